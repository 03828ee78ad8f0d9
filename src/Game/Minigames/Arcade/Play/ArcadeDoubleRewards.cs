namespace Arcade;

/// <summary>A way to be paid a game's tickets a second time.</summary>
public abstract class ArcadeDoubleRewards : Component
{
    public required ArcadeGameManager GameManager { get; init; }

    public required Label TicketsReward { get; init; }

    protected void PayAgain()
    {
        TicketsReward.Text = $"{GameManager.TicketsEarned} (x2)";
        ArcadeWallet.AddTickets(GameManager.TicketsEarned);
    }
}
