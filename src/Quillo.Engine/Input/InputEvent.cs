/*
 * Packs touches, keystrokes, pointer positions and acceleration into one value, built through
 * static fields and factories that set the kind together with its payload. Payload members the
 * kind does not use keep their defaults, so check Kind before reading one.
 */
namespace Quillo.Engine.Input;

/// <summary>One entry of the host's input queue. Its kind says which member carries the news.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public static readonly InputEvent Pause = new(InputEventKind.Pause);
    public static readonly InputEvent Resume = new(InputEventKind.Resume);
    public static readonly InputEvent Quit = new(InputEventKind.Quit);

    public Touch Touch { get; private init; }
    public KeyStroke Stroke { get; private init; }
    public Vector3 Vector { get; private init; }

    public static InputEvent Of(Touch touch) => new(InputEventKind.Touch) { Touch = touch };

    public static InputEvent Of(KeyStroke stroke) => new(InputEventKind.Key) { Stroke = stroke };

    public static InputEvent Hover(Vector2 position) => new(InputEventKind.Hover) { Vector = new(position, 0) };

    /// <summary>
    /// X and Y hold the position, Z the notches: -1 notch at (10, 20) gives (10, 20, -1).
    /// </summary>
    public static InputEvent Wheel(Vector2 position, float notches) =>
        new(InputEventKind.Wheel) { Vector = new(position, notches) };

    public static InputEvent Acceleration(Vector3 g) => new(InputEventKind.Acceleration) { Vector = g };
}
