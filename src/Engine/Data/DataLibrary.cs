using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaloom.Engine.Data;

/// <summary>One entry naming another in one of its fields.</summary>
public readonly record struct DataReference(DataObject From, string Field, DataObject To);

/// <summary>Every entry under <c>content/data</c>, in the order of the files' paths and then as written.</summary>
public sealed class DataLibrary
{
    private readonly IReadOnlyList<DataObject> entries;
    private readonly ILookup<string, DataObject> byId;
    private readonly ILookup<DataObject, DataReference> references;
    private readonly ConcurrentDictionary<(Type, bool), object> byType = [];

    /// <summary>Reads what can be read and lists the rest in <see cref="Faults"/>.</summary>
    public DataLibrary(Assets assets, params IEnumerable<Assembly> typeSources)
    {
        var reader = new DataReader(assets, typeSources);
        (Assets, entries, Faults) = (assets, reader.Entries, reader.Faults);
        byId = entries.ToLookup(entry => entry.Id);
        references = reader.References.ToLookup(reference => reference.To);
    }

    public Assets Assets { get; }

    public IReadOnlyList<ContentException> Faults { get; }

    public IReadOnlyList<T> All<T>(bool includeSubtypes = true)
        where T : DataObject => (T[])byType.GetOrAdd(
            (typeof(T), includeSubtypes),
            _ => entries.OfType<T>().Where(entry => includeSubtypes || entry.GetType() == typeof(T)).ToArray());

    public T? Find<T>(string? id, bool includeSubtypes = true)
        where T : DataObject => byId[id ?? ""].OfType<T>().FirstOrDefault(entry => includeSubtypes || entry.GetType() == typeof(T));

    public T Get<T>(string id)
        where T : DataObject => Find<T>(id) ?? throw new ContentException("data", id, $"there is no such {typeof(T).Name}");

    public T? FindByGuid<T>(string guid)
        where T : DataObject => All<T>().FirstOrDefault(entry => entry.Guid == guid);

    public IEnumerable<DataReference> ReferencesTo(DataObject entry) => references[entry];

    /// <summary>The faults of reading, then those that the entries find in themselves.</summary>
    public IReadOnlyList<ContentException> Check()
    {
        var faults = Faults.ToList();
        var unread = faults.Select(fault => (fault.File, fault.Field.Split('.')[0])).ToHashSet();
        foreach (var entry in entries.Where(entry => !unread.Contains((entry.File, entry.Id))))
        {
            try
            {
                entry.RunCheck(new DataCheck(this, entry, faults));
            }
            catch (ContentException fault)
            {
                faults.Add(fault);
            }
            catch (NullReferenceException) when (Faults.Count > 0)
            {
                // It leans on an entry that could not be read, which is already listed.
            }
        }

        return faults;
    }
}
