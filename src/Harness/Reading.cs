using Tessaloom.Engine.UI.Books;

namespace Tessaloom.Harness;

public static class Reading
{
    /// <summary>Presses on through the open book until no page offers a next one.</summary>
    public static void TurnToLastPage(this GameDriver game)
    {
        var book = game.Find<BookView>();
        for (game.Wait(1); game.CanTap("Next page"); game.WaitUntil(() => !book.IsTurning))
            game.Tap("Next page");
    }
}
