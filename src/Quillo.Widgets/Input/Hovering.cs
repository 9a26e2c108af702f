namespace Quillo.Widgets;

/// <summary>Follows which object the mouse is over.</summary>
internal sealed class Hovering
{
    private const double TooltipDelay = 1;

    private double since;
    private bool showsTooltip;

    private SceneObject? Target { get; set; }

    public void Update(SceneObject? target)
    {
        if (target != Target)
        {
            Leave();
            (Target, since) = (target, Clock.RealNow);
            Target.Send(static receiver => receiver.OnHover(true));
        }
        else if (!showsTooltip && Clock.RealNow - since >= TooltipDelay)
        {
            showsTooltip = true;
            Target.Send(static receiver => receiver.OnTooltip(true));
        }
    }

    private void Leave()
    {
        if (showsTooltip)
            Target.Send(static receiver => receiver.OnTooltip(false));
        showsTooltip = false;
        Target.Send(static receiver => receiver.OnHover(false));
    }
}
