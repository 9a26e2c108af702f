namespace Quillo.Utility.Inspector;

/// <summary>Shows the field under another label.</summary>
public class RenameAttribute(string name) : FieldHintAttribute
{
    public string name { get; } = name;
}
