/*
 * Proves that the content check names every kind of fault it is meant to find. BrokenContent
 * copies the real content to a temporary folder, damages the copy, runs the check once and keeps
 * the list of faults, which the tests then only read. Each row of the theory looks for one fault
 * by the start of its message. Because everything is broken together, the rows also show that one
 * fault does not hide the others.
 */
using Tessaloom.Harness;
using ZOreraveva;

namespace Tessaloom.Tests.Items;

/// <summary>Breaks a copy of the real content in many ways at once; each must be reported under its file and field.</summary>
public sealed class ContentCheckTests(ContentCheckTests.BrokenContent broken) : IClassFixture<ContentCheckTests.BrokenContent>
{
    /// <summary>
    /// Holds most of the faults, with ids that say what is wrong and that the rows below repeat.
    /// Nested entries take the type of the group around them, so Misspelt is judged as a
    /// LootboxObject. Messages give the path to the fault with indexes from zero: Dangling.items[1]
    /// is the second item, and its leading 5 is not part of the name reported. An entry can serve
    /// several rows, as Lost does with its start, its transition, its variable and its lifespan.
    /// Changing an id or the order of a list here means changing the rows too.
    /// </summary>
    private const string Added = """
        { "entries": [
          { "type": "LootboxObject", "entries": [
            { "id": "Dangling", "items": ["Wand_0C", "5 NoSuchThing"] },
            { "id": "Misspelt", "itmes": [] },
            { "id": "FreeHat", "items": ["build-hat-04-chef"] } ] },
          { "type": "Gadget", "id": "Unknown" },
          { "type": "BehaviourGraphObject", "id": "Lost", "variables": ["gun"], "start": "Nowhere", "states": {
            "A": { "do": [{ "type": "AIActionShootProjectiles", "enemyPatternProjectileWeaponPrefab": "$gnu" },
              { "type": "AISetupActionSpawnMinions", "saveCloneAs": "gun", "pool": [{ "minionToPool": "DavaduBat", "lifespan": -3 }] }], "then": [{ "to": "B" }] } } },
          { "type": "BehaviourGraphObject", "id": "Lobbing", "variables": ["gun"], "start": "A", "states": { "A": { "do": [{
            "type": "AIActionShootProjectiles", "enemyPatternProjectileWeaponPrefab": "$gun", "flipProjectileFacingDirection": true,
            "setProjectileRotationSpeed": true, "projectileRotationSpeed": 90, "useRandomFlightDistance": true, "flightDistance": 2,
            "minFlightDistance": 1, "maxFlightDistance": 3, "setProjectileGroundDispenseVelocity": true,
            "projectileGroundDispenseVelocity": 2, "setProjectileVerticalDispenseVelocity": true,
            "projectileVerticalDispenseVelocity": 6, "maxFlightDistanse": 4 }] } } },
          { "type": "BehaviourGraphObject", "id": "Muddled", "start": "A", "states": { "A": { "do": [{ "type": "AIActionTeleport" }] } } },
          { "type": "MusicItemObject", "id": "Silent" },
          { "type": "KeyItemObject", "id": "Blurry", "icon": "ui/icons/no-such-icon" },
          { "type": "ShopProductItemObject", "id": "Unflagged", "listing": "Skin", "flag": "NoSuchFlag", "currency": "CurrencyGold", "items": ["Wand_0C"] },
          { "type": "ShopProductItemObject", "id": "Barter", "currency": "Wand_0C" },
          { "name": "Thing", "icon": "ui/icons/gold", "entries": [
            { "type": "KeyItemObject", "id": "CurrencyGold" },
            { "type": "KeyItemObject", "id": "Misplaced", "targetInventoryName": "WalletInventory" },
            { "type": "MenuRingItemObject", "id": "Lonely_1U", "levelUpgradeCost": [5] },
            { "type": "MenuRingItemObject", "id": "Short", "byGrade": { "baseHealth": [1, 2] } },
            { "type": "EnemyItemObject", "id": "Shy", "isMinion": true, "baseStats": { "health": 1 }, "spineData": { "rig": "mobs/davadus", "skin": "bat" } },
            { "type": "EnemyItemObject", "id": "OldStyle", "baseStats": { "health": 1 }, "spineData": { "rig": "mobs/davadus", "skin": "bat" },
              "graph": "WaltzOfRings" },
            { "type": "SkinVornHatItemObject", "id": "build-hat-99-invisible" } ] } ] }
        """;

