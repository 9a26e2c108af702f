namespace Quillo.Utility;

/// <summary>An object has no property of the name that was asked for.</summary>
[Unreached]
public class PropertyNotFoundException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
