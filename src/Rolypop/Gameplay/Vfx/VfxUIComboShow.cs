namespace Rolypop.Gameplay;

/// <summary>One of the banners that cheer a combo, chosen at random.</summary>
public sealed class VfxUIComboShow : VfxUIPopup
{
    public const int BannerCount = 6;

    public required AnimationEndListener animComboMessage;
    public required Sprite sprComboMessage;

    /// <summary>The banners have no words of their own, so that each can cheer in the player's language.</summary>
    public required Label lblComboMessage;

    public void Init()
    {
        var banner = $"combo_{MathUtil.RandomRange(1, BannerCount):00}";
        sprComboMessage.ChangeSprite(banner, pixelPerfect: false);
        lblComboMessage.Text = Localization2.Get($"@{banner}");
        PlayAndRelease(animComboMessage);
    }
}
