namespace Rolypop.Gameplay;

/// <summary>The root of the title scene.</summary>
public sealed class SceneTitle : SceneBase
{
    protected override void OnAwake()
    {
        base.OnAwake();
        AdControl.instance.FetchAll();
    }
}
