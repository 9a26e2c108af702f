namespace Quillo.Utility.Inspector;

/// <summary>Marks the field as a detail that may be folded away. Nothing in this game uses it.</summary>
public class DetailInfoAttribute : FieldHintAttribute;
