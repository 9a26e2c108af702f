namespace Quillo.Widgets;

/// <summary>Draws any picture. A widget that was given no size takes that of its first picture.</summary>
public partial class PictureWidget : Widget
{
    private readonly List<Vector3> points = [];
    private readonly List<Vector2> picturePoints = [];
    private readonly List<Color> colors = [];
    private FillKind? kind;
    private bool isFilled;
    private Vector2? settledSize;

    public Picture? Picture
    {
        get;
        set
        {
            Change(ref field, value);
            if (!HasSize)
                ResizeToPicture();
        }
    }

    /// <summary>Unless set: sliced for a picture that has a border, else simple.</summary>
    public FillKind Kind
    {
        get => kind ?? (Picture is null || Picture.Slice == default ? FillKind.Simple : FillKind.Sliced);
        set => Change(ref kind, value);
    }

    /// <summary>The share of its width, from the left, that a partial picture shows.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Fits the picture inside the widget without distorting it.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>The rectangle that the picture covers, in the object's own space.</summary>
    public Rect DrawingArea
    {
        get
        {
            if (!KeepsAspect || Picture is null)
                return Area;

            var scale = Size / Picture.Size;
            return Rect.FromCenter(Area.Center, Picture.Size * Math.Min(scale.X, scale.Y));
        }
    }

    /// <summary>Gives the widget the size that its picture was made for.</summary>
    public void ResizeToPicture()
    {
        if (Picture is not null)
            Size = Picture.Size;
    }

    public override void MarkChanged() => isFilled = false;

    protected override void Draw(in WidgetCanvas canvas)
    {
        var area = DrawingArea;
        if (Picture is null || area.IsEmpty || Color.A <= 0)
            return;

        Refill();
        var region = Pixels(Picture, area.Size, canvas);
        var toPixels = canvas.Aligned(area);
        Span<Vertex> quad = stackalloc Vertex[4];
        for (var first = 0; first + quad.Length <= points.Count; first += quad.Length)
        {
            for (var i = 0; i < quad.Length; i++)
            {
                quad[i] = new Vertex(
                    Vector2.Transform(points[first + i].AsVector2(), toPixels),
                    colors[first + i].Faded(canvas.Alpha).Premultiplied(),
                    region.At(picturePoints[first + i]));
            }

            canvas.Painter.Triangles(region.Texture, quad[0], quad[1], quad[2], quad[0], quad[2], quad[3]);
        }
    }

    private void Refill()
    {
        if (isFilled)
            return;

        isFilled = true;
        points.Clear();
        picturePoints.Clear();
        colors.Clear();
        Fill(points, picturePoints, colors);
    }

    /// <summary>
    /// Exact pixels where they will last; a size that is being animated makes do with the stock sizes.
    /// </summary>
    private TextureRegion Pixels(Picture picture, Vector2 size, in WidgetCanvas canvas)
    {
        if (canvas.IsSettled)
            settledSize = size;

        var isSliced = Kind == FillKind.Sliced;
        var pixelSize = (isSliced ? picture.Size : size) * canvas.Painter.PixelsPerUnit;
        return canvas.IsNearOwnSize && (isSliced || size == settledSize)
            ? picture.Exactly(pixelSize)
            : picture.AtLeast(Math.Max(pixelSize.X, pixelSize.Y) * canvas.Zoom);
    }
}
