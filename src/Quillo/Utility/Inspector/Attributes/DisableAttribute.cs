namespace Quillo.Utility.Inspector;

/// <summary>
/// Greys the field out: always, or while another member meets a condition.
/// </summary>
[Unreached]
public class DisableAttribute(string? prop = null, string? cond = null) : FieldHintAttribute
{
    public readonly string? prop = prop;
    public readonly string? cond = cond;
}
