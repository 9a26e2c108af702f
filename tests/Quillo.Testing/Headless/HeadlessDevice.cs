/*
 * Answers questions about the machine from settable properties and turns requests into list
 * entries. Open and Rumble only append their arguments, in call order, so a test runs the code
 * under test and then reads Opened or Rumbles.
 */
namespace Quillo.Testing;

/// <summary>A machine whose facts a test sets, and which records what is asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DevicePlatform Platform { get; set; } = DevicePlatform.Linux;
    public string Model { get; set; } = "Test model";
    public string Name { get; set; } = "Test device";
    public string Language { get; set; } = "en";
    public string Country { get; set; } = "US";
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;
    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];
    public List<(float Low, float High, float Seconds)> Rumbles { get; } = [];

    public void Open(Uri address) => Opened.Add(address);

    public void Rumble(float low, float high, float seconds) => Rumbles.Add((low, high, seconds));
}
