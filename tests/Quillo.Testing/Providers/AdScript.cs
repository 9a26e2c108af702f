/*
 * Holds timed lists of ad events as data, which ScriptedAd plays: OnLoad when it is loaded, OnShow
 * when it is shown. Every time counts from that call, not from the event before, so in Watched the
 * close comes 0.1 s after the reward.
 */
using static Quillo.Services.AdEvent;

namespace Quillo.Testing;

/// <summary>What an ad tells, and after how many seconds, when it is loaded and when it is shown.</summary>
public sealed record AdScript((float After, AdEvent Event)[] OnLoad, (float After, AdEvent Event)[] OnShow)
{
    public static AdScript Watched { get; } = Shows((0, Opened), (0.9f, Rewarded), (1, Closed));

    public static AdScript RewardJustAfterClose { get; } = Shows((0, Opened), (1, Closed), (1.3f, Rewarded));

    public static AdScript RewardTooLate { get; } = Shows((0, Opened), (1, Closed), (1.8f, Rewarded));

    public static AdScript Skipped { get; } = Shows((0, Opened), (1, Closed));

    public static AdScript ClosesUnopened { get; } = Shows((0, Closed));

    public static AdScript FailsToShow { get; } = Shows((0, ShowFailed));

    public static AdScript FailsToLoad { get; } = new([(0.1f, LoadFailed)], []);

    /// <summary>
    /// Keeps Watched's showing steps, so Watched must be initialised above it.
    /// </summary>
    public static AdScript LoadsSlowly { get; } = Watched with { OnLoad = [(8, Loaded)] };

    public static AdScript NeverLoads { get; } = new([], []);

    /// <summary>
    /// Static properties initialise in textual order, so this stays below the scripts it lists,
    /// which would otherwise be null here.
    /// </summary>
    public static IReadOnlyList<AdScript> All { get; } =
    [
        Watched, RewardJustAfterClose, RewardTooLate, Skipped, ClosesUnopened, FailsToShow,
        FailsToLoad, LoadsSlowly, NeverLoads,
    ];

    private static AdScript Shows(params (float, AdEvent)[] events) => new([(0.1f, Loaded)], events);
}
