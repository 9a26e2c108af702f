namespace Quillo.Utility.Inspector;

/// <summary>Starts a new group of fields.</summary>
[Unreached]
public class DividerAttribute(string header = "", string subtitle = "") : FieldHintAttribute
{
    public readonly string header = header;
    public readonly string subtitle = subtitle;
}
