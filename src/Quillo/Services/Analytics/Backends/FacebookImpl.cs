namespace Quillo.Services;

/// <summary>The backend of kind <see cref="AnalyticServiceType.Facebook"/>, which sends nothing.</summary>
public sealed class FacebookImpl : AnalyticsImpl;
