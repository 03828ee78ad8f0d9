using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace CompressString;

/// <summary>The packing of backend records: Base64 of the text's length in UTF-8 bytes, then those bytes gzipped.</summary>
public static class StringCompressor
{
    /// <summary>Records come from other players, so a claimed length above this is not believed.</summary>
    public const int MaxLength = 1 << 20;

    public static string CompressString(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        using var record = new MemoryStream();
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, plain.Length);
        record.Write(length);
        using (var gzip = new GZipStream(record, CompressionMode.Compress))
            gzip.Write(plain);
        return Convert.ToBase64String(record.ToArray());
    }

    /// <exception cref="FormatException">The record is damaged, oversized or shorter than it claims.</exception>
    public static string DecompressString(string compressedText)
    {
        var record = Convert.FromBase64String(compressedText);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(record, out var length) || length is < 0 or > MaxLength)
            throw new FormatException("The record's length is missing or implausible.");

        try
        {
            var plain = new byte[length];
            using var gzip =
                new GZipStream(new MemoryStream(record, sizeof(int), record.Length - sizeof(int)), CompressionMode.Decompress);
            gzip.ReadExactly(plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            throw new FormatException("The record's body is damaged.", error);
        }
    }
}
