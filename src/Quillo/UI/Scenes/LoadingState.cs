namespace Quillo.UI;

/// <summary>How far the loading panel covers the screen: wholly when opened, not at all when closed.</summary>
public enum LoadingState
{
    Opening,
    Opened,
    Closing,
    Closed,
}
