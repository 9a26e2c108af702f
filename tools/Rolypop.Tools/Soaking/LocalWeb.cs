namespace Rolypop.Tools.Soaking;

/// <summary>All the web that the game can reach during a round: a few files on a loopback port.</summary>
internal sealed class LocalWeb : IDisposable
{
    private readonly LoopbackServer server = new();

    public LocalWeb()
    {
        WebFence.AllowOnly(new Uri(server.Address));
        var levels = Enumerable.Range(1, TemplatePool.LevelCount);
        ThemeList = string.Join('\n', levels.Select(level => Serve($"/ball-{level}.png", Reply.Bytes(Image))));
        ThemeAddresses =
        [
            Serve("/theme.txt", Reply.Text(ThemeList)),
            Serve("/same-images.txt", Reply.Text(ThemeList)),
            Serve("/one-missing.txt", Reply.Text(ThemeList.Replace("ball-7", "missing"))),
            Serve("/failing.txt", Reply.Status(500)),
            Serve("/silent.txt", Reply.Silence),
        ];
    }

    public static byte[] Image { get; } = new Texture(8, 8).EncodePng();

    /// <summary>The text of a sound theme.</summary>
    public string ThemeList { get; }

    /// <summary>Where theme lists are, of which the first two can be loaded.</summary>
    public string[] ThemeAddresses { get; }

    public string Serve(string path, Reply reply) => server.Serve(path, reply);

    public void Dispose() => server.Dispose();
}
