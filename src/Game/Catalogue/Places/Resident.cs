using Tessaloom.Kit.Dialogue;

namespace ZOreraveva;

public enum StoryTime
{
    Always,
    BeforeTheEnd,
    AfterTheEnd,
}

/// <summary>Someone, or something, in a venture's room that talks or that the story moves.</summary>
public sealed record Resident
{
    public required Vector2 At { get; init; }

    public RigData? Rig { get; init; }

    public string? Skin { get; init; }

    /// <summary>Drawn in place of a rig.</summary>
    public Sprite? Sprite { get; init; }

    public float Scale { get; init; } = 1.15f;

    /// <summary>The conversation's name.</summary>
    public string? Talk { get; init; }

    /// <summary>A Lua condition, asked on entering the room and after each conversation.</summary>
    public string? If { get; init; }

    /// <summary>The story's stage, from 1, that this boss starts and is gone after.</summary>
    public int Guards { get; init; }

    public StoryTime Present { get; init; }

    /// <summary>Where it stands once the story is over.</summary>
    public Vector2? MovesTo { get; init; }

    internal void Check(DataCheck check, string field, LuaSandbox lua)
    {
        if (Rig is not null)
            check.HasSkin(Rig, Skin ?? "", field);

        if (Talk is not null)
            check.That(check.Assets.Content.Exists(DialogueLibrary.FileOf(Talk)), field, $"there is no conversation '{Talk}'");

        foreach (var problem in If is null ? [] : lua.Faults(LuaSandbox.Asking(If)))
            check.That(false, field, problem);
    }
}
