/*
 * Holds the online match rules to fixed scores, play counts and typed texts. Match tests take two
 * teams from GeneratedMatches by seed, run them through MpMatchSimulation with a recording
 * commentary, and read the score and the finished flag afterwards; where a callback is passed in,
 * it takes the place of one play. The other tests give plain values to the outcome, rank progress,
 * gamer tag and opponent team readers and compare what comes back. An engine session is begun
 * before each test body and ended after it, while the team data is loaded once and shared.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Backend;
using ZorEngine20.Online.Play;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Online;

/// <summary>The online match loop, its outcome, the profile's rank progress and the typed tag, without any screen or server.</summary>
public sealed class MpMatchRulesTests : IDisposable
{
    /// <summary>
    /// Begun in an initializer, so the session is up before a test body runs. xUnit builds a new
    /// instance for each case and disposes it afterwards, which pairs this Begin with one End per
    /// case.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private static readonly TeamData Teams = JsonConverter.FromResFile<TeamData>("Data/teams");

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The seed only supplies the two teams: no play is run, and the scores are written straight
    /// onto the game.
    /// </summary>
    private static FootballGame Scored(int home, int visitor)
    {
        var game = GeneratedMatches.New(5);
        game.homeTeamScore = home;
        game.visitorTeamScore = visitor;
        return game;
    }

    /// <summary>
    /// With 21 to 20, a bonus of 5 changes both the key and the points, while -3 is treated as no
    /// bonus and gives the plain win key with 0 points. At 17 to 17 and 3 to 30 the same 5 is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(21, 20, 0, true, MpMatchOutcome.WinKey, 0)]
    [InlineData(21, 20, 5, true, MpMatchOutcome.WinWithBonusKey, 5)]
    [InlineData(21, 20, -3, true, MpMatchOutcome.WinKey, 0)]
    [InlineData(17, 17, 5, false, MpMatchOutcome.LossKey, 0)]
    [InlineData(3, 30, 5, false, MpMatchOutcome.LossKey, 0)]
    public void A_tie_is_a_loss_and_only_a_win_pays_a_positive_bonus(int home, int visitor, int bonus, bool won, string key, int points)
    {
        var game = Scored(home, visitor);

        // The id names the side whose outcome is asked, so the home score counts as the user's
        // own.
        Assert.Equal(new MpMatchOutcome(won, key, points), MpMatchOutcome.Of(game, game.homeTeam.Id, bonus));
    }

    /// <summary>
    /// Play 500 is the last at which the real score stands: ended there it stays 0 to 7, ended at
    /// 501 it becomes 3 to 0. The row of 800 shows that a home lead of 35 to 0 is replaced as well.
    /// </summary>
    [Theory]
    [InlineData(400, 0, 7, 0, 7)]
    [InlineData(500, 0, 7, 0, 7)]
    [InlineData(501, 0, 7, 3, 0)]
    [InlineData(800, 35, 0, 3, 0)]
    public void Past_500_plays_the_match_ends_3_to_0_for_the_home_team(int endsAtPlay, int home, int visitor, int finalHome, int finalVisitor)
    {
        var game = GeneratedMatches.New(3);
        var plays = 0;

        // The callback runs no football: it counts, and closes the game at the row's play.
        // Comparing the count with that play afterwards also shows that the loop asks for no
        // further play once the game is finished.
        MpMatchSimulation.PlayOut(game, GeneratedMatches.PlayBook, new RecordingCommentary(), (g, _, _) =>
        {
            plays++;
            if (plays == endsAtPlay)
            {
                g.homeTeamScore = home;
                g.visitorTeamScore = visitor;
                g.closingGame();
            }
        });

        Assert.Equal((endsAtPlay, finalHome, finalVisitor), (plays, game.homeTeamScore, game.visitorTeamScore));
    }

    [Fact]
    public void A_match_that_never_ends_is_closed_at_the_hard_stop()
    {
        var game = GeneratedMatches.New(4);
        var plays = 0;

        // This callback never closes the game, so only the loop's own limit can end it. It must
        // stop at exactly 900 plays, and as 900 is past 500 the score is 3 to 0 here too.
        MpMatchSimulation.PlayOut(game, GeneratedMatches.PlayBook, new RecordingCommentary(), (_, _, _) => plays++, hardStop: 900);

        Assert.True(game.isFinished);
        Assert.Equal((900, 3, 0), (plays, game.homeTeamScore, game.visitorTeamScore));
    }

    [Fact]
    public void Both_play_calls_are_asked_of_the_team_with_the_ball_and_a_real_match_ends()
    {
        var game = GeneratedMatches.New(11);
        var askedOf = new List<(FootballTeam Asked, FootballTeam WithBall)>();

        // The team with the ball is noted at the moment of the call, because possession may have
        // changed by the time the match is over.
        MpMatchSimulation.PlayOut(game, GeneratedMatches.PlayBook, new RecordingCommentary(), (g, offense, defense) =>
            g.playNextAction(new RecordingCommentary(), offense, defense), callsAskedOf: team => askedOf.Add((team, game.currentOffenseTeam)));

        Assert.True(game.isFinished);
        // Without a call asked of the visitors, the check below would also pass for a loop that
        // asks the home team alone.
        Assert.Contains(askedOf, a => a.Asked == game.visitorTeam);
        Assert.All(askedOf, a => Assert.Same(a.WithBall, a.Asked));
    }

    [Fact]
    public void The_users_team_plays_as_a_copy_with_its_id_and_comes_back_untouched()
    {
        var source = GeneratedMatches.New(8);
        // The text is taken before the match, since comparing the team with itself afterwards
        // would hide a change made inside the object.
        var before = JsonConverter.ToJson(source.homeTeam);

        var game = MpMatchSimulation.Play(source.homeTeam, source.visitorTeam, GeneratedMatches.PlayBook, new RecordingCommentary());

        Assert.True(game.isFinished);
        Assert.NotSame(source.homeTeam, game.homeTeam);
        Assert.Equal(source.homeTeam.Id, game.homeTeam.Id);
        Assert.Equal(before, JsonConverter.ToJson(source.homeTeam));
    }

    [Fact]
    public void A_live_result_carries_the_users_score_and_yards_over_many_matches()
    {
        var totals = (Rush: 0, Pass: 0);
        for (var seed = 1; seed <= 12; seed++)
        {
            var source = GeneratedMatches.New(seed);
            var game = MpMatchSimulation.Play(source.homeTeam, source.visitorTeam, GeneratedMatches.PlayBook, new RecordingCommentary());

            // The home side is the user's here, so the yards below are summed from the home
            // players' lines.
            var result = MpPlayService.LiveEventResultOf(game);

            Assert.Equal((game.homeTeamScore, game.visitorTeamScore), (result.HomeScore, result.VisitorScore));
            // Every completed pass is the thrower's too, so the team's passing yards are its quarterbacks' lines added up.
            Assert.Equal(game.MapHomePlayerAndStats.Values.Sum(line => line.TotalPassingYards), result.PassingYards);
            // Team rushing counts no lost yards, the quarterback's own carries are among them.
            Assert.InRange(result.RushYards, Math.Max(0, game.MapHomePlayerAndStats.Values.Sum(line => line.TotalRushingYards)), int.MaxValue);
            totals = (totals.Rush + result.RushYards, totals.Pass + result.PassingYards);
        }

        // Summed over the 12 seeds, because a single match may have no yards of one kind. It fails
        // if a figure is left at zero throughout.
        Assert.True(totals.Rush > 0 && totals.Pass > 0, $"rushing {totals.Rush}, passing {totals.Pass}");
    }

    /// <summary>
    /// Level 2 with 13 games lies between ranks 10 and 25: 25 - 13 leaves 12 to go and (13 - 10) /
    /// (25 - 10) fills 0.2. Level 9 uses the last rank, so 60 games give -10 and (60 - 25) / (50 -
    /// 25) = 1.4, neither of them clamped. Level 0 reads as level 1, and two equal ranks leave
    /// nothing to divide by, hence no bar.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "[10, 25, 50]", 7, 0.3f)]
    [InlineData(2, 13, "[10, 25, 50]", 12, 0.2f)]
    [InlineData(9, 60, "[10, 25, 50]", -10, 1.4f)]
    [InlineData(0, 3, "[10, 25, 50]", 7, 0.3f)]
    [InlineData(2, 10, "[10, 10, 50]", 0, null)]
    public void The_rank_bar_fills_between_the_ranks_and_hides_when_they_are_equal(int level, int games, string ranks, int toGo, float? bar)
    {
        var progress = MpRankProgress.Of(level, games, ranks)!;

        Assert.Equal(toGo, progress.GamesToGo);
        if (bar == null)
        {
            Assert.Null(progress.Bar);
        }
        else
        {
            Assert.Equal(bar.Value, progress.Bar!.Value, 4);
        }
    }

    /// <summary>
    /// Text that is no list is answered with null just like an empty list, so the caller needs no
    /// catch.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("ten")]
    public void Without_readable_ranks_there_is_no_progress(string? ranks) => Assert.Null(MpRankProgress.Of(1, 3, ranks));

    /// <summary>
    /// The user's own tag has 7 characters, so it passes the length check and is refused only for
    /// being the same. A null result means the tag is accepted.
    /// </summary>
    [Theory]
    [InlineData("ABCDEF", MpGamerTagInput.TooShortKey)]
    [InlineData("ABCDEF1", null)]
    [InlineData("OWNTAG1", MpGamerTagInput.SameKey)]
    [InlineData(null, MpGamerTagInput.TooShortKey)]
    public void A_typed_tag_needs_7_characters_and_another_user(string? typed, string? refusal) =>
        Assert.Equal(refusal, MpGamerTagInput.Refusal(typed, "OWNTAG1"));

    [Theory]
    [InlineData("Sam", "sam_1", "Sam")]
    [InlineData("", "sam_1", "sam_1")]
    [InlineData(null, "sam_1", "sam_1")]
    public void A_friend_is_known_by_display_name_else_user_name(string? display, string user, string label) =>
        Assert.Equal(label, MpGamerTagInput.FriendLabel(new BackendFriend { TitleDisplayName = display, Username = user }));

    [Theory]
    [InlineData("1A2B3C", "#1A2B3C")]
    [InlineData("#1A2B3C", "#1A2B3C")]
    [InlineData("Crimson", "#Crimson")]
    public void An_opponent_colour_without_a_hash_gets_one(string colour, string read)
    {
        var team = GeneratedMatches.New(2).visitorTeam;
        team.Color = colour;
        // A team with a bad logo is refused as a whole, so an accepted one is set to leave the
        // colour as the only thing tested.
        team.Logo = "logo_anchor";

        Assert.Equal(read, MpTeamJson.ReadOpponent(JsonConverter.ToJson(team), Teams)!.Color);
    }

    /// <summary>
    /// Each row spoils one property of a team that is otherwise left as generated, so a null result
    /// can be traced to that property.
    /// </summary>
    [Theory]
    [InlineData("logo", "../../../etc/x")]
    [InlineData("custom", "file:///tmp/x.png")]
    [InlineData("roster", "19")]
    [InlineData("position", "12")]
    [InlineData("rating", "101")]
    [InlineData("rating", "-1")]
    public void An_opponent_team_outside_the_rules_is_not_played(string what, string value)
    {
        var team = GeneratedMatches.New(2).visitorTeam;
        team.Logo = "logo_anchor";
        switch (what)
        {
            case "logo":
                team.Logo = value;
                break;
            case "custom":
                team.CustomLogoUrl = value;
                break;
            case "rating":
                // One rating of one player is enough to refuse the team. Parsing with the
                // invariant culture keeps "-1" readable whatever the machine's negative sign.
                team.ListPlayers[3].offensiveLineRunningRating = int.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
                break;
            case "position":
                // Leaves the roster without anyone at this position.
                team.ListPlayers.RemoveAll(p => p.playerPosition == int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            default:
                // Keeps the first 19 players and cuts the rest, which makes the roster too small.
                team.ListPlayers.RemoveRange(int.Parse(value, System.Globalization.CultureInfo.InvariantCulture), team.ListPlayers.Count - int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }

        Assert.Null(MpTeamJson.ReadOpponent(JsonConverter.ToJson(team), Teams));
    }
}
