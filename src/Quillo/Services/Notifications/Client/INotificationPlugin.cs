namespace Quillo.Services;

/// <summary>The platform's plugin for local notifications.</summary>
public interface INotificationPlugin
{
    /// <summary>A handle to the plugin, to be disposed when the calls are made.</summary>
    INotificationHandle Open();
}
