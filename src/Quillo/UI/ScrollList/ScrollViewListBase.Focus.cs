namespace Quillo.UI;

// Bringing a record into view, and reporting its item.
public partial class ScrollViewListBase
{
    private ChildCentering? centerOnItem;

    /// <summary>
    /// The index of the record that was last reported as focused, or -1.
    /// </summary>
    [Unreached]
    public int focusedDataIndex { get; private set; } = -1;

    private ScrollViewItemBase? FirstItem => itemList is [var first, ..] ? first : null;

    public void FocusItem(int dataIndex, bool isDirect)
    {
        if (isDirect)
            InitFocusDirect(dataIndex);
        else
            InitFocusCenterOn(dataIndex);
    }

    /// <summary>Focuses a record that an item of the pool shows already.</summary>
    public void CenterOn(int dataId)
    {
        if (ItemShowing(dataId) is not { } item)
            return;

        if (centerOnItem.IsAlive())
            centerOnItem.CenterOn(item.Transform);
        else
            OnFocusItemObject(item.Owner);
    }

    /// <summary>Jumps to a record, however far away it is, and focuses it.</summary>
    public void CenterOnDirectly(int dataId)
    {
        if (itemList is null || GetData(dataId) is null)
            return;

        Rearrange(() =>
        {
            ResetPosition();
            Move(Along(GetCenterLocalPos() - GetItemVirtualLocalPos(dataId)));
        });
        CenterOn(dataId);
    }

    [Unreached]
    public void CenterOnPrev() => CenterOnIndex(focusedDataIndex - 1);

    [Unreached]
    public void CenterOnNext() => CenterOnIndex(focusedDataIndex + 1);

    protected virtual void OnFocusItem(ScrollViewItemBase item)
    {
    }

    /// <summary>Whichever record is brought into view, it is the first item of the pool that is reported.</summary>
    private void InitFocusDirect(int dataIndex)
    {
        if (itemList is null)
            return;

        var visibleCount = GetVisibleItemCount();
        if (dataIndex >= visibleCount)
        {
            var rowsBefore = (int)MathF.Round(visibleCount * 0.5f);
            var firstRow = Math.Min(itemDataList.Count - 1, dataIndex) - rowsBefore;
            if (firstRow <= 0)
                return;

            Rearrange(() =>
            {
                ResetPosition();
                Move(PositionWhenScrolled(Math.Min(ScrollableLength, firstRow * GetItemSize())));
            });
        }

        OnFocusItemObject(FirstItem?.Owner);
    }

    private void InitFocusCenterOn(int dataIndex)
    {
        centerOnItem = wrapContent.Owner.Find<ChildCentering>();
        centerOnItem?.Centered = OnFocusItemObject;
        if (dataIndex < 0)
            OnFocusItemObject(FirstItem?.Owner);
        else
            CenterOnIndex(dataIndex);
    }

    private void CenterOnIndex(int dataIndex)
    {
        if (itemDataList.ElementAtOrDefault(dataIndex) is { } data)
            CenterOnDirectly(data.dataId);
    }

    private void OnFocusItemObject(SceneObject? focused)
    {
        if (focused?.Find<ScrollViewItemBase>() is not { } item)
            return;

        focusedDataIndex = GetDataIndex(item.GetDataId());
        OnFocusItem(item);
    }
}
