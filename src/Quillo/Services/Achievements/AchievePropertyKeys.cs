namespace Quillo.Services;

/// <summary>The settings asset that lists the words which counters may be defined with.</summary>
public sealed class AchievePropertyKeys : SingletonSO<AchievePropertyKeys>
{
    /// <summary>Nothing that this game runs reads it.</summary>
    public List<CategoryKey> categories { get; init; } = [];

    /// <summary>Nothing that this game runs reads it.</summary>
    public List<ActionKey> actions { get; init; } = [];

    /// <summary>Nothing that this game runs reads it.</summary>
    public List<NameKey> names { get; init; } = [];

    /// <summary>Nothing in this game calls it.</summary>
    public bool IsExistsCategory(string category) => categories.Exists(key => key.category == category);

    /// <summary>Nothing in this game calls it.</summary>
    public bool IsExistsAction(string action) => actions.Exists(key => key.action == action);

    /// <summary>Nothing in this game calls it.</summary>
    public bool IsExistsName(string name) => names.Exists(key => key.name == name);

    public sealed record CategoryKey(AchievePropertyType type, string category);

    /// <summary>Nothing that this game runs uses it.</summary>
    public sealed record ActionKey(string[] categories, string action);

    public sealed record NameKey(string name, string desc);
}
