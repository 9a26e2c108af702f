/*
 * Adds up frame time while no item is owned and grants one when the wait is over; changes of the
 * count arrive in OnCountChanged, which redraws the button.
 */
namespace Rolypop.Screens;

/// <summary>An item button that grants its item after a wait, whenever none is owned.</summary>
public sealed class WidgetUseItemT : VWidgetUseItem
{
    public required ProgressBar barTimer;

    /// <summary>The wait, in seconds.</summary>
    public float duration = 180;

    private float elapsed;

    protected override void OnUpdate()
    {
        if (IsOwned)
            return;

        elapsed += Clock.Delta;
        // 45 of 180 seconds fill 0.25 of the bar, and the clamp hides the last frame's overshoot.
        barTimer.Value = Math.Clamp(elapsed / duration, 0, 1);
        if (elapsed >= duration)
            Grant();
    }

    protected override void OnCountChanged()
    {
        // An item gained elsewhere drops the time gathered so far, so the next wait is a full one.
        if (IsOwned)
            elapsed = 0;
        UpdateState();
    }

    protected override void UpdateState()
    {
        widBadge?.SetActive(IsOwned);
        if (IsOwned)
            barTimer.Value = 1;
    }

    private void Grant()
    {
        elapsed = 0;
        AnalyticHelper.ReportBuy(new ProductInfo { type = type, amount = 1 }, BuyLocations.ingame);
        GameData.instance.IncrItem(type, 1);
    }
}
