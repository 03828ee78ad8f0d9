using FishingMiniGame;
using Tessaloom.Foundation.Scenes;
using ZOreraveva;

namespace Tessaloom.Harness;

/// <summary>Plays the fishing zone.</summary>
public static class Angling
{
    public const string FishingButton = "Fishing button";

    extension(HeadlessGame game)
    {
        public void GoFishing()
        {
            game.Tap("Fishing");
            game.WaitForRoom(ScenesManager.MiniFishingGameRoomScene);
        }

        public void VisitAquarium()
        {
            game.Tap("Aquarium");
            game.WaitForRoom(ScenesManager.MiniFishingAquariumRoomScene);
        }

        /// <summary>Equips the first rod and the first bait of their lists.</summary>
        public void TackleUp()
        {
            foreach (var tap in new[] { "Rod", "Equip", "Close", "Bait", "Equip", "Close" })
                game.Tap(tap);
        }

        public void GiveCatches(params IEnumerable<string> ids)
        {
            game.World.Enter();
            foreach (var id in ids)
                FishingMiniGameManager.Instance.AddCatch(
                    Catalogue.Get<FishItemObject>(id), RodIds.Starter, BaitIds.Worms, saveDataLocal: false);
            FishingMiniGameManager.Instance.SaveInventory();
        }

        public void CastUntilBite()
        {
            game.WaitFor("Cast");
            game.Tap(FishingButton);
            game.WaitFor("Reel!");
        }

        /// <summary>Presses Space at a moment when the marker is on the lit segment, or when it is not.</summary>
        public void Reel(bool hit)
        {
            var ring = game.Find<TimingRing>();
            game.WaitUntil(() => ring.SegmentUnderMarker == ring.ActiveRingSegmentIndex == hit);
            game.Press(Key.Space);
            game.Step();
        }

        /// <summary>Hits, or misses, until the fish is landed or gone.</summary>
        public void ReelToTheEnd(bool hit)
        {
            for (var taps = 0; taps < 10 && game.Sees("Tap!"); taps++)
                game.Reel(hit);
        }
    }
}
