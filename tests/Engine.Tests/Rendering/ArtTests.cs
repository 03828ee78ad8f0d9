/*
 * Builds a tiny sprite sheet and rig in a temporary folder and checks how they are drawn, posed
 * and rejected when broken. Load writes both files, optionally with one text swapped for a bad
 * one, and opens Assets on the result. The sheet's blue sprite is the red one recoloured, and the
 * rig hangs an arm from a root bone.
 */
namespace Tessaloom.Engine.Tests.Rendering;

public sealed class ArtTests : IDisposable
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="red" data-box="-5 -10 10 10"><rect x="-5" y="-10" width="10" height="10" fill="#ff0000"/></g>
          <g id="blue" data-box="-5 -10 10 10" data-recolor="#ff0000:#0000ff"><use href="#red"/></g>
        </svg>
        """;

    private const string Figure = """
        {
          "sheets": ["s"],
          "bones": [{ "name": "root" }, { "name": "arm", "parent": "root", "x": 10 }],
          "slots": [{ "name": "body", "bone": "root" }, { "name": "hand", "bone": "arm" }],
          "skins": {
            "default": { "slots": { "body": "red", "hand": "red" } },
            "blue": { "slots": { "body": "blue" } },
            "bare": { "slots": { "hand": "" } }
          },
          "animations": { "WAVE": { "duration": 1, "bones": { "root": { "y": [0, 4] }, "arm": { "rotate": [0, 90] } } } }
        }
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorn-art-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_recoloured_sprite_is_rasterised_once_at_the_size_it_is_drawn()
    {
        var (list, atlas, sprite) = (new DrawList(), new Atlas(), Load().Sprites.Get("s/blue"));
        list.Begin(new Vector2(100));
        // The two draws differ in tint alone, so they must share one bitmap and one batch.
        list.Add(sprite, Matrix3x2.CreateScale(3), Color.White, detail: 3);
        list.Add(sprite, Matrix3x2.CreateScale(3), Color.Black, detail: 3);
        atlas.Resolve(list);

        using var bitmap = Assert.Single(atlas.Fresh).Paint();
        // The box of 10 units at detail 3 covers 30 pixels. The bitmap is 32 wide, and the check
        // of all pixels means the extra ones must be blue too.
        Assert.Equal(32, bitmap.Width);
        Assert.All(bitmap.Pixels, pixel => Assert.Equal(SkiaSharp.SKColors.Blue, pixel));
        Assert.Equal(2, Assert.Single(atlas.Batches).Count);
    }

    [Fact]
    public void Skins_combine_and_a_bone_turns_about_its_pivot_within_its_parent()
    {
        var rig = new Rig(Load().Rigs.Get("figure"), "blue");
        rig.AddSkin("bare");
        // Attachments follow the order of the slots. The body comes from "blue", and the empty
        // name in "bare" takes away the hand that "default" gave.
        Assert.Equal(["s/blue", null], rig.Attachments.ToArray().Select(sprite => sprite?.Name));

        var endings = 0;
        rig.Play("WAVE", loop: false, then: () => endings++);
        rig.Advance(2);
        // The animation lasts one second and is over after the first Advance, so the second shows
        // that its ending is not reported again.
        rig.Advance(2);
        Assert.Equal(1, endings);
        // The pose stays at its end. The point lies 5 beyond the arm's pivot at (10, 0); a quarter
        // turn takes it to (10, 5), and the root's rise of 4 to (10, 9).
        Assert.True(Vector2.Distance(new Vector2(10, 9), rig.Locate("arm", new Vector2(15, 0))) < 1e-3f);
    }

    /// <summary>
    /// A text is replaced wherever it occurs. The short box therefore breaks both sprites, and the
    /// one reported is red, the first in the sheet.
    /// </summary>
    [Theory]
    [InlineData("href=\"#red\"", "href=\"#rad\"", "art/s.svg: blue")]
    [InlineData("-5 -10 10 10", "-5 -10 10", "art/s.svg: red.data-box")]
    [InlineData("</svg>", "", "art/s.svg: line")]
    [InlineData("\"body\": \"blue\"", "\"body\": \"green\"", "rigs/figure.json: skins.blue.slots.body")]
    [InlineData("\"arm\": {", "\"leg\": {", "rigs/figure.json: animations.WAVE.bones")]
    [InlineData("\"rotate\"", "\"spin\"", "rigs/figure.json: $.animations.WAVE.bones.arm.spin")]
    public void A_broken_file_is_reported_by_file_and_field(string good, string bad, string expected) =>
        Assert.StartsWith(expected, Assert.Throws<ContentException>(() => Load(good, bad).Rigs.Get("figure")).Message);

    /// <summary>
    /// The default "§" occurs in neither file, so a call without arguments writes them unchanged.
    /// The same swap is applied to both.
    /// </summary>
    private Assets Load(string good = "§", string bad = "")
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("art").FullName, "s.svg"), Sheet.Replace(good, bad));
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("rigs").FullName, "figure.json"), Figure.Replace(good, bad));
        return new Assets(new ContentFolder(folder.FullName));
    }
}
