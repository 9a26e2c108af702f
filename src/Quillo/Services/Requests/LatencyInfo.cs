namespace Quillo.Services;

/// <summary>How long one request took.</summary>
/// <param name="requestTime">When the attempt started, in seconds since 1970.</param>
/// <param name="requestTimeServer">The time that the reply named, or 0.</param>
/// <param name="latency">In milliseconds.</param>
public readonly record struct LatencyInfo(string url, int requestTime, int requestTimeServer, int latency)
{
    public override string ToString() =>
        StringUtil.Format("{0},{1},{2},{3}", requestTime, requestTimeServer, latency, Uri.EscapeDataString(url));
}
