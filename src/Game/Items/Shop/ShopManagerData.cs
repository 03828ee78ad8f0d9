namespace Tessaloom.Items.Shop;

/// <summary>The shop record: two daily counters, and a flag for each skin and pack that can be bought.</summary>
public static partial class ShopManagerData
{
    public const string DailyGemsRewardedVideoWatched = nameof(DailyGemsRewardedVideoWatched);
    public const string DailyGoldRewardedVideoWatched = nameof(DailyGoldRewardedVideoWatched);

    /// <summary>These names are part of the save format.</summary>
    public static IReadOnlyList<string> Flags { get; } =
    [
        "MonochromeSkinsPackBought", "DarkBeastSkinsPackBought", "HatsPack01Bought", "ArmoredVornSkinsPackBought",
        "FunnySkinsPackBought", "SnapbackOrangeSkullBought", "SnapbackSBRVornBought", "GreenProtectorSkinsPackBought",
        "DarkFigureSkinsPackBought", "FancyFedoraHatsPackBought", "TheDetectivePackBought", "TheMafiaPackBought",
        "TheAgentPackBought", "HalloweenCreepyEyesPackBought", "HalloweenPumpkinHeadBought", "CNYFestiveOutfitPackBought",
        "CNYFestiveLionHeadBought", "ChristmasSantaClausPackBought", "OktoberfestFedoraBought", "HalloweenEyesPackBought",
        "HalloweenSpikesBlackSharpBought", "HalloweenSpikesSpeedBought",

        "BuildHat06Snapback01KidVorn", "BuildHat07Snapback02LittleHorns", "BuildEye11Funny1", "BuildEye12Funny2", "BuildBase07Red",
        "BuildBase06Mech", "BuildSpikes06MechGrey", "BuildMouth03Mech", "BuildEye10Mech", "BuildCape16Shadow", "BuildMouth04Ghoul",
        "BuildCape07Ninja01", "BuildCape10Ninja04", "BuildCape12Ninja06", "BuildCape13Ninja07", "BuildEye13Mask1", "BuildEye14Mask2",
        "BuildHat22HoodPitchblack", "BuildCape15BlueBlackW", "BuildCape09Ninja03", "BuildCape08Ninja02", "BuildCape11Ninja05",
        "BuildBase08Yellow", "BuildHat24GeometricMask", "BuildHat21SharkHead", "BuildCape14Ninja08", "BuildHat23OrcaHead",
        "BuildEye15Mask3",
    ];

    public static bool IsFlag(string name) => Flags.Contains(name);
}
