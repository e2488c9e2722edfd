/*
 * Plays seeded games between generated clubs and checks what must hold whatever was drawn: box
 * scores that balance, legal pitching decisions and rosters, rested rotations, league-like rates
 * and saves that play on identically. BaseballMatchRunner drives the games, and the private
 * helpers assert the rules for one finished game or club. Clubs start with empty season counters,
 * so after one game a season total equals that game's total, which the cross-checks rely on. A
 * side's hit results hold its batting events by inning, with PITCHING entries naming the opposing
 * pitchers, so a club's pitchers are found in the other side's results.
 */
using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>What must hold after every one of many seeded games between fresh clubs, whatever the draws gave.</summary>
public sealed class BaseballGameInvariantTests : IDisposable
{
    private const int Games = 1000;
    private static readonly List<string> LastNames = ["Aaltonen", "Brekke", "Castellan", "Dunmore", "Eskola"];

    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void Every_game_adds_up_in_its_box_score_its_innings_and_its_players()
    {
        // One source feeds all the games in turn, so a failure can be replayed, but a change in
        // how many draws one game takes alters the games after it.
        using var scope = RandomExtension.BeginOwnSource(20261228);
        for (var i = 0; i < Games; i++)
        {
            // New clubs on each pass are required: SidesAgree compares season counters with a
            // single game's events, and a second game by the same club would break the match.
            var home = Club();
            var visitor = Club();
            var game = BaseballMatchRunner.PlayWholeGame(home, visitor);

            Assert.True(game.IsFinished);
            Assert.NotEqual(game.HomeTeamScore, game.VisitorTeamScore);
            Assert.Equal(game.HomeTeamScore, Count(game.homeHitResults, GameHit.RUN));
            Assert.Equal(game.VisitorTeamScore, Count(game.visitorHitResults, GameHit.RUN));
            HalfInningsEnd(game);
            // The batting side goes first and must be paired with its own results; the pitchers
            // checked are those of the second argument.
            SidesAgree(home, visitor, game.homeHitResults);
            SidesAgree(visitor, home, game.visitorHitResults);
            Assert.Equal(1, home.listPitchers.Concat(visitor.listPitchers).Sum(p => p.SeasonWins));
            Assert.Equal(1, home.listPitchers.Concat(visitor.listPitchers).Sum(p => p.SeasonLoses));
            // The sums above prove there is one win and one loss between the clubs; these two
            // lines place them on the right side.
            Assert.Equal(1, game.WinnerTeam.listPitchers.Sum(p => p.SeasonWins));
            Assert.Equal(1, game.LoserTeam.listPitchers.Sum(p => p.SeasonLoses));
            DecisionsAreLegal(game);
            // Comes after the other checks because it rotates the lineup and fills empty spots,
            // which changes the club.
            RostersStayLegal(home);
            RostersStayLegal(visitor);
        }
    }

    [Theory]
    [InlineData(41UL)]
    [InlineData(42UL)]
    [InlineData(43UL)]
    public void A_computer_rotation_rests_its_starters_and_its_closer_holds_the_most_saves(ulong seed)
    {
        using var scope = RandomExtension.BeginOwnSource(seed);
        var club = Club();
        var starts = new List<string>();
        club.RotateLineup(false, false);
        for (var i = 0; i < 100; i++)
        {
            // The club is at home in even passes and visits in odd ones, so the side to read its
            // pitchers from has to be worked out each time.
            var game = i % 2 == 0 ? BaseballMatchRunner.PlayWholeGame(club, Club()) : BaseballMatchRunner.PlayWholeGame(Club(), club);
            var opponents = game.HomeTeam == club ? game.visitorHitResults : game.homeHitResults;
            // The first event of the first inning is the PITCHING entry of the club's starter.
            starts.Add(opponents[1][0].hitterId!);
            // Moves the club on one turn between games; without it the rotation would not advance
            // and rest as the checks below expect.
            club.PassTurnAfterGame(false);
        }

        var rotation = club.ListStarters.Select(p => p.Id).ToList();
        for (var i = 0; i < starts.Count; i++)
        {
            // A start leaves a starter spent; the others have rested longer when his turn would come again.
            Assert.DoesNotContain(starts[i], starts.Skip(i + 1).Take(3));
        }

        // The range is centred on 20 starts, an even share of 100 games among five men, and leaves
        // five either way for skipped turns.
        Assert.All(rotation, id => Assert.InRange(starts.Count(start => start == id), 15, 25));
        // Assert.Single fails both when no reliever is the closer and when several are.
        var closer = Assert.Single(club.ListRelievers, p => p.IsSetAsCloser);
        // The comparison is strict, so another pitcher who ties the closer on saves fails it too.
        Assert.All(club.listPitchers.Where(p => p != closer), other => Assert.True(closer.SeasonSaves > other.SeasonSaves, "the closer holds the most saves"));
        Assert.All(club.ListStarters, starter => Assert.Equal(0, starter.SeasonSaves));
    }

