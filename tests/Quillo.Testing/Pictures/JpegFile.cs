using System.Buffers.Binary;

namespace Quillo.Testing;

/// <summary>The pieces of which the JPEGs of the tests are written: segments, and coded bits.</summary>
internal static class JpegFile
{
    public static void Segment(Stream file, byte marker, byte[] data)
    {
        file.Write([0xFF, marker, .. Big(data.Length + 2)]);
        file.Write(data);
    }

    public static byte[] Big(int value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, (ushort)value);
        return bytes;
    }

    /// <summary>Bits, the first in the highest place, with a 0 after each byte of 0xFF, padded with ones.</summary>
    public sealed class Bits
    {
        private readonly MemoryStream bytes = new();
        private int pending, count;

        public void Write(int value, int length)
        {
            for (var i = length - 1; i >= 0; i--)
            {
                pending = (pending << 1) | ((value >> i) & 1);
                if (++count < 8)
                    continue;

                bytes.WriteByte((byte)pending);
                if (pending == 0xFF)
                    bytes.WriteByte(0);
                (pending, count) = (0, 0);
            }
        }

        public byte[] Flushed()
        {
            if (count > 0)
                Write((1 << (8 - count)) - 1, 8 - count);
            return bytes.ToArray();
        }
    }
}
