/*
 * Reads a resource embedded in this assembly as text, by its exact manifest name.
 */
namespace Tessaloom.Backend;

internal static class Embedded
{
    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
