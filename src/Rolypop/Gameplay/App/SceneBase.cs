namespace Rolypop.Gameplay;

/// <summary>
/// The root of a scene. The first one starts the application; each joins the back key, scene changes and
/// the trips to the background to its scene. It stands first in its scene, so all else finds the game started.
/// </summary>
public abstract class SceneBase : Behaviour, IBackButtonTarget
{
    public UINavigationController? navigationController;

    public virtual bool CanGoBack() => true;

    public virtual void GoBack()
    {
        var navigation = navigationController!;
        if (navigation.hasOpenedPanel)
        {
            if (navigation.topPanel.CanGoBack())
                navigation.topPanel.GoBack();
        }
        else if (UINavigationController.scene is { canGoBack: true } scene)
        {
            navigation.ChangeScene(scene.backScene, async: false);
        }
        else
        {
            App.Quit();
        }
    }

    public void OnProc_ApplicationPause(bool paused)
    {
        if (paused)
            ProcApplicationPause();
        else
            ProcApplicationResume();
    }

    protected sealed override void OnCreate()
    {
        if (navigationController is null)
            throw new InvalidOperationException("No UINavigationController found.");

        G.InitEngineSetting();
        Owner.Add<BackButtonController>().Init(this);
        navigationController.onBeforeChangeScene += OnBeforeChangeScene;
        navigationController.OnChangeScene();
        OnAwake();
    }

    protected sealed override void OnFirstFrame() => OnStart();

    protected sealed override void OnApplicationPause(bool paused)
    {
        // Some systems report a return from the background right at the launch, before any departure. Only that
        // one is no real return; G.isPaused cannot tell, since the panels that end a pause clear it, in the
        // background too.
        var isLaunchNotice = !paused && G.isFirstLoaded;
        G.isFirstLoaded = false;
        if (isLaunchNotice)
            return;

        G.isPaused = paused;
        OnProc_ApplicationPause(paused);
    }

    protected virtual void OnAwake() => GameData.instance.UpdateSound();

    protected virtual void OnStart()
    {
    }

    protected virtual void OnBeforeChangeScene()
    {
        EventBus.Clear();
        Tweens.KillAll();
    }

    protected virtual void ProcApplicationPause() => AudioUtil.Pause();

    protected virtual void ProcApplicationResume()
    {
        // The ad panel resumes the sound itself when its ad is over.
        if (!G.isOpenedAds)
            AudioUtil.Resume();
    }
}
