/*
 * Assembles one hole: a target inside a clipping window, held between a back and a front rim, with
 * particles and a floating figure on top. It wires the target's taps to MoleDavadu and gives that
 * component the sounds and effects to play for rising, hits, bombs and misses. Strong effects also
 * shake the whole cabinet, which the holes share.
 */
using Tessaloom.Kit.Feedbacks;

namespace Arcade.WhackADavadu;

/// <summary>One hole with its target, and how it answers a whack.</summary>
internal static class HoleLayout
{
    private const float TargetHeight = 250;

    /// <summary>Adds the target to the game's list.</summary>
    public static Element Build(GameManager game, Element cabinet)
    {
        var looks = new MoleLooks(
            Art.Sprite("arcade/whack/mole"),
            Art.Sprite("arcade/whack/mole-hat"),
            Art.Sprite("arcade/whack/mole-hat-broken"),
            Art.Sprite("arcade/whack/mole-hit"),
            Art.Sprite("arcade/whack/mole-hat-hit"),
            Art.Sprite("arcade/whack/bomb"));
        // The button's own sound is off because the feedbacks below supply one for each outcome.
        var target = new UIButtonFix { Sprite = looks.Mole, Sound = null, Sinks = false }.Fill();
        var window = new Element { Clips = true }.Sized(268, TargetHeight).At(Anchor.Top, y: 24).With(target);
        var sparks = new ParticleImage().At(Anchor.Center, y: -30);
        var floater = new Floater().At(Anchor.Top, y: 70);
        var hole = Ui.Frame(Rim("arcade/whack/hole-back"), window, Rim("arcade/whack/hole-front"), sparks, floater).Sized(300, 330);

        // Hit reads this variable, so it needs a value before the target is built; the feedback
        // only plays once the real one is in place.
        MoleDavadu mole = null!;
        mole = target.Add(new MoleDavadu
        {
            GameManager = game,
            Picture = target,
            Looks = looks,
            StartPosition = new Vector2(0, TargetHeight),
            Feedbacks = new MoleFeedbacks(
                Rise: hole.Add(new FeedbackPlayer(new SoundFeedback("sfx/mole-up"))),
                Hit: Feedback("sfx/whack", Hit),
                HardHit: Feedback("sfx/bounce", () => Burst("arcade/whack/shard", 7, shake: 8)),
                Bomb: Feedback("sfx/bomb", Explode),
                Miss: Feedback("sfx/miss", () => floater.Show("-2s", Palette.Red))),
        });
        target.onUp = mole.OnPointerClick;
        // The order of these calls decides the index that GameManager gives each target.
        game.Moles.Add(mole);
        return hole;

        FeedbackPlayer Feedback(string sound, Action show) =>
            hole.Add(new FeedbackPlayer(new SoundFeedback(sound), new ActionFeedback(_ => show())));

        void Hit()
        {
            Burst("arcade/whack/star", 7, shake: 5);
            // The figures repeat the points in GameManager.AddScore, as "-2s" above repeats its
            // time penalty; change them together.
            floater.Show(mole.Type == MoleDavadu.MoleType.HardHat ? "+3" : "+1", Palette.Gold);
        }

        void Explode()
        {
            sparks.Particles.Emit(ArcadeUi.Cloud("arcade/whack/smoke", 300), default, 12);
            sparks.Particles.Emit(ArcadeUi.Cloud("arcade/whack/blast", 300), default, 6);
            Burst("arcade/whack/shard", 16, shake: 30);
        }

        void Burst(string sprite, int count, float shake)
        {
            var style = new ParticleStyle(Art.Sprite(sprite)) { Speed = (450, 850), Size = (40, 76), Spin = 500, Gravity = -1500 };
            sparks.Particles.Emit(style, default, count);
            hole.Punch(0.08f, 0.15f);
            // A stronger shake also lasts longer: 5 gives about 0.18 seconds, 30 gives 0.6.
            cabinet.Tween(0.1f + shake / 60, Sway, Ease.Linear, "shake");

            // The swing shrinks with 1 - t, so the cabinet comes to rest at exactly 0.
            void Sway(float t) => cabinet.LocalPosition = new Vector2(MathF.Sin(t * 30) * shake * (1 - t), 0);
        }
    }

    private static Image Rim(string sprite) => Ui.Icon(sprite, 280).Tall(140).At(Anchor.Bottom, y: -6);
}
