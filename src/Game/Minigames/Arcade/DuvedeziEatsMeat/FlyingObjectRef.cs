using Tessaloom.Combat.Projectiles;
using Tessaloom.Engine.Audio;

namespace Arcade.DuvedeziEatsMeat;

/// <summary>A pooled object in flight, dressed as the hookable that it stands for.</summary>
public sealed class FlyingObjectRef : Component
{
    private const float Spin = 400;

    public required SpriteRenderer Look { get; init; }

    /// <summary>Tells food from danger at a glance.</summary>
    public required SpriteRenderer Halo { get; init; }

    public required BoxCollider Bounds { get; init; }

    public required SpinningProjectile Projectile { get; init; }

    public FlyingObject FlyingObject { get; private set; } = null!;

    public void Launch(FlyingObject hookable, Flight flight, float speed)
    {
        FlyingObject = hookable;
        Look.Sprite = hookable.ItemSprite;
        Halo.Tint = hookable.HpEffect < 0 ? Palette.Red : hookable.HpEffect > 0 ? Palette.Mint.Faded(0.4f) : Palette.Gold;
        (Bounds.Size, Bounds.Offset) = (hookable.ColliderBoundsSize, hookable.ColliderBoundsOffset);
        Node.Position = flight.Start;
        Node.Active = true;
        Projectile.SetDirection(flight.Direction);
        (Projectile.Speed, Projectile.RotationSpeed) = (speed, Spin);
    }

    public void Catch()
    {
        (Projectile.Speed, Projectile.RotationSpeed) = (0, 0);

        // Its time must not run out while it hangs on the hook.
        Projectile.StopAllJobs();
        Play(FlyingObject.OnHookSfx);
    }

    public void Eat()
    {
        Play(FlyingObject.OnCollectSfx);
        Projectile.Destroy();
    }

    private void Play(Sound? sound)
    {
        if (sound is not null)
            World.PlaySound(sound.Name);
    }
}
