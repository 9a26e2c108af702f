namespace Quillo.Utility.Inspector;

/// <summary>
/// A list as one serialisable field, so that it can be the element of another list.
/// </summary>
[Unreached]
[Serializable]
public class ListWrapper<T>
{
    /// <summary>Null until its owner fills it.</summary>
    public List<T>? items;
}
