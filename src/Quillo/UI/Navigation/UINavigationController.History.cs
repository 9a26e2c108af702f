/*
 * Logs panel and scene events in static buffers, which outlast the controller of any one scene.
 * Each event is written twice: with a prefix for its kind to the combined log, and bare to the log
 * of that kind.
 */
namespace Quillo.UI;

public sealed partial class UINavigationController
{
    /// <summary>
    /// Panels and scenes share these entries, so many panel events can push out a scene that
    /// sceneHistory still holds.
    /// </summary>
    private static readonly CircularBuffer<string> navigationHistory = new(40);
    private static readonly CircularBuffer<string> sceneHistory = new(10);
    private static readonly CircularBuffer<string> panelHistory = new(20);

    /// <summary>The latest panel and scene events of this launch.</summary>
    [Unreached]
    public static CircularBuffer<string> GetNavigationHistory() => navigationHistory;

    [Unreached]
    public static CircularBuffer<string> GetSceneHistory() => sceneHistory;

    [Unreached]
    public static CircularBuffer<string> GetPanelHistory() => panelHistory;

    [Unreached]
    public static int GetNavigationHistoryCount() => navigationHistory.Count;

    public static int GetSceneHistoryCount() => sceneHistory.Count;

    [Unreached]
    public static int GetPanelHistoryCount() => panelHistory.Count;

    public static string GetNavigationHistoryLog() => navigationHistory.ToString();

    public static string GetSceneHistoryLog() => sceneHistory.ToString();

    public static string GetPanelHistoryLog() => panelHistory.ToString();

    private static void RecordPanel(bool isOn, string name)
    {
        // Opening a panel "A" gives "+A" here and "PNL:+A" in the combined log; removing it gives
        // "-A".
        var entry = (isOn ? "+" : "-") + name;
        navigationHistory.Add("PNL:" + entry);
        panelHistory.Add(entry);
    }

    private static void RecordScene(string type)
    {
        navigationHistory.Add("SCN:" + type);
        sceneHistory.Add(type);
    }

    private static void ClearHistories()
    {
        navigationHistory.Clear();
        sceneHistory.Clear();
        panelHistory.Clear();
    }
}
