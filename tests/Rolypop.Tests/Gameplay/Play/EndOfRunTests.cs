/*
 * Follows a lost run through the popping of its balls to either a continued run or the game over
 * panel. The tests disturb that sequence with a merge, a tap, an empty jar, a pause or a restart,
 * and check that it still ends properly. Several compare the VUnit objects in the scene with
 * game.Balls, where one extra is expected and a further one would be a stray.
 */
namespace Rolypop.Tests.Gameplay;

public class EndOfRunTests
{
    /// <summary>
    /// With this many revives used, the run goes to the game over panel without a continue offer to
    /// close first.
    /// </summary>
    private const int LastRevive = 4;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 15)]
    [InlineData(true, 21)]
    [InlineData(false, 1)]
    [InlineData(false, 15)]
    public void The_pops_finish_whatever_stage_a_merge_is_at(bool revive, int framesIntoMerge)
    {
        using var game = TestGame.InNewRun().LoseRun();
        var offer = game.WaitUntilOpened(PanelType.GAME_CONTINUE);
        game.StartMergeOfTheTwoLargest();
        game.Step(framesIntoMerge);

        // Writes the player's answer straight into the panel's closing callback and runs it, so
        // neither a button nor an ad is needed. The panel is popped afterwards, by hand.
        offer.onClose.Entries.Single().Parameters[0] = revive;
        offer.onClose.Run();
        UINavigationController.instance.PopPanel();

        if (revive)
        {
            Assert.All(
                game.WaitForBall().WaitUntilSettled().Balls,
                ball => Assert.True(ball.isEnabled && ball.Top < Jar.DangerLine));
        }
        else
        {
            game.WaitUntilOpened(PanelType.GAME_OVER);
        }
        Assert.Equal(game.Balls.Count + 1, SceneTree.FindAll<VUnit>().Count);
    }

    [Fact]
    public void A_tap_during_the_pops_of_a_continue_leaves_no_ball_hanging_in_the_air()
    {
        using var game = TestGame.InNewRun().LoseRun();
        game.StartAds(AdScript.Watched);
        game.WatchVideoFor("Card/Continue");
        game.WaitUntilClosed(PanelType.GAME_CONTINUE);

        game.Tap(game.PointOver(0));
        game.Run(2);

        Assert.Equal(game.Balls.Count + 1, SceneTree.FindAll<VUnit>().Count);
    }

    [Fact]
    public void The_result_comes_even_with_no_ball_left_to_pop()
    {
        using var game = TestGame.InNewRun().LoseRun();
        game.WaitUntilOpened(PanelType.GAME_CONTINUE);
        // With the balls gone, no pop is left that could lead on to the result.
        game.Screen.model.RemoveUnits();

        UINavigationController.instance.topPanel.Close(closeImmediate: true);

        game.WaitUntilOpened(PanelType.GAME_OVER);
    }

    [Fact]
    public void A_game_over_that_came_up_behind_the_pause_panel_opens_when_play_is_resumed()
    {
        using var game = PausedDuringTheLastPops();

        game.PressBack();

        game.WaitUntilOpened(PanelType.GAME_OVER);
    }

    [Fact]
    public void A_restart_drops_the_game_over_of_the_run_it_replaces()
    {
        using var game = PausedDuringTheLastPops();

        game.Tap("Restart");
        game.WaitUntilOpened(PanelType.CONFIRM_RESTART);
        game.Tap("Yes");
        // The extra second gives a game over still held from the old run time to show itself;
        // STATIC on top means that none came.
        game.WaitForBall().Run(1);

        Assert.Equal(PanelType.STATIC, game.TopPanel);
        Assert.Equal("0", game.Label("Score"));
    }

    /// <summary>
    /// Pauses while the balls pop and lets a second pass behind the pause panel. The caller owns
    /// the returned game and must dispose it.
    /// </summary>
    private static TestGame PausedDuringTheLastPops()
    {
        var game = TestGame.InNewRun().LoseRun(score: 40, revives: LastRevive);
        game.Tap("Pause");
        game.WaitUntilOpened(PanelType.PAUSE);
        game.Run(1);
        Assert.False(SavedRun.CanResume);
        return game;
    }
}
