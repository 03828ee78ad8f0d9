/*
 * Plays a five-second cartoon from a list of timed cues. The constructor lays out the figures and
 * fills the queue, and the owner then calls ShowAt with the elapsed time, which runs the cues that
 * have fallen due. The cues start tweens that run on by themselves, and later cues rely on earlier
 * ones having finished, so their times and durations must be changed together.
 */
namespace Tessaloom.Online.Ads;

/// <summary>The clip: a weary Vorn, three vampires, and a can that falls from the sky just in time.</summary>
internal sealed class ColaCommercial : Element
{
    public const float Seconds = 5;
    public const float Side = 900;

    private const float Ground = 175;

    private readonly RigImage vorn = Actor("vorn", "Build Eye/build-eye-03-dizzy", 400, x: -620);
    /// <summary>
    /// The order is the order of the blasts, from the nearest to Vorn to the farthest.
    /// </summary>
    private readonly RigImage[] mobs =
    [
        Actor("mobs/davadus", "fledgling", 340, x: 600),
        Actor("mobs/davadus", "footman", 340, x: 740),
        Actor("mobs/davadus", "bat", 340, x: 860),
    ];
    private readonly Image can = Ui.Icon("advert/can", 170).At(Anchor.Center).Hidden();
    private readonly Image rays = Ui.Icon("advert/rays", 1500).At(Anchor.Center, y: 60).Hidden();
    private readonly Label caption = Ui.Text("Worn out?", TextStyles.Display).Wide(820).At(Anchor.Top, y: 50);
    private readonly Label smallPrint = Ui.Text("", TextStyles.Strong).Wide(820).At(Anchor.Bottom, y: -24);
    /// <summary>
    /// Filled in the constructor, because a field initialiser cannot refer to the instance methods
    /// and fields that the cues use.
    /// </summary>
    private readonly Queue<(float At, Action Cue)> script;

    public ColaCommercial()
    {
        (Clips, rays.MostDetail) = (true, 1);
        this.Sized(Side).With(
            new Image { Sprite = Art.Sprite("advert/sky-wash"), MostDetail = 1 }.Fill(),
            rays,
            new Image { Sprite = Art.Sprite("advert/meadow") }.Sized(964, 716).At(Anchor.Bottom, y: 32));
        this.With([.. mobs, vorn, can, caption, smallPrint]);
        // Times must ascend, since ShowAt looks only at the front entry and a late one would hold
        // back those behind it. The walk takes 1.3 seconds and ends as the can drops. The drop
        // takes 0.6 and ends at 1.9, just before Drink hides the can at 2.
        script = new(
        [
            (0, Enter), (0.8f, () => Say("Outnumbered?")), (1.3f, DropCan), (2, Drink),
            (2.45f, () => Blast(mobs[0])), (2.7f, () => Blast(mobs[1])), (2.95f, () => Blast(mobs[2])), (3.3f, ShowProduct),
        ]);
    }

    public void ShowAt(float seconds)
    {
        rays.Rotation = seconds * 30;
        // A loop and not a single test, so a long frame that passes several times runs all their
        // cues in order. Cues leave the queue as they run, so a smaller time later replays
        // nothing.
        while (script.TryPeek(out var next) && next.At <= seconds)
            script.Dequeue().Cue();
    }

    private static RigImage Actor(string rig, string skin, float size, float x)
    {
        // Larger y is lower, so smaller figures are moved down: size 400 stands at 175 and size
        // 340 at 175 + 60 * 0.4 = 199. Figures that start on the right are mirrored.
        var actor = Ui.Figure(new Rig(Art.Rig(rig), skin), size).At(Anchor.Center);
        (actor.LocalPosition, actor.FlipX) = (new Vector2(x, Ground + (400 - size) * 0.4f), x > 0);
        return actor;
    }

    private static void Walk(RigImage actor, float distance)
    {
        actor.Rig!.Play("WALKING");
        // The distance is relative: Vorn goes from -620 to -260, and the first mob from 600 to 70.
        actor.MoveTo(actor.LocalPosition + new Vector2(distance, 0), 1.3f).Then(() => actor.Rig.Play("IDLE", mix: 0.1f));
    }

    private void Say(string text)
    {
        caption.Text = text;
        caption.PopIn(0.6f);
    }

    private void Enter()
    {
        Walk(vorn, 360);
        foreach (var mob in mobs)
            Walk(mob, -530);
    }

    private void DropCan()
    {
        can.Active = true;
        // OutBack runs past 1 before it settles and float.Lerp does not clamp, so the can dips
        // below 190 and springs back.
        can.Tween(
            0.6f, t => (can.LocalPosition, can.Rotation) = (new Vector2(-120, float.Lerp(-560, 190, t)), 360 * t), Ease.OutBack);
        World.PlaySound("sfx/whoosh");
    }

    private void Drink()
    {
        can.Active = false;
        vorn.Rig!.AddSkin("Build Eye/build-eye-05-shades");
        vorn.Punch(0.3f, 0.4f);
        Say("*gulp*");
        World.PlaySound("sfx/heal");
    }

    private void Blast(RigImage mob)
    {
        // Read when the cue runs, so the flight starts where the walk ended. The first mob goes
        // from (70, 199) to (630, -561), beyond the clip's half side of 450.
        var from = mob.LocalPosition;
        var flash = AddChild(Ui.Icon("advert/blast", 230).At(Anchor.Center, from.X, from.Y + 30));
        flash.PopIn(0.3f, 0.2f).Then(flash.Destroy);
        mob.Tween(0.7f, t => (mob.LocalPosition, mob.Rotation) = (from + new Vector2(560, -760) * t, 720 * t));
        vorn.Rig!.PlayOnce("ATTACK", "IDLE");
        World.PlaySound("sfx/shot-blaster");
    }

    private void ShowProduct()
    {
        (rays.Active, can.Active, can.LocalPosition, can.Rotation) = (true, true, new Vector2(180, 60), 12);
        // Reuses the can from the drop, which is why its position and rotation are set afresh
        // above.
        can.Sized(470).PopIn();
        vorn.Rig!.Play("CHEER", mix: 0.1f);
        caption.Style = TextStyles.Display.Sized(124).In(Palette.Gold);
        Say("RAWR COLA");
        smallPrint.Text = "Now with 10% real volcano!";
        World.PlaySound("sfx/jingle");
    }
}
