using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Animation;

/// <summary>Plays a mob's death, fades the body out and readies it for its next life.</summary>
public sealed class SpineEnemyOnDeadLogic : Component
{
    private const float FadeSeconds = 0.3f;
    private const float Lingering = 0.5f;

    private readonly Action fade;
    private bool hasDied;

    public SpineEnemyOnDeadLogic() => fade = Fade;

    public required Health Health { get; init; }

    public RigRenderer? MeshRenderer { get; set; }

    public string OnDeadAnimation { get; init; } = "DEAD";

    public string AliveAnimation { get; init; } = "WALKING";

    /// <summary>Leaves the body on its last frame.</summary>
    public bool StayInDeadState { get; init; }

    public void SetAnimation()
    {
        if (MeshRenderer?.Rig is not { } rig)
            return;

        hasDied = true;
        rig.Play(OnDeadAnimation, loop: false);
        Health.DelayBeforeDestruction = rig.Animation.Duration + Lingering;
        if (!StayInDeadState)
            After(rig.Animation.Duration, fade);
    }

    protected override void OnEnable()
    {
        if (!hasDied || MeshRenderer is null)
            return;

        (hasDied, MeshRenderer.Enabled, MeshRenderer.Tint) = (false, true, Color.White);
        MeshRenderer.Rig?.Play(AliveAnimation);
    }

    // The renderer's tint fades, not the rig's colour, which a flicker may still be writing.
    private void Fade()
    {
        var alpha = MeshRenderer!.Tint.Alpha - World.Clock.DeltaTime / FadeSeconds;
        MeshRenderer.Tint = MeshRenderer.Tint.WithAlpha(alpha);
        if (alpha > 0)
            After(0, fade);
        else
            MeshRenderer.Enabled = false;
    }
}