    // The playoff rotation reads in season-ERA order; sorted by it alone, the ace started every playoff game however
    // spent he was. A tired starter is skipped there too.
    [Theory]
    [InlineData(61UL)]
    [InlineData(62UL)]
    [InlineData(63UL)]
    public void A_playoff_rotation_never_starts_the_same_arm_in_two_games_running(ulong seed)
    {
        using var scope = RandomExtension.BeginOwnSource(seed);
        var club = Club();
        club.RotateLineup(false, false);
        // Thirty ordinary games give the starters season records for the playoff order to sort by.
        for (var i = 0; i < 30; i++)
        {
            BaseballMatchRunner.PlayWholeGame(club, Club());
            club.PassTurnAfterGame(false);
        }

        // Switches the club to the playoff rotation before its first playoff game, not after it.
        club.PassTurnAfterGame(true);
        string? last = null;
        for (var i = 0; i < 7; i++)
        {
            var game = BaseballMatchRunner.PlayWholeGame(club, Club());
            // The club is at home in these games, so its starter is named in the visitors'
            // results.
            var starter = game.visitorHitResults[1][0].hitterId!;
            Assert.NotEqual(last, starter);
            last = starter;
            club.PassTurnAfterGame(true);
        }
    }

    [Theory]
    [InlineData(31UL)]
    [InlineData(32UL)]
    [InlineData(33UL)]
    public void Doubles_take_a_league_share_of_the_hits_in_every_seeded_run(ulong seed)
    {
        using var scope = RandomExtension.BeginOwnSource(seed);
        int hits = 0, doubles = 0, homeRuns = 0, teamGames = 0;
        for (var i = 0; i < 300; i++)
        {
            var game = BaseballMatchRunner.PlayWholeGame(Club(), Club());
            foreach (var results in new[] { game.homeHitResults, game.visitorHitResults })
            {
                // Hits are the four hit codes added up, so doubles are part of their own
                // denominator in the share below.
                hits += Count(results, GameHit.SINGLE) + Count(results, GameHit.DOUBLE) + Count(results, GameHit.TRIPLE) + Count(results, GameHit.HOMERUN);
                doubles += Count(results, GameHit.DOUBLE);
                homeRuns += Count(results, GameHit.HOMERUN);
                teamGames++;
            }
        }

        // Taken as a rate per plate appearance, a batter's doubles made 6 % of the hits, 0.45 a game.
        Assert.InRange((double)doubles / hits, 0.12, 0.25);
        // Three hundred games make 600 team games, so this asks for 600 to 1200 doubles in a run.
        Assert.InRange((double)doubles / teamGames, 1.0, 2.0);
        Assert.InRange((double)homeRuns / teamGames, 0.7, 1.5);
    }

