namespace Tessaloom.Items.Shop;

/// <summary>
/// The shop record: two daily counters, and a flag for each pack and single skin, which holds 1 once it is bought. The
/// names are part of the save format and of the catalogue.
/// </summary>
public sealed class ShopManagerData : IntRecord<ShopManagerData>
{
    public int DailyGemsRewardedVideoWatched, DailyGoldRewardedVideoWatched;

    public int
        MonochromeSkinsPackBought, DarkBeastSkinsPackBought, HatsPack01Bought, ArmoredVornSkinsPackBought,
        FunnySkinsPackBought, SnapbackOrangeSkullBought, SnapbackSBRVornBought, GreenProtectorSkinsPackBought,
        DarkFigureSkinsPackBought, FancyFedoraHatsPackBought, TheDetectivePackBought, TheMafiaPackBought,
        TheAgentPackBought, HalloweenCreepyEyesPackBought, HalloweenPumpkinHeadBought, CNYFestiveOutfitPackBought,
        CNYFestiveLionHeadBought, ChristmasSantaClausPackBought, OktoberfestFedoraBought, HalloweenEyesPackBought,
        HalloweenSpikesBlackSharpBought, HalloweenSpikesSpeedBought;

    public int
        BuildHat06Snapback01KidVorn, BuildHat07Snapback02LittleHorns, BuildEye11Funny1, BuildEye12Funny2, BuildBase07Red,
        BuildBase06Mech, BuildSpikes06MechGrey, BuildMouth03Mech, BuildEye10Mech, BuildCape16Shadow, BuildMouth04Ghoul,
        BuildCape07Ninja01, BuildCape10Ninja04, BuildCape12Ninja06, BuildCape13Ninja07, BuildEye13Mask1, BuildEye14Mask2,
        BuildHat22HoodPitchblack, BuildCape15BlueBlackW, BuildCape09Ninja03, BuildCape08Ninja02, BuildCape11Ninja05,
        BuildBase08Yellow, BuildHat24GeometricMask, BuildHat21SharkHead, BuildCape14Ninja08, BuildHat23OrcaHead,
        BuildEye15Mask3;

    public static bool IsFlag(string name) =>
        HasField(name) && name is not (nameof(DailyGemsRewardedVideoWatched) or nameof(DailyGoldRewardedVideoWatched));
}
