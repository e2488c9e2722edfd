/*
 * Checks the saga's shipped data and the item that wins a game without playing it. The content
 * tests load the maps and shop items from the game's assets and test their order, sizes, teams and
 * prices. The auto-win tests build a wallet on a temporary save folder, put a run on a chosen
 * level and ask the service for the win, then compare the result, the items left and the series
 * wins, which must agree with each other.
 */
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
        // Ids equal list positions from 0, so a stored map id also serves as an index into this
        // list.
        Assert.Equal(Enumerable.Range(0, maps.Count), maps.Select(m => m.Id));
        Assert.All(maps, map =>
        {
            Assert.InRange(map.ListLevels.Count, 5, 8);
            Assert.Equal(Enumerable.Range(0, map.ListLevels.Count), map.ListLevels.Select(l => l.Id));
            Assert.True(map.ListLevels[^1].IsBossLevel());
            // The boss is left out by SkipLast, as it is the one level whose series may have
            // another length.
            Assert.All(map.ListLevels.SkipLast(1), l => Assert.Equal(5, l.BestofSeries));
            Assert.Equal((100, 600), (map.LevelReward, map.BossReward));
        });
        // The number of different team names must equal the number of levels, so no opponent
        // appears twice, even on different maps.
        Assert.Equal(maps.Sum(m => m.ListLevels.Count), maps.SelectMany(m => m.ListLevels).Select(l => l.GetCompleteTeamName()).Distinct().Count());
    }

    [Fact]
    public void Every_level_reads_its_opponent_team_with_a_full_roster()
    {
        foreach (var level in MpSagaMaps.Load().ListMaps.SelectMany(m => m.ListLevels))
        {
            var team = level.GetTeam();

            Assert.Equal((level.TeamCity, level.TeamName), (team.City, team.Name));
            // The file name is the failure message, which tells which team to mend among all the
            // levels.
            Assert.True(team.ListPlayers.Count >= MpTeamJson.MinPlayers, level.TeamJsonFile);
        }
    }

    [Fact]
    public void The_shop_sells_the_four_saga_items_in_tokens()
    {
        var items = new JsonGameAssets().Load<InventoryItemDefinitions>(MpSagaService.ItemsAssetName);
        // Compared as a sequence, so the order in the asset counts too.
        Assert.Equal(["autowin", "easy_mode", "legend", "reset"], items.GetItemsByTag("Saga").Where(i => i.CanBeSold).Select(i => i.Id));
        Assert.All(items.ListItems, i => Assert.True(i.GetPriceByCurrency(MpSagaRules.Tokens) > 0, i.Id));
    }
}

/// <summary>The auto-win item: a won game without a match on an ordinary level; refused elsewhere, consuming nothing.</summary>
public sealed class SagaAutoWinTests : IDisposable
{
    /// <summary>
    /// A new folder for each case keeps one wallet's saved items out of the next.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zor-saga-");

    public void Dispose() => _folder.Delete(true);

    /// <summary>
    /// Level 0 counts while the run is on it, and asking for level 1 from there is refused because
    /// it isn't the current one. Levels 3 and 4 of this map are refused even when they are current.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4, 4, false)]
    [InlineData(3, 3, false)]
    [InlineData(0, 1, false)]
    public void An_auto_win_counts_only_on_the_current_ordinary_level_and_is_kept_otherwise(int levelInProgress, int levelAsked, bool counts)
    {
        var saver = new DataSaver(_folder.FullName);
        saver.Init();
        var wallet = new EconomicsEngine(saver, new JsonGameAssets().Load<InventoryItemDefinitions>(MpSagaService.ItemsAssetName));
        wallet.AddItemToWallet(MpSagaService.AutoWinItem);
        // The wallet is the only dependency given. Should AutoWin come to call one of the others,
        // these cases would fail on a null.
        var service = new MpSagaService(null!, null!, wallet, null!, null!);
        var maps = MpSagaMaps.Load();
        var map = maps.ListMaps[2];
        var progression = new ZorEngine20.Online.SagaProgression();
        progression.StartMap(map.Id);
        // Set after StartMap, which begins the run, to move it to the row's level.
        progression.CurrentSagaMapLevelId = levelInProgress;

        var result = service.AutoWin(progression, map, map.ListLevels[levelAsked], 3);

        Assert.Equal(counts, result is not null);
        // Exactly one item was added, so 1 left means a refusal cost nothing and 0 means that it
        // was spent.
        Assert.Equal(counts ? 0 : 1, wallet.GetItemsCount(MpSagaService.AutoWinItem));
        Assert.Equal(counts ? 1 : 0, progression.CurrentSeriesWins);
    }
}
