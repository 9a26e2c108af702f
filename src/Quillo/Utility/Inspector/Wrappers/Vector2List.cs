namespace Quillo.Utility.Inspector;

/// <summary>Nothing that this game runs uses it.</summary>
[Serializable]
public class Vector2List : ListWrapper<Vector2>;
