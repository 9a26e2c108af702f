namespace Rolypop.Providers;

/// <summary>A provider never answers inside the call, so that callers cannot come to rely on it.</summary>
internal static class Later
{
    public static void Run(Action action) => TaskUtil.DelayCall(0, action, realtime: true);

    public static void Answer<T>(Action<T> answer, T value) => Run(() => answer(value));
}
