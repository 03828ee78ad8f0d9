/*
 * Hands out a fixed set of boss bars and switches the strip between experience and bosses. A
 * boss's BossHealthBarLink asks for a bar, which hides the experience bar and binds the first bar
 * without a Health. From then on Update has each bar refresh its figures, while the bar moves its
 * own fill.
 */
using Tessaloom.Combat.Mobs;
using Tessaloom.Kit;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Hud;

/// <summary>The strip that shows the experience bar until the first boss, and the bosses' bars from then on.</summary>
public sealed class BossesHealthBarManager : KitSingleton<BossesHealthBarManager>
{
    private static readonly Vector2 DefaultIconSize = new(65);
    /// <summary>
    /// Y is negated when applied, so 2.5 here becomes an offset of -2.5.
    /// </summary>
    private static readonly Vector2 DefaultIconPosition = new(50, 2.5f);

    public required Element PlayerXPBar { get; init; }

    public required Element BossesHealthBarGroup { get; init; }

    public required Sprite DefaultBossIcon { get; init; }

    /// <summary>A bar, once taken, is kept for the rest of the run.</summary>
    public required IReadOnlyList<BossBar> BossesProgressBar { get; init; }

    /// <summary>
    /// The strip turns to the bosses before a bar is looked for. When all are taken the caller gets
    /// null, and the bosses' group is shown all the same.
    /// </summary>
    public BossBar? LinkToBossHealthProgressBar(Health health)
    {
        HideAllProgressBars();
        ShowBossesHealthBarGroup();
        if (BossesProgressBar.FirstOrDefault(bar => bar.Health is null) is not { } free)
            return null;

        (free.Health, free.Active) = (health, true);
        SetIcon(free.Icon, health.Node.Find<WaveProgressionMobHandler>()?.EnemyItemObject);
        return free;
    }

    public void HideAllProgressBars() => PlayerXPBar.Alpha = BossesHealthBarGroup.Alpha = 0;

    public void ShowPlayerXPBar() => PlayerXPBar.Alpha = 1;

    public void ShowBossesHealthBarGroup() => BossesHealthBarGroup.Alpha = 1;

    public void UpdateBossesProgressBarText()
    {
        for (var i = 0; i < BossesProgressBar.Count; i++)
            BossesProgressBar[i].UpdateText();
    }

    protected override void Awake()
    {
        base.Awake();
        HideAllProgressBars();
        ShowPlayerXPBar();
    }

    protected override void Update() => UpdateBossesProgressBarText();

    private void SetIcon(Image icon, EnemyItemObject? enemy)
    {
        // Only boss battles and ventures show a boss's own icon; other modes use the default even
        // if the enemy has one.
        var showsOwn = GameMode.Instance.CurrentGameMode is GameModeTypes.BossesBattle or GameModeTypes.VentureExploration;
        var (sprite, size, position) = showsOwn && enemy?.HealthBarIcon is { } own
            ? (own, enemy.HealthBarIconSize, enemy.HealthBarIconPosition)
            : (DefaultBossIcon, DefaultIconSize, DefaultIconPosition);
        // An own icon with no size set keeps its sprite but takes the default size and position,
        // as it would otherwise be drawn at zero size.
        if (size == Vector2.Zero)
            (size, position) = (DefaultIconSize, DefaultIconPosition);

        (icon.Sprite, icon.Width, icon.Height, icon.Offset) = (sprite, size.X, size.Y, position with { Y = -position.Y });
    }
}
