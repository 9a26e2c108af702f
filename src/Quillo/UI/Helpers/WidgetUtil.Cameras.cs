namespace Quillo.UI;

// Between the main camera, which shows the world, and the camera of the interface.
public static partial class WidgetUtil
{
    private static Camera? _CAM2D;

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("There is no main camera.");

    /// <summary>
    /// The camera that draws an object's layer. The first one cached serves all layers while it exists.
    /// </summary>
    public static Camera GetCamera2D(SceneObject ui, bool useCache = true)
    {
        if (useCache && _CAM2D.IsAlive())
            return _CAM2D;

        var camera = Camera.For(ui.Layer) ?? throw new InvalidOperationException($"No camera draws '{ui}'.");
        return useCache ? _CAM2D = camera : camera;
    }

    public static Camera GetCamera2D(Transform ui, bool useCache = true) => GetCamera2D(ui.Owner, useCache);

    /// <summary>Where a widget must stand to cover an object of the world.</summary>
    public static Vector3 GetPosition(Transform ui, Transform target) =>
        GetCamera2D(ui).ViewportToWorld(MainCamera.WorldToViewport(target.Position));

    /// <summary>Puts a widget over an object of the world, on whole units.</summary>
    public static void SetPosition(Transform ui, Transform target) => PlaceOnWholeUnits(ui, GetPosition(ui, target));

    /// <summary>Puts a widget at a point of the viewport, on whole units.</summary>
    [Unreached]
    public static void SetPosition(Transform ui, Vector3 pos) =>
        PlaceOnWholeUnits(ui, GetCamera2D(ui).ViewportToWorld(pos.AsVector2()));

    /// <summary>
    /// The point of the world under a widget, at the depth of an object of the world.
    /// </summary>
    [Unreached]
    public static Vector3 Convert2DTo3D(Transform o2d, Transform o3d) =>
        MainCamera.ViewportToWorld(GetCamera2D(o2d).WorldToViewport(o2d.Position)) with { Z = o3d.Position.Z };

    [Unreached]
    public static Vector3 Convert3DTo2D(Transform o3d, Transform o2d) => Convert3DTo2D(o3d.Position, o2d);

    /// <summary>
    /// The point of the interface that covers a point of the world.
    /// </summary>
    [Unreached]
    public static Vector3 Convert3DTo2D(Vector3 p3d, Transform o2d) =>
        GetCamera2D(o2d).ScreenToWorld(MainCamera.WorldToScreen(p3d));

    internal static void PlaceOnWholeUnits(Transform ui, Vector3 position)
    {
        ui.Position = position;
        ui.LocalPosition = new Vector3(MathF.Floor(ui.LocalPosition.X), MathF.Floor(ui.LocalPosition.Y), 0);
    }
}
