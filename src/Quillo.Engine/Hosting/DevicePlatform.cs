/*
 * Tells operating systems apart for IDevice.Platform.
 */
namespace Quillo.Engine.Hosting;

public enum DevicePlatform
{
    /// <summary>
    /// Zero, so an unset field reads as this.
    /// </summary>
    Other,
    Linux,
    Windows,
    MacOS,
}
