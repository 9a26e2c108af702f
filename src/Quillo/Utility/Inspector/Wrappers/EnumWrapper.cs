namespace Quillo.Utility.Inspector;

/// <summary>An array with one slot for each value of an enumeration.</summary>
[Serializable]
public class EnumWrapper<TEnum, TValue> where TEnum : struct, Enum
{
    // A value's slot is its rank: the value itself when they run from 0, and still a slot of its own when they do not.
    private static readonly Dictionary<TEnum, int> _enumKeys =
        Enum.GetValues<TEnum>().Distinct().Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    public readonly TValue[] data = new TValue[_enumKeys.Count];

    [Unreached]
    public TValue this[TEnum key]
    {
        get => data[_enumKeys[key]];
        set => data[_enumKeys[key]] = value;
    }
}
