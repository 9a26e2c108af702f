/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds the
 * solution file, once, and joins paths onto it.
 */
namespace Quillo.Testing;

/// <summary>The checkout that the running tests or tools were built in.</summary>
public static class Repository
{
    private static readonly string root = FindRoot();

    /// <summary>
    /// Join, unlike Combine, keeps the root even if a name starts with a slash.
    /// </summary>
    public static string PathOf(params ReadOnlySpan<string> names) => Path.Join(root, Path.Join(names));

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Rolypop.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("This program must run from inside the repository.");
    }
}
