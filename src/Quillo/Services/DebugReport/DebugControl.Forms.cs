/*
 * Fills in the forms that the rest of the class uploads. A log line gets a short form with the
 * sender, time and text, while a report also describes the build, the locale and, where there is
 * one, the navigation history. Both are finished before _Report sends them, except that Report may
 * still attach a picture.
 */
using System.Reflection;

namespace Quillo.Services;

public sealed partial class DebugControl
{
    /// <summary>
    /// Read afresh at each use, so the time in a report can differ from the one in its picture's
    /// file name.
    /// </summary>
    private static string TimeStamp => PlainText.Of(TimeUtil.GetTimeStamp());

    /// <summary>
    /// The "_SL_" entry is put only into log forms, so it tells them from full reports.
    /// </summary>
    private WebForm MakeLogForm(string line) =>
        AddSender(new WebForm().Add("_SL_", "1")).Add("time", TimeStamp).Add("data", line);

    /// <summary>
    /// Runs before any picture is taken, so the entries describe the moment of the call and not the
    /// end of the frame.
    /// </summary>
    private WebForm MakeReportForm(string data)
    {
        var form = AddSender(new WebForm());
        AddBuild(form);
        AddLocale(form);
        form.Add("time", TimeStamp);
        // The history is read from the navigation controller, so without one these entries are
        // left out.
        if (UINavigationController.IsExistInstance())
            AddHistory(form);
        return form.Add("data", data);
    }

    /// <summary>
    /// Returns the form so that a chain can go on from it; gameId is sent as an empty text until
    /// someone sets it.
    /// </summary>
    private WebForm AddSender(WebForm form) => form
        .Add("game_id", gameId)
        .Add("uid", PlatformUtil.GetUniqueIdentifier())
        .Add("aid", PlatformUtil.GetAdvertisingIdentifier());

    // The program is a folder that was copied into place: no store installed it, and no sandbox holds it.
    private static void AddBuild(WebForm form) => form
        .Add("engine_ver", typeof(App).Assembly.GetName().Version?.ToString(3))
        .Add("engine_build_guid", Assembly.GetEntryAssembly()?.ManifestModule.ModuleVersionId.ToString("N"))
        .Add("platform", App.Device.Platform.ToString())
        .Add("identifier", FrameworkSettings.Current.ApplicationId)
        .Add("installer_name", "")
        .Add("product_name", FrameworkSettings.Current.ApplicationName)
        .Add("version", FrameworkSettings.Current.ApplicationVersion)
        .Add("install_mode", "Portable")
        .Add("sandbox_type", "None")
        .Add("app_id", PlatformUtil.GetApplicationID())
        .Add("app_name", PlatformUtil.GetApplicationName())
        .Add("app_ver", PlatformUtil.GetApplicationVersion());

    /// <summary>
    /// Sends the device's language and the one PlatformUtil reports as separate entries, so that a
    /// difference between them shows.
    /// </summary>
    private static void AddLocale(WebForm form) => form
        .Add("country", PlatformUtil.GetCountryCode())
        .Add("sys_language", App.Device.Language)
        .Add("usr_language", PlatformUtil.GetLanguageCode())
        .Add("currency", PlatformUtil.GetCurrencyCode())
        .Add("timezone", PlatformUtil.GetTimeZoneId());

    private static void AddHistory(WebForm form) => form
        .Add("history_ui_nav", UINavigationController.GetNavigationHistoryLog())
        .Add("history_ui_scene", UINavigationController.GetSceneHistoryLog())
        .Add("history_ui_panel", UINavigationController.GetPanelHistoryLog());
}
