using Tessaloom.Progression.RewardTracks;

namespace Arcade;

/// <summary>The list of coupons, made afresh each time it is shown so that new games count.</summary>
public sealed class ArcadeRewardsManager : Component
{
    public required Func<ArcadeRewardCoupon> CouponTemplate { get; init; }

    public required Element RewardCouponsContent { get; init; }

    public void CreateRewardCoupons()
    {
        RewardCouponsContent.DestroyChildren();
        foreach (var (index, entry) in ArcadeFreeRewardsLootboxRewardsProgression.Instance.RewardsDataObject.RuntimeLootboxRewards.Index())
        {
            var coupon = CouponTemplate();
            coupon.SetupRewardCoupon(entry, index);
            RewardCouponsContent.AddChild(coupon.Node);
        }
    }

    protected override void OnEnable() => CreateRewardCoupons();
}
