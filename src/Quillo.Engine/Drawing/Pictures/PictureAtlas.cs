using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>
/// Keeps the pixels of pictures and glyphs together on a few large textures, so that a frame needs few batches.
/// Nothing is removed singly: when the atlas outgrows its budget it starts afresh with what is still drawn.
/// </summary>
public static class PictureAtlas
{
    private const int MostSparePages = 2;
    private const long SmallestBudget = 6L * AtlasPage.Side * AtlasPage.Side;

    private static readonly Dictionary<(Picture, int, int), TextureRegion> regions = [];
    private static readonly List<AtlasPage> pages = [];
    private static readonly Stack<AtlasPage> sparePages = [];
    private static readonly Picture blank = new BlankPicture();
    private static Vector2 screenSize;
    private static long pixelsHeld;
    private static long? budget;
    private static bool mustEvict;

    // Pictures drawn one after another share a batch only on the same page, so a new one goes beside the last.
    private static Texture? lastDrawnFrom;

    static PictureAtlas() => ProcessState.OnReset(() =>
    {
        Clear();
        sparePages.Clear();
    });

    /// <summary>Plain white, for untextured shapes. It is a single point, so no edge can bleed into it.</summary>
    public static TextureRegion White
    {
        get
        {
            var region = blank.Exactly(blank.Size);
            return region with { Area = new Rect(region.Area.Center, region.Area.Center) };
        }
    }

    public static long BytesHeld => pixelsHeld * Texture.BytesPerPixel;

    /// <summary>Empties the atlas before the next frame is drawn.</summary>
    internal static void Evict() => mustEvict = true;

    internal static void BeginFrame(Vector2 newScreenSize)
    {
        // The first frame of a fresh atlas shows what one frame needs; a budget below that would evict every frame.
        if (pixelsHeld > 0)
            budget ??= Math.Max(SmallestBudget, 3 * pixelsHeld);
        if (mustEvict || pixelsHeld > budget || newScreenSize != screenSize)
            Clear();
        screenSize = newScreenSize;
    }

    /// <summary>Empties the atlas now if it was told to, between two frames.</summary>
    internal static void ClearIfEvicted()
    {
        if (mustEvict)
            Clear();
    }

    internal static TextureRegion Get(Picture picture, int width, int height)
    {
        if (regions.TryGetValue((picture, width, height), out var known))
        {
            lastDrawnFrom = known.Texture;
            return known;
        }

        var (texture, area) = Reserve(width, height);
        lastDrawnFrom = texture;
        picture.PaintInto(texture, area);
        var fractions = new Rect(area.Min / texture.Size, area.Max / texture.Size);
        return regions[(picture, width, height)] = new TextureRegion(texture, fractions);
    }

    private static (Texture, Rect) Reserve(int width, int height)
    {
        if (!AtlasPage.Suits(width, height))
            return OnItsOwn(width, height);

        // Room left on the tall shelves of a full page is better than a page more.
        var found = ReserveOnPages(width, height, onAnyShelf: false) ?? ReserveOnPages(width, height, onAnyShelf: true);
        if (found is { } room)
            return room;

        // A page costs its whole size here and in the host; a tall picture alone costs a fraction of that.
        if (pages.Count > 0 && AtlasPage.IsTall(height))
            return OnItsOwn(width, height);

        pages.Add(sparePages.TryPop(out var spare) ? spare.Wiped() : new AtlasPage());
        pixelsHeld += AtlasPage.Side * AtlasPage.Side;
        return Reserve(width, height);
    }

    private static (Texture, Rect) OnItsOwn(int width, int height)
    {
        pixelsHeld += width * height;
        return (new Texture(width, height), new Rect(0, 0, width, height));
    }

    private static (Texture, Rect)? ReserveOnPages(int width, int height, bool onAnyShelf)
    {
        var last = pages.Find(page => page.Texture == lastDrawnFrom);
        if (last?.Reserve(width, height, onAnyShelf) is { } beside)
            return (last.Texture, beside);

        foreach (var page in pages)
        {
            if (page != last && page.Reserve(width, height, onAnyShelf) is { } area)
                return (page.Texture, area);
        }

        return null;
    }

    private static void Clear()
    {
        regions.Clear();
        // New pages would stand beside the old ones until those are collected, here and in the host.
        foreach (var page in pages.Take(MostSparePages - sparePages.Count))
            sparePages.Push(page);
        pages.Clear();
        (pixelsHeld, budget, mustEvict, lastDrawnFrom) = (0, null, false, null);
    }

    private sealed class BlankPicture() : Picture("blank", new Vector2(4))
    {
        internal override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
