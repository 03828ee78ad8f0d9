namespace Tessaloom.Items.Kinds;

/// <summary>In the order in which they are saved and put on.</summary>
public enum SkinPart
{
    Hat,
    Base,
    Cape,
    Eye,
    Mouth,
    Spikes,
    Tummy,
}

public static class SkinParts
{
    public const string Rig = "vorn";

    public static IReadOnlyList<SkinPart> All { get; } = Enum.GetValues<SkinPart>();

    /// <summary>What the names of a part's skins start with in the rig.</summary>
    public static string Prefix(this SkinPart part) => $"Build {part}/";

    public static string DefaultId(this SkinPart part) =>
        part == SkinPart.Hat ? "build-hat-01-none" : $"build-{part.ToString().ToLowerInvariant()}-01-default";

    /// <summary>The rig's name for a skin item; the part's default for an empty id.</summary>
    public static string Entry(this SkinPart part, string itemID) => part.Prefix() + (itemID == "" ? part.DefaultId() : itemID);
}
