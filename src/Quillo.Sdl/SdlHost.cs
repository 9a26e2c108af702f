using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>The desktop: a window, its input, the sound card and the machine around them.</summary>
public sealed class SdlHost : IHost, IDisposable
{
    private readonly SdlWindow window;
    private readonly SdlDisplay display;
    private readonly SdlAudio audio = new();
    private readonly Gamepads gamepads = new();
    private readonly PosixSignalRegistration[] signals;

    /// <exception cref="HostException">There is no display to open a window on.</exception>
    public SdlHost(WindowOptions options, string dataFolder, string assetFolder)
    {
        DataFolder = dataFolder;
        AssetFolder = assetFolder;
        window = new SdlWindow(options);
        display = new SdlDisplay(window, options.BarColor);
        Input = new SdlInput(window, gamepads);
        Gamepads.StartListening();
        Device = new DesktopDevice(gamepads);
        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT)];
    }

    public IHostClock Clock { get; } = new SystemClock();
    public IInputSource Input { get; }
    public IDisplay Display => display;
    public IAudioOutput Audio => audio;
    public IDevice Device { get; }
    public string DataFolder { get; }
    public string AssetFolder { get; }

    public void Show(LogEntry entry) => (entry.IsError ? Console.Error : Console.Out).WriteLine(entry);

    public void SetIcon(Texture icon) => window.SetIcon(icon);

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        audio.Dispose();
        display.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    /// <summary>A request to end is treated like the window's close button, so that the frame finishes first.</summary>
    private static unsafe PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            context.Cancel = SDL_PushEvent(&quit);
        });
}
