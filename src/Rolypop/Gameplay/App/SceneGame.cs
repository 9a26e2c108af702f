namespace Rolypop.Gameplay;

/// <summary>The root of the game scene, where the back key pauses the run and never leaves it.</summary>
public sealed class SceneGame : SceneBase
{
    public override void GoBack()
    {
        if (navigationController!.hasOpenedPanel)
            base.GoBack();
        else if (Game.isStarted && navigationController.topPanel is PanelGame playScreen)
            playScreen.OnAppPause();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        GameData.instance.ResetInGameData();
        AdControl.instance.FetchAll();
    }
}
