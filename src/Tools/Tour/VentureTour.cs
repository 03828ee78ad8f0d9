/*
 * Walks through the arcade and then the castle in one game, photographing rooms, talks and a
 * fight. Visit goes through doors and takes the picture, so the route is a chain in which each
 * call starts from the room where the last one ended. Changing one door therefore shifts all later
 * stops up to the next restart or reload.
 */
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Combat.Hud;
using Venture;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>Every room of both ventures, a conversation, the merchant's shop and a story fight.</summary>
internal sealed class VentureTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        game.OpenArcade();
        game.Tap("After Hours");
        camera.Shot(game, "entrance");
        game.Restart();
        game.EnterArcadeVenture();
        game.Greet("arcade/grunt");
        game.Listen();
        camera.Shot(game, "choices", 1);
        game.Tap("Ask it nicely");
        game.Listen();
        // Without doors, Visit photographs the room the player is already in.
        Visit();
        Visit(Side.North);
        Visit(Side.North);
        game.Greet("arcade/merchant");
        camera.Shot(game, "conversation", 1.5f);

        game.Restart();
        game.EnterCastle();
        Visit();
        Visit(Side.North);
        Visit(Side.East);
        game.TalkTo("castle/duvedezi");
        Visit(Side.South);
        game.TalkTo("castle/merchant");
        camera.Shot(game, "merchant");
        game.Tap("Close");
        // Given several doors, Visit photographs only the room behind the last one.
        Visit(Side.North, Side.West, Side.West);
        game.Greet("castle/fork");
        camera.Shot(game, "vorn-speaks", 1.5f);
        game.Listen();
        Visit(Side.East, Side.North);
        game.TalkTo("castle/countess");
        // Extra health keeps the bot alive until the boss has lost a tenth of its own.
        game.PlayerHealth.MaximumHealth = game.PlayerHealth.CurrentHealth = 600;
        new Bot(game).PlayUntil(() => game.Cards().Count == 0
            && game.Find<BossBar>().Health is { } boss && boss.CurrentHealth < boss.MaximumHealth * 0.9f);
        camera.Shot(game, "fight", 0);
        // The story is moved on by hand instead of by winning the fight. The reload then brings
        // the player into the room as the new progress has it.
        VentureManager.Castle.MainStoryProgressionUpdate(true, 0, 0, 0);
        VentureManager.Castle.MainStoryProgressionUpdate(true, 0, 1, 0);
        game.Chats.Walk.Reload();
        game.WaitForRoom(ScenesManager.Venture01DavaduCastleSaveDuvedeziRoomScene);
        Visit(Side.North);
        Visit(Side.North);
        VentureManager.Castle.MainStoryProgressionUpdate(true, 0, 2, 0);
        game.Chats.Walk.Reload();
        game.WaitForRoom(ScenesManager.Venture01DavaduCastleSaveDuvedeziRoomScene);
        camera.Shot(game, "story-over");

        // The picture takes its name from the room's plan, read after the walk.
        void Visit(params Side[] doors)
        {
            game.GoThrough(doors);
            camera.Shot(game, game.Chats.Walk.Plan.Id, 1.2f);
        }
    }
}
