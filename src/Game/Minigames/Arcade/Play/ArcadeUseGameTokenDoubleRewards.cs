namespace Arcade;

/// <summary>Sits on its own button, which it hides from a player without a token.</summary>
public sealed class ArcadeUseGameTokenDoubleRewards : ArcadeDoubleRewards
{
    public required Action OnUsedGameTokenToDoubleRewards { get; init; }

    public required Label GameTokenText { get; init; }

    public void UseGameToken()
    {
        if (!ArcadeWallet.TrySpendToken())
            return;

        PayAgain();
        GameTokenText.Text = $"{ArcadeWallet.Tokens}";
        OnUsedGameTokenToDoubleRewards();
    }

    protected override void OnEnable() => Node.Active = ArcadeWallet.Tokens > 0;
}
