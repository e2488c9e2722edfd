/*
 * Pins down the difference between saving a game day and preparing it for a snapshot. A saved day
 * comes back with scores and hit statistics, whereas PrepareForSave strips the team object and the
 * statistics and keeps ids, scores and summary. Both tests start from the same played game built
 * by the helper at the end.
 */
namespace ZorEngine20.Tests.Football;

public sealed class FootballGameDayTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_day_saved_by_the_season_keeps_its_results_with_their_team_statistics()
    {
        var day = DayWithPlayedGame();

        EngineSession.Current.Data.saveGameDay(day);
        var game = EngineSession.Current.Data.GetGameDay<FootballGameDay>(day.id)!.getGameScoreByTeamId("HOME")!;

        Assert.Equal(day.listGameScores[0].id, game.id);
        Assert.Equal(24, game.finalHomeTeamScore);
        Assert.Equal(new Dictionary<int, int> { [0] = 310 }, game.homeHitResults);
        Assert.Equal(new Dictionary<int, int> { [1] = 95 }, game.visitorHitResults);
    }

    [Fact]
    public void Preparing_a_day_for_a_snapshot_drops_only_the_team_and_its_statistics()
    {
        var day = DayWithPlayedGame();
        // A day without games must pass through the preparation without failing.
        var empty = new FootballGameDay();

        day.PrepareForSave();
        empty.PrepareForSave();

        var game = Assert.Single(day.listGameScores);
        Assert.Null(game.homeTeam);
        Assert.Null(game.homeHitResults);
        Assert.Null(game.visitorHitResults);
        Assert.Equal(("HOME", "AWAY", 24, 17, "Completed"), (game.homeTeamId, game.visitorTeamId, game.finalHomeTeamScore, game.finalVisitorTeamScore, game.summary));
        Assert.Empty(empty.listGameScores);
    }

    /// <summary>
    /// Fills the fields that the snapshot drops as well as those it keeps; a field left null here
    /// would make its Assert.Null meaningless.
    /// </summary>
    private static FootballGameDay DayWithPlayedGame()
    {
        var day = new FootballGameDay();
        day.AddGameScore(new FootballGameScore
        {
            homeTeamId = "HOME",
            visitorTeamId = "AWAY",
            finalHomeTeamScore = 24,
            finalVisitorTeamScore = 17,
            summary = "Completed",
            homeTeam = new FootballTeam("Tacoma", "Ironclads", null),
            homeHitResults = new() { [0] = 310 },
            visitorHitResults = new() { [1] = 95 },
        });
        return day;
    }
}
