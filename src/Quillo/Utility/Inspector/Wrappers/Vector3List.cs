namespace Quillo.Utility.Inspector;

/// <summary>Nothing in this game uses it.</summary>
[Serializable]
public class Vector3List : ListWrapper<Vector3>;
