namespace Quillo.Widgets;

/// <summary>Scrolls the panel on its object to a position, fast at first and ever more gently.</summary>
public sealed class PanelSpring : Behaviour
{
    public const float DefaultStrength = 10;

    private const float ArrivalDistance = 0.5f;

    private Vector2 target;
    private float strength;

    /// <summary>Called once on arrival. A spring that is stopped or sent elsewhere drops it.</summary>
    public Action? Finished { get; set; }

    /// <summary>Sends a panel's spring, added if it has none, towards a local position.</summary>
    /// <param name="strength">The higher, the faster: most of the way takes about 3 / strength seconds.</param>
    public static PanelSpring Pull(DrawPanel panel, Vector2 target, float strength = DefaultStrength)
    {
        var spring = panel.Owner.Find<PanelSpring>() ?? panel.Owner.Add<PanelSpring>();
        (spring.target, spring.strength, spring.Finished, spring.Enabled) = (target, strength, null, true);
        return spring;
    }

    public void Stop() => (Enabled, Finished) = (false, null);

    /// <summary>What is left of something after this frame, when it dies away at a rate per second.</summary>
    internal static float Decay(float rate) => MathF.Exp(-rate * Clock.UnscaledDelta);

    protected override void OnUpdate()
    {
        var way = target - Transform.LocalPosition.AsVector2();
        var arrives = way.Length() < ArrivalDistance;
        Owner.Require<DrawPanel>().ScrollBy(arrives ? way : way * (1 - Decay(strength)));
        if (!arrives)
            return;

        var finished = Finished;
        Stop();
        finished?.Invoke();
    }
}
