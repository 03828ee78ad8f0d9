/*
 * Drives one target through rising, waiting and sinking, and decides what a tap does to it.
 * GameManager calls Activate, which sets the odds for the level, rolls a type and starts the job
 * that moves the picture. A tap that finishes the target stops that job and reports the score; a
 * target that sinks untouched reports itself as missed. Hittable marks a target still in play, and
 * both paths clear it so that only one of them reports.
 */
using Tessaloom.Kit.Feedbacks;

namespace Arcade.WhackADavadu;

/// <summary>The target of one hole. Its hole clips it, so only the part that shows can be tapped.</summary>
public sealed class MoleDavadu : Component
{
    private const float QuickHideDelay = 0.25f;
    private const float RatePerLevel = 0.025f;

    private float hardRate;
    private float bombRate;
    private float duration;
    /// <summary>
    /// Whacks still needed. A bomb leaves the old value alone, since its tap never counts down.
    /// </summary>
    private int lives;
    private int moleIndex;

    public enum MoleType
    {
        Standard,
        HardHat,
        Bomb,
    }

    public required GameManager GameManager { get; init; }

    public required Image Picture { get; init; }

    public required MoleLooks Looks { get; init; }

    public required MoleFeedbacks Feedbacks { get; init; }

    /// <summary>Down in the hole.</summary>
    public required Vector2 StartPosition { get; init; }

    public Vector2 EndPosition { get; init; }

    /// <summary>Seconds to rise, and again to sink.</summary>
    public float ShowDuration { get; init; } = 0.5f;

    public MoleType Type { get; private set; }

    public bool Hittable { get; private set; } = true;

    public void SetIndex(int index) => moleIndex = index;

    public void Activate(int level)
    {
        // The order matters: the roll uses the rates set here, and the job uses the duration.
        SetLevel(level);
        CreateNext();
        StartJob(RiseAndSink());
    }

    public void SetLevel(int level)
    {
        // Level 4 gives 0.1 for both rates. Bombs stop at 0.25 from level 10, while hard hats go
        // on rising to level 40.
        hardRate = Math.Min(RatePerLevel * level, 1);
        bombRate = Math.Min(RatePerLevel * level, 0.25f);
        // Seconds spent fully up, besides the two slides: 0.7 to 1.7 at level 3, and 0.01 from
        // level 20.
        duration = World.Random.Range(Math.Clamp(1 - 0.1f * level, 0.01f, 1), Math.Clamp(2 - 0.1f * level, 0.01f, 2));
    }

    /// <summary>
    /// Bombs are rolled first, so the hard hat rate applies to the remainder: at level 10, 25% are
    /// bombs and 18.75% hard hats.
    /// </summary>
    public void CreateNext()
    {
        (Type, Picture.Sprite, lives) = World.Random.Roll(bombRate) ? (MoleType.Bomb, Looks.Bomb, lives)
            : World.Random.Roll(hardRate) ? (MoleType.HardHat, Looks.MoleHardHat, 2)
            : (MoleType.Standard, Looks.Mole, 1);
        Hittable = true;
    }

    public void Hide() => Picture.LocalPosition = StartPosition;

    public void ResetVisual() => (Picture.LocalPosition, Picture.Sprite) = (EndPosition, Looks.Mole);

    public void StopGame()
    {
        Hittable = false;
        StopAllJobs();
    }

    public void OnPointerClick()
    {
        if (!Hittable || !GameManager.Playing)
            return;

        if (Type == MoleType.Bomb)
        {
            GameManager.GameOver(GameManager.Ending.Bomb);
            Feedbacks.Bomb.Play();
        }
        else if (--lives > 0)
        {
            // The rising job keeps running, so a cracked hat can still get away and count as a
            // miss.
            Picture.Sprite = Looks.MoleHatBroken;
            Feedbacks.HardHit.Play();
        }
        else
        {
            Picture.Sprite = Type == MoleType.HardHat ? Looks.MoleHatHit : Looks.MoleHit;
            GameManager.AddScore(moleIndex);
            // This must come before QuickHide starts, because it stops all of this target's jobs.
            StopGame();
            StartJob(QuickHide());
            Feedbacks.Hit.Play();
        }
    }

    private IEnumerable<Wait> RiseAndSink()
    {
        Feedbacks.Rise.Play();
        var (rise, sink) = (Slide(StartPosition, EndPosition), Slide(EndPosition, StartPosition));
        foreach (var wait in rise.Append(Wait.Seconds(duration)).Concat(sink))
            yield return wait;

        if (!Hittable)
            yield break;

        Hittable = false;
        // Bombs are reported too, to free their place, but without a penalty.
        GameManager.Missed(moleIndex, isMole: Type != MoleType.Bomb);
        if (Type != MoleType.Bomb)
            Feedbacks.Miss.Play();
    }

    private IEnumerable<Wait> Slide(Vector2 from, Vector2 to)
    {
        for (var elapsed = 0f; elapsed < ShowDuration; elapsed += World.Clock.DeltaTime)
        {
            Picture.LocalPosition = Vector2.Lerp(from, to, elapsed / ShowDuration);
            yield return Wait.Frame;
        }

        // The loop ends before the fraction reaches 1, so the exact end point is set here.
        Picture.LocalPosition = to;
    }

    private IEnumerable<Wait> QuickHide()
    {
        yield return Wait.Seconds(QuickHideDelay);
        // AddScore has already freed the target, so the game may raise it again during the delay.
        // Hittable is then true, and hiding would pull the new one down.
        if (!Hittable)
            Hide();
    }
}

public sealed record MoleLooks(
    Sprite Mole, Sprite MoleHardHat, Sprite MoleHatBroken, Sprite MoleHit, Sprite MoleHatHit, Sprite Bomb);

public sealed record MoleFeedbacks(
    FeedbackPlayer Rise, FeedbackPlayer Hit, FeedbackPlayer HardHit, FeedbackPlayer Bomb, FeedbackPlayer Miss);
