/*
 * Lays out the contents of a reward box and plays the flourish when they are claimed. Show
 * replaces all that is on the shelf and remembers the new frames, and Celebrate reads those frames
 * for their pictures and places. So Celebrate must run before the next Show.
 */
using Tessaloom.Foundation.Alerts;

namespace Tessaloom.Progression.RewardTracks;

/// <summary>What a box holds, side by side, each thing with its name.</summary>
public sealed class RewardShelf : Stack
{
    private const float MostWidth = 190;

    private readonly float width;
    private readonly List<ItemFrame> frames = [];

    public RewardShelf(float width)
        : base(Axis.Horizontal) => (this.width, Gap, Across, Height) = (width, 10, Align.Start, 250);

    public void Show(IReadOnlyList<IRewardEntry> rewards)
    {
        foreach (var old in Children)
            old.Active = false;
        this.DestroyChildren();
        frames.Clear();

        // Shares the width out, less the gap, up to the limit: on a 780 shelf, 5 rewards get 146
        // each, while 3 would get 250 and are held to 190. An empty list divides to infinity,
        // which the limit catches, and the loop then adds nothing.
        var each = Math.Min(MostWidth, width / rewards.Count - Gap);
        foreach (var reward in rewards)
        {
            var item = reward.InventoryItem;
            var frame = item is CurrencyItem ? null : CheckItemRarityGrade.GetRaritySprite(item);
            frames.Add(Ui.ItemFrame(each - 24).Show(item.Icon, frame, reward.Amount > 1 ? Ui.Number(reward.Amount) : ""));
            var name = Ui.Paragraph(item.ItemName, TextStyles.Hint.Sized(27)).Tall(72).Set(label => label.VerticalAlign = 0);
            AddChild(Ui.Column(10, frames[^1], name).Wide(each));
            // The count already includes this frame, so the second argument runs 0.26, 0.32 and so
            // on, which staggers the frames.
            frames[^1].PopIn(0.5f, 0.2f + 0.06f * frames.Count);
        }
    }

    /// <summary>Sends what is shown leaping off the shelf, over everything, so that it outlasts a panel that closes.</summary>
    public void Celebrate()
    {
        World.PlaySound("sfx/reward");
        var overlay = AlertPopupsManager.Instance.OverlayEmptyObject;
        foreach (var frame in frames)
        {
            // Measured from the overlay's middle, because the prize is anchored to its centre.
            var from = overlay.ToLocal(frame.ScreenRect.Center) - overlay.Size / 2;
            var prize = Ui.Frame(Ui.Rays(360, Palette.Gold), Ui.Icon(frame.Icon.Sprite, 150)).At(Anchor.Center, from.X, from.Y);
            overlay.AddChild(prize).Tween(1.1f, t =>
            {
                // Rises fast and then slows: halfway through the time it has covered about 94
                // percent of the 330.
                prize.LocalPosition = new Vector2(0, -330 * (1 - MathF.Pow(1 - t, 4)));
                prize.Scale = new Vector2(1 + 0.25f * MathF.Sin(t * MathF.PI));
                // Stays at full strength until t is 0.75, then fades to nothing at 1.
                prize.Alpha = Math.Min(1, (1 - t) * 4);
                if (t >= 1)
                    prize.Destroy();
            }, Ease.Linear);
        }
    }
}
