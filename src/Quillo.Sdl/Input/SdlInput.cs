/*
 * Drains SDL's queue one engine event at a time: the caller repeats TryRead until it returns
 * false, which ends a frame's input. Translate first handles what changes state here, in the
 * window or among the gamepads, and then maps the rest; events that mean nothing to the engine
 * become null and are skipped. Points from the mouse and from fingers both pass through the
 * window's letterbox, so they count from the picture's lower left corner.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>Translates SDL's event queue into the engine's.</summary>
internal sealed unsafe class SdlInput(SdlWindow window, Gamepads gamepads) : IInputSource
{
    // A sharp jolt, as the accelerometer of a shaken phone reads it.
    private static readonly Vector3 Jolt = Controls.RestingAcceleration + new Vector3(3, 0, 0);

    private bool isEnteringText;
    /// <summary>
    /// Set when the frame of a jolt runs out of events, and handed out before SDL is asked again.
    /// </summary>
    private InputEvent? firstOfNextFrame;
    private bool isJolted;

    public bool TryRead(out InputEvent input)
    {
        if (firstOfNextFrame is { } held)
        {
            (input, firstOfNextFrame) = (held, null);
            return true;
        }

        SDL_Event raw;
        while (SDL_PollEvent(&raw))
        {
            if (Translate(raw) is { } translated)
            {
                input = translated;
                return true;
            }
        }

        // A jolt lasts for the one frame that reads it.
        if (isJolted)
            (isJolted, firstOfNextFrame) = (false, InputEvent.Acceleration(Controls.RestingAcceleration));
        input = default;
        return false;
    }

    public void SetTextEntry(bool active)
    {
        // While text is entered, S is a letter and must not set off a jolt.
        isEnteringText = active;
        _ = active ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private InputEvent? Translate(in SDL_Event raw)
    {
        switch (raw.Type)
        {
            // Measured before later events are translated, so their points are placed by the new
            // size.
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                return null;
            case SDL_EVENT_GAMEPAD_ADDED or SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Follow(raw.gdevice);
                return null;
            // S gives the jolt at once; the TryRead that then finds the queue empty stores the
            // resting value, which opens the next frame. Repeats of a held S fall through to the
            // mapping below, where S has no meaning.
            case SDL_EVENT_KEY_DOWN when raw.key is { key: SDL_Keycode.SDLK_S, repeat: var repeat }
                && !repeat && !isEnteringText:
                isJolted = true;
                return InputEvent.Acceleration(Jolt);
        }

        return raw.Type switch
        {
            SDL_EVENT_QUIT => InputEvent.Quit,
            SDL_EVENT_WINDOW_MINIMIZED => InputEvent.Pause,
            SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => InputEvent.Resume,
            SDL_EVENT_MOUSE_BUTTON_DOWN => MouseButton(raw.button, TouchPhase.Began),
            SDL_EVENT_MOUSE_BUTTON_UP => MouseButton(raw.button, TouchPhase.Ended),
            SDL_EVENT_MOUSE_MOTION => MouseMotion(raw.motion),
            SDL_EVENT_MOUSE_WHEEL =>
                InputEvent.Wheel(window.ToScreen(raw.wheel.mouse_x, raw.wheel.mouse_y), raw.wheel.y),
            SDL_EVENT_FINGER_DOWN => Finger(raw.tfinger, TouchPhase.Began),
            SDL_EVENT_FINGER_MOTION => Finger(raw.tfinger, TouchPhase.Moved),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(raw.tfinger, TouchPhase.Ended),
            SDL_EVENT_TEXT_INPUT => InputEvent.Of(KeyStroke.Typed(Marshal.PtrToStringUTF8((nint)raw.text.text) ?? "")),
            SDL_EVENT_KEY_DOWN when KeyMap.Read(raw.key.key, raw.key.mod, raw.key.repeat) is { } stroke =>
                InputEvent.Of(stroke),
            _ => null,
        };
    }

    private InputEvent? MouseButton(in SDL_MouseButtonEvent button, TouchPhase phase) =>
        button.Button == SDLButton.SDL_BUTTON_LEFT
            ? InputEvent.Of(new Touch(Touch.Mouse, phase, window.ToScreen(button.x, button.y)))
            : null;

    private InputEvent MouseMotion(in SDL_MouseMotionEvent motion)
    {
        var point = window.ToScreen(motion.x, motion.y);
        return (motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0
            ? InputEvent.Of(new Touch(Touch.Mouse, TouchPhase.Moved, point))
            : InputEvent.Hover(point);
    }

    private InputEvent? Finger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A trackpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        // Keeps the low 31 bits of a 64-bit id, so the number is never negative: 0x100000005
        // becomes 5.
        var number = (int)((ulong)finger.fingerID & int.MaxValue);
        // Fingers come as fractions of the window already, unlike the mouse. With an 800 by 800
        // picture centered in a 1000 by 800 window, (0.5, 0.25) is pixel (500, 200) and screen
        // point (400, 600).
        return InputEvent.Of(new Touch(number, phase, window.Letterbox.ToScreen(new Vector2(finger.x, finger.y))));
    }
}
