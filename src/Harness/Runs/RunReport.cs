using ProgressionSystem;

namespace Tessaloom.Harness;

/// <summary>How a run went.</summary>
/// <param name="Crowd">The mobs in view, averaged over the run.</param>
public sealed record RunReport(bool Won, float Seconds, int Level, int Kills, int Gold, float Health, float MaximumHealth, float Crowd)
{
    /// <summary>Lets a bot play the run that has begun to its end.</summary>
    public static RunReport Play(HeadlessGame game, Bot bot)
    {
        var (began, level, health) = (game.World.Clock.Time, game.Level, game.PlayerHealth);
        var counts = new List<int>();
        bot.PlayUntil(CountMobs);
        var run = RunVariables.Current;
        return new RunReport(
            level.HasEnded && game.Player.IsAlive, (float)(game.World.Clock.Time - began), run.Level.Value, run.MobsKilled.Value,
            run.GoldEarned.Value, health.CurrentHealth, health.MaximumHealth, (float)counts.DefaultIfEmpty().Average());

        bool CountMobs()
        {
            if (game.World.Clock.Time >= began + counts.Count)
                counts.Add(game.MobsInView());
            return false;
        }
    }

    public override string ToString() =>
        $"{(Won ? "won " : "lost")} after {Seconds,3:0} s, level {Level,2}, {Kills,4} kills, {Gold,4} gold, "
        + $"health {Health:0}/{MaximumHealth:0}, {Crowd:0} mobs in view";
}
