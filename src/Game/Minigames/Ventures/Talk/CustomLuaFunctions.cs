/*
 * Gives conversation scripts a table of named functions, which RegisterWith enters into a sandbox.
 * Queries read the two venture records; commands change those records, which save themselves, or
 * add currency, write to the log or open the shop. Gifts are also announced with a sound and a
 * toast. Scripts call the functions by their keys, so renaming a key breaks the scripts that use
 * it.
 */
using Tessaloom.Kit.Dialogue;

namespace Venture;

/// <summary>All that a conversation's script can ask of the game or do to it.</summary>
public sealed class CustomLuaFunctions(LuaSandbox lua) : Component
{
    /// <summary>
    /// The names scripts use for currencies, matched to catalogue ids. A currency missing here
    /// cannot be given through AddCurrency.
    /// </summary>
    private static readonly Dictionary<string, string> Currencies = new()
    {
        ["GoldCurrencyObject"] = CurrencyIds.Gold,
        ["GemsCurrencyObject"] = CurrencyIds.Gems,
        ["OldTabletCurrencyObject"] = CurrencyIds.OldTablet,
        ["ArcadeGameTokenCurrencyObject"] = CurrencyIds.ArcadeGameToken,
        ["ArcadeTicketCurrencyObject"] = CurrencyIds.ArcadeTicket,
        ["HalloweenGummyCandyCurrencyObject"] = CurrencyIds.HalloweenGummyCandy,
    };

    /// <summary>
    /// The lambdas reach for the records when called, not when the table is built, so the table
    /// does not need VentureManager to exist yet. The four queries on DizUzarez's state each test
    /// one value from 0 to 3, so exactly one holds: with the joke told and the story unfinished the
    /// state is 1, and only IsBusy is true.
    /// </summary>
    public static IReadOnlyDictionary<string, Delegate> Functions { get; } = new Dictionary<string, Delegate>
    {
        ["DebugLog"] = (string message) => World.Current.Log.Info(message),
        ["AddCurrency"] = AddCurrency,
        ["SaveDuvedezi_IsMainStoryComplete"] = () => Castle.MainStoryComplete,
        ["SaveDuvedezi_DizUzarez_TellJoke"] = () => Castle.GetDizUzarezConvoState() == 0,
        ["SaveDuvedezi_DizUzarez_JokeTold"] = () => Castle.DizUzarezJokeTold(),
        ["SaveDuvedezi_DizUzarez_IsBusy"] = () => Castle.GetDizUzarezConvoState() == 1,
        ["SaveDuvedezi_DizUzarez_GiveItem"] = () => Castle.GetDizUzarezConvoState() == 2,
        ["SaveDuvedezi_DizUzarez_ItemGiven"] = () => Castle.DizUzarezItemGiven(),
        ["SaveDuvedezi_DizUzarez_WishLuck"] = () => Castle.GetDizUzarezConvoState() == 3,
        ["SaveDuvedezi_DivirarUrodovo_IsWiseWordsTold"] = () => Castle.DivirarUrodovoPreConvo,
        ["SaveDuvedezi_DivirarUrodovo_IsItemGiven"] = () => Castle.DivirarUrodovoPostConvo,
        ["SaveDuvedezi_DivirarUrodovo_WiseWordsTold"] = () => Castle.DivirarUrodovoWiseWordsTold(),
        ["SaveDuvedezi_DivirarUrodovo_ItemGiven"] = () => Castle.DivirarUrodovoItemGiven(),
        ["SaveDuvedezi_OpenMoonlightingMerchantShopPanel"] = () =>
            VentureMenuManager.Instance.ToggleMoonlightingMerchantShopPanel(true),
        ["SaveDuvedezi_Duvedezi_DuvedeziConvoState"] = () => Castle.GetDuvedeziConvoState(),
        ["SaveDuvedezi_Duvedezi_FirstTimeTalk"] = () => Castle.DuvedeziFirstTimeTalk(),
        ["SaveDuvedezi_Duvedezi_OnDroppedItemFound"] = () => Castle.DuvedeziOnDroppedItemFound(),
        ["SaveDuvedezi_Duvedezi_SecondTimeTalk"] = () => Castle.DuvedeziSecondTimeTalk(),
        ["SaveDuvedezi_Duvedezi_OnHighScoreRewardGiven"] = () => Castle.DuvedeziOnHighScoreRewardGiven(),
        ["VUDEArcade_BossRoom_MoonlightingMerchant_GiveItem"] = () => Arcade.GetMoonlightingMerchantConvoState() == 0,
        ["VUDEArcade_BossRoom_MoonlightingMerchant_ItemGiven"] = () =>
        {
            // Adds the artifact, sets the flag and saves; the announcement only tells the player.
            // Its amount of 1 repeats the one in that method, so the two must change together.
            Arcade.MoonlightingMerchantItemGiven();
            Announce(Catalogue.Get<ArtifactItemObject>(VentureGameData_VUDEArcade.MerchantGift), 1);
        },
        ["VUDEArcade_VUDEGrunt_ChocoBar_GiveItem"] = () => Arcade.GetVUDEGruntChocoBarConvoState() == 0,
        ["VUDEArcade_VUDEGrunt_ChocoBar_ItemGiven"] = () =>
        {
            // Here too the tablet is added and recorded first, and the announced amount has to
            // match what the method adds.
            Arcade.VUDEGruntChocoBarItemGiven();
            Announce(WalletInventoryManager.Instance.OldTabletCurrencyObject, 1);
        },
    };

    private static VentureGameData_SaveDuvedezi Castle => VentureManager.Castle;

    private static VentureGameData_VUDEArcade Arcade => VentureManager.Arcade;

    /// <summary>
    /// Static, so a sandbox can be given the functions without this component; it returns the same
    /// sandbox for use in a larger expression.
    /// </summary>
    public static LuaSandbox RegisterWith(LuaSandbox lua)
    {
        foreach (var (name, function) in Functions)
            lua.Register(name, function);

        return lua;
    }

    protected override void OnEnable() => RegisterWith(lua);

    /// <summary>
    /// The quantity arrives as a double and is cut, not rounded, to a whole number: 2.9 adds 2, and
    /// 0.5 adds nothing.
    /// </summary>
    private static void AddCurrency(string reference, double quantity)
    {
        // An unknown name is logged and nothing is given or announced, but no exception reaches
        // the script.
        if (!Currencies.TryGetValue(reference, out var id))
        {
            World.Current.Log.Error("Currency type not found..");
            return;
        }

        var currency = Catalogue.Get<CurrencyItemObject>(id);
        WalletInventoryManager.Instance.AddCurrency(
            currency, (int)quantity, WalletInventoryEventTypes.AddFast, saveDataLocal: true);
        // Uses the same cut as the wallet call, so the toast shows the amount that was asked of
        // the wallet.
        Announce(currency, (int)quantity);
    }

    /// <summary>
    /// Only shows the gift and adds nothing, so call it after the giving. Taking the base item type
    /// lets artifacts and currencies share it.
    /// </summary>
    private static void Announce(InventoryItemObject gift, int amount)
    {
        World.Current.PlaySound("sfx/reward");
        AlertPopupsManager.Instance.ToastBadgeAchievementMessage(
            "Gift received", $"{gift.ItemName} x{Ui.Number(amount)}", gift.Icon);
    }
}
