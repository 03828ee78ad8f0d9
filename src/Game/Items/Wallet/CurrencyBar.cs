namespace Tessaloom.Items.Wallet;

/// <summary>The balances along the top of the menus.</summary>
public sealed class CurrencyBar : Stack
{
    private readonly Element[] regular;
    private readonly Element candy;

    /// <param name="flyLayer">Where flying coins are drawn: over everything that can pay out.</param>
    public CurrencyBar(Element flyLayer)
        : base(Axis.Horizontal)
    {
        regular =
        [
            Counter("energy", out _, out var energyAmount).Flexed(0.72f),
            Counter("gold", out var goldIcon, out var goldAmount).Flexed(1.1f),
            Counter("gem", out var gemIcon, out var gemAmount).Flexed(),
        ];
        candy = Counter("candy", out _, out var candyAmount).Wide(300).Hidden();
        (Gap, Along) = (22, Align.End);
        this.With([.. regular, candy]);

        Add(new WalletInventoryListener
        {
            EnergyAmount = energyAmount,
            GoldAmount = goldAmount,
            GemAmount = gemAmount,
            HalloweenGummyCandyAmount = candyAmount,
        });
        flyLayer.Add(new AddCurrencyAnimator { GoldCounterPosition = goldIcon, GemsCounterPosition = gemIcon });
    }

    /// <summary>Shows the seasonal candy in place of the three regular balances.</summary>
    public void ShowCandy(bool shown)
    {
        candy.Active = shown;
        foreach (var counter in regular)
            counter.Active = !shown;
    }

    private static Image Counter(string icon, out Image picture, out Label amount) =>
        Ui.Pill(Ui.Text("", TextStyles.Strong.Sized(36), TextAlign.Right).As(out amount)).Tall(66).Padded(new Insets(66, 0, 22, 0))
            .With(Ui.Icon(icon, 70).At(Anchor.Left, -8).As(out picture));
}
