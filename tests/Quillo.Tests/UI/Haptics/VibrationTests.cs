/*
 * Checks vibration patterns and their triggers by reading the rumbles recorded by the app's
 * device. Time moves on through `app.Run`, so the expected counts depend on how the run lengths
 * compare with the delays and repeat gaps. `Feel` turns one style's pattern into a string that can
 * be compared.
 */
namespace Quillo.Tests.UI;

public sealed class VibrationTests : IDisposable
{
    private readonly TestApp app = new();

    private List<(float Low, float High, float Seconds)> Rumbles => app.Host.Device.Rumbles;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_style_feels_different_and_the_switch_stills_them_all()
    {
        var styles = Enum.GetValues<VibrationStyle>();

        Assert.Distinct(styles.Select(Feel).ToList());
        Assert.Equal(Feel(VibrationStyle.DEFAULT), Feel((VibrationStyle)99));
        VibrationControl.enabled = false;
        Assert.All(styles, style => Assert.Empty(Feel(style)));
    }

    [Fact]
    public void Cancelling_stops_the_motors_and_the_rest_of_the_pattern()
    {
        VibrationControl.Vibrate(VibrationStyle.FAILURE);
        VibrationControl.Cancel();
        app.Run(1);

        // The first rumble went out before the cancel; the one after it is the stop, and a further
        // second brings no more of the pattern.
        Assert.Equal([(0, 0, 0)], Rumbles[1..]);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(-1, 1)]
    [InlineData(0, 5)]
    public void Repeats_run_out_or_end_with_the_component(int amount, int felt)
    {
        var vibration = new SceneObject().Add(new VibrationPlayUI
        {
            trigger = VibrationPlayUI.Trigger.OnEnabled,
            repeat = true,
            repeatAmount = amount,
            repeatDuration = 0.2f,
        });

        // With an amount of 0 the plays go on until the component is disabled: they fall at 0,
        // 0.2, 0.4, 0.6 and 0.8 seconds, which makes five by 0.95.
        app.Run(0.95);
        vibration.Enabled = false;
        app.Run(1);

        Assert.Equal(felt, Rumbles.Count);
    }

    [Fact]
    public void A_tweeners_end_vibrates_after_the_delay_which_a_second_play_starts_anew()
    {
        var vibration = new SceneObject().Add(
            new VibrationPlayUI { trigger = VibrationPlayUI.Trigger.OnUITweenEnd, eventDelay = 0.5f });
        vibration.Owner.AddChild("Card").Add(new ScaleTweener { Duration = 0.2f });

        // The tween ends at 0.2 seconds and the delay at 0.7, inside this run.
        app.Run(0.8);
        Assert.Single(Rumbles);

        vibration.Play();
        app.Run(0.3);
        // This play comes 0.3 seconds into the 0.5 delay and replaces the one before, so the two
        // add a single rumble.
        vibration.Play();
        app.Run(1);
        Assert.Equal(2, Rumbles.Count);
    }

    private string Feel(VibrationStyle style)
    {
        Rumbles.Clear();
        VibrationControl.Vibrate(style);
        app.Run(1);
        return string.Concat(Rumbles);
    }
}
