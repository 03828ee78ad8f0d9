/*
 * Moves a time from CountdownFrom towards CountdownTo, up or down, and writes it on a label. Each
 * Update adds the scaled frame time, then refreshes the text, raises floor events and last tests
 * for the end, all only while IsCounting. ResetCountdown settles the direction and the starting
 * points of the floors, so it must run again when a caller reverses the bounds. At the end the
 * clock stops, restarts or turns back, by AutoReset and PingPong.
 */
using System.Globalization;

namespace Tessaloom.Combat.Level;

/// <summary>
/// PingPong flips the direction with 1 - value, so these two must keep the values 0 and 1.
/// </summary>
public enum MMCountdownDirections
{
    Ascending,
    Descending,
}

public enum FormatMethods
{
    Explicit,
    Choices,
}

/// <summary>Raises its event each time a countdown has moved by <paramref name="FloorValue"/>.</summary>
public sealed record MMCountdownFloor(float FloorValue, Action FloorEvent)
{
    public float LastChangedAt { get; set; }
}

/// <summary>The run's clock. While it is stopped it leaves its label alone, so others can write there.</summary>
public sealed class KeshMMCountdown : Component
{
    private float lastRefreshAt;

    public event Action? CountdownCompleteEvent;

    public event Action? CountdownRefreshEvent;

    public float CurrentTime { get; set; }

    public MMCountdownDirections Direction { get; private set; }

    public float CountdownFrom { get; set; } = 60;

    public float CountdownTo { get; set; }

    public bool Infinite { get; set; }

    public FormatMethods FormatMethod { get; init; } = FormatMethods.Choices;

    public bool FloorValues { get; init; } = true;

    public string Format { get; init; } = "00.00";

    public ClockFace Face { get; init; } = new();

    public bool AutoStart { get; init; } = true;

    public bool AutoReset { get; init; }

    public bool AutoResetOnEnable { get; init; } = true;

    public bool PingPong { get; init; }

    public float RefreshFrequency { get; init; } = 0.02f;

    public float CountdownSpeed { get; set; } = 1;

    public List<MMCountdownFloor> Floors { get; } = [];

    public Label? Text { get; init; }

    public bool IsCounting { get; private set; }

    private int Sign => Direction == MMCountdownDirections.Ascending ? 1 : -1;

    public void StartCountdown() => IsCounting = true;

    public void StopCountdown() => IsCounting = false;

    public void ResetCountdown()
    {
        Direction = CountdownFrom > CountdownTo ? MMCountdownDirections.Descending : MMCountdownDirections.Ascending;
        CurrentTime = CountdownFrom;
        IsCounting |= AutoStart;
        Floors.ForEach(floor => floor.LastChangedAt = CountdownFrom);
    }

    /// <summary>Stops the clock and writes something else in its place.</summary>
    public void StopAndShow(string text)
    {
        StopCountdown();
        Text?.Text = text;
    }

    protected override void OnEnable()
    {
        if (AutoResetOnEnable)
            (IsCounting, CurrentTime) = (true, CountdownFrom);
    }

    protected override void Start() => ResetCountdown();

    protected override void Update()
    {
        if (!IsCounting)
            return;

        CurrentTime += World.Clock.DeltaTime * CountdownSpeed * Sign;
        UpdateText();
        CheckForFloors();
        // Last, so that text written by a completion handler is not overwritten in the same frame.
        CheckForEnd();
    }

    private void UpdateText()
    {
        if (World.Clock.Time - lastRefreshAt <= RefreshFrequency)
            return;

        Span<char> text = stackalloc char[64];
        int length;
        if (FormatMethod == FormatMethods.Choices)
            length = Face.Write(CurrentTime, text);
        else
            (FloorValues ? MathF.Floor(CurrentTime) : CurrentTime).TryFormat(text, out length, Format, CultureInfo.InvariantCulture);

        // Compared first, so that a string is allocated only when the visible text changes.
        if (Text is not null && !text[..length].SequenceEqual(Text.Text))
            Text.Text = new string(text[..length]);

        CountdownRefreshEvent?.Invoke();
        lastRefreshAt = World.Clock.Time;
    }

    private void CheckForFloors()
    {
        foreach (var floor in Floors)
        {
            // With a floor of 10 counting up from 0, a time of 10.02 raises the event and moves
            // the mark to 10, not 10.02, so lateness does not add up. A jump across several floors
            // raises one event a frame until the mark catches up.
            if (Math.Abs(CurrentTime - floor.LastChangedAt) < floor.FloorValue)
                continue;

            floor.FloorEvent();
            floor.LastChangedAt += floor.FloorValue * Sign;
        }
    }

    private void CheckForEnd()
    {
        // Sign makes one test serve both ways: counting down to 0, a time of -0.01 gives 0.01 and
        // ends, while 0.5 gives -0.5 and goes on.
        if (Infinite || (CurrentTime - CountdownTo) * Sign < 0)
            return;

        // Pinned before the event, so that whoever records the time there gets the duration itself.
        if (!PingPong && !AutoReset)
            CurrentTime = CountdownTo;

        CountdownCompleteEvent?.Invoke();
        // Set after the event, so a StartCountdown called by a handler has no lasting effect on a
        // one-way clock.
        IsCounting = PingPong || AutoReset;
        if (PingPong)
            (Direction, CountdownFrom, CountdownTo) = ((MMCountdownDirections)(1 - (int)Direction), CountdownTo, CountdownFrom);
        else if (AutoReset)
            CurrentTime = CountdownFrom;
    }
}
