namespace Quillo.Utility.Inspector;

/// <summary>Marks the field as a detail that may be folded away.</summary>
[Unreached]
public class DetailInfoAttribute : FieldHintAttribute;
