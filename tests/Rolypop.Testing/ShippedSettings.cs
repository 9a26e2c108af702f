namespace Rolypop.Testing;

/// <summary>The settings file that the desktop program ships with.</summary>
public static class ShippedSettings
{
    public static string FilePath { get; } = Repository.PathOf("src", "Rolypop.Desktop", BuildSettings.FileName);

    public static BuildSettings Value { get; } = BuildSettings.Load(FilePath);
}
