/*
 * Shows the sum of some RedDotNotify counters on a button, and sums again when one of them changes
 * or the node is enabled.
 */
namespace QRedDotNotification;

/// <summary>The badge on a button: the sum of the counters that it subscribes to.</summary>
public sealed class RedDotNode : Component
{
    private readonly RedDotNotify counters = RedDotNotify.Instance;

    public required ERedDotItem ThisNode { get; init; }

    public required ERedDotItem[] Subscribe { get; init; }

    public Node? RedDotUIGroup { get; init; }

    public required Label CountText { get; init; }

    protected override void Awake()
    {
        counters.OnRedDotChange += OnRedDotChange;
        // Registering also adds the child's present count to the parent, so counts set before this
        // badge existed are not lost.
        foreach (var key in Subscribe)
            counters.RegisterNode(ThisNode, key);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => counters.OnRedDotChange -= OnRedDotChange;

    private void OnRedDotChange(ERedDotItem key)
    {
        if (Subscribe.Contains(key))
            Refresh();
    }

    private void Refresh()
    {
        var total = Subscribe.Sum(counters.GetCount);
        // One waiting thing shows as an exclamation mark, two or more as their number. At zero the
        // whole group is hidden, so the text does not matter.
        CountText.Text = total >= 2 ? $"{total}" : "!";
        RedDotUIGroup?.Active = total > 0;
    }
}
