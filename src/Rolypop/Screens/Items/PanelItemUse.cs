namespace Rolypop.Screens;

/// <summary>The tray of the player's items. It holds the run's model for whoever listens to its buttons.</summary>
public sealed class PanelItemUse : PanelBase
{
    public Button? btnClose;
    public Button? btnItemBomb;
    public Button? btnItemLevelUp;
    public Button? btnItemMagnet;
    public Button? btnItemShake;

    public GameModel? model { get; private set; }

    public void Init(GameModel model) => this.model = model;
}
