using System.Globalization;

namespace Quillo.Testing;

public static class ResidentMemory
{
    /// <summary>
    /// How far resident memory rose while work ran, at its highest. It counts what native code allocates, which the
    /// runtime's own tallies miss. Only Linux resets and tells a process its peak; elsewhere this is 0.
    /// </summary>
    public static long PeakRiseOfBytes(Action work)
    {
        if (!OperatingSystem.IsLinux())
        {
            work();
            return 0;
        }

        File.WriteAllText("/proc/self/clear_refs", "5");
        var before = StatusKilobytes("VmHWM");
        work();

        // The kernel sums each thread's pages only now and then, so a rise of nearly nothing can read as a fall.
        return Math.Max(0, StatusKilobytes("VmHWM") - before) * 1024;

        static long StatusKilobytes(string field) => long.Parse(
            File.ReadLines("/proc/self/status").First(line => line.StartsWith(field + ':'))[(field.Length + 1)..]
                .Trim().Split(' ')[0],
            CultureInfo.InvariantCulture);
    }
}
