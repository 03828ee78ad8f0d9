using Tessaloom.Kit.Dialogue;

namespace Venture;

/// <summary>Turns the speaker's portrait away, and back, on the lines that ask for it.</summary>
public sealed class CustomDialogueSystemMethods : Component
{
    private ConversationPanel Panel => field ??= Node.Get<ConversationPanel>();

    // An element mirrors about its middle, so it stays in its place without being moved.
    public static void FlipImage(Element rect, bool flip) => rect.Scale = rect.Scale with { X = flip ? -1 : 1 };

    public void OnConversationLine(Subtitle line)
    {
        if (line.Entry.Fields.TryGetValue("Flip Left Portrait", out var flip))
            FlipImage(Panel.Portrait, flip);
    }
}
