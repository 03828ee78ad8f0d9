/*
 * Builds the events popup with its button, and a decoration layer for the home screen's battle
 * page. Every calendar event in the catalogue gets a checker on that layer, whose managed trigger
 * puts the event's icon and art on the shared images. The decor manager sits on the same layer,
 * finds those checkers, fires the trigger of one running event and fills the popup's rows through
 * Row.
 */
using Tessaloom.Foundation.Sound;
using Tessaloom.Menus.Home;

namespace Tessaloom.Progression.Calendar;

/// <summary>The menu's seasonal dress, and the button that tells of the running events. On ordinary days neither shows.</summary>
internal static class MenuDecorLayout
{
    public static void Build(HomeShell shell)
    {
        var rows = Ui.Column(16);
        var count = Ui.Text("", TextStyles.Tag);
        var popup = Ui.Popup(shell.Panels, "Events", Ui.Column(16, Ui.Pill(count).Sized(420, 70), rows));
        // Starts hidden and is shown only by a managed trigger, so it stays away while no event
        // runs.
        var button = Ui.CaptionedButton("calendar", "Events", popup.Open).Hidden();

        var garland = new Image { Fit = ImageFit.Tile }.Tall(110).At(Anchor.TopEdge);
        var left = new Image().Sized(230).At(Anchor.TopLeft);
        // The negative horizontal scale mirrors the image, so one corner sprite serves both sides.
        var right = new Image { Scale = new Vector2(-1, 1) }.Sized(230).At(Anchor.TopRight);
        var weather = new ParticleImage().At(Anchor.Top);
        // The layer fills the page, so it must ignore the pointer or it could take touches meant
        // for the menu. Clipping keeps the drifting particles inside it.
        var decor = Ui.Frame(weather, garland, left, right).At(Anchor.Fill).Set(frame => frame.IgnoresPointer = frame.Clips = true);

        foreach (var season in Catalogue.All<CalendarEventObject>())
        {
            // TriggerOnEvent runs for a running event whichever one dresses the menu, so the
            // Halloween sounds do not depend on being the latest. ManagedTrigger writes to images
            // shared by all events, and therefore has to be left to the manager. An event without
            // decor still shows the button, but clears the sprites and the particle stream.
            decor.Add(new CalendarEventChecker
            {
                Event = season,
                TriggerOnEvent = season.Id == CalendarEventIds.Halloween ? SoundManager.Instance.SetHalloweenAudioClips : null,
                ManagedTrigger = () =>
                {
                    (button.Active, ((Image)button.Children[0]).Sprite) = (true, season.EventIcon);
                    (garland.Sprite, left.Sprite, right.Sprite) =
                        (season.Decor?.Garland, season.Decor?.Corner, season.Decor?.Corner);
                    (weather.Particles.Stream, weather.Particles.Rate) =
                        (season.Decor is null ? null : Drifting(season.Decor.Particle), 4);
                },
            });
        }

        // Has to be on the node that holds the checkers, since the manager searches from its own
        // node.
        decor.Add(new CalendarEventMenuDecorManager { RunningEventsText = count, InfoboxContent = rows, InfoRow = Row });
        shell.Page(HomeTab.Battle).AddChild(decor, 0);
        shell.LeftButtons.With(button);
    }

    private static ParticleStyle Drifting(Sprite sprite) => new(sprite)
    {
        Lifetime = (8, 12),
        Speed = (90, 170),
        Angle = (255, 285),
        Size = (34, 64),
        EndScale = 0.8f,
        Spin = 60,
        Scatter = new Vector2(960, 0),
    };

    private static Element Row(CalendarEventObject season, string period) => Ui.Card(Ui.Row(
        24,
        Ui.Icon(season.EventIcon, 170),
        Ui.Column(
            4,
            Ui.Text(season.EventName, TextStyles.Heading, TextAlign.Left),
            Ui.Text($"<b>{period}</b>", TextStyles.OnCard, TextAlign.Left),
            Ui.Paragraph(season.EventDesc, TextStyles.OnCard, TextAlign.Left)).Flexed()));
}
