namespace Tessaloom.Menus.Home;

/// <summary>The middle tab: the campaign banner between two columns of buttons, over Play.</summary>
internal static class BattleTabLayout
{
    private const float SideWidth = 190;

    public static void Build(HomeShell shell)
    {
        var play = Ui.Button(ButtonStyle.Primary, Ui.Text("PLAY", TextStyles.Display), () => HomeMenuManager.Instance.PlayMainCampaign());
        (play.ArtScale, play.Shortcut) = (1.2f, Key.Enter);

        var column = Ui.Column(
            0,
            Ui.Row(0, Side(shell.LeftButtons), shell.Banner.Flexed(), Side(shell.RightButtons)).Set(row => row.Across = Align.Start),
            shell.PlayColumn.With(shell.PlayRow.With(play.Sized(560, 200).Named("Play"))));
        column.Add(new AdjustVerticalSpacingByAspectRatio());
        shell.Page(HomeTab.Battle).With(column.Fill().Padded(new Insets(0, 40, 0, 40)));
    }

    // The buttons begin beside the banner's art. On its side the screen is short, so there they begin a little higher,
    // for the columns must leave room under them for Play and the line under it.
    private static Stack Side(Stack buttons) =>
        buttons.Wide(SideWidth).Padded(new Insets(0, 170, 0, 0)).InPC(side => side.Padding = new Insets(0, 110, 0, 0));
}
