/*
 * Tests the player search from its pure query up to the screen. PlayerSearchQuery is run on a few
 * handmade players and on the rig's league, with filters built by Filters and varied through
 * "with". The screen tests then follow a search through its two stages: a change of text or filter
 * fills Results, and the search click fills Listed and draws the rows. Searches run as tasks, so
 * Searching or the click's own task has to be pumped before the outcome is read.
 */
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The player search: its query's filters and stable sorts, the "50+" count, and the screen over a real league driven headless.</summary>
public sealed class SearchScreenTests : IDisposable
{
    /// <summary>
    /// The index is the player's position: 0 is the quarterback, 1 the halfback, 10 the defensive
    /// end and 15 the kicker. The PositionLabel filter is matched through this table.
    /// </summary>
    private static readonly string[] Labels = ["Quarterback", "Halfback", "", "", "", "", "", "", "", "", "Defensive end", "", "", "", "", "Kicker"];

    private readonly HomeRig _rig = new(seed: 543);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The limit itself is still written out: 50 reads "50", and the plus begins at 51.
    /// </summary>
    [Theory]
    [InlineData(51, "50+")]
    [InlineData(50, "50")]
    [InlineData(0, "0")]
    public void The_count_shows_fifty_and_a_plus_beyond_fifty(int count, string shown) =>
        Assert.Equal(shown, PlayerSearchQuery.CountText(count));

    [Fact]
    public void The_name_matches_from_its_start_whatever_the_case_and_the_filters_keep_their_unit_level_and_position()
    {
        // Positions 0, 10 and 15 put the players in offense, defense and special teams, and each
        // has a different level, so a filter on either can single one out.
        FootballPlayer[] players =
        [
            Player("Ada Quill", 0, 1),
            Player("quentin Ross", 0, 0),
            Player("Ross Adair", 10, 2),
            Player("Quade Fenn", 15, 3),
        ];

        Assert.Equal(["Ada Quill"], Names(players, Filters("ada")));
        // "Quill" is Ada's surname, and a match inside the name does not count.
        Assert.Empty(Names(players, Filters("quill")));
        // Sorted by name, Quade would come before quentin. The position sort puts quentin first,
        // with 0 against 15, which shows that the sort was applied.
        Assert.Equal(["quentin Ross", "Quade Fenn"], Names(players, Filters("QU") with { Sort = SearchSort.Position }));
        Assert.Equal(["Ross Adair"], Names(players, Filters(string.Empty) with { Unit = SearchUnit.Defense }));
        Assert.Equal(["Quade Fenn"], Names(players, Filters(string.Empty) with { Unit = SearchUnit.Special }));
        Assert.Equal(["Quade Fenn"], Names(players, Filters(string.Empty) with { Level = 3 }));
        Assert.Equal(["Ada Quill", "quentin Ross"], Names(players, Filters(string.Empty) with { PositionLabel = "Quarterback" }));
        // A null list gives an empty result and does not throw.
        Assert.Empty(PlayerSearchQuery.Run(null, Filters(string.Empty), Labels));
    }

    [Fact]
    public void Sorting_by_rating_leaves_out_rookies_and_every_sort_is_stable_and_reversible()
    {
        var league = _rig.Season.GetAllListPlayers<FootballPlayer>();
        var byRating = PlayerSearchQuery.Run(league, Filters(string.Empty) with { Sort = SearchSort.Rating }, Labels);

        Assert.DoesNotContain(byRating, p => p.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE);
        Assert.Equal(league.Where(p => p.PlayerLevel != 0).OrderByDescending(p => p.GetPlayerRating()).Select(p => p.Id), byRating.Select(p => p.Id));
        // The rating sort drops rookies even when the level filter asks for them, so the two
        // together leave nobody.
        Assert.Empty(PlayerSearchQuery.Run(league, Filters(string.Empty) with { Sort = SearchSort.Rating, Level = 0 }, Labels));
        Assert.Contains(PlayerSearchQuery.Run(league, Filters(string.Empty) with { Sort = SearchSort.Name }, Labels), p => p.PlayerLevel == 0);

        var byPosition = PlayerSearchQuery.Run(league, Filters(string.Empty) with { Sort = SearchSort.Position }, Labels);
        Assert.Equal(league.OrderBy(p => p.playerPosition).Select(p => p.Id), byPosition.Select(p => p.Id));
        var reversed = PlayerSearchQuery.Run(league, Filters(string.Empty) with { Sort = SearchSort.Position, Reverse = true }, Labels);
        // Reverse turns the whole list around, ties included. A descending sort would keep tied
        // players in league order and fail here.
        Assert.Equal(byPosition.Select(p => p.Id).Reverse(), reversed.Select(p => p.Id));
    }

