namespace Rolypop.Screens;

/// <summary>The collection book, a list that the game has no entries for.</summary>
public sealed class PanelBook : PanelBase
{
    public required Button btnClose;
    public required BookList scrollView;

    protected override void OnStart()
    {
        Handle(btnClose, () => Close());
        scrollView.SetDepth(panelDepth + 2);
        scrollView.onInitialize = scrollView.onFocus = OnFirstFocus;
        scrollView.Init();
    }

    private void OnFirstFocus(BookItem.Data? data) => scrollView.onInitialize = scrollView.onFocus = null;
}
