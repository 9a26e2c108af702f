namespace Quillo.Services;

/// <summary>Defines one counter by a category and, where it needs them, an action and a name.</summary>
public sealed class AchieveItem(int id, string category, string? action = null, string? name = null)
{
    public int id { get; } = id;

    public int hash { get; } = AchieveUtil.MakeAchieveItemHash(category, action, name);

    [Unreached]
    public AchievePropertyType type { get; init; }

    [Unreached]
    public string category { get; } = category;

    [Unreached]
    public string action { get; } = action ?? "";

    public string name { get; } = name ?? "";

    [Unreached]
    public bool hasAction => action.Length > 0;

    [Unreached]
    public bool hasName => name.Length > 0;
}
