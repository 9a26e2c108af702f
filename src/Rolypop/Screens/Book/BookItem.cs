namespace Rolypop.Screens;

/// <summary>A row of the book: a ball with its level and how often it was made, or a padlock.</summary>
public sealed class BookItem : ScrollViewItemBase
{
    public required Widget widNormal;
    public required PictureWidget texUnit;
    public required Label lblLevel;
    public required Label lblCount;
    public required Widget widLocked;
    public Data? realData;
    public int level = -1;
    public bool isUnlocked;

    /// <summary>Does nothing, as the game supplies no records.</summary>
    public override void SetData(DataBase data)
    {
    }

    /// <summary>What the book knows of one ball.</summary>
    public sealed class Data(int dataId) : DataBase(dataId)
    {
        public int level;
        public int count;
        public bool locked;
    }
}
