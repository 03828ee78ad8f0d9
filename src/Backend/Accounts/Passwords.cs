namespace Tessaloom.Backend.Accounts;

/// <summary>Hashes passwords on half of the cores at most, so that a rush of sign-ins leaves room for everyone else.</summary>
internal sealed class Passwords(int rounds)
{
    private readonly SemaphoreSlim cores = new(Math.Max(1, Environment.ProcessorCount / 2));

    public Task<string> Hash(string password, CancellationToken cancel)
    {
        Require.That(
            password.Length >= Limits.ShortestPassword, ErrorKind.Invalid,
            $"The password needs at least {Limits.ShortestPassword} characters.");
        return InTurn(password, () => Secrets.HashPassword(password, rounds), cancel);
    }

    /// <param name="stored">Null for an unknown address, which costs the same time so that it cannot be told apart.</param>
    public Task<bool> Match(string password, string? stored, CancellationToken cancel) =>
        InTurn(password, () => Secrets.PasswordMatches(password, stored ?? $"{rounds}.00.{new string('0', 64)}"), cancel);

    private async Task<T> InTurn<T>(string password, Func<T> work, CancellationToken cancel)
    {
        Require.AtMost(Limits.PasswordLength, password.Length, "password");
        await cores.WaitAsync(cancel).ConfigureAwait(false);
        try
        {
            return work();
        }
        finally
        {
            cores.Release();
        }
    }
}
