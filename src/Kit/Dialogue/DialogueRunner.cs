/*
 * Steps through passages until there is a line to show. Start, Continue and Choose all pass
 * through GoOn, which makes the jump, lets NextSubtitle run silent lines and follow links, and
 * then raises LineShown or Ended. The place is held in passage and nextLine, which already points
 * past the line on show. A script or content fault is logged and ends the conversation as its last
 * line would.
 */
namespace Tessaloom.Kit.Dialogue;

/// <summary>A line as it is shown. Its choices are empty unless it is a question to the player.</summary>
public sealed record Subtitle(DialogueEntry Entry, Speaker Speaker, IReadOnlyList<Choice> Choices);

/// <summary>Holds one conversation at a time. However that goes, <see cref="Ended"/> follows <see cref="Started"/>.</summary>
public sealed class DialogueRunner(DialogueLibrary library, LuaSandbox lua, Log log)
{
    private const int MostSilentSteps = 200;

    private string name = "";
    private Passage? passage;
    private int nextLine;

    public event Action? Started;

    public event Action<Subtitle>? LineShown;

    public event Action? Ended;

    public LuaSandbox Lua { get; } = lua;

    public bool IsTalking { get; private set; }

    public Subtitle? Current { get; private set; }

    public void Start(string conversation)
    {
        if (IsTalking)
            return;

        (name, IsTalking) = (conversation, true);
        Started?.Invoke();
        // The jump is passed as a delegate so that a missing file or link fails inside GoOn's try.
        GoOn(() => Follow(library.Get(name).Start));
    }

    /// <summary>Moves past a line that is not a question.</summary>
    public void Continue()
    {
        if (Current is { Choices: [] })
            GoOn(null);
    }

    public void Choose(Choice choice)
    {
        if (Current?.Choices.Contains(choice) == true)
            GoOn(() => Follow(choice.Next is null ? [] : [choice.Next]));
    }

    private void GoOn(Action? jump)
    {
        try
        {
            jump?.Invoke();
            Current = NextSubtitle();
        }
        catch (Exception error) when (error is ScriptException or ContentException)
        {
            log.Error($"Conversation '{name}' was cut short: {error.Message}");
            Current = null;
        }

        // Settled before the events, so a handler of Ended can already start another conversation.
        IsTalking = Current is not null;
        if (Current is null)
            Ended?.Invoke();
        else
            LineShown?.Invoke(Current);
    }

    private Subtitle? NextSubtitle()
    {
        for (var steps = 0; passage is not null; steps++)
        {
            // Silent lines and jumps both count, so an empty passage that links to itself is cut
            // short rather than looping forever.
            if (steps == MostSilentSteps)
                throw new ScriptException("its links go round without anything being said");

            if (nextLine == passage.Lines.Count)
            {
                // With no open link this leaves passage null, which ends the loop and the
                // conversation.
                Follow(passage.Next);
                continue;
            }

            var line = passage.Lines[nextLine++];
            if (line.Do is not null)
                Lua.Run(line.Do);

            if (line.Say.Length == 0)
                continue;

            var speaker = library.Speakers.GetValueOrDefault(line.Who)
                ?? throw new ScriptException($"'{line.Who}' is not a speaker");
            var choices = nextLine == passage.Lines.Count ? passage.Choices : [];
            // Closed choices are dropped. If none is left the line is no question, and Continue
            // moves on to the passage's Next.
            return new Subtitle(line, speaker, [.. choices.Where(choice => choice.Next is null || IsOpen(Find(choice.Next)))]);
        }

        return null;
    }

    /// <summary>
    /// Links are tried lazily in order: conditions after the first open passage are not run, and a
    /// missing link throws only when reached.
    /// </summary>
    private void Follow(IEnumerable<string> links) => (passage, nextLine) = (links.Select(Find).FirstOrDefault(IsOpen), 0);

    private bool IsOpen(Passage target) => target.If is null || Lua.Run(LuaSandbox.Asking(target.If));

    private Passage Find(string link) =>
        library.Get(name).Passages.GetValueOrDefault(link) ?? throw new ScriptException($"'{link}' leads to no line");
}
