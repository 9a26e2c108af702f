namespace Rolypop.Gameplay;

/// <summary>What a price is paid with. The value 2 is reserved.</summary>
public enum MoneyType
{
    none = 0,
    ad = 1,
    coin = 3,
}
