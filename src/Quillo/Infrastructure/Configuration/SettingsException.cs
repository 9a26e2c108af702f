namespace Quillo.Infrastructure;

/// <summary>
/// A fault in the build's settings. The message names the setting and never its value, which may be a secret.
/// </summary>
public sealed class SettingsException(string message) : Exception(message);
