namespace Quillo.Widgets;

/// <summary>Makes the scroll view above it come to rest with one of this object's children in its middle.</summary>
public sealed class ChildCentering : Component
{
    public float Strength { get; set; } = PanelSpring.DefaultStrength;

    /// <summary>Told of a child as soon as the view sets off towards it.</summary>
    public Action<SceneObject>? Centered { get; set; }

    private ScrollView View => field ??= ScrollView.Around(this);

    public void CenterOn(Transform child)
    {
        View.SpringTo(View.Transform.LocalPosition.AsVector2() + WayToMiddle(child), Strength);
        Centered?.Invoke(child.Owner);
    }

    public void CenterOnNearest()
    {
        var shown = Transform.Children.ToArray().Where(child => child.Owner.IsActive);
        if (shown.MinBy(child => WayToMiddle(child).LengthSquared()) is { } nearest)
            CenterOn(nearest);
    }

    protected override void OnEnable() => View.Settling += CenterOnNearest;

    protected override void OnDisable() => View.Settling -= CenterOnNearest;

    private Vector2 WayToMiddle(Transform child) => View.Panel.Area.Center - View.PlaceOf(child);
}
