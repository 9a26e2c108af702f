using System.IO.Compression;
using System.Text;

namespace Rolypop.Tests.Screens;

/// <summary>Themes from a real server on the loopback address. Each test begins in the open loader.</summary>
public sealed class ThemeLoadingTests : IDisposable
{
    private const int FirstDownloaded = 1004;

    /// <summary>What a player might have put in an address, for a server that asks for one.</summary>
    private const string Password = "s3cret-Pa55";

    private readonly LoopbackServer server = new();
    private readonly RecordingAnalytics analytics = new();
    private readonly TestGame game;

    public ThemeLoadingTests() =>
        game = TestGame.InNewRun(atLaunch: analytics.Install).OpenShop().OpenThemeLoader();

    private static GameData Data => GameData.instance;

    private static int PicturesShown => SceneTree.FindAll<WidgetThemePreview>()
        .Count(preview => preview.texUnit is { Picture: not null, IsVisible: true });

    private string[] CachedFiles =>
        [.. Directory.GetFiles(game.Host.DataFolder).Where(file => Path.GetFileName(file).Length >= 32).Order()];

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_theme_is_loaded_saved_played_without_its_server_viewed_and_deleted()
    {
        var images = server.ServeImages();
        var list = server.ServeList(["My theme", "", .. images]);

        game.LoadTheme($"  {list} ");
        Assert.Equal(11, PicturesShown);
        Assert.False(game.IsShown("Card/Load"));
        game.PasteAddress("https://elsewhere.invalid/list.txt");
        Save();

        AssertToast("@g.theme.success");
        Assert.Equal(RequestUtil.GetCacheFilepath(list), Data.GetSelectedThemeInfo().key);
        Assert.Equal(FilesOf(images), CachedFiles);
        Assert.True(game.CellOf(FirstDownloaded).isSelected);
        Assert.Equal(
            ["SHOP_ACTION button=theme_load", "THEME button=load", "THEME button=save", $"THEME_URL button={list}"],
            analytics.Lines.Where(line => line.StartsWith("THEME") || line.StartsWith("SHOP")).Distinct());

        Back(PanelType.SHOP);
        server.Dispose();
        game.RelaunchInto(SceneType.GAME);
        game.WaitForBall().WaitForThemeImages().DropBall(0).DropBall(0).WaitUntilSettled();
        AssertWears(level: 2, game.Balls.Single());

        game.OpenShop().OpenThemeViewer(FirstDownloaded).AwaitBackground(() => PicturesShown == 11);
        Delete();

        Assert.Empty(CachedFiles);
        Assert.Equal([0, 1, 2, 3], game.ThemeCells.Select(cell => cell.theme.id));
        Assert.True(game.CanTap("00/Left"));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(game.Host.DataFolder));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.EndsWith(": ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("no address", "@g.theme.url.error", null)]
    [InlineData("a long address", "@g.theme.url.long", null)]
    [InlineData("a user in the address", "@g.theme.url.user",
        "The theme's address was refused: it names a user before its host.")]
    [InlineData("no list", "@g.theme.failed", null)]
    [InlineData("an empty list", "@g.theme.failed", null)]
    [InlineData("an endless list", "@g.theme.failed", null)]
    [InlineData("ten lines", "@g.theme.data.error",
        "The theme's list was refused: it has 10 picture addresses, not 11.")]
    [InlineData("twelve lines", "@g.theme.data.error",
        "The theme's list was refused: it has more than 11 picture addresses.")]
    [InlineData("a picture for a list", "@g.theme.data.picture",
        "The theme's list was refused: it is a PNG picture, not a text.")]
    [InlineData("a photo for a list", "@g.theme.data.picture",
        "The theme's list was refused: it is a JPEG picture, not a text.")]
    [InlineData("a list packed with gzip", "@g.theme.data.packed",
        "The theme's list was refused: it came packed with gzip.")]
    [InlineData("a list in UTF-16", "@g.theme.data.text",
        "The theme's list was refused: it is UTF-16 text with no byte-order mark")]
    [InlineData("a long line", "@g.theme.url.long", "The theme's list was refused: the address on line 11 has 2")]
    [InlineData("a user in a picture's address", "@g.theme.url.user",
        "The theme's list was refused: the address on line 12 names a user.")]
    [InlineData("no image", "@g.theme.image.error", "it did not download: HTTP/1.1 404")]
    [InlineData("a page for an image", "@g.theme.image.error", "it did not download: The body is a web page")]
    [InlineData("a truncated image", "@g.theme.image.error", "it is a damaged PNG file")]
    [InlineData("a gigantic image", "@g.theme.image.error", "it is 30000 × 30000 pixels, more than 8192 on a side")]
    [InlineData("an endless image", "@g.theme.image.error", "it did not download: ")]
    [InlineData("a hostile image wanting a dictionary", "@g.theme.image.error", "it is a damaged PNG file")]
    [InlineData("a hostile image with a giant chunk after its rows", "@g.theme.image.error", "it is a damaged PNG")]
    [InlineData("a hostile JPEG of a million empty notes", "@g.theme.image.error",
        "it is a JPEG file whose notes take more than 40 MB")]
    [InlineData("a disk that refuses", "@g.theme.image.error", "it cannot be kept in the data folder")]
    [InlineData("a local file", "@g.theme.image.error", "it did not download: Only http")]
    [InlineData("a redirect to a local file", "@g.theme.image.error", "it did not download: Only http")]
    public void A_bad_load_ends_in_its_toast_and_its_log_and_can_be_tried_again(
        string fault, string toast, string? refusal)
    {
        var owned = SampleTheme.Install();
        string[] ten = [.. server.ServeImages()[..9], owned[0]];
        var localFile = new Uri(Path.Combine(game.Host.DataFolder, "local.png"));
        File.WriteAllBytes(localFile.LocalPath, SampleTheme.Images[0]);
        var longAddress = server.Serve("/" + new string('a', 255), Reply.Bytes(SampleTheme.Images[0]));
        var withUser = server.Address.Replace("://", "://player:" + Password + "@", StringComparison.Ordinal);
        var listText = string.Join("\r\n", ["A theme", .. ten, server.ServeImages()[10]]);

        game.LoadTheme(fault switch
        {
            "no address" => "my theme",
            "a long address" => longAddress,
            "a user in the address" => withUser + "/sample.txt",
            "no list" => server.Address + "/gone.txt",
            "an empty list" => server.ServeList([]),
            "an endless list" => server.Serve("/list", Reply.Endless),
            "ten lines" => server.ServeList(ten),
            "twelve lines" => server.ServeList([.. ten, .. ten[..2]]),
            "a picture for a list" => server.Serve("/list.png", Reply.Bytes(SampleTheme.Images[0])),
            "a photo for a list" => server.Serve("/list.jpg", Reply.Bytes(Photo())),
            "a list packed with gzip" => server.Serve("/list.gz", Reply.Bytes(Gzipped(listText))),
            "a list in UTF-16" => server.Serve("/wide.txt", Reply.Bytes(Encoding.Unicode.GetBytes(listText))),
            "a long line" => server.ServeList([.. ten, longAddress]),
            "a user in a picture's address" => ListEnding(withUser + "/sample/11.png"),
            "no image" => WithEleventh(Reply.Status(404)),
            "a page for an image" => WithEleventh(Reply.Text("<html><body>Sign in to see this</body></html>")),
            "a truncated image" => WithEleventh(Reply.Bytes(SampleTheme.Images[10][..^2000])),
            "a gigantic image" => WithEleventh(Reply.Bytes(BlackPng(side: 30_000))),
            "an endless image" => WithEleventh(Reply.Endless),
            // A decoder may refuse such a file or throw on it; either way the load must end.
            "a hostile image wanting a dictionary" => WithEleventh(Reply.Bytes(DictionaryPng())),
            "a hostile image with a giant chunk after its rows" => WithEleventh(Reply.Bytes(GiantChunkPng())),
            "a hostile JPEG of a million empty notes" => WithEleventh(Reply.Bytes(
                [.. LosslessJpeg.Flat(64, 64)[..2], .. Enumerable.Repeat<byte[]>([0xFF, 0xE1, 0, 2], 1_000_000)
                    .SelectMany(note => note), .. LosslessJpeg.Flat(64, 64)[2..]])),
            "a disk that refuses" => ListEnding(Unwritable()),
            "a local file" => ListEnding(localFile.AbsoluteUri),
            _ => WithEleventh(Reply.Redirect(localFile.AbsoluteUri)),
        });

        AssertToast(toast);
        string[] refusals = [.. game.Logged.Select(entry => entry.Message).Where(text => text.Contains("was refused"))];
        if (refusal is null)
            Assert.Empty(refusals);
        else if (refusal.StartsWith("The theme's", StringComparison.Ordinal))
            Assert.StartsWith(refusal, refusals.Single());
        else
            Assert.StartsWith($"The picture on line 12 of the theme's list was refused: {refusal}", refusals.Single());
        AssertNothingLost(owned);
        AssertNoPasswordKept();

        string WithEleventh(Reply reply) => ListEnding(server.Serve("/eleventh", reply));

        // A title comes first, as in a player's list, so that the eleventh picture is on line 12.
        string ListEnding(string eleventh) => server.ServeList(["A theme", .. ten, eleventh]);

        string Unwritable()
        {
            var address = server.Serve("/unwritable", Reply.Bytes(SampleTheme.Images[0]));
            Directory.CreateDirectory(RequestUtil.GetCacheFilepath(address));
            return address;
        }
    }

    [Theory]
    [InlineData("/sample.txt", 1, "@g.theme.failed")]
    [InlineData("/sample/11.png", 12, "@g.theme.image.error")]
    public void A_server_that_never_answers_is_given_up(string path, int requests, string toast)
    {
        var owned = SampleTheme.Install();
        var list = server.ServeList(server.ServeImages());
        server.Serve(path, Reply.Silence);

        game.PasteAddress(list).PressKey(Key.Enter);
        game.AwaitBackground(() => server.Requests.Count == requests);
        Assert.False(game.Find<Button>("Card/Load").IsEnabled);
        game.Step(frameTime: Request.TIME_OUT + 1);
        game.WaitForThemeLoader();

        AssertToast(toast);
        AssertNothingLost(owned);
    }

    [Fact]
    public void Taps_meant_for_load_never_save_and_a_tap_on_save_with_the_previews_in_view_does()
    {
        using var gate = new ManualResetEventSlim();
        var images = server.ServeImages();
        server.Serve("/sample/11.png", Reply.Bytes(SampleTheme.Images[10]).After(gate));
        var load = game.PasteAddress(server.ServeList(images)).PointOf("Card/Load");

        // The player taps Load again and again while the last picture is slow to come, and a little after.
        game.Tap(load);
        game.AwaitBackground(() => server.Requests.Count == 12);
        gate.Set();
        game.AwaitBackground(() =>
        {
            game.Tap(load);
            return game.IsShown("Card/Save");
        });
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(load);
            game.Run(0.1);
        }

        Assert.Equal(PanelType.THEME_LOAD, game.TopPanel);
        Assert.Equal(4, Data.GetAllThemes().Count);

        game.Run(PanelThemeLoad.SaveTapDelay);
        Assert.Equal(11, PicturesShown);
        Save();
        Assert.Equal(FirstDownloaded, Data.GetSelectedTheme());
    }

