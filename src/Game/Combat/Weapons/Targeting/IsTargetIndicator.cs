using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Weapons.Targeting;

/// <summary>Shows a mob's marker while it is aimed at and alive.</summary>
public sealed class IsTargetIndicator : Component
{
    public Node? Indicator { get; init; }

    /// <summary>Lets a mob be marked, with brackets so many units wide.</summary>
    public static void AddTo(Node mob, float size)
    {
        var marker = mob.AddChild(new Node("Target marker") { Active = false, Scale = new Vector2(size) });
        marker.LocalPosition = new Vector2(0, 0.06f);
        marker.Add(new SpriteRenderer { Sprite = Art.Sprite("weapons/effects/reticle"), Layer = Layer.Shots, Order = -2 });
        mob.Add(new IdentifiedTarget());
        mob.Add(new IsTargetIndicator { Indicator = marker });
    }

    public void ShowIndicator() => Indicator?.Active = true;

    public void HideIndicator() => Indicator?.Active = false;

    // Subscribed once for life: doing so at every enable would allocate each time a pooled mob comes back.
    protected override void Awake()
    {
        var (target, health) = (Node.Find<IdentifiedTarget>(), Node.Find<Health>());
        if (target is null)
            World.Log.Error("No IdentifiedTarget component found on the game object.");
        if (Indicator is null)
            World.Log.Error("No indicator attached to the game object.");
        if (health is null)
            World.Log.Error("No health attached to the game object.");

        HideIndicator();
        target?.OnIsTarget += ShowIndicator;
        target?.OnIsNotTarget += HideIndicator;
        health?.OnDeath += HideIndicator;
    }
}
