/*
 * Opens the awards, records, history, hall of fame, rings and legends screens and checks what they
 * show. State such as season histories, titles, hall of fame lists and ring ids is written into
 * the rig's session before the screen is opened, and Open then loads the screen by its key and
 * advances a few frames. Rules that need no screen are checked on static helpers such as
 * BestRecord, Groups and HonoursLine. Year and Record build the past seasons, and Text makes a
 * label's text comparable.
 */
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;
using HistoryType = ZorEngine20.Models.Game.SportsSeasonHistory.HistoryType;
using Game.Tests.UI;

namespace Game.Tests.UI.Honours;

/// <summary>The awards, records and honours screens over a real slot whose past seasons are written by hand.</summary>
public sealed class HonoursScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 5113);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Both players reach 4100 in CareerHits, in years 1 and 2, so the tie must go to the earlier
    /// season's passer. BatterTriples belongs to the runner alone and CareerOps to the passer
    /// alone.
    /// </summary>
    [Fact]
    public void Records_take_the_earliest_best_season_keep_their_order_and_skip_a_type_without_a_value()
    {
        var passer = _rig.CoachTeam.ListPlayers[0];
        var runner = _rig.Season.ListTeams[1].ListPlayers[0];
        _rig.Session.Data.SaveSeasonHistorySync(new List<FootballHistory>
        {
            Year(1, Record(passer, HistoryType.CareerHits, 4100), Record(runner, HistoryType.BatterTriples, 1500)),
            Year(2, Record(runner, HistoryType.CareerHits, 4100), Record(passer, HistoryType.CareerOps, 5)),
        });

        var screen = Open<LeagueRecordsScreen>(LeagueRecordsScreen.ScreenKey);

        // Three entries for three types with a value: a type nobody holds leaves no gap. The
        // runner's single entry, in the middle, is BatterTriples, as his CareerHits only tied.
        Assert.Equal([passer.Id, runner.Id, passer.Id], screen.ShownHolders);
        Assert.False(screen.NoHistoryMessage!.ActiveSelf);
        // BestRecord gives a nullable result, so Value would throw here if no season held the
        // type.
        var best = LeagueRecordsScreen.BestRecord(_rig.Session.Data.GetSeasonHistory<FootballHistory>(), HistoryType.CareerHits)!.Value;
        Assert.Equal(1, best.Season.Year);
    }

    [Fact]
    public void A_league_without_a_finished_season_shows_only_the_empty_views()
    {
        var records = Open<LeagueRecordsScreen>(LeagueRecordsScreen.ScreenKey);
        Assert.True(records.NoHistoryMessage!.ActiveSelf);
        Assert.Empty(records.ShownHolders);
        // Each screen is left before the next is opened, which returns to the home pushed by the
        // first Open. That is why the later calls pass push: false.
        records.OnBackClick();

        var history = Open<HistoryScreen>(HistoryScreen.ScreenKey, push: false);
        Assert.True(history.HistoryEmptyView!.ActiveSelf);
        history.OnBackClick();

        var awards = Open<AwardsScreen>(AwardsScreen.ScreenKey, push: false);
        // Without a finished season the awards screen hides its stats card, where the other
        // screens here show an empty view.
        Assert.False(awards.AwardsTeamStatsCard!.ActiveSelf);
        awards.OnBackClick();

        var hof = Open<HofScreen>(HofScreen.ScreenKey, push: false);
        Assert.True(hof.EmptyView!.ActiveSelf);
        hof.OnBackClick();

        var coaches = Open<CoachHofScreen>(CoachHofScreen.ScreenKey, push: false);
        Assert.True(coaches.EmptyView!.ActiveSelf);
        // Checked last, so that it covers the opening of all five screens and the way back from
        // the first four.
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_record_holder_in_the_hall_of_fame_opens_his_card_there_and_one_nowhere_opens_nothing()
    {
        var team = _rig.Season.ListTeams[2];
        var legend = team.ListPlayers[0];
        // Taken off the roster, so that the hall of fame is the place left to find him in on this
        // team.
        team.ListPlayers.Remove(legend);
        _rig.Season.MapHallOfFame = new() { [team.Id] = [legend] };
        var screen = Open<LeagueRecordsScreen>(LeagueRecordsScreen.ScreenKey);

        // An id that belongs to no player must leave the very same screen instance in place, hence
        // Assert.Same after a few frames.
        screen.OnCellClick("nobody");
        _rig.Clock.Advance(3);
        Assert.Same(screen, _rig.Manager.CurrentScreen!.GetComponent<LeagueRecordsScreen>());

        screen.OnCellClick(legend.Id);
        _rig.Clock.Advance(3);
        var card = _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!;
        Assert.True(card.isHof);
    }

    /// <summary>
    /// Seasons are saved as 1, 2, 3 and must be listed as 3, 2, 1. A season whose ListTeamStats is
    /// missing gets the dash instead of a best team.
    /// </summary>
    [Fact]
    public void The_history_shows_the_latest_season_first_and_a_dash_for_a_season_without_standings()
    {
        _rig.Session.Data.SaveSeasonHistorySync(new List<FootballHistory> { Year(1), Year(2), Year(3) });

        var screen = Open<HistoryScreen>(HistoryScreen.ScreenKey);

        Assert.Equal([3, 2, 1], screen.ShownYears);
        Assert.Equal(HistoryCell.NoBestTeam, HistoryCell.BestTeamText(new FootballHistory(1, null, false, null, 0, 0), _rig.Season));
        // Both teams stand at 12-5, so the record cannot decide: the text must name the one listed
        // first, not the coached team.
        var stats = new List<SportsTeamStats> { new(_rig.Season.ListTeams[1].Id) { Wins = 12, Loses = 5 }, new(_rig.CoachTeam.Id) { Wins = 12, Loses = 5 } };
        var text = HistoryCell.BestTeamText(new FootballHistory(1, null, false, null, 0, 0) { ListTeamStats = stats }, _rig.Season);
        Assert.StartsWith(_rig.Season.ListTeams[1].teamCompleteName + " - 12-5 (", text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_awards_read_the_shown_teams_titles_and_the_larger_of_held_and_stored_counts()
    {
        var team = _rig.Season.ListTeams[3];
        team.ListTeamTitles.AddRange([SportsTeam.AWARD_CONFERENCE_CHAMPION, SportsTeam.AWARD_CONFERENCE_CHAMPION, SportsTeam.AWARD_JOSKAR_AWARD]);
        // The stored count of 3 competes with a single rookie title held on the roster, and the
        // larger is shown: 3, not 1 and not their sum.
        team.RookieYearCount = 3;
        team.ListPlayers[0].ListTitles.Add(FootballPlayer.TITLE_PLAYER_ROTY);
        team.ListPlayers[1].ListTitles.Add(FootballPlayer.TITLE_PLAYER_MVP);
        // Years 1 and 2 tie at 9-8, so the best season must be the earlier one, year 1; year 3 at
        // 4-13 is the worst.
        _rig.Session.Data.SaveSeasonHistorySync(new List<FootballHistory>
        {
            Year(1, stats: [new SportsTeamStats(team.Id) { Wins = 9, Loses = 8 }]),
            Year(2, stats: [new SportsTeamStats(team.Id) { Wins = 9, Loses = 8 }]),
            Year(3, stats: [new SportsTeamStats(team.Id) { Wins = 4, Loses = 13 }]),
        });

        // The team comes in through the arguments and must be the one shown, as its titles are
        // what the labels are compared with.
        var screen = Open<AwardsScreen>(AwardsScreen.ScreenKey, args: new AwardsArgs(team.Id));

        Assert.Same(team, screen.SelectedTeam);
        Assert.StartsWith($"Head coach of the {team.City} {team.Name},", Text(screen.CoachSubtitle), StringComparison.Ordinal);
        // Four kinds of award were won, so four places are lit. They are sorted first, because the
        // order in which they were collected does not matter.
        Assert.Equal([0, 3, 4, 5], screen.WonPlaces.Order());
        Assert.Equal("2", Text(screen.AwardsConferenceChampion));
        Assert.Equal("3", Text(screen.AwardsRoty));
        Assert.Equal("1", Text(screen.AwardsMvpBatters));
        // These two awards read as yes or no, unlike the counts above.
        Assert.Equal(screen.GetString("no"), Text(screen.AwardsDravelAward));
        Assert.Equal(screen.GetString("yes"), Text(screen.AwardsJoskarAward));
        var (wins, losses) = AwardsScreen.BestSeasons(_rig.Session.Data.GetSeasonHistory<FootballHistory>(), team.Id);
        Assert.Equal((1, 3), (wins!.Year, losses!.Year));
        Assert.True(screen.AwardsTeamStatsCard!.ActiveSelf);
    }

    /// <summary>
    /// Parts with a zero count are left out, but the MVP and ring parts bring their own leading " -
    /// " even when nothing stands before them. One ring is singular, and all zeros give an empty
    /// line.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, "3*All-Star - 2 rings")]
    [InlineData(0, 1, 0, " - 1*MVP")]
    [InlineData(0, 0, 1, " - 1 ring")]
    [InlineData(0, 0, 0, "")]
    public void The_honours_line_joins_the_counts_above_zero(int allStars, int mvps, int rings, string expected)
    {
        var player = new FootballPlayer { CupTitles = rings };
        // Titles are counted by repetition: the first row adds the all-star title three times.
        // Rings come from CupTitles instead.
        player.ListTitles.AddRange(Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_ALL_STAR, allStars).Concat(Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_MVP, mvps)));

        Assert.Equal(expected, HofPlayerCell.HonoursLine(player));
    }

    [Fact]
    public void A_hall_of_fame_block_of_five_is_1170_units_high_and_a_row_opens_the_card_in_the_hall()
    {
        var team = _rig.Season.ListTeams[4];
        // The five also stay on the roster, so an isHof card at the end shows that the row opened
        // the player as a member of the hall.
        var inductees = team.ListPlayers.Take(5).ToList();
        _rig.Season.MapHallOfFame = new() { [team.Id] = [.. inductees] };

        var screen = Open<HofScreen>(HofScreen.ScreenKey);

        // One team in the hall gives one block; Single fails if teams without inductees got a
        // block as well.
        var cell = screen.TeamsContainer!.Children.Single().GetComponent<HofTeamCell>()!;
        Assert.Equal(1170, cell.CellHeight);
        Assert.False(screen.EmptyView!.ActiveSelf);
        cell.PlayersContainer!.Children[0].GetComponent<HofPlayerCell>()!.OnPlayerClick();
        _rig.Clock.Advance(3);
        Assert.True(_rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!.isHof);
    }

    /// <summary>
    /// The short name is the baseline, and the long one would push the card past the canvas if it
    /// did not wrap.
    /// </summary>
    [Theory]
    [InlineData("Bareknuckles")]
    [InlineData("Thunderstruck Bareknuckles of the Eastern Shore")]
    public void The_hall_of_fame_keeps_its_margins_whatever_the_length_of_a_teams_name(string name)
    {
        var team = _rig.Season.ListTeams[4];
        team.Name = name;
        _rig.Season.MapHallOfFame = new() { [team.Id] = [.. team.ListPlayers.Take(2)] };
        var screen = Open<HofScreen>(HofScreen.ScreenKey);

        // Laid out at the canvas's logical size, so that the positions read below are in the same
        // units as LogicalWidth.
        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));

        // The name wraps beside the logo inside its card instead of widening the column past the canvas.
        var cell = screen.TeamsContainer!.Children.Single().GetComponent<HofTeamCell>()!;
        var card = cell.SceneObject.Widget!;
        var left = card.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X;
        var right = Assets.Scripts.Platform.PortraitCanvas.LogicalWidth - (left + card.Bounds.Width);
        // The right margin may exceed the left only by the room for the scroll bar. On a canvas of
        // 1000 with the card at 40 and 900 wide, left is 40 and right 60, which passes if
        // ScrollBarRoom is at least 20.
        Assert.InRange(right, left, left + ListScreenWidgets.ScrollBarRoom);
        // The name's right edge must not pass the card's right edge.
        Assert.InRange(cell.TeamName!.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X + cell.TeamName.Bounds.Width, 0, left + card.Bounds.Width);
    }

    [Fact]
    public void The_coaches_hall_puts_the_coached_club_first_whatever_its_city()
    {
        var others = _rig.Season.ListTeams.Skip(1).Take(2).ToList();
        var coaches = new List<RetiredCoach>
        {
            new("c1", "Ansel Dray", others[0].Id, 80, 60),
            new("c2", "Mirela Tosk", _rig.CoachTeam.Id, 40, 50),
            new("c3", "Oren Vale", others[1].Id, 70, 70),
        };
        // This city sorts behind the others, so the coached club can come first only through its
        // own rule, not by the alphabet.
        _rig.CoachTeam.City = "Zzyzx Flats";

        var groups = CoachHofScreen.Groups(coaches, _rig.Season, _rig.CoachTeam.Id);
        // Groups works on the list it is given, while the screen reads the session. Only this
        // coach is stored there, hence the single block with a single row.
        _rig.Session.Data.AddRetiredCoach(coaches[1]);
        var screen = Open<CoachHofScreen>(CoachHofScreen.ScreenKey);
        var row = screen.TeamsContainer!.Children.Single().GetComponent<HofTeamCell>()!.PlayersContainer!.Children.Single().GetComponent<HofPlayerCell>()!;
        // 40 wins of 90 games are 44.4%, shown as 44%.
        Assert.Equal(screen.GetString("hof_coaches_record_formatter", "40-50 (44%)"), Text(row.PlayerStats));

        Assert.Same(_rig.CoachTeam, groups[0].Team);
        // The remaining clubs follow by city; the comparer has to be the culture's, or names could
        // order differently here than on the screen.
        Assert.Equal(others.OrderBy(team => team.City, StringComparer.CurrentCulture), groups.Skip(1).Select(group => group.Team));
    }

    [Fact]
    public void Rings_count_the_ids_held_and_a_team_without_the_list_holds_none()
    {
        var rings = new CollectableRings { ListRings = Enumerable.Range(0, 10).Select(i => new CollectableRing { Id = "r" + i, Name = "Ring " + i }).ToList() };
        var team = new FootballTeam("Quarry Falls", "Rivets", "#22AA44") { ListCollectedRings = ["r1", "r4", "r7"] };
        Assert.Equal("3/10", CollectableRingsScreen.CountText(team, rings));
        // A missing list must count as no rings, 0/10, rather than throw.
        team.ListCollectedRings = null;
        Assert.Equal("0/10", CollectableRingsScreen.CountText(team, rings));

        // This id has to exist among the rings the screen shows, which are not the ten made above;
        // otherwise no cell would be unlocked.
        _rig.CoachTeam.ListCollectedRings = ["founders"];
        var screen = Open<CollectableRingsScreen>(CollectableRingsScreen.ScreenKey);
        Assert.Single(screen.Cells, cell => cell.IsUnlocked);
        Assert.All(screen.Cells.Where(cell => !cell.IsUnlocked), cell => Assert.Equal(cell.LockedRingOpacity, cell.CellCanvas!.Alpha));
    }

    [Fact]
    public void The_legends_collection_counts_a_legend_of_the_team_as_collected_and_saves_the_profile()
    {
        var catalogue = _rig.Session.Football.getExistingPlayers()[LegendsCollectionScreen.CatalogueKey];
        var legend = catalogue[0];
        var uniqueId = legend.UniqueId!;
        // The shared UniqueId is what ties a player of the team to a legend in the catalogue.
        _rig.CoachTeam.ListPlayers[0].UniqueId = uniqueId;
        // Starts as null, so the screen has to create the list as well as fill it.
        _rig.Session.Data.GetPlayer()!.ListLegendaryPlayersCollected = null;

        var screen = Open<LegendsCollectionScreen>(LegendsCollectionScreen.ScreenKey);
        // The save runs on its own task; reading the store before it completes could find the old
        // profile.
        _rig.PumpUntil(() => screen.ProfileSave.IsCompleted, "the collected legends were saved");

        Assert.Equal([uniqueId], _rig.Session.Data.GetPlayer()!.ListLegendaryPlayersCollected);
        // A second store over the same root reads what was written, not the session's profile in
        // memory. It needs Init and the slot's id before Load.
        var store = new DataSaver(_rig.Root);
        store.Init();
        store.SetCurrentGameId(HomeRig.Slot);
        Assert.Equal([uniqueId], store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.ListLegendaryPlayersCollected);
        Assert.DoesNotContain(screen.MapPositionAndPlayers, group => group.Position is 8 or 9);
        Assert.All(screen.MapPositionAndPlayers, group => Assert.NotEmpty(group.Players));
        // The total is the whole catalogue, and one legend of it is collected.
        Assert.Equal("1/" + catalogue.Count, Text(screen.TotalCountLabel));
        // A second fill finds nothing missing and returns false, so the collection is not added to
        // twice.
        Assert.False(LegendsCollectionScreen.FillMissingLegends(_rig.Session.Data.GetPlayer()!, _rig.CoachTeam));
    }

    // The label holds drawing commands, in which a slash is drawn as the division slash.
    private static string Text(Myra.Graphics2D.UI.Label? label) => (label?.Text ?? string.Empty).Replace('\u2215', '/');

    /// <summary>
    /// Passes null standings, so a season made this way is one without ListTeamStats, as the
    /// history's dash needs.
    /// </summary>
    private static FootballHistory Year(int year, params HistoryRecord[] records) => Year(year, null, records);

    private static FootballHistory Year(int year, List<SportsTeamStats>? stats, params HistoryRecord[] records) =>
        new(year, null, false, null, 9, 8) { ListHistoryRecords = [.. records], ListTeamStats = stats };

    /// <summary>
    /// The team id is taken from the player, so holder and team cannot disagree.
    /// </summary>
    private static HistoryRecord Record(FootballPlayer player, HistoryType type, double value) => new(player, player.teamId, value, type);

    /// <summary>
    /// Returns the screen once it is current. With push the home goes in first, and a test that
    /// opens several screens asks for that only once. If another screen is current, GetComponent
    /// finds nothing and the test fails at its first use of the result.
    /// </summary>
    private T Open<T>(string key, INavigationArgs? args = null, bool push = true)
        where T : AbstractScreen
    {
        if (push)
        {
            _rig.PushHome();
        }

        _rig.Manager.LoadScreen(key, args, false);
        // Gives the load a few frames to take effect before the current screen is read.
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
