using Tessaloom.Items.Skins;

namespace FishingMiniGame;

/// <summary>Vorn on the pier, in the player's skins, with the equipped rod and its line.</summary>
public sealed class FishermanVorn : Component
{
    private const string EmptyHanded = "Weapon/none";
    private const string Idle = "FISHING/IDLE";
    private const float HangingLength = 70;
    private static readonly Vector2 RodTip = new(96, -82);

    /// <summary>0 while the hook hangs from the rod, 1 when it is out in the water.</summary>
    private float reach;

    public required RigImage Figure { get; init; }

    public required SpineSkinApplicator Skins { get; init; }

    /// <summary>Placed from the fisherman's seat, as are <see cref="Tackle"/> and <see cref="Spot"/>.</summary>
    public required Element Line { get; init; }

    /// <summary>The float at the end of the line.</summary>
    public required Element Tackle { get; init; }

    /// <summary>Hangs under the float, and sinks out of sight.</summary>
    public required Element Hook { get; init; }

    /// <summary>Where a cast lands.</summary>
    public required Vector2 Spot { get; init; }

    /// <summary>Something is pulling the float under.</summary>
    public bool IsTugged { get; set; }

    private Rig Rig => Figure.Rig!;

    public void StartIdleNoRod()
    {
        Sit("FISHING/IDLE_NO_ROD");
        Line.Active = Tackle.Active = false;
    }

    public void StartIdle()
    {
        Sit(Idle);
        Line.Active = Tackle.Active = true;
        PayOut(0, 0.4f);
    }

    public void StartFishing()
    {
        Rig.PlayOnce("FISHING/CAST", thenLoop: Idle);
        PayOut(1, 0.6f).After(0.35f);
    }

    public void StopCasting() => Sit(Idle);

    public void StartReeling() => Rig.Play("FISHING/ROD_DOWN", mix: 0.1f);

    public void SetSkinFishingRod()
    {
        var rod = FishingMiniGameManager.Instance.EquippedRod;
        Skins.SkinEntries.RemoveAll(skin => skin == EmptyHanded || skin.StartsWith("Fishing Rod/", StringComparison.Ordinal));
        Skins.SkinEntries.Add(rod?.Skin ?? EmptyHanded);
        Skins.ApplyAsAddToSkin();
    }

    protected override void Awake()
    {
        Skins.SkinEntries = [.. SkinParts.All.Select(part => FacingRight(part.Entry(SkinsInventoryManager.Instance.WornID(part))))];
        SetSkinFishingRod();
    }

    protected override void LateUpdate()
    {
        var time = World.Clock.Time;
        var tip = Rig.Locate("hand", RodTip) * (Figure.Width ?? 0) / Figure.View.Width;
        var hanging = tip + new Vector2(8 * MathF.Sin(time * 1.7f), HangingLength);
        var afloat = IsTugged
            ? Spot + new Vector2(16 * MathF.Sin(time * 13), 14 + 8 * MathF.Sin(time * 29))
            : Spot + new Vector2(0, 4 * MathF.Sin(time * 2.4f));
        var end = Vector2.Lerp(hanging, afloat, reach) - new Vector2(0, 200 * MathF.Sin(reach * MathF.PI));

        (Line.LocalPosition, Line.Rotation) = ((tip + end) / 2, (end - tip).Angle());
        Line.Scale = new Vector2(Vector2.Distance(tip, end) / (Line.Width ?? 1), 1);
        Tackle.LocalPosition = end;
        (Hook.Scale, Hook.Alpha) = (new Vector2(float.Lerp(1, 0.25f, reach)), Maths.Clamp01(5 * (1 - reach)));
    }

    private void Sit(string pose)
    {
        if (Rig.Animation != Rig.Data.Animations[pose])
            Rig.Play(pose, mix: 0.2f);
    }

    private string FacingRight(string skin) => Rig.Data.Skins.ContainsKey(skin) ? skin : skin + "-r";

    private Tween PayOut(float to, float seconds)
    {
        var from = reach;
        return Node.Tween(seconds, t => reach = float.Lerp(from, to, t), Ease.InOutSine, channel: nameof(reach));
    }
}
