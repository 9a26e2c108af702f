namespace Quillo.UI;

/// <summary>A component that answers one kind of touch on its widget with a sound or a vibration.</summary>
internal interface ITouchFeedback : IInputReceiver
{
    /// <summary>Numbered like the touches among the components' own triggers; any other number is no touch.</summary>
    enum Kind
    {
        Click = 1,
        MouseOver,
        MouseOut,
        Press,
        Release,
    }

    Kind Answers { get; }

    /// <summary>The last hover or press state seen.</summary>
    bool isOver { get; set; }

    bool canPlay { get; }

    // It decides for itself, and may well answer a button that cannot be used.
    bool IInputReceiver.ListensOnUnusableControl => true;

    void Play();

    void IInputReceiver.OnClick() => AnswerIf(Answers == Kind.Click);

    void IInputReceiver.OnHover(bool over) => Follow(over, Kind.MouseOver, Kind.MouseOut);

    void IInputReceiver.OnPress(bool isDown) => Follow(isDown, Kind.Press, Kind.Release);

    // A selection stands for a hover when it ends, and when a controller makes it.
    void IInputReceiver.OnSelect(bool isSelected)
    {
        if (canPlay && (!isSelected || InputRouter.Scheme == InputScheme.Controller))
            OnHover(isSelected);
    }

    /// <summary>A beginning is answered once until its end has been seen; every end is answered.</summary>
    private void Follow(bool state, Kind beginning, Kind end)
    {
        var isNew = state != isOver;
        if (Answers == beginning)
            isOver = state;
        AnswerIf(state ? Answers == beginning && isNew : Answers == end);
    }

    private void AnswerIf(bool isDue)
    {
        if (isDue && canPlay)
            Play();
    }
}
