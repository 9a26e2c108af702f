namespace Rolypop.Reporting;

/// <summary>What a continue was paid with.</summary>
public enum ContinueTypes
{
    coin,
    ad,
}
