using SDL;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>The connected controllers, which stand in for a phone's vibration motor.</summary>
internal sealed unsafe class Gamepads
{
    private readonly Dictionary<SDL_JoystickID, nint> connected = [];

    public void Follow(in SDL_GamepadDeviceEvent change)
    {
        if (connected.Remove(change.which, out var gone))
            SDL_CloseGamepad((SDL_Gamepad*)gone);
        if (change.type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED)
            connected[change.which] = (nint)SDL_OpenGamepad(change.which);
    }

    public void Rumble(float low, float high, float seconds)
    {
        foreach (var gamepad in connected.Values)
            SDL_RumbleGamepad((SDL_Gamepad*)gamepad, Strength(low), Strength(high), (uint)(seconds * 1000));

        static ushort Strength(float share) => (ushort)(Math.Clamp(share, 0, 1) * ushort.MaxValue);
    }

    /// <summary>Controllers that are already plugged in arrive as events, like later ones.</summary>
    public static void StartListening() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
}
