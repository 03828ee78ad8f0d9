namespace Arcade;

/// <summary>A number that pops up, drifts upwards and fades.</summary>
internal sealed class Floater : Label
{
    public Floater()
        : base(TextStyles.Title) => (Alpha, IgnoresPointer) = (0, true);

    public void Show(string text, Color color)
    {
        (Text, Tint) = (text, color);
        this.PopIn(0.4f, 0.2f);
        this.Tween(0.7f, t => (LocalPosition, Alpha) = (new Vector2(0, -90 * t), Math.Min(1, 4 * (1 - t))), Ease.Linear, "float");
    }
}
