namespace Quillo.Services;

/// <summary>
/// The backend of kind <see cref="AnalyticServiceType.Google"/>, which sends nothing.
/// </summary>
[Unreached]
public sealed class GoogleImpl : AnalyticsImpl;
