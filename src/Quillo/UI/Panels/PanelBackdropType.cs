namespace Quillo.UI;

/// <summary>What lies behind a panel and catches the touches that miss it.</summary>
public enum PanelBackdropType
{
    None,
    Transparent,
    Gray,
    Black,
}
