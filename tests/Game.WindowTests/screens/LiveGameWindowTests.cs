using Xunit.Abstractions;

namespace Game.Tests.Screens;

/// <summary>
/// Game days in a real window: one played snap by snap to the end (the quick-play popup, the user's calls, the
/// box score, the next day at home and the season screen), and quick-simulated days from the first to the draft.
/// The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class LiveGameWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private static readonly string[] Shots = ["quick-play", "live-game", "live-offense", "sim-quarter", "box-score", "home-next-day", "season-standings", "season-scores", "season-leaders"];

    private const string Script = """
        wait 20
        click ContinueButton
        waitfor NextGameCard
        wait 20
        click PlayButton
        waitfor AutoGameButton
        wait 20
        shot quick-play
        click PlayMyselfButton
        wait 20
        click Category1
        click Play0
        click NextPlayButton
        wait 10
        bounds LiveCommentary
        bounds LiveCommentaryCard
        click NextPlayButton
        wait 10
        bounds LiveCommentary
        bounds LiveCommentaryCard
        click NextPlayButton
        wait 20
        shot live-game
        bounds LiveCommentary
        bounds LiveCommentaryCard
        click-until NextPlayButton StrategyReceivers
        wait 20
        shot live-offense
        bounds StrategyReceivers
        bounds PlayPicker
        bounds LiveCommentary
        bounds LiveCommentaryCard
        click SkipQuarterButton
        wait 20
        shot sim-quarter
        click-until NextPlayButton BoxScoreBackButton
        wait 20
        shot box-score
        click BoxScoreBackButton
        waitfor NextGameCard
        wait 60
        shot home-next-day
        click HomeTab1
        waitfor SeasonTab2Button
        wait 20
        shot season-standings
        click SeasonTab2Button
        wait 20
        shot season-scores
        click SeasonTab3Button
        wait 40
        shot season-leaders
        """;

    [SkippableFact]
    public async Task A_game_day_is_played_snap_by_snap_to_the_end_and_the_home_screen_finishes_the_day()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "live-", Shots);
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 777);

        await run.PlayAsync(display, Script);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            Assert.Equal(1, season.CurrentDay);
            Assert.False(season.HasToFinishDay);
            var played = season.getGameDay(0)!.getGameScoreByTeamId(team.Id)!;
            Assert.NotEqual(played.finalHomeTeamScore, played.finalVisitorTeamScore);
            Assert.Equal(1, season.getTeamStatsById(team.Id)!.Wins + season.getTeamStatsById(team.Id)!.Loses);
            Assert.All(season.getGameDay(0)!.GetListGameScores(), game => Assert.NotEqual(game.finalHomeTeamScore, game.finalVisitorTeamScore));
        }));
        run.Check(() => AssertLiveTextsWhole(run));
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task Quick_simulated_days_take_the_season_from_its_first_day_to_the_draft()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "live-", "draft-day-home");
        var (season, team) = WindowSaves.CreateLeague(run.SaveRoot, 31);

        await run.PlayAsync(display, ToTheDraft(season.DraftDay));

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            Assert.Equal(saved.DraftDay, saved.CurrentDay);
            Assert.Equal(saved.DraftDay, saved.getTeamStatsById(team.Id)!.Wins + saved.getTeamStatsById(team.Id)!.Loses);
            Assert.All(saved.ListTeamsStats, stats => Assert.Equal(saved.DraftDay, stats.Wins + stats.Loses));
        }));
    }

    // Measured with the window's own fonts and styles, which lay these out taller than the headless ones do: the
    // commentary card holds what it shows after each snap, and the receivers' line lies whole inside the play picker.
    private static void AssertLiveTextsWhole(WindowRun run)
    {
        var commentary = run.Measured("LiveCommentary");
        var cards = run.Bounds("LiveCommentaryCard");
        Assert.Equal(4, commentary.Count);
        Assert.All(commentary.Zip(cards), pair => Assert.True(pair.First.Wanted <= pair.Second.Height, $"The commentary asks for {pair.First.Wanted} in a card of {pair.Second.Height}."));

        var (receivers, wanted) = Assert.Single(run.Measured("StrategyReceivers"));
        var picker = Assert.Single(run.Bounds("PlayPicker"));
        Assert.True(receivers.Bottom <= picker.Bottom, $"The receivers' line ends at {receivers.Bottom}, below the play picker's bottom at {picker.Bottom}.");
        Assert.True(wanted <= receivers.Height, $"The receivers' line asks for {wanted} and has {receivers.Height}.");
    }

    // Each day: Play, a quick sim with the first styles, the box score, and home again once the day is finished.
    private static string ToTheDraft(int draftDay)
    {
        var script = new System.Text.StringBuilder(WindowScripts.ContinueHome + "wait 30\n");
        for (var day = 0; day < draftDay; day++)
        {
            script.Append(WindowScripts.PlayDay(120));
        }

        return script.Append("shot draft-day-home\n").ToString();
    }
}
