/*
 * Builds the profile button of the top bar, the profile popup and the name editor, and joins them
 * through one PlayerProfileManager. The labels are made empty and handed to the manager, which
 * fills them from the session. The handlers are set last because they call the manager, which in
 * turn needs the finished elements.
 */
using Tessaloom.Items.Skins;
using Tessaloom.Menus.Home;

namespace Tessaloom.Menus.Settings;

internal static class ProfileLayout
{
    public static void Build(HomeShell shell)
    {
        var portrait = PlayerFigure.Build(92).Set(figure => (figure.View, figure.Clips) = (new Rect(-48, -104, 104, 104), true));
        // The caption starts empty and is filled when the manager wakes.
        var button = Ui.Button(ButtonStyle.Secondary, portrait).Sized(108).Padded(0).Named("Profile")
            .With(Ui.Text("", TextStyles.Tag.Sized(22)).Sized(140, 28).At(Anchor.Bottom, y: 12).As(out var buttonName));
        shell.TopBar.AddChild(button, 0);

        var panel = Ui.Popup(shell.Panels, "Profile", Ui.Column(
            24,
            Ui.Well(Ui.Frame(Ui.Rays(480, Palette.Violet), PlayerFigure.Build(420))).Set(well => well.Clips = true),
            Ui.Column(0, Ui.Text("", TextStyles.Title).As(out var name), Ui.Text("", TextStyles.Hint).As(out var id)),
            Ui.Button(ButtonStyle.Secondary, "pencil", "Change name").As(out var rename)));

        var editor = Ui.Popup(shell.Panels, "New Name", Ui.Column(
            24,
            Ui.Text("", TextStyles.Heading).As(out var current),
            Ui.Input("Your new name", 32).As(out var input),
            Ui.Paragraph("3 to 15 letters, digits or spaces.", TextStyles.Hint),
            Ui.Button(ButtonStyle.Primary, "Save").As(out var save)));

        var manager = shell.Canvas.Add(new PlayerProfileManager
        {
            ProfileButtonPlayerName = buttonName,
            PlayerProfilePanel = panel,
            ProfilePanelPlayerName = name,
            ProfilePanelPlayerPublicID = id,
            NameEditorWindow = editor,
            NameInputField = input,
            NameFieldEdited = current,
        });
        // The editor's close button goes through CancelNameEditor, so that closing also empties
        // the input field. Saving has two ways in, the button and submitting the field, and both
        // meet the same name check.
        button.onUp = () => manager.TogglePlayerProfilePanel(true);
        (rename.onUp, save.onUp, editor.CloseButton.onUp) = (manager.OpenNameEditor, manager.SaveNameEditor, manager.CancelNameEditor);
        input.Submitted += _ => manager.SaveNameEditor();
        shell.ClosedByTabClick.Add(() => manager.TogglePlayerProfilePanel(false));
    }
}
