namespace Quillo.Utility.Inspector;

/// <summary>Lets several members of an enumeration be chosen at once. Nothing that this game runs uses it.</summary>
public class EnumFlagAttribute(string? displayName = null) : FieldHintAttribute
{
    public readonly string? displayName = displayName;
}
