namespace Tessaloom.Backend.Accounts;

/// <summary>The player behind a request, and the rule of ownership: all may read what is public, the rest is the owner's.</summary>
internal sealed class Caller(int id, string credential)
{
    /// <summary>Owns nothing, because player ids start at 1.</summary>
    public static Caller Nobody { get; } = new(0, "");

    public int Id => id;

    public string Credential => credential;

    public bool MayRead(int owner, bool isPublic) => isPublic || owner == id;

    public void MustOwn(int owner) => Require.That(owner == id, ErrorKind.Forbidden, "That belongs to another player.");
}
