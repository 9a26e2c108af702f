using System.Diagnostics;

namespace Quillo.Testing;

/// <summary>What a damaged disk or a meddler may put where the program keeps one of its files.</summary>
public enum HostileFile
{
    Empty,
    Huge,
    LinkToZeros,
    Pipe,
    Folder,
    LinkLoop,
}

public static class HostileFiles
{
    /// <summary>A gibibyte, which takes no room on the disk since nothing was written.</summary>
    public const long HugeBytes = 1L << 30;

    /// <summary>Puts the hostile thing at the path, in place of whatever was there.</summary>
    public static void Make(this HostileFile kind, string path)
    {
        File.Delete(path);
        switch (kind)
        {
            case HostileFile.Empty:
                File.WriteAllBytes(path, []);
                break;
            case HostileFile.Huge:
                using (var file = File.Create(path))
                    file.SetLength(HugeBytes);
                break;
            case HostileFile.LinkToZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case HostileFile.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case HostileFile.Folder:
                Directory.CreateDirectory(path);
                break;
            case HostileFile.LinkLoop:
                File.CreateSymbolicLink(path, path);
                break;
        }
    }
}