    /// <summary>The decoder does not scale such a picture, and is handed rows for it at full width.</summary>
    [Fact]
    public void A_lossless_jpeg_among_good_pictures_is_shown()
    {
        var lossless = server.Serve("/lossless.jpg", Reply.Bytes(LosslessJpeg.Flat(1024, 1024)));

        game.LoadTheme(server.ServeList([.. server.ServeImages()[..10], lossless]));

        Assert.Equal(11, PicturesShown);
        Assert.True(game.CanTap("Card/Save"));
    }

    [Fact]
    public void A_saved_list_is_not_downloaded_again()
    {
        var list = server.ServeList(server.ServeImages());
        game.LoadTheme(list);
        Save();
        game.Run(Timings.Toast);

        game.OpenThemeLoader().LoadTheme(list);

        AssertToast("@g.theme.exists");
        Assert.Equal(12, server.Requests.Count);
    }

    [Fact]
    public void Abandoning_and_deleting_spare_the_images_of_other_themes()
    {
        var owned = SampleTheme.Install();
        string[] mixed = [.. owned[..5], .. server.ServeImages()[5..]];
        var list = server.ServeList(mixed);

        // Saving comes too late once the panel has begun to close.
        var save = game.LoadTheme(list).PointOf("Card/Save");
        game.Tap("Card/Close");
        game.Tap(save);
        game.WaitUntilClosed(PanelType.THEME_LOAD);
        Assert.Equal(FilesOf(owned), CachedFiles);
        Assert.Equal(5, Data.GetAllThemes().Count);

        game.OpenThemeLoader().LoadTheme(list);
        Save();
        game.OpenThemeViewer(FirstDownloaded);
        Delete();
        Assert.Equal(FilesOf(mixed), CachedFiles);
    }

