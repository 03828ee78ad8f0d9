namespace FishingMiniGame;

/// <summary>The top of both fishing rooms: the way back, the title and the player's gold.</summary>
internal sealed class RoomBar(Price gold) : Component
{
    public static Stack Build(string title, Action back)
    {
        var gold = Ui.Price("gold");
        var bar = Ui.Row(24, Ui.BackButton(back), Ui.Text(title, TextStyles.Title, TextAlign.Left).Flexed(), Ui.Pill(gold));
        bar.Add(new RoomBar(gold));
        return bar;
    }

    protected override void Awake() => Listen<WalletInventoryEvent>(_ =>
    {
        Refresh();
        gold.Punch();
    });

    protected override void Start() => Refresh();

    private void Refresh() =>
        gold.Amount.Text = Ui.Number(WalletInventoryManager.Instance.GetCurrency(WalletInventoryManager.Instance.GoldCurrency));
}
