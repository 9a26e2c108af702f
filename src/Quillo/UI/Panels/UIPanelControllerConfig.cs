namespace Quillo.UI;

/// <summary>The settings of one panel. A panel knows its own by identity, so panels may not share them.</summary>
public sealed class UIPanelControllerConfig
{
    /// <summary>
    /// For a template to describe itself; the framework does not read it.
    /// </summary>
    [Unreached]
    public bool isWholePopup = true;

    /// <summary>Nested draw panels, such as a list's, keep their depth relative to the panel's.</summary>
    public bool fixChildPanelDepth;

    /// <summary>While this panel is on top, those below it are switched off.</summary>
    public bool hidePreviousPanels;

    /// <summary>No panel above this one switches it off.</summary>
    public bool alwaysShow;

    /// <summary>The backdrop, unless the opener chooses one.</summary>
    public PanelBackdropType backdropType;

    /// <summary>The backdrop takes the size of its <see cref="SolidBox"/> instead of covering the panel.</summary>
    public bool fixBackdropSize;

    /// <summary>The panel waits, with input blocked, until its owner opens it.</summary>
    public bool manuallyStart;

    /// <summary>The panel shows nothing until its opening begins.</summary>
    public bool deactivateOnStart;

    /// <summary><inheritdoc cref="isWholePopup" path="/summary/node()"/></summary>
    /// <inheritdoc cref="isWholePopup"/>
    [Unreached]
    public bool reuseable;
}
