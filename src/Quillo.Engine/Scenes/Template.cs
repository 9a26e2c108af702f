namespace Quillo.Engine.Scenes;

/// <summary>
/// A recipe for an object. Its function fills in an inactive root, so no component is created
/// before the whole object stands; each copy runs the function again.
/// </summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>
    /// Makes a copy under a parent, whose layer it takes. An active copy is created before this returns.
    /// </summary>
    public SceneObject Copy(Transform? parent = null, bool active = true)
    {
        var copy = new SceneObject(name, parent, active: false) { Source = this };
        try
        {
            build(copy);
        }
        catch
        {
            copy.DestroyNow();
            throw;
        }

        copy.SetActive(active);
        return copy;
    }

    public override string ToString() => name;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>, which its function returns.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    public new T Copy(Transform? parent = null, bool active = true) => base.Copy(parent, active).Require<T>();
}
