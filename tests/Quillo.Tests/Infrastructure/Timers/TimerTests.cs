/*
 * Feeds timers fixed steps and compares when Update returns true with a pattern, in which x marks
 * a firing and a dot marks none.
 */
using Quillo.Infrastructure.Timers;

namespace Quillo.Tests.Infrastructure;

public class TimerTests
{
    [Fact]
    public void Each_kind_fires_in_its_own_pattern_and_again_after_a_reset()
    {
        (TimerBase Timer, float Step, string Firings)[] cases =
        [
            (new OnceTimer(1), 0.5f, "..x...."),
            (new RepeatTimer(0, 1), 0.4f, "..x..x."),
            (new RepeatTimer(1, 0.5f), 0.5f, "...x.x."),
            (new DurationTimer(0, 1), 0.4f, "xx....."),
            (new ForeverTimer(1), 0.5f, "..xxxxx"),
        ];

        // The same timer objects go through twice, so the second pass matches only if Reset
        // restores them fully. A OnceTimer of 1 in steps of 0.5 lands exactly on its limit at the
        // second update and fires at the third.
        foreach (var (timer, step, firings) in cases.Concat(cases))
        {
            Assert.Equal(firings, string.Concat(firings.Select(_ => timer.Update(step) ? 'x' : '.')));
            timer.Reset();
        }
    }

    [Fact]
    public void A_paused_timer_keeps_its_time_and_a_killed_one_has_none()
    {
        var timer = new OnceTimer(2);

        timer.Pause();
        Assert.False(timer.Update(5));
        timer.Resume();
        timer.Update(0.5f);
        Assert.Equal(1.5f, timer.remain);

        timer.Kill();
        Assert.Equal((false, 0), (timer.Update(5), timer.remain));
    }
}
