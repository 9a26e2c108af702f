namespace Quillo.Infrastructure;

/// <summary>A load that logs an error when it is given no name or finds nothing.</summary>
internal static class LoggedLoad
{
    /// <param name="asked">What was asked for, as the message should tell it.</param>
    public static T? Run<T>(string? name, Func<string, T?> load, string logTag, string asked)
        where T : class
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error($"{logTag} Load:: {asked}");
            return null;
        }

        var resource = load(name);
        if (resource is null)
            Log.Error($"{logTag} Load:: not loaded, {asked}");
        return resource;
    }
}
