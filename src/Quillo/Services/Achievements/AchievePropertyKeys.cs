/*
 * Keeps three separate word lists and answers, by a linear and case-sensitive search, whether a
 * word is in one of them.
 */
namespace Quillo.Services;

/// <summary>The settings asset that lists the words which counters may be defined with.</summary>
public sealed class AchievePropertyKeys : SingletonSO<AchievePropertyKeys>
{
    [Unreached]
    public List<CategoryKey> categories { get; init; } = [];

    [Unreached]
    public List<ActionKey> actions { get; init; } = [];

    [Unreached]
    public List<NameKey> names { get; init; } = [];

    [Unreached]
    public bool IsExistsCategory(string category) => categories.Exists(key => key.category == category);

    /// <summary>
    /// Compares the action alone and ignores the key's categories, so true does not mean that the
    /// action fits a given category.
    /// </summary>
    [Unreached]
    public bool IsExistsAction(string action) => actions.Exists(key => key.action == action);

    [Unreached]
    public bool IsExistsName(string name) => names.Exists(key => key.name == name);

    public sealed record CategoryKey(AchievePropertyType type, string category);

    /// <summary>
    /// Record equality compares the array by reference, so two keys with the same texts in separate
    /// arrays are unequal.
    /// </summary>
    public sealed record ActionKey(string[] categories, string action);

    public sealed record NameKey(string name, string desc);
}
