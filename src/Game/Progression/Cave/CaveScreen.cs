/*
 * Draws the cave's level and the patrol's gold into labels, a bar and furniture, and carries out
 * the collect and upgrade actions. Level and price come from VornCaveManager and the takings from
 * Patrol, so no progress is held here. Awake draws the level part alone; the patrol part changes
 * when ShowPatrol is called, which Collect also does.
 */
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
        // A full span overrides the text passed in. Otherwise the line break and indent in it
        // become one space, to fit a single line.
        Countdown.Text = Patrol.Fraction >= 1 ? "The patrol is back!" : timeLeft.Replace("\n   ", " ");
    }

    public void Collect()
    {
        // Must be read before GetPatrolRewards, which sets a new end time and so changes what Gold
        // returns. The shower is capped: 12 gold gives 12 pieces, 5150 gives 30.
        var earned = Patrol.Gold;
        Patrol.GetPatrolRewards();
        ShowPatrol("");
        World.PlaySound("sfx/coin");
        Progress.Shower("gold", Math.Min(earned, 30));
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

        World.PlaySound("sfx/level-up");
        Promise.Shower("star");
    }

    protected override void Awake() => ShowLevel();

    private void ShowLevel()
    {
        var manager = VornCaveManager.Instance;
        var (level, cost) = (manager.VornCaveData.VornCaveLevel, manager.NextUpgradeCost);
        // Levels count from 1 and the list from 0. With three looks, level 5 is clamped to 3 and
        // takes index 2, while the label still shows level 5.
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
}
