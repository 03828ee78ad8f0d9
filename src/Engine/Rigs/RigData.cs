namespace Tessaloom.Engine.Rigs;

/// <summary>What all copies of a rig share: its slots, skins and animations.</summary>
public sealed class RigData
{
    public required string Name { get; init; }

    public required IReadOnlyList<string> BoneNames { get; init; }

    /// <summary>From back to front.</summary>
    public required IReadOnlyList<string> SlotNames { get; init; }

    public required IReadOnlyDictionary<string, RigSkin> Skins { get; init; }

    public required IReadOnlyDictionary<string, RigAnimation> Animations { get; init; }

    internal int[] BoneOfSlot { get; init; } = [];

    internal RigAnimation RestPose { get; init; } = null!;

    public override string ToString() => Name;
}

/// <summary>Sprites for some of a rig's slots, by slot index. A slot set to null is emptied.</summary>
public sealed record RigSkin(string Name, IReadOnlyDictionary<int, Sprite?> Slots);
