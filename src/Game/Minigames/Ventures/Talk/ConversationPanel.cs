/*
 * Shows a conversation one line at a time. Show resets everything for a new line, Update reveals
 * its letters, and FinishLine uncovers the rest with either the arrow or the answers. Words.Shown
 * carries the state: while it is below the text's length the line is being typed, and Advance
 * finishes it instead of moving on.
 */
using Tessaloom.Kit.Dialogue;

namespace Venture;

/// <summary>Types out each line beside its speaker's portrait. A tap finishes the line; the next one moves on.</summary>
public sealed class ConversationPanel : Component
{
    private const float LettersPerSecond = 55;
    private const int LettersPerMurmur = 5;

    private Subtitle? line;
    private float typed;

    public required DialogueRunner Runner { get; init; }

    public required Image Portrait { get; init; }

    public required Element PlayerPortrait { get; init; }

    public required Label SpeakerName { get; init; }

    public required Label Words { get; init; }

    public required Element More { get; init; }

    public required Element Choices { get; init; }

    public required Func<string, Action, Element> ChoiceButton { get; init; }

    public bool IsTyping => line is not null && Words.Shown < Words.Length;

    public void Show(Subtitle subtitle)
    {
        var portrait = subtitle.Speaker.Portrait;
        // Compares with the previous line, so it must run before that is overwritten. The first
        // line after Hide always punches, as line is then null.
        if (subtitle.Speaker != line?.Speaker)
            Portrait.Parent!.Punch(0.12f);

        (line, typed) = (subtitle, 0);
        (Portrait.Sprite, PlayerPortrait.Active) = (portrait is null ? null : Art.Sprite(portrait), portrait is null);
        (SpeakerName.Text, Words.Text, Words.Shown, More.Active) = (subtitle.Speaker.Name, subtitle.Entry.Say, 0, false);
        Choices.DestroyChildren();
        Node.Active = true;
    }

    public void Hide()
    {
        (line, Node.Active) = (null, false);
        // A flip lasts from line to line, so it is undone here lest the next conversation open
        // with a mirrored portrait.
        CustomDialogueSystemMethods.FlipImage(Portrait, false);
    }

    public void Advance()
    {
        if (IsTyping)
            FinishLine();
        else
            Runner.Continue();
    }

    protected override void Update()
    {
        if (!IsTyping)
            return;

        // Keeps the fraction, since a frame may be worth less than a letter: at 60 frames a second
        // it adds about 0.92.
        typed += LettersPerSecond * World.Clock.RealDeltaTime;
        // Sounds when the count passes a multiple of five: 4 to 5 letters turns 0 into 1 and
        // plays, 5 to 6 stays at 1 and is silent.
        if ((int)typed / LettersPerMurmur != Words.Shown / LettersPerMurmur)
            World.PlaySound("sfx/talk", pitch: line!.Speaker.Voice);

        Words.Shown = (int)typed;
        if (!IsTyping)
            FinishLine();
    }

    /// <summary>
    /// The huge count ends IsTyping whatever the length. Both callers come here only as typing
    /// ends, so the answers are added once per line.
    /// </summary>
    private void FinishLine()
    {
        (Words.Shown, More.Active) = (int.MaxValue, line!.Choices.Count == 0);
        foreach (var choice in line.Choices)
            Choices.AddChild(ChoiceButton(choice.Say, () => Runner.Choose(choice)));
    }
}
