namespace Rolypop.Tools.Synthesis;

/// <summary>Makes every audio file of the game. The same code always makes the same files.</summary>
internal static class SoundStudio
{
    public static int Run(string[] args)
    {
        var folder = Directory.CreateDirectory(args.FirstOrDefault() ?? Repository.PathOf("assets/audio")).FullName;
        foreach (var (id, tape) in Effects.All().Append((Sounds.Theme, Waltz.Record())))
        {
            var waveform = tape.ToWaveform();
            WaveFile.Write(Path.Join(folder, id + ".wav"), waveform);
            Console.WriteLine($"{id,-24}{waveform.Seconds,6:F2} s");
        }

        return 0;
    }
}
