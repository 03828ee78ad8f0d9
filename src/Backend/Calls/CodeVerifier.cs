using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Tessaloom.Backend.Calls;

/// <summary>A PKCE secret: its challenge goes out with the authorization, the secret itself only with the exchange.</summary>
public sealed class CodeVerifier(string verifier)
{
    public string Verifier => verifier;

    public string Challenge => Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(verifier)));

    public static CodeVerifier Create() => new(Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32)));
}
