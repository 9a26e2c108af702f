namespace Quillo.Utility.Inspector;

/// <summary>Shows the field without letting it be edited. Nothing in this game uses it.</summary>
public class ConstantFieldAttribute : FieldHintAttribute;
