namespace Quillo.Utility.Inspector;

/// <summary>Lets several members of an enumeration be chosen at once.</summary>
[Unreached]
public class EnumFlagAttribute(string? displayName = null) : FieldHintAttribute
{
    public readonly string? displayName = displayName;
}
