namespace Quillo.Utility;

/// <summary>
/// Something other than a number was given to a numeric wrapper.
/// </summary>
[Unreached]
public class NumericTypeExpectedException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
