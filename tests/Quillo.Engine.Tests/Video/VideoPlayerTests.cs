using System.Diagnostics;
using System.Text;

namespace Quillo.Engine.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly VideoPlayer player = new SceneObject().Add(new VideoPlayer(32, 32));

    private Color Middle => PixelAt(16, 16);

    public void Dispose() => app.Dispose();

    [VideoFact]
    public void A_clip_plays_whole_in_a_loop_and_stands_still_when_paused()
    {
        Play(SampleClip.RedThenBlue());

        app.AwaitBackground(() => Middle.R > 0.9f);
        var start = Clock.RealNow;
        Assert.Equal(Color.Black, PixelAt(16, 2));
        app.AwaitBackground(() => Middle.B > 0.9f);
        Assert.True(Clock.RealNow - start > 0.4, "The clip runs too fast.");
        app.AwaitBackground(() => Middle.R > 0.9f);

        player.Pause();
        var end = Clock.RealNow + 0.7;
        app.AwaitBackground(() => Clock.RealNow > end || Middle.B > 0.9f);
        Assert.True(Middle.R > 0.9f);
    }

    [VideoFact]
    public void Only_an_MP4_file_is_played_and_no_file_can_name_an_address()
    {
        using var server = new LoopbackServer();
        var address = server.Serve("/part.mp4", Reply.Bytes(SampleClip.RedThenBlue()));
        var playlist = Encoding.ASCII.GetBytes($"#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXTINF:1,\n{address}\n");

        foreach (var content in new[] { SampleClip.RedThenBlue("avi"), SampleClip.RedThenBlue()[..200], playlist })
        {
            Play(content);
            app.AwaitBackground(() => player.HasFailed);
            Assert.StartsWith("ffmpeg found no picture in it", player.FailureReason);
        }

        Assert.Empty(server.Requests);
    }

    [VideoFact]
    public void The_decoder_ends_with_its_player()
    {
        Play(SampleClip.Make("testsrc=s=64x64:d=60"));
        app.AwaitBackground(() => player.HasPicture);
        Assert.True(!OperatingSystem.IsLinux() || IsBeingDecoded());

        player.Owner.Destroy();

        app.AwaitBackground(() => !OperatingSystem.IsLinux() || !IsBeingDecoded());
    }

    [Fact]
    public void Without_ffmpeg_playing_fails_quietly()
    {
        var searchPath = Environment.GetEnvironmentVariable("PATH");
        try
        {
            Environment.SetEnvironmentVariable("PATH", app.Host.DataFolder);
            Assert.False(VideoPlayer.IsSupported);
            Play([]);
            app.AwaitBackground(() => player.HasFailed);
            Assert.Equal("ffmpeg is not installed", player.FailureReason);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", searchPath);
        }
    }

    [Fact]
    public void With_no_address_playing_fails_quietly()
    {
        player.Play();

        app.AwaitBackground(() => player.HasFailed);
        Assert.Equal("there is no such file", player.FailureReason);
    }

    private Color PixelAt(int x, int y) => player.Picture.Exactly(Vector2.One).Texture.GetPixel(x, y);

    private void Play(byte[] content)
    {
        player.Address = Path.Combine(app.Host.DataFolder, "-a clip; $(x).mp4");
        File.WriteAllBytes(player.Address, content);
        player.Play();
    }

    private bool IsBeingDecoded() => Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(player.Address);
        }
        catch (IOException)
        {
            return false;
        }
    });
}
