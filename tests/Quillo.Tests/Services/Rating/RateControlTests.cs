/*
 * Checks when the app may ask for a rating, from the stored flags, the time since the first launch
 * and a list of conditions. The test app is given Init(7) as its start, and the clock is advanced
 * by hand.
 */
namespace Quillo.Tests.Services;

public sealed class RateControlTests : IDisposable
{
    private readonly TestApp app = new(() => Rate.Init(7));

    private static RateControl Rate => RateControl.instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_state_is_kept_within_a_build_and_starts_afresh_with_the_next()
    {
        EncryptedPrefs.SetInt(RateControl.RATED, 1);
        app.Host.Clock.Advance(100);
        app.Relaunch();
        Assert.Equal((100, true), (Rate.timeSinceFirstLaunch, Rate.rated));

        // A different build number clears both the elapsed time and the rated flag, which the
        // relaunch under build 7 had kept.
        Rate.Init(8);
        Assert.Equal((0, false), (Rate.timeSinceFirstLaunch, Rate.rated));
    }

    [Fact]
    public void A_count_rule_counts_every_check_and_restarts_only_when_all_before_it_pass()
    {
        static bool Ask(int _) => Rate.ShouldPrompt(
            RatePromptType.ConditionPassed,
            RatePromptRepeatType.Rated,
            [new(RateCondition.LaunchTime, 600), new(RateCondition.Count, 3)]);

        // The launch time rule fails three times, yet the count still rises to 3. After 600
        // seconds the fourth check passes and restarts the count, so two more fail and the third
        // passes.
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(Ask));
        app.Host.Clock.Advance(600);
        Assert.Equal([true, false, false, true], Enumerable.Range(0, 4).Select(Ask));
    }

    /// <summary>
    /// Being asked ends the prompts unless they repeat until rated. For the type Once, having rated
    /// counts only with that repeat.
    /// </summary>
    [Theory]
    [InlineData(RatePromptType.None, RatePromptRepeatType.Once, "", false)]
    [InlineData(RatePromptType.Once, RatePromptRepeatType.Once, RateControl.ASKED, false)]
    [InlineData(RatePromptType.Once, RatePromptRepeatType.Once, RateControl.RATED, true)]
    [InlineData(RatePromptType.Once, RatePromptRepeatType.Rated, RateControl.RATED, false)]
    [InlineData(RatePromptType.ConditionPassed, RatePromptRepeatType.Once, RateControl.ASKED, false)]
    [InlineData(RatePromptType.ConditionPassed, RatePromptRepeatType.Once, RateControl.RATED, false)]
    [InlineData(RatePromptType.ConditionPassed, RatePromptRepeatType.Rated, RateControl.ASKED, true)]
    public void The_flags_end_the_prompts(RatePromptType type, RatePromptRepeatType repeat, string flag, bool prompts)
    {
        EncryptedPrefs.SetInt(flag, 1);

        Assert.Equal(prompts, Rate.ShouldPrompt(type, repeat));
    }
}
