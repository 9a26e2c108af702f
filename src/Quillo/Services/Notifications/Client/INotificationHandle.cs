namespace Quillo.Services;

/// <summary>Calls a notification plugin's operations by name.</summary>
public interface INotificationHandle : IDisposable
{
    /// <summary>Its arguments begin with the number, the delay in milliseconds, the title and the message.</summary>
    const string Schedule = "SetNotification";

    const string ClearShown = "ClearShowingNotifications";

    void Invoke(string operation, params object?[] arguments);
}