    [Theory]
    [InlineData("/sample.txt", 1)]
    [InlineData("/sample/11.png", 12)]
    public void An_answer_after_closing_is_ignored(string path, int requests)
    {
        using var gate = new ManualResetEventSlim();
        var images = server.ServeImages();
        var list = server.ServeList(images);
        var answer = requests == 1 ? Reply.Text(string.Join('\n', images)) : Reply.Bytes(SampleTheme.Images[10]);
        server.Serve(path, answer.After(gate));
        game.PasteAddress(list).Tap("Card/Load");
        game.AwaitBackground(() => server.Requests.Count == requests);

        Back(PanelType.THEME_LOAD);
        gate.Set();
        var end = Clock.RealNow + 0.5;
        game.AwaitBackground(() => server.OpenConnections == 0 && Clock.RealNow > end);

        Assert.Empty(CachedFiles);
        Assert.Equal(requests, server.Requests.Count);
        Assert.False(game.IsShown("Toast"));
    }

    [Theory]
    [InlineData("/sample.txt", 1)]
    [InlineData("/sample/11.png", 12)]
    public void Closing_while_loading_hangs_up_on_the_server_at_once(string path, int requests)
    {
        var list = server.ServeList(server.ServeImages());
        server.Serve(path, Reply.Silence);
        game.PasteAddress(list).Tap("Card/Load");
        game.AwaitBackground(() => server.Requests.Count == requests && server.OpenConnections == 1);

        Back(PanelType.THEME_LOAD);

        game.AwaitBackground(() => server.OpenConnections == 0);
    }

