namespace Rolypop.Templates;

/// <summary>The little television on which another of the makers' games is advertised.</summary>
public static class PromotionCard
{
    private const float ScreenSide = 168;
    private const float Margin = 32;
    private const float CaptionHeight = 38;
    private const int VideoPixels = 256;

    /// <summary>About 230 wide and 270 high. Nothing of it shows, or takes a tap, until its video plays.</summary>
    public static WidgetCrossPromotion CrossPromotion(this SceneObject parent, CrossPromotionLocations location)
    {
        // A panel of its own, so that the card can lie behind the picture that it belongs to and no further back.
        var root = parent.AddChild("Promotion").Add<DrawPanel>().Owner;
        var screen = root.AddChild("Video").Add<PictureWidget>().Sized(ScreenSide, ScreenSide).PoppingIn();
        var contents = screen.Owner;

        var width = ScreenSide + 2 * Margin;
        var card = contents.Picture("Card", "card_small").Sized(width, width + CaptionHeight + 8);
        card.At(0, -CaptionHeight / 2 - 8).Depth = -1;
        contents.Surface("Bezel", "bezel", ScreenSide + 16, ScreenSide + 16);
        contents.AddAdTag().At(ScreenSide / 2 - 6, ScreenSide / 2 - 6);

        return root.Add(new WidgetCrossPromotion
        {
            usePanelName = false,
            location = location,
            video = root.Add(new VideoPlayer(VideoPixels, VideoPixels)),
            texVideo = screen,
            lblTitle = contents.AddAppName().At(0, -(ScreenSide + CaptionHeight) / 2 - 8),
            btnOpen = contents.Tappable().With(_ => screen.HitMargin = Margin + CaptionHeight / 2),
        });
    }

    private static SceneObject AddAdTag(this SceneObject contents)
    {
        var tag = contents.Surface("Tag", "badge", 148, 56);
        tag.Text("Text", "@g.promotion.ad", TypeStyle.Number with { Size = 28, Color = Color.White }).Sized(120, 40);
        return tag;
    }

    // The name comes from the feed: it may be of any length, and is not to be read as markup.
    private static Label AddAppName(this SceneObject contents)
    {
        var name = contents.Text("Name", "", TypeStyle.Heading with { Size = 26 }).Sized(ScreenSide, CaptionHeight);
        (name.Overflow, name.UsesMarkup) = (TextOverflow.Ellipsis, false);
        return name;
    }
}
