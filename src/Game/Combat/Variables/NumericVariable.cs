/*
 * Holds a number whose setter raises Changed when the subclass's NotEquals finds a difference
 * between the old value and the new.
 */
namespace ProgressionSystem;

/// <summary>A number shared by reference, so that a reader hears of a change without knowing the writer.</summary>
public abstract class NumericVariable<T>(T start)
{
    private T currentValue = start;

    public event Action? Changed;

    public T Value
    {
        get => currentValue;
        set
        {
            // The new value is stored before the notice goes out, so a handler that reads Value
            // sees it.
            var old = currentValue;
            currentValue = value;
            if (NotEquals(old, value))
                OnChange();
        }
    }

    public void OnChange() => Changed?.Invoke();

    protected abstract bool NotEquals(T value1, T value2);
}

public sealed class IntVariable(int start = 0) : NumericVariable<int>(start)
{
    public void Add(int value) => Value += value;

    protected override bool NotEquals(int value1, int value2) => value1 != value2;
}

public sealed class FloatVariable(float start = 0) : NumericVariable<float>(start)
{
    public void Add(float value) => Value += value;

    /// <summary>
    /// A step of 0.0001 or less is stored without a notice.
    /// </summary>
    protected override bool NotEquals(float value1, float value2) => Math.Abs(value1 - value2) > 0.0001;
}