    [Fact]
    public void Fifty_one_matches_list_fifty_rows_and_a_league_result_opens_with_his_club()
    {
        var league = _rig.Season.GetAllListPlayers<FootballPlayer>();
        for (var i = 0; i < 51; i++)
        {
            // 51 is one more than the rows that can be listed, the smallest number that shows both
            // the cap and the plus.
            league[i].Name = "Zyx " + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var screen = Open(null);
        _rig.OnLoop(() => screen.OnSearchTextChanged("zyx"));
        _rig.Pump(screen.Searching);
        Assert.Equal(51, screen.Results.Count);
        // Typing only counts the matches; no row is listed until the search click.
        Assert.Empty(screen.Listed);

        _rig.Pump(_rig.OnLoop(() => screen.OnSearchClick(true)));
        // Results keeps all 51 matches while Listed and the drawn rows stop at 50.
        Assert.Equal(50, screen.Listed.Count);
        Assert.Equal(50, screen.ResultsHost!.Children.Count);
        Assert.True(screen.isShowingResults);
        Assert.Contains("50+", screen.CountLabel!.Text, StringComparison.Ordinal);
        // Each row names the club its player plays for.
        var first = screen.ResultsHost.Children[0].GetComponent<LineupCell>()!;
        Assert.Contains(_rig.Season.GetPlayerTeamById(screen.Listed[0].Id)!.teamCompleteName, first.NameLabel!.Text, StringComparison.Ordinal);

        screen.SelectPlayer(screen.Listed[0]);
        _rig.Clock.Advance(3);
        var card = _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!;
        Assert.Same(screen.Listed[0], card.selectedPlayer);
        // The card must find the player's own club in the season, as the search result is opened
        // by player alone.
        Assert.Same(_rig.Season.GetPlayerTeamById(card.selectedPlayer!.Id), card.selectedTeam);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Opened_for_the_free_agents_it_searches_them_only_and_opens_a_result_as_a_free_agent()
    {
        var freeAgents = _rig.Season.GetFreeAgentsTeam();
        Assert.NotEmpty(freeAgents.ListPlayers);
        var screen = Open(new SearchArgs { IsFreeAgents = true });
        _rig.Pump(_rig.OnLoop(() => screen.OnSearchClick(true)));

        Assert.True(screen.isFreeAgents);
        // The count equals the free agents' roster, so nobody from a club was searched.
        Assert.Equal(freeAgents.ListPlayers.Count, screen.Results.Count);
        screen.SelectPlayer(screen.Listed[0]);
        _rig.Clock.Advance(3);
        var card = _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!;
        Assert.True(card.isFreeAgent);

        // The details card covers the search, so the test goes back before using the filters.
        _rig.Manager.GoBack(true, null);
        _rig.Clock.Advance(3);
        // Item 0 stands for no position filter, so item 1 is the first label.
        _rig.OnLoop(() => screen.SetPositionFilter(0, screen.PositionItems()));
        Assert.Empty(screen.listFilteredPositions);
        _rig.OnLoop(() => screen.SetPositionFilter(1, screen.PositionItems()));
        Assert.Equal(["Quarterback"], screen.listFilteredPositions);
        _rig.Pump(screen.Searching);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The neutral filters: no position, unit or level, sorted by name and not reversed.
    /// </summary>
    private static PlayerSearchFilters Filters(string text) => new(text, null, SearchUnit.None, null, SearchSort.Name, false);

    private static List<string?> Names(IReadOnlyList<FootballPlayer> players, PlayerSearchFilters filters) =>
        [.. PlayerSearchQuery.Run(players, filters, Labels).Select(p => p.Name)];

    private static FootballPlayer Player(string name, int position, int level) => new() { Name = name, playerPosition = position, PlayerLevel = level };

    [Fact]
    public void Every_filter_chip_shows_its_whole_caption()
    {
        var screen = Open(null);
        // The tree is arranged at the canvas's logical size, since the captions have no usable
        // ActualBounds before that.
        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));

        var captions = Chips(screen.FiltersPanel!.Widget!).Select(chip => chip.Content).OfType<Myra.Graphics2D.UI.Label>().ToList();
        // Without a minimum, a walk that found no chips would let the loop below pass with nothing
        // checked.
        Assert.True(captions.Count >= 10, $"Only {captions.Count} chips were found.");
        foreach (var caption in captions)
        {
            // Only the widest word is measured, so a caption may wrap between words but must not
            // be cut within one.
            var widest = ListScreenWidgets.WidestWord(caption);
            Assert.True(widest <= caption.ActualBounds.Width, $"'{Assets.Scripts.Platform.RichMarkup.ToPlainText(caption.Text)}' needs {widest} but has {caption.ActualBounds.Width}.");
        }
    }

    /// <summary>
    /// Walks the widget tree depth first and stops at each button, whose own content is left to the
    /// caller. A scroll viewer is followed through its Content, and other widgets end the branch.
    /// </summary>
    private static IEnumerable<Myra.Graphics2D.UI.Button> Chips(Myra.Graphics2D.UI.Widget root) =>
        root is Myra.Graphics2D.UI.Button button ? [button]
        : root is Myra.Graphics2D.UI.Container container ? container.GetChildren().SelectMany(Chips)
        : root is Myra.Graphics2D.UI.ScrollViewer { Content: { } content } ? Chips(content)
        : [];

    /// <summary>
    /// Loads the screen on the loop and pumps Searching, so the search made on opening has finished
    /// before a test starts its own.
    /// </summary>
    private SearchScreen Open(SearchArgs? args)
    {
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(SearchScreen.ScreenKey, args, false));
        _rig.Clock.Advance(3);
        var screen = _rig.Manager.CurrentScreen!.GetComponent<SearchScreen>()!;
        _rig.Pump(screen.Searching);
        return screen;
    }
}
