namespace Quillo.Utility.Inspector;

/// <summary>Offers a fixed list of values to choose from. Nothing that this game runs uses it.</summary>
public class PopupAttribute(params object[] list) : FieldHintAttribute
{
    public readonly object[] list = list;
}
