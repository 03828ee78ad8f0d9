using System.Security.Cryptography;

namespace Tessaloom.Online.Cloud;

/// <summary>
/// The cloud contents that the local save grew from: the one last in step, then those sent since, any of which may have
/// arrived unacknowledged. They are a note inside the save file, so a backup or a fresh file never claims more than it has.
/// </summary>
internal sealed class CloudLineage(SaveStore store, string account)
{
    private const int MostRemembered = 32;

    private readonly List<string> known = store.LoadNote<List<string>>(account) ?? [];

    public bool GrewFrom(byte[] cloudContent) => known.Contains(Fingerprint(cloudContent));

    public void Offer(byte[] content)
    {
        if (GrewFrom(content))
            return;

        // In a long outage the likeliest to have arrived are the first and the last that were sent.
        if (known.Count == MostRemembered)
            known.RemoveAt(MostRemembered / 2);
        known.Add(Fingerprint(content));
        store.SaveNote(account, known);
    }

    /// <summary>The cloud holds this content. The shorter list is stored with the next offer.</summary>
    public void Confirm(byte[] content)
    {
        Offer(content);
        known.Clear();
        known.Add(Fingerprint(content));
    }

    private static string Fingerprint(byte[] content) => Convert.ToBase64String(SHA256.HashData(content), 0, 18);
}
