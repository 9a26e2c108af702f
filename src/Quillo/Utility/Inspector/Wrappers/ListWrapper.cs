namespace Quillo.Utility.Inspector;

/// <summary>
/// A list as one serialisable field, so that it can be the element of another list.
/// Nothing that this game runs uses it.
/// </summary>
[Serializable]
public class ListWrapper<T>
{
    /// <summary>Null until its owner fills it.</summary>
    public List<T>? items;
}
