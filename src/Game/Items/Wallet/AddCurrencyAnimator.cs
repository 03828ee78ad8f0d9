/*
 * Animates a payout with icons from a fixed pool: Awake fills the queue, Fly takes an icon out,
 * and its landing puts it back. Each landing adds a share to the number written on the counter,
 * without asking the wallet. The icons under way are counted by currency id, and when a count is
 * down to zero an AddFast event makes the currency bar redraw from the real balance.
 */
namespace Tessaloom.Items.Wallet;

/// <summary>Flies coins or gems from a button to their counter, which climbs as each one lands.</summary>
public sealed class AddCurrencyAnimator : Singleton<AddCurrencyAnimator>
{
    private const int CurrencyIconPool = 40;
    private const float IconSize = 76;
    private const float Spread = 150;
    private const float MinAnimDuration = 0.55f;
    private const float MaxAnimDuration = 1.05f;

    private readonly Queue<Image> currencyIconQueue = [];
    private readonly Dictionary<string, int> inFlight = [];

    public required Element GemsCounterPosition { get; init; }

    public required Element GoldCounterPosition { get; init; }

    private Element Layer => (Element)Node;

    /// <summary>Shows an amount that was added as <see cref="WalletInventoryEventTypes.AddAnimated"/>.</summary>
    public void Animate(InventoryItem currency, int iconCount, Element? start, int amount)
    {
        var id = currency.ItemID;
        var counter = id == CurrencyIds.Gems ? GemsCounterPosition : id == CurrencyIds.Gold ? GoldCounterPosition : null;
        // A currency without a counter flies nothing, and a drained pool shortens the flight
        // instead of making Dequeue throw.
        var flying = counter is null ? 0 : Math.Min(iconCount, currencyIconQueue.Count);
        inFlight[id] = inFlight.GetValueOrDefault(id) + flying;
        // With nothing under way no landing would send the closing event, so it goes out now. If
        // earlier icons of this currency are still flying, the last of them sends it.
        if (inFlight[id] == 0)
            WalletInventoryEvent.Trigger(WalletInventoryEventTypes.AddFast, id);

        // The division drops the remainder: 100 over 30 icons gives 3 each, so the counter climbs
        // by 90 and the closing redraw supplies the other 10. Zero icons never reach the division.
        for (var i = 0; i < flying; i++)
            Fly(currency, CenterOf(start ?? Layer), counter!, amount / iconCount);
    }

    protected override void Awake()
    {
        base.Awake();
        for (var i = 0; i < CurrencyIconPool; i++)
            currencyIconQueue.Enqueue(
                Layer.AddChild(new Image().Sized(IconSize).At(Anchor.TopLeft, -IconSize / 2, -IconSize / 2).Hidden()));
    }

    private Vector2 CenterOf(Element element) => Layer.ToLocal(element.ScreenRect.Center);

    private void Fly(InventoryItem currency, Vector2 from, Element counter, int value)
    {
        var icon = currencyIconQueue.Dequeue();
        (icon.Sprite, icon.Active) = (currency.Icon, true);
        icon.LocalPosition = from + new Vector2(World.Random.Range(-Spread, Spread), 0);
        icon.PopIn();
        icon.MoveTo(CenterOf(counter), World.Random.Range(MinAnimDuration, MaxAnimDuration), Ease.InBack).Then(() =>
        {
            icon.Active = false;
            currencyIconQueue.Enqueue(icon);
            counter.Punch(0.3f);
            Land(currency.ItemID, value);
        });
    }

    private void Land(string id, int value)
    {
        var bar = WalletInventoryListener.Instance;
        var (label, sound) = id == CurrencyIds.Gems ? (bar.GemAmount, "sfx/gem") : (bar.GoldAmount, "sfx/coin");
        // The sum is made as a long, so that a counter near the top of the int range stops there
        // instead of wrapping round to a negative number.
        label.Text = WalletInventoryListener.FormatCurrency(
            int.CreateSaturating((long)WalletInventoryListener.UnformatCurrency(label.Text) + value));
        World.PlaySound(sound);
        if (--inFlight[id] == 0)
            WalletInventoryEvent.Trigger(WalletInventoryEventTypes.AddFast, id);
    }
}
