namespace Rolypop.Templates;

/// <summary>Every panel that can be pushed, under its key.</summary>
public static class PanelCatalog
{
    public static void Register() => ResourceLibrary.Register(nameof(PanelTemplates), () => new PanelTemplates
    {
        templates =
        [
        ],
    });
}
