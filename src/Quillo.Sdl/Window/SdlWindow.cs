using SDL;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>The resizable window, and where in it the picture lies.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    // Leaves room on a small display for the title bar and the desktop's own panels.
    private const float LargestShareOfDisplay = 0.9f;
    private const float SmallestShareOfSize = 1f / 3;

    private readonly Vector2 shape;
    private Vector2 sizeInPoints;

    public SdlWindow(WindowOptions options)
    {
        StartVideo(options.Title);
        shape = options.Size;
        var size = OpeningSize(options.Size);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(options.Title, (int)size.X, (int)size.Y, flags);
        if (Handle is null)
            throw new HostException("Cannot open a window");

        var smallest = options.Size * SmallestShareOfSize;
        SDL_SetWindowMinimumSize(Handle, (int)smallest.X, (int)smallest.Y);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public Letterbox Letterbox { get; private set; }

    /// <summary>Follows a change of the window's size or of its display's density.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        sizeInPoints = new Vector2(width, height);
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Letterbox = new Letterbox(new Vector2(width, height), shape);
    }

    /// <summary>The picture's screen point under a point of the window, as the mouse reports it.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) / sizeInPoints);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Stride);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    private static void StartVideo(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        // The click that gives the window the focus is a touch like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // With XInput2, a quick click arrives twice under a window manager that replays clicks. Without it,
        // the X server reports a finger as the mouse, which is all that one finger needs.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException("No display to open a window on");
        DisplayLoss.Watch();
    }

    private static Vector2 OpeningSize(Vector2 wanted)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = wanted * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable) || (size.X <= usable.w && size.Y <= usable.h))
            return size;

        return new Letterbox(new Vector2(usable.w, usable.h) * LargestShareOfDisplay, wanted).Picture.Size;
    }
}
