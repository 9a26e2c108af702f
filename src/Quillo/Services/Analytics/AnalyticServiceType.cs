namespace Quillo.Services;

/// <summary>The kinds of analytics backend.</summary>
[Unreached]
public enum AnalyticServiceType
{
    Fabric,
    Facebook,
    Google,
    Engine,
    Flurry,
}
