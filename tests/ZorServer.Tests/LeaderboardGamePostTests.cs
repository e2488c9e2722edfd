/*
 * Covers the step from a finished game to the online leaderboards. One test goes through the
 * conditions under which a game may be posted at all, without a server. The other logs in, posts a
 * game through LeaderboardGamePost on each database, posts it again under the same game id, and
 * then loads every board as a player would see it.
 */
using Assets.Scripts.Services;
using ZorEngine20;
using ZorEngine20.Online.Backend;
using ZorEngine20.Online.Play;
using ZorEngine20.Tests.Fixtures;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>A game the coach played on the live screen, posted as the game posts it and read back as the leaderboard tabs read it.</summary>
public sealed class LeaderboardGamePostTests : IDisposable
{
    /// <summary>
    /// Kept for the lifetime of the test instance; Dispose ends it through TestSession.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The first row is the only one that posts. Each other row flips one single condition from it,
    /// so each condition is shown to block posting on its own.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, true)]
    [InlineData(false, true, false, false, false)]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, true, true, false, false)]
    [InlineData(true, true, false, true, false)]
    public void Only_an_enabled_online_save_outside_both_careers_posts(bool enabled, bool canPlayMp, bool isFranchisePlayer, bool isCoachCareer, bool posts)
    {
        var config = new FootballSeasonConfig { IsMyFranchisePlayerMode = isFranchisePlayer, IsCoachCareerMode = isCoachCareer };

        Assert.Equal(posts, LeaderboardGamePost.IsAllowed(config, enabled, canPlayMp));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_visiting_coach_teams_points_and_yards_are_his_row_on_each_leaderboard_once_per_game(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = new TempStore();
        var backend = new GameBackendService(server.Client(), new Uri("http://localhost/"), device.Saver);
        Assert.True(await backend.Login());
        var coachTeam = new FootballTeam { City = "Harbor", Name = "Gulls", Color = "1A2B3C", Logo = "7" };
        // The coach's team is the visitor and the home side has more points and passing yards, so
        // taking the wrong side would show as 35 and 400 in place of 24 and 310.
        var game = new FootballGame(new FootballTeam("Inland", "Hawks", "#000000"), coachTeam) { homeTeamScore = 35, visitorTeamScore = 24 };
        game.homeTeamStats[FootballGame.GAME_STAT_PASSING_YARDS] = 400;
        game.visitorTeamStats[FootballGame.GAME_STAT_PASSING_YARDS] = 310;
        game.visitorTeamStats[FootballGame.GAME_STAT_RUSHING_YARDS] = 95;

        Assert.True(await LeaderboardGamePost.PostAsync(backend, game, coachTeam, "score-1"));
        // Raises the score but keeps the id "score-1". The second post still returns true, yet the
        // board must keep 24, so a repeated id counts as done and is not counted again.
        game.visitorTeamScore = 31;
        Assert.True(await LeaderboardGamePost.PostAsync(backend, game, coachTeam, "score-1"));

        var listener = new Listener();
        // Loads the boards in index order, which is what lets the check below expect points,
        // passing yards and rushing yards in that order.
        for (var board = 0; board < GameBackendService.LEADERBOARD_IDS.Length; board++)
        {
            await backend.LoadLeaderboard(board, listener);
        }

        Assert.Empty(listener.Errors);
        // Assert.Single fails unless exactly one row on the page belongs to this player, so a
        // second row from the repeated post would be caught.
        Assert.Equal([24, 310, 95], listener.Pages.Select(page => Assert.Single(page.Leaderboard, row => row.PlayerId == backend.PlayerId).StatValue));
        Assert.Equal("score-1", await server.Database.ScalarAsync("SELECT game_id FROM league_posts WHERE account_id = @a", ("@a", backend.PlayerId)));
    }

    /// <summary>
    /// Collects the pages in loading order; an error adds its board index and no page.
    /// </summary>
    private sealed class Listener : ILeaderboardListener
    {
        public List<BackendLeaderboard> Pages { get; } = [];

        public List<int> Errors { get; } = [];

        public void OnLeaderboardLoaded(int leaderboardIndex, BackendLeaderboard page) => Pages.Add(page);

        public void OnLeaderboardLoadingError(int leaderboardIndex) => Errors.Add(leaderboardIndex);
    }
}
