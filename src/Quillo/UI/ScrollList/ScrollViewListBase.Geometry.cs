namespace Quillo.UI;

// Sizes, places and moves. Places are in the recycler's space.
public partial class ScrollViewListBase
{
    // What many small moves may add up to, and must not decide a comparison.
    private const float Rounding = 0.01f;

    private Vector3 originScrollViewLocalPos;

    /// <summary>The direction in which the records follow one another.</summary>
    private Vector3 Onwards => IsVertical() ? -Vector3.UnitY : Vector3.UnitX;

    private float ContentLength => (float)itemDataList.Count * GetItemSize();

    private float ScrollableLength => Math.Max(ContentLength - GetClipAreaSize(), 0);

    /// <summary>How far the list has been scrolled from its start.</summary>
    private float Scrolled => Vector3.Dot(originScrollViewLocalPos - scrollView.Transform.LocalPosition, Onwards);

    public bool IsVertical() => scrollView.Axis == ScrollAxis.Vertical;

    public virtual int GetItemSize() => wrapContent.ItemSize;

    public virtual float GetItemHalfSize() => GetItemSize() * 0.5f;

    public float GetClipAreaSize() => Along(new Vector3(uiPanel.ViewSize, 0));

    public int GetVisibleItemCount() => (int)((GetClipAreaSize() + Rounding) / GetItemSize());

    public int GetMaxItemNum() => GetVisibleItemCount() + SpareItems;

    public bool IsAllItemInClipArea() => ScrollableLength <= Rounding;

    public Vector3 GetClipAreaBL() => new(wrapContent.Window.Min, 0);

    public Vector3 GetClipAreaTR() => new(wrapContent.Window.Max, 0);

    public float GetClipAreaL() => GetClipAreaBL().X;

    public float GetClipAreaR() => GetClipAreaTR().X;

    public float GetClipAreaT() => GetClipAreaTR().Y;

    public float GetClipAreaB() => GetClipAreaBL().Y;

    /// <summary>The point of the visible area that the scroll view's content pivot names.</summary>
    public Vector3 GetCenterLocalPos() => new(wrapContent.Window.PointAt(scrollView.ContentPivot.Fraction()), 0);

    /// <summary>Where a record's item would stand with the list reset; the first place for an unknown id.</summary>
    public Vector3 GetItemVirtualLocalPos(int dataId)
    {
        var first = FirstItem?.Transform.LocalPosition ?? Vector3.Zero;
        return first + Onwards * Math.Max(GetDataIndex(dataId), 0) * GetItemSize();
    }

    /// <summary>Moves the content up, or to the right, an item at a time, so that every record is passed.</summary>
    public void Move(float amount)
    {
        var direction = (IsVertical() ? Vector2.UnitY : Vector2.UnitX) * Math.Sign(amount);
        for (var left = Math.Abs(amount); left > 0; left -= GetItemSize())
            scrollView.MoveBy(direction * Math.Min(left, GetItemSize()));
        UpdateScrollBar(directly: true);
    }

    /// <summary>Moves the scroll view to a local position, on its axis only.</summary>
    public void Move(Vector3 targetPos) => Move(Along(targetPos - scrollView.Transform.LocalPosition));

    /// <summary>Returns to the start, with the pool in its first order.</summary>
    public void ResetPosition()
    {
        ScrollToOrigin();
        foreach (var (index, child) in wrapContent.Transform.Children.ToArray().Index())
        {
            child.LocalPosition = Onwards * index * GetItemSize();
            child.Owner.SetActive(true);
        }

        wrapContent.SortByPosition();
    }

    private void ScrollToOrigin()
    {
        scrollView.Halt();
        scrollView.MoveBy((originScrollViewLocalPos - scrollView.Transform.LocalPosition).AsVector2());
    }

    private Vector3 PositionWhenScrolled(float distance) => originScrollViewLocalPos - Onwards * distance;

    /// <summary>Moves back to an earlier place, or to the end if no records are left beyond its first row.</summary>
    private void ReturnTo(Vector3 place)
    {
        Move(place);
        if (itemDataList is not [.., var last] || ItemShowing(last.dataId) is not { } item)
            return;

        var (position, half) = (item.Transform.LocalPosition, GetItemHalfSize());
        if (IsVertical() && GetClipAreaT() <= position.Y + half + Rounding)
            Move(GetClipAreaB() + half - position.Y);
        else if (!IsVertical() && position.X - half <= GetClipAreaL() + Rounding)
            Move(GetClipAreaR() - half - position.X);
    }

    private void KeepWithinBounds()
    {
        scrollView.RestrictWithinBounds(atOnce: true);
        UpdateScrollBar(directly: true);
    }

    private float Along(Vector3 vector) => IsVertical() ? vector.Y : vector.X;
}
