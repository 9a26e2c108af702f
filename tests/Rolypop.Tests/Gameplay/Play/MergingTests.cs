/*
 * Covers what a merge yields: the new level, the score, the combo and which of the two balls
 * survives. A merge scores the level of the merged balls times the combo count it reaches. Piles
 * given to ResumeWith set up the merges without aiming each drop.
 */
namespace Rolypop.Tests.Gameplay;

public class MergingTests
{
    [Fact]
    public void Two_equal_balls_merge_into_the_next_level()
    {
        using var game = TestGame.InNewRun();

        game.DropBall(x: 0).DropBall(x: 0).WaitUntilSettled();

        Assert.Equal([2], game.BallLevels);
        Assert.Equal(("1", "1"), (game.Label("Score"), game.Label("Best")));
        Assert.Equal((0.6f, 2), (game.Balls[0].size, game.Balls[0].body.Mass));
        Assert.Single(game.SoundsPlayed, Sounds.Merge);
    }

    [Fact]
    public void Three_quick_merges_score_ever_more_and_earn_one_banner()
    {
        // Pairs of levels 1, 2 and 3 merge at counts 1, 2 and 3, which gives 1 + 4 + 9 = 14.
        using var game = TestGame.InNewRun().ResumeWith(Piles.Pairs(3, y: 0));

        Assert.Equal($"{1 * 1 + 2 * 2 + 3 * 3}", game.Label("Score"));
        Assert.Equal("×3", game.Label("VfxUIComboCount/Amount"));
        game.RunUntil(() => game.IsShown("Banner"), seconds: 0.5);
        game.Run(3);

        Assert.Single(game.SoundsPlayed, Sounds.Combo);
        Assert.Empty(SceneTree.FindAll<VfxUIPopup>());
        Assert.Empty(SceneTree.FindAll<VfxParticleBase>());
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    public void A_count_too_short_for_a_combo_still_multiplies_a_much_later_merge(int quickMerges, int factor)
    {
        using var game = TestGame.InNewRun().ResumeWith([.. Piles.Pairs(quickMerges, y: -4), Piles.Ball(7, 0, 0)]);
        game.WaitUntilSettled().Run(5);
        // Taken after the quick merges and a five-second wait, so the difference holds just the
        // late merge: 14, 21 or 7 points. A count of three was spent on a combo and starts again
        // at 1.
        var before = GameData.instance.GetScore();

        // Turns the ball in hand into a level 7, to match the one already lying in the jar.
        game.WaitForBall().Screen.model.currUnit!.Init(level: 7);
        game.DropBall(game.Balls.Single(ball => ball.level == 7).x).WaitUntilSettled();

        Assert.Equal(7 * factor, GameData.instance.GetScore() - before);
    }

    [Theory]
    [InlineData(0.04f, 1)]
    [InlineData(0.06f, 0)]
    public void The_upper_ball_survives_unless_the_two_are_level_and_then_the_younger_does(float lift, int survivor)
    {
        // The left ball has hash 1 and the right one hash 2. Lifted by 0.06 the left one is the
        // upper and survives; 0.04 still counts as level, so the younger, right one does.
        using var game = TestGame.InNewRun().ResumeWith(Piles.Ball(3, -0.39f, lift), Piles.Ball(3, 0.39f, 0));

        game.WaitUntilSettled();

        Assert.Equal(survivor + 1, Assert.Single(game.Balls).hash);
    }

    [Fact]
    public void Two_of_the_largest_balls_become_one_of_the_same_size()
    {
        using var game = TestGame.InNewRun().ResumeWith(Piles.OnFloor(11, 0), Piles.Ball(11, 0, 0));

        game.WaitUntilSettled();

        Assert.Equal([11], game.BallLevels);
        Assert.Equal("11", game.Label("Score"));
    }
}
