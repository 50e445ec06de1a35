/*
 * Draws a tileable grey picture from noise and encodes it as a PNG in memory. Png deflates the
 * rows that Grey fills, and Chunk frames each block. GlbWriter embeds the result and divides its
 * texture coordinates by Span to match.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Osvira.Sculpt.Baking;

/// <summary>
/// A repeating cut across a bundle of fibres. Looked up by <see cref="Grain.Across"/>, each of its spots becomes a streak.
/// </summary>
internal static class FibreTexture
{
    /// <summary>The millimetres that the picture covers.</summary>
    public const float Span = 64;

    private const int Side = 256;

    public static byte[] Png()
    {
        using var pixels = new MemoryStream();
        // Closed before pixels is read, since only closing writes the end of the compressed
        // stream.
        using (var deflater = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            // PNG wants a filter byte before each row; 0 means unfiltered.
            for (var y = 0; y < Side; y++)
                deflater.Write([0, .. Enumerable.Range(0, Side).Select(x => Grey(new Vector3(x, y, 0) / Side))]);
        }
        const byte BitDepth = 8;
        return
        [
            0x89, .. "PNG\r\n\u001a\n"u8,
            .. Chunk("IHDR", [.. BigEndian(Side), .. BigEndian(Side), BitDepth, 0, 0, 0, 0]),
            .. Chunk("IDAT", pixels.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    private static byte Grey(Vector3 p)
    {
        // Position and period scale together, so opposite edges of the picture meet without a
        // seam.
        float Octave(int period) => Noise.At(p * period + new Vector3(0, 0, 0.5f), period);
        // The ramp runs downward: 1 where the octave crosses zero, 0.5 at 0.08, and 0 from 0.16
        // on.
        var clefts = Noise.Ramp(0.16, 0, Math.Abs(Octave(11)));
        return (byte)(255 * Math.Clamp(0.92f - 0.11f * clefts + 0.06f * Octave(9) + 0.08f * Octave(27) + 0.08f * Octave(70), 0, 1));
    }

    private static byte[] Chunk(string kind, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(kind), .. data];
        // The checksum covers kind and data, but not the length.
        var crc = uint.MaxValue;
        foreach (var value in body)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xedb88320;
        }
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(~crc)];
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
