namespace Quillo.Services;

/// <summary>A strip at an edge of the screen, seen while it is loaded and visible. Disposing removes it.</summary>
public interface IBannerAd : IDisposable
{
    AdBannerPositionType Position { get; set; }

    bool IsVisible { get; set; }

    void Load(AdOrder order);
}
