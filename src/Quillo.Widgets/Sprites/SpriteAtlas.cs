namespace Quillo.Widgets;

/// <summary>The pictures of one folder of the art, by name.</summary>
public sealed class SpriteAtlas(string folder)
{
    private static readonly PerLaunch<SpriteAtlas> standard = new(() => new SpriteAtlas("UI"));

    private readonly Dictionary<string, Picture?> pictures = [];

    /// <summary>The atlas that sprites use unless they are given another.</summary>
    public static SpriteAtlas Standard => standard.Value;

    /// <summary>The names of the folder's files and of the added pictures, in ordinal order.</summary>
    public IEnumerable<string> Names => pictures.Keys.Where(Has).Union(NamesInFolder()).Order(StringComparer.Ordinal);

    public IEnumerable<string> NamesStartingWith(string prefix) =>
        Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal));

    public bool Has(string? name) => Find(name) is not null;

    public Picture? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!pictures.TryGetValue(name, out var picture))
            pictures[name] = picture = ResourceLibrary.Load<Picture>($"{folder}/{name}");
        return picture;
    }

    /// <summary>Adds a picture that has no file in the folder.</summary>
    public void Add(string name, Picture picture) => pictures[name] = picture;

    public override string ToString() => folder;

    private IEnumerable<string> NamesInFolder()
    {
        var path = ResourceLibrary.AssetPath("art", folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path) : [];
        return files.Select(file => Path.GetFileNameWithoutExtension(file));
    }
}
