/*
 * Ranks the time servers by how well they have answered and hands them out one at a time.
 * LoadScores fills the score table from the preferences, MakeServerList adds newly configured
 * hosts and queues the configured ones, and TakeNextServer has the queue rebuilt once it is empty.
 * ChangeScore updates the table and its stored text but not the queue, so a new score affects the
 * order from the next round.
 */
using System.Globalization;

namespace Quillo.Services;

// Each server has a stored score, which rises with its answers and falls with its failures.
public sealed partial class NTPService
{
    private const string NTP_SERVER_SCORE = "_NTP_SERVER_SCORE";
    private const int BASE_SCORE = 100;
    private const int INCR_SCORE = 11;
    private const int DECR_SCORE = 7;
    private const int MAX_SCORE = 9999;

    private readonly OrderedDictionary<string, int> scores = [];

    /// <summary>The servers still to try in this round, best first.</summary>
    private Queue<NTPServer> servers = [];

    private void LoadScores()
    {
        scores.Clear();
        foreach (var record in EncryptedPrefs.GetString(NTP_SERVER_SCORE).Split('|'))
        {
            // The last colon splits, so a host may itself contain colons. The empty piece before
            // the leading bar has none and is skipped.
            var colon = record.LastIndexOf(':');
            if (colon > 0 && int.TryParse(record.AsSpan(colon + 1), CultureInfo.InvariantCulture, out var score))
                scores[record[..colon]] = score;
        }
    }

    private void SaveScores() => EncryptedPrefs.SetString(
        NTP_SERVER_SCORE, string.Concat(scores.Select(entry => $"|{entry.Key}:{PlainText.Of(entry.Value)}")));

    private void ChangeScore(string host, int change)
    {
        scores[host] = Math.Clamp(scores[host] + change, -MAX_SCORE, MAX_SCORE);
        SaveScores();
    }

    private void MakeServerList()
    {
        var hosts = PlatformUtil.IsChina() ? NTPServers.instance.chinaServers : NTPServers.instance.globalServers;
        // Keeps a score already loaded, so LoadScores must run first: the save below would
        // otherwise replace the stored scores with base ones.
        foreach (var host in hosts)
            scores.TryAdd(host, BASE_SCORE);

        servers = new(hosts
            .Select((host, order) => new NTPServer(host, scores[host], order))
            .OrderByDescending(server => server.score)
            .ThenBy(server => server.order));
        SaveScores();
    }

    /// <summary>Null when no server is configured.</summary>
    private string? TakeNextServer()
    {
        if (servers.Count == 0)
            MakeServerList();
        return servers.TryDequeue(out var next) ? next.host : null;
    }

    private readonly record struct NTPServer(string host, int score, int order);
}
