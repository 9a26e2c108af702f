namespace Rolypop.Gameplay;

/// <summary>A price, in coins or in views of a rewarded video.</summary>
public readonly record struct Money(MoneyType type, int amount)
{
    [Unreached]
    public static readonly Money NOT_AVAILABLE = new(MoneyType.none, 0);

    /// <summary>One video, with no views counted.</summary>
    public static readonly Money DEFAULT_PRICE_AD = new(MoneyType.ad, 0);

    [Unreached]
    public static readonly Money DEFAULT_PRICE_COIN = new(MoneyType.coin, 0);
}
