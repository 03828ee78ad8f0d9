namespace Tessaloom.Kit.Tutorials;

/// <param name="Target">The name of the element to press. A stage without one goes on at a tap anywhere.</param>
public sealed record TutorialStage(string Text, string? Target = null, string? Icon = null);

public sealed record Tutorial(params TutorialStage[] Stages)
{
    public Action? Started { get; init; }

    /// <summary>Raised when its last stage is completed, or when it is skipped.</summary>
    public Action? Ended { get; init; }
}

/// <summary>Runs a scene's tutorials, one at a time and stage by stage. A view shows the current stage.</summary>
public sealed class TutorialPlayer : KitSingleton<TutorialPlayer>
{
    private (int Tutorial, int Stage)? position;

    public event Action<TutorialStage?>? StageChanged;

    public required IReadOnlyList<Tutorial> Tutorials { get; init; }

    /// <summary>Refused while a tutorial runs.</summary>
    public bool StartStage(int tutorial, int stage)
    {
        if (position is not null)
            return false;

        Tutorials[tutorial].Started?.Invoke();
        MoveTo(tutorial, stage);
        return true;
    }

    /// <summary>Refused unless that stage is the current one.</summary>
    public bool CompleteStage(int tutorial, int stage)
    {
        if (position != (tutorial, stage))
            return false;

        MoveTo(tutorial, stage + 1);
        return true;
    }

    public void CompleteCurrentStage()
    {
        if (position is var (tutorial, stage))
            CompleteStage(tutorial, stage);
    }

    public void Skip()
    {
        if (position is var (tutorial, _))
            MoveTo(tutorial, int.MaxValue);
    }

    private void MoveTo(int tutorial, int stage)
    {
        var next = Tutorials[tutorial].Stages.ElementAtOrDefault(stage);
        position = next is null ? null : (tutorial, stage);
        StageChanged?.Invoke(next);
        if (next is null)
            Tutorials[tutorial].Ended?.Invoke();
    }
}
