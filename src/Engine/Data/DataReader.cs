/*
 * Turns the JSON files under the data folder into linked objects, all within the constructor.
 * First, DataFile flattens each file, and Declare and Create make an unfilled object per entry,
 * index it and queue its fields. Then Fill drains the queue; its deserialising calls back into
 * Resolve through the converters, which finds a named entry or creates and queues one written in
 * place. Try records bad content in Faults, so that one mistake does not stop the rest.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tessaloom.Engine.Data;

/// <summary>Makes every entry first and fills them afterwards, so that references may point anywhere, even in circles.</summary>
internal sealed class DataReader
{
    private readonly Dictionary<string, Type> types;
    /// <summary>
    /// An id is unique within a family, meaning all types under the same direct child of
    /// DataObject; separate families may share one.
    /// </summary>
    private readonly Dictionary<(Type Family, string Id), DataObject> named = [];
    private readonly HashSet<string> guids = [];
    private readonly Queue<(DataObject Entry, JsonObject Fields)> unfilled = [];
    private readonly Dictionary<Type, Dictionary<string, PropertyInfo>> fieldsOf = [];
    private readonly JsonSerializerOptions options;
    /// <summary>
    /// The converters cannot say which field they are converting, so Fill notes it here for
    /// Resolve. Inlined counts the entries in that field that were given a made-up id.
    /// </summary>
    private (DataObject Entry, string Field, int Inlined) reading;

    public DataReader(Assets assets, IEnumerable<Assembly> typeSources)
    {
        // Data names its types without a namespace, so two types with the same simple name make
        // ToDictionary throw, which ends the constructor.
        types = typeSources.Distinct().SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(DataObject)) && !type.IsAbstract).ToDictionary(type => type.Name);
        options = DataConverters.Options(assets, this);
        foreach (var file in assets.Content.Files("data", ".json"))
            Try(file, "$", () => DataFile.Read(assets.Content, file).ForEach(written => Declare(file, written)));
        // Filling can queue more entries, those written in place, so this runs until the queue is
        // empty.
        while (unfilled.TryDequeue(out var next))
            Fill(next.Entry, next.Fields);
    }

    /// <summary>
    /// Entries written in place come after all the declared ones, as they are created only during
    /// filling.
    /// </summary>
    public List<DataObject> Entries { get; } = [];

    public List<DataReference> References { get; } = [];

    public List<ContentException> Faults { get; } = [];

    /// <summary>A text names an entry. Anything else is an entry written in place: its fields, or just its value.</summary>
    public DataObject Resolve(Type type, JsonNode written)
    {
        var entry = written.GetValueKind() == JsonValueKind.String ? Named(type, (string)written!) : Inline(type, written);
        References.Add(new DataReference(reading.Entry, reading.Field, entry));
        return type.IsInstanceOfType(entry) ? entry : throw new FormatException($"'{entry.Id}' is not a {type.Name}");
    }

    /// <summary>
    /// Climbs to the class just below DataObject: if C derives from B and B from A, which derives
    /// from DataObject, the family of each is A.
    /// </summary>
    private static Type FamilyOf(Type type) => type.BaseType is { } basis && basis != typeof(DataObject) ? FamilyOf(basis) : type;

    private static string? Take(JsonObject fields, string name)
    {
        var text = fields[name]?.ToString();
        // Removed so that Fill does not meet it again; a leftover type would be reported as an
        // unknown field.
        fields.Remove(name);
        return text;
    }

    private DataObject Named(Type type, string id) =>
        named.GetValueOrDefault((FamilyOf(type), id)) ?? throw new FormatException($"there is no {type.Name} '{id}'");

    private DataObject Inline(Type type, JsonNode written)
    {
        var fields = written as JsonObject ?? new JsonObject { ["value"] = written };
        // In the field effects of sword, unnamed entries become sword.effects, sword.effects2,
        // sword.effects3. The GUID is derived from the id, so reordering them changes which GUID
        // each one gets.
        fields["id"] ??= $"{reading.Entry.Id}.{reading.Field}{(reading.Inlined++ > 0 ? reading.Inlined : "")}";
        // The field's own type is the default; if that is abstract it is not among the known
        // types, and the entry must state one.
        return Create(reading.Entry.File, TypeNamed(Take(fields, "type") ?? type.Name), fields);
    }

    private Type TypeNamed(string? name) =>
        types.GetValueOrDefault(name ?? "") ?? throw new FormatException($"'{name}' is not a type of data");

    private void Declare(string file, JsonObject written) => Try(file, written["id"]?.ToString() ?? "$", () =>
    {
        var type = TypeNamed(Take(written, "type"));
        foreach (var fields in type.GetCustomAttribute<ExpansionAttribute>()?.Expand(written) ?? [written])
            Create(file, type, fields);
    });

    private DataObject Create(string file, Type type, JsonObject fields)
    {
        var id = Take(fields, "id") ?? throw new FormatException($"a {type.Name} has no id");
        // Hashing the type's name and the id gives the same GUID on every run, until either is
        // renamed.
        var guid = Take(fields, "guid") ?? new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"{type.Name}/{id}"))[..16]).ToString();
        // Creation by reflection does not enforce required members, so Fill checks for them
        // afterwards.
        var entry = (DataObject)Activator.CreateInstance(type)!;
        if (!named.TryAdd((FamilyOf(type), id), entry))
            throw new FormatException($"the id '{id}' is already used in {named[(FamilyOf(type), id)].File}");

        entry.File = file;
        FieldsOf(type)[nameof(entry.Id)].SetValue(entry, id);
        FieldsOf(type)[nameof(entry.Guid)].SetValue(entry, guid);
        Entries.Add(entry);
        unfilled.Enqueue((entry, fields));
        // By now the entry is indexed and queued, so one with a repeated GUID is still filled, and
        // the fault is listed as well.
        return guids.Add(guid) ? entry : throw new FormatException($"the GUID '{guid}' is already used");
    }

    private void Fill(DataObject entry, JsonObject written)
    {
        var fields = FieldsOf(entry.GetType());
        foreach (var (name, value) in written)
        {
            reading = (entry, name, 0);
            // Each field has its own Try, so a bad one leaves the others to be read.
            Try(entry.File, $"{entry.Id}.{name}", () =>
            {
                var field =
                    fields.GetValueOrDefault(name) ?? throw new FormatException($"a {entry.GetType().Name} has no such field");
                field.SetValue(
                    entry, value?.Deserialize(field.PropertyType, options) ?? throw new FormatException("must have a value"));
            });
        }

        // Includes fields that failed to read, so that a bad value is not also reported as
        // missing.
        var given = written.Select(pair => pair.Key).ToHashSet(StringComparer.OrdinalIgnoreCase);
        Faults.AddRange(fields.Where(field => field.Value.IsDefined(typeof(RequiredMemberAttribute)) && !given.Contains(field.Key))
            .Select(field => new ContentException(entry.File, $"{entry.Id}.{field.Key}", "is missing")));
    }

    private Dictionary<string, PropertyInfo> FieldsOf(Type type) =>
        fieldsOf.TryGetValue(type, out var known) ? known : fieldsOf[type] = type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true } && !property.IsDefined(typeof(JsonIgnoreAttribute)))
            .ToDictionary(
                property => property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
                    ?? JsonNamingPolicy.CamelCase.ConvertName(property.Name),
                StringComparer.OrdinalIgnoreCase);

    private void Try(string file, string field, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is JsonException or FormatException or ContentException)
        {
            // The path within the value is joined to the field's name: sword.effects and $.power
            // give sword.effects.power.
            var path = (error as JsonException)?.Path?.TrimStart('$');
            // A fault that already names this file keeps its more exact place; others are filed
            // under the field being read, with the first error as the cause.
            Faults.Add(error is ContentException own && own.File == file
                ? own
                : new ContentException(file, field + path, error.Message, error));
        }
    }
}
