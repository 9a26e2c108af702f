/*
 * Tags an InputEvent; Pause, Resume and Quit come without a payload.
 */
namespace Quillo.Engine.Input;

public enum InputEventKind
{
    Touch,
    Hover,
    Wheel,
    Key,
    Acceleration,
    Pause,
    Resume,
    Quit,
}
