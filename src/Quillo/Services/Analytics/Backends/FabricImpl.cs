namespace Quillo.Services;

/// <summary>The backend of kind <see cref="AnalyticServiceType.Fabric"/>, which sends nothing.</summary>
public sealed class FabricImpl : AnalyticsImpl;
