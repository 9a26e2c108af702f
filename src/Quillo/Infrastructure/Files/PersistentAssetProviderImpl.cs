namespace Quillo.Infrastructure;

/// <summary>The base of a store of files that survive a restart.</summary>
public class PersistentAssetProviderImpl : AssetProviderImpl
{
    /// <summary>Null when there is no such file. Nothing that this game runs calls it.</summary>
    public virtual string? ReadText(string filepath) => null;

    /// <summary><inheritdoc cref="ReadText" path="/summary/node()"/> Nothing in this game calls it.</summary>
    /// <inheritdoc cref="ReadText"/>
    public virtual byte[]? ReadBytes(string filepath) => null;

    /// <summary>Nothing in this game calls it.</summary>
    public virtual string CopyToStreamingAssets(string filepath) => filepath;
}
