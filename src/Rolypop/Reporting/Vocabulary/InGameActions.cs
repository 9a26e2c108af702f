namespace Rolypop.Reporting;

/// <summary>What the player does on the play screen, other than drop balls.</summary>
public enum InGameActions
{
    pause,
    shop,
    levelup,
    click_bomb,
    click_levelup,
    click_magnet,
    click_shake,
    cancel_bomb,
    cancel_levelup,
    cancel_magnet,
    cancel_shake,
    use_bomb,
    use_levelup,
    use_magnet,
    use_shake,
    buy_bomb,
    buy_levelup,
    buy_magnet,
    buy_shake,
    cancel_buy_item,
}
