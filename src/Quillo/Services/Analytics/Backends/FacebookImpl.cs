namespace Quillo.Services;

/// <summary>
/// The backend of kind <see cref="AnalyticServiceType.Facebook"/>, which sends nothing.
/// </summary>
[Unreached]
public sealed class FacebookImpl : AnalyticsImpl;
