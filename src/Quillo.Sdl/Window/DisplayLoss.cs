using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>
/// Logs why the program ends when its X server goes away. The X library ends the process from inside the call that
/// noticed, so nothing after that call would run, and the log would not say why the game was gone.
/// </summary>
internal static unsafe class DisplayLoss
{
    public const string Message = "The display went away, so the game ends.";

    private static delegate* unmanaged<nint, int> libraryHandler;
    private static bool isWatching;

    /// <summary>
    /// Call once the video has started, since only then is it known whether it runs on X. Later calls change
    /// nothing: the handler it replaced must stay the one that it hands on to.
    /// </summary>
    public static void Watch()
    {
        if (isWatching)
            return;

        if (SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
        {
            return;
        }

        var set = (delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)setHandler;
        libraryHandler = set(&OnConnectionLost);
        isWatching = true;
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        // Each line of the log is written and closed at once, so it is on disk before the process ends.
        Log.Warning(Message);
        // The library's own handler names the display on the console and ends the process with code 1, as it
        // always did; if this one returned instead, the library would end the process all the same.
        return libraryHandler is null ? 0 : libraryHandler(display);
    }
}
