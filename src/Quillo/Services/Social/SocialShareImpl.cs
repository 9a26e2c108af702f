namespace Quillo.Services;

/// <summary>
/// The base of a platform's sharing; by itself it shares nothing.
/// </summary>
[Unreached]
public class SocialShareImpl
{
    public virtual void Share(Texture image, string message, string title)
    {
    }

    public virtual void Share(string message, string title)
    {
    }

    /// <summary>Saves a picture as PNG under the data folder, and answers the file's full path.</summary>
    public string WriteImage(Texture image, string filepath) =>
        StreamingAssetUtil.WriteBytes(filepath, image.EncodePng());
}