    /// <summary>
    /// A row gives only the beginning of a message, so the details that follow may change freely.
    /// The file, the id and the field must match exactly, because the comparison is ordinal.
    /// </summary>
    [Theory]
    [InlineData("data/zz.json: Dangling.items[1]: there is no InventoryItemObject 'NoSuchThing'")]
    [InlineData("data/zz.json: Misspelt.itmes: a LootboxObject has no such field")]
    [InlineData("data/zz.json: FreeHat.items: nothing would give the skin 'build-hat-04-chef' back")]
    [InlineData("data/zz.json: Unknown: 'Gadget' is not a type")]
    [InlineData("data/zz.json: Silent.audioClip: is missing")]
    [InlineData("data/zz.json: Lost.start: there is no state 'Nowhere'")]
    [InlineData("data/zz.json: Lost.states.A.then[0].to: there is no state 'B'")]
    [InlineData("data/zz.json: Lost.states.A.do[0].enemyPatternProjectileWeaponPrefab: there is no variable 'gnu'")]
    [InlineData("data/zz.json: Lost.states.A.do[1].pool[0].lifespan: must not be below 0")]
    [InlineData("data/zz.json: Muddled.states.A.do[0]: 'AIActionTeleport' is not a type")]
    [InlineData("data/zz.json: Blurry.icon: there is no sprite")]
    [InlineData("data/zz.json: Unflagged.flag: 'NoSuchFlag' is no bought flag")]
    [InlineData("data/zz.json: Barter.currency: 'Wand_0C' is not a CurrencyItemObject")]
    [InlineData("data/zz.json: CurrencyGold: the id 'CurrencyGold' is already used in data/items/currencies.json")]
    [InlineData("data/zz.json: Misplaced.targetInventoryName: a KeyItemObject belongs in 'KeyItemsInventory'")]
    [InlineData("data/zz.json: Lonely_1U.id: merges into 'Lonely_2R', which is missing")]
    [InlineData("data/zz.json: Short: byGrade.baseHealth needs a value for each")]
    [InlineData("data/zz.json: build-hat-99-invisible.id: the rig 'vorn' has no skin")]
    [InlineData("data/zy.json: build-mouth-x43.id: a Mouth collection holds 50 skins, and this one would be lost")]
    [InlineData("data/zz.json: Misplaced.id: nothing that a player can reach gives it")]
    [InlineData("data/zz.json: Shy.id: appears in no stage")]
    [InlineData("data/zz.json: OldStyle.graph: a EnemyItemObject has no such field")]
    [InlineData("data/items/runes.json: line 1:")]
    [InlineData("data: MRAdditionalAttack: RuneIds.Attack names this RuneItemObject")]
    [InlineData("Vorn.Game: ui/theme/spr_slot_yellow: the code names this")]
    [InlineData("text/CZE.csv: Settings: the pack lacks this label's key")]
    [InlineData("text/CZE.csv: file: Invalid CSV format (no comma) at line 2: Pack without a comma")]
    [InlineData("text/ZH_CN.csv: Stage {0}: its text does not use the same numbers as the key")]
    public void AFaultIsNamed(string start) =>
        Assert.Contains(broken.Faults, fault => fault.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// Lobbing sets many fields correctly and misspells one. The whole list is compared, so a valid
    /// setting that the check failed to recognise would appear as a second fault. Splitting at the
    /// bracket cuts off the detail that ends the message.
    /// </summary>
    [Fact]
    public void EverySettingOfAShootTaskIsReadAndOnlyTheMisspeltOneIsNamed() =>
        Assert.Equal(
            ["data/zz.json: Lobbing.states.maxFlightDistanse: a AIActionShootProjectiles has no such field"],
            broken.Faults.Where(fault => fault.Contains("Lobbing", StringComparison.Ordinal)).Select(fault => fault.Split(" (")[0]));

    /// <summary>
    /// The check collects faults and returns them, whereas building a catalogue from the same
    /// assets must throw.
    /// </summary>
    [Fact]
    public void TheGameWillNotRunOnHalfACatalogue() => Assert.Throws<ContentException>(() => Catalogue.Of(broken.Assets));

    /// <summary>
    /// The test framework builds this once for the whole class and disposes of it after the last
    /// test, so the costly copy and check are not repeated for each row.
    /// </summary>
    public sealed class BrokenContent : IDisposable
    {
        private readonly string root = Directory.CreateTempSubdirectory("vorn-content").FullName;

        public BrokenContent()
        {
            var real = HeadlessGame.SharedAssets.Content;
            // The full copy has to come first, since the writes below replace some of these files
            // and would otherwise be overwritten by the real ones.
            foreach (var file in real.Files("", ""))
                Write(file, real.ReadText(file));
            Write("data/zz.json", Added);
            // Fifty mouths fill a collection of 50 by themselves, so next to those in the real
            // content some find no place. The row for build-mouth-x43 looks for one of these.
            var mouths = Enumerable.Range(0, 50).Select(i => $$"""{ "id": "build-mouth-x{{i}}" }""");
            Write("data/zy.json", $$"""{ "type": "SkinVornMouthItemObject", "entries": [{{string.Join(',', mouths)}}] }""");
            Write("data/items/runes.json", "[ oops");
            // Renames a sprite that the code asks for by name, so the fault is reported against
            // the code and not against a data file.
            Write("art/ui/theme.svg", real.ReadText("art/ui/theme.svg").Replace("spr_slot_yellow", "spr_slot_gold"));
            // Drops the line for Settings, which the check is told about below, so that the Czech
            // pack lacks its key.
            var czech = real.ReadText("text/CZE.csv").Split('\n').Where(line => !line.StartsWith("Settings,", StringComparison.Ordinal));
            Write("text/CZE.csv", string.Join('\n', czech.Take(1).Append("Pack without a comma").Concat(czech.Skip(1))));
            // The new text has lost its {0}, so it no longer uses the same numbers as the key.
            // Replace changes nothing if the real line is ever reworded, and the row for this
            // fault would then fail.
            Write("text/ZH_CN.csv", real.ReadText("text/ZH_CN.csv").Replace("Stage {0},\"第 {0} 关\"", "Stage {0},\"关卡\""));
            Assets = new Assets(new ContentFolder(root));
            // Runs after all the writes, so that the check sees the finished folder. The label
            // Settings is passed in and then looked for in the language packs.
            Faults = ContentCheck.Run(Assets, ["Settings"]);
        }

        public Assets Assets { get; }

        public IReadOnlyList<string> Faults { get; }

        public void Dispose() => Directory.Delete(root, recursive: true);

        /// <summary>
        /// Creates the folders on the way to the file and replaces a file that already exists, so
        /// it serves both for copying and for breaking.
        /// </summary>
        private void Write(string file, string text)
        {
            var path = new FileInfo(Path.Combine(root, file));
            path.Directory!.Create();
            File.WriteAllText(path.FullName, text);
        }
    }
}
