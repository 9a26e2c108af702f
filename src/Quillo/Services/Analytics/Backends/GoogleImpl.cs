namespace Quillo.Services;

/// <summary>
/// The backend of kind <see cref="AnalyticServiceType.Google"/>, which sends nothing.
/// Nothing in this game uses it.
/// </summary>
public sealed class GoogleImpl : AnalyticsImpl;
