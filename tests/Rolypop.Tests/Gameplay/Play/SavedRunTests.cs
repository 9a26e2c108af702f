/*
 * Covers the text record from which a run is resumed: its round trip, its theme and its refusal
 * when finished or damaged. Fields are split by bars, and after two leading ones come score,
 * theme, balls, drops, revives and a flag for a finished run. ResumeFrom feeds a record to the
 * game, while Read and Format are also checked directly.
 */
namespace Rolypop.Tests.Gameplay;

public class SavedRunTests
{
    private const string Ball = "1:3;0.25:-1.5:0:0:0:12.5:0.000:-0.120:0.000:0.050";

    [Fact]
    public void A_relaunch_restores_the_run_without_the_ball_that_was_still_falling()
    {
        using var game = TestGame.InNewRun();
        // The two balls at -2 merge for 1 point. The fifth ball is still falling, so it is left
        // out of the pile but counted as shot; the sixth fixed level, 3, is therefore next.
        game.DropBall(x: -2).DropBall(x: -2).DropBall(x: 0).DropBall(x: 2).WaitUntilSettled().DropBall(x: 1);
        var pile = game.Balls.SkipLast(1).Select(ball => (ball.level, ball.pos)).ToArray();

        game.Relaunch();
        game.WaitForBall();

        Assert.Equal(pile.Select(ball => ball.level), game.BallLevels);
        Assert.All(
            pile.Zip(game.Balls), pair => Assert.True(Vector3.Distance(pair.First.pos, pair.Second.pos) < 0.01f));
        Assert.Equal(("1", 5, 3), (game.Label("Score"), game.Screen.shootCount, game.Screen.model.currUnit!.level));
    }

    [Fact]
    public void The_record_reads_and_writes_the_same_in_every_culture() => Cultures.InEach(() =>
    {
        // Reading skips the spaces and the empty entries between commas, so writing gives the tidy
        // form back.
        var run = SavedRun.Read($"style?|1|120|2| {Ball} , ,|15|1|0", out _)!;

        Assert.Equal((120, 2, 15, 1, false), (run.Score, run.ThemeId, run.Drops, run.Revives, run.IsOver));
        Assert.Equal(
            $"style?|1|120|2|{Ball}|15|1|0",
            SavedRun.Format(120, $"2|{Assert.Single(run.Balls).ToText(0.05f)}", 15, 1, isOver: false));
    });

    [Theory]
    [InlineData(2, "planet_03")]
    [InlineData(99, "Donut_03")]
    public void A_run_goes_on_in_its_own_theme_or_else_in_the_selected_one(int theme, string image)
    {
        // Theme 99 does not exist, so the ball takes its level 3 image from the selected theme.
        using var game = TestGame.InNewRun().ResumeFrom($"style?|1|120|{theme}|{Ball}|15|2|0");

        Assert.Equal(image, ((BallTex)game.Balls[0]).texBody.Material.Picture!.Name);
        Assert.Equal(2, GameData.instance.GetReviveCount());
    }

    [Theory]
    [InlineData($"style?|1|120|2|{Ball}|15|2|1", 0)]
    [InlineData($"style?|1|120|2|{Ball}|15|2", 1)]
    [InlineData($"style?|1|120|2|{Ball}|-1|2|0", 1)]
    [InlineData($"style?|1|99999999999|2|{Ball}|15|2|0", 1)]
    [InlineData($"style?|1|120|2|{Ball},1:12;0:0:0:0:0:0:0:0:0:0|15|2|0", 1)]
    [InlineData($"style?|1|120|2|{Ball},9:1;0:0:0:0:0:0:0:0:0:0|15|2|0", 1)]
    [InlineData($"style?|1|120|2|{Ball},1:1;NaN:0:0:0:0:0:0:0:0:0|15|2|0", 1)]
    [InlineData($"style?|1|120|2|{Ball},1:1;0:0:0:0:0:0:1e30:0:0:0|15|2|0", 1)]
    [InlineData($"style?|1|120|2|{Ball},1:1;0:-40:0:0:0:0:0:0:0:0|15|2|0", 1)]
    [InlineData($"style?|1|120|2|{Ball},1:1;0:0|15|2|0", 1)]
    public void A_finished_or_bad_record_leaves_nothing_in_the_new_run(string record, int errors)
    {
        using var game = TestGame.InNewRun();
        game.AllowError("cannot be restored");

        // A finished record is dropped silently; a bad one logs one error. One bad ball, such as
        // level 12 or a NaN position, rejects the record with its good ball too.
        game.ResumeFrom(record);

        Assert.Equal("style?|1|0|1||0|0|0", GameData.instance.GetGameData());
        // The 120 points of the refused record must not reach the best score either.
        Assert.Equal("0", game.Label("Best"));
        Assert.Single(SceneTree.FindAll<VUnit>());
        Assert.Equal(errors, game.TimesLogged("cannot be restored"));
    }
}
