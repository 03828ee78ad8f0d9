/*
 * Builds the four popups that a launch may show: privacy, sign-in, e-mail and notifications. Their
 * buttons call GameStartupManager, which stores the answer for the start-up step that is waiting
 * for it. Three of them have no close button, because their steps wait for an answer. The e-mail
 * popup can be closed, and that counts as going back to the choice of sign-in. Point and Choice
 * are the shared pieces of layout.
 */
namespace Tessaloom.Rooms.Boot;

/// <summary>The questions that a launch may ask.</summary>
internal static class StartupWindows
{
    /// <summary>
    /// Used only inside button handlers, so the manager is looked up at the tap and need not exist
    /// while the popups are being built.
    /// </summary>
    private static GameStartupManager Startup => GameStartupManager.Instance;

    public static Popup Privacy(Node parent)
    {
        // The wording follows the setup of this launch: only a BackendUrl makes the text speak of
        // a server, and the country lookup is mentioned only when an IpEcho is set.
        var (world, onServer) = (parent.World, parent.World.Services.Get<GameOptions>().BackendUrl is not null);
        var (policy, lookup) = (world.Settings.Pages.PrivacyPolicy, world.Settings.CountryLookup);
        return Ui.Popup(parent, "Privacy Policy", Ui.Column(
            22,
            Ui.Paragraph("Before the vampires arrive, here is what the game keeps."),
            Point("cloud", "Your progress", onServer
                ? "Saved on this device, with a copy and your account on the server you chose."
                : "Saved on this device, along with your account."),
            Point("friends", "Your player card", "Your name, look and scores can be seen by players on the same server."),
            Point("note", "How you play", lookup.IpEcho == ""
                ? "A diary of launches, runs and videos stays in the game's data folder."
                : "A diary of your play stays on this device. A web service looks up your country."),
            Ui.Button(ButtonStyle.Quiet, "link", "Read the full policy", () => world.OpenPage(policy))
                .Set(link => link.Active = policy != ""),
            Choice("Decline", () => Startup.PrivacyPolicyDecision(0), "Accept", () => Startup.PrivacyPolicyDecision(1))))
            .WithoutCloseButton();
    }

    /// <summary>
    /// The Apple button is handed out so that its visibility can be decided elsewhere:
    /// GameStartupManager switches its LoginAppleButton in Awake.
    /// </summary>
    public static Popup SignIn(Node parent, out Element appleButton)
    {
        // Without its setup the Google button stays visible, but its caption says so and it cannot
        // be tapped.
        var google = parent.World.Settings.Google.IsSetUp;
        appleButton = Ui.Button(ButtonStyle.Quiet, "phone", "Sign in with Apple", () => Startup.SelectAppleLogin());
        return Ui.Popup(parent, "Who's Playing?", Ui.Column(
            20,
            Ui.Figure(new Rig(Art.Rig("vorn")), 300),
            Ui.Button(ButtonStyle.Primary, "play", "Play as Guest", () => Startup.SelectGuestLogin()),
            Ui.Paragraph("An account adds leaderboards, friends and a name of your own.", TextStyles.Hint).Padded(20, 10),
            Ui.Button(ButtonStyle.Secondary, "mail", "Use E-mail", () => Startup.SelectEmailLogin()),
            Ui.Button(ButtonStyle.Quiet, "globe", google ? "Sign in with Google" : "Google: not set up")
                .Set(button => (button.onUp, button.Interactable) = (() => Startup.SelectGoogleLogin(), google)),
            appleButton)).WithoutCloseButton();
    }

    public static Popup Email(Node parent)
    {
        // The As calls hand out the fields, the note and the buttons while the tree is being
        // built, for EmailForm to use below. The note starts blank at a fixed height of 84, which
        // keeps the buttons in place when a text appears.
        var content = Ui.Column(
            20,
            Ui.Paragraph("Sign in, or pick a password for a new account."),
            Ui.Input("E-mail address", Backend.Limits.EmailLength).As(out var address),
            Ui.Input("Password", Backend.Limits.PasswordLength).Set(field => field.IsSecret = true).As(out var password),
            Ui.Paragraph("", TextStyles.Hint).Tall(84).As(out var note),
            Ui.Button(ButtonStyle.Primary, "Sign In").As(out var signIn),
            Ui.Button(ButtonStyle.Secondary, "Create Account").As(out var register));
        var popup = Ui.Popup(parent, "E-mail", content);
        // Closing sets the option to None. TryChosenKind waits for exactly that, then hides the
        // form, and the sign-in window returns.
        popup.CloseButton.onUp = () => Startup.CancelEmailLogin();
        // The buttons were made without handlers and do nothing until this component's Awake
        // connects them.
        popup.Add(new EmailForm { Address = address, Password = password, Note = note, SignIn = signIn, Register = register });
        return popup;
    }

    /// <summary>
    /// Both answers move the option away from Unset, which AskAboutNotifications waits for. A way
    /// to close the popup without answering would leave that step waiting.
    /// </summary>
    public static Popup Notifications(Node parent) => Ui.Popup(parent, "Notifications", Ui.Column(
        28,
        Ui.Frame(Ui.Glow(420, Palette.Gold.WithAlpha(0.5f)), Ui.Icon("bell", 220).Pulsing()).Tall(260),
        Ui.Paragraph("Shall Vorn tell you when a festival begins, and when he misses you?"),
        Choice(
            "Not Now", () => Startup.SelectNotificationPrePermissionDeny(),
            "Allow", () => Startup.SelectNotificationPrePermissionAllow())))
        .WithoutCloseButton();

    /// <summary>
    /// The text column is flexed to take the width that the icon leaves, so long paragraphs wrap
    /// inside the card.
    /// </summary>
    private static Image Point(string icon, string heading, string text) => Ui.Card(Ui.Row(
        24,
        Ui.Icon(icon, 110),
        Ui.Column(2, Ui.Text(heading, align: TextAlign.Left), Ui.Paragraph(text, TextStyles.OnCard, TextAlign.Left)).Flexed()));

    /// <summary>
    /// Both buttons are flexed to share the row. The refusal comes first in the quiet style, and
    /// the agreement gets the primary one.
    /// </summary>
    private static Stack Choice(string no, Action refuse, string yes, Action agree) =>
        Ui.Row(20, Ui.Button(ButtonStyle.Quiet, no, refuse).Flexed(), Ui.Button(ButtonStyle.Primary, yes, agree).Flexed());
}
