namespace Quillo.UI;

/// <summary>Names an audio item for a component to play.</summary>
public class AudioItemInfo
{
    [Unreached]
    public string categoryName = "";
    public string itemId = "";

    /// <summary>Whether it plays as the one music, and not as an effect.</summary>
    public bool isMusic;
}
