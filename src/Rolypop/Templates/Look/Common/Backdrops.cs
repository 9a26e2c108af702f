namespace Rolypop.Templates;

/// <summary>What lies behind a popup and catches the taps beside it.</summary>
public static class Backdrops
{
    public static PanelBackdropTemplates Table() => new()
    {
        items =
        [
            Backdrop(PanelBackdropType.Transparent, opacity: 0),
            Backdrop(PanelBackdropType.Gray, opacity: 0.68f),
            Backdrop(PanelBackdropType.Black, opacity: 0.88f),
        ],
    };

    private static PanelBackdropTemplate Backdrop(PanelBackdropType type, float opacity) =>
        new(type.ToString(), new Template("Backdrop", root =>
        {
            // Its colour fades and not its alpha, because what has no alpha takes no taps.
            var clear = Palette.Dusk.WithAlpha(0);
            root.Add(new Sprite { SpriteName = "pixel", Color = clear });
            root.Add(new ColorTweener { From = clear, To = clear.WithAlpha(opacity), Duration = Timings.Pop });
            root.Add<Button>();
        }));
}
