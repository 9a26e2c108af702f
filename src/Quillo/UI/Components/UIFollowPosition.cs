namespace Quillo.UI;

/// <summary>
/// Keeps a widget over a point of the world, however the cameras move.
/// </summary>
[Unreached]
public sealed class UIFollowPosition : Behaviour
{
    public Vector3 target;
    public Camera? cam3D;
    public Camera? cam2D;

    public void Init(Vector3 target) => Init(target, Camera.Main, Camera.For(Owner.Layer));

    public void Init(Vector3 target, Camera? cam3D, Camera? cam2D)
    {
        this.target = target;
        Init(cam3D, cam2D);
    }

    public void Init(Camera? cam3D, Camera? cam2D) => (this.cam3D, this.cam2D) = (cam3D, cam2D);

    protected override void OnFirstFrame() =>
        Init(cam3D.IsAlive() ? cam3D : Camera.Main, cam2D.IsAlive() ? cam2D : Camera.For(Owner.Layer));

    protected override void OnUpdate() =>
        WidgetUtil.PlaceOnWholeUnits(Transform, cam2D!.ViewportToWorld(cam3D!.WorldToViewport(target)));
}
