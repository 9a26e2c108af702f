namespace Quillo.Infrastructure;

/// <summary>The base of a store of files that survive a restart.</summary>
public class PersistentAssetProviderImpl : AssetProviderImpl
{
    /// <summary>Null when there is no such file.</summary>
    public virtual string? ReadText(string filepath) => null;

    /// <summary><inheritdoc cref="ReadText" path="/summary/node()"/></summary>
    /// <inheritdoc cref="ReadText"/>
    [Unreached]
    public virtual byte[]? ReadBytes(string filepath) => null;

    [Unreached]
    public virtual string CopyToStreamingAssets(string filepath) => filepath;
}
