namespace Quillo.Widgets;

/// <summary>A rectangle of plain colour.</summary>
public sealed class ColorBox : Widget
{
    protected override void Draw(in WidgetCanvas canvas) =>
        canvas.Painter.Fill(canvas.Aligned(Area), Area, Color.Faded(canvas.Alpha));
}
