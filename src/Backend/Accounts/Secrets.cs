using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tessaloom.Backend.Accounts;

/// <summary>Makes secrets, and the forms in which they may be stored.</summary>
internal static class Secrets
{
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>Enough for tokens and identifiers, which are too random to guess.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <returns>"rounds.salt.hash", so that the rounds can be raised without locking anyone out.</returns>
    public static string HashPassword(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{rounds}.{Convert.ToHexString(salt)}.{Convert.ToHexString(Stretch(password, salt, rounds))}";
    }

    public static bool PasswordMatches(string password, string stored) =>
        stored.Split('.') is [var rounds, var salt, var hash] && CryptographicOperations.FixedTimeEquals(
            Stretch(password, Convert.FromHexString(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            Convert.FromHexString(hash));

    private static byte[] Stretch(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA512, 32);
}
