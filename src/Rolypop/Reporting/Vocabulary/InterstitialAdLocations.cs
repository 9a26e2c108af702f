namespace Rolypop.Reporting;

/// <summary>Where an interstitial was asked for.</summary>
public enum InterstitialAdLocations
{
    pause,
    result,
    levelup_even,
    levelup_odd,
}
