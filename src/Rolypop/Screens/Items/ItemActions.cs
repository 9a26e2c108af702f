using static Rolypop.Reporting.InGameActions;

namespace Rolypop.Screens;

/// <summary>How analytics names what a player does with one kind of item.</summary>
internal sealed record ItemActions(InGameActions Buy, InGameActions Press, InGameActions Use)
{
    /// <summary>Null for whatever is not one of the four items.</summary>
    public static ItemActions? Of(ProductItemType type) => type switch
    {
        ProductItemType.bomb => new(buy_bomb, click_bomb, use_bomb),
        ProductItemType.levelUp => new(buy_levelup, click_levelup, use_levelup),
        ProductItemType.magnet => new(buy_magnet, click_magnet, use_magnet),
        ProductItemType.shake => new(buy_shake, click_shake, use_shake),
        _ => null,
    };

    public static void Report(InGameActions action) =>
        AnalyticHelper.ReportButtonAction(EventNames.INGAME_ACTION, action);
}
