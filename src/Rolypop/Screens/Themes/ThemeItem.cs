namespace Rolypop.Screens;

/// <summary>One row of the theme gallery.</summary>
public sealed class ThemeItem : ScrollViewItemBase
{
    public required ThemeItemCol[] columns;

    [Unreached]
    public Data? realData => data as Data;

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        var row = (Data)data;
        foreach (var (place, cell) in columns.Index())
        {
            cell.Owner.SetActive(place < row.columns.Count);
            if (cell.Owner.IsActive)
                cell.Init(row.columns[place], row.onChanged);
        }
    }

    /// <summary>The themes of a row, and whom its cells tell of a change.</summary>
    public sealed class Data(int dataId, IReadOnlyList<ThemeInfo> columns, Action<bool> onChanged) : DataBase(dataId)
    {
        public IReadOnlyList<ThemeInfo> columns { get; } = columns;

        public Action<bool> onChanged { get; } = onChanged;
    }
}
