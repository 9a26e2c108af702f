using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>The facts and services of the machine the program runs on.</summary>
internal sealed class DesktopDevice(Gamepads gamepads) : IDevice
{
    private readonly SystemLocale locale = SystemLocale.Read();

    public DevicePlatform Platform =>
        OperatingSystem.IsLinux() ? DevicePlatform.Linux
        : OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Other;

    public string Model => $"{Platform} {RuntimeInformation.OSArchitecture}";
    public string Name => Environment.MachineName;
    public string Language => locale.Language;
    public string Country => locale.Country;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    // The videos and services of this build are local, so a machine with nothing but loopback is served too.
    public bool IsOnline => NetworkInterface.GetAllNetworkInterfaces()
        .Any(network => network.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void Rumble(float low, float high, float seconds) => gamepads.Rumble(low, high, seconds);
}
