namespace Rolypop.Templates;

/// <summary>
/// The set on which a reward is shown. It has no card: the prize stands in its own light on a darkened screen.
/// </summary>
public static class RewardStage
{
    public const float PrizeY = 130;
    public const float ButtonsY = -450;

    /// <summary>A holder, named "Stage", that pops in with a title and turning rays.</summary>
    public static SceneObject Stage(this SceneObject root, string title, string ribbon = "ribbon_honey")
    {
        var stage = root.Group("Stage").PoppingIn();
        stage.Sunburst(1150).At(0, PrizeY);
        stage.Sparkles(350).At(0, PrizeY);
        stage.Ribbon(title, 800, ribbon).At(0, 590);
        return stage;
    }

    /// <summary>A bobbing "Picture" over its "Amount".</summary>
    public static (SceneObject Holder, Sprite Picture, Label Amount) Prize(
        this SceneObject parent, string name, float size, string sprite = "gift")
    {
        var prize = parent.Group(name);
        var picture = prize.Picture("Picture", sprite, size).Idling(Idle.Bob);
        var amount = prize.Text("Amount", "", TypeStyle.BigNumber with { Size = size * 0.36f });
        return (prize, picture, amount.Sized(size * 1.4f, size * 0.5f).At(0, -size * 0.62f));
    }

    /// <summary>The holder of what the player may do next. It pops in when its panel shows it.</summary>
    public static SceneObject Choices(this SceneObject stage) => stage.Group("Buttons").At(0, ButtonsY).PoppingIn();

    public static T RewardPopup<T>(this SceneObject root, T panel, string sound = Sounds.Reward)
        where T : UIPanelController => root.Popup(panel, PanelBackdropType.Black, sound);
}
