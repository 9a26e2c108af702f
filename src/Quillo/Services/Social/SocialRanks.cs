using static Quillo.Services.SocialControl;

namespace Quillo.Services;

/// <summary>Loads leaderboards one at a time, and keeps each answer for the rest of the launch.</summary>
public static class SocialRanks
{
    private static readonly Dictionary<string, UserRanks?> data = [];
    private static readonly Queue<LeaderboardInfo> queue = [];
    private static bool isRunning;

    static SocialRanks() => ProcessState.OnReset(() =>
    {
        data.Clear();
        queue.Clear();
        isRunning = false;
    });

    /// <summary>
    /// A request for a leaderboard that already waits in the queue is dropped, with its callback.
    /// </summary>
    [Unreached]
    public static void Fetch(string? id, int from, int count, Action<UserRanks?>? onFetched)
    {
        if (id is not null && data.TryGetValue(id, out var cached))
        {
            onFetched?.Invoke(cached);
        }
        else if (!SocialControl.instance.canUse || string.IsNullOrEmpty(id))
        {
            onFetched?.Invoke(null);
        }
        else
        {
            if (!queue.Any(waiting => waiting.id == id))
                queue.Enqueue(new LeaderboardInfo(id, from, count, onFetched));
            StartFetch();
        }
    }

    [Unreached]
    public static void StartFetch()
    {
        if (isRunning || !queue.TryDequeue(out var request))
            return;

        isRunning = true;
        SocialControl.instance.LoadScores(request.id, request.from, request.count, ranks =>
        {
            data[request.id] = ranks;
            Guard.Run(() => request.onFetched?.Invoke(ranks));
            isRunning = false;
            StartFetch();
        });
    }

    private sealed record LeaderboardInfo(string id, int from, int count, Action<UserRanks?>? onFetched);
}
