/*
 * Plays two full years for a coach in each conference, finishing every day through the facade as
 * the game does. Each year runs through the regular season, the playoffs, the archive, the
 * offseason and the preseason, with checks between the phases. The season, the coach's team and
 * the farm are the same objects all the way, so the second year starts from what the first left
 * behind. Counts that may run on over the years are therefore compared with a value noted earlier.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>Whole hockey years through the facade: the calendar, the standings with overtime losses, the bracket, the farm, the archive and the roll-over.</summary>
public sealed class HockeySeasonInvariantTests
{
    [Theory]
    [InlineData(21, 0)]
    [InlineData(22, 1)]
    public async Task Two_years_keep_the_leagues_rules_from_creation_to_the_third_season(int seed, int userConference)
    {
        using var slot = new HockeyLeagueSlot();
        var season = slot.StartLeague(seed, userConference);
        // StartLeague uses a source of its own and gives it up on return, so the games need this
        // second one to be repeatable.
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        Assert.Equal(32, season.ListTeams.Count);
        Assert.All(season.ListTeams.GroupBy(team => team.Conference), group => Assert.Equal(16, group.Count()));
        Assert.Equal(userConference, season.ListTeams[0].Conference);
        var coach = season.ListTeams[0];
        var farm = slot.Session.Data.GetMinorTeam<HockeyMinorTeam>();

        for (var year = 1; year <= 2; year++)
        {
            var farmGamesBefore = farm.Wins + farm.Losses;
            var coachGames = 0;
            while (!season.IsInPlayoffs)
            {
                // The coach's games are counted before the day is finished, because finishing
                // moves the season to the next day.
                coachGames += season.GetCurrentGameDay()!.listGameScores.Count(score => score.homeTeamId == coach.Id || score.visitorTeamId == coach.Id);
                slot.FinishDay(season);
                Assert.Empty(HockeyLeagueInvariants.Always(season));
            }

            Assert.Equal((82, 82), (season.CurrentDay, coachGames));
            Assert.Equal(82, farm.Wins + farm.Losses - farmGamesBefore);
            var standings = season.ListTeamsStats.Cast<HockeyTeamStats>().ToList();
            Assert.All(standings, stats => Assert.True(stats.Wins + stats.Loses == 82 && stats.OvertimeLoses <= stats.Loses, $"{stats.Wins}-{stats.Loses}-{stats.OvertimeLoses}"));
            // 32 teams with 82 games each share 32 * 82 / 2 = 1312 games, and each game gives one
            // win and one loss.
            Assert.Equal((1312, 1312), (standings.Sum(stats => stats.Wins), standings.Sum(stats => stats.Loses)));
            // Overtime depends on the draws, so a wide band is checked in place of an exact
            // number.
            Assert.InRange(standings.Sum(stats => stats.OvertimeLoses), 100, 600);
            var points = season.GetSortedListTeamStats().Select(stats => stats.GetSeasonPoints()).ToList();
            Assert.Equal(points.OrderDescending(), points);

            Assert.Equal(16, season.ListPlayoffsTeamIds.Count);
            Assert.All(season.ListPlayoffsTeamIds.Take(8), id => Assert.Equal(0, season.getTeamById(id)!.Conference));
            var farmGamesAtPlayoffs = farm.Wins + farm.Losses;
            // Noted before the playoffs, since neither playoff overtime nor playoff games may
            // change the overtime column or the farm's record.
            var otlAtPlayoffs = standings.Sum(stats => stats.OvertimeLoses);
            while (!season.IsSeasonComplete())
            {
                slot.FinishDay(season);
            }

            Assert.Empty(HockeyLeagueInvariants.AtSeasonEnd(season));
            Assert.Equal(farmGamesAtPlayoffs, farm.Wins + farm.Losses);
            Assert.Equal(otlAtPlayoffs, standings.Sum(stats => stats.OvertimeLoses));
            // A champion has won several series by now, so 4 means that the column holds only the
            // wins of the last round.
            Assert.Equal(4, season.GetTeamStatsById(season.PlayoffsChampionTeamId)!.PlayoffsWins);

            // Read back from disk to show that finishing a day also saved the standings, overtime
            // losses included.
            var saved = slot.Root.Saver.Load<HockeySeason>(DataContainer.PREFS_SEASON, true)!;
            Assert.Equal(
                standings.Select(stats => (stats.TeamId, stats.Wins, stats.OvertimeLoses)),
                saved.ListTeamsStats.Cast<HockeyTeamStats>().Select(stats => (stats.TeamId, stats.Wins, stats.OvertimeLoses)));

            var archiveYear = slot.Session.Data.GetPlayer()!.SeasonsCount;
            // Year and players are noted before the next season starts, as that step may change
            // both. The archive must then hold every one of them, the farm's included, and nobody
            // else.
            var everyone = season.ListTeams.SelectMany(team => team.ListPlayers).Concat(farm.ListPlayers).Select(player => player.Id).ToList();
            await ZorEngine.StartNextSeason(slot.Session, season, new CollectableRings());
            Assert.True(season.IsOffseason);
            var archive = slot.Session.Hockey.GetSeasonStatsHistory(archiveYear)!;
            Assert.Equal(everyone.Distinct().Order(), archive.MapPlayerIdAndHistory.Keys.Order());

            await ZorEngine.EndOffseason(slot.Session, season);
            Assert.True(season.IsPreseason);
            var farmGamesAtPreseason = farm.Wins + farm.Losses;
            for (var day = 0; day < HockeySeason.SpringTrainingDays; day++)
            {
                slot.FinishDay(season);
            }

            Assert.Equal(farmGamesAtPreseason, farm.Wins + farm.Losses);
            // The new year must begin clean after the preseason, because the loop plays it next
            // with this same season.
            Assert.Empty(HockeyLeagueInvariants.AtSeasonStart(season));
        }
    }
}
