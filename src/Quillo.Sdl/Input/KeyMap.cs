/*
 * Turns a key press into an editing stroke, or into null when the key means nothing here; ordinary
 * letters arrive as text events instead.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quillo.Sdl;

/// <summary>What keys and shortcuts mean on this system.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The mask covers the left and the right key, so either one is enough.
    /// </summary>
    private static readonly SDL_Keymod CommandKey =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    private static readonly SDL_Keymod WordKey =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_ALT : SDL_Keymod.SDL_KMOD_CTRL;

    public static KeyStroke? Read(SDL_Keycode code, SDL_Keymod modifiers, bool isRepeat)
    {
        var shift = (modifiers & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var command = (modifiers & CommandKey) != 0;
        // A letter counts only with the command key: on Linux Ctrl+C gives Copy, while a plain C
        // falls through to null.
        Key? key = code switch
        {
            // Held down, Escape would close every panel and then the game.
            SDLK_ESCAPE or SDLK_AC_BACK when !isRepeat => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when command => Key.SelectAll,
            SDLK_C when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            SDLK_INSERT when shift => Key.Paste,
            _ => null,
        };
        // Off macOS Ctrl serves as both keys, so Ctrl+Left gives Left with ByWord true; on macOS
        // Alt+Left does.
        return key is { } known ? new KeyStroke(known, shift, ByWord: (modifiers & WordKey) != 0) : null;
    }
}
