namespace Rolypop.Gameplay;

/// <summary>One entry of a reward table.</summary>
public readonly record struct ChestProduct(ProductItemType type, int amount);
