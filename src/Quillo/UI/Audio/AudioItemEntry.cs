namespace Quillo.UI;

/// <summary>An item of a keyed player, with its key as text.</summary>
public class AudioItemEntry
{
    public string key = "";
    public AudioItemInfo? value;
}
