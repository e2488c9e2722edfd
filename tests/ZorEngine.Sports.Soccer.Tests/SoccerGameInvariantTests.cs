/*
 * Plays seeded matches through SoccerMatchRunner and checks what must hold whatever the dice say.
 * Most tests open a draw source for a seed, build a game, play it out or step it with
 * PlayNextAction, and then inspect scores, statistics and line-ups. Play bundles those steps for
 * the two bulk tests, and CheckBoxScore compares one side's statistics with the score. The session
 * must be open before a game is built, and the draw source must stay open while it is played.
 */
using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>Whole matches over many seeds: their length, the draws, the golden goal and every box score adding up.</summary>
public sealed class SoccerGameInvariantTests : IDisposable
{
    /// <summary>
    /// The elimination test plays half of this number.
    /// </summary>
    private const int Matches = 1000;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one begins its own
    /// session here and closes it in Dispose.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin(SoccerModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_thousand_league_matches_last_their_actions_draw_sometimes_and_keep_every_box_score_consistent()
    {
        var draws = 0;
        var actions = Session.Soccer.SoccerGameMetadata!.ActionsPerGame;
        for (var seed = 0; seed < Matches; seed++)
        {
            var game = Play(seed, isEliminationGame: false);

            Assert.Equal(actions, game.ActionsPlayed);
            Assert.True(game.IsFinished);
            // Counted across the whole run, because a single match may or may not end level.
            draws += game.HomeScore == game.VisitorScore ? 1 : 0;
            CheckBoxScore(game, true);
            CheckBoxScore(game, false);
        }

        // At least one draw and at least one decided match are required, so a game that could only
        // ever do one of the two would fail.
        Assert.InRange(draws, 1, Matches - 1);
    }

    [Fact]
    public void An_elimination_match_never_ends_level_and_past_its_actions_ends_on_the_one_goal()
    {
        var actions = Session.Soccer.SoccerGameMetadata!.ActionsPerGame;
        var overtimes = 0;
        for (var seed = 0; seed < Matches / 2; seed++)
        {
            var game = Play(seed, isEliminationGame: true);

            Assert.NotEqual(game.HomeScore, game.VisitorScore);
            Assert.True(game.ActionsPlayed >= actions);
            // Going past the regular actions means the score was level when they ran out. The
            // first goal then ends the match, so the gap must be exactly one and the last action
            // must name a scorer.
            if (game.ActionsPlayed > actions)
            {
                overtimes++;
                Assert.Equal(1, Math.Abs(game.HomeScore - game.VisitorScore));
                Assert.NotNull(game.LastLoopGoalPlayerId);
            }

            CheckBoxScore(game, true);
            CheckBoxScore(game, false);
        }

        // Without a single overtime the checks inside the branch above would never have run, and
        // the test would pass without proving anything.
        Assert.True(overtimes > 0);
    }

    [Fact]
    public void Each_action_wins_the_ball_back_at_most_once_and_a_goal_is_followed_by_the_conceding_sides_kick_off()
    {
        var goals = 0;
        for (var seed = 0; seed < 200; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource((ulong)seed);
            var game = SoccerMatchRunner.NewGame(Session, SoccerClubs.Club(Session, "Arvenna"), SoccerClubs.Club(Session, "Brennvik"));
            while (!game.IsFinished)
            {
                // Totals are taken before the action, so that the difference afterwards belongs to
                // that action alone.
                var interceptions = game.GetInterceptions(true) + game.GetInterceptions(false);
                var homeScored = game.HomeScore;
                game.PlayNextAction();

                Assert.InRange(game.GetInterceptions(true) + game.GetInterceptions(false) - interceptions, 0, 1);
                if (game.LastLoopGoalPlayerId != null)
                {
                    goals++;
                    Assert.Equal(PositionType.Middle, game.CurrentBallPositionY);
                    // An unchanged home score means the visitors scored, so the home side kicks
                    // off. From 1-0 to 1-1 the home score stays 1 and the ball must be with the
                    // home team; from 1-0 to 2-0 it must not be.
                    Assert.Equal(game.HomeScore == homeScored, game.IsBallAtHomeTeam);
                }
            }
        }

        // Makes sure the kick-off checks ran often enough to mean something over the 200 matches.
        Assert.True(goals > 100);
    }

