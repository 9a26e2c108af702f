namespace Quillo.Utility.Inspector;

/// <summary>Shows the field without letting it be edited.</summary>
[Unreached]
public class ConstantFieldAttribute : FieldHintAttribute;
