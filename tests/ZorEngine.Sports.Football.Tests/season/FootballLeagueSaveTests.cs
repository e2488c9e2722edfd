/*
 * Checks what a football league writes to its save slot and what comes back from it. Every test
 * works on its own LeagueSlot, which xUnit builds before the test and disposes after it, while the
 * engine is reached through the shared EngineSession.Current. The round trip follows one path:
 * create and save a season, restart the game data, ask for the season again and compare. The
 * failure tests use the same path with an absent or a damaged season record.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballLeagueSaveTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_created_league_leaves_its_season_its_game_days_its_profile_its_farm_team_its_colleges_its_stadiums_and_its_inbox_in_the_slot()
    {
        var season = LeagueSlot.CreateAndSave(21, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));

        // Both name lists are sorted because a directory listing has no promised order. Comparing
        // whole lists makes an unexpected extra record fail as well as a missing one.
        var expected = season.ListGamedaysIds.Select(id => DataContainer.PREFS_GAMEDAY + id)
            .Append(DataContainer.PREFS_SEASON)
            .Append(FootballSeason.RostersKey)
            .Concat(Enumerable.Range(0, 4).Select(index => FootballSeason.TeamsDayKeyPrefix + index))
            .Append(DataContainer.PREFS_PLAYER)
            .Append(DataContainer.PREFS_MINOR_TEAM)
            .Append(ZorEngine20.Game.UniversityEngine.PREFS_UNIVERSITIES)
            .Append(ZorEngine20.Game.StadiumContainer.PREFS_STADIUMS)
            .Append(ZorEngine20.Narrative.BasePostmanEngine.PREFS_POSTMAN)
            .Select(key => key + ".binary")
            .Order();
        var records = Directory.GetFiles(_slot.SlotFolder, "*.binary").Select(Path.GetFileName).Order();
        Assert.Equal(expected, records);
    }

    [Fact]
    public void After_a_restart_the_league_loads_back_equal_to_the_one_saved()
    {
        var playBook = EngineSession.Current.Football.getGameStrategies();
        RandomExtension.Seed(22);
        var userTeam = LeagueSlot.UserTeam(SportsTeam.CONFERENCE_EAST);
        var season = FootballGenerator.CreateNewSeason(_slot.Session, userTeam, new FootballSeasonConfig { IsHardMode = true, OriginYear = 2031 });
        // These edits give the strategy learner, the standings and the hall of fame values that
        // generation alone would not leave there, so a field dropped on saving shows up in the
        // comparison.
        season.ListTeams[3].StrategyLearner!.OnStrategyApplied(playBook.listOffenseStrategies[2], playBook.listDefenseStrategies[1], true);
        season.ListTeamsStats[5].Wins = 4;
        season.AddPlayerToHallOfFame(userTeam.Id, season.FreeAgentsTeam!.ListPlayers[0]);
        EngineSession.Current.Football.SaveSeason(season, true);

        // Without the restart GetSeason could hand back the season still in memory, and the
        // comparison would prove nothing about the files. The NotSame check below guards against
        // that.
        EngineSession.Current.Data.RestartGame();
        var loaded = EngineSession.Current.Football.GetSeason()!;

        Assert.NotSame(season, loaded);
        KeyedGraph.AssertEqual(season, loaded);
        Assert.IsType<FootballSeasonConfig>(loaded.SeasonConfig);
        for (var day = 0; day < season.ListGamedaysIds.Count; day++)
        {
            // Game days are fetched by index through the season and have records of their own, so
            // comparing the two seasons does not replace this loop.
            KeyedGraph.AssertEqual(season.getGameDay(day), loaded.getGameDay(day), $"day {day}");
        }

        // Identity is required, not equality: a loaded learner must point at the play book's own
        // strategy objects.
        Assert.Same(playBook.listOffenseStrategies[2], loaded.ListTeams[3].StrategyLearner!.lastStrategy);
        Assert.Same(playBook.listDefenseStrategies[1], loaded.ListTeams[3].StrategyLearner!.lastOpponentStrategy);
    }

    [Fact]
    public void A_slot_without_a_season_gives_none_and_is_read_again_next_time()
    {
        Assert.Null(EngineSession.Current.Football.GetSeason());

        // The record is saved after a first read that found nothing, so the next read succeeds
        // only if that empty result was not remembered.
        _slot.Root.Saver.Save(DataContainer.PREFS_SEASON, new FootballSeason { CurrentDay = 5 }, true);

        Assert.Equal(5, EngineSession.Current.Football.GetSeason()!.CurrentDay);
    }

    [Fact]
    public void A_truncated_season_record_fails_by_name_and_changes_no_file_of_the_slot()
    {
        LeagueSlot.CreateAndSave(23, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        var seasonFile = _slot.RecordFile(DataContainer.PREFS_SEASON);
        var bytes = File.ReadAllBytes(seasonFile);
        File.WriteAllBytes(seasonFile, bytes[..(bytes.Length / 2)]);
        // The snapshot is taken after the file is cut in half, so any later difference comes from
        // the failed load.
        var before = SlotFiles();

        EngineSession.Current.Data.RestartGame();
        var error = Assert.Throws<SaveFileException>(() => EngineSession.Current.Football.GetSeason());

        Assert.Equal(DataContainer.PREFS_SEASON, error.Key);
        Assert.Equal("Save_" + LeagueSlot.Slot, error.FolderName);
        Assert.Contains("\"PREFS_SEASON\"", error.Message, StringComparison.Ordinal);
        var after = SlotFiles();
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, file => Assert.True(file.Value.SequenceEqual(after[file.Key]), file.Key));
    }

    /// <summary>
    /// Maps file name to content, leaving out files whose name starts with the journal's name, so
    /// journal writes do not count as changes.
    /// </summary>
    private Dictionary<string, byte[]> SlotFiles() =>
        Directory.GetFiles(_slot.SlotFolder).Where(path => !Path.GetFileName(path).StartsWith(SaveJournal.FileName, StringComparison.Ordinal)).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
