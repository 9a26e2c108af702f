namespace Quillo.Services;

/// <summary>
/// The backend of kind <see cref="AnalyticServiceType.Facebook"/>, which sends nothing.
/// Nothing in this game uses it.
/// </summary>
public sealed class FacebookImpl : AnalyticsImpl;
