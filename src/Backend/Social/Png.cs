/*
 * Encodes square RGB pixels as a PNG held in memory. Encode compresses the rows into one data
 * block and then joins signature, header, data and end mark. Chunk frames each block with its
 * length and checksum, using Number for big-endian integers and Crc for the sum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Tessaloom.Backend.Social;

/// <summary>Writes an opaque square picture. It spares the server a drawing library and that library's native parts.</summary>
internal static class Png
{
    private const byte NoFilter = 0;

    public static byte[] Encode(ReadOnlySpan<Vector3> pixels, int size)
    {
        using var packed = new MemoryStream();
        // This block must end before packed is read: disposing flushes the buffer and writes the
        // end of the zlib stream.
        using (var rows = new BufferedStream(new ZLibStream(packed, CompressionLevel.Optimal)))
        {
            for (var i = 0; i < pixels.Length; i++)
            {
                // PNG expects a filter byte ahead of each row.
                if (i % size == 0)
                    rows.WriteByte(NoFilter);
                // Channels must lie between 0 and 1; the casts drop the fraction, so 0.5 becomes
                // 127.
                var colour = pixels[i] * 255;
                rows.Write([(byte)colour.X, (byte)colour.Y, (byte)colour.Z]);
            }
        }

        // After the sides: eight bits a channel, RGB, and the defaults for packing, filtering and interlacing.
        byte[] header = [.. Number((uint)size), .. Number((uint)size), 8, 2, 0, 0, 0];
        // 0x89 stands apart because inside a UTF-8 literal it would become two bytes.
        byte[] signature = [0x89, .. "PNG\r\n\x1a\n"u8];
        return [.. signature, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, packed.ToArray()), .. Chunk("IEND"u8, [])];
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers the type as well.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data) =>
        [.. Number((uint)data.Length), .. type, .. data, .. Number(Crc([.. type, .. data]))];

    private static byte[] Number(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            // The CRC-32 of PNG, lowest bit first. The product is either zero or the polynomial,
            // which spares a branch.
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xedb88320);
        }

        return ~crc;
    }
}
