namespace Rolypop.Tools;

/// <summary>
/// Serves a theme whose pictures are as large as a theme may have and as small on the wire as they can be: flat discs
/// of 8,000 pixels across. Paste the address it prints into Themes, Add a theme, and watch what the game holds.
/// </summary>
internal static class HugeTheme
{
    private const int Side = 8000;

    public static int Run(string[] args)
    {
        using var server = new LoopbackServer();
        var pictures = new byte[TemplatePool.LevelCount][];
        System.Threading.Tasks.Parallel.For(0, pictures.Length, level => pictures[level] = FlatDiscPng.Make(Side, ColorOf(level)));
        var list = string.Join('\n', pictures.Select((png, level) => server.Serve($"/disc-{level + 1}.png", Reply.Bytes(png))));
        Console.WriteLine(server.Serve("/huge-theme.txt", Reply.Text(list)));
        Console.WriteLine($"{pictures.Length} pictures of {Side} pixels, {pictures.Sum(png => png.Length) / 1024} KB in all; stop with Ctrl+C.");
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    private static Color ColorOf(int level) => Color.Lerp(Palette.Coral, Palette.Mint, level / (TemplatePool.LevelCount - 1f));
}
