namespace Quillo.UI;

// The optional scroll bar and page buttons.
public partial class ScrollViewListBase
{
    private const float BarSpringStrength = 8;
    private const float BarEasing = 0.2f;
    private const float BarSnap = 0.001f;
    private const float FurthestBarTarget = 100;

    public ScrollBar? scrollbar;
    public Button? btnScrollUp;
    public Button? btnScrollDn;

    private Routine? taskUpdateScrollBar;
    private bool isBarWired;

    /// <summary>How far below the top place the lowest item that shows in full can stand.</summary>
    private float PageLength => GetClipAreaSize() - GetItemSize();

    /// <summary>Each item's place relative to the view: 0 at the top, and negative further down.</summary>
    private IEnumerable<float> ItemPlaces =>
        GetVisibleItems().Select(item => item.Transform.LocalPosition.Y + Scrolled);

    public void InitScrollBar()
    {
        if (scrollbar is null)
            return;

        FitBarSize(scrollbar);
        scrollbar.Value = 0;
        if (!isBarWired)
            WireBar(scrollbar);
    }

    /// <summary>Moves the bar to the list's place: directly, or else by a part of the way.</summary>
    public void UpdateScrollBar(bool directly)
    {
        if (scrollbar is null)
            return;

        FitBarSize(scrollbar);
        var target = IsAllItemInClipArea() ? 0 : Math.Clamp(Scrolled / ScrollableLength, 0, FurthestBarTarget);
        scrollbar.Value = (directly ? target : float.Lerp(scrollbar.Value, target, BarEasing)) switch
        {
            < BarSnap => 0,
            > 1 - BarSnap => 1,
            var value => value,
        };
    }

    public void UpdateScrollBar() => UpdateScrollBar(directly: false);

    /// <summary>Brings the top item that shows in full to the bottom of the view.</summary>
    public void OnClick_ScrollUp()
    {
        if (ItemPlaces.Where(place => place <= Rounding).Order().ToList() is [.., var top])
            TurnPage(-(PageLength + top));
    }

    /// <summary>Brings the lowest item that shows in full to the top of the view.</summary>
    public void OnClick_ScrollDn()
    {
        if (ItemPlaces.Where(place => place >= -PageLength - Rounding).Order().ToList() is [var lowest, ..])
            TurnPage(-lowest);
    }

    private void TurnPage(float amount)
    {
        scrollView.Halt();
        Move(amount);
        KeepWithinBounds();
    }

    private void FitBarSize(ScrollBar bar) => bar.Size = IsAllItemInClipArea() ? 1 : GetClipAreaSize() / ContentLength;

    private void WireBar(ScrollBar bar)
    {
        isBarWired = true;
        foreach (var part in new[] { bar.Foreground, bar.Background }.OfType<Widget>())
        {
            var listener = InputListener.On(part.Owner);
            listener.Dragged += _ => FollowBar(bar);
            listener.Pressed += isDown =>
            {
                if (!isDown)
                    FollowBar(bar);
            };
        }

        scrollView.DragStarted += StartTracking;
        scrollView.DragFinished += StopTracking;
        scrollView.Coasted += UpdateScrollBar;
        scrollView.Stopped += OnStoppedMoving;
    }

    private void FollowBar(ScrollBar bar)
    {
        var target = PositionWhenScrolled(bar.Value * ScrollableLength).AsVector2();
        scrollView.SpringTo(target, BarSpringStrength).Finished = () => scrollView.RestrictWithinBounds(atOnce: false);
    }

    private void StartTracking()
    {
        StopTracking();
        taskUpdateScrollBar = StartRoutine(TrackDrag());
    }

    private void StopTracking()
    {
        taskUpdateScrollBar?.Stop();
        taskUpdateScrollBar = null;
    }

    // The bar trails the list, and after a short motion would stay where it had got to.
    private void OnStoppedMoving()
    {
        StopTracking();
        UpdateScrollBar(directly: true);
    }

    private IEnumerator<Wait?> TrackDrag()
    {
        while (true)
        {
            yield return WaitUtil.waitForEndOfFrame;
            UpdateScrollBar();
        }
    }
}
