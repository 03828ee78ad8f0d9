using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Kit.Weapons;

public enum TriggerModes
{
    SemiAuto,
    Auto,
}

public enum WeaponStates
{
    WeaponIdle,
    WeaponUse,
    WeaponDelayBetweenUses,
}

/// <summary>Uses itself once an interval while its input is held and its owner lives. What a use does is up to each kind.</summary>
public class Weapon : Component
{
    private bool inputHeld;
    private float delayLeft;
    private Animator? ownerAnimator;

    public event Action? Used;

    public Character? Owner { get; private set; }

    public CharacterHandleWeapon? CharacterHandleWeapon { get; private set; }

    public TriggerModes TriggerMode { get; set; } = TriggerModes.Auto;

    public WeaponStates WeaponState { get; private set; }

    public float TimeBetweenUses { get; set; } = 1;

    /// <summary>Its place on the attachment while the owner faces right.</summary>
    public Vector2 WeaponAttachmentOffset { get; set; }

    public bool FlipWeaponOnCharacterFlip { get; set; }

    /// <summary>Mirrored, so that it points along its negative x axis.</summary>
    public bool Flipped { get; private set; }

    /// <summary>Where shots leave, when that is not worked out from the weapon's own place.</summary>
    public Node? WeaponUseTransform { get; set; }

    public FeedbackPlayer? WeaponUsedMMFeedback { get; set; }

    /// <summary>The trigger that each use sets on the owner's animator.</summary>
    public string? UseAnimationParameter { get; set; }

    public void SetOwner(Character? owner, CharacterHandleWeapon? handler = null) =>
        (Owner, CharacterHandleWeapon) = (owner, handler);

    public virtual void Initialization()
    {
    }

    /// <summary>Weapons that share a node are a combo: this readies the others for the same owner.</summary>
    public void InitializeComboWeapons()
    {
        foreach (var partner in Node.AllBelow<Weapon>().Where(other => other != this && other.Node == Node))
        {
            partner.SetOwner(Owner, CharacterHandleWeapon);
            partner.Initialization();
            partner.InitializeAnimatorParameters();
        }
    }

    public void InitializeAnimatorParameters() => ownerAnimator = Owner?.Node.Find<Animator>();

    public void WeaponInputStart()
    {
        inputHeld = true;
        if (WeaponState == WeaponStates.WeaponIdle)
            (WeaponState, delayLeft) = (WeaponStates.WeaponUse, 0);
    }

    /// <summary>A running delay is still served, so that tapping the input is no faster than holding it.</summary>
    public void WeaponInputStop()
    {
        inputHeld = false;
        if (WeaponState == WeaponStates.WeaponUse)
            WeaponState = WeaponStates.WeaponIdle;
    }

    public virtual void WeaponUse()
    {
        WeaponUsedMMFeedback?.Play(Node.Position);
        if (UseAnimationParameter is not null)
            ownerAnimator?.SetTrigger(UseAnimationParameter);
        Used?.Invoke();
    }

    /// <summary>Mirrors the weapon and its place if it flips with its owner and the owner has turned.</summary>
    public void FlipWithOwner()
    {
        if (!FlipWeaponOnCharacterFlip || Owner?.Orientation2D is not { } orientation || Flipped != orientation.IsFacingRight)
            return;
        Flipped = !Flipped;
        var mirror = new Vector2(-1, 1);
        Node.Scale *= mirror;
        Node.LocalPosition *= mirror;
    }

    /// <summary>For trying a weapon out: starts an idle one and stops a busy one.</summary>
    public void TestShoot()
    {
        if (WeaponState == WeaponStates.WeaponIdle)
            WeaponInputStart();
        else
            WeaponInputStop();
    }

    protected override void Update()
    {
        if (World.Clock.DeltaTime == 0 || Owner is { IsAlive: false })
            return;
        FlipWithOwner();
        if (WeaponState == WeaponStates.WeaponDelayBetweenUses && (delayLeft -= World.Clock.DeltaTime) <= 1e-4f)
            WeaponState = inputHeld && TriggerMode == TriggerModes.Auto ? WeaponStates.WeaponUse : WeaponStates.WeaponIdle;
        if (WeaponState != WeaponStates.WeaponUse)
            return;

        // What the last frame overshot is carried over, so that the rate does not depend on the display.
        (WeaponState, delayLeft) = (WeaponStates.WeaponDelayBetweenUses, Math.Max(delayLeft + TimeBetweenUses, 0));
        WeaponUse();
    }
}
