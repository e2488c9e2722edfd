/*
 * Plays whole seeded basketball years through the league slot and checks the league's counts along
 * the way. The main test runs day by day: votes collect in one list during the regular season, the
 * bracket is checked when the playoffs open and again when they end, and then the next season is
 * started up to the end of its preseason. That order matters, because each block of checks reads
 * the state the previous loop left in the same season object. The other tests compare the farm
 * team in memory with its saved copy, and check that a refused league leaves nothing stored.
 */
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Basketball;

/// <summary>Whole basketball years through the facade over several seeds: the calendar, the bracket, the votes and the rules of the league.</summary>
public sealed class BasketballSeasonInvariantTests
{
    [Theory]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    public async Task A_year_keeps_the_leagues_rules_from_creation_to_the_next_season(int seed, int userConference)
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(seed, userConference);
        // Started after the league is made, so this source feeds the days played and not the
        // generation.
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        Assert.Equal(30, season.ListTeams.Count);
        Assert.All(season.ListTeams.GroupBy(team => team.Conference), group => Assert.Equal(15, group.Count()));
        Assert.Equal(userConference, season.ListTeams[0].Conference);

        var awards = new List<BasketballAward>();
        while (!season.IsInPlayoffs)
        {
            // The sink adds to one list on every day, so the counts checked after the loop are
            // totals for the regular season.
            season.VoteSink = (_, given) => awards.AddRange(given);
            slot.FinishDay(season);
            Assert.Empty(BasketballLeagueInvariants.Always(season));
        }

        // Days count from 0, so days 0 to 81 are the regular season. Day 82 is already scheduled
        // as the first playoff day, which makes 83 game days, and its 8 games pair off the 16
        // qualified teams.
        Assert.Equal(82, season.CurrentDay);
        Assert.Equal(Season.SEASON_TYPE_PLAYOFFS, season.seasonType);
        Assert.Equal(83, season.ListGamedaysIds.Count);
        Assert.Equal(16, season.ListPlayoffsTeamIds.Count);
        Assert.All(season.ListPlayoffsTeamIds.Take(8), id => Assert.Equal(0, season.getTeamById(id)!.Conference));
        Assert.Equal(8, season.GetGameDay(82)!.listGameScores.Count);

        Assert.Equal(3, awards.Count(award => award.Vote == BasketballVote.PlayerOfMonth));
        var allStars = awards.Where(award => award.Vote == BasketballVote.AllStars).ToList();
        Assert.InRange(allStars.Count, 1, 20);
        Assert.All(allStars.GroupBy(award => season.getTeamById(award.TeamId)!.Conference), group => Assert.True(group.Count() <= 10));
        Assert.Equal(5, awards.Count(award => award.Vote == BasketballVote.PositionPlayersOfYear));
        // Order counts here: the winner must come first, followed by exactly three candidates.
        Assert.Equal([BasketballPlayer.TITLE_MVP, .. Enumerable.Repeat(BasketballPlayer.TITLE_MVP_CANDIDATE, 3)], awards.Where(award => award.Vote == BasketballVote.Mvp).Select(award => award.Title));
        Assert.Single(awards, award => award.Vote == BasketballVote.RookieOfYear);
        Assert.Equal(3, awards.Count(award => award.Vote == BasketballVote.TripleCrowns));

        // Copied now, so that nothing the playoff days do to the season's list can change what the
        // survivors are compared with.
        var firstRound = season.ListPlayoffsWildcardTeamIds.ToList();
        while (!season.IsSeasonComplete())
        {
            slot.FinishDay(season);
        }

        Assert.Empty(BasketballLeagueInvariants.AtSeasonEnd(season));
        Assert.Equal(8, season.ListPlayoffsFirstRoundTeamIds.Count);
        Assert.All(season.ListPlayoffsFirstRoundTeamIds, id => Assert.Contains(id, firstRound));
        // One first round of 3 to 5 games and three later rounds of 4 to 7 give between 15 and 26
        // playoff days.
        Assert.InRange(season.ListGamedaysIds.Count - 82, 3 + 4 + 4 + 4, 5 + 7 + 7 + 7);
        Assert.Contains(season.PlayoffsChampionTeamId, season.ListPlayoffsFinaleTeamIds);
        // A champion wins 3 + 4 + 4 + 4 = 15 games over the bracket, so a count of 4 covers the
        // last series only.
        Assert.Equal(4, season.getTeamStatsById(season.PlayoffsChampionTeamId)!.PlayoffsWins);

        await ZorEngine.StartNextSeason(slot.Session, season, new CollectableRings());
        Assert.True(season.IsOffseason);
        // Each game gives one win, and 30 teams with 82 games each play 30 * 82 / 2 = 1230 games.
        Assert.Single(slot.Session.Data.GetSeasonHistory<BasketHistory>(), row => row.Standings.Sum(stats => stats.Wins) == 1230);
        await ZorEngine.EndOffseason(slot.Session, season);
        Assert.True(season.IsPreseason);
        Assert.Equal(8, season.ListGamedaysIds.Count);
        for (var day = 0; day < BasketballSeason.SpringTrainingDays; day++)
        {
            slot.FinishDay(season);
        }

        Assert.Empty(BasketballLeagueInvariants.AtSeasonStart(season));
    }

    [Fact]
    public async Task Days_played_without_their_save_leave_the_stored_farm_team_as_it_was()
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(21);
        while (season.IsPreseason)
        {
            slot.FinishDay(season);
        }

        var coachId = season.ListTeams[0].Id;
        var farm = slot.Session.Data.GetMinorTeam<BasketballMinorTeam>();
        var storedGames = StoredFarmGames(slot);
        Assert.Equal(farm.Wins + farm.Losses, storedGames);
        for (var day = 0; day < 3; day++)
        {
            // Called on the season itself and not through the slot, so the day is played but the
            // farm team is not stored.
            await season.FinishCurrentGameDay(slot.Session, coachId);
        }

        Assert.Equal(storedGames + 3, farm.Wins + farm.Losses);
        Assert.Equal(storedGames, StoredFarmGames(slot));

        // One day through the slot stores the farm team again, including the three games that were
        // missing from the saved copy.
        slot.FinishDay(season);
        Assert.Equal(farm.Wins + farm.Losses, StoredFarmGames(slot));
    }

    [Fact]
    public void The_generator_refuses_team_data_that_cannot_seed_both_conferences()
    {
        using var slot = new BasketballLeagueSlot();
        slot.Session.Data.AddNewSave();
        // The league's conferences are 0 and 1, so a user team in conference 2 cannot be placed.
        var userTeam = new BasketballTeam("Nowhere", "Testers", null) { Conference = 2 };
        Assert.Throws<InvalidOperationException>(() => BasketballGenerator.CreateNewSeason(slot.Session, userTeam, new SeasonConfig()));
        // The exception must come before the first write, or a half-made league would be found on
        // loading.
        Assert.Null(slot.Root.Saver.Load<BasketballSeason>(DataContainer.PREFS_SEASON, true));
        Assert.Null(slot.Root.Saver.Load<BasketballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true));
    }

    private static int StoredFarmGames(BasketballLeagueSlot slot)
    {
        // Reads through the saver and not from the session's data, so the result is what was
        // stored and not the live farm team.
        var stored = slot.Root.Saver.Load<BasketballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!;
        return stored.Wins + stored.Losses;
    }
}
