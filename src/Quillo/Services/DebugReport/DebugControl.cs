using EngineLog = Quillo.Engine.Logging.Log;

namespace Quillo.Services;

/// <summary>Posts a description of the program's state, and a picture of its screen, to the makers' server.</summary>
public sealed partial class DebugControl : Component
{
    private const string UploadPath = "/_upload.php";

    private static readonly PerLaunch<DebugControl?> newest = new(() => null);

    public string gameId = "";

    /// <summary>While this is empty, nothing is sent.</summary>
    public string url = "";

    public ScreenShotMaker? captureTool;

    public static DebugControl? instance => newest.Value.IsAlive() ? newest.Value : null;

    /// <summary>The upload address on a host, given with its scheme; empty for no host.</summary>
    public static string AddressOn(string host) => host == "" ? "" : host + UploadPath;

    [Unreached]
    public static void Log(string data)
    {
        EngineLog.Info(data);
        Log("L", data);
    }

    [Unreached]
    public static void LogWarning(string data)
    {
        EngineLog.Warning(data);
        Log("W", data);
    }

    [Unreached]
    public static void LogError(string data)
    {
        EngineLog.Error(data);
        Log("E", data);
    }

    /// <summary>Uploads one line, marked with the letter of its kind.</summary>
    [Unreached]
    public static void Log(string type, string data) =>
        instance?._Report(instance.MakeLogForm($"{type}: {data}"), null);

    [Unreached]
    public void SetCaptureTool(ScreenShotMaker? tool) => captureTool = tool;

    /// <param name="callback">Told whether the server's answer had any content. Not called after a failure.</param>
    public void Report(string data, bool withScreen, Action<bool>? callback = null)
    {
        var form = MakeReportForm(data);
        if (!withScreen || captureTool is not { isEnabled: true } tool)
        {
            _Report(form, callback);
            return;
        }

        tool.TakeScreenShot(image =>
        {
            form.AddFile("screen", image.EncodePng(), $"screen_{TimeStamp}.png", "image/png");
            tool.Clear();
            _Report(form, callback);
        });
    }

    /// <summary>Sends a form once. Destroying this object cuts the upload off.</summary>
    public async void _Report(WebForm form, Action<bool>? callback)
    {
        if (url == "")
            return;

        try
        {
            var answer = await RequestUtil.ByteAsync(url, Owner.Lifetime, form);
            callback?.Invoke(answer.Length > 0);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            EngineLog.Info($"The debug report was not delivered: {failure.Message}");
        }
    }

    protected override void OnCreate() => newest.Value = this;
}
