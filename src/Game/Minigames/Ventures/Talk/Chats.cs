/*
 * Picks the nearest talker within reach each frame, and Interact starts that talker's
 * conversation. The runner's events do the rest: the start takes the controls, each line animates
 * the talker, and the end returns the controls and may raise FightAccepted. While IsBusy holds,
 * Update leaves Nearest alone, so the talker who began a conversation is still the one it ends
 * with.
 */
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Dialogue;

namespace Venture;

/// <summary>Offers a talk with whoever is nearest, and holds the player still while it lasts.</summary>
public sealed class Chats : Component
{
    private const string FightField = "Fight";

    private List<Talker> talkers = [];
    private Character player = null!;
    private bool challenged;

    /// <summary>Raised after a conversation with a line marked as a challenge.</summary>
    public event Action<Talker>? FightAccepted;

    public required DialogueRunner Runner { get; init; }

    public required VentureWalk Walk { get; init; }

    public required ConversationInteractButton Controls { get; init; }

    public Talker? Nearest { get; private set; }

    /// <summary>
    /// The shop counts too, because it can stay open after the conversation that opened it has
    /// ended.
    /// </summary>
    private bool IsBusy => Runner.IsTalking || Walk.IsBetweenRooms || VentureMenuManager.Instance.MoonlightingMerchantShopIsOpen;

    public void Interact()
    {
        if (Nearest is null || IsBusy)
            return;

        player.Orientation2D?.Face(Nearest.Node.Position.X > player.Node.Position.X);
        Runner.Start(Nearest.Plan.Talk!);
    }

    protected override void Awake()
    {
        // Only this fills player and talkers, so a room must be entered before the first Update,
        // which uses player at once.
        Walk.RoomEntered += () =>
        {
            (player, talkers) = (LevelManager.Instance.Players[0], [.. Walk.Room.AllBelow<Talker>()]);
            Reconsider();
        };
        Runner.Started += Controls.TakeControls;
        Runner.LineShown += OnLine;
        Runner.Ended += OnEnded;
    }

    protected override void Update()
    {
        player.Node.Get<CharacterMovement>().MovementForbidden = IsBusy;
        if (IsBusy)
            return;

        // Starting from Reach leaves out anyone at that distance or beyond. Each closer talker
        // then lowers the limit, and a tie keeps the earlier one.
        var (here, nearest, least) = (player.Node.Position, default(Talker), Talker.Reach);
        foreach (var talker in talkers)
        {
            talker.Watch(here);
            if (talker.IsPresent && Vector2.Distance(here, talker.Middle) is var distance && distance < least)
                (nearest, least) = (talker, distance);
        }

        // Beckoning changes only when the nearest talker does, not on every frame.
        if (nearest != Nearest)
        {
            Nearest?.Beckon(false);
            (Nearest = nearest)?.Beckon(true);
        }

        if (Nearest is null)
            Controls.Hide();
        else
            Controls.Show();
    }

    private void OnLine(Subtitle line)
    {
        // One marked line is enough for the whole conversation, and a line without the field
        // counts as false.
        challenged |= line.Entry.Fields.GetValueOrDefault(FightField);
        // A speaker without a portrait is the player, during whose lines the talker keeps still.
        Nearest?.Speak(line.Speaker.Portrait is not null);
    }

    private void OnEnded()
    {
        Nearest?.Speak(false);
        Controls.MoonlightingMerchantCustomConvoEndLogic();
        Reconsider();
        // Guards is the number of a story stage and 0 means none, so a challenge from such a
        // talker starts no fight.
        if (challenged && Nearest is { Plan.Guards: > 0 } boss)
            FightAccepted?.Invoke(boss);

        // Cleared even when no fight follows, or the next conversation would inherit the
        // challenge.
        challenged = false;
    }

    private void Reconsider() => talkers.ForEach(talker => talker.Reconsider(Runner.Lua));
}
