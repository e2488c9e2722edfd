/*
 * Checks what remains of a soccer year once it is over. The first test plays a whole seeded
 * season, notes its table, champion and player lines, rolls over to the next season and compares
 * the notes with the history row and the archive. The second asks the season directly for a
 * history row with one winner gone, and the last two read ratios from hand-made lines, including
 * those with nothing to divide by.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>A finished soccer year's history row and stat archive, and the ratios an archived line reads.</summary>
public sealed class SoccerHistoryTests
{
    private const int LeagueAndKnockoutDays = 44;

    [Fact]
    public async Task The_roll_over_keeps_the_final_table_the_titles_and_every_line_once()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(71);
        using var draws = RandomExtension.BeginOwnSource(71);
        for (var day = 0; day < LeagueAndKnockoutDays; day++)
        {
            slot.FinishDay(season);
        }

        // Everything compared later is copied to plain values before the roll-over, since that
        // call works on this same season object.
        var year = slot.Session.Data.GetPlayer()!.SeasonsCount;
        var table = season.ListTeamsStats.Cast<SoccerTeamStats>().Select(row => (row.TeamId, row.Wins, row.Ties, row.Loses)).ToList();
        var champion = season.getTeamById(season.PlayoffsChampionTeamId)!;
        var reserves = slot.Session.Data.GetMinorTeam<SoccerMinorTeam>();
        // Reserve players are expected under the id of the coach's club, the first in the list.
        // ToDictionary throws on a repeated id, so a player found both in a club and in the
        // reserves fails the test here.
        var lines = season.ListTeams.SelectMany(team => team.ListPlayers.Select(player => (player.Id, Team: team.Id, player.SeasonGames, player.SeasonGoals)))
            .Concat(reserves.ListPlayers.Select(player => (player.Id, Team: season.ListTeams[0].Id, player.SeasonGames, player.SeasonGoals)))
            .ToDictionary(line => line.Id);

        await ZorEngine.StartNextSeason(slot.Session, season, new CollectableRings());

        var row = Assert.Single(slot.Session.Data.GetSeasonHistory<SoccerSeasonHistory>());
        Assert.Equal(year, row.Year);
        Assert.Equal(champion.Id, row.ChampionId);
        Assert.Equal(table, row.ListTeamStats.Select(stats => (stats.TeamId, stats.Wins, stats.Ties, stats.Loses)));
        // The soccer champion carries this award, whatever sport its constant names.
        Assert.True(champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));
        Assert.True(row.MostGoals > 0 && row.GoalsChampionAndTeamId != null);
        var archive = slot.Session.Soccer.GetSeasonStatsHistory(year)!;
        // Equal counts together with the lookup by player id below catch both a missing line and
        // an unexpected one.
        Assert.Equal(lines.Count, archive.MapPlayerIdAndHistory.Count);
        Assert.All(archive.MapPlayerIdAndHistory.Values, line => Assert.Equal(lines[line.PlayerId], (line.PlayerId, line.TeamId, line.SeasonGames, line.SeasonGoals)));
    }

    [Fact]
    public void A_winner_who_left_the_league_and_a_year_without_a_coach_of_the_year_leave_their_fields_empty()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(73);
        var club = season.ListTeams[2];
        var (stays, leaves) = (club.ListPlayers[0], club.ListPlayers[1]);
        season.MvpPlayerId = leaves.Id;
        season.RotyPlayerId = stays.Id;
        // The release comes after the prize is set, so the season still holds an id that no longer
        // leads to a club's player.
        club.ReleasePlayer(leaves.Id);

        var row = season.NewHistoryRow(1, season.ListTeams[0].Id);

        Assert.Null(row.MvpAndTeamId);
        Assert.Null(row.MvpName);
        // The player who stayed shows that one lost winner does not empty the other prizes.
        Assert.Equal((stays.Id, club.Id, stays.Name), (row.RotyAndTeamId!.Item1, row.RotyAndTeamId.Item2, row.RotyName));
        Assert.Null(row.CoachYearTeamId);
        Assert.Null(row.CoachYearTeamName);
    }

    // Games, stops, goals let in, clean sheets: shots on target against, the save rate, the clean-sheet rate.
    [Theory]
    [InlineData(20, 30, 10, 5, 40, 0.75, 0.25)]
    [InlineData(0, 0, 0, 0, 0, 0, 0)]
    [InlineData(4, 9, 0, 4, 9, 1, 1)]
    public void A_keeper_line_reads_its_shots_against_and_its_rates(int games, int stops, int conceded, int cleanSheets, int onTarget, double saveRate, double cleanSheetRate)
    {
        var line = new SoccerPlayerHistory { SeasonGames = games, SeasonStops = stops, SeasonGoalsConceded = conceded, GoalieSeasonCleanSheets = cleanSheets };

        // In the first row 30 stops and 10 goals let in make 40 shots on target, so the save rate
        // is 30 / 40 = 0.75 and the clean-sheet rate 5 / 20 = 0.25. The row of zeros must give 0,
        // not NaN.
        Assert.Equal((onTarget, saveRate, cleanSheetRate), (line.GetGoalieSeasonShotsOnTarget(), line.GetSeasonSavePercentage(), line.GetSeasonCleanSheetPercentage()));
    }

    [Fact]
    public void A_line_without_games_shots_or_passes_reads_nothing()
    {
        // Three interceptions over no games and one goal from no shots would divide to infinity
        // without a guard for zero.
        var line = new SoccerPlayerHistory { SeasonInterceptions = 3, SeasonGoals = 1 };

        Assert.Equal((0d, 0d, 0d), (line.GetSeasonInterceptionsPerGame(), line.GetSeasonShootingPercentage(), line.GetSeasonPassingCompletion()));
    }
}
