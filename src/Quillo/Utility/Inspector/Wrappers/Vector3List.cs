namespace Quillo.Utility.Inspector;

[Serializable]
public class Vector3List : ListWrapper<Vector3>;
