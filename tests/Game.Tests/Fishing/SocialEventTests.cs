/*
 * Checks that prizes of social events reach the right player once, using a throwaway backend whose
 * operator file the test writes itself. The game collects prizes at launch, so the test changes
 * the circumstances, restarts and counts the prize fish. The player's number is only known once
 * the game runs, which is why the file starts empty and is filled in afterwards. The game is
 * disposed before its backend, and the folder is deleted last.
 */
using FishingMiniGame;
using Tessaloom.Backend;
using Tessaloom.Backend.Sqlite;
using Tessaloom.Harness;
using Tessaloom.Online.Session;
using Tessaloom.Online.SocialEvents;

namespace Tessaloom.Tests.Fishing;

public sealed class SocialEventTests
{
    [Fact]
    public void A_winners_fish_waits_for_room_and_arrives_exactly_once_and_an_unknown_prize_is_tried_at_every_launch()
    {
        var folder = Directory.CreateTempSubdirectory("vorn-events-");
        var file = Path.Combine(folder.FullName, "operator.json");
        File.WriteAllText(file, "{}");
        using (var backend = new SqliteBackend(
            BackendOptions.Throwaway(folder.FullName) with { OperatorFile = file },
            new Microsoft.Extensions.Time.Testing.FakeTimeProvider(HeadlessGame.OrdinaryDay)))
        {
            using var game = HeadlessGame.AtMenu(configure: options => options with { Backend = backend });
            var me = LootLockerPlayerAuth.Instance.LootLockerPlayerID;
            // The first asset lists the events, and each number leads to the asset that maps
            // winners to prizes. The raffle belongs to another player, so its king must never
            // arrive here; the quiz names a fish that the catalogue does not know.
            File.WriteAllText(file, $$"""
                { "assets": [
                  { "id": 837248, "name": "Social events", "storage": { "1": "Derby", "2": "Raffle", "3": "Quiz" } },
                  { "id": 1, "name": "Derby", "storage": { "{{me}}": "FishGildedKing" } },
                  { "id": 2, "name": "Raffle", "storage": { "{{me + 1}}": "FishGildedKing" } },
                  { "id": 3, "name": "Quiz", "storage": { "{{me}}": "FishFromANewerBuild" } } ] }
                """);
            game.ExpectErrors("'FishFromANewerBuild' was not found in the data catalogue.");
            game.GiveCatches(Enumerable.Repeat("FishTinSprat", 200));
            // With 200 catches there is no room, so the prize is held back and not marked as
            // redeemed.
            Assert.Equal(0, PrizesAfterRestart());

            for (var sold = 0; sold < 3; sold++)
                FishingMiniGameManager.Instance.SellCatch(0, saveDataLocal: true, isBatchSell: false);
            // The three sales make room. The first launch afterwards delivers the fish and the
            // next must not deliver it again.
            Assert.Equal(1, PrizesAfterRestart());
            Assert.Equal(1, PrizesAfterRestart());
            // Three restarts, one error each: a prize that cannot be resolved stays unredeemed and
            // is tried again at every launch.
            Assert.Equal(3, game.Errors.Count(line => line.Contains("FishFromANewerBuild")));
            Assert.Equal((true, false), (SocialEventsManager.Instance.HasAlreadyRedeemed("1"), SocialEventsManager.Instance.HasAlreadyRedeemed("3")));

            int PrizesAfterRestart()
            {
                game.Restart();
                // Gives the launch time to fetch and hand out prizes before the fish are counted.
                game.Wait(1);
                return FishingMiniGameManager.Instance.Collection_FishingCatchesInventory.GetQuantity("FishGildedKing");
            }
        }

        folder.Delete(recursive: true);
    }
}
