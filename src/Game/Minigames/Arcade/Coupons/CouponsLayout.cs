/*
 * Builds the coupon page: a count of arcade games played above a scrolling list. The count is
 * written each time the page is shown, and ArcadeRewardsManager fills the list by calling Coupon
 * once per reward entry. Each call returns a complete, still blank slip, whose ArcadeRewardCoupon
 * fills it in before it joins the list.
 */
namespace Arcade;

/// <summary>The coupons, as one element that can be put anywhere.</summary>
internal static class CouponsLayout
{
    public static Element Build()
    {
        var list = Ui.Column(16).Padded(0, 8);
        var played = Ui.Text("", TextStyles.Heading.In(Palette.Gold));
        var page = Ui.Column(
            14,
            Ui.Row(16, Ui.Icon("arcade", 84), Ui.Text("Arcade games played", TextStyles.Heading), played),
            Ui.Scroll(list)).Padded(24, 20);

        page.Add(new Hooks { Shown = () => played.Text = $"{ArcadeManager.Instance.ArcadeGamesData.TotalPlayedTimes}" });
        page.Add(new ArcadeRewardsManager { CouponTemplate = Coupon, RewardCouponsContent = list });
        return page;
    }

    /// <summary>
    /// Must build new elements on every call, because each coupon changes its own labels, button
    /// and stamp.
    /// </summary>
    private static ArcadeRewardCoupon Coupon()
    {
        var slots = Ui.Row(10);
        var names = Ui.Paragraph("", TextStyles.Strong, TextAlign.Left).Flexed();
        var label = Ui.Text("", TextStyles.Tag.In(Palette.Cream));
        var redeem = Ui.Button(ButtonStyle.Primary, Ui.Text("Redeem")).Wide(220).Padded(new Insets(16, 8, 16, 20));
        var stamp = Ui.Frame(Ui.Text("REDEEMED", TextStyles.Strong.In(Palette.Mint)).Set(text => text.Rotation = -12));
        var shade = new Image { Sprite = Art.Sprite("arcade/hall/coupon"), Tint = Palette.Night.WithAlpha(0.6f) }.At(Anchor.Fill);
        // The shade comes after the texts and button to dim them, and the stamp after the shade to
        // stay bright. Button and stamp share one position because the coupon shows just one of
        // them at a time.
        var slip = new Image().Sized(920, 250).With(
            Ui.Column(4, Ui.Row(18, slots, names).Tall(132), label).Sized(530, 184).At(Anchor.TopLeft, 62, 30),
            redeem.At(Anchor.Center, 312, -4),
            shade,
            stamp.At(Anchor.Center, 312, -4));

        return slip.Add(new ArcadeRewardCoupon
        {
            CouponTypeBackground = slip,
            Label = label,
            RewardNames = names,
            RewardItemsGroup = slots,
            DarkOverlay = shade,
            LabelRedeemed = stamp,
            RedeemButton = redeem,
        });
    }
}
