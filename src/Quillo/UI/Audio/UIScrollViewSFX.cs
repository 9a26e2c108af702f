namespace Quillo.UI;

/// <summary>
/// Ticks whenever another item of a scrolling list reaches a pivot.
/// </summary>
[Unreached]
public class UIScrollViewSFX : AudioPlayBase
{
    public required Transform pivot;

    /// <summary>How near the pivot an item must come, in world units; 0 leaves that axis out.</summary>
    public float rangeH = 0.1f;

    /// <inheritdoc cref="rangeH"/>
    public float rangeV = 0.3f;

    private List<Transform?>? itemList;
    private Transform? prevItem;
    private Transform? currItem;
    private bool checkH;
    private bool checkV;
    private Routine? update;

    public void Init(List<Transform?>? itemList, Transform? item)
    {
        this.itemList = itemList;
        (prevItem, currItem) = (ItemAtPivot(), item);
        update?.Stop();
        Play();
        update = StartRoutine(WatchItems());
    }

    protected override void OnCreate() => (checkH, checkV) = (rangeH > 0, rangeV > 0);

    private IEnumerator<Wait?> WatchItems()
    {
        while (true)
        {
            yield return WaitUtil.waitForEndOfFrame;
            if (ItemAtPivot() is { } item && item != prevItem && item != currItem)
            {
                (prevItem, currItem) = (currItem, item);
                Play();
            }
        }
    }

    private Transform? ItemAtPivot()
    {
        for (var i = 0; i < itemList?.Count; i++)
        {
            if (itemList[i] is { IsDestroyed: false, Owner.IsActive: true } item && IsAtPivot(item))
                return item;
        }

        return null;
    }

    private bool IsAtPivot(Transform item)
    {
        var distance = Vector3.Abs(pivot.Position - item.Position);
        return (checkH || checkV) && (!checkH || distance.X < rangeH) && (!checkV || distance.Y < rangeV);
    }
}
