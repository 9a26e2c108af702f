namespace Quillo.Testing;

/// <summary>A launch with an empty interface, for tests that place a few widgets by hand.</summary>
public sealed class WidgetScene : TestApp
{
    public WidgetScene() => Root = new SceneObject("Root").Add<WidgetRoot>().Owner;

    public SceneObject Root { get; }

    /// <summary>Puts a component on a new object, under the root unless a parent is given.</summary>
    public T Place<T>(string name, T component, float x = 0, float y = 0, Component? parent = null)
        where T : Component
    {
        var owner = (parent?.Owner ?? Root).AddChild(name);
        owner.Transform.LocalPosition = new Vector3(x, y, 0);
        return owner.Add(component);
    }

    /// <summary>The screen point of a point in UI units.</summary>
    public Vector2 At(float x, float y) => ScreenPoint(new Vector2(x, y));

    /// <summary>The colour that the next frame has at a point in UI units.</summary>
    public Color ColorAt(float x, float y)
    {
        Step();
        var pixel = At(x, y);
        return Screenshot().GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
