namespace Quillo.Engine.Loop;

/// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static callback => callback?.Invoke());

    /// <summary>Takes the callback's argument apart from it, so that a hot path needs no closure.</summary>
    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
