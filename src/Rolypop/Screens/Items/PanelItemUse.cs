namespace Rolypop.Screens;

/// <summary>The tray of the player's items. It holds the run's model for whoever listens to its buttons.</summary>
public sealed class PanelItemUse : PanelBase
{
    [Unreached]
    public Button? btnClose;
    [Unreached]
    public Button? btnItemBomb;
    [Unreached]
    public Button? btnItemLevelUp;
    [Unreached]
    public Button? btnItemMagnet;
    [Unreached]
    public Button? btnItemShake;

    [Unreached]
    public GameModel? model { get; private set; }

    [Unreached]
    public void Init(GameModel model) => this.model = model;
}
