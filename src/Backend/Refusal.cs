namespace Tessaloom.Backend;

/// <summary>Ends a call from any depth: its transaction is rolled back and the error becomes the reply.</summary>
internal sealed class Refusal(ErrorKind kind, string message) : Exception(message)
{
    public BackendError Error => new(kind, Message);

    public static Refusal NoSuch(string thing) => new(ErrorKind.NotFound, $"There is no such {thing}.");
}
