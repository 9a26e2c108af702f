namespace Rolypop.Screens;

/// <summary>The list of the book's entries, which tells its panel when another one comes into focus.</summary>
public sealed class BookList : ScrollViewListBase
{
    /// <summary>Hears of a focus before the list has started.</summary>
    public Action<BookItem.Data?>? onInitialize;

    public Action<BookItem.Data?>? onFocus;
    public required Template itemTemplate;
    [Unreached]
    public SceneObject? dragPanel;

    private int curFocusDataId = -1;

    public void Init()
    {
        started = false;
        Init(GetBookDataList(), new Config
        {
            itemTemplateRef = itemTemplate,
            initialFocusType = InitialFocusType.DirectMove,
            dataIndex = 0,
        });
    }

    public List<ScrollViewItemBase.DataBase> GetBookDataList() => [];

    protected override void OnFocusItem(ScrollViewItemBase item)
    {
        if (item.GetDataId() == curFocusDataId)
            return;

        curFocusDataId = item.GetDataId();
        var record = item.data as BookItem.Data;
        if (!started)
            onInitialize?.Invoke(record);
        onFocus?.Invoke(record);
    }
}
