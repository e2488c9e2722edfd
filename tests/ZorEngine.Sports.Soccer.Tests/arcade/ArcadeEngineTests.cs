/*
 * Drives the soccer arcade at three levels: the points formula alone, the profile that holds the
 * run of opponents, and the engine that ties both to a saved league. A finished game enters
 * through OnGameEnd, which moves the run, pays the coach's club and lets the reserve team play.
 * The tests on a league start it in the slot first and then build the engine on the same session.
 * Each test gets its own slot, which Dispose releases.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The soccer arcade: its reward, its run of opponents, what an arcade game saves and the reserve team's years.</summary>
public sealed class ArcadeEngineTests : IDisposable
{
    private readonly SoccerLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// The result and the score both count: a goalless win pays 150 and a 3-1 win 175, yet a win
    /// with 40 goals let in stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 1, 175)]
    [InlineData(true, 0, 0, 150)]
    [InlineData(true, 1, 40, 0)]
    [InlineData(false, 0, 7, 40)]
    [InlineData(false, 2, 2, 60)]
    [InlineData(false, 0, 40, 0)]
    public void An_arcade_game_pays_training_points_by_its_score_never_below_zero(bool isWin, int coachGoals, int otherGoals, int points) =>
        Assert.Equal(points, ArcadeEngine.TrainingPointsOf(isWin, coachGoals, otherGoals));

    [Fact]
    public void A_loss_keeps_the_opponent_and_a_win_moves_the_run_on_to_a_new_one()
    {
        // Gives the test its own seeded random source until it ends, so the opponents drawn are
        // the same on every run.
        using var draws = RandomExtension.BeginOwnSource(81);
        var profile = new ArcadeUserProfile();
        profile.Init(_slot.Session);
        var first = profile.NextTeam;
        Assert.NotNull(first);
        Assert.NotEmpty(first.ListPlayers);

        // The loss comes first: the index stays at 0 and the very same team object must still be
        // waiting, which the later win is compared against.
        profile.OnGameEnd(_slot.Session, false);
        Assert.Equal((0, 0, 1), (profile.CurrentTeamIndex, profile.Wins, profile.Losses));
        Assert.Same(first, profile.NextTeam);

        profile.OnGameEnd(_slot.Session, true);
        Assert.Equal((1, 1, 1, 2), (profile.CurrentTeamIndex, profile.Wins, profile.Losses, profile.GamesPlayed));
        Assert.NotSame(first, profile.NextTeam);
    }

    [Fact]
    public void An_arcade_games_run_and_points_are_saved_and_read_back()
    {
        var season = _slot.StartLeague(82);
        var coach = season.ListTeams[0];
        // Noted before any game is played, so the final check measures what the two games added
        // and not the club's starting points.
        var points = coach.TrainingPoints;
        var arcade = new ArcadeEngine(_slot.Session);

        arcade.OnGameEnd(coach, false, 0, 7);
        arcade.OnGameEnd(coach, true, 3, 1);
        // Taken before the restart, as this opponent is what the reloaded profile must bring back.
        var next = arcade.GetArcadeProfile().NextTeam!;

        // From here everything is read anew: a second engine supplies the profile, and the season
        // and club are fetched again from the session, since the old objects would show the new
        // points even if nothing had been saved.
        _slot.Session.Soccer.RestartGame();
        var reloaded = new ArcadeEngine(_slot.Session).GetArcadeProfile();
        Assert.Equal((1, 1, 1), (reloaded.CurrentTeamIndex, reloaded.Wins, reloaded.Losses));
        Assert.Equal((next.Id, next.Name), (reloaded.NextTeam!.Id, reloaded.NextTeam.Name));
        Assert.Equal(next.ListPlayers.Select(player => player.Id), reloaded.NextTeam.ListPlayers.Select(player => player.Id));
        // The 0-7 loss pays 40 and the 3-1 win 175, the same amounts as in the table of scores
        // above.
        Assert.Equal(points + 40 + 175, _slot.Session.Soccer.GetSeason()!.getTeamById(coach.Id)!.TrainingPoints);
    }

    [Fact]
    public void The_reserve_team_plays_each_arcade_game_and_ages_on_the_25th_not_the_24th()
    {
        var season = _slot.StartLeague(83);
        var reserves = new CountingReserves();
        _slot.Session.Data.SetMinorTeam(reserves);
        // A slot without a store keeps the games in memory: the counting reserves cannot be saved.
        _slot.Session.Data.DataSaver = null;
        var arcade = new ArcadeEngine(_slot.Session);
        arcade.GetArcadeProfile();

        // Stops one game short of the reserve team's year, so that the next single game must bring
        // it about: 24 games and 0 years become 25 and 1.
        for (var game = 1; game <= 24; game++)
        {
            arcade.OnGameEnd(season.ListTeams[0], false, 1, 2);
        }

        Assert.Equal((24, 0), (reserves.Games, reserves.Years));
        arcade.OnGameEnd(season.ListTeams[0], false, 1, 2);
        Assert.Equal((25, 1), (reserves.Games, reserves.Years));
    }

    /// <summary>
    /// Counts the calls the engine makes to the reserve team in place of playing or ageing anyone,
    /// so the test sees when each call comes and not what it changes.
    /// </summary>
    private sealed class CountingReserves : StubMinorTeam
    {
        public int Games { get; private set; }

        public int Years { get; private set; }

        public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics)
        {
            Games++;
            return false;
        }

        public override void UpgradeTeamAfterSeason(bool isPreseason, EngineSession session) => Years++;
    }
}
