/*
 * Feeds made-up input to the engine through TestApp, then checks the touches that Controls reports
 * after a frame and how the clock and a scene object fare while the program is minimised.
 */
namespace Quillo.Engine.Tests.Input;

public class ControlsTests
{
    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_start_and_an_end()
    {
        using var app = new TestApp();
        foreach (var phase in new[] { TouchPhase.Moved, TouchPhase.Began, TouchPhase.Ended, TouchPhase.Ended })
            app.Host.Input.Send(InputEvent.Of(new Touch(Touch.Mouse, phase, Vector2.One)));

        app.Step();

        // The leading Moved and the second Ended belong to no finger that is down, so neither is
        // reported.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Controls.Touches.ToArray().Select(touch => touch.Phase));
        Assert.True(Controls.FingersDown.IsEmpty);
    }

    [Fact]
    public void Minimised_the_program_stands_still_and_no_finger_stays_down()
    {
        using var app = new TestApp();
        var probe = new SceneObject().Add(new Probe());
        app.Press(Vector2.One);
        app.Minimise();
        var (frame, time) = (Clock.Frame, Clock.Now);

        app.Run(60);
        Assert.Equal(frame, Clock.Frame);
        app.Restore();

        Assert.True(Controls.FingersDown.IsEmpty);
        // The sixty frames spent minimised must not arrive as one jump in time.
        Assert.InRange(Clock.Now - time, 0, 0.11);
        Assert.Equal(["pause", "resume"], probe.Diary.Where(entry => entry is "pause" or "resume"));
    }
}
