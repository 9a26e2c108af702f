namespace Quillo.Utility.Inspector;

/// <summary>Shows the fields of the referenced object in place.</summary>
[Unreached]
public class EmbedInspectorAttribute(bool embeded) : FieldHintAttribute
{
    public readonly bool embeded = embeded;
}
