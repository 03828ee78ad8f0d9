/*
 * Starts one run, switches the spawner off so that it adds no mobs, and swaps the map around a
 * player who stays put.
 */
using Tessaloom.Combat.Scenery;
using Tessaloom.Combat.Waves;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>Every chapter's arena, empty, from beside its path.</summary>
internal sealed class SceneryTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        game.StartRun();
        game.Find<SpawnManager>().Node.Active = false;
        game.Player.Node.Position = new Vector2(2, 6);
        var map = game.Find<LevelMap>();
        // GetValues sorts by number, so Skip(1) drops the lowest map value.
        foreach (var environment in Enum.GetValues<LevelMap.Map>().Skip(1))
        {
            map.CurrentLevelMap = environment;
            map.SetMap();
            // The map's number names the picture: 3 gives 03.
            camera.Shot(game, $"{(int)environment:00}");
        }
    }
}
