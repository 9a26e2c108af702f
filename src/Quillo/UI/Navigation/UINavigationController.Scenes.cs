namespace Quillo.UI;

public sealed partial class UINavigationController
{
    private static string autoPushPanel = PanelTemplates.UNKNOWN;

    public TranstionControllerBase? transtionPanel;

    /// <summary>Raised once, behind the fade and the loading panel, just before the next scene is loaded.</summary>
    public event Action? onBeforeChangeScene;

    /// <summary>The scene that was changed to last; null in the first scene of a launch.</summary>
    public static SceneInfo? scene { get; private set; }

    [Unreached]
    public static SceneInfo? prevScene { get; private set; }

    private static bool hasAutoPushPanel => autoPushPanel != PanelTemplates.UNKNOWN;

    /// <inheritdoc cref="ChangeScene(string, string, bool)"/>
    public void ChangeScene(string type, bool async = false) => ChangeScene(type, PanelTemplates.UNKNOWN, async);

    /// <summary>Fades out, covers the screen and loads a scene. Open panels end without their close lists.</summary>
    /// <param name="panelType">A panel to push as soon as the new scene's root panel has opened.</param>
    /// <param name="async">Makes no difference: the engine always loads between two frames.</param>
    public void ChangeScene(string type, string panelType, bool async = false)
    {
        // A sign-in that ends after the change must not call into the old scene.
        SocialControl.instance.ClearLoginHandle();
        ClearToastMessages();
        autoPushPanel = panelType;
        if (SceneInfos.instance[type] is not { } next)
            return;

        if (transtionPanel is null)
            Leave(next);
        else
            transtionPanel.Exit(() => Leave(next));
    }

    public void ChangeSceneToTitle(bool async = false) => ChangeScene(SceneInfos.instance.titleSceneType, async);

    [Unreached]
    public void ReloadScene(bool async = false)
    {
        // Nothing has changed to the first scene, so its entry has to be looked for.
        var current = scene ?? SceneInfos.instance.scenes.Find(entry => entry.sceneName == SceneTree.SceneName);
        if (current is not null)
            ChangeScene(current.name, async);
    }

    /// <summary>Called by a new scene's root: fades in, behind a loading panel that the scene must close.</summary>
    public void OnChangeScene()
    {
        transtionPanel?.ToggleVisible(false);
        if (scene is null)
            return;

        if (scene.useLoading)
            OpenLoadingPanel(LoadingState.Opened, OnOpenedLoadPanel);
        else
            OnOpenedLoadPanel();
    }

    /// <summary>
    /// Called by a scene that is ready to be seen: takes the loading panel away, then calls back.
    /// </summary>
    [Unreached]
    public void OnInitializedScene(Action? callback)
    {
        if (scene is null)
            callback?.Invoke();
        else if (scene.useLoading)
            OpenLoadingPanel(LoadingState.Closing, Uncover);
        else
            Uncover();

        void Uncover()
        {
            ToggleLoadingPanel(false);
            callback?.Invoke();
        }
    }

    // Pictures freed any earlier would be made again for the old scene's last frame. The room is given back in the
    // next frame, once the old scene is gone and before the new one is drawn: textures made before the collection
    // would be placed beside the old ones, which are never moved, and the gap would stay.
    private static IEnumerator<Wait?> FreeMemoryAfterDrawing()
    {
        yield return WaitUtil.waitForEndOfFrame;
        ResourceLibrary.UnloadUnused();
        yield return null;
        Memory.GiveBack();
    }

    private void Leave(SceneInfo next)
    {
        (prevScene, scene) = (scene, next);
        if (next.useLoading)
            OpenLoadingPanel(LoadingState.Opening, () => Load(next));
        else
            Load(next);
        RecordScene(next.name);
    }

    private void Load(SceneInfo next)
    {
        var notices = onBeforeChangeScene;
        onBeforeChangeScene = null;
        Guard.Run(notices);
        SceneTree.Load(next.sceneName);
        _ = new Task(FreeMemoryAfterDrawing());
    }

    private void OnOpenedLoadPanel() => transtionPanel?.Enter(() => transtionPanel.ToggleVisible(false));
}
