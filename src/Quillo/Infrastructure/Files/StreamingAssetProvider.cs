/*
 * Offers one shared provider, and mirrors the location flags of StreamingAssetUtil value for
 * value, so that a plain cast converts between the two enums.
 */
namespace Quillo.Infrastructure;

/// <summary>The way to the files shipped with the program.</summary>
public static class StreamingAssetProvider
{
    [Unreached]
    public static readonly StreamingAssetProviderImpl impl = new StreamingAssetProviderAos();

    [Flags]
    public enum LocationType
    {
        None = StreamingAssetUtil.LocationType.None,
        PersistentData = StreamingAssetUtil.LocationType.PersistentData,
        StreamingAssets = StreamingAssetUtil.LocationType.StreamingAssets,
    }
}
