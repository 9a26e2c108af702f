/*
 * Stages each exhibit afresh in each language, saves its screenshot and prints the path. Faulty
 * labels are listed beneath that path and do not change the exit code.
 */
namespace Rolypop.Tools;

/// <summary>Writes a picture of every scene and panel, in a folder for each language.</summary>
internal static class Gallery
{
    public static int Run(string[] arguments)
    {
        // Needs at least the folder; whatever follows it is taken as language codes, and with none
        // there every defined language is used.
        if (arguments is not [var folder, .. var chosen])
        {
            Console.Error.WriteLine("Name the folder to write the pictures to.");
            return 2;
        }

        foreach (var language in chosen.Length > 0 ? chosen : DefineLanguages.Codes)
        {
            foreach (var exhibit in Exhibit.All)
                Photograph(exhibit, language, Path.Combine(folder, language, $"{exhibit.Name}.png"));
        }

        return 0;
    }

    private static void Photograph(Exhibit exhibit, string language, string file)
    {
        using var game = exhibit.Stage(language);
        game.SaveScreenshot(file);
        Console.WriteLine(file);
        foreach (var fault in game.BadLabels())
            Console.WriteLine($"  ! {fault}");
    }
}
