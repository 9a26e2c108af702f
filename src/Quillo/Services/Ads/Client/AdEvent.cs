namespace Quillo.Services;

/// <summary>What an ad tells of itself. The reward may be told a moment after the close.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Opened,
    ShowFailed,
    Rewarded,
    Closed,
}
