namespace Quillo.UI;

/// <summary>One scene that can be changed to.</summary>
/// <param name="name">The scene's key.</param>
/// <param name="sceneName">The name under which the engine knows it.</param>
/// <param name="canGoBack">Whether the back key leads to <paramref name="backScene"/> instead of quitting.</param>
/// <param name="useLoading">Whether the change to this scene goes through the loading panel.</param>
public sealed record SceneInfo(
    string name, string sceneName, bool canGoBack = false, string backScene = "", bool useLoading = false)
{
    public override string ToString() =>
        $"name={name}, sceneName={sceneName}, canGoBack={canGoBack}, backScene={backScene}, useLoading={useLoading}";
}
