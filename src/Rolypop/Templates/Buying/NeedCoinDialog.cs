/*
 * Builds the dialog for a lack of coins, with a mascot, a counter, a message and one button, which
 * serves as the panel's close button.
 */
namespace Rolypop.Templates;

public static class NeedCoinDialog
{
    public static Template<PanelNeedCoin> Template { get; } = new("PanelNeedCoin", root =>
    {
        var card = root.Dialog("@need_coin.title", height: 1020, ribbon: "ribbon_honey");
        card.Mascot("worried").At(-90, 200);
        card.Picture("Heap", "coin_heap_small", 220).At(170, 130);

        var (pill, _, coins) = card.Counter("Coins", "coin");
        pill.At(10, -50);
        // The binding on the counter's label ties its text to the COIN value, so nothing here sets
        // a number.
        coins.Owner.Add(new BindUILabel { dataTypeKey = BindingKeys.COIN, uiLabel = coins });
        card.Body("Message", "@need_coin.message", lines: 2).At(0, -190);

        return root.Popup(new PanelNeedCoin { btnClose = card.PrimaryButton("Close", "@offer.ok").At(0, -360) });
    });
}
