namespace Quillo.Utility.Inspector;

/// <summary>Nothing in this game uses it.</summary>
[Serializable]
public class FloatList : ListWrapper<float>;
