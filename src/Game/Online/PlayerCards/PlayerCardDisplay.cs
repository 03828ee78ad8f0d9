using Tessaloom.Backend;
using Tessaloom.Items.Skins;
using Tessaloom.Online.Leaderboards;
using Tessaloom.Online.Records;

namespace Tessaloom.Online.PlayerCards;

/// <summary>Another player's public card: their name and numbers, Vorn in their look, their gear, and a way to their aquarium.</summary>
public sealed class PlayerCardDisplay : Singleton<PlayerCardDisplay>
{
    public const string CardTitle = "Player Card";

    /// <summary>The shown player's numeric backend id.</summary>
    public string PlayerID { get; private set; } = "";

    public required Popup Card { get; init; }

    /// <summary>Shown in place of the card for a player who has none.</summary>
    public required Popup NoCard { get; init; }

    public required Label PlayerName { get; init; }

    public required Label TotalKills { get; init; }

    public required Label Campaign { get; init; }

    public required Label CurrentGold { get; init; }

    public required Label CurrentGems { get; init; }

    /// <summary>Display-only, one a slot, in the order of <see cref="EquipmentSlot"/>.</summary>
    public required IReadOnlyList<Inventory> Gear { get; init; }

    public required SpineSkinApplicator Look { get; init; }

    public required RigImage Character { get; init; }

    public required Element CardPage { get; init; }

    public required AquariumManagerPlayerCard Aquarium { get; init; }

    /// <summary>Keeps the card underneath from being tapped while the aquarium is up.</summary>
    public required Element AquariumOverlay { get; init; }

    private Label Title => Card.Title;

    /// <summary>Fetches a player's card and shows it, or says that there is none.</summary>
    /// <param name="playerID">The player's numeric backend id, as on a board's row.</param>
    public static void Open(string playerID)
    {
        if (InstanceOrNull is { } display)
            display.StartJob(display.Fetching(playerID));
        else
            QLog.Err(LootLockerStorage.Title, QLog.TitleColor.LootLocker, "This screen has no player card to show.");
    }

    public void SetupCardAndShow(LLPlayerCard card, string playerID)
    {
        PlayerID = playerID;
        PlayerName.Text = Markup.Escape(Bounded(card.PlayerName));
        TotalKills.Text = Ui.Number(card.TotalKills);
        Campaign.Text = LeaderboardMemberInfo.ChapterStage(card.Campaign);
        CurrentGold.Text = Ui.Number(card.CurrentGold);
        CurrentGems.Text = Ui.Number(card.CurrentGems);

        Look.SkinEntries.Clear();
        string[] worn = [CheckUniqueFlippedSprite(card.SkinHatID), card.SkinBaseID, card.SkinCapeID, card.SkinEyeID,
            card.SkinMouthID, card.SkinSpikesID, card.SkinTummyID];
        foreach (var (part, id) in SkinParts.All.Zip(worn))
            Look.SkinEntries.Add(SkinEntry(part, id));
        Look.SkinEntries.Add(CardGear.HeldWeapon(Character.Rig!, card.EquippedWeaponID));
        Look.Activate();

        ToggleAquarium(false);
        NoCard.Close();
        Card.Open();
        StartJob(CardGear.Fill(Gear, card));
    }

    /// <returns>The id of the drawing of a two-sided hat that faces the way the card's Vorn does.</returns>
    public string CheckUniqueFlippedSprite(string hatID)
    {
        var facingRight = (Character.Parent?.Scale.X ?? 1) > 0;
        return Catalogue.Find<SkinItemObject>(hatID) is { HasLeftRightSprites: true } hat
            ? hat.ItemID + (facingRight ? "-r" : "-l")
            : hatID;
    }

    public void ToggleAquarium(bool toggle)
    {
        Title.Text = toggle ? PlayerName.Text + "'s Aquarium" : CardTitle;
        (Aquarium.Element.Active, AquariumOverlay.Active, CardPage.Active) = (toggle, toggle, !toggle);
        if (toggle)
            Aquarium.SetupPlayerAquarium(PlayerID);
    }

    public void CloseCard()
    {
        ToggleAquarium(false);
        Card.Close();
        NoCard.Close();
    }

    /// <summary>Another player's text, cut to what the backend itself accepts for a name.</summary>
    public static string Bounded(string? text) =>
        text is null ? "" : text.Length <= Limits.NameLength ? text
        : text[..(char.IsHighSurrogate(text[Limits.NameLength - 1]) ? Limits.NameLength - 1 : Limits.NameLength)];

    /// <summary>A part that this build does not know, or that is of another part, shows as the default.</summary>
    private string SkinEntry(SkinPart part, string id)
    {
        var skin = Catalogue.Find<SkinItemObject>(id)
            ?? (id.EndsWith("-l", StringComparison.Ordinal) || id.EndsWith("-r", StringComparison.Ordinal)
                ? Catalogue.Find<SkinItemObject>(id[..^2])
                : null);
        var known = id.Length > 0 && skin?.Part == part;
        var entry = part.Entry(known ? id : "");
        return Character.Rig!.Data.Skins.ContainsKey(entry) || Character.Rig.Data.Skins.ContainsKey(entry + "-l")
            ? entry
            : part.Entry("");
    }

    private IEnumerable<Wait> Fetching(string playerID)
    {
        var storage = LootLockerStorage.Instance;
        AlertPopupsManager.Instance.BlockInput(true, true);
        try
        {
            var fetch = StartJob(storage.RetrieveOtherPlayerCardRoutine(playerID));
            yield return Wait.Until(() => !fetch.IsRunning);
        }
        finally
        {
            AlertPopupsManager.Instance.BlockInput(false, true);
        }

        if (storage.PlayerCard is { } card)
            SetupCardAndShow(card, playerID);
        else
        {
            Card.Close();
            NoCard.Open();
        }
    }
}
