/*
 * Tests single rules of the hockey season, mostly by handing a finished PlayedGame to the season's
 * results and reading the rows, rosters or farm record it changes. Cases that need only two clubs
 * use TwoTeamLeague, which builds a bare season with no computer teams around it; the others start
 * a full league in the slot. The bracket test goes further: it sets the final standings, starts
 * the playoffs and plays real days through PlayRound until a round is over.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey league's rules one game or one table at a time: the standings with overtime losses, the farm's games and the playoff bracket.</summary>
public sealed class HockeyLeagueRulesTests : IDisposable
{
    private readonly HockeyLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// An overtime loss counts twice in the regular season, once among the losses and once among
    /// the overtime losses. In the playoffs overtime leaves no trace, and the game goes to the
    /// separate playoff columns.
    /// </summary>
    [Theory]
    [InlineData(Season.SEASON_TYPE_LEAGUE, false, 1, 0, 0, 0, 0, 1, 0, 0)]
    [InlineData(Season.SEASON_TYPE_LEAGUE, true, 1, 0, 0, 0, 0, 1, 1, 0)]
    [InlineData(Season.SEASON_TYPE_PLAYOFFS, false, 0, 0, 1, 0, 0, 0, 0, 1)]
    [InlineData(Season.SEASON_TYPE_PLAYOFFS, true, 0, 0, 1, 0, 0, 0, 0, 1)]
    public void A_game_counts_in_the_winners_and_the_losers_rows_by_the_phase_and_overtime(
        int seasonType, bool overtime, int winnerWins, int winnerOvertimeLoses, int winnerPlayoffWins, int winnerPlayoffLoses, int loserWins, int loserLoses, int loserOvertimeLoses, int loserPlayoffLoses)
    {
        var season = TwoTeamLeague();
        season.seasonType = seasonType;
        var (home, visitor) = (season.ListTeams[0], season.ListTeams[1]);

        // The scores are given home first, so 2 and 3 make the visitor the winner. The null in the
        // coach's place means that neither team is the coach's.
        season.Results.UpdateTeamsFromGame(_slot.Session, new PlayedGame<HockeyTeam>(home, visitor, 2, 3, overtime), null, null);

        var winner = season.GetTeamStatsById(visitor.Id)!;
        var loser = season.GetTeamStatsById(home.Id)!;
        Assert.Equal((winnerWins, 0, winnerOvertimeLoses, winnerPlayoffWins, winnerPlayoffLoses), (winner.Wins, winner.Loses, winner.OvertimeLoses, winner.PlayoffsWins, winner.PlayoffsLoses));
        Assert.Equal((loserWins, loserLoses, loserOvertimeLoses, 0, loserPlayoffLoses), (loser.Wins, loser.Loses, loser.OvertimeLoses, loser.PlayoffsWins, loser.PlayoffsLoses));
        Assert.Equal((3, 2), (visitor.PointsScored, visitor.PointsAllowed));
    }

    /// <summary>
    /// In the first row 40 wins and 5 overtime losses make 85 points against 82, so fewer wins can
    /// rank higher. With 1 overtime loss it is 81 against 82 and the second team leads. The last
    /// three rows are level at 82, and the first team in the list stays ahead whatever its wins.
    /// </summary>
    [Theory]
    [InlineData(40, 5, 41, 0, true)]
    [InlineData(40, 1, 41, 0, false)]
    [InlineData(40, 2, 41, 0, true)]
    [InlineData(41, 0, 40, 2, true)]
    [InlineData(40, 2, 39, 4, true)]
    public void The_standings_rank_by_two_points_a_win_and_one_an_overtime_loss_level_teams_in_list_order(int firstWins, int firstOvertimeLoses, int secondWins, int secondOvertimeLoses, bool firstRanksHigher)
    {
        var season = TwoTeamLeague();
        var (first, second) = (season.GetTeamStatsById(season.ListTeams[0].Id)!, season.GetTeamStatsById(season.ListTeams[1].Id)!);
        (first.Wins, first.Loses, first.OvertimeLoses) = (firstWins, 82 - firstWins, firstOvertimeLoses);
        (second.Wins, second.Loses, second.OvertimeLoses) = (secondWins, 82 - secondWins, secondOvertimeLoses);

        Assert.Equal(firstRanksHigher ? first : second, season.GetSortedListTeamStats()[0]);
    }

    [Theory]
    [InlineData(Season.SEASON_TYPE_LEAGUE, false, true, 1)]
    [InlineData(Season.SEASON_TYPE_LEAGUE, false, false, 0)]
    [InlineData(Season.SEASON_TYPE_LEAGUE, true, true, 0)]
    [InlineData(Season.SEASON_TYPE_PLAYOFFS, false, true, 0)]
    public void The_farm_plays_once_after_each_regular_season_game_of_the_coachs_team_only(int seasonType, bool preseason, bool coachPlays, int farmGames)
    {
        var season = _slot.StartLeague(5);
        season.seasonType = seasonType;
        season.IsPreseason = preseason;
        var farm = _slot.Session.Data.GetMinorTeam<HockeyMinorTeam>();
        // Without the coach's team the game is between two computer teams, and the farm must stay
        // idle.
        var home = coachPlays ? season.ListTeams[0] : season.ListTeams[1];

        season.Results.UpdateTeamsFromGame(_slot.Session, new PlayedGame<HockeyTeam>(home, season.ListTeams[2], 4, 1), season.ListTeams[0].Id, null);

        // The farm may win or lose its game, so only the sum of both tells how many it played.
        Assert.Equal(farmGames, farm.Wins + farm.Losses);
    }

    [Fact]
    public void A_simulated_game_sets_a_computer_teams_lines_again_and_leaves_the_coachs_as_he_set_them()
    {
        var season = _slot.StartLeague(6);
        var (coach, computer) = (season.ListTeams[0], season.ListTeams[1]);
        foreach (var team in new[] { coach, computer })
        {
            // The goalies first and the forwards last: an order no line-up sort keeps.
            team.SetListPlayers([.. team.ListPlayers.OrderByDescending(player => player.PreferedPosition)]);
        }

        // The ids are copied into lists before the game, because the roster itself may be
        // reordered by it.
        var coachOrder = coach.ListPlayers.Select(player => player.Id).ToList();
        var computerOrder = computer.ListPlayers.Select(player => player.Id).ToList();

        season.Results.UpdateTeamsFromGame(_slot.Session, new PlayedGame<HockeyTeam>(coach, computer, 1, 2), coach.Id, null);

        Assert.Equal(coachOrder, coach.ListPlayers.Select(player => player.Id));
        Assert.NotEqual(computerOrder, computer.ListPlayers.Select(player => player.Id));
        Assert.True(computer.ListPlayers[0].IsOffensivePlayer());
    }

    [Fact]
    public void Round_one_pairs_1_v_8_to_4_v_5_in_each_conference_the_better_seed_at_home_to_three_wins_then_four()
    {
        using var draws = RandomExtension.BeginOwnSource(8);
        var season = _slot.StartLeague(8);
        season.CurrentDay = season.DaysInSeason;
        var seeds = new Dictionary<int, List<string>>();
        foreach (var conference in new[] { 0, 1 })
        {
            // Wins from the bottom up, the last team of the list best; one level pair keeps the list's order.
            var teams = season.ListTeams.Where(team => team.Conference == conference).ToList();
            // Each two neighbours share their wins, and the odd rank adds one overtime loss, so
            // the points climb 60, 61, 64, 65 and so on. Wins and losses together stay at 82. The
            // best team is last, which is why the seeds are read from the reversed list.
            for (var rank = 0; rank < teams.Count; rank++)
            {
                var stats = season.GetTeamStatsById(teams[rank].Id)!;
                (stats.Wins, stats.Loses, stats.OvertimeLoses) = (30 + (rank / 2 * 2), 52 - (rank / 2 * 2), rank % 2);
            }

            seeds[conference] = teams.AsEnumerable().Reverse().Take(8).Select(team => team.Id).ToList();
        }

        season.Playoffs.Start();

        // The numbers are seeds counted from zero, two for each series: 0 and 7 are the first
        // against the eighth. Conference 0 fills the first half of the list and conference 1 the
        // second.
        int[] pairing = [0, 7, 1, 6, 2, 5, 3, 4];
        Assert.Equal(pairing.Select(seed => seeds[0][seed]).Concat(pairing.Select(seed => seeds[1][seed])), season.ListPlayoffsWildcardTeamIds);
        // The better seed comes first in each pair, so the even places hold the hosts.
        var hosts = season.ListPlayoffsWildcardTeamIds.Where((_, index) => index % 2 == 0).ToHashSet();
        var firstRoundDays = PlayRound(season, HockeySeason.PlayoffsStep.FirstRound);
        Assert.All(firstRoundDays.SelectMany(day => day.listGameScores), score => Assert.Contains(score.homeTeamId!, hosts));
        // The list of a round holds the teams that came through it, so each must have exactly the
        // wins that decide a series: three here, four in the next round.
        Assert.All(season.ListPlayoffsFirstRoundTeamIds, id => Assert.Equal(3, Wins(firstRoundDays, id)));

        var secondRoundDays = PlayRound(season, HockeySeason.PlayoffsStep.SecondRound);
        Assert.All(season.ListPlayoffsSecondRoundTeamIds, id => Assert.Equal(4, Wins(secondRoundDays, id)));
    }

    private List<HockeyGameDay> PlayRound(HockeySeason season, HockeySeason.PlayoffsStep until)
    {
        var days = new List<HockeyGameDay>();
        while (season.CurrentPlayoffsStep < until)
        {
            // The day is fetched before it is finished, since finishing moves the season on. The
            // same object is kept in the list, and its scores are read once the round is over.
            var day = season.GetCurrentGameDay()!;
            _slot.FinishDay(season);
            days.Add(day);
        }

        return days;
    }

    private static int Wins(List<HockeyGameDay> days, string teamId) =>
        days.SelectMany(day => day.listGameScores).Count(score => score.GetWinnerTeamId() == teamId);

    // The title money once went to the coach's team whichever team won the cup.
    [Theory]
    [InlineData(true, 0, 1.5)]
    [InlineData(true, 1, 0.5)]
    [InlineData(false, 1, 0.0)]
    public void The_title_money_goes_to_the_coachs_team_only_when_it_wins_the_cup(bool coachInPlayoffs, int championIndex, double coachGain)
    {
        var season = TwoTeamLeague();
        var (coach, other) = (season.ListTeams[0], season.ListTeams[1]);
        // Reaching the playoffs is worth 0.5 to the coach's team and the cup 1.0 more, hence 1.5
        // for a champion and 0.5 for a beaten finalist. A coach left out of this list gets
        // nothing.
        season.ListPlayoffsTeamIds = coachInPlayoffs ? [coach.Id, other.Id] : [other.Id];
        season.PlayoffsChampionTeamId = season.ListTeams[championIndex].Id;
        var (coachMoney, otherMoney) = (coach.TeamMoney, other.TeamMoney);

        new HockeySeasonEnd(season).AddTeamTitles(coach);

        Assert.Equal(coachMoney + coachGain, coach.TeamMoney, 9);
        Assert.Equal(otherMoney, other.TeamMoney, 9);
        Assert.True(season.ListTeams[championIndex].hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));
    }

    private HockeySeason TwoTeamLeague()
    {
        // The clubs are built from a fixed seed, so both are the same in every run.
        using var draws = RandomExtension.BeginOwnSource(3);
        var season = new HockeySeason();
        season.AddNewTeam(HockeyPlayers.Club("Home"));
        season.AddNewTeam(HockeyPlayers.Club("Away"));
        return season;
    }
}
