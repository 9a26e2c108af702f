namespace Quillo.Services;

/// <summary>The analytics service that takes the game's events and error reports, from any thread.</summary>
public interface IEventRecorder
{
    void Begin(RecorderSetup setup);

    /// <summary>Lets the service add the device's location to what it records, where it knows one.</summary>
    void AllowLocation();

    void IdentifyUser(string userId);

    void Record(string eventName, IReadOnlyDictionary<string, string> parameters);

    void RecordError(string errorId, string message, string errorClass, IReadOnlyDictionary<string, string> parameters);
}
