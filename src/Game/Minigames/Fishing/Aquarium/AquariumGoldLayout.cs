/*
 * Builds the popup for the gold that the aquarium's fish earn. It makes the labels, bag, buckets
 * and button, hands them to an AquariumPassiveGoldUI on the popup, and routes taps to that
 * component, which does the collecting.
 */
namespace FishingMiniGame;

internal static class AquariumGoldLayout
{
    public static Popup Build(Node parent)
    {
        var status = Ui.Text("", TextStyles.Heading);
        var rate = Ui.Text("", TextStyles.Body, TextAlign.Left);
        var accumulated = Ui.Text("", TextStyles.Strong, TextAlign.Left);
        var countdown = Ui.Text("", TextStyles.Hint);
        var bag = Ui.Tappable(Ui.Icon("items/shop/gold-medium", 170)).Named("Gold bag").Set(button => button.Sound = "sfx/coin");
        var gather = Ui.Button(ButtonStyle.Primary, "Gather");

        // The hint below speaks of both buckets, so it has to change if their number does.
        AquariumPassiveGoldUI.Bucket[] buckets = [Bucket(), Bucket()];
        var row = Ui.Row(24, buckets.Select(bucket => bucket.Button.Flexed()));

        var popup = Ui.Popup(parent, "Aquarium Gold", Ui.Column(
            24,
            status,
            Ui.Well(Ui.Row(24, bag, Ui.Column(8, accumulated, rate).Flexed())),
            countdown,
            row,
            Ui.Paragraph("Each day's gold fills a bucket. The fish stop earning while both are full.", TextStyles.Hint),
            gather));

        var view = popup.Add(new AquariumPassiveGoldUI
        {
            StatusText = status,
            GoldPerHourText = rate,
            AccumulatedGoldText = accumulated,
            CountdownText = countdown,
            GoldBag = bag,
            Buckets = buckets,
            GatherButton = gather,
            Paid = () =>
            {
                // Runs when the view calls Paid, and only adds the shower and sound.
                row.Shower("gold");
                row.World.PlaySound("sfx/reward");
            },
        });
        // Tapping any bucket does the same as Gather: one shared handler, which is not told which
        // control was used.
        foreach (var control in buckets.Select(bucket => (Control)bucket.Button).Append(gather))
            control.onUp = view.CollectBucketsGold;
        return popup;
    }

    private static AquariumPassiveGoldUI.Bucket Bucket()
    {
        var (picture, amount) = (Ui.Icon("fishing/tackle/bucket-empty", 220), Ui.Text("", TextStyles.Heading));
        // The picture and the label are returned beside the button so that the view can change
        // them later.
        return new(Ui.Tappable(Ui.Tile(Ui.Column(4, picture, amount))), picture, amount);
    }
}
