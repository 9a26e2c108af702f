namespace Quillo.Engine.Drawing;

/// <summary>One texture of the atlas, filled with shelves of pictures of about the same height.</summary>
internal sealed class AtlasPage
{
    public const int Side = 1024;

    // Clear pixels around each picture keep its neighbours out of the bilinear filter.
    private const int Gap = 2;
    private const int ShelfStep = 8;

    private readonly List<Shelf> shelves = [];
    private int nextShelfTop = Gap;

    public Texture Texture { get; } = new(Side, Side);

    /// <summary>Whether a picture is small enough to share a page.</summary>
    public static bool Suits(int width, int height) => width <= Side - 2 * Gap && height <= Side / 2;

    /// <summary>Whether a picture is so tall that a page opened for it would stay mostly empty.</summary>
    public static bool IsTall(int height) => height >= Side / 4;

    /// <summary>Empties the page, to be filled again.</summary>
    public AtlasPage Wiped()
    {
        Texture.Pixels.Clear();
        Texture.MarkChanged();
        shelves.Clear();
        nextShelfTop = Gap;
        return this;
    }

    /// <param name="onAnyShelf">
    /// Whether a picture may also lie on a shelf up to twice its height: the last try before another page. Any
    /// taller, and the small letters of one label would be strewn over every page.
    /// </param>
    public Rect? Reserve(int width, int height, bool onAnyShelf = false)
    {
        var room = onAnyShelf ? FindRoom(width, height) : FindShelf(width, height) ?? AddShelf(height);
        if (room is not { } shelf)
            return null;

        var area = new Rect(shelf.Filled, shelf.Top, width, height);
        shelf.Filled += width + Gap;
        return area;
    }

    private Shelf? FindShelf(int width, int height) => shelves.Find(shelf =>
        height <= shelf.Height && shelf.Height <= height * 3 / 2 + ShelfStep && shelf.Filled + width + Gap <= Side);

    private Shelf? FindRoom(int width, int height) => shelves
        .Where(shelf => height <= shelf.Height && shelf.Height <= 2 * height + ShelfStep)
        .Where(shelf => shelf.Filled + width + Gap <= Side)
        .MinBy(shelf => shelf.Height);

    private Shelf? AddShelf(int pictureHeight)
    {
        var height = (pictureHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (nextShelfTop + height + Gap > Side)
            return null;

        shelves.Add(new Shelf(nextShelfTop, height));
        nextShelfTop += height + Gap;
        return shelves[^1];
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Filled { get; set; } = Gap;
    }
}
