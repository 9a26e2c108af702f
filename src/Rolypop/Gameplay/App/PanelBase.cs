namespace Rolypop.Gameplay;

/// <summary>The base of every panel of the game: it plays the sound on its object when it is shown.</summary>
public class PanelBase : UIPanelController
{
    /// <summary>Null once the panel is on its way out, which a sign-in may outlast.</summary>
    protected UINavigationController? LiveNavigation => IsDestroyed || willDispose ? null : navigationController;

    /// <summary>Whether a widget's panel is closing, and so would miss the answer of anything it opened.</summary>
    public static bool IsClosingAround(Component widget) =>
        widget.Owner.FindAbove<UIPanelController>() is { willDispose: true };

    protected override void OnShow(bool stateChanged) => Owner.Find<AudioPlaySingle>()?.Play();

    /// <summary>Adds a handler to a button, if there is one. It is not run for a tap on the closing panel.</summary>
    protected void Handle(Button? button, Action onClick) => button?.Clicked.Add(() =>
    {
        if (!willDispose)
            onClick();
    });

    /// <summary>The same, for a button whose every tap is reported before it acts.</summary>
    protected void Handle(Button? button, EventNames action, Enum name, Action onClick) => Handle(button, () =>
    {
        AnalyticHelper.ReportButtonAction(action, name);
        onClick();
    });
}
