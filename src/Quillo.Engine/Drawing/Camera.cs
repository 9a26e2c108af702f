namespace Quillo.Engine.Drawing;

/// <summary>
/// Looks along z at the objects of some layers. Screen points are pixels, and viewport points fractions,
/// both from the lower left corner.
/// </summary>
public sealed class Camera : Component
{
    private readonly List<(CameraStage Stage, CommandList Commands)> attached = [];

    /// <summary>The first live camera that draws the world.</summary>
    public static Camera? Main => For(Layer.World);

    /// <summary>The mask of the layers it draws.</summary>
    public int Layers { get; set; } = Layer.Mask(Layer.World);

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; init; }

    /// <summary>The colour it fills its viewport with first; null keeps what earlier cameras drew.</summary>
    public Color? Background { get; set; }

    /// <summary>The part of the screen it draws in, in fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>
    /// When set, what it sees of the plane z = 0 follows from this angle in degrees and its distance.
    /// </summary>
    public float? FieldOfView { get; set; }

    private float VisibleHalfHeight => FieldOfView is { } angle
        ? Math.Abs(Transform.Position.Z) * MathF.Tan(float.DegreesToRadians(angle) / 2)
        : HalfHeight;

    public static Camera? For(int layer)
    {
        foreach (var camera in Stage.Cameras)
        {
            if (camera.Sees(layer))
                return camera;
        }

        return null;
    }

    public bool Sees(int layer) => (Layers & Layer.Mask(layer)) != 0;

    public Vector2 WorldToScreen(Vector3 point) =>
        Vector2.Transform(point.AsVector2(), WorldToScreenMatrix(App.ScreenSize));

    /// <summary>The point of the plane z = 0 under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(WorldToScreenMatrix(App.ScreenSize), out var inverse);
        return new Vector3(Vector2.Transform(point, inverse), 0);
    }

    public Vector2 WorldToViewport(Vector3 point)
    {
        var area = ViewportIn(App.ScreenSize);
        return (WorldToScreen(point) - area.Min) / area.Size;
    }

    public Vector3 ViewportToWorld(Vector2 point) => ScreenToWorld(ViewportIn(App.ScreenSize).PointAt(point));

    /// <summary>Has the commands run whenever the camera's drawing comes to that stage.</summary>
    public void Attach(CameraStage stage, CommandList commands) => attached.Add((stage, commands));

    public void Detach(CameraStage stage, CommandList commands) => attached.Remove((stage, commands));

    internal void RunCommands(CameraStage stage, Painter painter, DrawList target)
    {
        for (var i = 0; i < attached.Count; i++)
        {
            if (attached[i].Stage == stage)
                attached[i].Commands.Run(this, painter, target);
        }
    }

    internal Rect ViewportIn(Vector2 screenSize) => new(Viewport.Min * screenSize, Viewport.Max * screenSize);

    internal Matrix3x2 WorldToScreenMatrix(Vector2 screenSize)
    {
        var area = ViewportIn(screenSize);
        var right = Transform.Right;
        return Matrix3x2.CreateTranslation(-Transform.Position.AsVector2())
            * Matrix3x2.CreateRotation(-MathF.Atan2(right.Y, right.X))
            * Matrix3x2.CreateScale(area.Height / (2 * VisibleHalfHeight))
            * Matrix3x2.CreateTranslation(area.Center);
    }

    private protected override void OnLiveChanged() => Stage.Sync(this);
}