    [Fact]
    public void A_league_match_is_open_one_action_before_its_end_and_over_after_it()
    {
        using var draws = RandomExtension.BeginOwnSource(12);
        var game = SoccerMatchRunner.NewGame(Session, SoccerClubs.Squad(), SoccerClubs.Squad());
        var actions = game.GameMetadata!.ActionsPerGame;
        // Stops one action short, so that the next call is the one that has to finish the match.
        while (game.ActionsPlayed < actions - 1)
        {
            game.PlayNextAction();
        }

        Assert.False(game.IsFinished);
        game.PlayNextAction();
        Assert.True(game.IsFinished);
        Assert.True(game.HomeTeam.ListPlayers.Concat(game.VisitorTeam.ListPlayers).All(player => game.GetGameStats(player, false) != null));

        // A call on a finished match must leave the action count where it was.
        game.PlayNextAction();
        Assert.Equal(actions, game.ActionsPlayed);
    }

    [Fact]
    public void A_match_saved_and_loaded_mid_way_plays_on_to_the_same_result()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            SoccerGame original;
            byte[] saved;
            using (RandomExtension.BeginOwnSource((ulong)seed))
            {
                original = SoccerMatchRunner.NewGame(Session, SoccerClubs.Club(Session, "Arvenna"), SoccerClubs.Club(Session, "Brennvik"), isEliminationGame: true);
                // The save point moves with the seed, from 40 to 59 actions, so the state is
                // stored at different moments of play.
                for (var i = 0; i < 40 + seed; i++)
                {
                    original.PlayNextAction();
                }

                // The bytes are taken before the original plays on; encoding later would store a
                // match further along than the one to be compared.
                saved = SaveFormat.Encode(original);
            }

            var loaded = MessagePackSerializer.Deserialize<SoccerGame>(saved, SaveFormat.Options);
            // Metadata and messages are handed over from the original before play resumes, so both
            // games go on under the same rules and commentary.
            loaded.GameMetadata = original.GameMetadata;
            loaded.Messages = original.Messages;
            // Each game gets a freshly opened source with the same seed. One source shared by both
            // would give the loaded game the draws that follow the original's, and the results
            // would part.
            using (RandomExtension.BeginOwnSource((ulong)seed + 100))
            {
                SoccerMatchRunner.PlayOut(original);
            }

            using (RandomExtension.BeginOwnSource((ulong)seed + 100))
            {
                SoccerMatchRunner.PlayOut(loaded);
            }

