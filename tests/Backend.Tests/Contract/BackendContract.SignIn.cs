/*
 * Checks how players get in and stay in: by guest identifier, by email and password, by a
 * remembered sign-in and by a provider's id token. Refusals are compared by kind, which keeps a
 * wrong password apart from a temporary cut-off or a provider that is not set up. Id tokens are
 * minted by a local issuer held in a field, so that DisposeAsync can close it. The last test stops
 * the backend and searches its files and printed objects for secrets.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.Tokens;
using Tessaloom.Backend.Testing;

namespace Tessaloom.Backend.Tests.Contract;

public partial class BackendContract
{
    [Fact]
    public async Task AGuestKeepsOneAccountPerIdentifier()
    {
        var first = await backend.Ok(new SignInAsGuest("desk-1"));
        // With the first session ended, the next sign-in has to find the account by its identifier
        // alone.
        await backend.Ok(new EndSession(), first.Token);
        var again = await backend.Ok(new SignInAsGuest("desk-1"));
        var other = await backend.Ok(new SignInAsGuest("desk-2"));

        Assert.Equal((first.PlayerId, first.PlayerUlid), (again.PlayerId, again.PlayerUlid));
        Assert.NotEqual(first.PlayerId, other.PlayerId);
        // A ULID has 26 characters from an alphabet that leaves out I, L, O and U.
        Assert.Matches("^[0-9A-HJKMNP-TV-Z]{26}$", first.PlayerUlid);
        Assert.Equal("", await backend.Ok(new GetName(), again.Token));
        await backend.Refuses(ErrorKind.Invalid, new SignInAsGuest(" "));
    }

    [Fact]
    public async Task AnEmailAccountOpensOnlyWithItsPassword()
    {
        var ann = await Member("ann");

        // Spaces around the address and its letter case must not matter.
        Assert.Equal(ann.PlayerId, (await backend.Ok(new SignInWithEmail(" Ann@Example.com ", Password))).PlayerId);
        // A guest identifier that happens to equal an email address must not open that email's
        // account.
        Assert.NotEqual(ann.PlayerId, (await backend.Ok(new SignInAsGuest("ann@example.com"))).PlayerId);
        await backend.Refuses(ErrorKind.Unauthorized, new SignInWithEmail("ann@example.com", "wrong horse"));
        // An unknown address gets the same answer as a wrong password, so the reply does not tell
        // which it was.
        await backend.Refuses(ErrorKind.Unauthorized, new SignInWithEmail("bob@example.com", Password));
        await backend.Refuses(ErrorKind.Conflict, new RegisterWithEmail("ANN@example.com", "another one"));
        await backend.Refuses(ErrorKind.Invalid, new RegisterWithEmail("bob", Password));
        await backend.Refuses(ErrorKind.Invalid, new RegisterWithEmail("bob@example.com", "short"));
    }

    [Fact]
    public async Task GuessingIsCutOffForAWhileEvenWhenDoneSideBySide()
    {
        await Member("ann");
        await Member("bob");

        // Task.Run is needed because a backend in the same process may answer before Send returns,
        // which would make the guesses run one after another. Of the twelve, exactly five may be
        // judged as passwords, even when they race.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 12).Select(i =>
            Task.Run(() => backend.Send(new SignInWithEmail("ann@example.com", $"guess {i}"), null, default))));

        Assert.Equal(5, guesses.Count(reply => reply.Error?.Kind == ErrorKind.Unauthorized));
        // During the cut-off even the right password is refused, while bob's address stays usable.
        await backend.Refuses(ErrorKind.RateLimited, new SignInWithEmail("ann@example.com", Password));
        await backend.Ok(new SignInWithEmail("bob@example.com", Password));
        time.Advance(TimeSpan.FromMinutes(5));
        await backend.Ok(new SignInWithEmail("ann@example.com", Password));
    }

    [Fact]
    public async Task ARememberedSignInOutlivesTheSession()
    {
        // The lifetime is set here so that the clock can be moved to its exact end, where the
        // session must already be over.
        await Restart(options with { SessionLifetime = TimeSpan.FromDays(30) });
        var ann = await Member("ann");
        time.Advance(TimeSpan.FromDays(30));

        await backend.Refuses(ErrorKind.Unauthorized, new GetName(), ann.Token);
        // A session token is no substitute for the remember token, which alone can open a new
        // session.
        await backend.Refuses(ErrorKind.Unauthorized, new ResumeSession(ann.Token));
        Assert.Equal("ann", await backend.Ok(new GetName(), (await backend.Ok(new ResumeSession(ann.RememberToken))).Token));
    }

    [Theory]
    [InlineData(IdentityProvider.Google, IdentityProvider.Apple)]
    [InlineData(IdentityProvider.Apple, IdentityProvider.Google)]
    public async Task OnlyAGenuineIdTokenOpensAnAccount(IdentityProvider provider, IdentityProvider notSetUp)
    {
        // The issuer must be running first, because the backend's options take their settings from
        // it.
        issuer = await LoopbackIssuer.Start(time);
        await Restart(provider == IdentityProvider.Google
            ? options with { Google = issuer.Settings }
            : options with { Apple = issuer.Settings });
        // A new key under the id "loopback": a familiar key id must not be enough if the signature
        // does not match.
        var forgedKey = new RsaSecurityKey(RSA.Create(2048)) { KeyId = "loopback" };
        // Each minted token departs from a good one in a single respect. Two minutes past expiry
        // must already fail, so any allowance for clock drift has to be shorter than the token
        // library's default of five minutes.
        string[] bad =
        [
            issuer.Mint(token => token.SigningCredentials = new(forgedKey, SecurityAlgorithms.RsaSha256)),
            issuer.Mint(token => token.SigningCredentials = null),
            issuer.Mint(token => token.Issuer = "https://elsewhere.example"),
            issuer.Mint(token => token.Audience = "another-game"),
            issuer.Mint(token => token.Expires = token.IssuedAt!.Value.AddMinutes(-2)),
            issuer.Mint(token => token.Expires = null),
            issuer.Mint(token => token.NotBefore = token.IssuedAt!.Value.AddMinutes(10)),
            issuer.Mint(token => token.Claims.Remove("sub")),
            "not a token",
            "",
        ];

        foreach (var token in bad)
            await backend.Refuses(ErrorKind.Unauthorized, new SignInWithIdToken(provider, token));
        await backend.Refuses(ErrorKind.NotSetUp, new SignInWithIdToken(notSetUp, issuer.Mint()));

        var mira = await backend.Ok(new SignInWithIdToken(provider, issuer.Mint()));
        Assert.Equal(mira.PlayerId, (await backend.Ok(new SignInWithIdToken(provider, issuer.Mint()))).PlayerId);
        // Only the subject changes, and that must lead to a different account.
        issuer.User["sub"] = "someone else";
        Assert.NotEqual(mira.PlayerId, (await backend.Ok(new SignInWithIdToken(provider, issuer.Mint()))).PlayerId);
    }

    [Fact]
    public async Task NoSecretIsStoredOrPrintedInTheClear()
    {
        var guestCall = new SignInAsGuest($"desk-{Guid.NewGuid()}");
        var guest = await backend.Ok(guestCall);
        var ann = await Member("ann");
        var social = await Link(ann);
        var pending = await Authorize(ann);
        // Closing the backend first lets the files be read in their final state.
        await Stop();

        // Latin-1 turns each byte into one character, so ASCII text can be found even inside
        // binary files.
        var stored = string.Concat(Directory.GetFiles(folder.Path).Select(path => File.ReadAllText(path, Encoding.Latin1)));
        var printed = string.Join(' ', guestCall, new SignInWithEmail("ann@example.com", Password), ann, social, pending, options);
        string[] secrets =
        [
            guestCall.Identifier, guest.Token, "ann@example.com", Password, ann.Token, ann.RememberToken,
            social.AccessToken, social.RefreshToken, pending.Code, OperatorKey,
        ];
        // Proves that the search really sees stored data; without it, the checks for absence could
        // pass on empty files.
        Assert.Contains(ann.PlayerUlid, stored, StringComparison.Ordinal);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored + printed, StringComparison.Ordinal));
    }
}
