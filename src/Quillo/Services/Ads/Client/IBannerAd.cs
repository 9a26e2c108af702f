namespace Quillo.Services;

/// <summary>A strip at an edge of the screen, seen while it is loaded and visible. Disposing removes it.</summary>
public interface IBannerAd : IDisposable
{
    /// <summary>Nothing that this game runs reads it.</summary>
    AdBannerPositionType Position { get; set; }

    bool IsVisible { get; set; }

    void Load(AdOrder order);
}
