namespace Quillo.Infrastructure;

/// <summary>The way to the files that survive a restart.</summary>
public static class PersistentAssetProvider
{
    public static readonly PersistentAssetProviderImpl impl = new PersistentAssetProviderStroage();
}
