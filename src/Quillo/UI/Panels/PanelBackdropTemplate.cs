namespace Quillo.UI;

/// <param name="key">The name of a <see cref="PanelBackdropType"/>.</param>
public sealed record PanelBackdropTemplate(string key, Template value);
