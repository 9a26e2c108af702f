/*
 * Spoils the text of the shipped settings again and again, and requires the parser to accept it or
 * to refuse it with a message that NamedFault matches. Run makes each text and names it through
 * round.Begin before Read parses it. A null from Read stands for a refusal, and a sample of the
 * accepted settings goes on to Play, which starts a game with them.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Rolypop.Tools.Soaking;

/// <summary>A spoilt settings file is refused with the place of its fault, or is good enough to play with.</summary>
internal static partial class SettingsTrial
{
    private const int Cases = 200;
    private const int CasesForOneLaunch = 40;

    [GeneratedRegex(@"^The setting [\w.\[\]]+ (must|is missing)|see line \d+|one JSON object|a broken .u escape")]
    private static partial Regex NamedFault { get; }

    public static void Run(Round round)
    {
        var sound = File.ReadAllText(ShippedSettings.FilePath);
        for (var (i, accepted) = (0, 0); i < Cases; i++)
        {
            var text = round.Random.Mutate(sound);
            // The length equals text.Length when the end was merely cut off or nothing changed,
            // and the slice below is then empty, not out of range.
            var firstChange = text.AsSpan().CommonPrefixLength(sound);
            round.Begin($"read settings that differ from character {firstChange} on: {text[firstChange..]}");

            var settings = Read(text);
            round.Tally.Count(settings is null ? "refused" : "accepted");
            // The counter moves on accepted texts only, so the 1st, 41st, 81st and so on are
            // played.
            if (settings is not null && accepted++ % CasesForOneLaunch == 0)
                Play(settings);
        }
    }

    private static BuildSettings? Read(string text)
    {
        try
        {
            // As a file would hold it, where half of a surrogate pair cannot be written.
            return BuildSettings.Parse(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)));
        }
        catch (SettingsException refusal)
        {
            // An exception of another type is not caught here, so it cannot pass for a refusal.
            Round.Require(NamedFault.IsMatch(refusal.Message), $"This names no fault: {refusal.Message}");
            return null;
        }
    }

    private static void Play(BuildSettings settings)
    {
        using var web = new LocalWeb();
        using var game = TestGame.InNewRun(settings: settings);
        game.DropBall(x: 0).Relaunch();
        Round.Require(game.WaitForBall().Screen.shootCount == 1, "The run was not kept.");
    }
}
