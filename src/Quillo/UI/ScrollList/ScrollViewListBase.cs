using DataBase = Quillo.UI.ScrollViewItemBase.DataBase;

namespace Quillo.UI;

/// <summary>
/// Shows any number of records with a pool of items just larger than the view: an item that scrolls out
/// comes back at the other end with the record of its new place.
/// </summary>
public partial class ScrollViewListBase : Behaviour
{
    private const int SpareItems = 4;

    public required DrawPanel uiPanel;
    public required ScrollView scrollView;

    /// <summary>The parent of the items. It stands in the middle of the first cell.</summary>
    public required UIWrapContentExtend wrapContent;

    /// <summary>Records to a row, for lists whose items are rows of cells.</summary>
    public int columns;

    private Task? initTask;
    private bool ignoreSetData;

    /// <summary>Whether the initialisation has finished.</summary>
    public bool started { get; set; }

    protected Config? config { get; private set; }

    protected List<DataBase> itemDataList { get; private set; } = [];

    /// <summary>The pool, in the order of creation; null until the list has started.</summary>
    protected List<ScrollViewItemBase>? itemList { get; private set; }

    /// <summary>Starts the list afresh as soon as its recycler is ready. An empty list is ignored.</summary>
    public void Init(List<DataBase>? itemDataList, Config config)
    {
        if (itemDataList is null or [])
            return;

        // A list that has been scrolled since an earlier start must not take that place for its beginning.
        if (this.config is not null)
            ScrollToOrigin();

        (this.itemDataList, this.config) = (itemDataList, config);
        originScrollViewLocalPos = scrollView.Transform.LocalPosition;
        initTask?.Stop();
        initTask = new Task(Initialise(config));
    }

    /// <summary>Replaces the records. Unless told to reset it, the list keeps its place as far as it can.</summary>
    public void SetDataList(List<DataBase> itemDataList, bool resetPos = false)
    {
        this.itemDataList = itemDataList;
        if (itemList is null)
            return;

        var place = scrollView.Transform.LocalPosition;
        Rearrange(() =>
        {
            CreateItems();
            ResetPosition();
            if (!resetPos && !IsAllItemInClipArea())
                ReturnTo(place);
        });
        UpdateScrollBar(directly: true);
    }

    [Unreached]
    public void RemoveData(int dataId)
    {
        if (GetData(dataId) is not { } data)
            return;

        itemDataList.Remove(data);
        SetDataList(itemDataList);
    }

    /// <summary>
    /// Has the item that shows a record's id show this record. The list of records stays as it is.
    /// </summary>
    [Unreached]
    public void UpdateData(DataBase data, bool focus)
    {
        var item = ItemShowing(data.dataId);
        item?.SetData(data);
        if (focus)
            item?.SetFocus(true);
    }

    public DataBase? GetData(int dataId) => itemDataList.Find(data => data.dataId == dataId);

    public int GetDataIndex(int dataId) => itemDataList.FindIndex(data => data.dataId == dataId);

    public int GetItemIndex(int dataId) => itemList?.FindIndex(item => item.data?.dataId == dataId) ?? -1;

    public IReadOnlyList<ScrollViewItemBase> GetVisibleItems() => itemList ?? [];

    /// <summary>Hands every item the present record of its id again.</summary>
    public void UpdateAllItem()
    {
        foreach (var item in GetVisibleItems())
        {
            if (item.data is { } shown && GetData(shown.dataId) is { } data)
                item.SetData(data);
        }
    }

    /// <summary><inheritdoc cref="UpdateAllItem" path="/summary/node()"/></summary>
    /// <inheritdoc cref="UpdateAllItem"/>
    [Unreached]
    public void UpdateVisibleItems() => UpdateAllItem();

    public void SetDepth(int depth) => uiPanel.Depth = depth;

    protected virtual void OnBeforeCreatingItems() => ClearItems();

    protected void ClearItems()
    {
        itemList?.ForEach(DestroyItem);
        itemList = null;
    }

    protected override void OnEnable() => StartAnimation();

    private static void DestroyItem(ScrollViewItemBase item)
    {
        item.OnBeforeDestroy();
        item.Owner.DestroyNow();
    }

    private IEnumerator<Wait?> Initialise(Config config)
    {
        while (wrapContent.firstTime && !IsDestroyed)
            yield return Wait.NextFrame;
        if (IsDestroyed)
            yield break;

        uiPanel.FollowAnchor();
        OnBeforeCreatingItems();
        CreateItems();
        InitScrollBar();
        FocusItem(config.dataIndex, isDirect: config.initialFocusType == InitialFocusType.DirectMove);
        KeepWithinBounds();
        btnScrollUp?.Clicked.Add(OnClick_ScrollUp);
        btnScrollDn?.Clicked.Add(OnClick_ScrollDn);
        started = true;
        StartAnimation();
    }

    private void CreateItems()
    {
        itemList ??= [];
        while (itemList.Count > itemDataList.Count)
        {
            DestroyItem(itemList[^1]);
            itemList.RemoveAt(itemList.Count - 1);
        }

        while (itemList.Count < Math.Min(itemDataList.Count, GetMaxItemNum()))
            itemList.Add(CreateItem(itemList.Count));

        // Equal ends would make the recycler endless.
        var last = itemDataList.Count - 1;
        (wrapContent.MinSlot, wrapContent.MaxSlot) = IsVertical() ? (-Math.Max(last, 1), 0) : (0, last);
        wrapContent.Placed = OnItemPlaced;
        wrapContent.SortByName();
        scrollView.LocksWhenContentFits |= IsAllItemInClipArea();
    }

    private ScrollViewItemBase CreateItem(int number)
    {
        var template = config?.itemTemplateObject
            ?? throw new InvalidOperationException($"{this} has no item template.");
        var item = template.Copy(wrapContent.Transform).Require<ScrollViewItemBase>();
        item.Owner.Name = $"{number:00}";
        item.Init(number, this);
        return item;
    }

    private void OnItemPlaced(SceneObject placed, int itemIndex, int slot)
    {
        var dataIndex = Math.Abs(slot);
        if (itemList is null || dataIndex >= itemDataList.Count)
            return;

        if (ignoreSetData)
            itemList[itemIndex].SetBaseData(itemDataList[dataIndex]);
        else
            itemList[itemIndex].SetData(itemDataList[dataIndex]);
    }

    /// <summary>Makes moves in which items pass many records, and has each show only the one it ends with.</summary>
    private void Rearrange(Action moves)
    {
        ignoreSetData = true;
        try
        {
            moves();
        }
        finally
        {
            ignoreSetData = false;
        }

        UpdateAllItem();
    }

    private ScrollViewItemBase? ItemShowing(int dataId) => GetVisibleItems().ElementAtOrDefault(GetItemIndex(dataId));
}
