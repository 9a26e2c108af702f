/*
 * Turns the usual moves, scalings, turns and switches into tracks by giving Add a way to find the
 * target, a setter and, for numbers, a getter and a blend. Targets are looked up when BindTo runs,
 * not here, so a path is resolved afresh for each root.
 */
namespace Quillo.Engine.Animation;

// The common tracks. Positions, scales and angles are local.
public sealed partial class Clip
{
    /// <summary>
    /// Writes X alone and keeps the object's present Y, so it can run beside MoveY on one target.
    /// </summary>
    public Clip MoveX(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target, it => it.LocalPosition.X, (it, x) => it.LocalPosition = it.LocalPosition with { X = x }, keys);

    public Clip MoveY(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target, it => it.LocalPosition.Y, (it, y) => it.LocalPosition = it.LocalPosition with { Y = y }, keys);

    /// <summary>
    /// Adds two tracks from the same keys; Z keeps its value.
    /// </summary>
    public Clip Scale(TrackTarget target, params TrackKey<float>[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public Clip ScaleX(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target, it => it.LocalScale.X, (it, x) => it.LocalScale = it.LocalScale with { X = x }, keys);

    public Clip ScaleY(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target, it => it.LocalScale.Y, (it, y) => it.LocalScale = it.LocalScale with { Y = y }, keys);

    /// <summary>In degrees, anticlockwise.</summary>
    public Clip Turn(TrackTarget target, params TrackKey<float>[] keys) => Place(
        target,
        it => float.Ieee754Remainder(it.LocalEulerAngles.Z, 360),
        (it, degrees) => it.LocalEulerAngles = new Vector3(0, 0, degrees),
        keys);

    /// <summary>Switches an object on and off.</summary>
    public Clip Show(TrackTarget target, params TrackKey<bool>[] keys) =>
        Add(target.ObjectFor, get: null, (shown, active) => shown.SetActive(active), blend: null, keys);

    /// <summary>
    /// The getter and lerp let a weight below 1 mix in the present value: 4 towards 10 at weight
    /// 0.25 gives 5.5. Needs at least one key, as Add reads the last one's time.
    /// </summary>
    private Clip Place(
        TrackTarget target, Func<Transform, float> get, Action<Transform, float> set, TrackKey<float>[] keys) =>
        Add(root => target.ObjectFor(root).Transform, get, set, float.Lerp, keys);
}
