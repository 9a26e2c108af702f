namespace Rolypop.Reporting;

/// <summary>The buttons of the title screen.</summary>
public enum TitleActions
{
    option,
    rank,
    achievement,
    start,
    shop,
    book,
    click_l1,
    click_l2,
    click_l3,
    cancel_select,
    start_l1,
    start_l2,
    start_l3,
}
