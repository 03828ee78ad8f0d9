using Tessaloom.Online.Time;

namespace Tessaloom.Progression.Cave;

/// <summary>The patrol earns gold by the server's clock, whether or not the game is running.</summary>
public sealed class VornCavePassivePatrolRewards : Component
{
    private const int SecondsPerHour = 3600;

    private LLServerTimeSpanTracker? serverTimeSpanTracker;

    public int OneHourPatrolGold { get; init; } = 5150;

    /// <summary>How much of the span has passed, from 0 to 1.</summary>
    public double Fraction => Math.Clamp(serverTimeSpanTracker?.GetTimeSpanPercentageComplete() ?? 0, 0, 1);

    /// <summary>What collecting would pay now.</summary>
    public int Gold => (int)MathF.Round((float)(Fraction * (OneHourPatrolGold * Hours)), MidpointRounding.ToEven);

    public int Hours => GetPatrolGoldHours(VornCaveManager.Instance.VornCaveData.VornCaveLevel);

    public static int GetPatrolGoldHours(int level) => level == 2 ? 8 : 6;

    public void GetPatrolRewards()
    {
        var gold = Gold;
        serverTimeSpanTracker?.SetNewEndTime(Hours * SecondsPerHour);
        QLog.Log($"You will get {gold} patrol gold.");
        var wallet = WalletInventoryManager.Instance;
        wallet.AddCurrency(wallet.GoldCurrencyObject, gold, WalletInventoryEventTypes.AddFast, saveDataLocal: true);
    }

    protected override void Awake()
    {
        serverTimeSpanTracker = Node.Find<LLServerTimeSpanTracker>();
        if (serverTimeSpanTracker is null)
            World.Log.Error("No LLServerTimeSpanTracker found!");
    }

    protected override void OnEnable() => serverTimeSpanTracker?.CreateLoadTimeSpan(Hours * SecondsPerHour);
}
