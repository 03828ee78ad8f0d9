/*
 * Sends the typed address and password to LootLockerPlayerAuth and blocks input until an answer
 * comes. Awake leads both buttons and the password field's Submitted event to Submit, and a
 * refusal returns through a callback that lifts the block and fills the note. Success has no
 * handler here: the start-up job polls LoginSuccess and closes the window itself.
 */
using Tessaloom.Online.Session;

namespace Tessaloom.Rooms.Boot;

/// <summary>Sends what the player typed, and shows why the backend turned it down.</summary>
internal sealed class EmailForm : Component
{
    public required TextField Address { get; init; }

    public required TextField Password { get; init; }

    public required Label Note { get; init; }

    public required Button SignIn { get; init; }

    public required Button Register { get; init; }

    protected override void Awake()
    {
        SignIn.onUp = () => Submit(newAccount: false);
        Register.onUp = () => Submit(newAccount: true);
        // Submitting from the password field means signing in, so a new account takes a tap on
        // Register.
        Password.Submitted += _ => Submit(newAccount: false);
    }

    protected override void OnEnable() =>
        Tell($"A password has at least {Backend.Limits.ShortestPassword} characters.", Palette.Lilac);

    /// <summary>
    /// The address stays for another try, while the password has to be typed again.
    /// </summary>
    protected override void OnDisable() => Password.Text = "";

    private void Submit(bool newAccount)
    {
        // On success this block stays up until SignIn in GameStartupManager lifts it.
        AlertPopupsManager.Instance.BlockInput(true, loading: true);
        LootLockerPlayerAuth.Instance.SubmitEmailForm(Address.Text.Trim(), Password.Text, newAccount, refused: reason =>
        {
            AlertPopupsManager.Instance.BlockInput(false, loading: true);
            World.PlaySound("sfx/denied");
            // Escaped so that the reason is shown as plain text, whatever characters it holds.
            Tell(Markup.Escape(reason), Palette.Gold);
            Note.Punch(0.1f);
        });
    }

    private void Tell(string text, Color color) => (Note.Text, Note.Style) = (text, Note.Style.In(color));
}