    [Fact]
    public void Pictures_that_come_one_at_a_time_are_compacted_away_once_after_the_last()
    {
        var gates = SampleTheme.Images.Select(_ => new ManualResetEventSlim()).ToArray();
        string[] images =
        [
            .. SampleTheme.Images.Select((image, index) =>
                server.Serve($"/slow/{index + 1}.png", Reply.Bytes(AsLarge(image)).After(gates[index]))),
        ];
        game.PasteAddress(server.ServeList(images)).Tap("Card/Load");

        var compactedAfter = gates.Select((gate, index) =>
        {
            var lastCompaction = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
            gate.Set();
            game.AwaitBackground(() => PicturesShown == index + 1);
            game.Step();
            return GC.GetGCMemoryInfo(GCKind.FullBlocking).Index != lastCompaction;
        }).ToArray();

        Assert.Equal([.. Enumerable.Repeat(false, 10), true], compactedAfter);
        Array.ForEach(gates, gate => gate.Dispose());
    }

    [Theory]
    [InlineData(800_000, true)]
    [InlineData(12, false)]
    public void A_refused_list_of_megabytes_is_compacted_away(int lines, bool isCompacted)
    {
        var list = server.Serve("/many.txt", Reply.Text(string.Concat(Enumerable.Repeat("a.bc\n", lines))));
        var lastCompaction = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        game.LoadTheme(list);

        AssertToast("@g.theme.data.error");
        Assert.Equal(isCompacted, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index != lastCompaction);
    }

