namespace Quillo.Utility.Inspector;

/// <summary>Offers a fixed list of values to choose from.</summary>
[Unreached]
public class PopupAttribute(params object[] list) : FieldHintAttribute
{
    public readonly object[] list = list;
}
