/*
 * Plays whole games between new clubs and compares the moments reported to IMatchRelationships
 * with those the players' statistics call for. Each round generates two clubs, makes one of them
 * the user's, and hands the match runner a recorder. The expected scorers and humiliated players
 * are then worked out from the user's club alone. Because the clubs are new in each round, their
 * season figures are the figures of that one game. Online games must report nothing.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The close of a game tells the user's club's scorers and humiliated players, and nobody else's.</summary>
public sealed class BaseballGameRelationshipsTests : IDisposable
{
    private const int Games = 60;
    private static readonly List<string> LastNames = ["Aaltonen", "Brekke", "Castellan", "Dunmore", "Eskola"];

    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Home_runs_and_good_starts_score_strikeouts_and_bad_starts_humiliate_for_the_users_club_only(bool userAtHome, bool online)
    {
        // A fixed seed makes the sixty games the same on each run, so the closing check that both
        // kinds occurred does not depend on luck.
        using var scope = RandomExtension.BeginOwnSource(20261229);
        var (scorers, humiliated) = (0, 0);
        for (var i = 0; i < Games; i++)
        {
            var (home, visitor) = (Club(), Club());
            var user = userAtHome ? home : visitor;
            var other = userAtHome ? visitor : home;
            var recorded = new RecordingRelationships();

            BaseballMatchRunner.PlayWholeGame(home, visitor, new BaseballGameConfig { UserTeamId = user.Id, IsMpMode = online }, 0, recorded);

            if (online)
            {
                Assert.Empty(recorded.Calls);
                continue;
            }

            // Single throws unless exactly one pitcher has exactly one game score. That holds
            // because the club has played one game and only its starter is given a score.
            var starter = user.listPitchers.Single(pitcher => pitcher.GetListSeasonGameScore().Count == 1);
            var start = starter.GetListSeasonGameScore()[0];
            // A batter with two home runs is expected once, and a second report for him would make
            // the lists differ. The starter joins from a game score of 60 upward.
            var expectedScorers = user.listBatters.Where(batter => batter.seasonHomeruns > 0).Select(batter => batter.Id)
                .Concat(start >= 60 ? [starter.Id] : []);
            // Four strikeouts humiliate a batter, three do not. For the starter it takes a score
            // below 35, so from 35 to 59 he appears in neither list.
            var expectedHumiliated = user.listBatters.Where(batter => batter.seasonStrikeouts > 3).Select(batter => batter.Id)
                .Concat(start < 35 ? [starter.Id] : []);
            // Both sides are sorted, because the order in which the game reports its players is
            // not part of the rule.
            Assert.Equal(expectedScorers.Order(), recorded.Of("scoring").Order());
            Assert.Equal(expectedHumiliated.Order(), recorded.Of("humiliated").Order());
            // Checks the very club object, so a report naming the opponent's team, or a copy of
            // the user's, would fail.
            Assert.All(recorded.Calls, call => Assert.Same(user, call.Team));
            Assert.All(recorded.Calls.Where(call => call.Kind == "humiliated"), call => Assert.Same(other, call.Opponent));
            (scorers, humiliated) = (scorers + recorded.Of("scoring").Count(), humiliated + recorded.Of("humiliated").Count());
        }

        // Both kinds happen over the games, or the table above proved nothing.
        Assert.True(online || (scorers > 0 && humiliated > 0));
    }

    private static BaseballTeam Club()
    {
        var team = new BaseballTeam("City", "Club", "#123456");
        team.GenerateTeam(LastNames, null, null, true, null);
        return team;
    }

    /// <summary>Keeps every moment the game told.</summary>
    private sealed class RecordingRelationships : IMatchRelationships
    {
        public List<(string Kind, SportsTeam Team, string PlayerId, SportsTeam? Opponent)> Calls { get; } = [];

        public IEnumerable<string> Of(string kind) => Calls.Where(call => call.Kind == kind).Select(call => call.PlayerId);

        /// <summary>
        /// Scoring has no opponent to name, so null is stored. The test reads the opponent only for
        /// humiliated players.
        /// </summary>
        public void OnPlayerScoring(SportsTeam coachTeam, SportsPlayer player) => Calls.Add(("scoring", coachTeam, player.Id, null));

        public void OnPlayerHumiliatedByTeam(SportsTeam coachTeam, SportsPlayer player, SportsTeam otherTeam) =>
            Calls.Add(("humiliated", coachTeam, player.Id, otherTeam));
    }
}
