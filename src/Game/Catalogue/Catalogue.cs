using System.Reflection;

namespace ZOreraveva;

/// <summary>The way to the designer data, which is read once and shared by every world.</summary>
public static class Catalogue
{
    public static DataLibrary Data => Of(World.Current.Assets);

    /// <summary>Where types of data are declared, and content is named.</summary>
    internal static IEnumerable<Assembly> Code => [typeof(Catalogue).Assembly, typeof(Inventory).Assembly];

    /// <summary>A game on half a catalogue would drop what it cannot find from the save, so any fault of reading stops it.</summary>
    public static DataLibrary Of(Assets assets) => assets.Shared(static source =>
        Read(source) is var library && library.Faults.Count == 0 ? library : throw library.Faults[0]);

    /// <summary>Reads the data afresh, faults and all.</summary>
    public static DataLibrary Read(Assets assets) => new(assets, Code);

    public static T Get<T>(string id)
        where T : DataObject => Data.Get<T>(id);

    public static T? Find<T>(string? id, bool includeSubtypes = true)
        where T : DataObject => Data.Find<T>(id, includeSubtypes);

    public static IReadOnlyList<T> All<T>(bool includeSubtypes = true)
        where T : DataObject => Data.All<T>(includeSubtypes);
}
