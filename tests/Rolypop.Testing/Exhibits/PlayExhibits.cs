/*
 * Describes how to reach the play screen while loading, empty, during a combo and in the
 * countdown, mostly by resuming saved piles and letting them play.
 */
namespace Rolypop.Testing;

internal static class PlayExhibits
{
    public static Exhibit[] All { get; } =
    [
        new("game_loading", game =>
        {
            UINavigationController.instance.ToggleLoadingPanel(true);
            game.Run(0.2);
        }),
        new("game_empty", game => game.Run(0.2)),
        new("game_combo", game =>
        {
            // Adds three touching pairs above the resting pile; their merges bring up the banner
            // that the next line waits for.
            game.ResumeWith([.. Piles.HalfFull, .. Piles.Pairs(3, y: 0.5f)], score: 480);
            game.RunUntil(() => game.IsShown("Banner"));
            game.Run(0.4);
        }),
        new("game_countdown", game => game.ResumeWith(Piles.Overfull, score: 1260).Run(1.2)),
    ];
}
