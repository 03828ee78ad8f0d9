using System.Security.Cryptography;
using System.Text;

namespace Tessaloom.Engine.Storage;

/// <summary>AES-GCM under one key. A sealed file is a marker, a nonce, a tag and the cipher text.</summary>
public sealed class Seal(byte[] key)
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int NonceAt = 4;
    private const int TagAt = NonceAt + NonceSize;
    private const int BodyAt = TagAt + TagSize;

    private static ReadOnlySpan<byte> Marker => "VRN1"u8;

    public static Seal FromText(string text) => new(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The seal whose key is kept in this file, made on first use.</summary>
    public static Seal FromKeyFile(string path, Disk disk)
    {
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } kept)
            return new Seal(kept);

        var made = RandomNumberGenerator.GetBytes(KeySize);
        disk.Write(path + ".new", made);
        disk.Replace(path + ".new", path, Disk.Beside(path, "unreadable"));
        return new Seal(made);
    }

    public byte[] Close(ReadOnlySpan<byte> plain)
    {
        var file = new byte[BodyAt + plain.Length];
        Marker.CopyTo(file);
        RandomNumberGenerator.Fill(file.AsSpan(NonceAt, NonceSize));
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(file.AsSpan(NonceAt, NonceSize), plain, file.AsSpan(BodyAt), file.AsSpan(TagAt, TagSize));
        return file;
    }

    /// <exception cref="CryptographicException">The file is not sealed, is damaged or has another key.</exception>
    public byte[] Open(ReadOnlySpan<byte> file)
    {
        if (file.Length < BodyAt || !file.StartsWith(Marker))
            throw new CryptographicException("The file is not encrypted, or is cut short.");

        var plain = new byte[file.Length - BodyAt];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(file.Slice(NonceAt, NonceSize), file[BodyAt..], file.Slice(TagAt, TagSize), plain);
        return plain;
    }
}
