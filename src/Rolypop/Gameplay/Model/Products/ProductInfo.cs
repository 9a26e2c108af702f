namespace Rolypop.Gameplay;

/// <summary>What a buy button sells or a reward panel grants.</summary>
public sealed class ProductInfo
{
    public ProductItemType type { get; set; }

    /// <summary>The id of a theme or of a reward, else 0.</summary>
    public int id { get; set; }

    public int amount { get; set; }

    public Money price { get; set; }

    public override string ToString() => type.ToString();
}
