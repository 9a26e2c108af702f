namespace Quillo.UI;

public enum BindingFieldType
{
    Int,
    Float,
    String,
    Bool,
    BigInteger,
}
