using Tessaloom.Combat.Mobs;

namespace ZIziziz;

/// <summary>Rushes a set distance towards where the player stood, then chases again.</summary>
public sealed class AIActionDashTowardsPlayer : AIActionBase
{
    private TDEAIFaceDirection face = null!;
    private bool isDashing;
    private Vector2 dashStartPosition;
    private Vector2 dashEndPosition;
    private float dashElapsedTime;

    public float DashDistance { get; init; } = 5;

    public float DashDuration { get; init; } = 0.2f;

    public override string? OnInit()
    {
        face = Agent.Get<TDEAIFaceDirection>();
        return base.OnInit();
    }

    protected override void ExecuteSetup()
    {
        // A dash that the graph broke off goes on from where it was.
        if (!isDashing)
        {
            face.SetTarget();
            if (face.Target is not { } target)
            {
                // No one to rush at: the dash is over before it began.
                base.ExecuteSetup();
                ExitActionTask();
                return;
            }

            isDashing = true;
            var way = target.Position - Agent.Position;
            var direction = way.Length() > 1e-5f ? Vector2.Normalize(way) : Vector2.Zero;
            (dashStartPosition, dashElapsedTime) = (Agent.Position, 0);
            dashEndPosition = dashStartPosition + direction * DashDistance;
            face.NullTarget();
        }

        base.ExecuteSetup();
    }

    protected override void OnUpdate()
    {
        if (!IsActive || !isDashing)
            return;

        dashElapsedTime += World.Clock.DeltaTime;
        var t = DashDuration > 0 ? Math.Clamp(dashElapsedTime / DashDuration, 0, 1) : 1;
        Agent.Position = Vector2.Lerp(dashStartPosition, dashEndPosition, t);
        if (t < 1)
            return;

        isDashing = false;
        face.SetTarget();
        ExitActionTask();
    }
}
