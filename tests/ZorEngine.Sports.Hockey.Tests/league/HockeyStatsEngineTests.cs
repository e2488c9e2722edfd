/*
 * Checks the hockey statistics queries: the games a leader must have played, the leaders
 * themselves, the team grades, the averages and the player search. Tests that need a league start
 * a seeded one through _slot, then overwrite the few stats or rosters they judge, so the expected
 * answer does not hang on generated figures. xUnit builds a new instance for each test case and
 * disposes it afterwards, which gives each case its own slot.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey league's leaders, team grades and player searches.</summary>
public sealed class HockeyStatsEngineTests : IDisposable
{
    private readonly HockeyLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// Half the day is whole-number division: day 11 gives 5 and day 81 gives 40. Day 9 still asks
    /// for 0 games and not 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 5)]
    [InlineData(11, 5)]
    [InlineData(81, 40)]
    public void The_leaders_need_half_the_days_games_once_past_day_9(int currentDay, int minGames) =>
        Assert.Equal(minGames, HockeyStatsEngine.MinGamesForRankings(currentDay));

    [Fact]
    public void A_leader_has_played_enough_and_ties_go_to_the_player_met_first()
    {
        var season = _slot.StartLeague(41);
        // Day 20 asks for 10 games, so the players set to 10 just qualify, while idle misses by
        // one game in spite of his 50 goals.
        season.CurrentDay = 20;
        var players = season.AllListPlayers();
        players.ForEach(player => player.SeasonGames = 10);
        var (idle, first, second) = (players[0], players[5], players[40]);
        idle.SeasonGames = 9;
        idle.SeasonGoals = 50;
        first.SeasonGoals = 30;
        second.SeasonGoals = 30;

        Assert.Same(first, HockeyStatsEngine.GetBestGoalsPlayer(season));
        // With false as its second argument the list still holds idle and his 9 games, though the
        // goals leader passed him over.
        Assert.Contains(idle, HockeyStatsEngine.GetEligiblePlayersForRankings(season, false));

        // The goals stay at 50 and 30, so the null comes from nobody reaching the 10 games.
        players.ForEach(player => player.SeasonGames = 0);
        Assert.Null(HockeyStatsEngine.GetBestGoalsPlayer(season));
    }

    /// <summary>
    /// Grade 0 is the best and 2 the worst. 69 and 71 average 70 and give 1, 80 and 85 average 82.5
    /// and give 0, and a team with no forwards gets the same 2 as one at 65.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 2)]
    [InlineData(new[] { 65 }, 2)]
    [InlineData(new[] { 69, 71 }, 1)]
    [InlineData(new[] { 79 }, 1)]
    [InlineData(new[] { 80, 85 }, 0)]
    public void A_team_grades_its_forwards_by_their_average_rating(int[] ratings, int grade)
    {
        var team = new HockeyTeam();
        team.ListPlayers.AddRange(ratings.Select(rating => HockeyPlayers.Rated(HockeyPlayer.POSITION_CENTER, rating)));

        Assert.Equal(grade, HockeyStatsEngine.GetOffenseTeamLevel(team));
    }

    /// <summary>
    /// Counting the zero would give (80 + 0) / 2 = 40, so a zero must stay out of the divisor as
    /// well as the sum.
    /// </summary>
    [Fact]
    public void Ratings_of_zero_count_for_nothing_in_an_average() =>
        Assert.Equal(80, HockeyStatsEngine.GetAverageOnListPlayers([new HockeyPlayer { Name = "a" }, new HockeyPlayer { Name = "b" }], player => player.Name == "a" ? 80 : 0));

    [Fact]
    public void A_team_without_goalie_has_no_save_average_and_ranks_last_by_saves()
    {
        var season = _slot.StartLeague(42);
        var bare = season.ListTeams[3];
        bare.ListPlayers.RemoveAll(player => player.IsGoalie());
        // The goalies left in the league all get 3 goals on 30 shots, so a team that has one
        // averages above zero and cannot tie with the bare team for last place.
        season.ListTeams.ForEach(team => team.GetGoaliePlayers().ForEach(goalie => (goalie.SeasonShotsAgainst, goalie.SeasonGoalsAgainst) = (30, 3)));

        Assert.Equal(0, HockeyStatsEngine.GetAverageSavesPercentageInTeam(bare));
        Assert.Same(bare, HockeyStatsEngine.GetSortedTeamsBySaves(season)[^1]);
        Assert.Equal(2, HockeyStatsEngine.GetGoalieTeamLevel(bare));
    }

    /// <summary>
    /// Level -1 lets all levels through and an empty query all names. The query matches part of a
    /// name, so "smith" finds John Smith and Al Smithers, and the rookie level then leaves John
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(-1, "", 3)]
    [InlineData(-1, "smith", 2)]
    [InlineData(-1, "SMITH", 2)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, "Smith", 1)]
    [InlineData(-1, "jones", 0)]
    public void The_search_keeps_the_level_and_finds_the_name_in_any_case(int level, string query, int found)
    {
        var season = _slot.StartLeague(43);
        var pool = season.GetFreeAgentsTeam();
        pool.ListPlayers.Clear();
        pool.ListPlayers.AddRange(
        [
            new HockeyPlayer { Name = "John Smith", PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE },
            new HockeyPlayer { Name = "Al Smithers", PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR },
            new HockeyPlayer { Name = "Bo Brown", PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE },
        ]);

        Assert.Equal(found, HockeyStatsEngine.GetFilteredListPlayers(season, level, query, true, null).Count);
    }

    [Fact]
    public void The_filters_replace_the_list_in_turn()
    {
        var season = _slot.StartLeague(44);
        // Each filter gets the list the one before it returned: first the goalies, then three of
        // them. Swapped, they would give just the goalies among the first three players.
        List<Func<List<HockeyPlayer>, List<HockeyPlayer>>> filters =
        [
            list => list.FindAll(player => player.IsGoalie()),
            list => list.Take(3).ToList(),
        ];

        var found = HockeyStatsEngine.GetFilteredListPlayers(season, -1, null, false, filters);

        Assert.Equal(season.AllListPlayers().Where(player => player.IsGoalie()).Take(3), found);
    }
}
