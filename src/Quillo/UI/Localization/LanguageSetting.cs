namespace Quillo.UI;

/// <summary>A language's code, and the resource paths of its three fonts.</summary>
public sealed record LanguageSetting(string language, string fontHeader, string fontNormal, string fontNumber);
