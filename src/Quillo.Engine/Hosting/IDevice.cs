namespace Quillo.Engine.Hosting;

/// <summary>Facts about the machine, and the small services of its operating system.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }
    string Model { get; }
    string Name { get; }

    /// <summary>The user's language, such as "de" or "zh-Hant"; "en" when the system names none.</summary>
    string Language { get; }

    /// <summary>The user's country, such as "DE"; empty when the system names none.</summary>
    string Country { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>Whether any network is up. No connection is tried.</summary>
    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>Hands the address to the program that the system has for it, never through a shell.</summary>
    void Open(Uri address);

    /// <summary>Runs a controller's two motors at strengths from 0 to 1; zero strengths stop them.</summary>
    void Rumble(float low, float high, float seconds);
}
