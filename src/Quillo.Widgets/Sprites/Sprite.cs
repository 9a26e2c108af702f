namespace Quillo.Widgets;

/// <summary>Draws the picture of a name from an atlas.</summary>
public class Sprite : PictureWidget
{
    public SpriteAtlas Atlas
    {
        get => field ?? SpriteAtlas.Standard;
        set
        {
            field = value;
            Picture = value.Find(SpriteName);
        }
    }

    /// <summary>Empty draws nothing. A name that the atlas lacks is an error.</summary>
    public string SpriteName
    {
        get;
        set
        {
            field = value;
            Picture = Atlas.Find(value);
            if (Picture is null && !string.IsNullOrEmpty(value))
                Log.Error($"The atlas '{Atlas}' has no sprite '{value}'.");
        }
    } = "";
}
