namespace Quillo.Services;

/// <summary>The kinds of analytics backend.</summary>
public enum AnalyticServiceType
{
    Fabric,
    Facebook,
    Google,
    Engine,
    Flurry,
}
