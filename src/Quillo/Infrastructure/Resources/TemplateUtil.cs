namespace Quillo.Infrastructure;

/// <summary>Loads resources by path, and makes scene objects: copies, empty ones and primitive shapes.</summary>
public static class TemplateUtil
{
    private static readonly Dictionary<PrimitiveShape, Mesh> primitiveMeshes = [];

    /// <summary>The resource at a path; null, and a logged error, when there is none.</summary>
    public static T? Load<T>(string? res)
        where T : class => LoggedLoad.Run(res, ResourceLibrary.Load<T>, "[QUILLO::TemplateUtil]", $"res={res}");

    /// <summary>
    /// Makes a copy at a place in the world, with Euler angles in degrees, whatever its parent.
    /// </summary>
    [Unreached]
    public static SceneObject Instantiate(
        Template template, Transform? parent, Vector3 pos = default, Vector3 rot = default) =>
        Place(template.Copy(active: false), parent, pos, rot);

    /// <summary>
    /// Makes a copy of the template at a path, named after the path's last part.
    /// </summary>
    [Unreached]
    public static SceneObject? Instantiate(string path, Transform? parent, Vector3 pos = default, Vector3 rot = default)
    {
        if (Load<Template>(path)?.Copy(active: false) is not { } copy)
            return null;

        copy.Name = LastPartOf(path);
        return Place(copy, parent, pos, rot);
    }

    [Unreached]
    public static SceneObject CreateEmpty(
        string? name, Transform? parent, Vector3 pos = default, Vector3 rot = default) =>
        Place(string.IsNullOrEmpty(name) ? new SceneObject() : new SceneObject(name), parent, pos, rot);

    [Unreached]
    public static Mesh GetPrimitiveMesh(PrimitiveShape type) =>
        primitiveMeshes.GetValueOrDefault(type) ?? CreatePrimitiveMesh(type);

    [Unreached]
    public static Mesh CreatePrimitiveMesh(PrimitiveShape type) => primitiveMeshes[type] = Mesh.Of(type);

    [Unreached]
    public static SceneObject CreatePrimitive(PrimitiveShape type, bool withCollider)
    {
        var primitive = new SceneObject(type.ToString());
        var mesh = primitive.Add(new MeshRenderer { Mesh = GetPrimitiveMesh(type) }).Mesh;
        if (withCollider)
            primitive.Add<Solid>(type == PrimitiveShape.Sphere ? new SolidSphere() : BoxAround(mesh));
        return primitive;
    }

    /// <summary>
    /// The active object of a name or at a path, or else a new one at the root of the scene.
    /// </summary>
    [Unreached]
    public static Transform GetOrCreateTransform(string name) =>
        (SceneTree.FindObject(name) ?? new SceneObject(LastPartOf(name))).Transform;

    [Unreached]
    public static Transform GetOrCreateTransform(string name, Transform parent) =>
        parent.FindChild(name)
        // A name with a slash in it is read as a path above, and would be made anew on every call.
        ?? parent.Children.ToArray().FirstOrDefault(child => child.Owner.IsActive && child.Owner.Name == name)
        ?? CreateEmpty(name, parent).Transform;

    [Unreached]
    public static Transform? RenameTransform(string name, string newName)
    {
        var found = SceneTree.FindObject(name);
        found?.Name = newName;
        return found?.Transform;
    }

    private static SceneObject Place(SceneObject made, Transform? parent, Vector3 position, Vector3 eulerAngles)
    {
        made.Transform.Position = position;
        made.Transform.EulerAngles = eulerAngles;
        made.Transform.SetParent(parent, keepWorldPlacement: true);
        made.SetActive(true);
        return made;
    }

    private static SolidBox BoxAround(Mesh mesh) =>
        new() { Size = mesh.Points.Aggregate(Vector3.Max) - mesh.Points.Aggregate(Vector3.Min) };

    private static string LastPartOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
