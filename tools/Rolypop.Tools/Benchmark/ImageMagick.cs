using System.ComponentModel;
using System.Diagnostics;

namespace Rolypop.Tools.Benchmark;

/// <summary>
/// ImageMagick's <c>convert</c>, which writes PNGs of its own choice of filters, in a folder of its own that is
/// removed at the end.
/// </summary>
internal sealed class ImageMagick : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pictures-");

    /// <summary>Whether <c>convert</c> can be started.</summary>
    public bool IsThere
    {
        get
        {
            try
            {
                var version = new ProcessStartInfo("convert", "-version") { RedirectStandardOutput = true };
                using var probe = Process.Start(version)!;
                probe.StandardOutput.ReadToEnd();
                probe.WaitForExit();
                return probe.ExitCode == 0;
            }
            catch (Win32Exception)
            {
                return false;
            }
        }
    }

    /// <summary>A PNG written from another with options, in a format such as PNG48 that forces its kind.</summary>
    public byte[] Convert(byte[] png, string format, params string[] options)
    {
        var (from, to) = (Path.Join(folder.FullName, "from.png"), Path.Join(folder.FullName, "to.png"));
        File.WriteAllBytes(from, png);
        string[] arguments = [from, .. options, $"{format}:{to}"];
        using var convert = Process.Start(new ProcessStartInfo("convert", arguments) { RedirectStandardError = true })!;
        var errors = convert.StandardError.ReadToEnd();
        convert.WaitForExit();
        return convert.ExitCode == 0
            ? File.ReadAllBytes(to)
            : throw new InvalidOperationException($"convert {string.Join(' ', arguments)}: {errors}");
    }

    public void Dispose() => folder.Delete(recursive: true);
}
