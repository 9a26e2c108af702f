/*
 * Loads the settings from the program's own folder, opens a window and runs the main loop on it.
 * Main prints the message of three expected kinds of exception to the error stream and answers 1;
 * any other exception passes through it. It answers 0 only once Play, and so the loop, has
 * returned.
 */
using Quillo.Sdl;

namespace Rolypop.Desktop;

/// <summary>Reads the settings and joins the game to the desktop.</summary>
internal static class Program
{
    private const string Name = "Rolypop";
    private const int IconSize = 128;

    private static int Main()
    {
        Memory.ReturnLargeBlocks();
        try
        {
            Play(BuildSettings.Load(BesideProgram(BuildSettings.FileName)));
            return 0;
        }
        catch (Exception refusal) when (refusal is SettingsException or HostException or DataFolderException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static void Play(BuildSettings settings)
    {
        var assets = BesideProgram("assets");
        WarmUp.Art(assets, "icon", "UI/background", "UI/logo");

        var window = new WindowOptions(Name, new Vector2(540, 960), BarColor: Palette.Cocoa);
        // Disposed in reverse order when Play ends or throws: the loop first, then the host it was
        // built on.
        using var host = new SdlHost(window, DataFolder(), assets);
        using var loop = new MainLoop(host);

        RolypopApp.Start(settings);
        host.SetIcon(ResourceLibrary.Load<Picture>("icon")!.ToTexture(IconSize, IconSize));
        WarmUp.Code(typeof(RolypopApp).Assembly, typeof(Widget).Assembly);
        RolypopApp.WarmUpStorage();
        loop.Run();
    }

    private static string BesideProgram(string name) => Path.Combine(AppContext.BaseDirectory, name);

    /// <summary>
    /// DoNotVerify gives the path without checking that the folder exists.
    /// </summary>
    private static string DataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Name);
}
