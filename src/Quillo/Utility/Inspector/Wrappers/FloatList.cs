namespace Quillo.Utility.Inspector;

[Serializable]
public class FloatList : ListWrapper<float>;
