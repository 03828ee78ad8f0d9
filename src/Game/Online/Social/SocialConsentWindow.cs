namespace Tessaloom.Online.Social;

/// <summary>The social service's own question, whether the game may act for the player there. It lies above the game's blockers.</summary>
public sealed class SocialConsentWindow : Component
{
    private Action<bool>? answered;

    public required Popup Window { get; init; }

    public required Label Account { get; init; }

    public bool IsAsking => Window.Active;

    /// <param name="account">Who is asked, as the service names them.</param>
    /// <param name="answer">Hears once, with true when the player agreed.</param>
    public void Ask(string account, Action<bool> answer)
    {
        Answer(false);
        (answered, Account.Text) = (answer, $"Signed in as {Markup.Escape(account)}");
        Window.Open();
    }

    public void Answer(bool agreed)
    {
        var answer = answered;
        answered = null;
        Window.Close();
        answer?.Invoke(agreed);
    }
}
