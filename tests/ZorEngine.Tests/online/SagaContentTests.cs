using Assets.Scripts.Models.MP;
using ZorEngine20.Economics;
using ZorEngine20.Online.Play;

namespace ZorEngine20.Tests.Online;

/// <summary>The shipped saga: maps and levels in order, every opponent team readable, the four items sold in tokens.</summary>
public sealed class SagaContentTests
{
    [Fact]
    public void Five_to_eight_maps_of_five_to_eight_levels_have_their_positions_as_ids_and_end_on_a_boss()
    {
        var maps = MpSagaMaps.Load().ListMaps;

        Assert.InRange(maps.Count, 5, 8);
        Assert.Equal(Enumerable.Range(0, maps.Count), maps.Select(m => m.Id));
        Assert.All(maps, map =>
        {
            Assert.InRange(map.ListLevels.Count, 5, 8);
            Assert.Equal(Enumerable.Range(0, map.ListLevels.Count), map.ListLevels.Select(l => l.Id));
            Assert.True(map.ListLevels[^1].IsBossLevel());
            Assert.All(map.ListLevels.SkipLast(1), l => Assert.Equal(5, l.BestofSeries));
            Assert.Equal((100, 600), (map.LevelReward, map.BossReward));
        });
        Assert.Equal(maps.Sum(m => m.ListLevels.Count), maps.SelectMany(m => m.ListLevels).Select(l => l.GetCompleteTeamName()).Distinct().Count());
    }

    [Fact]
    public void Every_level_reads_its_opponent_team_with_a_full_roster()
    {
        foreach (var level in MpSagaMaps.Load().ListMaps.SelectMany(m => m.ListLevels))
        {
            var team = level.GetTeam();

            Assert.Equal((level.TeamCity, level.TeamName), (team.City, team.Name));
            Assert.True(team.ListPlayers.Count >= MpTeamJson.MinPlayers, level.TeamJsonFile);
        }
    }

    [Fact]
    public void The_shop_sells_the_four_saga_items_in_tokens()
    {
        var items = new JsonGameAssets().Load<InventoryItemDefinitions>(MpSagaService.ItemsAssetName);
        Assert.Equal(["autowin", "easy_mode", "legend", "reset"], items.GetItemsByTag("Saga").Where(i => i.CanBeSold).Select(i => i.Id));
        Assert.All(items.ListItems, i => Assert.True(i.GetPriceByCurrency(MpSagaRules.Tokens) > 0, i.Id));
    }
}
