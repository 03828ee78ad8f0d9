using ProgressionSystem;
using Tessaloom.Kit.Events;

namespace Tessaloom.Combat.Weapons.LevelUp;

/// <summary>Tracks the player's experience, and turns each level gained into a draw of cards.</summary>
public sealed class XP : Component
{
    private bool resetProgression = true;

    public event Action? OnLevelUpEvent;

    public required ProgressionSystem.Progression PlayerXPProgression { get; init; }

    public required IntVariable PlayerXPLevel { get; init; }

    public static void GetPossibleUpgrades() => EquipWeaponAbility.Instance.PresentAbilityUpgradesSelection();

    // Experience that flies in after the win must not put cards over the victory screen.
    protected override void Awake() => Listen<EngineEvent>(news => Enabled = news.EventType != EngineEventTypes.LevelComplete);

    // Tracking starts first: it climbs to the starting level, which earns no card.
    protected override void OnEnable()
    {
        PlayerXPProgression.StartTracking(resetProgression);
        PlayerXPLevel.Changed += OnLevelChanged;
        resetProgression = false;
    }

    protected override void OnDisable()
    {
        PlayerXPProgression.StopTracking();
        PlayerXPLevel.Changed -= OnLevelChanged;
    }

    private void OnLevelChanged()
    {
        OnLevelUpEvent?.Invoke();
        GetPossibleUpgrades();
    }
}
