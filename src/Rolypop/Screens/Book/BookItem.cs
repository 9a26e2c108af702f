namespace Rolypop.Screens;

/// <summary>A row of the book: a ball with its level and how often it was made, or a padlock.</summary>
public sealed class BookItem : ScrollViewItemBase
{
    /// <summary>Nothing in this game reads it.</summary>
    public required Widget widNormal;
    /// <summary>Nothing in this game reads it.</summary>
    public required PictureWidget texUnit;
    /// <summary>Nothing in this game reads it.</summary>
    public required Label lblLevel;
    /// <summary>Nothing in this game reads it.</summary>
    public required Label lblCount;
    /// <summary>Nothing in this game reads it.</summary>
    public required Widget widLocked;
    /// <summary>Nothing in this game reads it.</summary>
    public Data? realData;
    /// <summary>Nothing in this game reads it.</summary>
    public int level = -1;
    /// <summary>Nothing in this game reads it.</summary>
    public bool isUnlocked;

    /// <summary>Does nothing, as the game supplies no records.</summary>
    public override void SetData(DataBase data)
    {
    }

    /// <summary>What the book knows of one ball.</summary>
    public sealed class Data(int dataId) : DataBase(dataId)
    {
        /// <summary>Nothing in this game reads it.</summary>
        public int level;
        /// <summary>Nothing in this game reads it.</summary>
        public int count;
        /// <summary>Nothing in this game reads it.</summary>
        public bool locked;
    }
}
