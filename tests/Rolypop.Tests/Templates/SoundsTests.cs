/*
 * Checks the game's sounds against the audio folder, and the scene music against what the test
 * host records. xUnit builds a new instance for each test, so each gets its own app, and Dispose
 * ends it.
 */
namespace Rolypop.Tests.Templates;

public sealed class SoundsTests : IDisposable
{
    private readonly TestApp app = new(start: Sounds.Register);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_item_has_a_sound_and_every_file_an_item()
    {
        var items = Mixer.Categories.SelectMany(category => category.Items).ToList();
        var files = Directory.GetFiles(ResourceLibrary.AssetPath("audio")).Select(Path.GetFileNameWithoutExtension);

        // Both sides are sorted and compared whole, so a missing file, a spare file or a doubled
        // id fails.
        Assert.Equal(files.Order(), items.Select(item => item.Id).Order());
        Assert.All(items, item => Assert.InRange(item.Waveform.Seconds, 0.05, 120));
    }

    [Fact]
    public void Music_starts_when_it_is_switched_on_and_plays_on_into_the_next_scene()
    {
        AudioUtil.useBGM = false;
        var scene = new SceneObject().Add<SceneMusic>();
        app.Step();
        Assert.Empty(app.SoundsPlayed);

        AudioUtil.useBGM = true;
        app.Step();
        scene.Owner.Destroy();
        new SceneObject().Add<SceneMusic>();
        app.Step();

        // One entry for two scenes: a restart in the second would add another.
        Assert.Equal([Sounds.Theme], app.SoundsPlayed);
        Assert.InRange(app.Host.Audio.Listen(2).Max(), 0.1f, 0.5f);
    }
}
