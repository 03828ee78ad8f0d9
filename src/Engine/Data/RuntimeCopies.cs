namespace Tessaloom.Engine.Data;

public static class RuntimeCopies
{
    /// <summary>The current world's own copy of an entry, made when it is first asked for.</summary>
    public static T Runtime<T>(this T data)
        where T : DataObject
    {
        if (data.IsRuntimeCopy)
            return data;

        var copies = World.Current.Services.GetOrCreate<Dictionary<DataObject, DataObject>>();
        if (!copies.TryGetValue(data, out var copy))
            copies[data] = copy = data.Copy();
        return (T)copy;
    }
}