    [Fact]
    public void Small_thumbnails_read_one_at_a_time_are_not_each_compacted_away()
    {
        var thumbnails = Enumerable.Range(1, 20).Select(theme => SampleTheme.Install($"theme{theme}")[^1]);

        var compactions = thumbnails.Count(address =>
        {
            var lastCompaction = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
            Picture? shown = null;
            ThemeImages.Read(address, image => shown = image);
            game.AwaitBackground(() => shown is not null);
            game.Step();
            return GC.GetGCMemoryInfo(GCKind.FullBlocking).Index != lastCompaction;
        });

        Assert.InRange(compactions, 0, 1);
    }

    [Fact]
    public void A_lost_image_leaves_a_visible_ball_and_the_viewer_fetches_it_again()
    {
        var images = server.ServeImages();
        game.LoadTheme(server.ServeList(images));
        Save();
        File.Delete(RequestUtil.GetCacheFilepath(images[10]));
        File.WriteAllText(RequestUtil.GetCacheFilepath(images[8]), "damaged");

        game.ResumeWith([Piles.OnFloor(11, -1.3f), Piles.OnFloor(9, 1.6f)], score: 0, theme: FirstDownloaded);
        game.WaitForThemeImages();
        Assert.All(game.Balls, ball => Assert.Same(TemplatePool.LoadBuiltInImage(0, ball.level), ShownOn(ball)));

        game.OpenShop().OpenThemeViewer(FirstDownloaded).AwaitBackground(() => PicturesShown == 11);
        Back(PanelType.THEME_VIEW);
        game.WaitForThemeImages();
        Assert.Equal(
            SampleTheme.Images, images.Select(image => File.ReadAllBytes(RequestUtil.GetCacheFilepath(image))));
    }

    [Theory]
    [InlineData(HostileFile.Huge, "it holds 1073741824 bytes, more than 32 MiB")]
    [InlineData(HostileFile.LinkToZeros, "it is a device, not a regular file")]
    [InlineData(HostileFile.Pipe, "it is a pipe, not a regular file")]
    public void A_cached_image_that_is_no_regular_file_within_a_downloads_bound_is_removed_and_fetched_again(
        HostileFile kind, string refusal)
    {
        var images = server.ServeImages();
        game.LoadTheme(server.ServeList(images));
        Save();
        var cache = RequestUtil.GetCacheFilepath(images[10]);
        kind.Make(cache);

        game.ResumeWith([Piles.OnFloor(11, 0)], score: 0, theme: FirstDownloaded);
        game.WaitForThemeImages();
        Assert.Same(TemplatePool.LoadBuiltInImage(0, 11), ShownOn(game.Balls.Single()));
        Assert.Equal(
            $"The cached picture {Path.GetFileName(cache)} of a theme was refused and removed: {refusal}.",
            Assert.Single(game.Logged, entry => entry.Message.Contains("refused")).Message);
        Assert.False(Path.Exists(cache));

        game.OpenShop().OpenThemeViewer(FirstDownloaded).AwaitBackground(() => PicturesShown == 11);
        Assert.Equal(SampleTheme.Images[10], File.ReadAllBytes(cache));
    }

    private static string[] FilesOf(string[] addresses) =>
        [.. addresses.Select(address => RequestUtil.GetCacheFilepath(address)).Order()];

    private static Picture ShownOn(VUnit ball) => ((ChangingPicture)((BallTex)ball).texBody.Material.Picture!).Shown;

    /// <summary>Compares the ground of the ball's picture with that of the served one.</summary>
    private static void AssertWears(int level, VUnit ball) => Assert.Equal(
        Texture.Decode(SampleTheme.Images[level - 1])!.GetPixel(0, 0),
        ShownOn(ball).ToTexture(100, 100).GetPixel(7, 50));

