namespace Quillo.Services;

/// <summary>
/// The backend of kind <see cref="AnalyticServiceType.Engine"/>, which sends nothing.
/// </summary>
[Unreached]
public sealed class EngineImpl : AnalyticsImpl;
