/*
 * Checks the mixer by the samples that the test host hears. The sounds are steady, so a sample's
 * level is the sum of item level, category volume and play volume multiplied for each voice, and
 * shows which sounds are playing. Listening moves the sound on, and running the app moves it on by
 * the game's clock, so the order and length of both decide what a later check hears.
 */
namespace Quillo.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const float Tolerance = 0.002f;

    /// <summary>
    /// Through the categories' volumes, calm is heard at 0.4 * 0.5 = 0.2 and brisk at 0.8 * 0.5 =
    /// 0.4, while effects keep their own level.
    /// </summary>
    private readonly TestApp app = new(start: () =>
    {
        Mixer.Register(new AudioCategory("SFX", 1, SteadySound.Item("pop", 0.1f), SteadySound.Item("boom", 0.9f)));
        Mixer.Register(new AudioCategory("BGM", 0.5f, SteadySound.Item("calm", 0.4f), SteadySound.Item("brisk", 0.8f)));
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Effects_overlap_the_music_at_their_categories_volumes_up_to_the_voice_limit()
    {
        Mixer.PlayMusic("calm");
        Mixer.Play("pop");
        Mixer.Play("pop", volume: 0.5f);
        Assert.Equal(0.2f + 0.1f + 0.05f, LevelAfter(0.1), Tolerance);

        Mixer.SetVolume("BGM", 0);
        for (var i = 0; i < 100; i++)
            Mixer.Play("pop");
        // Four voices at full volume. Had the earlier pop at half volume kept its voice, the sum
        // would be 0.35.
        Assert.Equal(4 * 0.1f, LevelAfter(0.1), Tolerance);
        // Music at volume 0 is silent but still the current music.
        Assert.Equal("calm", Mixer.Music);
    }

    [Fact]
    public void A_loud_mix_never_clips()
    {
        Mixer.PlayMusic("brisk");
        for (var i = 0; i < 4; i++)
            Mixer.Play("boom");

        // The plain sum would be 0.4 + 4 * 0.9 = 4, so the mix has to be pressed below 1 and still
        // stay loud.
        Assert.InRange(app.Host.Audio.Listen(0.5).Max(), 0.8f, 0.96f);
    }

    [Fact]
    public void Music_loops_without_a_gap_and_gives_way_to_the_next()
    {
        Mixer.PlayMusic("calm");
        // Longer than the item itself, so every seam of the loop is among the samples, as is the
        // very first one, which allows no fade in.
        Assert.All(app.Host.Audio.Listen(2.5), sample => Assert.Equal(0.2f, sample, Tolerance));

        Mixer.PlayMusic("brisk");
        Assert.Equal(0.4f, LevelAfter(0.1), Tolerance);

        Mixer.StopMusic(fadeOut: 1);
        // The music counts as gone at once, while its fade is still heard: half of 0.4 after half
        // a second, nothing after 1.1.
        Assert.Null(Mixer.Music);
        Assert.Equal(0.2f, LevelAfter(0.5), Tolerance);
        Assert.Equal(0, LevelAfter(0.6));
    }

    [Fact]
    public void A_pause_holds_what_plays_and_lets_new_sounds_through()
    {
        Mixer.Play("boom", volume: 0.5f);
        Mixer.Pause();
        Mixer.Play("pop");
        Assert.Equal(0.1f, LevelAfter(0.5), Tolerance);
        Assert.Equal(0, LevelAfter(2));

        Mixer.Resume();
        // The boom lasts about a second and 2.5 have been heard since the pause, so it sounds here
        // only if the pause kept its place.
        Assert.Equal(0.45f, LevelAfter(0.9), Tolerance);
    }

    [Fact]
    public void The_background_is_silent_and_the_sound_goes_on_afterwards()
    {
        Mixer.Play("pop");
        app.Minimise();
        app.Run(3);
        Assert.Equal(0, LevelAfter(3));

        app.Restore();
        app.Step();
        Assert.Equal(0.1f, LevelAfter(0.5), Tolerance);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public void A_sound_ends_by_the_games_clock_when_the_host_does_not_listen(double heardFirst)
    {
        Mixer.Play("pop");
        if (heardFirst > 0)
            app.Host.Audio.Listen(heardFirst);

        // Heard and unheard time add up to 0.95 seconds in both cases, just short of the sound's
        // end; time that was listened to must not count twice.
        app.Run(0.95 - heardFirst);
        Assert.True(Mixer.IsPlaying("pop"));
        app.Run(0.1);
        Assert.False(Mixer.IsPlaying("pop"));
    }

    [Fact]
    public void A_file_plays_in_stereo_and_a_missing_or_damaged_one_is_a_warning()
    {
        // Set before the paths are asked for, so that the files are written to the test's own data
        // folder.
        app.Host.AssetFolder = app.Host.DataFolder;
        Directory.CreateDirectory(ResourceLibrary.AssetPath("audio"));
        var file = ResourceLibrary.AssetPath("audio", "sides.wav");
        WaveFile.Write(file, new Waveform([8192, -16384, 8192, -16384], channels: 2, sampleRate: 22_050));
        File.WriteAllBytes(ResourceLibrary.AssetPath("audio", "cut.wav"), File.ReadAllBytes(file)[..^3]);
        Mixer.Register(new AudioCategory("Files", 1, new("sides"), new("cut"), new("lost")));

        // The cut and the lost file each give the first warning and the unknown name the second;
        // the empty name adds to neither count.
        Array.ForEach(["cut", "lost", "unknown", ""], id => Mixer.PlayMusic(id));
        Mixer.PlayMusic("sides");

        // The last frame, left then right: 8192 / 32768 = 0.25 and -16384 / 32768 = -0.5.
        Assert.Equal([0.25f, -0.5f], app.Host.Audio.Listen(0.1)[^2..]);
        Assert.Equal((2, 1), (app.TimesLogged("cannot be read"), app.TimesLogged("no audio item")));
    }

    [Fact]
    public void A_long_file_plays_from_its_mapping_as_written_also_after_giving_back_its_pages()
    {
        app.Host.AssetFolder = app.Host.DataFolder;
        Directory.CreateDirectory(ResourceLibrary.AssetPath("audio"));
        // Over a megabyte, and rising by one step a frame, so that every place in it shows.
        var ramp = Enumerable.Range(0, 700_000).Select(i => (short)(i % 1000)).ToArray();
        var file = ResourceLibrary.AssetPath("audio", "long.wav");
        // Written at the output's own rate, so each frame heard is one sample of the file.
        WaveFile.Write(file, new Waveform(ramp, channels: 1, IAudioOutput.SampleRate));
        Mixer.Register(new AudioCategory("Files", 1, new AudioItem("long")));

        Mixer.PlayMusic("long");
        var first = app.Host.Audio.Listen(0.01);
        app.Run(4.5);
        var later = app.Host.Audio.Listen(0.01);
        var read = WaveFile.Read(file);
        read.LetGoOfPlayedPages();

        Assert.True(read.Samples.SequenceEqual(ramp));
        Assert.All([first, later], heard =>
        {
            // Left and right alternate, so the even places are the left side, scaled back to the
            // file's whole numbers.
            var left = heard.Where((_, i) => i % 2 == 0).Select(level => (int)MathF.Round(level * 32768)).ToArray();
            // Counts on from whatever step was heard first, so the test need not know where in the
            // file the clock has brought it.
            Assert.Equal(Enumerable.Range(left[0], left.Length).Select(step => step % 1000), left);
        });
    }

    /// <summary>
    /// Gives the last sample of the stretch. Each call moves the sound on, so the times of
    /// successive calls add up.
    /// </summary>
    private float LevelAfter(double seconds) => app.Host.Audio.Listen(seconds)[^1];
}
