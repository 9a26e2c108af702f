namespace Quillo.Services;

public sealed partial class RequestManager
{
    private static readonly List<LatencyInfo> latencyList = [];

    static RequestManager() => ProcessState.OnReset(() =>
    {
        useRecordRTT = false;
        latencyList.Clear();
    });

    /// <summary>Whether the latency of answered requests is recorded.</summary>
    public static bool useRecordRTT { get; set; }

    /// <param name="latency">In seconds.</param>
    public static void AddLatency(string url, int reqTimeUTC, float latency, int reqTimeServerUTC)
    {
        if (useRecordRTT)
            latencyList.Add(new LatencyInfo(url, reqTimeUTC, reqTimeServerUTC, (int)MathF.Floor(latency * 1000)));
    }

    /// <summary>Hands over the records made since the last call.</summary>
    [Unreached]
    public static string GetLatency()
    {
        var text = string.Join('@', latencyList);
        latencyList.Clear();
        return text;
    }
}
