namespace Rolypop.Templates;

/// <summary>The tray on which the loader and the viewer show a theme's balls, each larger than the last.</summary>
internal static class ThemePreviews
{
    private const float TrayHeight = 780;

    /// <summary>The rows from the top: the size of each ball, and the height of the line that they stand on.</summary>
    private static readonly (float[] Balls, float Floor)[] Rows =
    [
        ([112, 120, 128, 136], 214),
        ([144, 152, 160, 168], -28),
        ([196, 208, 220], -312),
    ];

    public static SceneObject Tray(this SceneObject card) => card.Well("Tray", Sizes.ContentWidth + 20, TrayHeight);

    public static WidgetThemePreview[] Previews(this SceneObject tray)
    {
        List<WidgetThemePreview> previews = [];
        foreach (var (balls, floor) in Rows)
        {
            var gap = (Sizes.ContentWidth - balls.Sum()) / (balls.Length + 1);
            var left = gap - Sizes.ContentWidth / 2;
            foreach (var size in balls)
            {
                previews.Add(tray.Preview(previews.Count + 1, size).At(left + size / 2, floor + size / 2));
                left += size + gap;
            }
        }

        return [.. previews];
    }

    private static WidgetThemePreview Preview(this SceneObject tray, int level, float size)
    {
        var cell = tray.Group($"Level{level}");
        cell.Picture("Slot", "slot", size - 4);
        var spinner = cell.Spinner(64).Hidden();
        var ball = cell.AddChild("Ball").Add<PictureWidget>().Sized(size, size).PoppingIn(fromScale: 0.3f);
        cell.Text("Number", PlainText.Of(level), TypeStyle.Number with { Size = 34, Color = Palette.Mocha })
            .Sized(80, 48).At(0, -size / 2 - 26);
        return cell.Add(new WidgetThemePreview { texUnit = ball, widLoading = spinner.Owner });
    }
}
