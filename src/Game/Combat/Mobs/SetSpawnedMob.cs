/*
 * Applies a catalogue entry to a mob's nodes: first the rig and its skin, then the references to
 * that rig in the character and feedbacks, an opening animation and, for a boss, a larger layout.
 * OnEnable calls SetMob until one call gets through. When Dress refuses the entry, SetMob stops
 * before it touches anything else, and the next enable tries again. SetMob itself does not look at
 * isSet, so a direct call dresses the mob anew.
 */
using Tessaloom.Combat.Animation;
using Tessaloom.Combat.Hud;
using Tessaloom.Items.Skins;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Mobs;

/// <summary>Dresses a mob as its catalogue entry says, the first time it is enabled.</summary>
public sealed class SetSpawnedMob : Component
{
    /// <summary>
    /// The place of the flicker in both damage feedback lists, counted from 0. If a list is built
    /// in another order, FlickerOf finds null and the flicker gets no rig, without any log.
    /// </summary>
    private const int FlickerIndex = 1;
    private const float BossScale = 1.35f;

    private bool isSet;

    public enum AnimationStates
    {
        Idle,
        Dead,
        Walking,
    }

    public required EnemyItemObject EnemyItemObject { get; set; }

    /// <summary>Without one the rig stays at rest.</summary>
    public AnimationStates? StartingAnimationState { get; init; }

    /// <summary>Takes the rig of whichever family the enemy belongs to; its node is the model.</summary>
    public required RigRenderer Figure { get; init; }

    public required Character Character { get; init; }

    public SpineEnemyOnDeadLogic? DeadFeedback { get; init; }

    public FeedbackPlayer? DamageFeedbackObject { get; init; }

    public FeedbackPlayer? DamageCriticalFeedbackObject { get; init; }

    public Node? LootSpawnPoint { get; init; }

    public BoxCollider? BoxCollider { get; init; }

    public PathAgent? AIPath { get; init; }

    public void SetMob()
    {
        // Must come first, because every reference below is to the rig it returns.
        if (Dress(EnemyItemObject.SpineData) is not { } rig)
            return;

        Character.CharacterModel = Figure.Node;
        DeadFeedback?.MeshRenderer = Figure;
        FlickerOf(DamageFeedbackObject)?.SkeletonAnimation = rig;
        FlickerOf(DamageCriticalFeedbackObject)?.SkeletonAnimation = rig;
        // Enum names are upper-cased to match the rig's animation keys: Walking looks for
        // "WALKING".
        if (StartingAnimationState is { } state)
            StartAnimation(rig, state.ToString().ToUpperInvariant());

        if (EnemyItemObject.IsBoss)
        {
            LayOutBoss();
            Node.Find<BossHealthBarLink>()?.Set();
        }

        isSet = true;
    }

    protected override void OnEnable()
    {
        if (!isSet)
            SetMob();
    }

    /// <summary>
    /// A missing player, a list that is too short and another kind of feedback at that index all
    /// give null, which the callers skip.
    /// </summary>
    private static MMF_FlickerSpine? FlickerOf(FeedbackPlayer? player) =>
        player?.FeedbacksList.ElementAtOrDefault(FlickerIndex) as MMF_FlickerSpine;

    private Rig? Dress(SpineData look)
    {
        if (look.Family is not { } family)
            return Refuse($"The skeleton data '{look.SkeletonDataAsset}' is not recognised.");

        World.Log.Info($"Skeleton set: {family}.");
        if (look.Skin.Length == 0)
            return Refuse("No skin was set.");

        Figure.Rig = new Rig(look.SkeletonDataAsset, look.Skin);
        World.Log.Info("Skin set.");
        if (look.HasSpineSkinApplicator)
            new SpineSkinApplicator { Target = Figure, SkinEntries = [.. look.SkinEntries] }.ApplyAsReplace();

        World.Log.Info(look.HasSpineSkinApplicator ? "Skin applicator set." : "Skin applicator not needed.");
        // Read back after the applicator has run, so the caller gets the rig that the figure holds
        // now.
        return Figure.Rig;
    }

    /// <summary>
    /// Also clears the rig, so a refused mob does not keep one from an earlier call.
    /// </summary>
    private Rig? Refuse(string reason)
    {
        World.Log.Error(reason);
        return Figure.Rig = null;
    }

    private void StartAnimation(Rig rig, string name)
    {
        if (rig.Data.Animations.ContainsKey(name))
            rig.Play(name);
        else
            World.Log.Error($"No such animation found. '{EnemyItemObject.ItemName}' does not have the '{name}' animation.");
    }

    /// <summary>
    /// The scale goes on the figure's node, so the loot point, collider and path agent get their
    /// own numbers. All are assigned, not multiplied, so a second call does not enlarge the boss
    /// again.
    /// </summary>
    private void LayOutBoss()
    {
        (Figure.Node.LocalPosition, Figure.Node.Scale) = (new Vector2(-0.092f, -0.795f), new Vector2(BossScale));
        LootSpawnPoint?.LocalPosition = new Vector2(-0.017f, -0.782f);
        BoxCollider?.Offset = new Vector2(0.01283842f, 0.1671399f);
        BoxCollider?.Size = new Vector2(1.253977f, 1.473765f);
        if (AIPath is { } agent)
            (agent.Radius, agent.SlowdownDistance, agent.EndReachedDistance) = (0.48f, 0.38f, 0.28f);
    }
}
