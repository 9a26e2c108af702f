namespace Quillo.UI;

/// <summary>The scenes of the program, by key.</summary>
public sealed class SceneInfos : SingletonSO<SceneInfos>
{
    public List<SceneInfo> scenes = [];
    public string titleSceneType = "";

    [Unreached]
    public SceneInfo? titleSceneInfo => this[titleSceneType];

    public SceneInfo? this[string type] => scenes.Find(scene => scene.name == type);
}
