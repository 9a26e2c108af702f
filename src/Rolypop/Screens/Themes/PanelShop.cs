/*
 * Fills the scrolling theme list before the panel opens, and wires its three buttons once it
 * starts. Loading pushes a second panel, whose result comes back to OnClose_PanelThemeLoad; making
 * only reports the tap and opens a link.
 */
namespace Rolypop.Screens;

/// <summary>The theme gallery, where themes are chosen, unlocked and added.</summary>
public sealed class PanelShop : PanelBase
{
    private const int ListDepthOffset = 2;

    public required Button btnClose;
    public required Button btnLoad;
    public required Button btnMake;
    public required ThemeList scrollView;

    // Filled before the card pops in, so that it is never seen empty.
    protected override void OnBeforeOpenning()
    {
        scrollView.SetDepth(panelDepth + ListDepthOffset);
        // Both callbacks share one handler that only clears the two fields, so whichever is raised
        // first also unhooks the other.
        scrollView.onInitialize = scrollView.onFocus = _ => scrollView.onInitialize = scrollView.onFocus = null;
        scrollView.Init();
    }

    protected override void OnStart()
    {
        Handle(btnClose, OnClick_Close);
        Handle(btnLoad, OnClick_Load);
        Handle(btnMake, OnClick_Make);
    }

    private void OnClick_Close() => Close();

    private void OnClick_Load()
    {
        AnalyticHelper.ReportButtonAction(EventNames.SHOP_ACTION, ShopActions.theme_load);
        navigationController.PushPanel(PanelType.THEME_LOAD)
            .onClose.Add(this, nameof(OnClose_PanelThemeLoad), once: true);
    }

    private void OnClose_PanelThemeLoad(bool loaded)
    {
        // True only when a theme was saved; a panel left without saving keeps the list as it is.
        if (loaded)
            scrollView.OnAddedNewTheme();
    }

    private void OnClick_Make()
    {
        AnalyticHelper.ReportButtonAction(EventNames.SHOP_ACTION, ShopActions.theme_help);
        Links.Open("@g.theme.manual.URL");
    }
}
