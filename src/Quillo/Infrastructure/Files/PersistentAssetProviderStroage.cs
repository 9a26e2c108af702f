/*
 * Passes work to StreamingAssetUtil, which joins paths to the data folder; only the two reads open
 * the file here, and they do not fall back to a shipped file.
 */
namespace Quillo.Infrastructure;

/// <summary>The files in the data folder. A path is relative to that folder unless it is absolute.</summary>
public sealed class PersistentAssetProviderStroage : PersistentAssetProviderImpl
{
    public override string GetRealPath(string filepath) => StreamingAssetUtil.PersistentPath(filepath);

    public override bool IsExists(string path) => StreamingAssetUtil.IsExists(path);

    /// <summary>
    /// Null means that the file is absent. A file that exists but cannot be read throws to the
    /// caller, whereas a failed write is only reported.
    /// </summary>
    public override string? ReadText(string filepath) =>
        IsExists(filepath) ? File.ReadAllText(GetRealPath(filepath)) : null;

    [Unreached]
    public override byte[]? ReadBytes(string filepath) =>
        IsExists(filepath) ? File.ReadAllBytes(GetRealPath(filepath)) : null;

    public override string WriteText(string filepath, string content) =>
        StreamingAssetUtil.WriteText(filepath, content);

    public override string WriteBytes(string filepath, byte[] content) =>
        StreamingAssetUtil.WriteBytes(filepath, content);

    [Unreached]
    public override void CreateDirectory(string path) => StreamingAssetUtil.CreateDirectory(path);

    /// <summary>
    /// An absent file is passed over without an error.
    /// </summary>
    public override void RemoveFile(string filepath) => StreamingAssetUtil.RemoveFile(filepath);

    [Unreached]
    public override void RemoveFiles(string path) => StreamingAssetUtil.RemoveFiles(path);
}
