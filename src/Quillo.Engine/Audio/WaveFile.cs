using System.Runtime.InteropServices;
using System.Text;

namespace Quillo.Engine.Audio;

/// <summary>Reads and writes WAV files of uncompressed 16-bit samples.</summary>
public static class WaveFile
{
    private const short Uncompressed = 1;
    private const short BitsPerSample = 16;
    private const int FormatChunkSize = 16;
    private const int HeaderSizeAfterLength = 36;

    // Music runs to megabytes, and only a few seconds of it are needed at any time.
    private const int LongestRead = 1 << 20;

    /// <exception cref="InvalidDataException">The file holds something else.</exception>
    /// <exception cref="IOException">The file cannot be read, or ends too early.</exception>
    public static Waveform Read(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        if ((ReadTag(reader), reader.ReadInt32(), ReadTag(reader)) is not ("RIFF", _, "WAVE"))
            throw new InvalidDataException("This is not a WAV file.");

        var formatEnd = SeekChunk(reader, "fmt ") + reader.BaseStream.Position;
        var (encoding, channels, sampleRate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        var (_, _, bits) = (reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16());
        if ((encoding, bits, channels, sampleRate) is not (Uncompressed, BitsPerSample, 1 or 2, > 0))
            throw new InvalidDataException("Only uncompressed 16-bit mono or stereo can be played.");

        reader.BaseStream.Position = formatEnd;
        var size = SeekChunk(reader, "data");
        var count = (int)(size / sizeof(short));
        if (size > LongestRead)
            return new Waveform(new MappedSamples(file, reader.BaseStream.Position, count), channels, sampleRate);

        var samples = new short[count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new Waveform(samples, channels, sampleRate);
    }

    public static void Write(string file, Waveform waveform)
    {
        var data = MemoryMarshal.AsBytes(waveform.Samples);
        var frameSize = (short)(waveform.Channels * sizeof(short));

        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterLength + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(Uncompressed);
        writer.Write((short)waveform.Channels);
        writer.Write(waveform.SampleRate);
        writer.Write(waveform.SampleRate * frameSize);
        writer.Write(frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    /// <summary>Moves to the content of the next chunk with a tag, and answers its size.</summary>
    private static uint SeekChunk(BinaryReader reader, string wanted)
    {
        while (true)
        {
            var (tag, size) = (ReadTag(reader), reader.ReadUInt32());
            if (size > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new EndOfStreamException();
            if (tag == wanted)
                return size;

            // Chunks are padded to an even size.
            reader.BaseStream.Position += size + size % 2;
        }
    }

    private static string ReadTag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
