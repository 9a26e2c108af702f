namespace Quillo.UI;

/// <summary>The template of each kind of backdrop: a sprite with a button, both on the root.</summary>
public sealed class PanelBackdropTemplates : SingletonSO<PanelBackdropTemplates>
{
    public List<PanelBackdropTemplate> items = [];

    private Dictionary<PanelBackdropType, Template> table = [];

    public Template? this[PanelBackdropType type]
    {
        get
        {
            if (table.Count == 0)
                table = items.ToDictionary(item => Enum.Parse<PanelBackdropType>(item.key), item => item.value);
            return table.GetValueOrDefault(type);
        }
    }
}
