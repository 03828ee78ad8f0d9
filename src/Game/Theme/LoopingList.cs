namespace Tessaloom.Theme;

/// <summary>Where a looping list gets its rows.</summary>
public interface IListBank<out T>
{
    int GetContentCount();

    T GetListContent(int index);
}

/// <summary>A visible row of a looping list, which shows one content after another.</summary>
public abstract class ListBox<T> : Image
{
    public abstract void UpdateDisplayContent(T content);
}

/// <summary>A wheel of rows without an end, turned by drag or scroll. It comes to rest with a row in the middle.</summary>
public sealed class LoopingList<T> : Element, IDraggable, IScrollable
{
    private readonly IListBank<T> bank;
    private readonly ListBox<T>[] boxes;
    private readonly int[] shown;
    private float position;
    private int target;
    private float? grabbedAt;

    public LoopingList(IListBank<T> bank, IEnumerable<ListBox<T>> boxes)
    {
        (this.bank, this.boxes) = (bank, [.. boxes]);
        shown = new int[this.boxes.Length];
        Blocks = true;
        this.With(this.boxes.Select(box => box.At(Anchor.Across)));
        Add(new EveryFrame(Turn));
        Refresh();
    }

    public int SelectedIndex => Wrap(target, bank.GetContentCount());

    private float Pitch => Size.Y / boxes.Length;

    /// <summary>Reads every row from the bank again.</summary>
    public void Refresh() => Array.Fill(shown, -1);

    /// <summary>Turns the shorter way round.</summary>
    public void Select(int index) => target += (int)Math.IEEERemainder(index - target, bank.GetContentCount());

    void IDraggable.BeginDrag(Vector2 from) => grabbedAt = position + ToLocal(from).Y / Pitch;

    void IDraggable.Drag(Vector2 to) => position = grabbedAt.GetValueOrDefault() - ToLocal(to).Y / Pitch;

    void IDraggable.EndDrag() => (grabbedAt, target) = (null, (int)MathF.Round(position));

    void IScrollable.Scroll(float notches) => target -= Math.Sign(notches);

    private static int Wrap(int index, int count) => (index % count + count) % count;

    private void Turn(float seconds)
    {
        if (grabbedAt is null)
            position = float.Lerp(position, target, Maths.Damping(12, seconds));

        var first = (int)MathF.Round(position) - boxes.Length / 2;
        for (var row = first; row < first + boxes.Length; row++)
        {
            var (slot, content) = (Wrap(row, boxes.Length), Wrap(row, bank.GetContentCount()));
            if (shown[slot] != content)
                boxes[slot].UpdateDisplayContent(bank.GetListContent(shown[slot] = content));

            // 1 at the ends, where a row has faded out and can come round unseen.
            var away = Math.Abs(row - position) / (boxes.Length / 2f);
            boxes[slot].LocalPosition = new Vector2(0, (row - position) * Pitch * (1 - 0.06f * away));
            boxes[slot].Scale = new Vector2(1 - 0.25f * away);
            boxes[slot].Alpha = 1 - away * away * away;
        }
    }
}
