/*
 * Keeps one integer for each tutorial, which the onboarding managers read and write by field name.
 */
namespace Tessaloom.Menus.Onboarding;

/// <summary>Which tutorials the player has finished: 1 for each.</summary>
public sealed class TutorialsManagerData : IntRecord<TutorialsManagerData>
{
    /// <summary>
    /// These names are the keys passed to LoadInt and SaveInt, so renaming a field changes its key.
    /// </summary>
    public int S02MainMenu_Tut01OnboardingHowToPlay;
    public int S03Gameplay_Tut01OnboardingHowToPlay;
    public int S02MainMenu_Tut02OnboardingMainCampaignLootboxRewards;
    public int S02MainMenu_TutOthers01RedeemArcadesFreeKeyItemCouponGIPCard;

    public static bool IsFinished(string fieldName) => LoadInt(fieldName) == 1;

    public static void Finish(string fieldName) => SaveInt(fieldName, 1, addValue: false);
}
