namespace Rolypop.Screens;

/// <summary>Pages that explain the game. What they show and what their buttons do is up to the template.</summary>
public sealed class PanelTutorial : PanelBase
{
    public Button[] btnNext = [];
    public float delay = 0.7f;
    public Widget[] widPages = [];

    public GameEnvironment? env { get; private set; }

    public void Init(GameEnvironment env) => this.env = env;
}
