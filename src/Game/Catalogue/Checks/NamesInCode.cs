using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace ZOreraveva;

/// <summary>Finds what the code asks the content for and would not get.</summary>
internal static partial class NamesInCode
{
    private const BindingFlags Constants =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The constants that are marked as ids, each with the type of entry it stands for.</summary>
    public static IEnumerable<(FieldInfo Field, string Id, Type Type)> Ids(Assembly code) =>
        from type in code.GetTypes()
        from field in type.GetFields(Constants)
        let wanted = (field.GetCustomAttribute<DataIdAttribute>() ?? type.GetCustomAttribute<DataIdAttribute>(inherit: false))?.Type
        where wanted is not null && field.IsLiteral && field.FieldType == typeof(string)
        select (field, (string)field.GetRawConstantValue()!, wanted);

    public static IEnumerable<ContentException> MissingIds(Assembly code, DataLibrary library) =>
        from named in Ids(code)
        where !library.All<DataObject>().Any(entry => entry.Id == named.Id && named.Type.IsInstanceOfType(entry))
        let constant = $"{named.Field.DeclaringType!.Name}.{named.Field.Name}"
        select new ContentException("data", named.Id, $"{constant} names this {named.Type.Name}, and there is none");

    /// <summary>
    /// Any text in the code that looks like a path and starts in one of the content's folders is taken for a name. One that
    /// ends in a separator is completed while the game runs, so it need only be how some name starts.
    /// </summary>
    public static IEnumerable<ContentException> MissingAssets(Assembly code, IReadOnlySet<string> names)
    {
        var folders = names.Select(name => name.Split('/')[0]).ToHashSet();
        return
            from text in Texts(code)
            where PathLike().IsMatch(text) && folders.Contains(text.Split('/')[0]) && !names.Contains(text)
            where !names.Any(name => name.StartsWith(text[^1] is '/' or '-' or '_' ? text : text + "/", StringComparison.Ordinal))
            select new ContentException(code.GetName().Name!, text, "the code names this, and it is no sprite, rig or sound");
    }

    private static IEnumerable<string> Texts(Assembly code)
    {
        using var file = new PEReader(File.OpenRead(code.Location));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    [GeneratedRegex(@"^[a-z-]+/[\w/-]*$")]
    private static partial Regex PathLike();
}
