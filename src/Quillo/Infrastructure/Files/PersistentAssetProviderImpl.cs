namespace Quillo.Infrastructure;

/// <summary>The base of a store of files that survive a restart.</summary>
public class PersistentAssetProviderImpl : AssetProviderImpl
{
    /// <summary>Null when there is no such file.</summary>
    public virtual string? ReadText(string filepath) => null;

    /// <inheritdoc cref="ReadText"/>
    public virtual byte[]? ReadBytes(string filepath) => null;

    public virtual string CopyToStreamingAssets(string filepath) => filepath;
}
