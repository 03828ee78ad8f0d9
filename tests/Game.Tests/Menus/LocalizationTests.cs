/*
 * Follows a translation from the pack file to the text on a label. The pack tests read and query
 * LanguageDictionaryData by itself, and the Devanagari rows check the reshaping alone. The menu
 * tests start a game with chosen language settings and compare a label's Text, which stays
 * English, with its ShownText. Shown finds labels by that English text, so the same lookup works
 * whatever language is set.
 */
using Tessaloom.Engine.Text;
using Tessaloom.Foundation.Settings;
using Tessaloom.Harness;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Menus.Localization;
using ZOreraveva;

namespace Tessaloom.Tests.Menus;

public sealed class LocalizationTests
{
    [Fact]
    public void Both_packs_translate_every_label_of_the_menu_and_every_artifact()
    {
        var assets = HeadlessGame.SharedAssets;
        // Selecting the messages makes a failing run name the faults instead of only reporting
        // that there are some.
        Assert.Empty(PackCheck.Faults(assets.Content, Catalogue.Of(assets), MenuLabels.Keys()).Select(fault => fault.Message));
    }

    [Fact]
    public void A_pack_is_read_from_its_file_with_quotes_blank_lines_and_repeated_keys()
    {
        var folder = Directory.CreateTempSubdirectory("vorn-pack-").FullName;
        File.WriteAllLines(Path.Combine(folder, "CZE.csv"),
            ["Key,CZE", "Play, \"Hrát\" ", "", "Quote,\"Řekl \"\"ahoj\"\", a šel\"", "broken line", "Play,Znovu", "Stage {0},Fáze {0}"]);
        var pack = new LanguageDictionaryData { DirectoryPath = folder, CSVFileName = "CZE.csv" };
        var reports = new List<string>();

        pack.Rebuild((_, text) => reports.Add(text));

        // The second Play replaces the text but keeps the key's first place, and the blank and
        // broken rows add no pair.
        Assert.Equal(["Play", "Quote", "Stage {0}"], pack.keyValuePairs.Select(pair => pair.Key));
        Assert.Equal(("Znovu", "Řekl \"ahoj\", a šel", "-"), (pack.GetValue("Play"), pack.GetValue("Quote"), pack.GetValue("Nothing", "-")));
        Assert.Equal(["Invalid CSV format (no comma) at line 5: broken line", "Rebuilt dictionary for CZE.csv!"], reports);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_key_that_is_listed_twice_answers_with_its_first_text()
    {
        var pack = new LanguageDictionaryData();
        // Pairs put straight into the list skip the merging done by Rebuild. The first text then
        // wins, whereas in a file read by Rebuild the last one does.
        pack.keyValuePairs.AddRange([new("Play", "Hrát"), new("Play", "Znovu")]);
        Assert.Equal(("Hrát", true), (pack.GetValue("Play"), pack.HasKey("Play")));
    }

    /// <summary>
    /// The first two rows turn joined letters into private use codes. The third starts with such a
    /// code and changes only the sign after it. In the last, U+0915 U+093F comes out as U+093F
    /// U+0915, also twice within one word.
    /// </summary>
    [Theory]
    [InlineData("\u091F\u094D\u091F", "\uF5A2\uF61F")]
    [InlineData("\u0926\u094D\u0926 \u0930\u0940", "\uF45A \u0930\uF322")]
    [InlineData("\uF363\u0940", "\uF363\uF32A")]
    [InlineData("\u0915\u093F \u0915\u093F\u0916\u093F", "\u093F\u0915 \u093F\u0915\u093F\u0916")]
    public void Devanagari_is_reshaped_row_by_row_and_the_i_sign_goes_before_its_letter(string text, string shaped) =>
        Assert.Equal(shaped, HindiCorrector.Correct(text));

    [Fact]
    public void In_czech_the_menu_and_an_artifact_are_translated_and_what_the_pack_lacks_stays_english()
    {
        using var game = InLanguage(Languages.CZE);
        Assert.Equal(("HRÁT", "Fáze: 1 (z 5)"), (Shown(game, "PLAY"), Shown(game, "Stage: 1 (of 5)")));

        game.Receive(1, "MADragonEgg");
        game.TapAll("Gear tab", "Artifacts", "Dragon Egg");
        var artifact = game.Find<ViewArtifactItem>();
        Assert.Equal(("Dračí vejce", "Teplé a občas drzé."), (artifact.ItemName.ShownText, artifact.ItemStory.ShownText));

        // The label has already shown a translation, so this checks that a new text does not leave
        // the old one standing.
        artifact.ItemStory.Text = "Not in any pack";
        Assert.Equal("Not in any pack", artifact.ItemStory.ShownText);
    }

    [Fact]
    public void Chinese_needs_a_system_font_and_without_one_the_menu_stays_english()
    {
        using var game = InLanguage(Languages.ZH_CN);
        // The expected text depends on the machine: Chinese if the font can show both characters,
        // English otherwise.
        Assert.Equal("开始".EnumerateRunes().All(Font.ChineseHeavy.CanShow) ? "开始" : "PLAY", Shown(game, "PLAY"));
    }

    [Fact]
    public void With_localization_off_every_label_is_english()
    {
        // Czech stays selected, so the English result can come only from the switch.
        using var game = HeadlessGame.AtMenu(configure: options =>
            options with { Settings = settings => settings with { Language = Languages.CZE, UseLocalization = false } });
        Assert.Equal("PLAY", Shown(game, "PLAY"));
    }

    private static string Shown(HeadlessGame game, string english) =>
        game.World.Scenes.All<Label>().First(label => label.Text == english && label.IsActiveInScene).ShownText;

    private static HeadlessGame InLanguage(Languages language) =>
        HeadlessGame.AtMenu(configure: options => options with { Settings = settings => settings with { Language = language } });
}
