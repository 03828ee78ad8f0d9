/*
 * Covers the screen in black around a central hole whose size follows HoleScale. FadeInToBlack
 * shrinks the hole and raises IsScreenBlack at the end; FadeOut widens it, fades the black and
 * switches the element off. Paint turns the current scale into one sprite and four bars around it.
 */
namespace Tessaloom.Foundation.Scenes;

/// <summary>The cover between two rooms: dark all over but for a hole that closes and opens.</summary>
public sealed class CutoutUnmaskSceneTransition : Element
{
    private const float WideOpen = 100;
    private const float UnitsPerScale = 64;

    private readonly Sprite hole = Ui.ThemeSprite("cutout");

    public CutoutUnmaskSceneTransition() => this.Fill().Blocking().Hidden();

    /// <summary>100 is wide open and 0 is closed.</summary>
    public float HoleScale { get; private set; } = WideOpen;

    /// <summary>
    /// Stays true through FadeOut until the next FadeInToBlack clears it, so start that fade before
    /// waiting on this.
    /// </summary>
    public bool IsScreenBlack { get; private set; }

    public void FadeInToBlack()
    {
        (HoleScale, Alpha, Active, IsScreenBlack) = (WideOpen, 1, true, false);
        this.Tween(1, t => HoleScale = WideOpen * (1 - t), Ease.OutExpo, nameof(HoleScale)).Then(() => IsScreenBlack = true);
        World.PlaySound("sfx/whoosh");
    }

    public void FadeOut() =>
        this.Tween(0.6f, t => (HoleScale, Alpha) = (WideOpen * t, 1 - t), channel: nameof(HoleScale)).Then(() => Active = false);

    protected override void Paint(DrawList list, in Brush brush)
    {
        var color = Color.Black.Faded(brush.Alpha);
        var gap = Rect.Around(Size / 2, new Vector2(HoleScale * UnitsPerScale));
        list.Add(hole, gap, Rect.Unit, brush.ToScreen, color, detail: 6);
        // The bars fill what the centred gap leaves over. On a cover 1000 high, scale 0 puts the
        // gap at 500 with a bar of 500 above and below; wide open, the gap's Y is negative and the
        // bars shrink to nothing.
        list.Fill(new Rect(0, 0, Size.X, Math.Max(0, gap.Y)), brush.ToScreen, color);
        list.Fill(new Rect(0, gap.Max.Y, Size.X, Math.Max(0, gap.Y)), brush.ToScreen, color);
        list.Fill(gap with { X = 0, Width = Math.Max(0, gap.X) }, brush.ToScreen, color);
        list.Fill(gap with { X = gap.Max.X, Width = Math.Max(0, gap.X) }, brush.ToScreen, color);
    }
}
