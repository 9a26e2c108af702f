namespace Quillo.Utility.Inspector;

/// <summary>Marks the field as a detail that may be folded away.</summary>
public class DetailInfoAttribute : FieldHintAttribute;
