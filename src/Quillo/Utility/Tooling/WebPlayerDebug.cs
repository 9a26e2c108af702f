namespace Quillo.Utility.Tooling;

/// <summary>
/// Logging for builds that run in a web page. On every other host it says nothing.
/// </summary>
[Unreached]
public static class WebPlayerDebug
{
    public static void Log(object? msg)
    {
    }

    public static void LogWarning(object? msg)
    {
    }

    public static void LogError(object? msg)
    {
    }
}
