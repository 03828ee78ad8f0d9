/*
 * Keeps floating damage numbers in a fixed ring of reusable slots. Show overwrites the slot after
 * the last one written, so the oldest number is lost first, and Draw skips the slots whose
 * Lifetime has passed.
 */
using System.Globalization;

namespace Tessaloom.Combat.Effects;

public enum HitKind
{
    Plain,
    Critical,
    OnPlayer,
}

/// <summary>All of a room's floating numbers. In a storm of hits the oldest give way.</summary>
public sealed class DamageNumbers : Renderer
{
    private const float Lifetime = 0.65f;

    private static readonly TextStyle Plain = TextStyles.Tag.Sized(27) with { Outline = 0.16f };
    /// <summary>
    /// Indexed by the HitKind value, so the order must match the enum.
    /// </summary>
    private static readonly TextStyle[] Styles = [Plain, Plain.Sized(38).In(Palette.Gold), Plain.Sized(32).In(Palette.Red)];

    private readonly Number[] numbers = [.. Enumerable.Range(0, 48).Select(_ => new Number())];
    private int next;

    public DamageNumbers() => Layer = Layer.Labels;

    public void Show(float damage, Vector2 at, HitKind kind)
    {
        // A missing camera counts as out of view, and an unseen hit takes no slot.
        if (World.Stage.Camera?.View.Contains(at) != true)
            return;

        Span<char> text = stackalloc char[16];
        // Damage of 0.3 shows as 1. The longest text, 2147483647 with its mark, fills 11 of the 16
        // characters.
        var whole = Math.Max(int.CreateSaturating(MathF.Round(damage)), 1);
        whole.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        if (kind == HitKind.Critical)
            text[length++] = '!';

        var number = numbers[next = (next + 1) % numbers.Length];
        number.Text.Set(text[..length], Styles[(int)kind]);
        (number.From, number.Born, number.Drift) = (at, World.Clock.Time, World.Random.Range(-0.35f, 0.35f));
    }

    protected override void Draw(DrawList list, in View view)
    {
        // Starting one past the newest slot draws the oldest first and the newest last.
        for (var i = 1; i <= numbers.Length; i++)
        {
            var number = numbers[(next + i) % numbers.Length];
            var age = (World.Clock.Time - number.Born) / Lifetime;
            if (age >= 1)
                continue;

            var at = number.From + new Vector2(number.Drift, 0.55f) * Ease.OutCubic.At(age);
            // Shrinks from 1.5 to 1 in the first fifth of its life, holds, then shrinks to 0 in
            // the last fifth: at age 0.9 the scale is 0.5.
            var scale = age < 0.2f ? float.Lerp(1.5f, 1, age / 0.2f) : Math.Min(1, (1 - age) / 0.2f);
            var toScreen =
                Matrix3x2.CreateTranslation(-number.Text.Size / 2) * view.ArtToScreen(Maths.Compose(new Vector2(scale), 0, at));
            number.Text.Draw(list, toScreen, TextAlign.Center, Tint, Detail.Coarse(view.PixelsPerUnit / Sprite.UnitsPerWorldUnit));
        }
    }

    private sealed class Number
    {
        public TextBlock Text { get; } = new();

        public Vector2 From { get; set; }

        /// <summary>
        /// Makes the age of an unused slot infinite, so Draw skips it.
        /// </summary>
        public float Born { get; set; } = float.NegativeInfinity;

        public float Drift { get; set; }
    }
}
