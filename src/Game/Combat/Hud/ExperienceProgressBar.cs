namespace Tessaloom.Combat.Hud;

/// <summary>Shows on its bar how far the present level has come.</summary>
public sealed class ExperienceProgressBar : Component
{
    private float target;

    public required ProgressionSystem.Progression Progression { get; init; }

    private Bar Bar => (Bar)Node;

    protected override void OnEnable()
    {
        UpdateBar();
        Bar.Value = target;
        Progression.Progressed += UpdateBar;
    }

    protected override void OnDisable() => Progression.Progressed -= UpdateBar;

    protected override void Update() =>
        Bar.Value = target < Bar.Value ? target : Maths.MoveTowards(Bar.Value, target, 1.5f * World.Clock.RealDeltaTime);

    private void UpdateBar()
    {
        if (Progression.NextLevelExperience > 0)
        {
            target = (float)Progression.LevelExperience / Progression.NextLevelExperience;
            return;
        }

        // There is no next level to slide towards.
        Bar.Value = target = 1;
    }
}
