/*
 * Tests the player history twice: once as the bare LoadHistory rule over an in-memory lookup, and
 * then as a screen opened on a HomeRig league whose seasons were saved first. Open pushes the
 * home, loads the screen, advances the clock and pumps the screen's Drawing task, so a test must
 * save its records and set SeasonsCount before calling it. xUnit builds a new instance for each
 * case, so each case has its own rig and disposes it.
 */
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The player history: its window of seasons, the load-more rule with gap years, and the rows over saved records.</summary>
public sealed class PlayerHistoryScreenTests : IDisposable
{
    private const string PlayerId = "p1";

    private readonly HomeRig _rig = new(seed: 533);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The cases give the years with a record, SeasonsCount, the window, the records shown and the
    /// second result. That result equals the window when an older record lies beyond it, and 0
    /// otherwise. With years 1 and 9, a count of 10 and a window of 3, only season 9 falls within
    /// 9, 8 and 7, so one is shown, yet season 1 still makes the result 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 6, 3, 3, 3)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 6, 7, 5, 0)]
    [InlineData(new int[0], 1, 3, 0, 0)]
    [InlineData(new[] { 1, 2, 3 }, 4, 3, 3, 0)]

    // Seasons 9, 8 and 7 fill the window; season 6 is a gap year; season 5 still holds a line.
    [InlineData(new[] { 5, 7, 8, 9 }, 10, 3, 3, 3)]
    [InlineData(new[] { 1, 9 }, 10, 3, 1, 3)]
    public void The_window_holds_the_newest_seasons_and_knows_of_any_older_one(int[] seasonsWithLines, int seasonsCount, int window, int shown, int maxKnown)
    {
        var records = seasonsWithLines.ToDictionary(year => year, year => Record(year));
        // A year without a record comes back as null, which is how a gap year reaches the rule.
        var (seasons, known) = PlayerHistoryScreen.LoadHistory(seasonsCount, window, PlayerId, year => records.GetValueOrDefault(year));

        Assert.Equal(shown, seasons.Count);
        Assert.Equal(seasons.Select(s => s.Year).OrderDescending(), seasons.Select(s => s.Year));
        Assert.Equal(maxKnown, known);
    }

    [Fact]
    public void Saved_seasons_show_their_calendar_year_and_club_and_load_more_reaches_the_older_ones()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.IsQuarterback());
        var other = _rig.Season.ListTeams[2];
        for (var year = 1; year <= 5; year++)
        {
            _rig.Session.Football.SaveSeasonStatsHistory(_rig.Season, year, _rig.CoachTeam.Id);
        }

        var first = _rig.Session.Football.GetSeasonStatsHistory(1)!;
        // Season 1 is moved to another club so that ClubOf can be told apart from the player's
        // present club.
        first.MapPlayerIdAndHistory[player.Id].TeamId = other.Id;
        _rig.Saver.Save(FootballDataContainer.SeasonStatsHistoryKey(1), first, true);
        // A count of 6 makes season 6 the current one and leaves 1 to 5 as history.
        _rig.Session.Data.GetPlayer()!.SeasonsCount = 6;

        var screen = Open(player);
        Assert.Equal([5, 4, 3], screen.Shown.Select(s => s.Year));
        Assert.True(screen.IsLoadMoreShown);

        _rig.OnLoop(screen.OnLoadMoreClick);
        // The click starts a redraw, so Shown is read only after that task has been pumped.
        _rig.Pump(screen.Drawing);
        Assert.Equal([5, 4, 3, 2, 1], screen.Shown.Select(s => s.Year));
        Assert.False(screen.IsLoadMoreShown);
        var oldest = screen.Shown[^1];
        // Season 1 reads as OriginYear itself, so the calendar year is OriginYear plus the
        // season's year minus one.
        Assert.Equal((_rig.Season.SeasonConfig!.OriginYear).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.CalendarYear(oldest));
        Assert.Same(other, screen.ClubOf(oldest.MapPlayerIdAndHistory[player.Id]));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER)]
    [InlineData(FootballPlayer.POSITION_SAFETY)]
    public void A_seasons_card_ends_at_its_last_figures_and_its_layouts_stand_one_gap_apart(int position)
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == position);
        _rig.Session.Football.SaveSeasonStatsHistory(_rig.Season, 1, _rig.CoachTeam.Id);
        _rig.Session.Data.GetPlayer()!.SeasonsCount = 2;
        var screen = Open(player);
        var card = Assets.Scripts.UI.Utils.SceneObjectUtils.FindDeepChild(screen.SceneObject, "PlayerStatsCard")!;
        // Bounds exist only after an arrange pass, so this must come before they are measured.
        EvenGaps.ArrangeTreeOf(card.Widget!);

        var layouts = card.Children.Where(child => child.Name.EndsWith("Layout", StringComparison.Ordinal)).Select(child => child.Widget!).ToList();
        var shown = layouts.Where(layout => layout.Visible).ToList();
        Assert.NotEmpty(shown);
        // At least one layout must be hidden, otherwise the checks below would not show that
        // hidden layouts take no room.
        Assert.Contains(layouts, layout => !layout.Visible);
        Assert.Equal(EvenGaps.Drawn(card.Widget!).Bottom, EvenGaps.Drawn(shown[^1]).Bottom);
        Assert.All(EvenGaps.Between(layouts, across: false), gap => Assert.Equal(18, gap));
    }

    private PlayerHistoryScreen Open(FootballPlayer player)
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(PlayerHistoryScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, false, false), false);
        _rig.Clock.Advance(3);
        var screen = _rig.Manager.CurrentScreen!.GetComponent<PlayerHistoryScreen>()!;
        _rig.Pump(screen.Drawing);
        return screen;
    }

    /// <summary>
    /// The index initializer adds one line to the map the record already holds, under the same id
    /// LoadHistory is asked for.
    /// </summary>
    private static FootballSeasonStatsHistory Record(int year) =>
        new() { Year = year, MapPlayerIdAndHistory = { [PlayerId] = new FootballPlayerHistory() } };
}
