/*
 * Checks the decisions a football team takes by itself: play calls, position needs, extension
 * offers, retirement, contract mails, the turn of the season, and its displayed name. The tests
 * mostly set up a small team by hand, call one method and read the result from the team or its
 * players. Where chance plays a part, a fixed seed or a loop over seeds makes the outcome
 * repeatable, and Dispose releases the shared random source. The play book is loaded once for the
 * whole class, and RecordingPostman collects mails in memory.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballTeamRulesTests : IDisposable
{
    /// <summary>
    /// The tests share this one object and only read it, so a test that added or reordered plays
    /// would affect the others.
    /// </summary>
    private static readonly FootballGameStrategies PlayBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");

    private readonly TempSaveRoot _root = new();

    public void Dispose()
    {
        RandomExtension.Unseed();
        _root.Dispose();
    }

    /// <summary>
    /// Rows are the distance to the goal, overtime, and the kind of kick expected. The edge lies
    /// between 34, still a field goal, and 35, a punt. In overtime even a distance of 20 gives a
    /// punt.
    /// </summary>
    [Theory]
    [InlineData(34, false, FootballGameStrategy.TYPE_FG)]
    [InlineData(6, false, FootballGameStrategy.TYPE_FG)]
    [InlineData(35, false, FootballGameStrategy.TYPE_PUNT)]
    [InlineData(20, true, FootballGameStrategy.TYPE_PUNT)]
    public void On_fourth_down_the_computer_kicks_the_first_play_of_the_right_kind(int distanceToGoal, bool overtime, int type)
    {
        var team = new FootballTeam();

        // Downs count from zero, so 3 is the fourth down, here with 4 yards to go.
        var play = team.GetOffensiveStrategy(3, 4, distanceToGoal, PlayBook.listOffenseStrategies, overtime);

        // The very first play of that type in the book is expected, so the order of the book
        // decides which kick is called.
        Assert.Same(PlayBook.listOffenseStrategies.First(s => s.type == type), play);
    }

    [Fact]
    public void Close_to_the_goal_and_on_other_downs_the_computer_calls_an_ordinary_play()
    {
        for (var seed = 1; seed <= 50; seed++)
        {
            RandomExtension.Seed(seed);
            var team = new FootballTeam();
            // A new random profile for each seed tries the play calls under many different
            // tendencies.
            team.StrategyLearner!.GenerateNewAiProfile();

            // This is a fourth down too, but with 2 yards to go and the goal 5 away the computer
            // does not kick.
            var goalLine = team.GetOffensiveStrategy(3, 2, 5, PlayBook.listOffenseStrategies, false);
            var secondDown = team.GetOffensiveStrategy(1, 7, 30, PlayBook.listOffenseStrategies, false);
            var defense = team.GetDefensiveStrategy(1, 7, 30, PlayBook.listDefenseStrategies);

            // Null is an allowed answer, meaning that no play was chosen. A play that is given
            // must have a type from 0 to 3, which leaves out both kicks.
            Assert.All(new[] { goalLine, secondDown }, p => Assert.True(p == null || p.type is >= 0 and <= 3, $"seed {seed}"));
            Assert.True(defense == null || PlayBook.listDefenseStrategies.Contains(defense));
        }
    }

    [Fact]
    public void Team_needs_follow_the_strength_left_at_each_position()
    {
        // The third guard stands after the kicker to show that a position is listed once, at the
        // place of its first player.
        var team = new FootballTeam
        {
            ListPlayers =
            [
                FootballPlayers.Lineman(FootballPlayer.POSITION_GUARD, 70, 70),
                FootballPlayers.Lineman(FootballPlayer.POSITION_GUARD, 70, 70),
                new FootballPlayer { playerPosition = FootballPlayer.POSITION_KICKER },
                FootballPlayers.Lineman(FootballPlayer.POSITION_GUARD, 70, 70),
            ],
        };
        var kicker = team.ListPlayers[2];

        var needs = team.listTeamNeeds;

        // The positions on the roster come first, in roster order; then every empty roster position needs 2.
        string[] empty = ["0", "1", "2", "3", "5", "6", "7", "10", "11", "12", "13", "14", "16"];
        Assert.Equal(["4", "15", .. empty], needs.Select(n => n.Item1));
        // Three guards rated 70 add up to 210 against a full strength of 200: (200 - 210) / 100 =
        // -0.1. A negative need means more strength than the position calls for.
        Assert.Equal(-0.1, needs[0].Item2, 9);
        // A kicker without a kick behind him starts rated below a weakened fill-in: his need is at least 1.5.
        Assert.True(kicker.GetPlayerRating() <= 60);
        // The kicker is measured against 140. A rating of 60 would give only 0.8 by the sum, so
        // the floor of 1.5 decides.
        Assert.Equal(Math.Max(1.5, (140 - kicker.GetPlayerRating()) / 100.0), needs[1].Item2, 9);
        Assert.All(needs.Skip(2), need => Assert.Equal(2, need.Item2));
        // An empty list gives the need of an empty position: (200 - 0) / 100 = 2.
        Assert.Equal(2, team.calculateTeamNeedsForPlayersAtPosition([], 200));
    }

    // A receiver with 45 catches in 100 targets is rated 60, a weakened fill-in's rating; with 47 he is rated 61.
    [Theory]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, new[] { 75, 75, 45 }, false)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, new[] { 75, 45, 45 }, true)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, new[] { 45, 75 }, true)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, new[] { 75, 47 }, false)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, new[] { 75 }, false)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, new[] { 45 }, true)]
    [InlineData(FootballPlayer.POSITION_GUARD, new[] { 90, 90, 52 }, false)]
    [InlineData(FootballPlayer.POSITION_GUARD, new[] { 90, 52, 52 }, true)]
    [InlineData(FootballPlayer.POSITION_SAFETY, new[] { 40, 40 }, true)]
    public void A_position_that_would_start_a_player_rated_as_a_fill_in_needs_at_least_one_and_a_half(int position, int[] counters, bool startsWeak)
    {
        var players = counters.Select(n => position switch
        {
            FootballPlayer.POSITION_WIDE_RECEIVER => FootballPlayers.Receiver(n),
            FootballPlayer.POSITION_GUARD => FootballPlayers.Lineman(position, n, n),
            _ => FootballPlayers.Defender(position, n, n),
        }).ToList();
        // Only as many of the best players as stand on the field at once are looked at, so a weak
        // reserve behind strong starters does not raise the need.
        var starters = players.OrderByDescending(p => p.GetPlayerRating()).Take(FootballTeam.GetRequireNumberOfPlayersAtPositionOnField(position));
        // This checks the row itself: if the rating formula changed, the row would fail here
        // rather than give a misleading result further down.
        Assert.Equal(startsWeak, starters.Any(p => p.GetPlayerRating() <= 60));
        // The need by strength alone is the missing rating points over 100, at most 2.5. If three
        // guards rate 90, 52 and 52, it is only 0.06, and the weak second starter lifts it to 1.5.
        var bySum = Math.Min(2.5, (200 - players.Sum(p => p.GetPlayerRating())) / 100.0);

        var need = new FootballTeam { ListPlayers = players }.calculateTeamNeedsForPlayersAtPosition(players, 200);

        Assert.Equal(startsWeak ? Math.Max(1.5, bySum) : bySum, need, 9);
    }

    [Fact]
    public void A_generated_roster_that_would_start_weakened_receivers_needs_receivers_though_their_sum_is_nearly_full()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            RandomExtension.Seed(seed);
            var team = new FootballTeam();
            team.GenerateTeam([], null, false, null);
            var receivers = team.ListPlayers.Where(p => p.playerPosition == FootballPlayer.POSITION_WIDE_RECEIVER).OrderByDescending(p => p.GetPlayerRating()).ToList();
            var fillIns = Enumerable.Range(0, 2).Select(_ => FootballPlayer.generatePlayer("Fill", FootballPlayer.POSITION_WIDE_RECEIVER, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0.85)).ToList();
            fillIns.ForEach(p => p.MakeReallyBad());
            // The best receiver stays and the others go, so one of the two weakened fill-ins added
            // next has to start.
            team.ListPlayers.RemoveAll(p => receivers.Skip(1).Contains(p));
            team.ListPlayers.AddRange(fillIns);
            // A sum above 150 leaves a need below 0.5 by strength alone, so the 1.5 expected below
            // can only come from the rule about weak starters.
            Assert.True(receivers[0].GetPlayerRating() + fillIns.Sum(p => p.GetPlayerRating()) > 150, $"seed {seed}: the sum alone sees half a receiver missing at most");

            Assert.Equal(1.5, team.listTeamNeeds.Single(need => need.Item1 == "6").Item2);
        }
    }

    [Fact]
    public void A_team_without_a_quarterback_needs_one_and_a_complete_roster_lists_only_its_own_positions()
    {
        var team = new FootballTeam();
        team.GenerateTeam([], null, false, null);
        var positions = team.ListPlayers.Select(p => p.playerPosition).Distinct().Count();

        // Empty positions are listed as well, so equal counts show that the generated roster
        // leaves none of them empty.
        Assert.Equal(positions, team.listTeamNeeds.Count);

        team.ListPlayers.RemoveAll(p => p.IsQuarterback());

        // With the passers gone the position stays in the list, now as an empty one with the fixed
        // need of 2.
        Assert.Equal(2, team.listTeamNeeds.Single(n => n.Item1 == "0").Item2);
    }

    /// <summary>
    /// Two teams differ only in the career flag of their single centre. The need must be above
    /// zero, so that the equality does not just compare two absent needs.
    /// </summary>
    [Fact]
    public void The_career_player_weighs_his_rating_in_his_positions_need_like_anyone()
    {
        var franchise = FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, 50, 50);
        franchise.IsMyFranchisePlayer = true;
        var career = new FootballTeam { ListPlayers = [franchise] };
        var ordinary = new FootballTeam { ListPlayers = [FootballPlayers.Lineman(FootballPlayer.POSITION_CENTER, 50, 50)] };

        var need = career.listTeamNeeds.Single(need => need.Item1 == "3").Item2;

        Assert.True(need > 0);
        Assert.Equal(ordinary.listTeamNeeds.Single(need => need.Item1 == "3").Item2, need);
    }

    /// <summary>
    /// Rows are whether the team rebuilds, the star's age, and whether he gets an offer. At 31 he
    /// is too old only for a rebuilding team, while at 29 he is offered a deal there as well.
    /// </summary>
    [Theory]
    [InlineData(false, 31, true)]
    [InlineData(true, 31, false)]
    [InlineData(true, 29, true)]
    public void Stars_with_expiring_contracts_get_extension_offers_unless_a_rebuilding_team_finds_them_too_old(bool rebuilding, int age, bool offered)
    {
        var star = FootballPlayers.CentreRated(90);
        star.Age = age;
        // One year left on a three-year deal is what makes the contract count as expiring.
        star.CurrentContract = new SportsContract(3, 10, false, false) { remainingDuration = 1 };
        var team = new FootballTeam { ListPlayers = [star], TeamMoney = 200, EconomyIsRebuilding = rebuilding };

        team.offersExtensionToBestPlayers();

        Assert.Equal(offered, star.ListOfferedContract.Count == 1);
        if (offered)
        {
            var offer = star.ListOfferedContract[0];
            Assert.True(offer.isExtension);
            Assert.Equal((team.Id, team.Popularity), (offer.teamId, offer.fanFactor));
            // The offer is his trade price, limited to 15% of the money left after payroll: (200 -
            // 10) * 0.15 = 28.5.
            Assert.Equal(Math.Min(star.GetPlayerPriceForTrade(), (200 - 10) * 0.15), offer.money);
            // A rebuilding team also keeps its offers short, at three years or less.
            Assert.True(!rebuilding || offer.duration <= 3);
        }
    }

    [Theory]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE, 32)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE, 24)]
    public void Restrictive_owners_cap_the_extension_price(int strategy, double cap)
    {
        var star = FootballPlayers.CentreRated(98);
        star.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        star.CurrentContract = new SportsContract(1, 1, false, false);
        // With 5000 in the bank the 15% limit is about 750, far above either cap, so the owner's
        // strategy is what holds the price down.
        var team = new FootballTeam { ListPlayers = [star], TeamMoney = 5000, EconomyStrategy = strategy };

        team.offersExtensionToBestPlayers();

        Assert.Equal(Math.Min(cap, star.GetPlayerPriceForTrade()), star.ListOfferedContract.Single().money);
    }

    [Fact]
    public void Removing_a_custom_play_forgets_its_node_and_an_unknown_id_changes_nothing()
    {
        var team = new FootballTeam();
        var play = new FootballGameStrategy("Wildcat", FootballGameStrategy.TYPE_RUNNING_PLAY, true, 1, [1, 2], FootballGameStrategy.PassingPlayBalance.Balanced);
        team.AddNewCustomStrategy(play);
        // The learner stores results under the play's id, so this gives it a node that the removal
        // must clear along with the play.
        team.UpdateTeamStrategy([new FootballStrategyContext(play.id, true, 30, 0, 10, true)]);

        // The unknown id must be ignored without an exception, and the team's one play must
        // survive it.
        team.RemoveCustomStrategyById("custom_NOPE");
        Assert.Single(team.GetListCustomStrategies());

        team.RemoveCustomStrategyById(play.id);
        Assert.Empty(team.GetListCustomStrategies());
        Assert.Empty(team.StrategyLearner!.GetListOffenseNodes());
    }

    [Fact]
    public void Old_players_retire_at_42_on_the_users_team_and_38_elsewhere_and_legends_only_past_44()
    {
        FootballPlayer Aged(int age, string? legend = null) => new() { Age = age, UniqueId = legend };
        // Below 29 no computer-team player retires by chance, a legend never does: the limits alone decide here.
        var team = new FootballTeam { ListPlayers = [Aged(28), Aged(38), Aged(41), Aged(42), Aged(44, "legend_x"), Aged(45, "legend_y")] };

        // False marks a computer team, whose limit is 38. The legend of 44 stays and the one of 45
        // goes, so legends have a limit of their own.
        var aiRetired = team.RetireOldPlayers(EngineSession.Current, false);

        Assert.Equal([38, 41, 42, 45], aiRetired.Select(p => p.Age));
        // Retired players are returned to the caller and also taken off the roster, so the two
        // lists together hold all six.
        Assert.Equal([28, 44], team.ListPlayers.Select(p => p.Age));
    }

    [Fact]
    public void Computer_teams_players_retire_more_often_with_each_year_from_29_and_the_users_team_only_at_its_limit()
    {
        // With 400 players per age the share that retires lies close to the true chance, which
        // lets the test compare neighbouring ages.
        const int Players = 400;
        var ages = Enumerable.Range(26, 13).ToList();
        var shares = new List<double>();
        // One seed before the loop fixes all the draws that follow. Changing the seed, the ages or
        // the number of players changes the shares measured.
        RandomExtension.Seed(11);
        foreach (var age in ages)
        {
            var team = new FootballTeam { ListPlayers = [.. Enumerable.Range(0, Players).Select(_ => new FootballPlayer { Age = age })] };
            var users = new FootballTeam { ListPlayers = [.. Enumerable.Range(0, Players).Select(_ => new FootballPlayer { Age = age })] };

            shares.Add(team.RetireOldPlayers(EngineSession.Current, false).Count / (double)Players);

            // The users' team loses nobody even at 38, since its limit is 42 and chance plays no
            // part there.
            Assert.Empty(users.RetireOldPlayers(EngineSession.Current, true));
        }

        // The first three shares belong to ages 26, 27 and 28, so index 3 is age 29, where chance
        // starts.
        Assert.All(shares.Take(3), share => Assert.Equal(0, share));
        // Each share is paired with the next one, and the rise must be strict from 29 up to 38,
        // where everybody retires.
        Assert.All(shares.Skip(3).Zip(shares.Skip(4)), pair => Assert.True(pair.First < pair.Second, $"{pair.First} then {pair.Second}"));
        Assert.InRange(shares[ages.IndexOf(36)], 0.55, 0.75);
        Assert.Equal(1, shares[^1]);
    }

    [Fact]
    public void Expiring_contracts_send_a_mail_now_and_then_and_cost_morale()
    {
        // The postman is shared by all the seeds, so each round compares its count with the one
        // taken just before the call.
        var postman = new RecordingPostman();
        for (var seed = 1; seed <= 200; seed++)
        {
            RandomExtension.Seed(seed);
            var player = FootballPlayers.CentreRated(70);
            player.CurrentContract = new SportsContract(1, 3, false, false);
            var team = new FootballTeam { ListPlayers = [player, FootballPlayers.CentreRated(60)] };
            var before = postman.Mails.Count;

            team.sendMessagesForExpiringContract(postman);

            var mailed = postman.Mails.Count > before;
            // Mail and morale go together: a player who is written about falls from 50 to 34, and
            // one who is not keeps his 50.
            Assert.Equal(mailed ? 34 : 50, player.Morale);
        }

        // Between 5 and 50 mails in 200 tries means a chance of very roughly 2.5% to 25%. The wide
        // range leaves room for a different run of draws.
        Assert.InRange(postman.Mails.Count, 5, 50);
        Assert.All(postman.Mails, m => Assert.Equal(70, ((FootballPlayer)m.Player).GetPlayerRating()));
    }

    [Fact]
    public void Swapping_with_a_player_not_on_the_roster_changes_nothing()
    {
        var a = FootballPlayers.CentreRated(60);
        var b = FootballPlayers.CentreRated(70);
        var team = new FootballTeam { ListPlayers = [a, b] };

        // The outsider is a new object that is not in the list. The known player must keep his
        // place too, as half a swap would lose or double somebody.
        team.swapPlayers(a, FootballPlayers.CentreRated(80));
        Assert.Equal([a, b], team.ListPlayers);

        team.swapPlayers(a, b);
        Assert.Equal([b, a], team.ListPlayers);
    }

    [Fact]
    public void The_season_turn_resets_points_and_elo_and_may_redraw_the_styles()
    {
        RandomExtension.Seed(4);
        var team = new FootballTeam { PointsScored = 300, PointsAllowed = 250, Elo = 1400 };
        // The learner gets a node first, because an empty list after the turn would prove nothing
        // if it had been empty before.
        team.UpdateTeamStrategy([new FootballStrategyContext("off_x", true, 30, 0, 10, true)]);

        team.upgradeTeamAfterSeason(true, false);

        // Points go back to 0 and Elo to 1200, whatever the old season left.
        Assert.Equal((0, 0, 1200), (team.PointsScored, team.PointsAllowed, team.Elo));
        Assert.Empty(team.StrategyLearner!.GetListOffenseNodes());
        Assert.InRange(team.CoachingOffenseStrategy, 0, 2);
    }

    // Every real roll-over starts the learner afresh, with or without a new coach; the preseason's turn keeps it,
    // and the coaching styles change only with the coach.
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void The_season_turn_empties_the_learner_but_the_preseason_turn_keeps_it(bool coachingChange, bool isPreseason, bool forgets)
    {
        RandomExtension.Seed(5);
        // Style 7 lies outside the 0 to 2 that a redrawn offense style may take, so a redraw
        // cannot leave it in place by luck.
        var team = new FootballTeam { CoachingOffenseStrategy = 7, CoachingDefenseStrategy = 7 };
        // The last argument sends a result to the offense or the defense nodes, so both lists hold
        // something before the turn.
        team.UpdateTeamStrategy([new FootballStrategyContext("off_x", true, 30, 0, 10, true), new FootballStrategyContext("def_x", true, 30, 0, 10, false)]);

        team.upgradeTeamAfterSeason(coachingChange, isPreseason);

        Assert.Equal(forgets, team.StrategyLearner!.GetListOffenseNodes().Count == 0);
        Assert.Equal(forgets, team.StrategyLearner.GetListDefenseNodes().Count == 0);
        // The styles must both be untouched without a new coach. With one they may not both still
        // be 7, whether or not the learner was emptied.
        Assert.Equal(!coachingChange, team.CoachingOffenseStrategy == 7 && team.CoachingDefenseStrategy == 7);
    }

    // What a user may type as a city and a name, and the complete names that read right, with the article in
    // capitals and in the middle of a sentence.
    [Theory]
    [InlineData("Tacoma", "Ironclads", "The Tacoma Ironclads", "the Tacoma Ironclads")]
    [InlineData("", "Ironclads", "The Ironclads", "the Ironclads")]
    [InlineData(null, "Ironclads", "The Ironclads", "the Ironclads")]
    [InlineData("  Tacoma ", " Iron  clads  ", "The Tacoma Iron clads", "the Tacoma Iron clads")]
    [InlineData("The Hague", "Herons", "The Hague Herons", "The Hague Herons")]
    [InlineData("the hague", "herons", "the hague herons", "the hague herons")]
    [InlineData("Tacoma", "The Ironclads", "The Tacoma Ironclads", "the Tacoma Ironclads")]
    [InlineData("", "The Ironclads", "The Ironclads", "The Ironclads")]
    [InlineData("Thebes", "Owls", "The Thebes Owls", "the Thebes Owls")]
    [InlineData("Tacoma", "", "The Tacoma", "the Tacoma")]
    [InlineData("", "Thornfield University", "Thornfield University", "Thornfield University")]
    [InlineData("", "Saint Alder College", "Saint Alder College", "Saint Alder College")]
    [InlineData("Tacoma", "Academy", "The Tacoma Academy", "the Tacoma Academy")]
    public void A_complete_name_has_one_article_and_single_spaces_whatever_was_typed_and_leaves_the_stored_names_alone(
        string? city, string name, string complete, string lower)
    {
        var team = new FootballTeam(city!, name, null);
        // The farm team gets the same city and name as the main team, which holds both ways of
        // building a name to the same rules.
        var farm = new FootballMinorTeam(name, "Teal") { City = city };

        Assert.Equal((complete, lower), (team.teamCompleteName, team.getTeamCompleteName(true)));
        Assert.Equal((complete, lower), (farm.GetTeamCompleteName(team), farm.GetLowerTeamCompleteName(team)));
        // Trimming and joining happen only when the complete name is built: what the user typed
        // stays as it was, null and extra spaces included.
        Assert.Equal((city, name), (team.City, team.Name));
    }

    /// <summary>
    /// A city of blanks counts as none, so the parent's is used, and its leading space is trimmed
    /// in the result.
    /// </summary>
    [Fact]
    public void A_farm_team_without_a_city_of_its_own_takes_its_parents()
    {
        var parent = new FootballTeam(" Tacoma", "Ironclads", null);

        Assert.Equal("the Tacoma Pups", new FootballMinorTeam("Pups", "Teal") { City = " " }.GetLowerTeamCompleteName(parent));
    }

    /// <summary>
    /// Stands in for the real postman and keeps each mail as a pair of team and player in the order
    /// sent, so that a test can count them and look at who they concern.
    /// </summary>
    private sealed class RecordingPostman : IPostmanEngine
    {
        public List<(SportsTeam Team, SportsPlayer Player)> Mails { get; } = [];

        public void Init()
        {
        }

        public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player) => Mails.Add((playerTeam, player));
    }
}
