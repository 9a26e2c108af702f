namespace Quillo.UI;

/// <summary>A binding key and the type of its values.</summary>
public sealed record BindingInfo(string name, BindingFieldType type);
