/*
 * Starts the services once per launch and watches the log for one input problem.
 * InitEngineSetting, which SceneBase calls as a scene is created, joins both log hooks to
 * OnLogMessageReceived. That method picks out the errors and exceptions that mention the problem,
 * and IsNewReport decides whether they go on to analytics and to the crash service, if there is
 * one.
 */
namespace Rolypop.Gameplay;

public static partial class G
{
    private const string ReportedProblem = "Stale touch";
    private const int RememberedReports = 10;

    private static readonly PerLaunch<List<string>> logs = new(() => []);
    /// <summary>
    /// Guards the list in logs, since messages may arrive on several threads.
    /// </summary>
    private static readonly Lock logsGate = new();

    /// <summary>Starts the services and the game model. Only the first call of a launch does anything.</summary>
    public static void InitEngineSetting()
    {
        if (isInited)
            return;

        // Set before the work, so a call made while it is under way returns at once.
        isInited = true;
        App.Host.Display.KeepAwake = false;
        App.Host.Display.VerticalSync = false;
        App.TargetFrameRate = 60;

        AnalyticControl.Init(Constants.ANALYTIC_OPTIONS);
        FirebaseImpl.InitOnly();
        Log.MainThreadHook += ForwardToHook;
        Log.AnyThreadHook += ForwardToHook;

        RateControl.instance.Init(GameSettings.instance.buildNumber);
        AchieveControl.instance.Init();
        // Follows the control's Init, because it asks the control for the reward of each
        // achievement.
        AchieveHelper.Init();
        _ = GameData.instance;
        LanguageSettings.instance.Init();
        UISpan.hasBanner = () => false;

        static void ForwardToHook(LogEntry entry) => OnLogMessageReceived(entry.Message, entry.StackTrace, entry.Kind);
    }

    /// <summary>Reports one known input problem to analytics, each distinct message once. Runs on any thread.</summary>
    public static void OnLogMessageReceived(string condition, string stackTrace, LogKind type)
    {
        if (type is not (LogKind.Error or LogKind.Exception))
            return;

        var message = $"{type}: {condition}\n{stackTrace}";
        if (!message.Contains(ReportedProblem))
            return;

        Log.Error(SceneTree.SceneName);
        Log.Error(message);
        if (!IsNewReport(message))
            return;

        OutsideServices.Crashes?.Note($"{type}:: {condition}:: {stackTrace}");
        AnalyticControl.RecordCustomException(type.ToString(), condition, stackTrace);
    }

    /// <summary>
    /// The list runs from oldest to newest. An eleventh distinct message pushes out the first,
    /// which then counts as new again. The stack trace is part of the message, so the same error
    /// from another place is distinct.
    /// </summary>
    private static bool IsNewReport(string message)
    {
        lock (logsGate)
        {
            var reported = logs.Value;
            if (reported.Contains(message))
                return false;

            reported.Add(message);
            if (reported.Count > RememberedReports)
                reported.RemoveAt(0);
            return true;
        }
    }
}
