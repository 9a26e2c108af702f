namespace Quillo.Infrastructure;

/// <summary>The resources that the program ships with.</summary>
public sealed class ResourceAssetProviderEmbed : IResourceAssetProviderImpl
{
    public T? Load<T>(string name)
        where T : class => ResourceLibrary.Load<T>(name);

    public T? Load<T>(string name, string? path)
        where T : class => Load<T>(string.IsNullOrEmpty(path) ? name : $"{path}/{name}");
}
