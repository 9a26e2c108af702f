/*
 * Plays whole runs with random taps and checks what must hold throughout: balls stay in the jar,
 * do not pass through each other, come to rest, and score plausibly. PlayToTheEnd plays one seeded
 * run and returns its score, with the geometry helpers below it as judges. A second test follows a
 * single run step by step and compares combo, score and countdown with their values at the step
 * before.
 */
using Xunit.Abstractions;

namespace Rolypop.Tests.Gameplay;

public class WholeRunTests(ITestOutputHelper output)
{
    /// <summary>
    /// An odd number, so that the sorted scores have a true middle: index 21 / 2 = 10, with ten
    /// scores on either side.
    /// </summary>
    private const int Runs = 21;

    // What the solver leaves between bodies at rest under a heavy pile.
    private const float Give = 0.05f;

    [Fact]
    public void Random_runs_keep_their_balls_in_the_jar_come_to_rest_and_score_in_the_middle_of_the_rank_curve()
    {
        var scores = Enumerable.Range(1, Runs).Select(PlayToTheEnd).Order().ToArray();

        output.WriteLine($"Scores: {string.Join(' ', scores)}");
        Assert.InRange(scores[Runs / 2], 400, 1000);
    }

    [Fact]
    public void Taps_alone_bring_multiplied_merges_and_a_countdown_that_is_called_off_and_later_runs_out()
    {
        using var game = TestGame.InNewRun();
        var screen = game.Screen;
        var (combo, score, wasCounting) = (0, 0, false);
        var (multiplied, callsOff, starts) = (0, 0, 0);

        game.PlayUntil(() =>
        {
            var (newCombo, newScore) = (screen.env.GetCombo(), GameData.instance.GetScore());
            // One merge inside the window of the last scores its level times the count it brings the combo to.
            if (newCombo == combo + 1 && combo > 0)
            {
                // Going from a combo of 2 to 3 with two level 4 balls adds 12, and 12 / 3 = 4 is a
                // possible level. Two merges in one step raise the combo by two and are not
                // checked.
                Assert.InRange((newScore - score) / (float)newCombo, 1, 11);
                Assert.Equal(0, (newScore - score) % newCombo);
                multiplied++;
            }

            starts += !wasCounting && screen.willDead ? 1 : 0;
            callsOff += wasCounting && !screen.willDead ? 1 : 0;
            (combo, score, wasCounting) = (newCombo, newScore, screen.willDead);
            // Never asks to stop, so play goes on until the run is lost.
            return false;
        }, new Random(1));

        output.WriteLine($"Multiplied merges {multiplied}, countdowns {starts}, called off {callsOff}");
        Assert.True(multiplied > 0 && callsOff > 0, $"{multiplied} multiplied merges, {callsOff} countdowns called off");
        // Each countdown but the last was called off; the last one ended the run.
        Assert.Equal(starts, callsOff + 1);
        Assert.True(screen.isDead);
        game.WaitUntilOpened(PanelType.GAME_CONTINUE);
    }

    private static int PlayToTheEnd(int seed)
    {
        using var game = TestGame.InNewRun(host => host.Clock.Advance(seed));
        var balls = game.Screen.model.units;
        game.PlayUntil(
            () => balls.Exists(IsOutOfTheJar) || balls.Exists(ball => IsPassingThrough(ball, balls)), new Random(seed));
        // Play also stops as soon as a ball escapes or overlaps too deeply. The run is then not
        // dead, and this assertion reports it.
        Assert.True(game.Screen.isDead, $"In run {seed} a ball left the jar or passed through another.");
        // Read before the pile settles, so merges during the settling do not count.
        var score = GameData.instance.GetScore();

        game.WaitUntilSettled();
        var resting = balls.FindAll(ball => !ball.willRemove);
        // Two balls that compare equal could merge, so they may not even touch; others may overlap
        // by up to Give.
        Assert.All(resting, ball => Assert.All(resting.Where(other => other != ball), other =>
            Assert.True(Gap(ball, other) > (ball.Equals(other) ? 0 : -Give), $"Run {seed}: {ball} and {other}")));

        var places = resting.ConvertAll(ball => ball.pos);
        game.Run(3);
        Assert.All(resting.Zip(places), pair =>
            Assert.True(Vector3.Distance(pair.First.pos, pair.Second) < 0.001f, $"Run {seed}: {pair.First} crept"));
        return score;
    }

    /// <summary>A ball that grows in a merge may lean into a wall until the physics pushes it back.</summary>
    private static bool IsOutOfTheJar(VUnit ball)
    {
        // A moving ball is judged by its centre alone, a resting one by its edge.
        var reach = ball.moving ? 0 : ball.radius;
        return Math.Abs(ball.x) + reach > Jar.HalfWidth + Give || ball.y - reach < Jar.Floor - Give;
    }

    /// <summary>To pass through another ball, its centre would have to come close to that ball's.</summary>
    private static bool IsPassingThrough(VUnit ball, List<VUnit> balls) => ball.CanMerge && balls.Exists(other =>
        other != ball && other.CanMerge && Gap(ball, other) < -Math.Max(ball.radius, other.radius));

    /// <summary>
    /// Negative when the balls overlap: radii 0.3 and 0.5 with centres 0.6 apart give -0.2.
    /// IsPassingThrough wants less than -0.5 for that pair, so centres closer than 0.3, the smaller
    /// radius.
    /// </summary>
    private static float Gap(VUnit one, VUnit other) =>
        Vector3.Distance(one.pos, other.pos) - one.radius - other.radius;
}
