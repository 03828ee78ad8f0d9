namespace Arcade.DuvedeziEatsMeat;

/// <summary>Lets Duvedezi say one thing at a time.</summary>
public sealed class PopupTalkerManager : Component
{
    public required IReadOnlyList<PopupTalker> Bubbles { get; init; }

    public PopupTalker? CurrentActiveTalker { get => field is { Node.Active: true } ? field : null; private set; }

    /// <param name="hookable">What he ate; none for an idle remark.</param>
    public void Show(FlyingObject? hookable)
    {
        if (Bubbles.FirstOrDefault(bubble => !bubble.Node.Active) is not { } next)
            return;

        CurrentActiveTalker?.ForceClose();
        CurrentActiveTalker = next;
        next.Show(hookable);
    }
}
