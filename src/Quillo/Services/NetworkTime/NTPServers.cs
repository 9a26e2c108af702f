using Quillo.Utility.Inspector;

namespace Quillo.Services;

/// <summary>The host names of the time servers, in order of preference.</summary>
public sealed class NTPServers : SingletonSO<NTPServers>
{
    [Unreached]
    [Reorderable]
    public IReadOnlyList<string> globalServers { get; init; } = [];

    /// <summary>Used in China, from where the others are hard to reach.</summary>
    [Unreached]
    [Reorderable]
    public IReadOnlyList<string> chinaServers { get; init; } = [];

    [Unreached]
    public int Port { get; init; } = 123;
}
