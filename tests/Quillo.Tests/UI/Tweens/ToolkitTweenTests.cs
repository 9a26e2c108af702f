/*
 * Runs tweens on a single object under a UI root and compares the values, durations and callbacks
 * they leave behind. Tests start a tween through its static Begin or by adding the component, then
 * let TestApp run for a set time; only the label counter is also sampled directly at a given
 * progress. The app field is initialised before target, so the app exists when the scene objects
 * are made.
 */
namespace Quillo.Tests.UI;

public sealed class ToolkitTweenTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject target = new SceneObject("UI").Add<WidgetRoot>().Owner.AddChild("Target");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Fractions go up whichever way the count runs: 2.5 gives 3 and 7.5 gives 8. 16,777,217 is
    /// 2^24 + 1, which a float cannot hold, and the span from int.MinValue to int.MaxValue
    /// overflows an int; its midpoint of -0.5 rounds up to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.01f, null, "1")]
    [InlineData(0, 10, 0.25f, null, "3")]
    [InlineData(10, 0, 0.25f, null, "8")]
    [InlineData(10, 0, 0.99f, null, "1")]
    [InlineData(0, 16_777_217, 1, null, "16777217")]
    [InlineData(int.MinValue, int.MaxValue, 0.5f, null, "0")]
    [InlineData(0, 12345, 1, "x{0:N0}", "x12,345")]
    [InlineData(0, 12345, 1, "@coins", "12345 coins")]
    public void A_counter_rounds_up_and_ends_on_its_target(
        int from, int to, float progress, string? format, string text)
    {
        Phrasebook.Loader = _ => "key,en\n@coins,{0:N0} coins"u8.ToArray();
        var label = target.Add<Label>();
        var counter = TweenLabelCounter.Begin(target, 1, from, to);
        counter.format = format;

        counter.Sample(progress);

        Assert.Equal(text, label.Text);
    }

    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(5, 0.4f)]
    [InlineData(-100, 0.8f)]
    public void A_dynamic_count_takes_a_bounded_time_and_reports_only_changes(int to, float seconds)
    {
        var label = target.Add<Label>();
        var counter = target.Add(new TweenLabelCounter { useDynamicDuration = true });
        List<string> shown = [];
        counter.onChange.Add(() => shown.Add(label.Text));

        counter.SetValue(to);
        app.Run(seconds);

        Assert.Equal(seconds, counter.Duration, 0.001f);
        Assert.Equal((PlainText.Of(to), false), (shown[^1], counter.Enabled));
        // A frame in which the rounded number stays the same must not raise onChange, or its text
        // would stand here twice.
        Assert.Equal(shown.Distinct(), shown);
    }

    [Fact]
    public void An_anchored_widget_stays_where_a_coordinate_tween_puts_it()
    {
        var frame = target.Add(new Widget { Size = new(400) });
        var inner = target.AddChild("Inner").Add(new Widget { Anchor = Anchor.Fill(frame) });
        app.Step();

        TweenPositionX.Begin(inner.Owner, 0.5f, 120);
        TweenPositionY.Begin(inner.Owner, 0, -30);
        // Runs on after both tweens have ended, since an anchor still in force would pull the
        // widget back then.
        app.Run(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(120, -30, 0), inner.Transform.LocalPosition), 0.01f);
    }

    [Fact]
    public void A_bar_tween_starts_from_the_value_shown_and_jumps_to_its_end_when_disabled()
    {
        var bar = target.Add(new ProgressBar { Value = 0.4f });

        var tween = TweenProgressBar.Begin(bar, 1, 0.8f);
        app.Run(0.5);
        Assert.Equal(0.6f, bar.Value, 0.001f);

        target.SetActive(false);
        Assert.Equal((0.8f, false), (bar.Value, tween.Enabled));
    }

    [Fact]
    public void A_bar_tween_with_a_given_start_has_that_much_of_its_time_behind_it()
    {
        var bar = target.Add<ProgressBar>();

        // A start of 0.25 counts as a quarter of the second already played, so 0.75 s are enough
        // to finish.
        var tween = TweenProgressBar.Begin(target, 1, 0.25f, 1);
        app.Run(0.75);

        Assert.Equal((1, false), (bar.Value, tween.Enabled));
    }

    /// <summary>
    /// The distance is 0.6: at speed 0.5 that takes 1.2 s, at 100 the 0.006 s are raised to 0.1, a
    /// speed of 0 takes the maximum of 2 and a negative one no time at all.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.2f)]
    [InlineData(100, 0.1f)]
    [InlineData(0, 2)]
    [InlineData(-1, 0)]
    public void A_slider_tween_by_speed_takes_its_time_from_the_distance(float speed, float seconds)
    {
        var slider = target.Add(new Slider { Value = 0.2f });

        Assert.Equal(seconds, TweenSlider.Begin(slider, 0.8f, speed, maxDuration: 2).Duration, 0.001f);
        app.Run(seconds);
        Assert.Equal(0.8f, slider.Value);
    }

    [Fact]
    public void A_sequence_plays_its_members_one_at_a_time_and_then_finishes()
    {
        var first = target.Add(new ScaleTweener { To = new Vector3(2), Duration = 0.5f });
        var second = target.Add(new PositionTweener { To = new Vector3(10), Duration = 0.5f });
        var sequence = target.Add(new TweenSequence { tweeners = [first, second] });
        var finishes = 0;
        sequence.Finished.Add(() => finishes++);

        app.Run(0.4);
        Assert.Equal((true, false), (first.Enabled, second.Enabled));
        app.Run(0.4);
        Assert.Equal((false, true, 0), (first.Enabled, second.Enabled, finishes));
        app.Run(1);
        Assert.Equal((new Vector3(10), 1, false), (second.Value, finishes, sequence.Enabled));
    }

    /// <summary>
    /// With a play of 0.5 s and a pause of 2 s, Loop finishes at 0.5, 3 and 5.5. PingPong plays
    /// there and back before it pauses: 0.5 and 1, then 3.5 and 4. Both are pausing at 5.75, so
    /// destroying the player must also cancel the play that is due.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, new[] { 0.5, 3, 5.5 })]
    [InlineData(TweenStyle.PingPong, new[] { 0.5, 1, 3.5, 4 })]
    public void A_random_player_pauses_between_plays_until_it_is_destroyed(TweenStyle style, double[] finishTimes)
    {
        var tween = target.Add(new ScaleTweener { Style = style, Duration = 0.5f });
        var player = target.Add(new UITweenRandomPlay { tween = tween, delayRangeMin = 2, delayRangeMax = 2 });
        List<double> finishes = [];
        tween.Finished.Add(() => finishes.Add(Math.Round(Clock.Now, 1)));

        app.Run(5.75);
        player.Destroy();
        app.Run(5);

        Assert.Equal(finishTimes, finishes);
    }
}
