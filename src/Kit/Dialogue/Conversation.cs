namespace Tessaloom.Kit.Dialogue;

/// <summary>One file of <c>content/dialogue</c>. It opens with the first of its start passages whose condition holds.</summary>
public sealed record Conversation
{
    public required IReadOnlyList<string> Start { get; init; }

    public required IReadOnlyDictionary<string, Passage> Passages { get; init; }
}

/// <summary>Lines said in order. After them come the choices, or else the first open link, or else the end.</summary>
public sealed record Passage
{
    /// <summary>A Lua expression; while it is false, no link or choice leads here.</summary>
    public string? If { get; init; }

    public IReadOnlyList<DialogueEntry> Lines { get; init; } = [];

    public IReadOnlyList<Choice> Choices { get; init; } = [];

    public IReadOnlyList<string> Next { get; init; } = [];
}

public sealed record DialogueEntry
{
    public string Who { get; init; } = "";

    /// <summary>A line with nothing to say only runs its action.</summary>
    public string Say { get; init; } = "";

    /// <summary>Lua statements, run as the line comes up.</summary>
    public string? Do { get; init; }

    /// <summary>Switches that mean something to the game and nothing to the engine.</summary>
    public IReadOnlyDictionary<string, bool> Fields { get; init; } = new Dictionary<string, bool>();
}

/// <summary>An answer for the player to pick. One that leads nowhere ends the conversation.</summary>
public sealed record Choice
{
    public required string Say { get; init; }

    public string? Next { get; init; }
}

public sealed record Speaker
{
    public required string Name { get; init; }

    /// <summary>A sprite. The speaker without one is the player, who is shown as dressed.</summary>
    public string? Portrait { get; init; }

    /// <summary>The pitch of the murmur that goes with the typing.</summary>
    public float Voice { get; init; } = 1;
}
