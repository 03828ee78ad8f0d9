using Tessaloom.Harness;
using ZOreraveva;

namespace Tessaloom.Tests.Progression;

public sealed class BossStageTests
{
    /// <summary>
    /// A chapter of each scenery. The gear has to fell the boss, and the harness fails on any error; the player
    /// is kept alive, because how often the bot falls is the playtest's to measure.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(19)]
    [InlineData(22)]
    public void ABossStageIsPlayedToItsEndWithTheGearThatEarlierStagesPayFor(int chapter)
    {
        using var game = HeadlessGame.AtMenu(seed: chapter);
        new Campaigner(game).ArriveAt(chapter, stage: 2);
        var file = ChapterObject.InOrder[chapter - 1];
        var boss = file.Roster[file.Stages[1].Waves.Single(wave => wave.IsBossFight).Mobs[0]].Runtime();
        game.StartRun();
        game.PlayerHealth.MaximumHealth = game.PlayerHealth.CurrentHealth = 1_000_000;

        Assert.True(new Bot(game).PlayOut(seconds: 400));
        Assert.Equal(1, boss.Deaths.Value);
    }

    [Theory]
    [InlineData(1, "FRStarterRod")]
    [InlineData(10, "FRAdventurerRod")]
    [InlineData(12, KeyItemIds.SkillKey3)]
    public void WhatALoadGivesBackForAChaptersLastRewardIsInThatReward(int chapter, string itemID)
    {
        var reward = Catalogue.Of(HeadlessGame.SharedAssets).All<ChapterObject>().Single(file => file.Number == chapter).Stages[^1].Reward;
        Assert.Contains(reward, line => line.InventoryItemObject.Id == itemID);
    }
}
