namespace Quillo.Widgets;

/// <summary>
/// The top of a scene's user interface. It puts its subtree on the UI layer, brings a camera that shows the
/// design area whatever the screen's size, and drives the input. Its units are that camera's world units.
/// </summary>
public sealed class WidgetRoot : Behaviour
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private const int CameraOrder = 100;

    private Camera? camera;

    /// <summary>What the screen shows: the design area, and more on one axis if the screen has another shape.</summary>
    public static Rect ScreenArea
    {
        get
        {
            var screen = Vector2.Max(App.ScreenSize, Vector2.One);
            var unitsPerPixel = DesignSize / screen;
            return Rect.FromCenter(Vector2.Zero, screen * Math.Max(unitsPerPixel.X, unitsPerPixel.Y));
        }
    }

    public Camera Camera => camera ?? throw new InvalidOperationException("The root has not been active yet.");

    protected override void OnCreate()
    {
        camera = Owner.AddChild("UI Camera").Add(new Camera { Layers = Layer.Mask(Layer.UI), Order = CameraOrder });
        FitCamera();
        PutOnLayer(Transform);
        if (Owner.Find<DrawPanel>() is null)
            Owner.Add<DrawPanel>();
    }

    protected override void OnUpdate()
    {
        FitCamera();
        InputRouter.Route();
    }

    private static void PutOnLayer(Transform top)
    {
        top.Owner.Layer = Layer.UI;
        foreach (var child in top.Children)
            PutOnLayer(child);
    }

    private void FitCamera() => Camera.HalfHeight = ScreenArea.Height / 2;
}
