namespace Rolypop.Templates;

/// <summary>The tray on which the loader and the viewer show a theme's balls, each larger than the last.</summary>
internal static class ThemePreviews
{
    public const float TrayHeight = 690;

    /// <summary>The place after the last ball, from the tray's middle.</summary>
    public static readonly Vector2 SparePlace = PlaceOf(TemplatePool.LevelCount + 1);

    private const int Columns = 4;
    private const float SmallestBall = 108;
    private const float Growth = 6;

    public static SceneObject Tray(this SceneObject card) => card.Well("Tray", Sizes.ContentWidth + 20, TrayHeight);

    public static WidgetThemePreview[] Previews(this SceneObject tray) =>
        [.. Enumerable.Range(1, TemplatePool.LevelCount).Select(tray.Preview)];

    private static Vector2 PlaceOf(int level)
    {
        var (row, column) = Math.DivRem(level - 1, Columns);
        return new Vector2((column - (Columns - 1) / 2f) * 182, 232 - row * 208);
    }

    private static WidgetThemePreview Preview(this SceneObject tray, int level)
    {
        var (place, size) = (PlaceOf(level), SmallestBall + Growth * (level - 1));
        var cell = tray.Group($"Level{level}").At(place.X, place.Y);
        cell.Picture("Slot", "slot", size - 4);
        var spinner = cell.Spinner(64).Hidden();
        var ball = cell.AddChild("Ball").Add<PictureWidget>().Sized(size, size).PoppingIn(fromScale: 0.3f);
        cell.Text("Number", PlainText.Of(level), TypeStyle.Number with { Size = 30, Color = Palette.Mocha })
            .Sized(80, 40).At(0, -size / 2 - 22);
        return cell.Add(new WidgetThemePreview { texUnit = ball, widLoading = spinner.Owner });
    }
}
