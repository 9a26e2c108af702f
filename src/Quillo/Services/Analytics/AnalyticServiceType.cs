namespace Quillo.Services;

/// <summary>The kinds of analytics backend. Nothing in this game uses it.</summary>
public enum AnalyticServiceType
{
    Fabric,
    Facebook,
    Google,
    Engine,
    Flurry,
}