    [Fact]
    public void The_home_club_wins_a_league_share_of_games_between_like_clubs()
    {
        using var scope = RandomExtension.BeginOwnSource(20261229);
        // The sample must be this large to tell a small edge from luck: over 9000 even games the
        // share of wins has a standard error of about 0.53 points, which puts the 51.5 limit
        // nearly three errors above 50.
        const int games = 9000;
        // Here homeRuns is the runs scored by the home club, not home runs hit.
        int homeWins = 0, homeRuns = 0, visitorRuns = 0;
        for (var i = 0; i < games; i++)
        {
            var game = BaseballMatchRunner.PlayWholeGame(Club(), Club());
            homeWins += game.HomeTeamScore > game.VisitorTeamScore ? 1 : 0;
            homeRuns += game.HomeTeamScore;
            visitorRuns += game.VisitorTeamScore;
        }

        // Without a home term the two sides were alike: the home club won half its games and scored as many runs.
        Assert.InRange(100.0 * homeWins / games, 51.5, 57);
        // The cast avoids integer division, which would cut a lead of less than a run a game to
        // zero.
        Assert.InRange((homeRuns - visitorRuns) / (double)games, 0.05, 0.6);

        // The edge moves runs from the visitors to the home club; it does not add to a game's runs.
        Assert.InRange((homeRuns + visitorRuns) / (2.0 * games), 3.4, 4.8);
    }

    [Fact]
    public void A_game_saved_and_loaded_mid_inning_plays_on_to_the_same_result()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            BaseballGame game;
            using (RandomExtension.BeginOwnSource((ulong)seed))
            {
                game = new BaseballGame(Club(), Club());
                // Stops in the fourth inning or later with one out, so the save catches a half
                // inning in progress; the IsFinished test keeps the loop from running past the end
                // of a game.
                while (!(game.currentInning >= 4 && game.numberOfOuts == 1) && !game.IsFinished)
                {
                    game.PlayNextPitch();
                }
            }

            var copy = MessagePackSerializer.Deserialize<BaseballGame>(MessagePackSerializer.Serialize(game, SaveFormat.Options), SaveFormat.Options);
            // The current pitcher must be the same object as the one on the copied roster. If
            // loading made two objects, later events would be credited to a pitcher the team does
            // not hold.
            Assert.Same(copy.HomeTeam!.getPitcherById(copy.currentPitcher!.Id) ?? copy.VisitorTeam!.getPitcherById(copy.currentPitcher.Id), copy.currentPitcher);
            // Both games resume from a new source with the same seed. Sharing one scope would hand
            // the copy later draws and make the results differ for no fault of the save.
            using (RandomExtension.BeginOwnSource(99))
            {
                BaseballMatchRunner.PlayOn(game);
            }

            using (RandomExtension.BeginOwnSource(99))
            {
                BaseballMatchRunner.PlayOn(copy);
            }

