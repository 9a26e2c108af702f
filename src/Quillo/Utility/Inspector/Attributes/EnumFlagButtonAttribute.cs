namespace Quillo.Utility.Inspector;

/// <summary>Shows one toggle for each flag of an enumeration.</summary>
public class EnumFlagButtonAttribute : FieldHintAttribute;
