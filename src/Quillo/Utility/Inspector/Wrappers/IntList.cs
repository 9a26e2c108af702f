namespace Quillo.Utility.Inspector;

[Serializable]
public class IntList : ListWrapper<int>;
