namespace Rolypop.Reporting;

/// <summary>The buttons of the panel that loads a theme.</summary>
public enum ThemeActions
{
    load,
    save,
}
