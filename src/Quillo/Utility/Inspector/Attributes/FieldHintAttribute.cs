namespace Quillo.Utility.Inspector;

/// <summary>Tells an editing tool how to present a field. Hints are plain data: the game never reads them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class FieldHintAttribute : Attribute;
