namespace Rolypop.Templates;

/// <summary>The frame of a panel: its card, and what makes its root a popup or a screen.</summary>
public static class Dialogs
{
    /// <summary>What the ribbon takes of the card's top. Content begins this far below the edge.</summary>
    public const float HeaderHeight = 130;

    /// <summary>What content leaves free at the card's foot.</summary>
    public const float FooterHeight = 70;

    private const float RibbonHeight = 160;

    /// <summary>What the card's picture keeps around it for its shadow: at the sides and top, and more below.</summary>
    private const float Shadow = 40;
    private const float ExtraShadowBelow = 12;

    /// <summary>
    /// A card, named "Card", that pops in, with its "Title" on a ribbon. Pieces added to it are placed from its middle.
    /// </summary>
    /// <param name="title">Null leaves the ribbon off.</param>
    public static SceneObject Dialog(
        this SceneObject panel, string? title, float height, float width = Sizes.DialogWidth, string ribbon = "ribbon")
    {
        var card = panel.AddChild("Card").Add<Widget>().Sized(width, height).Owner.PoppingIn();

        // A tap on the card is not a tap outside the popup.
        card.Require<Widget>().TakesInput = true;
        card.Surface("Paper", "card", width + 2 * Shadow, height + 2 * Shadow + ExtraShadowBelow)
            .At(0, -ExtraShadowBelow / 2);
        if (title is not null)
            card.Ribbon(title, width - 200, ribbon).At(0, height / 2 - 6);
        return card;
    }

    /// <summary>A ribbon with a label named "Title".</summary>
    public static SceneObject Ribbon(this SceneObject parent, string title, float width = 700, string sprite = "ribbon")
    {
        var ribbon = parent.Surface("Ribbon", sprite, width, RibbonHeight);
        ribbon.Title("Title", title).Sized(width - 180, 100).At(0, 18);
        return ribbon;
    }

    /// <summary>The round button, named "Close", on a card's upper right corner.</summary>
    public static Button CloseButton(this SceneObject card)
    {
        var corner = card.Require<Widget>().Area.Max;
        var close = card.RoundButton("Close", "close", size: 112).At(corner.X - 26, corner.Y - 26);
        close.Owner.Require<Widget>().HitMargin = Sizes.Gap;
        return close;
    }

    /// <summary>Makes a template's root a panel that opens with a sound, over a backdrop.</summary>
    public static T Popup<T>(
        this SceneObject root, T panel, PanelBackdropType backdrop = PanelBackdropType.Gray,
        string sound = Sounds.PanelOpen)
        where T : UIPanelController
    {
        root.Add(new AudioPlaySingle { target = Sounds.Effect(sound), trigger = AudioPlaySingle.Trigger.None });
        panel.config.backdropType = backdrop;
        return root.Screen(panel);
    }

    /// <summary>Makes a template's root a silent panel with no backdrop, as a scene's own screen is.</summary>
    public static T Screen<T>(this SceneObject root, T panel)
        where T : UIPanelController
    {
        panel.config.fixChildPanelDepth = true;
        panel.uiPanel = root.GetOrAddComponent<DrawPanel>();
        return root.Add(panel);
    }
}
