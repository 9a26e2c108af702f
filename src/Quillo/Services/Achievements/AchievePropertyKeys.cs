namespace Quillo.Services;

/// <summary>The settings asset that lists the words which counters may be defined with.</summary>
public sealed class AchievePropertyKeys : SingletonSO<AchievePropertyKeys>
{
    public List<CategoryKey> categories { get; init; } = [];

    public List<ActionKey> actions { get; init; } = [];

    public List<NameKey> names { get; init; } = [];

    public bool IsExistsCategory(string category) => categories.Exists(key => key.category == category);

    public bool IsExistsAction(string action) => actions.Exists(key => key.action == action);

    public bool IsExistsName(string name) => names.Exists(key => key.name == name);

    public sealed record CategoryKey(AchievePropertyType type, string category);

    public sealed record ActionKey(string[] categories, string action);

    public sealed record NameKey(string name, string desc);
}
