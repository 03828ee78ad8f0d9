/*
 * Builds the pieces of the display over the arena, each returned for the caller to place in its
 * scene. Most keep themselves up to date once added: the tallies and the level follow the run
 * variables through IntVariableText, and the vignette and the tapes change every frame. The clock
 * is the exception, a bare label whose text others must set.
 */
using ProgressionSystem;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Hud;

/// <summary>What lies over the arena while the run goes on.</summary>
public static class HudLayout
{
    private const int BossBarsInARow = 3;

    public static Label Clock() =>
        Ui.Text("00:00", TextStyles.Display.Sized(84)).Sized(460, 120).At(Anchor.Top, y: 22).Named("Clock");

    public static Button PauseButton() =>
        Ui.IconButton("pause", () => GameplayMenuManager.Instance.PauseGame()).At(Anchor.TopLeft, 32, 26)
            .Set(b => b.Shortcut = Key.Escape);

    public static Element Tallies() => Ui.Column(
        8,
        Tally("gold", Number(RunVariables.Current.GoldEarned, TextStyles.Strong)).Sized(220, 58),
        Tally("skull", Number(RunVariables.Current.MobsKilled, TextStyles.Strong)).Sized(220, 58)).At(Anchor.TopRight, -32, 24);

    /// <summary>
    /// Wraps a label the caller has made, so the caller can go on changing the figure. The end
    /// screens use it in this way too.
    /// </summary>
    public static Image Tally(string icon, Label figure) =>
        Ui.Pill(Ui.Row(12, Ui.Icon(icon, 54), figure.Set(label => label.Align = TextAlign.Right).Flexed()));

    /// <summary>The experience bar, and the bosses' bars that take its place.</summary>
    public static Element Strip()
    {
        var level = Ui.Row(8, Ui.Text("Lv.", TextStyles.Tag), Number(RunVariables.Current.Level, TextStyles.Tag));
        var experience = Ui.Bar(Palette.Mint, 56).Aligned(Anchor.TopEdge).With(level);
        experience.Add(new ExperienceProgressBar { Progression = RunRules.Experience });

        // Three times three makes nine bars, so nine bosses at most can have one. Below, they are
        // cut into three rows of three.
        BossBar[] bars = [.. Enumerable.Range(0, BossBarsInARow * 3).Select(_ => new BossBar())];
        var bosses = Ui.Column(10, bars.Chunk(BossBarsInARow).Select(row => Ui.Row(12, row))).Aligned(Anchor.TopEdge);
        // Both lie in one frame at the same top edge, and the manager shows one or the other by
        // its alpha. The same array of bars goes to the rows and to the manager, so a bar bound
        // there is the one on view.
        var strip = Ui.Frame(experience, bosses).Padded(32, 0).At(Anchor.TopEdge, y: 168);
        strip.Add(new BossesHealthBarManager
        {
            PlayerXPBar = experience,
            BossesHealthBarGroup = bosses,
            BossesProgressBar = bars,
            DefaultBossIcon = Ui.IconSprite("boss"),
        });
        return strip;
    }

    /// <summary>Darkens the edges of the view, and reddens them when the player is hurt.</summary>
    public static Image Vignette()
    {
        var (calm, hurt) = (Palette.Night.WithAlpha(0.62f), Palette.Red.WithAlpha(0.6f));
        var vignette = new Image { Sprite = Art.Sprite("run/vignette"), Fit = ImageFit.Stretch, MostDetail = 1, Tint = calm }
            .At(Anchor.Fill);
        // Kept by the closure from frame to frame. As the last health starts at 0, the first
        // reading is never taken for a hit.
        var (last, pain) = (0f, 0f);
        vignette.Add(new EveryFrame(seconds =>
        {
            // No living player counts as a health of 0, so death reddens the view as well. Any
            // drop, however small, sets the pain to 1, and it then fades at 2.5 a second, gone
            // after 0.4 seconds.
            var now = LevelManager.LivingPlayer?.Health?.CurrentHealth ?? 0;
            (pain, last) = (now < last ? 1 : Math.Max(0, pain - seconds * 2.5f), now);
            vignette.Tint = Color.Lerp(calm, hurt, pain);
        }));
        return vignette;
    }

    /// <summary>
    /// The warning sounds through the Shown hook, so switching the alert on is all a caller has to
    /// do.
    /// </summary>
    public static Element BossAlert()
    {
        var words = Ui.Row(28, Ui.Icon("boss", 110), Ui.Text("BOSS INCOMING", TextStyles.Title), Ui.Icon("boss", 110)).Pulsing();
        var alert = Ui.Column(0, Tape(1), Ui.Solid(Palette.Red.WithAlpha(0.72f)).Tall(160).With(words), Tape(-1));
        alert.Add(new Hooks { Shown = () => alert.World.PlaySound("sfx/boss-warning") });
        return alert.At(Anchor.TopEdge, y: 380).Hidden().EasesIn(new ShowHideSettings(X: -500));
    }

    /// <summary>
    /// The sign of the direction sets which way the stripes run, so the tapes above and below the
    /// words move against each other.
    /// </summary>
    private static Image Tape(float direction)
    {
        var tape = new Image { Sprite = Art.Sprite("run/hazard"), Fit = ImageFit.Tile }.Tall(30);
        tape.Add(new EveryFrame(seconds => tape.TileOffset += new Vector2(direction * 2 * seconds, 0)));
        return tape;
    }

    private static Label Number(IntVariable variable, TextStyle style) =>
        Ui.Text("", style).Set(label => label.Add(new IntVariableText { IntVariable = variable }));
}
