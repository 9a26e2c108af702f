namespace Rolypop.Screens;

/// <summary>Pages that explain the game. What they show and what their buttons do is up to the template.</summary>
public sealed class PanelTutorial : PanelBase
{
    /// <summary>Nothing in this game reads it.</summary>
    public Button[] btnNext = [];
    /// <summary>Nothing in this game reads it.</summary>
    public float delay = 0.7f;
    /// <summary>Nothing in this game reads it.</summary>
    public Widget[] widPages = [];

    /// <summary>Nothing in this game reads it.</summary>
    public GameEnvironment? env { get; private set; }

    /// <summary>Nothing in this game calls it.</summary>
    public void Init(GameEnvironment env) => this.env = env;
}
