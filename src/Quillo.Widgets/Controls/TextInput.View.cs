namespace Quillo.Widgets;

// The label grows with the text, on a panel that scrolls it to keep the caret in view.
public sealed partial class TextInput
{
    private const float CaretWidth = 4;
    private const float CaretHeight = 1.2f;
    private const double BlinkPeriod = 1;

    private View? view;
    private double blinkStart;

    public Color SelectionColor { get; init; } = Color.FromRgb(0x2FC29A, 0.4f);

    protected override void OnUpdate() =>
        view?.Caret.Enabled = HasFocus && (Clock.RealNow - blinkStart) % BlinkPeriod < BlinkPeriod / 2;

    private void BuildView()
    {
        Label.FollowAnchor();
        var area = Label.Area;
        Label.Anchor = null;
        Label.MoveBy(area.PointAt(Pivot.Left.Fraction()));
        (Label.Pivot, Label.Overflow, Label.UsesMarkup) = (Pivot.Left, TextOverflow.Grow, false);

        var height = Math.Max(area.Height, 2 * Label.FontSize);
        var window = Label.Owner.Add(new DrawPanel { Clip = new Rect(0, -height / 2, area.Width, height) });
        view = new View(window, AddBox("Selection", SelectionColor, depth: -1), AddBox("Caret", Label.Color, depth: 1));
        RefreshView();
    }

    private ColorBox AddBox(string name, Color color, int depth) => Label.Owner.AddChild(name).Add(new ColorBox
    {
        Color = color,
        Depth = Label.Depth + depth,
        Pivot = Pivot.Left,
        Size = new Vector2(CaretWidth, Label.FontSize * CaretHeight),
    });

    private void RefreshView()
    {
        if (view is null)
            return;

        Label.Text = Value;
        Placeholder?.Owner.SetActive(Value.Length == 0);

        var layout = Label.Layout;
        var (caret, start) = (layout.OffsetOf(buffer.Caret), layout.OffsetOf(buffer.SelectionStart));
        view.Caret.Transform.LocalPosition = new Vector3(caret, 0, 0);
        view.Caret.Enabled = HasFocus;
        view.Selection.Transform.LocalPosition = new Vector3(start, 0, 0);
        view.Selection.Width = HasFocus ? layout.OffsetOf(buffer.SelectionEnd) - start : 0;
        blinkStart = Clock.RealNow;
        ScrollTo(view.Window, HasFocus ? caret : 0);
    }

    private void ScrollTo(DrawPanel window, float offset)
    {
        var width = Math.Max(0, window.ViewSize.X - CaretWidth);
        var scroll = Math.Clamp(window.ClipOffset.X, offset - width, offset);
        scroll = Math.Clamp(scroll, 0, Math.Max(0, Label.Width - width));
        window.MoveBy(new Vector2(window.ClipOffset.X - scroll, 0));
        window.ClipOffset = new Vector2(scroll, 0);
    }

    private void MoveCaretToPointer(bool extend)
    {
        var offset = Label.Transform.ToLocal(new Vector3(InputRouter.Current!.Position, 0)).X;
        Edit(() => buffer.MoveTo(Label.Layout.IndexAt(offset), extend));
    }

    private sealed record View(DrawPanel Window, ColorBox Selection, ColorBox Caret);
}
