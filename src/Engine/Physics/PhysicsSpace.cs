namespace Tessaloom.Engine.Physics;

/// <summary>A world's colliders. Queries see each where the last step left it, or where it is if it was enabled since.</summary>
public sealed partial class PhysicsSpace(Log log)
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> arrivals = [];
    private readonly List<Collider> sensors = [];
    private readonly Stack<List<Collider>> spareLists = [];
    private readonly CellGrid grid = new();

    /// <summary>Reports now what the collider touches on the layers that it senses, as every step does.</summary>
    public void Sense(Collider sensor) => Sense(sensor, sensor.Shape);

    internal void Add(Collider collider)
    {
        (collider.Index, collider.Slot) = (colliders.Count, -1);
        colliders.Add(collider);
        arrivals.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        var last = colliders[collider.Index] = colliders[^1];
        last.Index = collider.Index;
        colliders.RemoveAt(colliders.Count - 1);
        if (collider.Slot >= 0)
            grid.Entries[collider.Slot].Layer = Layers.None;
        else
            arrivals.Remove(collider);
    }

    internal void Step()
    {
        arrivals.Clear();
        sensors.Clear();
        grid.Fill(colliders);
        PushApart.Run(grid);
        foreach (var collider in colliders)
        {
            if (collider.Senses != Layers.None)
                sensors.Add(collider);

            if (collider.Body is not { } body)
                continue;

            ref var entry = ref grid.Entries[collider.Slot];
            body.Crowding = entry.Crowding;
            collider.Node.Position += entry.Move;
        }

        // Shapes are still as they were before the push, so a body that leans on another touches it.
        foreach (var sensor in sensors)
        {
            if (sensor.Slot >= 0)
                Sense(sensor, grid.Shapes[sensor.Slot]);
        }
    }

    private void Sense(Collider sensor, Shape shape)
    {
        // A touch may set off another search, so each takes a list of its own.
        var found = spareLists.TryPop(out var spare) ? spare : [];
        Overlap(shape, sensor.Senses, found);
        foreach (var other in found)
        {
            if (!sensor.IsRunning)
                break;

            if (other.IsRunning && other.Node != sensor.Node)
                Report(sensor, other);
        }

        found.Clear();
        spareLists.Push(found);
    }

    private void Report(Collider sensor, Collider other)
    {
        try
        {
            sensor.Touch(other);
            if ((other.Senses & sensor.Layer) == 0 && other.IsRunning)
                other.Touch(sensor);
        }
        catch (Exception error)
        {
            log.Crash(error);
        }
    }
}
