namespace Rolypop.Screens;

/// <summary>How a reward is drawn.</summary>
public static class RewardPictures
{
    /// <summary>The sprite of coins or of an item; null for any other kind.</summary>
    public static string? SpriteOf(ProductItemType type) => type switch
    {
        ProductItemType.coin => "SkillCoin",
        ProductItemType.bomb => "SkillBomb",
        ProductItemType.levelUp => "SkillLevelup",
        ProductItemType.magnet => "SkillMagnet",
        ProductItemType.shake => "SkillShake",
        _ => null,
    };

    public static string AmountText(int amount) => $"+{PlainText.Of(amount)}";

    /// <summary>A kind without a picture leaves the sprite as it is.</summary>
    public static void ShowKind(this Sprite sprite, ProductItemType type) =>
        sprite.SpriteName = SpriteOf(type) ?? sprite.SpriteName;

    public static void Draw(ChestProduct reward, Label amount, Sprite picture)
    {
        amount.Text = AmountText(reward.amount);
        picture.ShowKind(reward.type);
    }
}
