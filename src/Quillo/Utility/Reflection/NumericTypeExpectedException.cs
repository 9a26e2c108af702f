namespace Quillo.Utility;

/// <summary>
/// Something other than a number was given to a numeric wrapper.
/// Nothing that this game runs uses it.
/// </summary>
public class NumericTypeExpectedException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
