namespace Rolypop.Tools.Soaking;

// What happens around the game: to its window, its clock and its providers.
internal sealed partial class Player
{
    private static readonly Vector2[] WindowSizes = [new(540, 960), new(9, 16), new(271, 481), new(810, 1440)];

    /// <summary>Each is answered in the end: the sign-in button of the options waits for that by design.</summary>
    public static SignInScript[] SignIns { get; } =
        [SignInScript.Accepted, SignInScript.Refused, SignInScript.AcceptedTooLate, new(Succeeds: false, After: 60)];

    private void Minimise()
    {
        var seconds = Random.Pick(0, 1, 60, 4000);
        Begin($"minimise for {seconds} s");
        game.Minimise();
        game.Step(frameTime: seconds);
        game.Restore();
    }

    private void ResizeWindow()
    {
        game.Host.Display.Size = Random.Pick(WindowSizes);
        Begin($"resize to {game.Host.Display.Size}");
        game.Step();
    }

    private void CloseWindow()
    {
        if (!StaysInOneLaunch)
            Relaunch();
    }

    /// <summary>A frame that takes far too long.</summary>
    private void Stall()
    {
        var seconds = Random.Pick(0.1, 1, 12);
        Begin($"stall for {seconds} s");
        game.Step(frameTime: seconds);
    }

    private void PassDays()
    {
        var days = Random.Pick(-2, 1, 1, 40);
        Begin($"set the date {days} days on");
        game.Host.Clock.UtcNow += TimeSpan.FromDays(days);
    }

    private void ChangeProviders()
    {
        var (ad, signIn) = (Random.Pick(AdScript.All), Random.Pick(SignIns));
        var isOnline = !Random.OneIn(5);
        Begin($"ads {string.Join(' ', [.. ad.OnLoad, .. ad.OnShow])}, {signIn}, {(isOnline ? "online" : "offline")}");

        game.Host.Device.IsOnline = isOnline;
        (OutsideServices.Ads as ScriptedAdNetwork)?.Script = ad;
        (OutsideServices.GameServices as ScriptedGameServices)?.Script = signIn;
    }
}
