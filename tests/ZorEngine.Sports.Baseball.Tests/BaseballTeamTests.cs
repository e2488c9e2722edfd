/*
 * Exercises a baseball club's own rules on rosters built player by player. Most tests add batters
 * and pitchers through AddNewPlayer, call one upkeep method such as RotateBattersLineup or
 * OrganizeBullpen, and then look at list order, positions or flags. List order carries meaning
 * here: the first nine batters are the lineup and the rest are the bench. Where AddNewPlayer would
 * alter the set-up, a test fills the lists directly or sets a flag again after adding. Each test
 * runs inside a session begun with the baseball module.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The club's roster, lineup and staff rules, and its upkeep: generation, completion, needs, retirements, projection.</summary>
public sealed class BaseballTeamTests : IDisposable
{
    private static readonly List<string> LastNames = ["Aaltonen", "Brekke", "Castellan", "Dunmore", "Eskola"];

    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    /// <summary>
    /// One fielder short of nine, the club's defence is 0 although each man is rated 70; it is not
    /// an average of those present. The lineup is simply as long as the roster allows.
    /// </summary>
    [Fact]
    public void Eight_batters_give_no_defence_and_a_lineup_of_eight()
    {
        var team = new BaseballTeam("Cedar Falls", "Foxes", "#112233");
        for (var i = 0; i < 8; i++)
        {
            team.AddNewPlayer(Batter(BaseballBatter.POSITIONS_LIST[i], defense: 70), false);
        }

        Assert.Equal(0, team.TeamDefenseRating);
        Assert.Equal(8, team.BattingLineup.Count);
    }

    [Fact]
    public void A_second_designated_hitter_moves_to_his_position_or_the_first_free_one()
    {
        var team = new BaseballTeam();
        var positions = new[] { "1B", "2B", "3B", "RF", "CF", "LF", "DH", "DH", "DH" };
        // The first DH keeps the spot. The second prefers C, which is free, and moves there. The
        // third prefers OF, which is not one of the lineup's positions, so he takes SS, the only
        // one left.
        var preferred = new[] { "1B", "2B", "3B", "RF", "CF", "LF", "DH", "C", "OF" };
        for (var i = 0; i < positions.Length; i++)
        {
            var batter = Batter(preferred[i]);
            batter.currentPosition = positions[i];
            team.AddNewPlayer(batter, false);
        }

        Assert.True(team.OrganizePositions());
        Assert.Equal(["1B", "2B", "3B", "RF", "CF", "LF", "DH", "C", "SS"], team.listBatters.Select(b => b.currentPosition));
    }

    /// <summary>
    /// Index 12 is on the bench, so he trades places with the man at index 8, the ninth batter.
    /// Index 4 is already in the lineup and nothing moves.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(4, false)]
    public void The_benched_career_player_swaps_with_the_ninth_batter(int careerIndex, bool swaps)
    {
        var team = new BaseballTeam();
        for (var i = 0; i < 14; i++)
        {
            // Descending careers, so the sort keeps the order the test built.
            team.AddNewPlayer(BaseballPlayers.Batter(1000, 400 - (i * 20), position: "SS"), false);
        }

        var career = team.listBatters[careerIndex];
        career.IsMyFranchisePlayer = true;
        // Both men are picked before the rotation, because afterwards the same index may hold
        // someone else.
        var ninth = team.listBatters[8];
        team.RotateBattersLineup();

        Assert.Equal(swaps ? 8 : careerIndex, team.listBatters.IndexOf(career));
        Assert.Equal(swaps ? careerIndex : 8, team.listBatters.IndexOf(ninth));
    }

    [Theory]
    [InlineData(12, "", false, true)] // a healthy catcher on the bench comes in
    [InlineData(12, "C", true, false)] // an injured one stays out, someone else catches
    [InlineData(3, "LF", false, true)] // one in the lineup at another position moves behind the plate
    [InlineData(13, "", false, true)]
    public void A_natural_catcher_plays_behind_the_plate_when_one_is_fit(int catcherIndex, string catcherCurrent, bool injured, bool catches)
    {
        var team = new BaseballTeam();
        // Thirteen of the fourteen batters draw a position from this queue, so POSITIONS must hold
        // at least thirteen entries besides the catcher's, or Dequeue throws.
        var others = new Queue<string>(BaseballBatter.POSITIONS.Where(p => p != BaseballBatter.CATCHER_POSITION));
        for (var i = 0; i < 14; i++)
        {
            // Descending careers, so the sort keeps the order the test built.
            var position = i == catcherIndex ? BaseballBatter.CATCHER_POSITION : others.Dequeue();
            var batter = BaseballPlayers.Batter(1000, 400 - (i * 20), position: position);
            batter.currentPosition = i == catcherIndex ? catcherCurrent : "";
            team.AddNewPlayer(batter, false);
        }

        var catcher = team.listBatters[catcherIndex];
        catcher.InjuryDays = injured ? 5 : 0;
        // The starting nine without the catcher: nine men when he begins on the bench, but eight
        // when he begins at index 3. That is why 8 is expected below in both cases where he
        // catches: either one of nine lost his place, or all eight stayed.
        var nine = team.listBatters.Take(9).Where(b => b != catcher).ToHashSet();

        team.RotateBattersLineup();

        var lineup = team.BattingLineup;
        // Assert.Single both finds the man behind the plate and fails if the lineup has no catcher
        // or two of them.
        var atPlate = Assert.Single(lineup, b => b.currentPosition == BaseballBatter.CATCHER_POSITION);
        Assert.Equal(catches, atPlate == catcher);
        Assert.Equal(9, lineup.Select(b => b.currentPosition).Distinct().Count());
        // Only the batter who was catching in his place leaves the lineup.
        Assert.Equal(catches ? 8 : 9, lineup.Count(nine.Contains));
    }

    [Fact]
    public void The_career_player_is_not_benched_for_the_catcher()
    {
        var team = new BaseballTeam();
        var fielded = new[] { "1B", "2B", "3B", "RF", "CF", "LF", "SS", "DH", "C" };
        foreach (var position in fielded)
        {
            // The man fielded at C is a shortstop by preference, so he is the one a natural
            // catcher would normally displace.
            var batter = BaseballPlayers.Batter(1000, 300, position: position == "C" ? "SS" : position);
            batter.currentPosition = position;
            team.AddNewPlayer(batter, false);
        }

        team.AddNewPlayer(BaseballPlayers.Batter(1000, 200, position: BaseballBatter.CATCHER_POSITION), false);
        var career = team.listBatters[8];
        career.IsMyFranchisePlayer = true;

        // This step is called alone, without the sort of the full rotation, so that only the rule
        // for the catcher can move anyone. The career player keeps both his place and the position
        // that is not his own.
        team.KeepCatcherBehindPlate();

        Assert.Equal(career, team.listBatters[8]);
        Assert.Equal(BaseballBatter.CATCHER_POSITION, career.currentPosition);
    }

    [Fact]
    public void An_injured_batter_bats_after_every_healthy_one_and_equals_go_by_morale_and_energy()
    {
        var team = new BaseballTeam();
        team.teamStrategyLearner.lineupObpEfficiency = 9;
        // The best career of the three, with 400 hits against 250, must still go last because he
        // is hurt.
        var star = BaseballPlayers.Batter(1000, 400);
        star.InjuryDays = 3;
        var tired = BaseballPlayers.Batter(1000, 250);
        // The two healthy men have equal careers, and the tired one is added first, so neither
        // hitting nor order of joining can put the fresh one ahead.
        tired.Energy = 10;
        var fresh = BaseballPlayers.Batter(1000, 250);
        team.AddNewPlayer(star, false);
        team.AddNewPlayer(tired, false);
        team.AddNewPlayer(fresh, false);

        team.RotateBattersLineup();

        Assert.Equal([fresh, tired, star], team.listBatters);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 6)]
    public void Of_six_starters_the_highest_era_joins_the_bullpen_unless_he_is_the_career_player(bool worstIsCareer, int startersAfter)
    {
        var team = new BaseballTeam();
        for (var i = 0; i < 6; i++)
        {
            team.AddNewPlayer(BaseballPlayers.Pitcher(100, 30 + (i * 10)), false);
        }

        // He is found by ERA and not by index, so the test does not depend on where AddNewPlayer
        // places each pitcher. When he is the career player no one else goes in his place, and all
        // six remain starters.
        var worst = team.listPitchers.MaxBy(p => p.Era)!;
        worst.IsMyFranchisePlayer = worstIsCareer;
        team.OrganizeBullpen();

        Assert.Equal(startersAfter, team.ListStarters.Count);
        Assert.Equal(!worstIsCareer, team.ListRelievers.Contains(worst));
    }

    // Four healthy starters and one hurt: a starter parked in the bullpen comes back first; else the most rested
    // healthy reliever who is not the closer takes the turn (the better rated of equals, never a tired better one),
    // as long as four relievers are there to give one up.
    [Theory]
    [InlineData(4, true, "parked")]
    [InlineData(4, false, "freshest reliever")]
    [InlineData(5, false, "freshest reliever")]
    [InlineData(3, false, "nobody")]
    public void A_rotation_short_of_five_healthy_starters_fills_the_turn_from_the_bullpen(int relievers, bool withParked, string joins)
    {
        var team = new BaseballTeam();
        for (var i = 0; i < 5; i++)
        {
            team.AddNewPlayer(BaseballPlayers.Pitcher(100, 30 + (i * 5)), false);
        }

        // Hurting the last of five leaves four healthy starters, which is what opens a turn to
        // fill.
        team.ListStarters[^1].InjuryDays = 10;
        var parked = BaseballPlayers.Pitcher(100, 60);
        parked.IsSetAsReliever = true;
        if (withParked)
        {
            team.AddNewPlayer(parked, false);
            // AddNewPlayer clears this flag when a starter joins, so it has to be set again for
            // him to count as parked in the bullpen.
            parked.IsSetAsReliever = true;
            // The parked starter is one of the bullpen's number: with 4 given, three true
            // relievers are added beside him.
            relievers--;
        }

        // The closer is the best of the bullpen, the hurt one the next best: neither may start.
        var bullpen = new List<BaseballPitcher>();
        for (var i = 0; i < relievers; i++)
        {
            // Runs rise by 8 with each man, so index 0 is the best reliever and index 1 the next.
            var reliever = BaseballPlayers.Pitcher(60, 10 + (i * 8), isStarter: false);
            bullpen.Add(reliever);
            team.AddNewPlayer(reliever, false);
        }

        bullpen[0].IsSetAsCloser = true;
        bullpen[1].InjuryDays = 10;
        var healthy = bullpen.Skip(2).OrderByDescending(p => p.GetPlayerRating()).ToList();
        if (healthy.Count > 1)
        {
            // The better of the healthy relievers is made tired, so that choosing by rating alone
            // would pick the wrong man.
            healthy[0].Energy = 40;
        }

        // With 4 relievers two are healthy, and the second is expected; with 5 there are three,
        // and the second is the better of the two rested ones. With 3 only one is healthy, and the
        // rule on bullpen size keeps him there.
        var best = healthy.Count > 1 ? healthy[1] : healthy[0];
        // Copied before the call, so that Except yields only those who joined. The count at the
        // end also shows that the hurt starter stays listed.
        var startersBefore = team.ListStarters.ToList();

        team.OrganizeBullpen();

        var joined = team.ListStarters.Except(startersBefore).ToList();
        var expected = joins switch
        {
            "parked" => [parked],
            "freshest reliever" => [best],
            _ => new List<BaseballPitcher>(),
        };
        Assert.Equal(expected, joined);
        Assert.Equal(startersBefore.Count + expected.Count, team.ListStarters.Count);
    }

    [Fact]
    public void A_pitcher_joins_once_and_a_starter_lands_right_after_the_rotation()
    {
        var team = new BaseballTeam();
        team.AddNewPlayer(BaseballPlayers.Pitcher(), false);
        team.AddNewPlayer(BaseballPlayers.Pitcher(isStarter: false), false);
        var starter = BaseballPlayers.Pitcher();
        starter.IsSetAsReliever = true;
        starter.IsSetAsCloser = true;

        team.AddNewPlayer(starter, false);
        // The second call with the same pitcher must change nothing: the count stays at 3. He
        // stands at index 1, after the one starter and before the reliever, which keeps starters
        // ahead of relievers in the list.
        team.AddNewPlayer(starter, false);

        Assert.Equal(3, team.listPitchers.Count);
        Assert.Same(starter, team.listPitchers[1]);
        Assert.False(starter.IsSetAsReliever || starter.IsSetAsCloser);
        Assert.Equal(team.Id, starter.LastTeamId);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(7, true)]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void A_jersey_outside_2_to_99_is_replaced_by_a_free_one(int jersey, bool kept)
    {
        var team = new BaseballTeam();
        var mate = Batter("SS");
        mate.JerseyNumber = 5;
        team.AddNewPlayer(mate, false);
        var batter = Batter("C");
        batter.JerseyNumber = jersey;

        team.AddNewPlayer(batter, false);

        if (kept)
        {
            Assert.Equal(jersey, batter.JerseyNumber);
        }
        else
        {
            // A drawn number is checked against 1 to 98, while the numbers a player may bring and
            // keep reach 99; the two ranges are not the same. The teammate's 5 must not be drawn.
            Assert.InRange(batter.JerseyNumber, 1, 98);
            Assert.NotEqual(5, batter.JerseyNumber);
        }
    }

    [Fact]
    public void When_every_number_is_worn_a_new_player_still_gets_one_from_2_to_99()
    {
        var team = new BaseballTeam();
        for (var number = 1; number <= 98; number++)
        {
            var mate = Batter("SS");
            mate.JerseyNumber = number;
            // Added straight to the list, because AddNewPlayer would replace some of these
            // numbers, such as 1, and leave gaps.
            team.listBatters.Add(mate);
        }

        var batter = Batter("C");
        batter.JerseyNumber = 0;
        team.AddNewPlayer(batter, false);

        Assert.InRange(batter.JerseyNumber, 2, 99);
    }

    /// <summary>
    /// The rates are .75, .80, .65, .60 and .50, giving styles 4, 5, 3, 2 and 1, so a higher rate
    /// means a bolder number. With no attempts there is no rate, and the middle style 3 is used.
    /// </summary>
    [Theory]
    [InlineData(12, 16, 4)]
    [InlineData(16, 20, 5)]
    [InlineData(13, 20, 3)]
    [InlineData(12, 20, 2)]
    [InlineData(10, 20, 1)]
    [InlineData(0, 0, 3)]
    public void The_steal_style_follows_the_season_success_rate(int steals, int attempts, int style)
    {
        var team = new BaseballTeam();
        var runner = Batter("CF");
        runner.seasonSteals = steals;
        runner.seasonStealsAttempts = attempts;
        team.AddNewPlayer(runner, false);

        team.UpdateStealsStrategy();

        Assert.Equal(style, team.stealStrategy);
    }

    [Fact]
    public void A_fresh_club_has_fourteen_batters_nine_pitchers_five_starters_and_money()
    {
        var team = new BaseballTeam("Harbor Point", "Gulls", "#000080");
        team.GenerateTeam(LastNames, null, null, true, null);

        // The generated batter of each slot prefers the slot's position, or now and then the designated hitter's.
        string[] slots = ["1B", "1B", "2B", "2B", "3B", "3B", "RF", "RF", "CF", "CF", "LF", "LF", "C", "SS"];
        // Pairs each batter with the slot at his index. A fifteenth batter would run past the
        // array and throw, but a missing one would pass unnoticed here, so the count is checked
        // separately.
        Assert.All(team.listBatters.Select((b, i) => (b.preferedPosition, slots[i])), pair => Assert.Contains(pair.preferedPosition, new[] { pair.Item2, "DH" }));
        Assert.Equal(14, team.listBatters.Count);
        Assert.Equal(9, team.listPitchers.Count);
        Assert.Equal(5, team.listPitchers.Count(p => p.IsStarter));
        Assert.True(team.TeamMoney >= 150);
        Assert.All(team.GetListAllPlayers(), p => Assert.Equal(team.Id, p.LastTeamId));
    }

    [Fact]
    public void A_short_roster_gets_one_scrub_batter_and_one_scrub_starter_and_a_full_one_nothing()
    {
        var team = new BaseballTeam();
        // Eleven batters, three starters and two relievers are one batter and one starter short,
        // and the bullpen needs no one.
        for (var i = 0; i < 11; i++)
        {
            team.AddNewPlayer(Batter("SS"), false);
        }

        team.AddNewPlayer(BaseballPlayers.Pitcher(100, 40), false);
        team.AddNewPlayer(BaseballPlayers.Pitcher(100, 40), false);
        team.AddNewPlayer(BaseballPlayers.Pitcher(100, 40), false);
        team.AddNewPlayer(BaseballPlayers.Pitcher(100, 40, isStarter: false), false);
        team.AddNewPlayer(BaseballPlayers.Pitcher(100, 40, isStarter: false), false);

        var scrubs = team.FillEmptyPlayerSpots(LastNames, false);

        Assert.Equal(2, scrubs.Count);
        Assert.IsType<BaseballBatter>(scrubs[0]);
        Assert.True(scrubs[1] is BaseballPitcher { IsStarter: true });
        Assert.All(scrubs, s => Assert.True(s.CurrentContract!.IsScrubContract && s.Potential == 0));
        // Copied after the first fill, so that the second call is shown both to add nobody and to
        // leave the pitchers' order alone.
        var order = team.listPitchers.ToList();
        Assert.Empty(team.FillEmptyPlayerSpots(LastNames, false));
        Assert.Equal(order, team.listPitchers);
    }

    /// <summary>
    /// With nobody at a position the need is 2, and one man rated 60 lowers it to 1.4. Two rated 60
    /// and 70 bring it to -0.3, below zero, yet three give exactly 0, so the need does not simply
    /// fall as players are added.
    /// </summary>
    public static TheoryData<string[], int[], string, double> Needs => new()
    {
        { ["1B", "2B"], [60, 60], "C", 2 },
        { ["1B", "1B", "1B"], [60, 60, 60], "1B", 0 },
        { ["1B", "1B"], [60, 70], "1B", -0.3 },
        { ["1B"], [60], "1B", 1.4 },
    };

    [Theory]
    [MemberData(nameof(Needs))]
    public void The_positional_needs_follow_the_players_and_their_ratings(string[] positions, int[] ratings, string code, double need)
    {
        var team = new BaseballTeam();
        for (var i = 0; i < positions.Length; i++)
        {
            team.listBatters.Add(BatterRated(ratings[i], positions[i]));
        }

        var needs = team.listTeamNeeds;

        // The order of the codes is part of the contract, with each code listed once; Single below
        // would throw on a repeat.
        Assert.Equal(["1B", "2B", "3B", "RF", "CF", "LF", "SS", "C", "DH", "SP", "RP"], needs.Select(n => n.Item1));
        Assert.Equal(need, needs.Single(n => n.Item1 == code).Item2, 6);
    }

    /// <summary>
    /// At 38 an ordinary player retires from other clubs but stays when the flag for the player's
    /// team is set; at 37 he stays in any case. A legend of 45 retires whatever the flag.
    /// </summary>
    [Theory]
    [InlineData(38, false, false, true)]
    [InlineData(38, false, true, false)]
    [InlineData(45, true, false, true)]
    [InlineData(45, true, true, true)]
    [InlineData(37, false, false, false)]
    public void Old_players_retire_by_the_club_and_a_legend_later(int age, bool legend, bool isPlayerTeam, bool retires)
    {
        var team = new BaseballTeam();
        var batter = Batter("SS");
        batter.Age = age;
        // A non-null UniqueId is what marks the batter as a legend for this rule.
        batter.UniqueId = legend ? "legend-1" : null;
        team.AddNewPlayer(batter, false);

        var retired = team.RetireOldPlayers(isPlayerTeam);

        Assert.Equal(retires, retired.Contains(batter));
        Assert.Equal(!retires, team.listBatters.Contains(batter));
    }

    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 2)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 4)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, 6)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 8)]
    public void A_player_projected_at_zero_counts_his_level_plus_one(int level, int wins)
    {
        var team = new BaseballTeam();
        team.AddNewPlayer(BaseballPlayers.Batter(level: level), false);

        // This guards the premise: with a projected WAR of 0, the wins below come from his level
        // alone, 2 for a rookie up to 8 for an all-star.
        Assert.Equal(0, team.listBatters[0].GetProjectedWar());
        Assert.Equal(wins, team.GetProjectedWins());
    }

    /// <summary>A singles hitter whose career gives exactly the rating.</summary>
    private static BaseballBatter BatterRated(int rating, string position)
    {
        // Tries each hit total in 1000 at-bats from none upwards and returns the first that gives
        // the rating. If rounding skips a rating or it lies out of reach, the test stops with an
        // exception instead of using a near match.
        for (var hits = 0; hits <= 1000; hits++)
        {
            var batter = BaseballPlayers.Batter(1000, hits, position: position);
            if (batter.GetPlayerRating() == rating)
            {
                return batter;
            }
        }

        throw new InvalidOperationException("no career gives the rating " + rating);
    }

    /// <summary>
    /// He has no batting record, and he already stands at his preferred position, so a test that
    /// needs him elsewhere must set currentPosition itself.
    /// </summary>
    private static BaseballBatter Batter(string position, int defense = 50) =>
        new() { Name = "Halloran", preferedPosition = position, currentPosition = position, DefenseRating = defense };
}
