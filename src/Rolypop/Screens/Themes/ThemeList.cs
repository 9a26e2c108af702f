namespace Rolypop.Screens;

/// <summary>Every theme in rows of cells: the built-in ones, and then the downloaded ones.</summary>
public sealed class ThemeList : ScrollViewListBase
{
    public required Template itemTemplate;

    /// <summary>Hears of the row that is focused while the list starts.</summary>
    public Action<ThemeItem.Data>? onInitialize;

    public Action<ThemeItem.Data>? onFocus;

    private int curFocusDataId = -1;

    /// <summary>Fills the list, and opens it at the selected theme.</summary>
    public void Init()
    {
        started = false;
        Init(GetUnitDataList(), new Config
        {
            itemTemplateRef = itemTemplate,
            initialFocusType = InitialFocusType.DirectMove,
            dataIndex = GameData.instance.GetSelectedThemeInfo().index / columns,
        });
    }

    public List<ScrollViewItemBase.DataBase> GetUnitDataList() =>
    [
        .. GameData.instance.GetAllThemes().Chunk(columns)
            .Select((themes, row) => new ThemeItem.Data(row, themes, OnChanged_ItemState)),
    ];

    /// <summary>Takes in the themes as they now are, and moves to the last.</summary>
    public void OnAddedNewTheme()
    {
        var rows = GetUnitDataList();
        SetDataList(rows);
        FocusItem(rows.Count - 1, isDirect: true);
    }

    /// <param name="changedItemCount">Whether themes came or went, and did not only change their state.</param>
    public void OnChanged_ItemState(bool changedItemCount)
    {
        if (changedItemCount)
            OnAddedNewTheme();
        else
            UpdateAllItem();
    }

    protected override void OnFocusItem(ScrollViewItemBase item)
    {
        if (item.data is not ThemeItem.Data row || row.dataId == curFocusDataId)
            return;

        curFocusDataId = row.dataId;
        if (!started)
            onInitialize?.Invoke(row);
        onFocus?.Invoke(row);
    }
}
