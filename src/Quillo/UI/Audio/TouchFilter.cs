namespace Quillo.UI;

/// <summary>Tells which hovers and presses set off a component that answers them with a sound or a vibration.</summary>
internal struct TouchFilter
{
    private bool isOver;

    /// <summary>A selection stands for a hover when it ends, and when a controller makes it.</summary>
    public static bool CountsAsHover(bool isSelected) => !isSelected || InputRouter.Scheme == InputScheme.Controller;

    /// <summary>A beginning passes once until its end has been seen; every end passes.</summary>
    public bool Passes(bool state, bool wantsBeginning, bool wantsEnd)
    {
        if (!wantsBeginning)
            return wantsEnd && !state;

        var begins = state && !isOver;
        isOver = state;
        return begins;
    }
}
