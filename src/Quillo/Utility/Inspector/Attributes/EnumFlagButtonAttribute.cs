namespace Quillo.Utility.Inspector;

/// <summary>Shows one toggle for each flag of an enumeration. Nothing in this game uses it.</summary>
public class EnumFlagButtonAttribute : FieldHintAttribute;
