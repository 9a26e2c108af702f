namespace Quillo.Widgets;

/// <summary>Draws a text. In it "[RRGGBB]" starts a colour and "[-]" ends it; "[b]" and "[/b]" enclose bold.</summary>
public partial class Label : Widget
{
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Unless set, <see cref="Fonts.Default"/>.</summary>
    public Font Font { get => field ?? Fonts.Default; set => Change(ref field!, value); }

    /// <summary>The size in UI units at which the text is drawn when it fits.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 44;

    public bool Bold { get; set => Change(ref field, value); }

    public TextAlignment Alignment { get; set => Change(ref field, value); }

    /// <summary>
    /// Where in the label's height the text stands: 0 at the top, 1 at the bottom; unless set, by the pivot.
    /// </summary>
    public float? VerticalAlignment { get; set => Change(ref field, value); }

    public TextOverflow Overflow { get; set => Change(ref field, value); }

    /// <summary>The most lines the text is wrapped into; 0 for any number.</summary>
    public int MaxLines { get; set => Change(ref field, value); }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.3f;

    /// <summary>Switch it off for a text that a player wrote.</summary>
    public bool UsesMarkup { get; set => Change(ref field, value); } = true;

    /// <summary>In UI units at the full font size; it shrinks with the text.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where a shadow of the text and its outline falls; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.3f);

    /// <summary>The labels, this one among them, that are drawn at one size; null for a label on its own.</summary>
    public SharedFit? SharedFit
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.Leave(this);
            field = value;
            field?.Join(this);
            MarkChanged();
        }
    }
}
