namespace Quillo.Utility.Inspector;

/// <summary>Shows the fields of the referenced object in place. Nothing that this game runs uses it.</summary>
public class EmbedInspectorAttribute(bool embeded) : FieldHintAttribute
{
    public readonly bool embeded = embeded;
}
