namespace Quillo.Engine.Resources;

/// <summary>
/// What the program ships with, by path: templates and settings that it registers,
/// and the pictures under <c>art</c> in the asset folder.
/// </summary>
public static class ResourceLibrary
{
    internal const string ArtFolder = "art";

    private static readonly Dictionary<string, Lazy<object?>> resources = [];

    static ResourceLibrary() => ProcessState.OnReset(resources.Clear);

    public static void Register(string path, object resource) => resources[path] = new Lazy<object?>(resource);

    /// <summary>Registers a resource that is made when it is first loaded.</summary>
    public static void Register<T>(string path, Func<T> create)
        where T : class => resources[path] = new Lazy<object?>(create);

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!resources.TryGetValue(path, out var resource))
            resources[path] = resource = new Lazy<object?>(LoadPicture(path));
        return resource.Value as T;
    }

    /// <summary>The full path of a file in the asset folder.</summary>
    public static string AssetPath(params ReadOnlySpan<string> names) =>
        Path.Join(App.Host.AssetFolder, Path.Join(names));

    /// <summary>Frees the pixels of every picture; those still in use get theirs back when next drawn.</summary>
    public static void UnloadUnused() => PictureAtlas.Evict();

    private static Picture? LoadPicture(string path)
    {
        var stem = AssetPath(ArtFolder, path);
        if (File.Exists(stem + ".svg"))
            return VectorPicture.FromFile(stem + ".svg");

        var file = Array.Find([stem + ".png", stem + ".jpg"], File.Exists);
        return file is not null && Texture.Decode(File.ReadAllBytes(file)) is { } texture
            ? new BitmapPicture(texture, Path.GetFileName(path))
            : null;
    }
}
