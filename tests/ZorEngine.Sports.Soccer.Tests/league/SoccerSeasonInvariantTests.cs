/*
 * Plays whole seasons over several seeds and checks rules that must hold whatever the results are.
 * One test looks at a new league, one at a full year of league and knockout, one at three years
 * joined by roll-overs and summers, and one at the first knockout pairing. Days are finished one
 * by one through the slot, on a random source opened after the league is made. The longest test
 * leaves its checks to SoccerLeagueInvariants at fixed points of the year.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>Whole soccer seasons over seeds: the league's table and the knockout hold their rules.</summary>
public sealed class SoccerSeasonInvariantTests
{
    /// <summary>
    /// Forty league days and four knockout days; the loops rely on this sum to stop exactly at the
    /// final.
    /// </summary>
    private const int LeagueAndKnockoutDays = 44;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_league_holds_twenty_clubs_of_distinct_cities_each_at_least_its_least_squad(int seed)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);

        Assert.Equal(20, season.ListTeams.Count);
        Assert.Equal(20, season.ListTeams.Select(team => team.City).Distinct().Count());
        Assert.Equal(20, season.ListTeams.Select(team => team.Name).Distinct().Count());
        Assert.Equal(SoccerSeason.LeagueDays, season.ListGamedaysIds.Count);
        foreach (var team in season.ListTeams)
        {
            // The least squad is 2 keepers, 4 defenders, 3 midfielders and 3 attackers, 12 in all;
            // larger squads pass.
            Assert.True(team.GetListPlayersAtPosition(PositionType.Goalkeeper).Count >= 2, team + " keepers");
            Assert.True(team.GetListPlayersAtPosition(PositionType.Defense).Count >= 4, team + " defenders");
            Assert.True(team.GetListPlayersAtPosition(PositionType.Middle).Count >= 3, team + " midfielders");
            Assert.True(team.GetListPlayersAtPosition(PositionType.Attack).Count >= 3, team + " attackers");
        }

        // Clubs and free agents are checked together, so a player listed both in a club and in the
        // pool shows up as a repeated id.
        var ids = season.AllListPlayers().Concat(season.GetFreeAgentsTeam().ListPlayers).Select(player => player.Id).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void Forty_four_days_play_the_league_and_the_knockout_by_the_rules(int seed)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        for (var day = 0; day < LeagueAndKnockoutDays; day++)
        {
            // Asked before every day, so the season must stay open until the 44th day has been
            // played.
            Assert.False(season.IsSeasonComplete(), "the season ended before day " + day);
            slot.FinishDay(season);
        }

        Assert.True(season.IsSeasonComplete());
        var rows = season.ListTeamsStats.Cast<SoccerTeamStats>().ToList();
        // The sum stays at the 40 league days although the knockout has been played too, so
        // knockout matches must not enter these rows.
        Assert.All(rows, row => Assert.Equal(SoccerSeason.LeagueDays, row.Wins + row.Ties + row.Loses));
        Assert.Equal(rows.Sum(row => row.Wins), rows.Sum(row => row.Loses));
        // A draw adds a tie to both clubs, so an odd total means that one side was missed.
        Assert.Equal(0, rows.Sum(row => row.Ties) % 2);
        // Each goal scored by one club is let in by another, so the two totals must agree over the
        // league.
        Assert.Equal(season.ListTeams.Sum(team => team.PointsScored), season.ListTeams.Sum(team => team.PointsAllowed));

        // The knockout: sixteen clubs, four days at 40-43, fifteen matches each with a winner.
        Assert.Equal(16, season.ListPlayoffsTeamIds.Distinct().Count());
        // A new league holds only its 40 league days; the other four must have been added by the
        // time the season ends.
        Assert.Equal(LeagueAndKnockoutDays, season.ListGamedaysIds.Count);
        var knockout = Enumerable.Range(SoccerSeason.LeagueDays, 4).Select(day => season.GetGameDay(day)!.listGameScores).ToList();
        Assert.Equal([8, 4, 2, 1], knockout.Select(scores => scores.Count));
        Assert.All(knockout.SelectMany(scores => scores), score => Assert.NotEqual(score.FinalHomeTeamScore, score.FinalVisitorTeamScore));
        // The fourth knockout day has a single match, the final, and its winner must be the
        // recorded champion.
        Assert.Equal(knockout[3][0].GetWinnerTeamId(), season.PlayoffsChampionTeamId);
    }

    [Theory]
    [InlineData(51)]
    [InlineData(52)]
    [InlineData(53)]
    public async Task Three_years_with_their_roll_overs_and_summers_keep_the_league_rules(int seed)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        for (var year = 1; year <= 3; year++)
        {
            // Fetched again each year, before the first day, and the same object is checked after
            // the last.
            var reserves = slot.Session.Data.GetMinorTeam<SoccerMinorTeam>();
            Assert.Empty(SoccerLeagueInvariants.AtSeasonStart(season));
            Assert.Empty(SoccerLeagueInvariants.OfReserveTeam(season, reserves, true));
            for (var day = 0; day < LeagueAndKnockoutDays; day++)
            {
                slot.FinishDay(season);
            }

            Assert.Empty(SoccerLeagueInvariants.AtSeasonEnd(season));
            Assert.Empty(SoccerLeagueInvariants.OfReserveTeam(season, reserves, false));
            await ZorEngine.StartNextSeason(slot.Session, season, new CollectableRings());
            // The season is read back from the session after the roll-over, so the next year runs
            // on the one the slot now holds.
            season = slot.Session.Soccer.GetSeason()!;
            Assert.Empty(SoccerLeagueInvariants.Always(season));
            slot.PlaySummer(season);
        }
    }

    [Fact]
    public void The_round_of_16_pairs_first_with_sixteenth_the_better_seed_at_home()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(21);
        using var draws = RandomExtension.BeginOwnSource(21);
        // Stops after the league: the first knockout day must already exist at index 40 with no
        // match of it played.
        for (var day = 0; day < SoccerSeason.LeagueDays; day++)
        {
            slot.FinishDay(season);
        }

        var table = season.GetSortedListTeamStats().Select(row => row.TeamId).ToList();
        var pairs = season.GetGameDay(SoccerSeason.LeagueDays)!.listGameScores.Select(score => (score.homeTeamId!, score.visitorTeamId!)).ToList();
        // Indexes count from zero, so seed 0 pairs table[0] with table[15] and seed 7 pairs
        // table[7] with table[8]. The list is compared in order, which fixes the sequence of
        // matches as well as the home side.
        var expected = Enumerable.Range(0, 8).Select(seed => (table[seed], table[15 - seed])).ToList();
        Assert.Equal(expected, pairs);
    }
}
