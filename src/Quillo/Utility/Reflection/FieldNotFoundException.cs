namespace Quillo.Utility;

/// <summary>An object has no field of the name that was asked for.</summary>
[Unreached]
public class FieldNotFoundException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
