namespace Quillo.Services;

/// <summary>The edge of the screen that the banner lies along.</summary>
public enum AdBannerPositionType
{
    Bottom,
    Top,
}
