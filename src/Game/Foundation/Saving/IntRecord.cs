/*
 * LoadInt and SaveInt find a field by reflection and read or write it on the record that the
 * shared Saver returns. Both go through Field, which logs an error for an unknown name; loading
 * then gives 0 and saving changes nothing.
 */
using System.Reflection;

namespace Tessaloom.Foundation.Saving;

/// <summary>A record of public int fields that code and data address by name, saved under its type's name.</summary>
public abstract class IntRecord<T>
    where T : IntRecord<T>, new()
{
    private static readonly Saver Saver = new(typeof(T).Name, typeof(T).Name, typeof(T).Name) { Always = true };

    /// <summary>
    /// Only public fields of type int pass, which is what makes the casts to int below valid. Names
    /// are case-sensitive.
    /// </summary>
    public static bool HasField(string fieldName) => typeof(T).GetField(fieldName)?.FieldType == typeof(int);

    public static int LoadInt(string fieldName) => (int?)Field(fieldName)?.GetValue(Saver.Read<T>()) ?? 0;

    public static void SaveInt(string fieldName, int value, bool addValue)
    {
        if (Field(fieldName) is not { } field)
            return;

        var record = Saver.Read<T>();
        // With addValue, a stored 5 and a value of 3 give 8; without it, 3.
        field.SetValue(record, addValue ? (int)field.GetValue(record)! + value : value);
        Saver.Save(record);
    }

    private static FieldInfo? Field(string fieldName)
    {
        if (HasField(fieldName))
            return typeof(T).GetField(fieldName);

        World.Current.Log.Error($"{typeof(T).Name} has no field '{fieldName}'.");
        return null;
    }
}
