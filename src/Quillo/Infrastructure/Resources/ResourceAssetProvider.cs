namespace Quillo.Infrastructure;

/// <summary>Loads resources and makes objects of them. What does not load is logged as an error and is null.</summary>
public static class ResourceAssetProvider
{
    public static readonly IResourceAssetProviderImpl impl = new ResourceAssetProviderEmbed();

    private const string LogTag = "[PIBBET::ResourceAssetProvider]";

    public static T? Load<T>(string? name)
        where T : class => LoggedLoad.Run(name, impl.Load<T>, LogTag, $"name={name}");

    public static T? Load<T>(string? name, string? path)
        where T : class =>
        LoggedLoad.Run(name, given => impl.Load<T>(given, path), LogTag, $"path={path}, name={name}");

    [Unreached]
    public static SceneObject? CreateSceneObject(string name) => CreateSceneObject(parent: null, name);

    [Unreached]
    public static SceneObject? CreateSceneObject(Transform? parent, string name) =>
        Load<Template>(name) is { } template ? Instantiate(template, parent) : null;

    [Unreached]
    public static SceneObject? CreateSceneObject(Transform? parent, string name, string? path) =>
        Load<Template>(name, path) is { } template ? Instantiate(template, parent) : null;

    /// <summary>
    /// Makes a copy that stands in the world where its template puts it, whatever its parent.
    /// </summary>
    [Unreached]
    public static SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var copy = template.Copy(active: false);
        copy.Transform.SetParent(parent, keepWorldPlacement: true);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Makes a copy and answers its sound, loaded and silent. A copy without one is left standing.
    /// </summary>
    [Unreached]
    public static SoundEmitter? CreateAudioSource(Transform? parent, string name, string? path)
    {
        if (CreateSceneObject(parent, name, path) is not { } copy)
            return null;

        if (copy.Find<SoundEmitter>() is not { } source)
        {
            Log.Error($"{LogTag} CreateAudioSource:: obj.AudioSource is null, path={path}, name={name}");
            return null;
        }

        source.Preload();
        source.PlaysOnCreate = false;
        source.Stop();
        return source;
    }

    /// <summary>
    /// Gives a widget a picture; one that does not load leaves it as it is.
    /// </summary>
    [Unreached]
    public static void SetTexture(PictureWidget widget, string name) =>
        widget.Picture = Load<Picture>(name) ?? widget.Picture;

    /// <summary>
    /// <inheritdoc cref="SetTexture(PictureWidget, string)" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="SetTexture(PictureWidget, string)"/>
    [Unreached]
    public static void SetTexture(PictureWidget widget, string name, string? path) =>
        widget.Picture = Load<Picture>(name, path) ?? widget.Picture;
}
