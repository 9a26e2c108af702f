/*
 * Builds a cover with a mascot and a loading caption, and hands the panel a fade over the whole
 * cover that starts disabled, so the cover stands opaque until the fade is enabled.
 */
namespace Rolypop.Templates;

/// <summary>What the player sees while a run is built.</summary>
public static class LoadingCover
{
    public static Template<PanelGameLoading> Template { get; } = new("PanelGameLoading", root =>
    {
        var cover = root.Group("Cover");
        cover.Background();
        cover.Mascot("happy", 400).At(0, 130);
        cover.Heading("Text", "@loading").At(0, -150);

        return root.Add(new PanelGameLoading
        {
            closingDelay = 0.8f,
            fadeOut = cover.Add(new AlphaTweener { From = 1, To = 0, Duration = Timings.Pop, Enabled = false }),
        });
    });
}
