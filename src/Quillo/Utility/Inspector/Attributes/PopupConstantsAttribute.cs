namespace Quillo.Utility.Inspector;

/// <summary>Offers the constants of a class to choose from.</summary>
public class PopupConstantsAttribute(Type type) : FieldHintAttribute
{
    /// <summary>Nothing in this game reads it.</summary>
    public readonly Type type = type;
}
