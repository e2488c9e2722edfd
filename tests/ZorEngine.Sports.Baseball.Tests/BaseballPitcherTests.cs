/*
 * Checks how a pitcher's figures are counted during a game and what is derived from them: energy,
 * closer status, rating, price, promotion, career bases and the order of a staff. Most tests take
 * a pitcher from the shared fixture, set a few season or career numbers and read one result, with
 * rows placed on either side of a limit. The tests of generated pitchers seed the random source
 * first, because the order and number of draws decide what comes out. The earned run average
 * behind many of the expected values is runs times 9 over innings.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

public sealed class BaseballPitcherTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void Three_outs_from_five_innings_read_5_3_then_5_6_then_6()
    {
        var pitcher = BaseballPlayers.Pitcher();
        pitcher.SeasonInningsPlayed = 5.0;
        var readings = new List<double>();

        // Each out adds a third written as .3, so an inning in progress reads .3, then .6, and the
        // third out moves on to the next whole number.
        for (var out_ = 0; out_ < 4; out_++)
        {
            pitcher.IncreaseInningsPlayed();
            readings.Add(pitcher.SeasonInningsPlayed);
        }

        Assert.Equal([5.3, 5.6, 6.0, 6.3], readings.Select(innings => Math.Round(innings, 9)));
        // The readings above are rounded to absorb floating-point error, but a completed inning
        // must be exactly whole, or the error would carry into later innings.
        Assert.Equal(6.0, readings[2]);
    }

    /// <summary>
    /// Energy starts at 100. Thirty pitches leave a starter 70 and a reliever 40; sixty would take
    /// a reliever to -20, and the value stops at 0. The pitch count itself is never doubled.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 70, 30)]
    [InlineData(false, 30, 40, 30)]
    [InlineData(false, 60, 0, 60)]
    public void A_relievers_pitches_cost_twice_their_number_in_energy_a_starters_once(bool isStarter, int pitches, int energy, int count)
    {
        var pitcher = BaseballPlayers.Pitcher(isStarter: isStarter);

        pitcher.IncreasePitchesInGame(pitches);

        Assert.Equal((energy, count), (pitcher.Energy, pitcher.LastGamePitchesCount));
    }

    /// <summary>
    /// Sixty itself qualifies and 59 does not. The score is recorded in the season's list either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(59, 0)]
    [InlineData(85, 1)]
    public void A_game_score_of_sixty_is_a_quality_start(int gamescore, int qualityStarts)
    {
        var pitcher = BaseballPlayers.Pitcher();

        pitcher.AddGameScore(gamescore);

        Assert.Equal((qualityStarts, gamescore, 1), (pitcher.SeasonQualityStartsCount, pitcher.LastGameScore, pitcher.GetListSeasonGameScore().Count));
    }

    [Fact]
    public void The_last_game_score_keeps_the_best_until_reset()
    {
        var pitcher = BaseballPlayers.Pitcher();
        pitcher.AddGameScore(70);
        pitcher.AddGameScore(40);
        Assert.Equal(70, pitcher.LastGameScore);

        // Assigning 0 replaces the kept best directly, unlike adding a game score, and leaves the
        // quality start already earned in the count.
        pitcher.LastGameScore = 0;

        Assert.Equal((0, 1), (pitcher.LastGameScore, pitcher.SeasonQualityStartsCount));
    }

    /// <summary>
    /// Six chances are enough for the season to decide: 5 of 6 passes, while 4 of 6 fails despite
    /// 19 of 20 in the career. With five chances the career decides, so 9 of 10 passes and 6 of 10
    /// fails. No chances at all gives false.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 6, 5, true)]
    [InlineData(6, 4, 20, 19, false)]
    [InlineData(5, 4, 10, 9, true)]
    [InlineData(5, 4, 10, 6, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void A_reliever_is_a_closer_by_the_season_record_after_five_chances_else_by_the_career(int seasonChances, int seasonSaves, int careerChances, int careerSaves, bool expected)
    {
        // The career figures in the rows are totals that include the season, so the season's part
        // is taken off before they are stored as initial values. The third row stores 5 chances
        // and 5 saves.
        var pitcher = BaseballPlayers.Pitcher(isStarter: false);
        (pitcher.SeasonSavesAttempts, pitcher.SeasonSaves) = (seasonChances, seasonSaves);
        (pitcher.InitialSavesAttempts, pitcher.InitialSaves) = (careerChances - seasonChances, careerSaves - seasonSaves);

        Assert.Equal(expected, pitcher.IsCloser);
    }

    [Fact]
    public void A_starter_is_never_a_closer_and_a_named_closer_always_is()
    {
        var starter = BaseballPlayers.Pitcher();
        // The mark as closer does not override the starter's role, but for a reliever it is enough
        // without any save record.
        starter.IsSetAsCloser = true;
        var named = BaseballPlayers.Pitcher(isStarter: false);
        named.IsSetAsCloser = true;

        Assert.Equal((false, true), (starter.IsCloser, named.IsCloser));
    }

    /// <summary>
    /// Ten innings are worth 0.58, and only complete tens of runs count against them: 19 runs cost
    /// 1, 9 cost nothing. Without innings, 20 runs give -2 with no division by zero.
    /// </summary>
    [Theory]
    [InlineData(19, 10, 0.58 - 1)]
    [InlineData(9, 10, 0.58)]
    [InlineData(20, 0, -2)]
    public void The_season_quick_war_takes_a_whole_run_per_ten_allowed(int runs, double innings, double expected)
    {
        var pitcher = BaseballPlayers.Pitcher();
        (pitcher.seasonRuns, pitcher.SeasonInningsPlayed) = (runs, innings);

        Assert.Equal(expected, pitcher.GetSeasonQuickWar(), 12);
    }

    /// <summary>
    /// Over 90 innings, ten times the era in runs gives exactly that era: 40 runs make 4.00. The
    /// rating flattens near the top, with 98 at 2.00 and 99 at 0.00.
    /// </summary>
    [Theory]
    [InlineData(4.0, 70)]
    [InlineData(3.0, 83)]
    [InlineData(2.0, 98)]
    [InlineData(5.0, 59)]
    [InlineData(0.0, 99)]
    public void The_rating_follows_the_career_era(double era, int expected) =>
        Assert.Equal(expected, BaseballPlayers.Pitcher(90, (int)(era * 10)).GetPlayerRating());

    [Fact]
    public void A_pitcher_without_innings_rates_zero_has_no_era_floor_and_does_not_retire_for_it()
    {
        // Twelve runs over no innings have no finite average, so the rating, the retirement check
        // and the price must each cope with that case.
        var pitcher = BaseballPlayers.Pitcher(0, 12);

        Assert.Equal((0, false), (pitcher.GetPlayerRating(), pitcher.ShouldRetireBecauseOfPerformance()));
        Assert.Equal(2, pitcher.GetPlayerPrice());
    }

    /// <summary>
    /// The first row uses a float literal, which widens to about 0.85000002, a different double
    /// from 0.85. The suffix is part of the value being tested.
    /// </summary>
    [Theory]
    [InlineData(0.85f, 2, 5)]
    [InlineData(1.1, 0, 5)]
    [InlineData(1.0, 0, 5)]
    public void A_rookie_drawn_at_the_rookie_coefficient_gains_two_potential(double coefficient, int gain, int cap)
    {
        RandomExtension.Seed(17);
        var plain = BaseballPitcher.GeneratePitcher("Okafor", SportsPlayer.PLAYER_LEVEL_ROOKIE, true, 1.2);
        // Seeding again with 17 makes both pitchers use the same draws, so the coefficient is the
        // only thing that can change their potential.
        RandomExtension.Seed(17);

        var rookie = BaseballPitcher.GeneratePitcher("Okafor", SportsPlayer.PLAYER_LEVEL_ROOKIE, true, coefficient);

        // The gain is cut off at the cap, so a plain pitcher with four stars would reach 5 and not
        // 6.
        Assert.Equal(Math.Min(plain.Potential + gain, cap), rookie.Potential);
    }

    [Fact]
    public void A_rookie_whose_level_coefficient_is_drawn_at_the_rookie_value_gains_two_potential()
    {
        // Seeded so that the level's draw gives the rookie coefficient (below 20) and the potential roll one star:
        // the generation's eight noise draws stand between them.
        SeededDraws.SeedSoThat(() =>
        {
            // This rehearsal has to use up draws in the same order as the real generation,
            // including those made by constructing a pitcher. An added or removed draw in the
            // generator means changing it here too.
            _ = new BaseballPitcher();
            var coefficientDraw = RandomExtension.NextInt(0, 100);
            for (var i = 0; i < 8; i++)
            {
                _ = RandomExtension.NextDouble();
            }

            return coefficientDraw < 20 && RandomExtension.RollD100() < 15;
        });

        // A coefficient of 0 leaves the generator to draw one for the level, which the search
        // above has arranged to be the rookie value.
        var drawn = BaseballPitcher.GeneratePitcher("Okafor", SportsPlayer.PLAYER_LEVEL_ROOKIE, true, 0);

        // One star from the potential roll and two for the rookie coefficient.
        Assert.Equal(3, drawn.Potential);
    }

    /// <summary>
    /// The same 2.90 is worth at least 14 for a starter and 4 for a reliever, and a starter's
    /// rookie level does not lower his floor.
    /// </summary>
    [Theory]
    [InlineData(true, SportsPlayer.PLAYER_LEVEL_ROOKIE, 14)]
    [InlineData(false, SportsPlayer.PLAYER_LEVEL_ROOKIE, 4)]
    [InlineData(true, SportsPlayer.PLAYER_LEVEL_NORMAL, 14)]
    public void A_low_career_era_sets_a_price_floor_even_under_the_cap(bool isStarter, int level, int expected)
    {
        // 29 runs in 90 innings: an ERA of 2.90.
        var pitcher = BaseballPlayers.Pitcher(90, 29, isStarter, level);

        Assert.Equal(expected, pitcher.GetPlayerPrice());
    }

    [Fact]
    public void A_starter_with_an_era_under_two_is_worth_twenty_on_a_minor_contract()
    {
        // Fifteen runs in 90 innings make an average of 1.50.
        var pitcher = BaseballPlayers.Pitcher(90, 15);
        pitcher.CurrentContract = new SportsContract(1, 1, false, true);

        Assert.Equal(20, pitcher.GetPlayerPrice());
    }

    /// <summary>
    /// The average must be under 2.80: 31 runs in 100 innings give 2.79 and 25 in 81 give 2.78, but
    /// 28 in 90 give exactly 2.80 and fail. A starter with 80 innings has too little work for it
    /// unless his wins make up for that, as 8 do. A reliever gets there with 25 innings at 1.80. No
    /// innings means no promotion.
    /// </summary>
    [Theory]
    [InlineData(100, 31, 0, true, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(81, 25, 0, true, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(81, 26, 0, true, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(90, 28, 0, true, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(80, 20, 0, true, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(80, 20, 8, true, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(25, 5, 0, false, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(0, 0, 0, true, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    public void A_normal_pitcher_is_promoted_by_a_low_season_era_over_enough_work(double innings, int runs, int wins, bool isStarter, int expected)
    {
        var pitcher = BaseballPlayers.Pitcher(isStarter: isStarter);
        (pitcher.SeasonInningsPlayed, pitcher.seasonRuns, pitcher.SeasonWins) = (innings, runs, wins);

        pitcher.UpdatePlayerAfterSeason(false);

        Assert.Equal(expected, pitcher.PlayerLevel);
    }

    /// <summary>
    /// The rows sit on both sides of the limit for each role: 31 innings are too few for a starter
    /// and 32 enough, 16 too few for a reliever and 17 enough.
    /// </summary>
    [Theory]
    [InlineData(32, true, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(31, true, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(17, false, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(16, false, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    public void A_rookie_is_promoted_by_his_season_innings(double innings, bool isStarter, int expected)
    {
        var pitcher = BaseballPlayers.Pitcher(isStarter: isStarter, level: SportsPlayer.PLAYER_LEVEL_ROOKIE);
        pitcher.SeasonInningsPlayed = innings;

        pitcher.UpdatePlayerAfterSeason(false);

        Assert.Equal(expected, pitcher.PlayerLevel);
    }

    /// <summary>
    /// A starter who takes the decision gets the win or the loss. A closer gets a chance either way
    /// and a save only when the club won. In the last row he has neither role, and only the game is
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true, 1, 0, 0, 0)]
    [InlineData(false, true, false, true, 0, 1, 0, 0)]
    [InlineData(true, false, true, false, 0, 0, 1, 1)]
    [InlineData(false, false, true, false, 0, 0, 1, 0)]
    [InlineData(true, false, false, false, 0, 0, 0, 0)]
    public void The_end_of_a_game_gives_the_starter_his_decision_and_the_closer_his_save_chance(
        bool won, bool isStarter, bool isCloser, bool takesDecision, int wins, int losses, int chances, int saves)
    {
        var pitcher = BaseballPlayers.Pitcher();

        pitcher.FinishGame(won, true, isStarter, isCloser, takesDecision);

        Assert.Equal((wins, losses, chances, saves, 1), (pitcher.SeasonWins, pitcher.SeasonLoses, pitcher.SeasonSavesAttempts, pitcher.SeasonSaves, pitcher.SeasonGames));
    }

    [Fact]
    public void Sorting_a_staff_puts_real_starters_first_and_keeps_the_order_inside_each_group()
    {
        var staff = new List<BaseballPitcher>();
        // The two flags follow cycles of three and four, which mixes starters, relievers and men
        // set as relievers through the list, so the sort has real work to do.
        for (var i = 0; i < 12; i++)
        {
            var pitcher = BaseballPlayers.Pitcher(isStarter: i % 3 != 0);
            pitcher.IsSetAsReliever = i % 4 == 1;
            pitcher.Name = "P" + i;
            staff.Add(pitcher);
        }

        // The expected order is taken before the sort because SortStaff rearranges this same list.
        // List.Sort does not promise to keep equal items in order, so a plain sort by role would
        // not be enough here.
        var starters = staff.Where(p => p.IsRealStarter).Select(p => p.Name).ToList();
        var bullpen = staff.Where(p => !p.IsRealStarter).Select(p => p.Name).ToList();

        BaseballPitcher.SortStaff(staff);

        Assert.Equal(starters.Concat(bullpen), staff.Select(p => p.Name));
    }

    /// <summary>
    /// The season averages are 1.50 for ace, 6.00 for weak, 0.90 for reliever and 1.35 for
    /// rookieReliever.
    /// </summary>
    [Fact]
    public void The_era_comparators_order_each_group_by_season_era()
    {
        var ace = BaseballPlayers.Pitcher();
        (ace.SeasonInningsPlayed, ace.seasonRuns) = (30, 5);
        var weak = BaseballPlayers.Pitcher();
        (weak.SeasonInningsPlayed, weak.seasonRuns) = (30, 20);
        var reliever = BaseballPlayers.Pitcher(isStarter: false);
        (reliever.SeasonInningsPlayed, reliever.seasonRuns) = (10, 1);
        var rookieReliever = BaseballPlayers.Pitcher(isStarter: false);
        (rookieReliever.SeasonInningsPlayed, rookieReliever.seasonRuns) = (20, 3);
        List<BaseballPitcher> staff = [weak, reliever, ace, rookieReliever];

        staff.Sort(BaseballPitcher.STARTERS_ERA_COMPARATOR);
        // Role comes before average: both relievers follow the starter at 6.00 although their
        // figures are far better.
        Assert.Equal([ace, weak, reliever, rookieReliever], staff);

        staff.Sort(BaseballPitcher.BULLPEN_ERA_COMPARATOR);
        Assert.Equal([reliever, rookieReliever, ace, weak], staff);

        staff.Sort(BaseballPitcher.BULLPEN_ALL_STAR_COMPARATOR);
        // This order puts 1.35 over 20 innings ahead of 0.90 over 10, so among relievers it is not
        // the plain average that decides.
        Assert.Equal([rookieReliever, reliever, ace, weak], staff);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_title_code_of_zero_or_below_is_no_title(int title)
    {
        var pitcher = BaseballPlayers.Pitcher();

        pitcher.AddTitle(title);

        Assert.Empty(pitcher.ListTitles);
    }

    [Fact]
    public void The_career_players_base_era_takes_its_floor_without_innings()
    {
        var pitcher = BaseballPlayers.Pitcher(0);

        pitcher.UpdateFromFranchisePlayer(99, 50, 50, 40, 0);

        // Without innings there are no baserunners per inning to work from, so the base average is
        // the floor of 1.5. The 40 passed in becomes the defence rating.
        Assert.Equal((1.5, 40), (pitcher.BaseCareerEra, pitcher.DefenseRating));
        // The rates per batter faced would be NaN or infinite if divided by zero, and would spoil
        // later calculations that use them.
        Assert.True(double.IsFinite(pitcher.BaseCareerWalksPerPa) && double.IsFinite(pitcher.BaseCareerStrikeoutsPerPa));
    }

    [Fact]
    public void The_career_players_base_era_turns_his_baserunners_into_runs()
    {
        // 80 baserunners in 100 innings at 2.73 a run: an ERA of about 2.64.
        var pitcher = BaseballPlayers.Pitcher(100);

        pitcher.UpdateFromFranchisePlayer(99, 50, 50, 40, 0);

        Assert.Equal(0.8, pitcher.BaseCareerWhip, 6);
        // The 80 baserunners become about 29.3 runs, which over 100 innings is about 2.64 per
        // nine.
        Assert.Equal(80 / 2.7285 / 100 * 9, pitcher.BaseCareerEra, 3);
        Assert.Equal(pitcher.BaseCareerEra, pitcher.EraForRating);
    }

    [Fact]
    public void A_reset_career_pitcher_has_no_runs_and_a_finite_zero_season_base_vorp()
    {
        RandomExtension.Seed(8);
        var pitcher = BaseballPitcher.GeneratePitcher("Okafor", SportsPlayer.PLAYER_LEVEL_NORMAL, false, 0);

        pitcher.ResetAllCareerStatsForMyPlayer();

        Assert.Equal((0, 0.0), (pitcher.initialRuns, pitcher.PlayedGames));
        // After the reset there are no games to spread the value over, and the result must be 0
        // and not NaN.
        Assert.Equal(0, pitcher.GetCareerVorpOnSeasonBase());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plain_generated_pitcher_allows_about_an_average_batters_hits(bool isStarter)
    {
        RandomExtension.Seed(23);
        // Averages over 400 pitchers are steady enough for narrow ranges. The home run and walk
        // checks divide sums by sums, which weights each pitcher by his hits or outs, and an
        // inning counts as three outs.
        var pitchers = Enumerable.Range(0, 400).Select(_ => BaseballPitcher.GeneratePitcher("Okafor", SportsPlayer.PLAYER_LEVEL_NORMAL, isStarter, 1.0)).ToList();

        // 0.9 hits an inning held batters to .218 against the .248 they were then generated to hit.
        Assert.InRange(pitchers.Average(p => p.Hits / p.InitialInningsPlayed), 0.97, 1.01);
        Assert.InRange(pitchers.Average(p => p.OppAverage), 0.228, 0.240);

        // 0.09 home runs a hit was a fifth below what pitchers give up in play.
        Assert.InRange(pitchers.Sum(p => (double)p.initialHomeruns) / pitchers.Sum(p => (double)p.initialHits), 0.100, 0.115);

        // The walk draw reads walks an out; 0.0737 an out was below the 0.09 to 0.11 pitchers walk in play.
        Assert.InRange(pitchers.Sum(p => (double)p.initialBaseOnBall) / pitchers.Sum(p => 3 * p.InitialInningsPlayed), 0.093, 0.104);
    }

    [Fact]
    public void A_normal_reliever_is_generated_with_about_121_innings_and_60_games()
    {
        RandomExtension.Seed(21);
        var relievers = Enumerable.Range(0, 400).Select(_ => BaseballPitcher.GeneratePitcher("Okafor", SportsPlayer.PLAYER_LEVEL_NORMAL, false, 1.0)).ToList();

        // About 121 innings over 60 games is close to two innings an appearance; the range is for
        // the mean of 400 relievers, not for each one.
        Assert.InRange(relievers.Average(p => p.InitialInningsPlayed), 118, 124);
        Assert.InRange(relievers.Average(p => p.InitialGames), 59, 62);
        Assert.All(relievers, p => Assert.Equal("RP", p.GetPositionLetter()));
    }
}
