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

        var clip = Serve("/clip.mp4", Reply.Status(404));
        Feed = $$"""
            {"p":[{"a":"com.example.one","i":"","w":3,"n":"One","l":"https://example.com/one","c":"{{clip}}"},
            {"a":"com.example.two","i":"123","s":"two","w":"1","n":"Two","c":"{{clip}}","r":1,"e":"extra"}]}
            """;
        Serve("/common-m12.json", Reply.Text(Feed));
    }

    public static byte[] Image { get; } = new Texture(8, 8).EncodePng();

    /// <summary>The text of a sound theme.</summary>
    public string ThemeList { get; }

    /// <summary>Where theme lists are, of which the first two can be loaded.</summary>
    public string[] ThemeAddresses { get; }

    /// <summary>The text of a sound promotion feed, whose clips are missing.</summary>
    public string Feed { get; }

    /// <summary>The settings of a build that has hosts and links.</summary>
    public BuildSettings Settings => ShippedSettings.Value with
    {
        Hosts = ShippedSettings.Value.Hosts with { CrossPromotion = server.Address, DebugReport = server.Address },
        Links = new LinkSettings(server.Address, server.Address, server.Address),
    };

    public string Serve(string path, Reply reply) => server.Serve(path, reply);

    public void Dispose() => server.Dispose();
}
