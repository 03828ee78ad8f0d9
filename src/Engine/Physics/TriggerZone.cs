/*
 * Compares two lists of touches: OnTouched gathers them in seen and raises Entered for a newcomer,
 * and FixedUpdate swaps the lists and raises Exited for whatever was not touched again.
 */
namespace Tessaloom.Engine.Physics;

/// <summary>Turns the touches of the collider on its node into one notice on entering and one on leaving.</summary>
public sealed class TriggerZone : Component
{
    private List<Collider> inside = [];
    private List<Collider> seen = [];

    public event Action<Collider>? Entered;

    public event Action<Collider>? Exited;

    public Layers Senses { get; init; } = Layers.Player;

    protected override void Awake()
    {
        var collider = Node.Get<Collider>();
        collider.Senses |= Senses;
        collider.Touched += OnTouched;
    }

    protected override void FixedUpdate()
    {
        (inside, seen) = (seen, inside);
        // An index copes with a handler that leads to OnDisable: the list empties and the loop
        // ends, where foreach would throw.
        for (var i = 0; i < seen.Count; i++)
        {
            if (!inside.Contains(seen[i]))
                Exited?.Invoke(seen[i]);
        }

        seen.Clear();
    }

    protected override void OnDisable()
    {
        // Whoever is inside gets no Exited here, and enters anew once touches resume.
        inside.Clear();
        seen.Clear();
    }

    private void OnTouched(Collider other)
    {
        if (!IsRunning || (other.Layer & Senses) == 0 || seen.Contains(other))
            return;

        seen.Add(other);
        if (!inside.Contains(other))
            Entered?.Invoke(other);
    }
}
