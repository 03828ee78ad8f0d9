using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Progression.Cave;

/// <summary>Shows the cave at its level and the patrol's takings, and answers their two buttons.</summary>
public sealed class CaveScreen : Component
{
    public required VornCavePassivePatrolRewards Patrol { get; init; }

    public required Node Furniture { get; init; }

    public required Label Title { get; init; }

    public required Label Level { get; init; }

    public required Price Takings { get; init; }

    public required Bar Progress { get; init; }

    public required Label Countdown { get; init; }

    public required Label Promise { get; init; }

    public required Button Upgrade { get; init; }

    public required Price UpgradePrice { get; init; }

    public void ShowPatrol(string timeLeft)
    {
        Takings.Amount.Text = Ui.Number(Patrol.Gold);
        Progress.Value = (float)Patrol.Fraction;
        Countdown.Text = Patrol.Fraction >= 1 ? "The patrol is back!" : timeLeft.Replace("\n   ", " ");
    }

    public void Collect()
    {
        Patrol.GetPatrolRewards();
        ShowPatrol("");
        Celebrate("sfx/coin", "ui/icons/gold", new Vector2(0, -3));
    }

    public void LevelUp()
    {
        if (!VornCaveManager.Instance.LevelUpVornCave())
            return;

        // The patrol takes the length of its span from the level when it is enabled.
        Patrol.Enabled = false;
        Patrol.Enabled = true;
        ShowLevel();
        foreach (var piece in Furniture.Children)
            piece.PopIn(seconds: World.Random.Range(0.4f, 0.9f));

        Celebrate("sfx/level-up", "ui/icons/star", Vector2.Zero);
    }

    protected override void Awake() => ShowLevel();

    private void ShowLevel()
    {
        var manager = VornCaveManager.Instance;
        var (level, cost) = (manager.VornCaveData.VornCaveLevel, manager.NextUpgradeCost);
        var look = manager.Cave.Levels[Math.Clamp(level, 1, manager.Cave.Levels.Count) - 1];
        Furniture.DestroyChildren();
        look.Furnish(Furniture);
        (Title.Text, Level.Text) = (look.Name, $"Cave Lv. {level}");
        Promise.Text = cost is null
            ? "There is no finer cave anywhere."
            : $"Furniture and {VornCavePassivePatrolRewards.GetPatrolGoldHours(level + 1)}-hour patrols.";
        Upgrade.Style = cost is null ? ButtonStyle.Muted : ButtonStyle.Secondary;
        UpgradePrice.Show(cost is null ? null : Ui.IconSprite("gem"), cost ?? 0);
        if (cost is null)
            UpgradePrice.Amount.Text = "Max";
    }

    private void Celebrate(string sound, string sprite, Vector2 at)
    {
        World.PlaySound(sound);
        var shower = new ParticleStyle(Art.Sprite(sprite))
        {
            Lifetime = (0.8f, 1.3f),
            Speed = (5, 11),
            Angle = (55, 125),
            Size = (0.35f, 0.6f),
            EndScale = 0.7f,
            Gravity = -12,
            Spin = 200,
        };
        Bursts.Emit(shower, at, 26);
    }
}