            Assert.Equal((game.HomeTeamScore, game.VisitorTeamScore, game.currentInning), (copy.HomeTeamScore, copy.VisitorTeamScore, copy.currentInning));
            // Compared as JSON text so that the events are matched by content and order, since the
            // two games hold different objects.
            Assert.Equal(JsonConverter.ToJson(game.homeHitResults), JsonConverter.ToJson(copy.homeHitResults));
            Assert.Equal(JsonConverter.ToJson(game.visitorHitResults), JsonConverter.ToJson(copy.visitorHitResults));
            Assert.Equal(game.HomeTeam!.listBatters.Select(b => b.seasonHits), copy.HomeTeam!.listBatters.Select(b => b.seasonHits));
        }
    }

    [Fact]
    public void A_finished_game_fills_its_stored_score_and_the_club_survives_the_save()
    {
        var game = BaseballMatchRunner.PlayWholeGame(Club(), Club());
        var score = BaseballMatchRunner.ToScore(game);

        Assert.Equal((game.HomeTeam!.Id, game.HomeTeamScore, game.VisitorTeamScore), (score.homeTeamId, score.homeTeamScore, score.visitorTeamScore));
        Assert.Equal(game.WinnerTeam.Id, score.GetWinnerTeamId());
        // Declared as the base type on purpose: the save must record which kind of team it holds
        // for the loaded object to come back as a BaseballTeam.
        SportsTeam team = game.HomeTeam;
        var copy = MessagePackSerializer.Deserialize<SportsTeam>(MessagePackSerializer.Serialize(team, SaveFormat.Options), SaveFormat.Options);
        var club = Assert.IsType<BaseballTeam>(copy);
        Assert.Equal(game.HomeTeam.listBatters.Select(b => b.Id), club.listBatters.Select(b => b.Id));
        Assert.Equal(game.HomeTeam.listPitchers.Select(p => p.SeasonInningsPlayed), club.listPitchers.Select(p => p.SeasonInningsPlayed));
    }

    /// <summary>Three outs a half inning, except the home team's last when it walked off ahead by at most four.</summary>
    private static void HalfInningsEnd(BaseballGame game)
    {
        // The default of 0 keeps Max from throwing when the home side has no innings.
        var lastHome = game.homeHitResults.Keys.DefaultIfEmpty(0).Max();
        foreach (var (results, isHome) in new[] { (game.visitorHitResults, false), (game.homeHitResults, true) })
        {
            foreach (var (inning, hits) in results)
            {
                var outs = hits.Count(h => h.isOut());
                if (isHome && inning == lastHome && outs < 3)
                {
                    // A walk-off begins tied or behind, and one play brings in four runs at most,
                    // so the final lead is between 1 and 4.
                    Assert.InRange(game.HomeTeamScore - game.VisitorTeamScore, 1, 4);
                    Assert.True(inning >= 9);
                }
                else
                {
                    Assert.Equal(3, outs);
                }
            }
        }
    }

    /// <summary>The batting side's counters equal what the fielding side's pitchers allowed, line by line.</summary>
    private static void SidesAgree(BaseballTeam batting, BaseballTeam fielding, Dictionary<int, List<GameHit>> battingResults)
    {
        var outsMade = battingResults.Values.Sum(hits => hits.Count(h => h.isOut()));
        // Innings are converted to outs before they are summed, so that part innings of several
        // pitchers add up as whole numbers.
        Assert.Equal(outsMade, fielding.listPitchers.Sum(p => BaseballStatsEngine.Outs(p.SeasonInningsPlayed)));
        Assert.Equal(batting.listBatters.Sum(b => b.seasonHits), fielding.listPitchers.Sum(p => p.seasonHits));
        Assert.Equal(batting.listBatters.Sum(b => b.seasonHomeruns), fielding.listPitchers.Sum(p => p.seasonHomeruns));
        Assert.Equal(batting.listBatters.Sum(b => b.seasonWalks), fielding.listPitchers.Sum(p => p.seasonWalks));
        Assert.Equal(batting.listBatters.Sum(b => b.seasonStrikeouts), fielding.listPitchers.Sum(p => p.seasonStrikeouts));
        // Pitchers keep earned and unearned runs in separate counters, so both are needed to match
        // the runs scored.
        Assert.Equal(Count(battingResults, GameHit.RUN), fielding.listPitchers.Sum(p => p.seasonRuns + p.SeasonNotEarnedRuns));
        foreach (var batter in batting.listBatters)
        {
            var line = BaseballGameHelper.GetBoxscoreStatsForBatter(batter, battingResults);
            // The season counters must equal a line rebuilt from the events, which ties the two
            // ways of recording a game together.
            Assert.Equal((batter.seasonHits, batter.seasonHomeruns, batter.seasonWalks, batter.seasonStrikeouts, batter.seasonRuns), (line.Hits, line.Hr, line.Walks, line.Strikeouts, line.Runs));
            Assert.Equal(batter.seasonSteals, line.Steals);
            Assert.InRange(batter.seasonHits, 0, batter.seasonAtBat);
            Assert.True(batter.seasonDoubleHits >= 0 && batter.seasonTripleHits >= 0 && batter.seasonRbi >= 0 && batter.seasonStealsAttempts >= batter.seasonSteals && batter.SeasonErrors >= 0);
            Assert.InRange(batter.Energy, 0, 100);
            Assert.InRange(batter.Morale, 0, 100);
        }

        foreach (var pitcher in fielding.listPitchers)
        {
            var line = BaseballGameHelper.GetGameStatsForPitcher(pitcher, battingResults);
            Assert.Equal((pitcher.seasonHits, pitcher.seasonWalks, pitcher.seasonStrikeouts, pitcher.seasonRuns + pitcher.SeasonNotEarnedRuns), (line.Hits, line.Walks, line.Strikeouts, line.Runs));
            // InningsAsNumber is a fraction, so five and a third innings times three may land
            // slightly off 16; rounding removes that error.
            Assert.Equal(BaseballStatsEngine.Outs(pitcher.SeasonInningsPlayed), (long)Math.Round(line.InningsAsNumber * 3));
            Assert.True(pitcher.seasonRuns >= 0 && pitcher.seasonHomeruns <= pitcher.seasonHits && pitcher.LastGamePitchesCount >= 0);
            Assert.InRange(pitcher.Energy, 0, 100);
            Assert.InRange(pitcher.Morale, 0, 100);
        }
    }

    /// <summary>One win and one loss, on the right sides; a save only to the winners, never to the winning pitcher.</summary>
    private static void DecisionsAreLegal(BaseballGame game)
    {
        var winners = game.WinnerTeam.listPitchers;
        Assert.InRange(winners.Sum(p => p.SeasonSaves), 0, 1);
        Assert.Equal(0, game.LoserTeam.listPitchers.Sum(p => p.SeasonSaves));
        Assert.DoesNotContain(winners, p => p.SeasonWins > 0 && p.SeasonSaves > 0);
        // Single throws unless exactly one pitcher on the winning side has the win.
        var winner = winners.Single(p => p.SeasonWins == 1);
        var pitchingResults = game.WinnerTeam == game.HomeTeam ? game.visitorHitResults : game.homeHitResults;
        var starterId = pitchingResults[1][0].hitterId;
        var bullpen = game.WinnerTeam == game.HomeTeam ? game.homeBullpenManager : game.visitorBullpenManager;
        if (winner.Id == starterId)
        {
            // A starter wins only once his fifth inning is done, unless nobody relieved him.
            Assert.True(BaseballStatsEngine.Outs(winner.SeasonInningsPlayed) >= 15 || bullpen.listUsedRelieversId.Count == 0);
        }
        else
        {
            // A winner who did not start must be on the list of relievers his own bullpen used.
            Assert.Contains(winner.Id, bullpen.listUsedRelieversId);
        }
    }

    private static void RostersStayLegal(BaseballTeam team)
    {
        // Rotates first and fills gaps second, so the counts below are taken on the roster the
        // club would carry into its next game.
        team.RotateLineup(false, false);
        team.FillEmptyPlayerSpots(LastNames, false);
        Assert.True(team.listBatters.Count >= BaseballTeam.MinBatters);
        Assert.True(team.ListStarters.Count >= BaseballTeam.MinStarters);
        Assert.True(team.ListRelievers.Count >= BaseballTeam.MinRelievers);
        Assert.Equal(team.GetListAllPlayers().Count, team.GetListAllPlayers().Select(p => p.Id).Distinct().Count());
        // Two batters at one position would leave the distinct count short of the lineup size.
        Assert.Equal(BaseballTeam.LineupSize, team.BattingLineup.Select(b => b.currentPosition).Distinct().Count());
        Assert.All(team.BattingLineup, b => Assert.Contains(b.currentPosition, BaseballBatter.POSITIONS_LIST));
    }

    private static int Count(Dictionary<int, List<GameHit>> results, int code) => results.Values.Sum(hits => hits.Count(h => h.result == code));

    /// <summary>
    /// Gives a newly generated club at each call. For a repeatable one, call it inside a
    /// BeginOwnSource scope.
    /// </summary>
    internal static BaseballTeam Club()
    {
        var team = new BaseballTeam("Harbor Point", "Gulls", "#000080");
        team.GenerateTeam(LastNames, null, null, true, null);
        return team;
    }
}
