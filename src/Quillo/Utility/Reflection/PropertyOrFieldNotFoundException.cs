namespace Quillo.Utility;

/// <summary>
/// An object has neither a field nor a property of the name that was asked for.
/// </summary>
[Unreached]
public class PropertyOrFieldNotFoundException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
