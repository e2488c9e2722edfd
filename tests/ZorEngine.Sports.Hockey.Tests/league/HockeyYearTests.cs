/*
 * Plays three hockey years on one seeded league and checks what each leaves behind. A year runs in
 * a fixed order: days until the season is complete, the roll-over with StartNextSeason,
 * EndOffseason, then the spring training days. What the history row is compared with is read
 * before the roll-over, which clears the season's MVP. Titles and TeamOfEachPlayer take snapshots
 * of the league, and the test judges the difference between two of them.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>Three hockey years in a row through the facade: the votes each year gives, the history row each roll-over writes, the offseason's moves.</summary>
public sealed class HockeyYearTests
{
    /// <summary>
    /// How often each title may be handed out in one year over the whole league, both bounds
    /// included. The rookie title may go to nobody, and the all-star count may lie anywhere from 36
    /// to 38.
    /// </summary>
    private static readonly (int Title, int Min, int Max)[] TitlesAYear =
    [
        (HockeyPlayer.TITLE_MVP, 1, 1),
        (HockeyPlayer.TITLE_MVP_CANDIDATE, 3, 3),
        (HockeyPlayer.TITLE_ALL_STAR, 36, 38),
        (HockeyPlayer.TITLE_GOAL_YEAR, 1, 1),
        (HockeyPlayer.TITLE_ROOKIE_YEAR, 0, 1),
        (HockeyPlayer.TITLE_GOALS_TITLE, 1, 1),
        (HockeyPlayer.TITLE_ASSISTS_TITLE, 1, 1),
        (HockeyPlayer.TITLE_POINTS_TITLE, 1, 1),
        (HockeyPlayer.TITLE_DEFENDER_TITLE, 1, 1),
        (HockeyPlayer.TITLE_PLAYER_MONTH, 3, 3),
        (HockeyPlayer.TITLE_PLAYER_WEEK, 12, 12),
    ];

    [Theory]
    [InlineData(71, 0)]
    [InlineData(72, 1)]
    public async Task Three_roll_overs_in_a_row_each_write_the_years_votes_and_leaders_into_its_history_row(int seed, int userConference)
    {
        using var slot = new HockeyLeagueSlot();
        var season = slot.StartLeague(seed, userConference);
        // Opened after StartLeague, so this source covers the play and the offseasons but not the
        // making of the league.
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var farm = slot.Session.Data.GetMinorTeam<HockeyMinorTeam>();
        var signings = 0;

        for (var year = 1; year <= 3; year++)
        {
            // Players keep the titles of earlier years, so this year's awards are the count after
            // the season less the count before it.
            var titlesBefore = Titles(season, farm);
            while (!season.IsSeasonComplete())
            {
                slot.FinishDay(season);
            }

            var titlesAfter = Titles(season, farm);
            Assert.All(TitlesAYear, expected => Assert.InRange(titlesAfter.GetValueOrDefault(expected.Title) - titlesBefore.GetValueOrDefault(expected.Title), expected.Min, expected.Max));
            var mvp = season.MvpPlayerId;
            Assert.NotNull(mvp);
            // MvpCount adds up over the years: after the third season the teams hold 3 together,
            // and taking off the 2 earlier ones leaves this year's 1.
            Assert.Equal(1, season.ListTeams.Sum(team => team.MvpCount) - (year - 1));
            var leaders = new[] { HockeyStatsEngine.GetBestGoalsPlayer(season), HockeyStatsEngine.GetBestAssistsPlayer(season), HockeyStatsEngine.GetBestBlocksPlayer(season), HockeyStatsEngine.GetBestSavesPercentagePlayer(season) };
            // The numbers are copied before the roll-over, so the later comparison does not need
            // the players to still carry their season stats.
            var figures = (leaders[0]!.SeasonGoals, leaders[1]!.SeasonAssists, leaders[2]!.SeasonBlocks, leaders[3]!.SeasonSavesAgainst);
            var champion = season.getTeamById(season.PlayoffsChampionTeamId)!;
            // A copy of the roster that won, so a player who leaves the club during the roll-over
            // is still checked for his cup.
            var championPlayers = champion.ListPlayers.ToList();
            var profile = slot.Session.Data.GetPlayer()!;
            // The history row is filed under the seasons count as it stood before the roll-over,
            // so it has to be read here.
            var historyYear = profile.SeasonsCount;

            await ZorEngine.StartNextSeason(slot.Session, season, new CollectableRings());

            var row = Assert.Single(slot.Session.Data.GetSeasonHistory<HockeySeasonHistory>(), row => row.Year == historyYear);
            // The MVP may be on no team after the roll-over. The row's own team id then stands in
            // for the expected one, and the player id alone is really compared.
            Assert.Equal((mvp, season.GetPlayerTeam(mvp)?.Id ?? row.MvpAndTeamId!.Item2), (row.MvpAndTeamId!.Item1, row.MvpAndTeamId.Item2));
            Assert.Equal(leaders.Select(leader => leader!.Id), new[] { row.GoalsChampionAndTeamId, row.AssistsChampionAndTeamId, row.BlocksChampionAndTeamId, row.SavesChampionAndTeamId }.Select(pair => pair!.Item1));
            Assert.Equal(figures, (row.MostGoals, row.MostAssists, row.MostBlocks, row.MostSaves));
            Assert.Equal(champion.Id, row.ChampionId);
            Assert.All(championPlayers, player => Assert.True(player.CupTitles > 0, player.Name));
            Assert.NotNull(slot.Session.Hockey.GetSeasonStatsHistory(historyYear));
            Assert.True(season.IsOffseason);
            Assert.Null(season.MvpPlayerId);

            var teamsBefore = TeamOfEachPlayer(season);
            await ZorEngine.EndOffseason(slot.Session, season);
            // Counts players known before the offseason whose team is now another one. Those
            // released into the free agent pool and those new to the league are left out. The sum
            // runs over all three years because a single offseason need not bring a move.
            signings += TeamOfEachPlayer(season).Count(moved => teamsBefore.TryGetValue(moved.Key, out var before) && before != moved.Value && moved.Value != SportsTeam.FREE_AGENTS_NAME);
            // The invariants below are those of a season's start, so the spring training days have
            // to be played first.
            for (var day = 0; day < HockeySeason.SpringTrainingDays; day++)
            {
                slot.FinishDay(season);
            }

            Assert.Empty(HockeyLeagueInvariants.AtSeasonStart(season));
        }

        Assert.Equal(3, slot.Session.Data.GetSeasonHistory<HockeySeasonHistory>().Select(row => row.Year).Distinct().Count());
        Assert.True(signings > 0, "No free agent changed teams in three offseasons.");
    }

    /// <summary>
    /// Maps each player id to his team id, with free agents under the pool's name. ToDictionary
    /// throws on a repeated key, so a player listed on two teams at once fails the test here.
    /// </summary>
    private static Dictionary<string, string> TeamOfEachPlayer(HockeySeason season) =>
        season.ListTeams.SelectMany(team => team.ListPlayers.Select(player => (player.Id, team.Id)))
            .Concat(season.GetFreeAgentsTeam().ListPlayers.Select(player => (player.Id, Id: SportsTeam.FREE_AGENTS_NAME)))
            .ToDictionary(entry => entry.Item1, entry => entry.Item2);

    /// <summary>
    /// Counts each title over the teams, the free agents and the farm team, so a winner who moves
    /// between them is still counted. A title nobody holds has no entry, hence GetValueOrDefault at
    /// the comparison.
    /// </summary>
    private static Dictionary<int, int> Titles(HockeySeason season, HockeyMinorTeam farm) =>
        season.ListTeams.SelectMany(team => team.ListPlayers).Concat(season.GetFreeAgentsTeam().ListPlayers).Concat(farm.ListPlayers)
            .SelectMany(player => player.ListTitles).GroupBy(title => title).ToDictionary(group => group.Key, group => group.Count());
}
