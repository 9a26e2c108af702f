namespace Quillo.Testing;

/// <summary>Something the harness expected did not happen, or an error was logged that nobody expected.</summary>
public sealed class TestFailure(string message) : Exception(message);
