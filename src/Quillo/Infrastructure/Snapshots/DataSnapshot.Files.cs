namespace Quillo.Infrastructure.Snapshots;

public sealed partial class DataSnapshot
{
    /// <summary>
    /// The text of a file in the data folder; empty when there is no such file.
    /// </summary>
    public static string LoadFileContents(string filepath, bool isEncrypted)
    {
        var text = PersistentAssetProvider.impl.ReadText(filepath) ?? "";
        return isEncrypted ? ConvertUtil.DecryptData(text, iv: null, safeBase64: true) : text;
    }

    public static void SaveFileContents(string filepath, string data, bool isEncrypted)
    {
        var text = isEncrypted ? ConvertUtil.EncryptData(data, iv: null, safeBase64: true) : data;
        PersistentAssetProvider.impl.WriteText(filepath, text);
    }

    private static bool FileExists(string filepath) => PersistentAssetProvider.impl.IsExists(filepath);

    private static bool IsInsideDataFolder(string filepath)
    {
        var resolved = Path.GetRelativePath(App.Host.DataFolder, Path.Combine(App.Host.DataFolder, filepath));
        var firstStep = resolved.Split(Path.DirectorySeparatorChar)[0];
        return !Path.IsPathRooted(filepath) && firstStep is not ("." or "..");
    }
}
