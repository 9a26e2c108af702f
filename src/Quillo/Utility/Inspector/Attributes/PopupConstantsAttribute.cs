namespace Quillo.Utility.Inspector;

/// <summary>Offers the constants of a class to choose from.</summary>
public class PopupConstantsAttribute(Type type) : FieldHintAttribute
{
    [Unreached]
    public readonly Type type = type;
}
