namespace Quillo.Utility.Inspector;

/// <summary>Shows one toggle for each flag of an enumeration.</summary>
[Unreached]
public class EnumFlagButtonAttribute : FieldHintAttribute;
