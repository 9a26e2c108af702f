namespace Rolypop.Screens;

/// <summary>Pages that explain the game. What they show and what their buttons do is up to the template.</summary>
public sealed class PanelTutorial : PanelBase
{
    [Unreached]
    public Button[] btnNext = [];
    [Unreached]
    public float delay = 0.7f;
    [Unreached]
    public Widget[] widPages = [];

    [Unreached]
    public GameEnvironment? env { get; private set; }

    [Unreached]
    public void Init(GameEnvironment env) => this.env = env;
}
