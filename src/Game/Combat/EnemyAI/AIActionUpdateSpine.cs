/*
 * Poses the enemy's rig once per execution, then ends the action. ExecuteSetup applies the
 * animation and time scale, and the next active update exits unless a fade is due; in that case
 * DoFadeOut exits when its tween ends. The entry counter lets late callbacks see whether their run
 * is still the current one.
 */
using Tessaloom.Kit.Behaviour;

namespace ZIziziz;

/// <summary>Strikes a pose: plays one of the enemy's animations, at a speed, and may fade the enemy out after it.</summary>
public sealed class AIActionUpdateSpine : AIActionBase
{
    private const float FadeSeconds = 0.45f;

    private RigRenderer? skeletonAnimation;
    private int entry;
    private bool isFading;

    public bool ChangeTimeScale { get; init; }

    public Bb<float> TimeScale { get; init; } = 1f;

    public bool ChangeAnimation { get; init; }

    public Bb<string> AnimationName { get; init; } = "";

    public Bb<bool> Loop { get; init; } = true;

    public Bb<bool> ResetToSetupPose { get; init; }

    public Bb<bool> FadeOut { get; init; }

    public override string? OnInit()
    {
        skeletonAnimation = Agent.FindBelow<RigRenderer>();
        return base.OnInit();
    }

    protected override void ExecuteSetup()
    {
        // Cleared first, since a run stopped during its fade leaves it set, and OnUpdate would
        // then never exit.
        isFading = false;
        if (skeletonAnimation?.Rig is { } rig)
        {
            if (ChangeAnimation)
                Pose(rig);
            if (ChangeTimeScale)
                rig.TimeScale = Read(TimeScale);
        }

        base.ExecuteSetup();
    }

    protected override void OnUpdate()
    {
        if (IsActive && !isFading)
            ExitActionTask();
    }

    protected override void OnStop()
    {
        // Makes callbacks of the stopped run stale: a pose that took 1 finds 2 here and returns
        // without ending a later run.
        entry++;
        base.OnStop();
    }

    private void Pose(Rig rig)
    {
        // A reset undoes an earlier fade by restoring full alpha. This path ignores FadeOut, so
        // the action ends at the next update.
        if (Read(ResetToSetupPose))
        {
            skeletonAnimation!.Tint = skeletonAnimation.Tint.WithAlpha(1);
            rig.Stop();
            rig.Play(Read(AnimationName), Read(Loop));
            return;
        }

        var mine = ++entry;
        var fades = Read(FadeOut);
        rig.Play(Read(AnimationName), Read(Loop), then: fades ? () => DoFadeOut(mine) : null);
        isFading = fades;
    }

    private void DoFadeOut(int mine)
    {
        if (mine != entry)
            return;
        var figure = skeletonAnimation!;
        // Fading starts from the present alpha, so a half-clear figure does not jump back to full.
        var from = figure.Tint.Alpha;
        figure.Node.Tween(FadeSeconds, t => figure.Tint = figure.Tint.WithAlpha(float.Lerp(from, 0, t))).Then(() =>
        {
            if (mine != entry)
                return;
            isFading = false;
            ExitActionTask();
        });
    }
}
