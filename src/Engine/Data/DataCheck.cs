namespace Tessaloom.Engine.Data;

/// <summary>Collects what is wrong with one entry, each fault under its file and field.</summary>
public sealed class DataCheck(DataLibrary library, DataObject entry, List<ContentException> faults)
{
    public DataLibrary Library => library;

    public Assets Assets => library.Assets;

    /// <summary>Returns whether it holds, so that checks which rest on it can be skipped.</summary>
    public bool That(bool holds, string field, string problem)
    {
        if (!holds)
            faults.Add(new ContentException(entry.File, $"{entry.Id}.{char.ToLowerInvariant(field[0])}{field[1..]}", problem));
        return holds;
    }

    /// <summary>For a fault that this entry notices but another must mend.</summary>
    public DataCheck Of(DataObject other) => new(library, other, faults);

    public void HasSkin(RigData rig, string skin, string field) =>
        That(rig.Skins.ContainsKey(skin), field, $"the rig '{rig.Name}' has no skin '{skin}'");

    public void HasAnimation(RigData rig, string animation, string field) =>
        That(rig.Animations.ContainsKey(animation), field, $"the rig '{rig.Name}' has no animation '{animation}'");
}
