/*
 * Covers what the app does around play: reporting errors, clearing leftover files at launch,
 * falling silent when minimised and fitting the screen. The first three tests run the whole game
 * through TestGame, while the screen test needs only a TestApp and two bare scene objects.
 */
namespace Rolypop.Tests.Gameplay;

public class StartUpTests
{
    [Fact]
    public void Only_the_known_input_problem_is_reported_and_each_message_once_until_it_is_forgotten()
    {
        var analytics = new RecordingAnalytics();
        using var game = TestGame.InNewRun(atLaunch: analytics.Install);
        game.AllowError("");
        // Discards what the launch recorded, so that the counts below start from nothing.
        analytics.Take();

        Hear("Something else");
        Hear("Stale touch 0");
        Hear("Stale touch 0");
        // Of the three messages only the second is reported: the first is of another kind and the
        // third is a repeat.
        Assert.Single(analytics.Take(), line => line.Contains("ERROR_CLIENT"));

        // Ten other messages are enough to push the first out of memory, so it is reported again.
        for (var other = 1; other <= 10; other++)
            Hear($"Stale touch {other}");
        analytics.Take();
        Hear("Stale touch 0");
        Assert.Single(analytics.Take(), line => line.Contains("ERROR_CLIENT"));

        static void Hear(string message) => Log.Exception(new InvalidOperationException(message));
    }

    [Fact]
    public void A_launch_removes_the_drafts_that_a_kill_left_and_nothing_else()
    {
        using var game = TestGame.InNewRun();
        var cache = Path.GetFileName(RequestUtil.GetCacheFilepath("https://moon.example/ball.png"));
        // A draft is named after its target, then a random name of 8 and 3 characters, then
        // ".part".
        string[] drafts = [$"{cache}.{Path.GetRandomFileName()}.part", $"log.txt.{Path.GetRandomFileName()}.part"];
        // Near misses: the finished file, names lacking the random part or the target, one that
        // goes on after ".part", and one whose random part has 7 characters instead of 8.
        string[] others =
            [cache, "notes.part", $"{Path.GetRandomFileName()}.part", "a.abcdefgh.ijk.part.old", "a.abcdefg.ijk.part"];
        foreach (var name in drafts.Concat(others))
            File.WriteAllText(Path.Combine(game.Host.DataFolder, name), name);

        game.RelaunchInto(SceneType.TITLE);

        Assert.All(others, name => Assert.True(File.Exists(Path.Combine(game.Host.DataFolder, name))));
        Assert.DoesNotContain(drafts, name => File.Exists(Path.Combine(game.Host.DataFolder, name)));
    }

    [Fact]
    public void Minimised_the_game_is_silent_and_it_comes_back_with_its_music_and_without_a_panel()
    {
        using var game = TestGame.InNewRun();

        game.Minimise();
        // Only the last 100 samples must be zero, so sound may still die away at the start of the
        // half second.
        Assert.All(game.Host.Audio.Listen(0.5)[^100..], sample => Assert.Equal(0, sample));
        game.Restore();

        Assert.Contains(game.Host.Audio.Listen(0.5), sample => sample != 0);
        Assert.Equal(PanelType.STATIC, game.TopPanel);
    }

    /// <summary>
    /// The first two screens are both about 9:16, and the rounding in 608 must not count as another
    /// shape. Taller screens widen the camera's view, while the 3:4 screen enlarges the theme
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 5, 1)]
    [InlineData(608, 1080, 5, 1)]
    [InlineData(900, 1800, 5.59, 1)]
    [InlineData(900, 2300, 6.7, 1)]
    [InlineData(900, 1200, 5, 1.1)]
    public void Only_a_screen_of_another_shape_changes_the_camera_or_the_theme(
        int width, int height, float cameraSize, float themeScale)
    {
        using var app = new TestApp(prepare: host => host.Display.Size = new Vector2(width, height));
        var camera = new SceneObject().Add(new Camera { HalfHeight = 5 });

        camera.Owner.Add<CameraFieldOfViewModifier>();
        var theme = new SceneObject().Add<DeviceThemeSizeModifier>();

        Assert.Equal(cameraSize, camera.HalfHeight, tolerance: 0.01f);
        Assert.Equal(themeScale, theme.Transform.LocalScale.X);
    }
}
