namespace Quillo.Services;

/// <summary>The second analytics service, which must check what it depends on before it collects anything.</summary>
public interface IUsageMonitor
{
    /// <summary>Checks, and where it can repairs, what the service needs. The answer may come on any thread.</summary>
    void Prepare(Action<Readiness> answer);

    void StartCollecting();

    void IdentifyUser(string userId);

    void DescribeUser(string property, string? value);

    [Unreached]
    void EnterScreen(string screenName, string? screenClass);

    void Record(string eventName, IReadOnlyDictionary<string, string> parameters);
}
