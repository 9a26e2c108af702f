namespace Quillo.Utility.Inspector;

/// <summary>
/// Shows a list whose entries can be dragged into another order.
/// </summary>
[Unreached]
public class ReorderableAttribute(
    string header = "", bool isZeroIndex = true, bool isSingleLine = false, bool showIndexOnly = true)
    : FieldHintAttribute
{
    public string header { get; } = header;
    public bool isZeroIndex { get; } = isZeroIndex;
    public bool isSingleLine { get; } = isSingleLine;
    public bool showIndexOnly { get; } = showIndexOnly;
}
