/*
 * Sends acceleration events to a shake detector and counts what it reports through its static
 * event. The constructor subscribes the counter and steps the app before any jolt is sent, and
 * each jolt is a peak along X followed by the resting value.
 */
namespace Quillo.Tests.Utility;

public sealed class ShakeDetectorTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly ShakeDetector placed = new SceneObject("Placed").Add<ShakeDetector>();
    private int shakes;

    public ShakeDetectorTests()
    {
        ShakeDetector.onShakeDetected += () => shakes++;
        app.Step(2);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2.04f, 1)]
    public void A_jolt_must_outrun_the_filter(float g, int expected)
    {
        Jolt(g);

        Assert.Equal(expected, shakes);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1.5, 2)]
    public void A_shake_is_followed_by_silence(double gap, int expected)
    {
        Jolt(3);
        app.Run(gap);
        Jolt(3);

        Assert.Equal(expected, shakes);
    }

    [Fact]
    public void Destroying_the_detector_drops_its_handlers_and_makes_room_for_a_new_one()
    {
        Assert.Same(placed, ShakeDetector.instance);

        placed.Owner.DestroyNow();
        Assert.Equal("_ShakeDetector", ShakeDetector.instance.Owner.Name);
        app.Step(2);
        Jolt(3);

        // The counter was subscribed before the old detector was destroyed, so it must stay at 0.
        // The jolt did reach the new detector, as the 0.05 left in its low-pass value shows.
        Assert.Equal(0, shakes);
        Assert.StartsWith("[ShakeDetector]\n  lowPassValue=<0.05, -1.00", ShakeDetector.instance.ToString());
    }

    private void Jolt(float g)
    {
        app.Send(InputEvent.Acceleration(Controls.RestingAcceleration + Vector3.UnitX * g));
        app.Send(InputEvent.Acceleration(Controls.RestingAcceleration));
    }
}