            Assert.Equal((original.HomeScore, original.VisitorScore, original.ActionsPlayed), (loaded.HomeScore, loaded.VisitorScore, loaded.ActionsPlayed));
            // Stats and morale are compared as well as the score, since a lost field could still
            // lead to the same result by chance.
            Assert.Equal(JsonConverter.ToJson(original.HomeTeamStats), JsonConverter.ToJson(loaded.HomeTeamStats));
            Assert.Equal(original.HomeTeam.ListPlayers.Select(player => player.Morale), loaded.HomeTeam.ListPlayers.Select(player => player.Morale));
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(6)]
    [InlineData(1)]
    public void A_club_short_of_eleven_plays_short_to_the_end(int size)
    {
        // The keeper comes first, so every size keeps him: 1 is a lone keeper, 6 adds two
        // defenders, two midfielders and one attacker, and 10 has three in each outfield line.
        var lines = new[] { PositionType.Goalkeeper, PositionType.Defense, PositionType.Middle, PositionType.Attack, PositionType.Defense, PositionType.Middle, PositionType.Attack, PositionType.Defense, PositionType.Middle, PositionType.Attack };
        for (var seed = 0; seed < 50; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource((ulong)seed);
            // Even seeds are elimination matches and odd ones league matches, so short clubs meet
            // both kinds of ending.
            var game = SoccerMatchRunner.NewGame(Session, SoccerClubs.Roster(55, lines.Take(size).ToArray()), SoccerClubs.Squad(), isEliminationGame: seed % 2 == 0);
            SoccerMatchRunner.PlayOut(game);

            Assert.True(game.IsFinished);
            Assert.Equal(size, game.HomeTeam.GetListPlayingPlayers().Count);
            // With one player the keeper is the only possible scorer, so his goals have to be
            // counted.
            CheckBoxScore(game, true, size > 1);
            CheckBoxScore(game, false);
        }
    }

    [Fact]
    public void The_tactics_changed_during_a_match_go_back_to_those_it_started_with()
    {
        using var draws = RandomExtension.BeginOwnSource(8);
        var home = SoccerClubs.Squad();
        // Kept as text, because the strategies are edited in place below and a reference would
        // change with them.
        var before = JsonConverter.ToJson(home.GetStrategies());
        var game = SoccerMatchRunner.NewGame(Session, home, SoccerClubs.Squad());
        // Switches to whichever value differs from the current one, so the tactics really change
        // whatever the squad started with. The change comes after NewGame, and therefore during
        // the match.
        home.GetStrategies().PressingStrategy = home.GetStrategies().PressingStrategy == SoccerGameStrategies.PressingStrategies.Hard
            ? SoccerGameStrategies.PressingStrategies.Regular
            : SoccerGameStrategies.PressingStrategies.Hard;

        SoccerMatchRunner.PlayOut(game);

        Assert.Equal(before, JsonConverter.ToJson(home.GetStrategies()));
    }

    [Fact]
    public void A_substitute_takes_the_replaced_players_place_an_ineligible_one_still_costs_a_change_and_the_line_up_comes_back()
    {
        using var draws = RandomExtension.BeginOwnSource(6);
        var home = SoccerClubs.Squad();
        var game = SoccerMatchRunner.NewGame(Session, home, SoccerClubs.Squad());
        var bench = game.GetPotentialSubs(home.Id);
        var starter = home.GetPlayerAtCoords(WingPosition.Left, PositionType.Defense)!;
        // Read before the change, because leaving the field sets the starter's lane to None.
        var (line, lane) = (starter.CurrentLineupPosition, starter.CurrentLineupWing);
        Assert.Equal(2, bench.Count);

        game.SubPlayer(home.Id, starter.Id, bench[0].Id);
        // The goalkeeper is already playing, so he cannot come on. The call still uses up a
        // change, which is why two are gone below although only one swap took place and eleven
        // remain on the field.
        game.SubPlayer(home.Id, bench[0].Id, home.GetPlayingGoalie()!.Id);

        Assert.Equal((line, lane), (bench[0].CurrentLineupPosition, bench[0].CurrentLineupWing));
        Assert.Equal(WingPosition.None, starter.CurrentLineupWing);
        Assert.DoesNotContain(starter, game.GetPotentialSubs(home.Id));
        Assert.True(game.GetGameStats(starter, false)!.IsReplacingOrIsReplaced && game.GetGameStats(bench[0], false)!.IsReplacingOrIsReplaced);
        Assert.Equal(SoccerGame.MAX_SUBS - 2, game.RemainingSubs);
        Assert.Equal(11, home.GetListPlayingPlayers().Count);

        game.ResetSubsAndLineup(home);

        Assert.Equal(lane, starter.CurrentLineupWing);
        Assert.Equal(WingPosition.None, bench[0].CurrentLineupWing);
    }

    private SoccerGame Play(int seed, bool isEliminationGame)
    {
        // Opened before the clubs are built, so line-ups and play both depend on the seed, and
        // released once the match is over.
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var game = SoccerMatchRunner.NewGame(Session, SoccerClubs.Club(Session, "Arvenna"), SoccerClubs.Club(Session, "Brennvik"), isEliminationGame);
        SoccerMatchRunner.PlayOut(game);
        return game;
    }

    // A full club scores through its outfield players only; a club of a lone keeper can only score through him.
    private static void CheckBoxScore(SoccerGame game, bool home, bool outfieldScores = true)
    {
        var lines = game.GetTeamStats(home);
        var against = game.GetTeamStats(!home);
        var score = home ? game.HomeScore : game.VisitorScore;
        var team = home ? game.HomeTeam : game.VisitorTeam;
        var opponents = home ? game.VisitorTeam : game.HomeTeam;
        Assert.All(lines.Values, line =>
        {
            Assert.InRange(line.Goals, 0, line.ShotsOnTarget);
            Assert.InRange(line.ShotsOnTarget, 0, line.Shots);
            Assert.InRange(line.PassesCompleted, 0, line.PassesAttempted);
            Assert.InRange(line.RedCards, 0, 1);
            Assert.InRange(line.GetGameScoreAsSoccerRating(), 0, 10);
        });
        // The goals on the lines must add up to the score. Leaving out the keeper's line means
        // that a goal credited to him makes the sum fall short and the check fail.
        Assert.Equal(score, lines.Values.Where(line => !outfieldScores || line.Position != PositionType.Goalkeeper).Sum(line => line.Goals));
        // Only keepers who hold a lane count, so one on the bench is ignored. With exactly one
        // such keeper all goals of this side must be on his line, and a missing line is read as
        // zero.
        var keepers = opponents.GetGoaliePlayers().Where(player => player.CurrentLineupWing != WingPosition.None).ToList();
        if (keepers.Count == 1)
        {
            Assert.Equal(score, game.GetGameStats(keepers[0], false)?.GoalsConceded ?? 0);
        }

        Assert.Equal(score, against.Values.Sum(line => line.GoalsConceded));
        // A goal has at most one assist and may have none, so the score is the upper limit.
        Assert.InRange(lines.Values.Sum(line => line.Assists), 0, score);
        // Bench players have a line too: the count matches the whole roster, not the eleven on the
        // field.
        Assert.Equal(team.ListPlayers.Count, lines.Count);
    }
}
