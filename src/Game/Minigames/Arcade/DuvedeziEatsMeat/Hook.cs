namespace Arcade.DuvedeziEatsMeat;

/// <summary>Flies to the tapped point or its first catch and reels back. Its node is only active while it is out.</summary>
public sealed class Hook : Component
{
    private const float HookSpeedDefault = 9.5f;
    private const float LongDistance = 22.029f;
    private const float LeastDistance = 1.1f;
    private const float ReelGainPerStep = 0.6f;
    private const float MostReelSpeed = 30;

    private FlyingObjectRef? hookedObject;
    private Vector2 throwPoint;
    private Vector2 clickedPosition;
    private Vector2 velocity;
    private float reelSpeed;
    private bool away;

    /// <summary>The hook is back, with what it caught if anything.</summary>
    public event Action<FlyingObject?>? Returned;

    /// <summary>The hook's look and reach, which the size upgrade scales.</summary>
    public required Node HookModel { get; init; }

    public required Collider Barb { get; init; }

    public required Chain Chain { get; init; }

    public HookUpgrade Speed { get; } = new(0, [4.75f, 7.125f, 10.6875f, 16.03125f], [1, 2, 4, 8]);

    public HookUpgrade Size { get; } = new(1, [1.25f, 1.5f, 1.75f, 2.25f], [1, 2, 4, 8]);

    public float HookSpeedUpgradesBonus => Speed.Bonus;

    public float HookSizeUpgradesBonus => Size.Bonus;

    /// <summary>Takes so much gold ore if there is enough.</summary>
    public Func<int, bool> TryPay { get; set; } = _ => false;

    public void TryUpgradeHookSpeed() => TryUpgrade(Speed);

    public void TryUpgradeHookSize() => TryUpgrade(Size);

    public void HookSpeedUpgradeUIUpdate() => Speed.UpdateUI();

    public void HookSizeUpgradeUIUpdate() => Size.UpdateUI();

    public void ResetUpgradesAndUpdateUI()
    {
        Speed.Level = Size.Level = 0;
        HookSpeedUpgradeUIUpdate();
        HookSizeUpgradeUIUpdate();
    }

    public void ThrowHook(Vector2 hookTowards, Vector2 posToSpawnHookFrom)
    {
        (throwPoint, clickedPosition) = (posToSpawnHookFrom, hookTowards);
        Enable(hookTowards);
        if (Vector2.Distance(Node.Position, hookTowards) < LeastDistance)
        {
            Disable();
            return;
        }

        var boost = HookSpeedDefault / 2 * Maths.Clamp01(hookTowards.Length() / LongDistance);
        var speed = HookSpeedDefault + boost + HookSpeedUpgradesBonus;
        velocity = (hookTowards - Node.Position).Normalized() * speed;
        reelSpeed = 2 * speed;
        Node.Rotation = velocity.Angle();
        HookModel.Scale = new Vector2(HookSizeUpgradesBonus);
        World.PlaySound("sfx/hook-throw");
    }

    public void Enable(Vector2 hookTowards)
    {
        Node.Position = throwPoint + (hookTowards - throwPoint).Normalized() * Chain.Node.LocalPosition.Length();
        (away, Node.Active) = (true, true);
    }

    /// <summary>Ends the throw, and what is on the hook is eaten.</summary>
    public void Disable()
    {
        var eaten = hookedObject?.FlyingObject;
        hookedObject?.Eat();
        Drop();
        Returned?.Invoke(eaten);
    }

    /// <summary>Ends the throw, and what is on the hook is lost.</summary>
    public void Drop()
    {
        hookedObject?.Projectile.Destroy();
        hookedObject = null;
        Chain.Clear();
        Node.Active = false;
    }

    protected override void Awake() => Barb.Touched += Catch;

    // In fixed steps, so that the reel gathers speed alike on every display.
    protected override void FixedUpdate()
    {
        Node.Position += velocity * Clock.FixedDeltaTime;
        hookedObject?.Node.Position = Barb.Center;
        Chain.Reach(throwPoint);
        away &= hookedObject is null && Vector2.Dot(clickedPosition - Node.Position, velocity) >= 0;
        if (away)
            return;

        var home = throwPoint - Node.Position;
        velocity = home.Normalized() * reelSpeed;
        reelSpeed = Math.Min(reelSpeed + ReelGainPerStep, MostReelSpeed);
        if (home.LengthSquared() <= 1)
            Disable();
    }

    private void TryUpgrade(HookUpgrade upgrade)
    {
        var bought = upgrade.NextCost is { } cost && TryPay(cost);
        World.PlaySound(bought ? "sfx/upgrade" : "sfx/denied");
        if (bought)
            upgrade.Level++;
        upgrade.UpdateUI();
    }

    private void Catch(Collider other)
    {
        if (hookedObject is null)
        {
            hookedObject = other.Node.Get<FlyingObjectRef>();
            hookedObject.Catch();
        }
    }
}