    /// <summary>
    /// The picture with a private chunk of four megabytes after its header, as a camera may leave, which the
    /// download and the decoding hold for a while and let go of.
    /// </summary>
    private static byte[] AsLarge(byte[] png)
    {
        using var file = new MemoryStream();
        const int HeaderEnd = 33;
        file.Write(png.AsSpan(0, HeaderEnd));
        PngFile.WriteChunk(file, "prVt", new byte[4 << 20]);
        file.Write(png.AsSpan(HeaderEnd));
        return file.ToArray();
    }

    /// <summary>A sound file of one bit a pixel, which is small however many pixels it has.</summary>
    private static byte[] BlackPng(int side)
    {
        using var rows = new MemoryStream();
        using (var packer = new ZLibStream(rows, CompressionLevel.Fastest))
        {
            var row = new byte[1 + side / 8];
            for (var y = 0; y < side; y++)
                packer.Write(row);
        }

        return PngFile.Of(side, bitDepth: 1, colourType: 0, rows.ToArray());
    }

    /// <summary>A grey pixel whose compressed rows ask for a preset dictionary, which no picture may use.</summary>
    private static byte[] DictionaryPng()
    {
        byte[] rows = [.. Compressed([0x00, 0x80]).AsSpan(2)];
        return PngFile.Of(side: 1, bitDepth: 8, colourType: 0, [0x78, 0xBB, 0, 0, 0, 1, .. rows]);
    }

    /// <summary>
    /// A grey pixel with no end, whose rows are followed by a chunk that declares two gigabytes and has four.
    /// </summary>
    private static byte[] GiantChunkPng()
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        PngFile.WriteChunk(file, "IHDR", PngFile.Header(side: 1, bitDepth: 8, colourType: 0));
        PngFile.WriteChunk(file, "IDAT", Compressed([0x00, 0x80]));
        file.Write([0x7F, 0xFF, 0xFF, 0xFF, .. "abCd"u8, 0, 0, 0, 0]);
        return file.ToArray();
    }

    /// <summary>A photo's start, as cameras and editors write it, on the smallest picture.</summary>
    private static byte[] Photo() =>
        [0xFF, 0xD8, 0xFF, 0xE0, 0, 16, .. "JFIF\0"u8, 1, 1, 0, 0, 1, 0, 1, 0, 0, .. LosslessJpeg.Flat(8, 8)[2..]];

    private static byte[] Gzipped(string text)
    {
        using var packed = new MemoryStream();
        using (var packer = new GZipStream(packed, CompressionLevel.Optimal))
            packer.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    private static byte[] Compressed(byte[] rows)
    {
        using var packed = new MemoryStream();
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal))
            packer.Write(rows);
        return packed.ToArray();
    }

    private void AssertToast(string key) => Assert.Equal(Localization2.Get(key), game.Label("Toast/Message"));

    /// <summary>The password of an address stands in nothing that the game logs, reports or keeps.</summary>
    private void AssertNoPasswordKept()
    {
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Password));
        Assert.DoesNotContain(analytics.Lines, line => line.Contains(Password));
        // The lock file, which holds nothing, is not open to reading while the game runs.
        var files = Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "running.lock");
        Assert.All(files, file => Assert.DoesNotContain(Password, Encoding.Latin1.GetString(File.ReadAllBytes(file))));
    }

    private void AssertNothingLost(string[] ownedImages)
    {
        Assert.Equal(0, PicturesShown);
        Assert.Equal(FilesOf(ownedImages), CachedFiles);
        Assert.Equal(FirstDownloaded, Data.GetAllThemes()[^1].id);

        game.LoadTheme(server.ServeList(server.ServeImages()));
        Assert.True(game.CanTap("Card/Save"));
    }

    private void Save() => game.CloseWith("Card/Save").Step(2);

    private void Delete() => game.CloseWith("Card/Delete").Step(2);

    private void Back(string panel)
    {
        game.PressBack();
        game.WaitUntilClosed(panel);
    }
}
