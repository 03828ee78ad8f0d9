/*
 * Records two gifts of the arcade and hands them over. Each ItemGiven method adds the gift, sets
 * its flag and saves, and the state getters give 0 before that and 1 after. The giving methods do
 * not look at the flag themselves, so a script must ask for the state first.
 */
using Tessaloom.Items.Keepsakes;

namespace Venture;

/// <summary>Which of the arcade's two gifts have been handed over.</summary>
public sealed class VentureGameData_VUDEArcade
{
    [DataId(typeof(ArtifactItemObject))]
    public const string MerchantGift = "MAMiniToyRex";

    private static readonly Saver Saver =
        new("Venture Manager: VUDE Arcade", nameof(VentureGameData_VUDEArcade), nameof(VentureManager)) { Always = true };

    public bool MoonlightingMerchantPreConvo { get; set; }

    public bool VUDEGruntChocoBarPreConvo { get; set; }

    public int GetMoonlightingMerchantConvoState() => MoonlightingMerchantPreConvo ? 1 : 0;

    public int GetVUDEGruntChocoBarConvoState() => VUDEGruntChocoBarPreConvo ? 1 : 0;

    public void MoonlightingMerchantItemGiven()
    {
        // The gift comes before the flag, so if adding it throws, it does not count as given.
        ArtifactsInventoryManager.Instance.AddArtifactByItemID(MerchantGift, 1, saveDataLocal: true);
        MoonlightingMerchantPreConvo = true;
        Save();
    }

    public void VUDEGruntChocoBarItemGiven()
    {
        var wallet = WalletInventoryManager.Instance;
        wallet.AddCurrency(wallet.OldTabletCurrencyObject, 1, WalletInventoryEventTypes.AddFast, saveDataLocal: true);
        VUDEGruntChocoBarPreConvo = true;
        Save();
    }

    /// <summary>
    /// Where Take is not used, the fallback writes the current flags as they stand; unlike the
    /// castle's Load, it resets nothing.
    /// </summary>
    public void Load() => Saver.Load<VentureGameData_VUDEArcade>(Take, Save);

    public void Save() => Saver.Save(this);

    private void Take(VentureGameData_VUDEArcade stored)
    {
        MoonlightingMerchantPreConvo = stored.MoonlightingMerchantPreConvo;
        VUDEGruntChocoBarPreConvo = stored.VUDEGruntChocoBarPreConvo;
    }
}
