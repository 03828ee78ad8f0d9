/*
 * Carries a file name and a dotted field path down through the readers, so that a failed check
 * deep inside throws an exception naming the exact field.
 */
namespace Tessaloom.Engine.Audio.Scores;

/// <summary>The file and field being read, for blaming.</summary>
internal readonly record struct Place(string File, string Field = "")
{
    public Place this[string field] => new(File, Field == "" ? field : $"{Field}.{field}");

    public ContentException Fault(string problem) => new(File, Field, problem);

    public T Require<T>(T? value) where T : class => value ?? throw Fault("is empty");

    public void Check(bool holds, string problem)
    {
        if (!holds)
            throw Fault(problem);
    }

    /// <summary>
    /// Both limits are allowed values, and the blame goes to the child field, not to this place.
    /// </summary>
    public void CheckRange(string field, float value, float least, float most)
    {
        if (value < least || value > most)
            throw this[field].Fault(FormattableString.Invariant($"must be between {least} and {most}"));
    }
}
