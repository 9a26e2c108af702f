/*
 * Serves mutated promotion feeds from a local web server to one running game, and checks that a
 * promotion is on offer exactly when the feed was read. Each feed that is read is also shown on a
 * card and tapped. The game lives through all the cases, so the addresses it opens pile up and are
 * judged together at the end.
 */
namespace Rolypop.Tools.Soaking;

/// <summary>A spoilt promotion feed names apps that can be tapped, or none. It opens nothing but the web.</summary>
internal static class FeedTrial
{
    private const int Cases = 100;

    public static void Run(Round round)
    {
        using var web = new LocalWeb();
        using var game = TestGame.InNewRun();
        // The clip served below is plain text, so a card that tries to play it is expected to log
        // this.
        game.AllowError("has no clip to play");
        web.Serve("/clip.mp4", Reply.Text("not a video"));

        for (var i = 0; i < Cases; i++)
        {
            var text = round.Random.Mutate(web.Feed);
            round.Begin($"fetch {text}");
            var isRead = Fetch(game, web.Serve("/feed.json", Reply.Text(text)));
            Round.Require(PromotionControl.Get(round.Random.OneIn(2)) is not null == isRead, "The choice is wrong.");
            round.Tally.Count(isRead ? "read" : "refused");

            if (isRead)
                ShowAndTap(game);
        }

        round.Tally.Count("links opened", game.Host.Device.Opened.Count);
        var stray = game.Host.Device.Opened.Find(address => address.Scheme is not ("http" or "https"));
        Round.Require(stray is null, $"The feed made the game open {stray}.");
    }

    private static bool Fetch(TestGame game, string address)
    {
        // Null means that the callback has not come yet, which keeps a refusal apart from an
        // answer still awaited.
        bool? isRead = null;
        PromotionControl.FetchData(address, success => isRead = success);
        game.AwaitBackground(() => isRead is not null);
        return isRead is true;
    }

    private static void ShowAndTap(TestGame game)
    {
        var card = new Template("Card", root => root.CrossPromotion(CrossPromotionLocations.title))
            .Copy(game.Screen.Transform);
        game.Step(frames: 5);
        // Inactive widgets are searched too, so the tap is made even if the card has hidden its
        // promotion.
        card.FindBelow<WidgetCrossPromotion>(includeInactive: true)!.OnClick_Open();
        card.Destroy();
    }
}
