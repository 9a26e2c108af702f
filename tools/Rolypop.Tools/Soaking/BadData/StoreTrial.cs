/*
 * Starts the game on a store of which some entries were overwritten, then drops a ball and plays
 * 300 random frames. Each case builds up a veteran's progress in a new game, spoils keys drawn by
 * chance, and relaunches to the title.
 */
namespace Rolypop.Tools.Soaking;

/// <summary>Whatever has become of the entries of a player's store, the game starts and can be played.</summary>
internal static class StoreTrial
{
    private const int Cases = 4;

    private static readonly string[] Complaints =
        ["[QUILLO::EncryptedPrefs]", "[ABUSING]", "The saved run cannot be restored"];

    public static void Run(Round round)
    {
        using var web = new LocalWeb();
        for (var i = 0; i < Cases; i++)
        {
            using var game = TestGame.InNewRun();
            Veteran.StoreProgress(web);
            game.Step();

            // The chance halves with each case: one key in 2, then in 4, 8 and 16, so later cases
            // leave more entries whole around a spoilt one.
            foreach (var key in game.StoredKeys().Where(_ => round.Random.OneIn(2 << i)))
                Spoil(key, round);

            Array.ForEach(Complaints, game.AllowError);
            game.RelaunchInto(SceneType.TITLE);
            var player = new Player(game, round) { Web = web };
            player.DropBall();
            player.PlayAtRandom(frames: 300);
            round.Tally.Count("launches");
        }
    }

    private static void Spoil(string key, Round round)
    {
        var (text, isSigned) = (round.Random.MutateStored(App.Preferences.ReadText(key)), !round.Random.OneIn(3));
        round.Begin($"store {text} as {key}, {(isSigned ? "with" : "without")} a check entry");
        round.Tally.Count("entries");

        // EncryptedPrefs writes only keys that it already knows; others go in raw, whatever was
        // drawn.
        if (isSigned && EncryptedPrefs.HasKey(key))
            EncryptedPrefs.SetString(key, text);
        else
            App.Preferences.Write(key, text);
    }
}
