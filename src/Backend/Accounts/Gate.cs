/*
 * Turns the access level and credential of a request into a Caller, or refuses. Open and operator
 * calls yield Nobody, who owns nothing, while the other levels look the credential up as a token
 * of one kind and yield its holder.
 */
using System.Security.Cryptography;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Accounts;

/// <summary>Checks the credential that a request asks for, so that no operation has to.</summary>
internal sealed class Gate(Tokens tokens, string? operatorKey)
{
    public Caller Admit(Sql sql, Access access, string? credential)
    {
        credential ??= "";
        switch (access)
        {
            case Access.Open:
                return Caller.Nobody;

            case Access.Operator:
                Require.That(!string.IsNullOrEmpty(operatorKey), ErrorKind.NotSetUp, "This server has no operator key.");
                // Hashing both sides gives the comparison 32 bytes each, whatever the length of
                // the credential.
                var matches = CryptographicOperations.FixedTimeEquals(Secrets.Hash(credential), Secrets.Hash(operatorKey!));
                Require.That(matches, ErrorKind.Unauthorized, "The operator key is wrong.");
                return Caller.Nobody;

            default:
                var player = tokens.Holder(sql, access == Access.Social ? TokenKind.SocialAccess : TokenKind.Session, credential);
                if (access == Access.Member)
                    Require.That(!Players.IsGuest(sql, player), ErrorKind.Forbidden, "Guest cannot do this.");
                return new Caller(player, credential);
        }
    }
}
