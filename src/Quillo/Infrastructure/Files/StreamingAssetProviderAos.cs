/*
 * Routes requests for shipped files to StreamingAssetUtil, which reads an existing copy in the
 * data folder, or fetches the shipped file when there is none or clean is set.
 */
namespace Quillo.Infrastructure;

/// <summary>
/// The shipped files, read through their copies as <see cref="StreamingAssetUtil"/> does.
/// </summary>
public sealed class StreamingAssetProviderAos : StreamingAssetProviderImpl
{
    /// <summary>
    /// This points into the asset folder, while writes and removals act on the data folder.
    /// </summary>
    public override string GetRealPath(string filepath) => StreamingAssetUtil.StreamingPath(filepath);

    /// <summary>
    /// The inherited IsExists relies on this, so a shipped file without a copy counts as absent.
    /// </summary>
    public override StreamingAssetProvider.LocationType GetLocations(string path) =>
        (StreamingAssetProvider.LocationType)StreamingAssetUtil.GetLocations(path);

    public override void CreateDirectory(string path) => StreamingAssetUtil.CreateDirectory(path);

    public override void RemoveFile(string filepath) => StreamingAssetUtil.RemoveFile(filepath);

    public override void RemoveFiles(string path) => StreamingAssetUtil.RemoveFiles(path);

    /// <summary>
    /// Fetch may read the file and still fail to write its copy, which gives false.
    /// </summary>
    public override bool Touch(string filepath, bool clean = false) =>
        (!clean && IsExists(filepath)) || StreamingAssetUtil.Fetch(filepath).IsCopied;

    public override string? ReadText(string filepath, bool clean = false) =>
        StreamingAssetUtil.ReadText(filepath, clean);

    public override string WriteText(string filepath, string content) =>
        StreamingAssetUtil.WriteText(filepath, content);

    public override byte[]? ReadBytes(string filepath, bool clean = false) =>
        StreamingAssetUtil.ReadBytes(filepath, clean);

    public override string WriteBytes(string filepath, byte[] content) =>
        StreamingAssetUtil.WriteBytes(filepath, content);
}
