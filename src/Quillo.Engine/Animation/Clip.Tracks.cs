namespace Quillo.Engine.Animation;

// The common tracks. Positions, scales and angles are local.
public sealed partial class Clip
{
    public Clip MoveX(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target, place => place.LocalPosition.X, (place, x) => place.LocalPosition = place.LocalPosition with { X = x }, keys);

    public Clip MoveY(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target, place => place.LocalPosition.Y, (place, y) => place.LocalPosition = place.LocalPosition with { Y = y }, keys);

    public Clip Scale(TrackTarget target, params TrackKey<float>[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public Clip ScaleX(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target, place => place.LocalScale.X, (place, x) => place.LocalScale = place.LocalScale with { X = x }, keys);

    public Clip ScaleY(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target, place => place.LocalScale.Y, (place, y) => place.LocalScale = place.LocalScale with { Y = y }, keys);

    /// <summary>In degrees, anticlockwise.</summary>
    public Clip Turn(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target,
        place => float.Ieee754Remainder(place.LocalEulerAngles.Z, 360),
        (place, degrees) => place.LocalEulerAngles = new Vector3(0, 0, degrees),
        keys);

    /// <summary>Switches an object on and off.</summary>
    public Clip Show(TrackTarget target, params TrackKey<bool>[] keys) =>
        Add(target.ObjectFor, get: null, (shown, active) => shown.SetActive(active), blend: null, keys);

    private Clip Place(TrackTarget target, Func<Transform, float> get, Action<Transform, float> set, TrackKey<float>[] keys) =>
        Add(root => target.ObjectFor(root).Transform, get, set, float.Lerp, keys);
}
