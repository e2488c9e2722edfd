/*
 * Checks single rules of the league on small hand-built seasons, without playing a game. Rules
 * that are plain functions of numbers are given values on both sides of their limits; the others
 * get a few clubs and players set up so that one rule decides the outcome. Tests that reach random
 * draws open their own seeded source first and keep it until they end. The private helpers at the
 * end of a group of tests build the shared starting positions for contracts and rosters.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The league's rules that read numbers only: Elo, pitching balance, contract decisions, titles, the hall and the coaches.</summary>
public sealed class BaseballSeasonRulesTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for every case, so Begin and End bracket each one and no session
    /// is carried into the next.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// Equal ratings expect half a win, so the change is half of K: 16 means K is 32 up to 2100, 12
    /// means 24 from 2101, and 8 means 16 at 2400. With 1300 against 1200 the home club expects
    /// about 0.64: a win gives 32 x 0.36 = 11.5, floored to 11, and a loss gives -20.5, floored to
    /// -21. The visitor moves by the exact opposite, so the two ratings keep their sum.
    /// </summary>
    [Theory]
    [InlineData(1300, 1200, true, 11)]
    [InlineData(1300, 1200, false, -21)]
    [InlineData(1200, 1200, true, 16)]
    [InlineData(1200, 1200, false, -16)]
    [InlineData(2100, 2100, true, 16)]
    [InlineData(2101, 2101, true, 12)]
    [InlineData(2400, 2400, true, 8)]
    public void Elo_moves_by_the_home_clubs_k_and_floors_the_change(int homeElo, int visitorElo, bool homeWon, int homeChange)
    {
        var home = new BaseballTeam("Harrowmere", "Herons", null) { Elo = homeElo };
        var visitor = new BaseballTeam("Quillbrook", "Miners", null) { Elo = visitorElo };

        BaseballGameResults.UpdateEloFromGame(home, visitor, homeWon);

        Assert.Equal(homeElo + homeChange, home.Elo);
        Assert.Equal(visitorElo - homeChange, visitor.Elo);
    }

    /// <summary>
    /// The rows sit on the edges of the bands. An average of exactly 0.268 still gives 2 and only
    /// more than that gives 3, while exactly 0.238 still gives -1 and anything less gives -2.
    /// </summary>
    [Theory]
    [InlineData(0.2681, 3)]
    [InlineData(0.268, 2)]
    [InlineData(0.2581, 2)]
    [InlineData(0.2531, 1)]
    [InlineData(0.250, 0)]
    [InlineData(0.243, 0)]
    [InlineData(0.240, -1)]
    [InlineData(0.238, -1)]
    [InlineData(0.2379, -2)]
    public void Pitching_balance_follows_the_league_batting_average(double average, int balance) =>
        Assert.Equal(balance, BaseballDayDesk.PitchingBalanceFor(average));

    /// <summary>
    /// Up to day 10 a single offer gives 95 and two or more give 90, with no further drop for a
    /// third or a sixth. From day 11 the chance is 100 whatever the number of offers.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 95)]
    [InlineData(2, 5, 90)]
    [InlineData(3, 5, 90)]
    [InlineData(6, 10, 90)]
    [InlineData(1, 11, 100)]
    [InlineData(6, 30, 100)]
    public void A_player_decides_on_his_offers_with_a_chance_that_grows_late_in_the_offseason(int offers, int offseasonDay, int chance) =>
        Assert.Equal(chance, BaseballFreeAgency.DecisionChance(offers, offseasonDay));

    /// <summary>
    /// His price is 20, so the best offer of 30 stays below the 40 he wants and he does not sign on
    /// day 15. The offer of 12 is dropped, the 30 stays on the table, and he now asks for 1 more
    /// than it, or 3 more in hard mode.
    /// </summary>
    [Theory]
    [InlineData(15, false, 31)]
    [InlineData(15, true, 33)]
    public void A_free_agent_with_two_offers_below_his_double_price_holds_out_for_more(int offseasonDay, bool hardMode, int askedPrice)
    {
        // Seeded: even a chance of 100 lets a roll of 100 wait a day.
        using var draws = RandomExtension.BeginOwnSource(41);
        var (season, player, _, rich) = FreeAgentWithTwoOffers(offseasonDay, hardMode);

        season.FreeAgency.ConsiderContract(player, season.GetFreeAgentsTeam(), null);

        var kept = Assert.Single(player.ListOfferedContract);
        Assert.Equal(30, kept.money);
        Assert.Equal(rich.Id, kept.teamId);
        Assert.Equal(askedPrice, player.MinAskedPriceForContract);
        Assert.Null(player.CurrentContract);
    }

    /// <summary>
    /// Uses the same offers as the day 15 case, so the day alone turns the refusal into a
    /// signature: 30 is now enough although it is below 40. Signing also clears the remaining
    /// offers and records the new club.
    /// </summary>
    [Fact]
    public void From_offseason_day_22_the_free_agent_signs_the_best_offer()
    {
        using var draws = RandomExtension.BeginOwnSource(41);
        var (season, player, _, rich) = FreeAgentWithTwoOffers(22, false);

        season.FreeAgency.ConsiderContract(player, season.GetFreeAgentsTeam(), null);

        Assert.Empty(player.ListOfferedContract);
        Assert.Equal(30, player.CurrentContract?.money);
        Assert.Equal(rich.Id, player.LastTeamId);
    }

    /// <summary>
    /// Day 22 is chosen because he would sign his best offer then; a missing contract can only come
    /// from the club's money. The one offer left is 12 and the club holds 5.
    /// </summary>
    [Fact]
    public void An_offer_the_club_can_no_longer_pay_is_dropped_and_never_signed()
    {
        using var draws = RandomExtension.BeginOwnSource(41);
        var (season, player, poor, _) = FreeAgentWithTwoOffers(22, false);
        player.ListOfferedContract.RemoveAll(offer => offer.teamId != poor.Id);
        poor.TeamMoney = 5;

        season.FreeAgency.ConsiderContract(player, season.GetFreeAgentsTeam(), null);

        Assert.Empty(player.ListOfferedContract);
        Assert.Null(player.CurrentContract);
    }

    [Fact]
    public async Task A_spring_training_that_fails_to_end_twice_fails_the_day()
    {
        // No store for the game days: the calendar cannot be rebuilt, on the retry either.
        var season = new BaseballSeason { IsPreseason = true, CurrentDay = BaseballSeason.SpringTrainingDays - 1 };

        await Assert.ThrowsAsync<InvalidOperationException>(() => season.FinishCurrentGameDay(Session, "user"));
        // The day started at SpringTrainingDays - 1 and has moved by two, one step for each of the
        // two attempts, and the failure does not wind it back.
        Assert.Equal(BaseballSeason.SpringTrainingDays + 1, season.CurrentDay);
    }

    /// <summary>
    /// A full roster is 14 batters, 5 starters and 4 relievers, 23 in all. The user's empty club
    /// stays at 0 in the normal mode and is filled to 23 like the others when the franchise player
    /// mode is on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Computer_clubs_start_the_year_with_their_full_roster_and_the_users_club_keeps_its_own(bool careerMode)
    {
        using var draws = RandomExtension.BeginOwnSource(57);
        var season = new BaseballSeason { LastNames = ["Aaltonen", "Brekke"] };
        season.SetConfig(new BaseballSeasonConfig { IsMyFranchisePlayerMode = careerMode });
        var user = new BaseballTeam("Harrowmere", "Herons", null);
        var computer = new BaseballTeam("Quillbrook", "Miners", null);
        season.AddNewTeam(user);
        season.AddNewTeam(computer);
        // The two players already in the club are both female, so the generated ones must take
        // their gender from the club, and their ids show afterwards that filling up replaced
        // nobody.
        computer.AddRandomPitcher(season.LastNames, true).Gender = SportsPlayer.GENDER_FEMALE;
        computer.AddRandomBatter(season.LastNames, 0).Gender = SportsPlayer.GENDER_FEMALE;
        var kept = computer.GetListAllPlayers().Select(p => p.Id).ToList();

        season.Offseason.CompleteComputerRosters(user.Id);

        Assert.Equal((14, 5, 4), (computer.listBatters.Count, computer.ListStarters.Count, computer.ListRelievers.Count));
        // Assert.Subset takes the larger set first: the kept ids must all be found among the
        // club's players.
        Assert.Subset(computer.GetListAllPlayers().Select(p => p.Id).ToHashSet(), kept.ToHashSet());
        Assert.All(computer.GetListAllPlayers(), p => Assert.Equal(SportsPlayer.GENDER_FEMALE, p.Gender));
        Assert.Equal(careerMode ? 23 : 0, user.GetListAllPlayers().Count);
    }

    /// <summary>
    /// The shortage is one of position and not just of numbers, so counting batters would not
    /// reveal it. Without a catcher exactly one is generated; with two the count stays at two. The
    /// user's club gets none in either case.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_computer_club_without_a_catcher_gets_one_and_one_with_a_catcher_keeps_its_own(bool hasCatcher, int catchers)
    {
        using var draws = RandomExtension.BeginOwnSource(21);
        var (season, user, computer) = UserAndComputerClubWithoutCatcher();
        if (hasCatcher)
        {
            // Two of his own, so that a generated third would show.
            computer.AddRandomCatcher(season.LastNames);
            computer.AddRandomCatcher(season.LastNames);
        }

        season.Offseason.CompleteComputerRosters(user.Id);

        Assert.Equal(catchers, computer.listBatters.Count(b => b.preferedPosition == BaseballBatter.CATCHER_POSITION));
        Assert.True(computer.listBatters.Count >= BaseballTeam.GeneratedBatters);
        Assert.DoesNotContain(user.listBatters, b => b.preferedPosition == BaseballBatter.CATCHER_POSITION);
    }

    // A club short of six players and its catcher, with nothing, a little or plenty of money left: the fill-ins never
    // take its payroll (this year's or next) past its money, and a club that can pay them pays their generation price.
    [Theory]
    [InlineData(0.0)]
    [InlineData(7.5)]
    [InlineData(1000.0)]
    public void A_computer_clubs_fill_ins_are_paid_within_its_money(double moneyLeft)
    {
        using var draws = RandomExtension.BeginOwnSource(34);
        var (season, user, computer) = UserAndComputerClubWithoutCatcher();
        // Three batters and three pitchers go, and the helper has already taken the catchers,
        // which is why at least seven fill-ins are expected below.
        computer.listBatters.RemoveRange(0, 3);
        computer.listPitchers.RemoveRange(0, 3);
        // The money is set above the larger of the two payrolls, so with 0.0 left at least one of
        // the years has no room at all and its fill-ins must cost nothing there.
        computer.TeamMoney = Math.Max(computer.currentPayroll, computer.nextYearPayroll) + moneyLeft;
        var kept = computer.GetListAllPlayers().Select(p => p.Id).ToHashSet();

        season.Offseason.CompleteComputerRosters(user.Id);

        var fillIns = computer.GetListAllPlayers().Where(p => !kept.Contains(p.Id)).Cast<BaseballPlayer>().ToList();
        Assert.True(fillIns.Count >= 7, $"{fillIns.Count} fill-ins");
        Assert.True(computer.currentPayroll <= computer.TeamMoney, $"payroll {computer.currentPayroll} against money {computer.TeamMoney}");
        Assert.True(computer.nextYearPayroll <= computer.TeamMoney, $"next year's payroll {computer.nextYearPayroll} against money {computer.TeamMoney}");
        // A fill-in may be paid less than his generation price when money is short, but not more
        // and not below zero.
        Assert.All(fillIns, p => Assert.InRange(p.CurrentContract!.money, 0, GenerationPrice(p)));
        // Holds for the 1000.0 row alone: seven fill-ins at the highest price of 25 cost 175, so
        // money cannot be the reason for a lower wage.
        if (moneyLeft > 500)
        {
            Assert.All(fillIns, p => Assert.Equal(GenerationPrice(p), p.CurrentContract!.money));
        }
    }

    // A league of the user's empty club and a generated computer club whose catchers are taken off.
    private static (BaseballSeason Season, BaseballTeam User, BaseballTeam Computer) UserAndComputerClubWithoutCatcher()
    {
        var season = new BaseballSeason { LastNames = ["Aaltonen", "Brekke"] };
        var user = new BaseballTeam("Harrowmere", "Herons", null);
        var computer = new BaseballTeam("Quillbrook", "Miners", null);
        season.AddNewTeam(user);
        season.AddNewTeam(computer);
        computer.GenerateTeam(season.LastNames, null, null, true, null);
        computer.listBatters.RemoveAll(b => b.preferedPosition == BaseballBatter.CATCHER_POSITION);
        return (season, user, computer);
    }

    /// <summary>
    /// Rookies cost nothing, and others cost their own price up to a cap of 25: a price of 18 stays
    /// 18, and one of 40 becomes 25.
    /// </summary>
    private static double GenerationPrice(BaseballPlayer player) =>
        player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE ? 0 : Math.Min(player.GetPlayerPrice(), 25);

    /// <summary>
    /// The user's club receives the prospect it is handed and nothing in his place when he is null,
    /// while each of the other three clubs gets a generated player in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_international_pick_gives_every_computer_club_one_player_and_the_user_his_prospect(bool withProspect)
    {
        using var draws = RandomExtension.BeginOwnSource(8);
        var season = new BaseballSeason { IsPreseason = true };
        var clubs = Enumerable.Range(0, 4).Select(i => new BaseballTeam("City" + i, "Club" + i, null)).ToList();
        clubs.ForEach(season.AddNewTeam);
        // With a single continent in the metadata, the id 2 on each generated player shows that he
        // was drawn from it.
        var metadata = new ScoutingMetadata { ListContinents = [new Continent { Id = 2, ListNames = ["Okonkwo"], ListCities = ["Lagos"] }] };
        var prospect = withProspect ? BaseballBatter.GenerateBatter("Prospect", "SS", 0, 0) : null;
        Assert.True(season.IsInternationalPickDay);

        season.OnInternationalPickDone(clubs[0], prospect, metadata);

        Assert.Equal(withProspect ? 1 : 0, clubs[0].GetListAllPlayers().Count);
        Assert.All(clubs.Skip(1), club => Assert.Equal(2, Assert.Single(club.GetListAllPlayers()).ContinentId));
        // Making the pick closes the pick day, which was open just before the call.
        Assert.False(season.IsInternationalPickDay);
    }

    /// <summary>
    /// The three clubs run upward from index 5 minus the reputation, kept between 5 and 2. A
    /// reputation of 2 starts at 3 and gives 3, 2, 1; -4 counts as 0, and 50 stops at 2 so that
    /// three clubs still fit. The coach's own club, index 6, is not offered.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 5, 4, 3 })]
    [InlineData(2, new[] { 3, 2, 1 })]
    [InlineData(-4, new[] { 5, 4, 3 })]
    [InlineData(50, new[] { 2, 1, 0 })]
    public void A_coach_changing_club_is_offered_three_clubs_better_as_his_reputation_grows(int reputation, int[] clubIndexes)
    {
        var season = new BaseballSeason();
        var clubs = Enumerable.Range(0, 7).Select(i => new BaseballTeam("City" + i, "Club" + i, null)).ToList();
        clubs.ForEach(season.AddNewTeam);
        // AddNewTeam has given each club its stats row in the same order, so one index reaches the
        // same club in both lists.
        for (var i = 0; i < clubs.Count; i++)
        {
            // Club 0 is the best; club 6, the coach's, the worst.
            season.ListTeamsStats[i].Wins = 70 - i;
            // Wins and losses add up to 82 for every club, so ranking by wins or by winning
            // percentage gives the same order.
            season.ListTeamsStats[i].Loses = 12 + i;
        }

        var offered = season.GetListAvailableTeamsForCoachCareer(new PlayerProfile { TeamId = clubs[6].Id, CoachReputation = reputation });

        Assert.Equal(clubIndexes, offered.Select(club => clubs.IndexOf(club)));
    }

    /// <summary>
    /// Offers made to farm players are settled by the same call as those of the free agents' pool,
    /// which is empty here. The signing must move the player and not copy him, hence the check of
    /// both lists and of the league's invariants.
    /// </summary>
    [Fact]
    public void A_farm_player_who_signs_leaves_the_farm_team_for_his_new_club()
    {
        using var draws = RandomExtension.BeginOwnSource(3);
        var season = new BaseballSeason { freeAgentsTeam = new BaseballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, null) };
        season.SetConfig(new BaseballSeasonConfig());
        var user = new BaseballTeam("Harrowmere", "Herons", null);
        var club = new BaseballTeam("Quillbrook", "Miners", null) { TeamMoney = 500 };
        season.AddNewTeam(user);
        season.AddNewTeam(club);
        var farm = new BaseballMinorTeam();
        var batter = BaseballBatter.GenerateBatter("Tuisova", "CF", SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
        // Cleared so that the offer added below is his only tie to a club.
        batter.CurrentContract = null;
        farm.ListBatters.Add(batter);
        batter.ListOfferedContract.Add(new SportsContract(2, 40, false, false, club.Id, 50));

        season.FreeAgency.ManageContractOffers(user.Id, farm);

        Assert.Contains(batter, club.listBatters);
        Assert.DoesNotContain(batter, farm.ListBatters);
        Assert.Empty(BaseballLeagueInvariantsOf(season, farm));
    }

    [Fact]
    public void A_champion_adds_the_second_and_third_title_awards_and_nothing_more_later()
    {
        var champion = new BaseballTeam("Harrowmere", "Herons", null);
        (int Cups, int Second, int Third)[] afterEachTitle = [(1, 0, 0), (2, 1, 0), (3, 1, 1), (4, 1, 1)];
        // Each entry holds the counts expected after one more title: cups, then the award for the
        // second title, then the one for the third.
        foreach (var expected in afterEachTitle)
        {
            // Must run before the cup is added, because it counts the cups already won: one
            // earlier cup brings the first extra award and two bring the other. Adding the cup
            // first would give both awards a title too early.
            BaseballSeasonEnd.AddRepeatTitle(champion);
            champion.AddAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
            Assert.Equal(
                expected,
                (champion.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION), champion.GetAwardsCount(SportsTeam.AWARD_DRAVEL_AWARD), champion.GetAwardsCount(SportsTeam.AWARD_JOSKAR_AWARD)));
        }
    }

    /// <summary>
    /// One all-star title is enough together with a rating of 93 at 31; a rating of 92, an age of
    /// 29 or no title at all fails. Five titles open the door at 22 with a rating of 60, but a
    /// player of level 2 stays out even with five.
    /// </summary>
    [Theory]
    [InlineData(3, 31, 93, 1, true)]
    [InlineData(3, 31, 93, 0, false)]
    [InlineData(3, 29, 93, 1, false)]
    [InlineData(3, 31, 92, 1, false)]
    [InlineData(2, 31, 99, 5, false)]
    [InlineData(3, 22, 60, 5, true)]
    public void The_hall_takes_all_stars_with_a_great_record(int level, int age, int rating, int allStarTitles, bool worthy)
    {
        var season = new BaseballSeason();
        var player = new FixedRatingPlayer(rating) { PlayerLevel = level, Age = age };
        player.ListTitles.AddRange(Enumerable.Repeat(BaseballBatter.BATTER_TITLE_ALL_STAR, allStarTitles));

        Assert.Equal(worthy, season.IsPlayerWorthyOfTheHall(player));
    }

    /// <summary>
    /// The limit lies between 34 wins, which cost the coach his place, and 35, which do not.
    /// Rebuilding protects him at 20 wins, and a club not run by the computer keeps its coach even
    /// at 10.
    /// </summary>
    [Theory]
    [InlineData(true, 34, false, true)]
    [InlineData(true, 35, false, false)]
    [InlineData(true, 20, true, false)]
    [InlineData(false, 10, false, false)]
    public void A_computer_club_changes_coach_after_a_poor_season_unless_it_is_rebuilding(bool isAiClub, int wins, bool rebuilding, bool changes) =>
        Assert.Equal(changes, BaseballSeasonEnd.IsCoachChangeDue(isAiClub, wins, rebuilding));

    /// <summary>
    /// The votes are compared in order. Day 20 would also fit the weekly rhythm of day 35 but runs
    /// only the monthly vote, and day 40 runs only the all-stars in place of both. Day 81 shows
    /// that the calendar ends empty.
    /// </summary>
    [Theory]
    [InlineData(40, new[] { BaseballVote.AllStars })]
    [InlineData(20, new[] { BaseballVote.PlayersOfMonth })]
    [InlineData(35, new[] { BaseballVote.PlayersOfWeek })]
    [InlineData(39, new[] { BaseballVote.PowerContest, BaseballVote.PitchingContest })]
    [InlineData(60, new[] { BaseballVote.PlayersOfMonth, BaseballVote.PitchersWorldRanking })]
    [InlineData(61, new[] { BaseballVote.BattersWorldRanking })]
    [InlineData(69, new[] { BaseballVote.MvpRacePreview })]
    [InlineData(76, new[] { BaseballVote.DefenderOfYear })]
    [InlineData(78, new[] { BaseballVote.PositionPlayersOfYear, BaseballVote.InternationalBest })]
    [InlineData(79, new[] { BaseballVote.Mvp, BaseballVote.MostImproved })]
    [InlineData(80, new[] { BaseballVote.RookieOfYear })]
    [InlineData(81, new BaseballVote[0])]
    public void The_award_calendar_runs_each_vote_on_its_day(int day, BaseballVote[] votes)
    {
        var season = new BaseballSeason { CurrentDay = day };

        Assert.Equal(votes, season.Awards.VotesOfDay());
    }

    /// <summary>
    /// On day 28 the order matters: the university statistics are reset first and the universities
    /// saved last, after the votes in between. Days 60, 79 and 80 show which votes of the
    /// professional calendar are left out.
    /// </summary>
    [Theory]
    [InlineData(15, new[] { BaseballVote.PlayersOfWeek, BaseballVote.AllStars })]
    [InlineData(20, new[] { BaseballVote.PlayersOfMonth })]
    [InlineData(28, new[]
    {
        BaseballVote.UniversityStatsReset, BaseballVote.PositionPlayersOfYear, BaseballVote.InternationalBest, BaseballVote.CollegeFreshman,
        BaseballVote.Mvp, BaseballVote.SaveUniversities,
    })]
    [InlineData(40, new[] { BaseballVote.AllStars })]
    [InlineData(60, new[] { BaseballVote.PlayersOfMonth })]
    [InlineData(78, new[] { BaseballVote.PositionPlayersOfYear, BaseballVote.InternationalBest, BaseballVote.CollegeFreshman })]
    [InlineData(79, new[] { BaseballVote.Mvp })]
    [InlineData(80, new BaseballVote[0])]
    public void The_college_calendar_ends_on_day_28_without_the_professional_honours(int day, BaseballVote[] votes)
    {
        var config = new BaseballSeasonConfig { SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.College };
        var season = new BaseballSeason { CurrentDay = day, SeasonConfig = config };

        Assert.Equal(votes, season.Awards.VotesOfDay());
    }

    /// <summary>
    /// The row without the owner engine proves that day 41 is otherwise empty, so the meeting comes
    /// from the setting alone.
    /// </summary>
    [Theory]
    [InlineData(false, new BaseballVote[0])]
    [InlineData(true, new[] { BaseballVote.MidSeasonOwner })]
    public void The_owner_meets_the_manager_the_day_after_the_all_stars_when_the_owner_engine_is_on(bool ownerEngine, BaseballVote[] votes)
    {
        var season = new BaseballSeason { CurrentDay = 41, SeasonConfig = new BaseballSeasonConfig { IsOwnerEngineEnabled = ownerEngine } };

        Assert.Equal(votes, season.Awards.VotesOfDay());
    }

    /// <summary>
    /// Day 40 would bring the all-star vote in the regular season, so only the preseason flag can
    /// empty the list.
    /// </summary>
    [Fact]
    public void No_vote_runs_in_spring_training()
    {
        var season = new BaseballSeason { CurrentDay = 40, IsPreseason = true };

        Assert.Empty(season.Awards.VotesOfDay());
    }

    /// <summary>
    /// With 1100 over 10 clubs the average is 110, an excess of 10, and the draw may shift the loss
    /// by one either way. At 1000 the average is exactly 100 and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(10, 1100, new[] { 9, 10, 11 })]
    [InlineData(10, 1000, new[] { 0 })]
    public void The_fans_balance_takes_the_excess_over_100_a_club(int clubs, int totalPopularity, int[] possibleLoss)
    {
        // Forty seeds let the random part of the loss vary; each result must lie among the allowed
        // values, but not every value has to appear.
        for (var seed = 1UL; seed <= 40; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var season = new BaseballSeason();
            for (var i = 0; i < clubs; i++)
            {
                season.ListTeams.Add(new BaseballTeam("City" + i, "Club" + i, null) { Popularity = totalPopularity / clubs });
            }

            season.Offseason.BalanceFans();

            var loss = (totalPopularity / clubs) - season.ListTeams[0].Popularity;
            Assert.Contains(loss, possibleLoss);
            // One loss is drawn for the whole league and not one per club, so clubs that started
            // equal must stay equal.
            Assert.All(season.ListTeams, team => Assert.Equal(season.ListTeams[0].Popularity, team.Popularity));
        }
    }

    /// <summary>
    /// Returns the broken rules as texts, so an empty list means that the league holds together.
    /// </summary>
    private static List<string> BaseballLeagueInvariantsOf(BaseballSeason season, BaseballMinorTeam farm) =>
        Game.Baseball.BaseballLeagueInvariants.Always(season, farm);

    // A pool player priced 20 (trade price 20) without a contract, offered 12 by a club and 30 by another, both able to pay.
    private static (BaseballSeason Season, FixedRatingPlayer Player, BaseballTeam Poor, BaseballTeam Rich) FreeAgentWithTwoOffers(int offseasonDay, bool hardMode)
    {
        var season = new BaseballSeason { IsOffseason = true, OffseasonDay = offseasonDay, freeAgentsTeam = new BaseballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, null) };
        season.SetConfig(new BaseballSeasonConfig { IsHardMode = hardMode });
        var poor = new BaseballTeam("Harrowmere", "Herons", null) { TeamMoney = 100 };
        var rich = new BaseballTeam("Quillbrook", "Miners", null) { TeamMoney = 100 };
        season.AddNewTeam(poor);
        season.AddNewTeam(rich);
        var player = new FixedRatingPlayer(70, 20) { PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL, CurrentContract = null };
        // The lower offer comes first in the list, so a player who simply took the first one would
        // be caught by the tests.
        player.ListOfferedContract.Add(new SportsContract(2, 12, false, false, poor.Id, 50));
        player.ListOfferedContract.Add(new SportsContract(2, 30, false, false, rich.Id, 50));
        return (season, player, poor, rich);
    }
}
