namespace Quillo.UI;

/// <summary>The panels that can be pushed, by key.</summary>
public sealed class PanelTemplates : SingletonSO<PanelTemplates>
{
    /// <summary>The key that means no panel.</summary>
    public const string UNKNOWN = "UNKNOWN";

    /// <summary>The key of a root panel that is part of its scene.</summary>
    public const string STATIC = "STATIC";

    public List<PanelTemplate> templates = [];

    public Template? this[string type] => templates.Find(entry => entry.name == type)?.template;
}
