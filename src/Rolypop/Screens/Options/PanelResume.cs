namespace Rolypop.Screens;

/// <summary>Holds the game until a tap: on its button if it has one, and else anywhere.</summary>
public sealed class PanelResume : PanelBase
{
    public Button? btnClose;

    protected override void OnStart()
    {
        if (btnClose is null)
            CatchFallThroughTouchEvent(() => Close());
        else
            Handle(btnClose, () => Close());
    }

    protected override void OnBeforeClosing() => CatchFallThroughTouchEvent(null);
}
