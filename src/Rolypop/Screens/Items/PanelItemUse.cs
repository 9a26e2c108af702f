namespace Rolypop.Screens;

/// <summary>The tray of the player's items. It holds the run's model for whoever listens to its buttons.</summary>
public sealed class PanelItemUse : PanelBase
{
    /// <summary>Nothing in this game reads it.</summary>
    public Button? btnClose;
    /// <summary>Nothing in this game reads it.</summary>
    public Button? btnItemBomb;
    /// <summary>Nothing in this game reads it.</summary>
    public Button? btnItemLevelUp;
    /// <summary>Nothing in this game reads it.</summary>
    public Button? btnItemMagnet;
    /// <summary>Nothing in this game reads it.</summary>
    public Button? btnItemShake;

    /// <summary>Nothing in this game reads it.</summary>
    public GameModel? model { get; private set; }

    /// <summary>Nothing in this game calls it.</summary>
    public void Init(GameModel model) => this.model = model;
}
