namespace Quillo.Services;

/// <summary>Defines one counter by a category and, where it needs them, an action and a name.</summary>
public sealed class AchieveItem(int id, string category, string? action = null, string? name = null)
{
    public int id { get; } = id;

    public int hash { get; } = AchieveUtil.MakeAchieveItemHash(category, action, name);

    /// <summary>Nothing in this game reads it.</summary>
    public AchievePropertyType type { get; init; }

    /// <summary>Nothing in this game reads it.</summary>
    public string category { get; } = category;

    /// <summary>Nothing that this game runs reads it.</summary>
    public string action { get; } = action ?? "";

    public string name { get; } = name ?? "";

    /// <summary>Nothing in this game reads it.</summary>
    public bool hasAction => action.Length > 0;

    /// <summary>Nothing in this game reads it.</summary>
    public bool hasName => name.Length > 0;
}
