namespace Rolypop.Screens;

/// <summary>A row of the book: a ball with its level and how often it was made, or a padlock.</summary>
public sealed class BookItem : ScrollViewItemBase
{
    [Unreached]
    public required Widget widNormal;
    [Unreached]
    public required PictureWidget texUnit;
    [Unreached]
    public required Label lblLevel;
    [Unreached]
    public required Label lblCount;
    [Unreached]
    public required Widget widLocked;
    [Unreached]
    public Data? realData;
    [Unreached]
    public int level = -1;
    [Unreached]
    public bool isUnlocked;

    /// <summary>Does nothing, as the game supplies no records.</summary>
    public override void SetData(DataBase data)
    {
    }

    /// <summary>What the book knows of one ball.</summary>
    public sealed class Data(int dataId) : DataBase(dataId)
    {
        [Unreached]
        public int level;
        [Unreached]
        public int count;
        [Unreached]
        public bool locked;
    }
}
