/*
 * Joins the headless parts into one host. A test drives each part through its concrete type, while
 * code that holds an IHost gets the same instance through the explicit interface members, so both
 * sides share its state.
 */
namespace Quillo.Testing;

/// <summary>A host with no window, on a clock that is turned by hand.</summary>
public sealed class HeadlessHost(string dataFolder, Action<LogEntry> onLogged) : IHost
{
    public ManualClock Clock { get; } = new();
    public ScriptedInput Input { get; } = new();
    public HeadlessDisplay Display { get; } = new();
    public HeadlessAudio Audio { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public string DataFolder => dataFolder;
    public string AssetFolder { get; set; } = Repository.PathOf("assets");

    IHostClock IHost.Clock => Clock;
    IInputSource IHost.Input => Input;
    IDisplay IHost.Display => Display;
    IAudioOutput IHost.Audio => Audio;
    IDevice IHost.Device => Device;

    public void Show(LogEntry entry) => onLogged(entry);
}
