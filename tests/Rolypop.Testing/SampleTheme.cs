namespace Rolypop.Testing;

/// <summary>A theme as a player would make one: eleven pictures of all sizes and proportions, and their list.</summary>
public static class SampleTheme
{
    private static readonly (string Mood, int Ground, int Width, int Height)[] Subjects =
    [
        ("sleepy", 0x55B6F2, 64, 64), ("curious", 0xFFC233, 300, 120), ("wink", 0xA57BF0, 120, 300),
        ("worried", 0x2FC29A, 200, 200), ("happy", 0xFF6655, 320, 240), ("dizzy", 0x3556B8, 240, 320),
        ("sad", 0xB6E36B, 256, 256), ("reading", 0xFF8DB0, 640, 280), ("shield", 0x1F7A70, 300, 300),
        ("love", 0xFFE9A8, 340, 600), ("cheer", 0x7A3FC4, 700, 540),
    ];

    private static readonly Lazy<byte[][]> images = new(() => Array.ConvertAll(Subjects, Portrait));

    /// <summary>The PNG files, level 1 first.</summary>
    public static IReadOnlyList<byte[]> Images => images.Value;

    /// <summary>Serves the pictures from a folder, and answers their addresses.</summary>
    public static string[] ServeImages(this LoopbackServer server, string folder = "sample") =>
        [.. Images.Select((image, index) => server.Serve($"/{folder}/{index + 1}.png", Reply.Bytes(image)))];

    /// <summary>Serves lines as a list, and answers its address.</summary>
    public static string ServeList(this LoopbackServer server, IEnumerable<string> lines, string name = "sample") =>
        server.Serve($"/{name}.txt", Reply.Text(string.Join("\r\n", lines)));

    /// <summary>Gives the player the theme and selects it, as if it had been loaded earlier.</summary>
    /// <returns>The addresses of its pictures.</returns>
    public static string[] Install(string name = "sample")
    {
        string[] addresses = [.. Images.Select((_, index) => $"https://themes.invalid/{name}/{index + 1}.png")];
        foreach (var (address, image) in addresses.Zip(Images))
            File.WriteAllBytes(RequestUtil.GetCacheFilepath(address), image);
        GameData.instance.AddExternalTheme(RequestUtil.GetCacheFilepath(name), addresses);
        return addresses;
    }

    private static byte[] Portrait((string Mood, int Ground, int Width, int Height) subject)
    {
        var side = Math.Min(subject.Width, subject.Height) * 4 / 5;
        var mascot = ResourceLibrary.Load<Picture>($"UI/mascot_{subject.Mood}")!.ToTexture(side, side);
        var (left, bottom) = ((subject.Width - side) / 2, (subject.Height - side) / 2);
        var portrait = new Texture(subject.Width, subject.Height);
        for (var pixel = 0; pixel < portrait.Width * portrait.Height; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, portrait.Width);
            var isOnMascot = (uint)(x - left) < side && (uint)(y - bottom) < side;
            var front = isOnMascot ? mascot.GetPixel(x - left, y - bottom) : Color.Clear;
            portrait.SetPixel(x, y, Color.Lerp(Color.FromRgb(subject.Ground), front.WithAlpha(1), front.A));
        }

        return portrait.EncodePng();
    }
}
