/*
 * Checks the rules by which FootballTrader accepts, carries out and searches for trades. The first
 * tests take one rule at a time, roster size, payroll and picks, on teams built by Roster to sit
 * at or near a limit. The next two run ValidateTrade, once with valid selections and once with a
 * player who has left. The last two search a created league, which needs a saved season and a
 * player profile naming the coach's team. The league slot is disposed after each test.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballTraderTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// The first row sits exactly on all three minimums and passes; each other row takes one player
    /// from one unit, so a failure points to that unit.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 2, true)]
    [InlineData(11, 12, 2, false)]
    [InlineData(12, 11, 2, false)]
    [InlineData(12, 12, 1, false)]
    public void A_team_keeps_12_offensive_12_defensive_and_2_special_team_players(int offense, int defense, int special, bool passes) =>
        Assert.Equal(passes, FootballTrader.IsTradeAcceptableRegardingRosterSize(Roster(offense, defense, special), [], []));

    [Fact]
    public void The_roster_test_counts_the_trade_by_unit_and_leaves_international_contracts_out()
    {
        var team = Roster(12, 12, 2);
        var quarterback = team.ListPlayers[0];
        var safety = FootballPlayers.At(FootballPlayer.POSITION_SAFETY);

        // The first list leaves the team and the second joins it. A quarterback for a safety gives
        // 11 offensive and 13 defensive players, which fails although the total is unchanged; a
        // wide receiver in return restores 12.
        Assert.False(FootballTrader.IsTradeAcceptableRegardingRosterSize(team, [quarterback], [safety]));
        Assert.True(FootballTrader.IsTradeAcceptableRegardingRosterSize(team, [quarterback], [FootballPlayers.At(FootballPlayer.POSITION_WIDE_RECEIVER)]));

        team.ListPlayers[1].CurrentContract = new SportsContract(1, 1, false, false) { isInternational = true };
        // Nothing is traded here, so the international contract alone takes the offense from 12 to
        // 11.
        Assert.False(FootballTrader.IsTradeAcceptableRegardingRosterSize(team, [], []));
    }

    /// <summary>
    /// The limit is inclusive and holds for each season by itself: 90 + 10 = 100 passes, 90 + 10.5
    /// = 100.5 fails, and the fourth row fails on the next season alone.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 0, true)]
    [InlineData(10.5, 0, 0, 0, false)]
    [InlineData(4, 4, 0, 0, true)]
    [InlineData(0, 0, 10.5, 0, false)]
    [InlineData(0, 0, 10, 4, true)]
    public void Both_payrolls_after_the_trade_must_fit_the_team_money(double receivedNow, double sentNow, double receivedNext, double sentNext, bool passes)
    {
        // Money 100; the payroll is 90 on both seasons besides the player sent, whose money leaves with him.
        var team = Roster(12, 12, 2);
        team.TeamMoney = 100;
        team.ListPlayers[0].CurrentContract = new SportsContract(3, 90, false, false);
        var received = OnContract(FootballPlayer.POSITION_WIDE_RECEIVER, receivedNow, receivedNext);
        var sent = OnContract(FootballPlayer.POSITION_WIDE_RECEIVER, sentNow, sentNext);
        team.ListPlayers.Add(sent);

        // Mind the argument order: the payroll method takes the received players before the sent
        // ones, while the acceptance check below takes the sent ones first.
        var payroll = FootballTrader.getTeamPayrollWithTrade(team, [received], [sent]);
        Assert.Equal((90 + receivedNow, 90 + receivedNext), (payroll.Item1, payroll.Item2));
        Assert.Equal(passes, FootballTrader.IsTradeAcceptableRegardingTeamMoney(team, [sent], [received]));
    }

    /// <summary>
    /// The count is 4 own picks, plus those received earlier, plus those received now, minus those
    /// given now. Row two gives 4 + 2 + 1 - 1 = 6 and passes; row three gives 4 + 2 + 1 = 7 and
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, true)]
    [InlineData(2, 1, 1, true)]
    [InlineData(2, 1, 0, false)]
    [InlineData(1, 2, 0, false)]
    [InlineData(2, 2, 1, false)]
    public void The_coach_team_may_hold_at_most_6_picks_after_the_trade(int picksReceivedEarlier, int receivedNow, int givenNow, bool passes)
    {
        // It holds its own 4 picks and the picks of other teams that name it.
        var coach = Roster(12, 12, 2);
        var others = Enumerable.Range(0, 3).Select(_ => Roster(12, 12, 2)).ToList();
        for (var i = 0; i < picksReceivedEarlier; i++)
        {
            others[i].FirstPickTeamGivenToId = coach.Id;
        }

        var season = new FootballSeason { ListTeams = [coach, .. others] };
        // The picks given come before the picks received, the reverse of the order in the test's
        // own parameters.
        Assert.Equal(passes, FootballTrader.IsTradeAcceptableWithPicks(season, coach, givenNow, receivedNow));
    }

    [Fact]
    public void A_pick_already_given_away_is_not_held()
    {
        var coach = Roster(12, 12, 2);
        var other = Roster(12, 12, 2);
        var season = new FootballSeason { ListTeams = [coach, other] };
        // 4 + 3 = 7 picks is one too many. Once the second-round pick belongs to the other team, 3
        // + 3 = 6 fits.
        Assert.False(FootballTrader.IsTradeAcceptableWithPicks(season, coach, 0, 3));

        coach.SecondPickTeamGivenToId = other.Id;
        Assert.True(FootballTrader.IsTradeAcceptableWithPicks(season, coach, 0, 3));
    }

    [Fact]
    public void An_executed_trade_moves_the_players_and_picks_and_hands_back_its_record_unsaved()
    {
        var coach = Roster(12, 12, 2);
        var computer = Roster(12, 12, 2);
        coach.Popularity = 100;
        computer.Popularity = 100;
        var given = coach.ListPlayers[3].With(p => { p.Morale = 80; p.Popularity = 9; });
        var received = computer.ListPlayers[14].With(p => { p.Morale = 20; p.Popularity = 2; });
        List<FootballPlayer> coachSelection = [given];
        List<FootballPlayer> computerSelection = [received];
        // Picks are zero-based rounds: 0 and 3 are the coach's first and fourth, and 1 is the
        // computer team's second.
        List<int> coachPicks = [0, 3];
        List<int> computerPicks = [1];

        var entry = FootballTrader.ValidateTrade(coach, computer, coachSelection, computerSelection, coachPicks, computerPicks);

        Assert.Contains(given, computer.ListPlayers);
        Assert.DoesNotContain(given, coach.ListPlayers);
        Assert.Contains(received, coach.ListPlayers);
        // Both traded players lose morale: 80 becomes 50, and 20 ends at 0 instead of going
        // negative.
        Assert.Equal(50, given.Morale);
        Assert.Equal(0, received.Morale);
        // Popularity follows the players, but the given player's 9 moves just 5 points, while the
        // received player's 2 moves in full. The two teams change by opposite amounts.
        Assert.Equal(100 - 5 + 2, coach.Popularity);
        Assert.Equal(100 + 5 - 2, computer.Popularity);
        Assert.Equal((computer.Id, (string?)null, (string?)null, computer.Id), (coach.FirstPickTeamGivenToId, coach.SecondPickTeamGivenToId, coach.ThirdPickTeamGivenToId, coach.FourthPickTeamGivenToId));
        Assert.Equal(coach.Id, computer.SecondPickTeamGivenToId);
        // The caller's selection lists are emptied by the trade, yet the record checked below
        // still holds its players and picks, so it must not share those lists.
        Assert.Empty(coachSelection);
        Assert.Empty(computerPicks);

        Assert.NotNull(entry);
        Assert.Equal(TransactionHistory.TransactionType.Trade, entry.Type);
        Assert.Equal((coach.Id, computer.Id), (entry.FirstTeamId, entry.SecondTeamId));
        Assert.Equal(given.Id, Assert.Single(entry.ListFirstTeamGivenPlayers).Id);
        Assert.Equal(received.Id, Assert.Single(entry.ListSecondTeamGivenPlayers).Id);
        Assert.Equal([0, 3], entry.ListCoachTeamGivenPicks);
        Assert.Equal([1], entry.ListSecondTeamGivenPicks);

        // The rules write nothing: the caller adds the record inside its save unit.
        EngineSession.Current.Data.RestartGame();
        // After the restart the history is read from the store again, so an entry saved by
        // ValidateTrade would show up here.
        Assert.Empty(EngineSession.Current.Data.GetTradeHistory());
    }

    [Fact]
    public void A_trade_with_a_player_who_has_left_changes_nothing()
    {
        var coach = Roster(12, 12, 2);
        var computer = Roster(12, 12, 2);
        var given = coach.ListPlayers[0];
        var released = computer.ListPlayers[0];
        computer.releasePlayer(released);
        // A copy is needed, because comparing the live list with itself could not reveal a change.
        var coachRoster = coach.ListPlayers.ToList();
        List<FootballPlayer> coachSelection = [given];
        List<int> coachPicks = [0];

        // The released player is no longer on the computer team's roster. One such player makes
        // the whole trade return null, before any player, pick or selection list has changed.
        Assert.Null(FootballTrader.ValidateTrade(coach, computer, coachSelection, [released], coachPicks, []));

        Assert.Equal(coachRoster, coach.ListPlayers);
        Assert.Null(coach.FirstPickTeamGivenToId);
        Assert.Single(coachSelection);
        Assert.Empty(EngineSession.Current.Data.GetTradeHistory());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(27)]
    public async Task Every_player_of_a_trade_around_search_could_be_had_for_the_offered_player_alone(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        EngineSession.Current.Data.SavePlayer(new PlayerProfile { TeamId = season.ListTeams[0].Id });
        var coach = season.ListTeams[0];
        var found = 0;
        foreach (var offered in coach.ListPlayers.Take(6))
        {
            // The same search runs without a practical limit and then with a limit of 5, so that
            // the short result can be checked against the full one.
            var all = await FootballTrader.TradeAroundGivenPlayer(null, coach, offered, season, int.MaxValue);
            var five = await FootballTrader.TradeAroundGivenPlayer(null, coach, offered, season, 5);
            found += all.Count;

            foreach (var player in all)
            {
                var team = season.ListTeams.Single(t => t.ListPlayers.Contains(player));
                Assert.NotSame(coach, team);
                Assert.True(player.GetPlayerRating() < 90);
                // Zero or less means that the other team accepts; here it is asked about the
                // offered player alone, with no picks on either side.
                Assert.True(Trader.IsTradeAcceptableForSecondTeam(FootballModule.Instance, [offered], [player], null, [], [], -1, -1, 85) <= 0);
                Assert.True(FootballTrader.IsTradeAcceptableWithMoneyAndRoster(coach, team, [player], [offered]));
                Assert.False(player.CurrentContract!.IsRestrictedByFa);
            }

            // Above five results, the limit keeps the five best ratings, best first; otherwise the
            // search order stays as it was. OrderByDescending is stable, so equal ratings keep
            // their search order.
            var expected = all.Count > 5 ? all.OrderByDescending(p => p.GetPlayerRating()).Take(5).ToList() : all;
            Assert.Equal(expected, five);
        }

        // An empty search would pass all the checks in the loop, so this makes sure that they had
        // players to work on.
        Assert.True(found > 5, "The searches found too few players to show anything.");
    }

    [Fact]
    public async Task The_trade_around_search_runs_on_a_worker_task()
    {
        var season = LeagueSlot.CreateAndSave(5, LeagueSlot.UserTeam(1));
        EngineSession.Current.Data.SavePlayer(new PlayerProfile { TeamId = season.ListTeams[0].Id });
        var saver = new Core.RecordingDataSaver(_slot.Root.Saver);
        // The recording saver must be in place before RestartGame, so that the reads made after it
        // pass through the recorder.
        EngineSession.Current.Data.DataSaver = saver;

        // Forgotten records are read again on first use: the coach team's payroll reads its farm team inside the search.
        EngineSession.Current.Data.RestartGame();
        // Taken before the await, since the code after it may continue on another thread.
        var callingThread = Environment.CurrentManagedThreadId;
        await FootballTrader.TradeAroundGivenPlayer(null, season.ListTeams[0], season.ListTeams[0].ListPlayers[0], season, 5);

        var read = Assert.Single(saver.Reads, r => r.Key == DataContainer.PREFS_MINOR_TEAM);
        Assert.NotEqual(callingThread, read.ThreadId);
    }

    /// <summary>
    /// Quarterbacks come first, then linebackers, then kickers. In a 12, 12, 2 roster, indexes 0 to
    /// 11 are therefore offensive players and 12 to 23 defensive ones, which the tests rely on when
    /// they pick by index.
    /// </summary>
    private static FootballTeam Roster(int offense, int defense, int special)
    {
        var team = new FootballTeam("City " + RandomExtension.GenerateShortId(), "Testers", null);
        var positions = Enumerable.Repeat(FootballPlayer.POSITION_QUATERBACK, offense)
            .Concat(Enumerable.Repeat(FootballPlayer.POSITION_LINEBACKER, defense))
            .Concat(Enumerable.Repeat(FootballPlayer.POSITION_KICKER, special));
        team.ListPlayers.AddRange(positions.Select(FootballPlayers.At));
        return team;
    }

    /// <summary>
    /// The current contract counts in this season's payroll and the next contract in the following
    /// one, so a test can set the two amounts independently.
    /// </summary>
    private static FootballPlayer OnContract(int position, double money, double nextMoney)
    {
        var player = FootballPlayers.At(position);
        player.CurrentContract = new SportsContract(1, money, false, false);
        player.NextContract = new SportsContract(2, nextMoney, true, false);
        return player;
    }
}
