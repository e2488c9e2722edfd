/*
 * Exercises the season statistics tab against a league made in memory, checking when it shows its
 * empty view and how it ranks the coach's team and picks league leaders. The constructor starts a
 * menu host and connects the session to the rig's store, then each test makes a league, sets its
 * day and player totals, and builds the tab from the template. SetSeason fills the tab. Where
 * ranks, leaders or rows are read, it runs on the rig's loop and the test pumps until Redrawn
 * holds, so assertions must come after that wait.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.Scenes;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.LiveGames;

public sealed class SeasonStatsTabTests : IDisposable
{
    private readonly SceneRig _rig = new();
    private readonly MainMenuScreen _host;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so no league carries over through the
    /// rig. The store is attached and given a current game id before Football.Init receives it.
    /// </summary>
    public SeasonStatsTabTests()
    {
        _host = _rig.StartMenu();
        _rig.Session.Data.DataSaver = _rig.Store;
        _rig.Store.SetCurrentGameId("5a4b3c2d-1e0f-4a9b-8c7d-6e5f4a3b2c1d");
        _rig.Session.Football.Init(_rig.Store);
    }

    /// <summary>
    /// Unseed is a static call, so the random state it resets would outlive this instance and reach
    /// later tests if it were skipped.
    /// </summary>
    public void Dispose()
    {
        RandomExtension.Unseed();
        _rig.Dispose();
    }

    /// <summary>
    /// Each row meets just one condition: day 0 during the season, then day 5 in the offseason.
    /// Either must be enough to hide both ranking cards.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void On_day_zero_and_in_the_offseason_only_the_empty_view_shows(int day, bool offseason)
    {
        var (season, coach) = EngineSlot.NewLeague(_rig.Session, 3);
        season.CurrentDay = day;
        season.IsOffseason = offseason;
        var tab = SeasonStatsTemplate.Build(_host.SceneObject, HeadlessTheme, _host);

        tab.SetSeason(season, coach);

        Assert.True(tab.EmptyView!.Visible);
        Assert.False(tab.TeamRankingsCard!.Visible);
        Assert.False(tab.PlayerRankingsCard!.Visible);
    }

    [Fact]
    public void The_coach_team_reads_its_places_as_ordinals_and_each_leader_card_shows_the_league_leader()
    {
        var (season, coach) = EngineSlot.NewLeague(_rig.Session, 4);
        season.ListTeams.ForEach(team => team.Logo = string.Empty);
        season.CurrentDay = 3;
        var passer = season.ListTeams[7].ListPlayers[0];
        // Passing totals of 900 here and 850 for the coach's team put the coach second, hence rank
        // 2 and "2nd" below. The name holds an unclosed tag to prove that it is shown literally,
        // not consumed as markup.
        passer.seasonPassingTotalYards = 900;
        passer.Name = "<b>Ace";
        var kicker = season.ListTeams[12].ListPlayers[1];
        kicker.seasonFgMade = 7;
        coach.ListPlayers[0].seasonPassingTotalYards = 850;
        var tab = SeasonStatsTemplate.Build(_host.SceneObject, HeadlessTheme, _host);

        _rig.OnLoop(() => tab.SetSeason(season, coach));
        _rig.PumpUntil(tab.Redrawn);

        Assert.Equal(2, SeasonStatsTab.CoachRanks(season, coach)[0]);
        Assert.Contains("2nd", tab.PassingRanking!.Text, StringComparison.Ordinal);
        Assert.Same(passer, tab.BestPassing!.Player);
        Assert.Same(kicker, tab.BestFg!.Player);
        // No rushing yards were set, so the card must hold no player instead of an arbitrary one
        // with zero.
        Assert.Null(tab.BestRunning!.Player);
        Assert.Contains("<b>Ace", tab.BestPassing.Name.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void With_the_player_card_built_the_leader_rows_are_buttons()
    {
        var (season, coach) = EngineSlot.NewLeague(_rig.Session, 4);
        season.ListTeams.ForEach(team => team.Logo = string.Empty);
        season.CurrentDay = 3;
        season.ListTeams[7].ListPlayers[0].seasonPassingTotalYards = 900;
        var tab = SeasonStatsTemplate.Build(_host.SceneObject, HeadlessTheme, _host);
        _rig.OnLoop(() => tab.SetSeason(season, coach));
        _rig.PumpUntil(tab.Redrawn);

        // Guards the precondition: the player details screen must be registered on this loop
        // before the rows are expected to be buttons.
        Assert.True(Assets.Scripts.UI.Navigation.BuiltScreens.Exists(_rig.Loop, AbstractScreen.PlayerDetailsScreenKey));
        Assert.NotEmpty(tab.PlayerRankingsCard!.GetChildren(true, widget => widget is Myra.Graphics2D.UI.Button));
        Assert.Empty(_rig.Clock.Errors);
    }

    private static Assets.Scripts.UI.Theme HeadlessTheme => Assets.Scripts.UI.Theme.Require();
}
