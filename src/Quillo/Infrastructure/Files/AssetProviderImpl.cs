namespace Quillo.Infrastructure;

/// <summary>What the providers of persistent and of shipped files have in common. This one has no files.</summary>
public abstract class AssetProviderImpl
{
    public virtual string GetRealPath(string filepath) => filepath;

    public virtual bool IsExists(string path) => false;

    public virtual void CreateDirectory(string path)
    {
    }

    public virtual void RemoveFile(string filepath)
    {
    }

    /// <summary>Deletes the files directly inside a folder.</summary>
    public virtual void RemoveFiles(string path)
    {
    }

    /// <summary>
    /// Replaces a file and answers its real path, also when the write failed.
    /// </summary>
    public virtual string WriteText(string filepath, string content) => filepath;

    /// <inheritdoc cref="WriteText"/>
    public virtual string WriteBytes(string filepath, byte[] content) => filepath;
}
