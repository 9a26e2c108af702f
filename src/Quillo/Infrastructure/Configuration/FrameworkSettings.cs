namespace Quillo.Infrastructure;

/// <summary>What the framework must be told about the build. The program sets it first thing in each launch.</summary>
public sealed record FrameworkSettings(Secrets Secrets)
{
    private static readonly PerLaunch<FrameworkSettings> current =
        new(() => throw new InvalidOperationException("The framework has not been given its settings."));

    public static FrameworkSettings Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>The name under which a store knows the application.</summary>
    public string ApplicationId { get; init; } = "";

    public string ApplicationName { get; init; } = "";

    public string ApplicationVersion { get; init; } = "";

    /// <summary>The address of a store page, up to the application's id; empty when there is no store.</summary>
    public string StoreAddress { get; init; } = "";
}
