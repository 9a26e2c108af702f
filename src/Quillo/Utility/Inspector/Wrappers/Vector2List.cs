namespace Quillo.Utility.Inspector;

[Serializable]
public class Vector2List : ListWrapper<Vector2>;
