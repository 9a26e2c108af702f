namespace Rolypop.Gameplay;

/// <summary>
/// A ball that wears a sprite of the game's atlas, and is drawn above those that acted before it.
/// </summary>
[Unreached]
public sealed class BallSpr : VUnit
{
    private static readonly PerLaunch<string> spriteNamePrefix = new(() => "");

    public required SpriteRenderer sprBody;

    public static void SetSpriteNamePrefix(string prefix) => spriteNamePrefix.Value = prefix;

    protected override void IncrActionId()
    {
        base.IncrActionId();
        sprBody.SortingOrder = actionId;
    }

    protected override void UpdateBody() =>
        sprBody.Picture = GameSettings.instance.gameAtlas?.GetValueOrDefault($"{spriteNamePrefix.Value}{level:00}");
}
