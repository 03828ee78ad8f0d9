/*
 * Runs the player's way through a venture. Awake builds every room inactive, and Start enters the
 * bookmarked room or else the first. A door's trigger leads to OnDoorReached, which refuses,
 * leaves the venture or starts Pass, and Pass swaps the rooms behind the curtain by way of Enter.
 * Plan names the current room, and Room is looked up from it.
 */
using Tessaloom.Kit.Characters;

namespace Venture;

/// <summary>
/// The room that the player is in, and the way from it to the next. All rooms lie in one place, shown one at a time.
/// </summary>
public sealed class VentureWalk : Component
{
    private const float FadeSeconds = 0.2f;
    private const float StepInside = 1.3f;

    /// <summary>
    /// Keyed by the plan's id, which must be unique within a map, or a later room takes the earlier
    /// one's place.
    /// </summary>
    private readonly Dictionary<string, Node> rooms = [];

    /// <summary>
    /// Raised at the end of Enter, once Plan, the player's position and the title are set. That
    /// includes the first room, so subscribe before Start.
    /// </summary>
    public event Action? RoomEntered;

    public required VentureMapObject Map { get; init; }

    public required Label Heading { get; init; }

    public required Label Title { get; init; }

    public required Element Curtain { get; init; }

    public VentureRoom Plan { get; private set; } = null!;

    public Node Room => rooms[Plan.Id];

    /// <summary>
    /// The curtain doubles as the flag for a passage under way, so it must be inactive at the start
    /// or the doors won't respond.
    /// </summary>
    public bool IsBetweenRooms => Curtain.Active;

    public bool DoorsAreBarred { get; set; }

    private Bookmark Mark => World.Services.GetOrCreate<Bookmark>();

    /// <summary>Loads the venture afresh, as the story now stands, and comes back to this room.</summary>
    public void Reload()
    {
        if (ScenesManager.Instance.SceneIsChanging)
            return;

        // Kept in the world's services so that the next Start can find it there.
        Mark.Room = Plan;
        ScenesManager.Instance.ProceedToVenture01DavaduCastleSaveDuvedeziRoom();
    }

    protected override void Awake()
    {
        foreach (var plan in Map.Rooms)
        {
            var room = rooms[plan.Id] = Node.AddChild(new RoomBuilder(Map.Masonry, plan, OnDoorReached).Build());
            room.Add(new VentureChangeRoomTitle
            {
                TitleOne = Heading,
                TitleOneText = Map.Name,
                TitleTwo = Title,
                TitleTwoText = plan.Title,
            });
        }
    }

    protected override void Start()
    {
        Enter(Mark.Room ?? Map.Rooms[0], Side.South);
        // Cleared after use, so that only a reload returns to a room.
        Mark.Room = null;
    }

    private void OnDoorReached(Side side, Door door)
    {
        if (DoorsAreBarred || IsBetweenRooms)
            return;

        if (!CastleStory.IsWon(door.OpensAfter))
        {
            World.PlaySound("sfx/denied");
            AlertPopupsManager.Instance.ToastMessage("Locked. Somebody in this room has the key.");
            return;
        }

        World.PlaySound("sfx/door");
        // A door that leads nowhere is the way out. Any other must name a room of this map, as
        // First throws when none matches. Leaving by the north means arriving from the south.
        if (door.To is null)
            ScenesManager.Instance.ProceedToMainMenuZoomFade();
        else
            StartJob(Pass(Map.Rooms.First(room => room.Id == door.To), side.Opposite));
    }

    private IEnumerable<Wait> Pass(VentureRoom next, Side arrival)
    {
        (Curtain.Active, Curtain.Alpha) = (true, 0);
        yield return Wait.For(Curtain.FadeTo(1, FadeSeconds));

        // Must come before Enter, which changes Plan and with it what Room refers to.
        Room.Active = false;
        Enter(next, arrival);
        yield return Wait.For(Curtain.FadeTo(0, FadeSeconds));

        Curtain.Active = false;
    }

    private void Enter(VentureRoom plan, Side by)
    {
        Plan = plan;
        // Far enough inside to stand clear of the trigger in the doorway.
        LevelManager.Instance.Players[0].Node.Position = by.Threshold - by.Outwards * StepInside;
        Room.Active = true;
        Room.Get<VentureChangeRoomTitle>().SetRoomTitle();
        Title.PopIn(0.7f);
        RoomEntered?.Invoke();
    }

    private sealed class Bookmark
    {
        public VentureRoom? Room { get; set; }
    }
}
