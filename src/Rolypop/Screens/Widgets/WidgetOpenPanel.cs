/*
 * Pushes the panel that panelType names at each click, and passes its closing, and on request its
 * opening, on to the callbacks.
 */
using Quillo.Utility.Inspector;

namespace Rolypop.Screens;

/// <summary>Makes a button push a panel.</summary>
[Unreached]
public sealed class WidgetOpenPanel : Component
{
    private const float OpenedDelay = 0.1f;

    public required Button btnOpen;
    [PopupConstants(typeof(PanelType))]
    public required string panelType;

    /// <summary>Runs a moment after the push, unless the panel has closed by then.</summary>
    public Action? onOpened;

    public Action? onClosed;

    public bool isEnabled
    {
        get => btnOpen.IsEnabled;
        set => btnOpen.IsEnabled = value;
    }

    public void Click()
    {
        // Each click gets its own flag, shared by both local functions, so a panel closed within
        // 0.1 seconds is not reported as opened.
        var hasClosed = false;
        UINavigationController.instance.PushPanel(panelType).onClose.Add(OnClose, once: true);
        // A callback that is set only after the click is not run, because no delay was started for
        // it.
        if (onOpened is not null)
            TaskUtil.DelayCall(OpenedDelay, OnOpened);

        void OnOpened()
        {
            if (!hasClosed)
                onOpened?.Invoke();
        }

        void OnClose()
        {
            hasClosed = true;
            onClosed?.Invoke();
        }
    }

    protected override void OnCreate() => btnOpen.Clicked.Add(Click);
}
