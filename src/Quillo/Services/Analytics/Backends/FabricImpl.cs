namespace Quillo.Services;

/// <summary>
/// The backend of kind <see cref="AnalyticServiceType.Fabric"/>, which sends nothing.
/// </summary>
[Unreached]
public sealed class FabricImpl : AnalyticsImpl;
