namespace Tessaloom.Engine.Data;

/// <summary>
/// An entry under <c>content/data</c>. Deriving from this is all it takes to add a type: its properties are the entry's
/// fields. What was read is shared by every world and never changes; what changes lives on a world's run-time copy.
/// </summary>
public abstract class DataObject
{
    /// <summary>What other entries and the code call it.</summary>
    public string Id { get; init; } = "";

    /// <summary>Derived from type and id. State the old one when renaming an entry that saves or texts remember.</summary>
    public string Guid { get; init; } = "";

    public Sprite? EntryIcon { get; init; }

    public bool IsRuntimeCopy { get; private set; }

    internal string File { get; set; } = "data";

    public override string ToString() => Id;

    /// <summary>States what must hold of this entry beyond its fields being readable.</summary>
    protected virtual void Check(DataCheck check)
    {
    }

    /// <summary>Called on a new run-time copy, to replace the lists it will change with its own.</summary>
    protected virtual void Detach()
    {
    }

    internal void RunCheck(DataCheck check) => Check(check);

    internal DataObject Copy()
    {
        var copy = (DataObject)MemberwiseClone();
        copy.IsRuntimeCopy = true;
        copy.Detach();
        return copy;
    }
}
