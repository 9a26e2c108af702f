namespace Quillo.Utility.Inspector;

[Serializable]
public class StringList : ListWrapper<string>;
