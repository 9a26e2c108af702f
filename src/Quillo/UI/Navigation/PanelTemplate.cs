namespace Quillo.UI;

/// <param name="name">The panel's key.</param>
/// <param name="template">Its root carries the <see cref="UIPanelController"/>.</param>
public sealed record PanelTemplate(string name, Template template);
