namespace Rolypop.Gameplay;

// A hand for a player who waits too long. Its timer runs only for a caller that advances it.
public sealed partial class PanelGame
{
    public SceneObject? widTutorialHand;
    public float tutorialTime = 5;
    [Unreached]
    public float tutorialTimeIncr = 1.7f;

    private float tutorialDelay;
    private float tutorialElapsed;
    private bool tutorialVisible;

    public void ResetTutorialHand(float time)
    {
        tutorialDelay = Math.Max(tutorialDelay, time);
        tutorialElapsed = time;
        UpdateTutorialHand(0);
    }

    /// <summary>Starts the wait anew, a longer one if the hand was showing.</summary>
    [Unreached]
    public void ClearTutorialHand()
    {
        if (tutorialVisible)
            tutorialDelay += tutorialTimeIncr;
        tutorialElapsed = 0;
        UpdateTutorialHand(0);
    }

    public void UpdateTutorialHand(float deltaTime)
    {
        if (tutorialElapsed < tutorialDelay)
            tutorialElapsed += deltaTime;

        var visible = tutorialElapsed >= tutorialDelay && CanInteraction();
        if (visible != tutorialVisible)
            widTutorialHand?.ToggleActive(visible);
        tutorialVisible = visible;
    }
}
