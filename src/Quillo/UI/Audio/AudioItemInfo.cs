namespace Quillo.UI;

/// <summary>Names an audio item for a component to play.</summary>
public class AudioItemInfo
{
    /// <summary>Nothing that this game runs reads it.</summary>
    public string categoryName = "";
    public string itemId = "";

    /// <summary>Whether it plays as the one music, and not as an effect.</summary>
    public bool isMusic;
}
