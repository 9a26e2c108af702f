namespace Rolypop.Gameplay;

/// <summary>The root of the scene that the program starts in.</summary>
public sealed class SceneSplash : SceneBase;
