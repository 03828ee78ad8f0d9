/*
 * Holds a rig's JSON before names are resolved; RigLibrary merges it with its ancestors through
 * Over, then turns names into indices.
 */
namespace Tessaloom.Engine.Rigs;

/// <summary>A rig as it is written under <c>content/rigs</c>.</summary>
internal sealed record RigFile
{
    public string? Extends { get; init; }

    /// <summary>
    /// Searched in order, with a file's own sheets ahead of those it extends.
    /// </summary>
    public string[] Sheets { get; init; } = [];

    /// <summary>
    /// A redefined bone keeps its place in the extended rig: hip, arm with arm, hat gives hip, arm,
    /// hat, with the newer arm.
    /// </summary>
    public Bone[] Bones { get; init; } = [];

    /// <summary>
    /// Taken over whole or not at all, since their order is the drawing order.
    /// </summary>
    public Slot[] Slots { get; init; } = [];

    /// <summary>
    /// Not merged by Over: the extending file's skins stand alone.
    /// </summary>
    public OrderedDictionary<string, Skin> Skins { get; init; } = [];

    public OrderedDictionary<string, Animation> Animations { get; init; } = [];

    /// <summary>This file laid over the one it extends.</summary>
    public RigFile Over(RigFile basis) => this with
    {
        Sheets = [.. Sheets, .. basis.Sheets],
        Bones = [.. basis.Bones.Concat(Bones).GroupBy(bone => bone.Name, (_, same) => same.Last())],
        Slots = Slots.Length > 0 ? Slots : basis.Slots,
        Animations = new(basis.Animations.Concat(Animations).GroupBy(pair => pair.Key, (_, same) => same.Last())),
    };

    internal sealed record Bone(string Name, string? Parent = null, float X = 0, float Y = 0);

    internal sealed record Slot(string Name, string Bone, float Alpha = 1);

    internal sealed record Skin(
        string? Extends = null, Dictionary<string, string>? Slots = null, Dictionary<string, string>? Recolor = null);

    internal sealed record Animation(
        float Duration, Dictionary<string, BoneKeys>? Bones = null, Dictionary<string, SlotKeys>? Slots = null);

    /// <summary>
    /// Missing keys leave offsets and rotation at 0 and scales at 1; Scale multiplies ScaleX and
    /// ScaleY.
    /// </summary>
    internal sealed record BoneKeys(
        float[]? X = null, float[]? Y = null, float[]? Rotate = null,
        float[]? Scale = null, float[]? ScaleX = null, float[]? ScaleY = null);

    internal sealed record SlotKeys(float[]? Alpha = null);
}
