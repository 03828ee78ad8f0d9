namespace Tessaloom.Backend;

/// <summary>The most that the backend takes from one caller. Lengths of text are in characters.</summary>
public static class Limits
{
    public const int NameLength = 64;
    public const int EmailLength = 254;
    public const int ShortestPassword = 8;
    public const int PasswordLength = 128;
    public const int IdTokenLength = 16 * 1024;

    /// <summary>Identifiers, file names, keys and other one-line texts.</summary>
    public const int LabelLength = 256;

    public const int FileBytes = 4 * 1024 * 1024;
    public const int FilesPerPlayer = 8;
    public const int ValueLength = 64 * 1024;
    public const int KeysPerPlayer = 32;

    /// <summary>Entries of one page, and ids in one look-up.</summary>
    public const int PageSize = 100;

    /// <summary>Friends and open requests together.</summary>
    public const int FriendsPerPlayer = 500;

    /// <summary>A request or an answer on the wire, where a file grows by a third.</summary>
    public const int MessageBytes = 2 * FileBytes;
}
