/*
 * Draws a sprite sheet or a rig onto a ContactSheet and saves it as a PNG. The file's extension
 * picks the path: .json goes to AddRig, anything else to AddSprites. AddSprites also reports
 * sprites that paint outside their boxes. AddRig shows each matching skin, then the frames of each
 * animation in the first of those skins, using Dressed to build the rigs.
 */
using System.CommandLine;

namespace Tessaloom.Tools.Sheets;

/// <summary><c>sheet FILE OUT</c>: shows an artist a sheet's sprites, or a rig's skins and animations.</summary>
internal static class SheetCommand
{
    private const int FramesShown = 8;

    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "A sheet or rig in the content folder, such as art/ui/icons.svg." };
        var output = new Argument<string>("OUT") { Description = "The PNG to write." };
        var only = new Option<string>("--only") { Description = "Only names that contain this.", DefaultValueFactory = _ => "" };
        var cell = new Option<int>("--cell") { Description = "Pixels for each picture.", DefaultValueFactory = _ => 180 };
        var content = new Option<string?>("--content") { Description = "Another content folder." };
        var command = new Command("sheet", "Draws a contact sheet of a sprite sheet or a rig.") { file, output, only, cell, content };
        command.SetAction(args =>
        {
            var assets = new Assets(args.GetValue(content) is { } folder ? new ContentFolder(folder) : ContentFolder.Locate());
            var sheet = new ContactSheet(args.GetValue(cell));
            var (path, filter) = (args.GetRequiredValue(file), args.GetRequiredValue(only));
            // Drops the first folder and the extension: art/ui/icons.svg becomes ui/icons.
            var name = Path.ChangeExtension(path[(path.IndexOf('/') + 1)..], null);
            if (path.EndsWith(".json", StringComparison.Ordinal))
                AddRig(sheet, assets.Rigs.Get(name), filter);
            else
                AddSprites(sheet, assets.Sprites.InSheet(name).Where(sprite => sprite.Name.Contains(filter)));
            sheet.Save(args.GetRequiredValue(output));
        });
        return command;
    }

    /// <summary>A rig in one skin. A skin from a "Build" folder is one part of a figure, so it is worn over the first of each.</summary>
    public static Rig Dressed(RigData data, string skin)
    {
        var rig = new Rig(data);
        var folders = data.Skins.Keys.Where(name => name.StartsWith("Build ", StringComparison.Ordinal)).GroupBy(name => name.Split('/')[0]);
        // Here folder is a group of skin names, so Contains asks whether the skin is one of them.
        // Its own folder is skipped, or another piece of the same part would be worn with it. A
        // skin outside the "Build" folders gets the first of each.
        foreach (var folder in folders.Where(folder => !folder.Contains(skin)))
            rig.AddSkin(folder.First());
        rig.AddSkin(skin);
        return rig;
    }

    private static void AddSprites(ContactSheet sheet, IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            sheet.Add(sprite);
            // The sheet clips sprites to their boxes, so this message tells how far the paint
            // really goes. Spills of up to 1.5 are let pass.
            if (ContactSheet.PaintedBounds(sprite) is var painted && !sprite.Box.Grown(1.5f).Contains(painted.Min, painted.Max))
                Console.WriteLine($"{sprite.Name}: cut off; it paints {painted.X} {painted.Y} {painted.Width} {painted.Height}");
        }
    }

    /// <summary>
    /// Two opposite corners inside mean that the whole rectangle is inside.
    /// </summary>
    private static bool Contains(this Rect box, Vector2 a, Vector2 b) => box.Contains(a) && box.Contains(b);

    private static void AddRig(ContactSheet sheet, RigData data, string filter)
    {
        var skins = data.Skins.Keys.Where(skin => skin != "default" && skin.Contains(filter)).ToList();
        skins.ForEach(skin => sheet.Add(skin, Dressed(data, skin)));
        // Without a matching skin there is no skins[0] to wear, so the animations are left out.
        foreach (var animation in skins.Count > 0 ? data.Animations.Values : [])
        {
            for (var frame = 0; frame < FramesShown; frame++)
            {
                // Each frame needs its own rig: the sheet paints at Save, and a shared one would
                // show its last pose in every cell.
                var rig = Dressed(data, skins[0]);
                rig.Play(animation.Name, loop: false);
                // The first frame is the start and the last the very end: a 1.4 second animation
                // is shown every 0.2 seconds. Looping is off so that the end does not wrap to the
                // start.
                rig.Advance(animation.Duration * frame / (FramesShown - 1));
                sheet.Add($"{animation.Name} {frame}", rig);
            }
        }
    }
}
