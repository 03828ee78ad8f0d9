/*
 * Shows a line for a second, gives the hide animation half a second, then deactivates the node,
 * which frees the bubble. Show starts that sequence afresh and ForceClose cuts it short.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>One speech bubble. It is free for another line while its node is inactive.</summary>
public sealed class PopupTalker : Component
{
    private const float DisplayDuration = 1;
    private const float AnimatorDuration = 0.5f;

    public required HookablesObject Lines { get; init; }

    public required ShowHideAnimator Animator { get; init; }

    public required Label Text { get; init; }

    public void Show(FlyingObject? hookable)
    {
        Text.Text = Lines.PickLine(hookable, World.Random);
        Node.Active = true;
        Animator.Show();
        // A Close still waiting from an earlier line would hide this one too soon.
        StopAllJobs();
        StartJob(Close());
    }

    public void ForceClose()
    {
        StopAllJobs();
        After(0, () => Node.Active = false);
    }

    private IEnumerable<Wait> Close()
    {
        yield return Wait.Seconds(DisplayDuration);
        Animator.Hide();
        yield return Wait.Seconds(AnimatorDuration);
        Node.Active = false;
    }
}
