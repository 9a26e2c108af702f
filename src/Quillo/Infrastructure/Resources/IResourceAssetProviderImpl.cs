namespace Quillo.Infrastructure;

/// <summary>A source of resources by name. A resource that is not there is null.</summary>
public interface IResourceAssetProviderImpl
{
    T? Load<T>(string name)
        where T : class;

    /// <param name="path">The folder of the resource; empty for the top one.</param>
    T? Load<T>(string name, string? path)
        where T : class;
}
