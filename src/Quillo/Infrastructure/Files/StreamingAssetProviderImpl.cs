namespace Quillo.Infrastructure;

/// <summary>The base of a source of shipped files.</summary>
public class StreamingAssetProviderImpl : AssetProviderImpl
{
    public override bool IsExists(string path) => GetLocations(path) != StreamingAssetProvider.LocationType.None;

    public virtual StreamingAssetProvider.LocationType GetLocations(string path) =>
        StreamingAssetProvider.LocationType.None;

    /// <summary>Sees to it that a shipped file has its copy, and answers whether it has.</summary>
    public virtual bool Touch(string filepath, bool clean = false) => false;

    public virtual string? ReadText(string filepath, bool clean = false) => null;

    public virtual byte[]? ReadBytes(string filepath, bool clean = false) => null;

    public virtual string CopyToPersistentAssets(string filepath) => filepath;
}
