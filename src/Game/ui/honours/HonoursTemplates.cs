/*
 * Builds the widget trees of seven honours screens and ties them to the screen objects. Register
 * pairs each screen key with a build method; a build method makes the page, adds its parts from
 * top to bottom, and stores in the screen's properties the labels and containers the screen fills
 * later on navigation. It returns null, as the parts are attached under the page body while they
 * are built. The small helpers at the end make the parts the pages have in common: title, list,
 * empty card, total and link button.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the awards, league records and honours collection screens.</summary>
public static class HonoursTemplates
{
    public const string EmptyId = "HonoursEmpty";
    public const string TotalCountId = "HonoursTotalCount";
    public const string RingsLinkId = "AwardsRingsButton";
    public const string HistoryLinkId = "AwardsHistoryButton";
    public const string HofLinkId = "AwardsHofButton";
    public const string RecordsLinkId = "HonoursRecordsButton";
    public const string CoachHofLinkId = "HofCoachesButton";
    public const string LegendsLinkId = "HofLegendsButton";
    public const string BestSeasonId = "AwardsBestSeason";

    /// <summary>
    /// Loaded at the first build of the rings screen and then shared by later builds, so a change
    /// made to this object through one screen would show in the others.
    /// </summary>
    private static readonly Lazy<CollectableRings> Rings = new(() => new ZorEngine20.JsonGameAssets().Load<CollectableRings>(nameof(CollectableRings)));

    /// <summary>The shelf's captions, in shelf order.</summary>
    private static readonly string[] ShelfKeys =
    [
        "awards_shelf_conference", "awards_shelf_cup", "awards_shelf_dravel", "awards_shelf_joskar", "awards_shelf_mvp", "awards_shelf_roty", "awards_shelf_coty",
    ];

    /// <summary>
    /// The order here is the order of the lines on the stadium card and of the labels in
    /// StadiumAwardLabels, so moving a key moves its label's index too.
    /// </summary>
    private static readonly string[] StadiumKeys =
    [
        "awards_best_ballpark", "awards_best_food_ballpark", "awards_best_shopping_ballpark", "awards_best_value_ballpark", "awards_best_tourist_ballpark",
    ];

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Add<AwardsScreen>(registry, AwardsScreen.ScreenKey, BuildAwards);
        Add<LeagueRecordsScreen>(registry, LeagueRecordsScreen.ScreenKey, BuildRecords);
        Add<HistoryScreen>(registry, HistoryScreen.ScreenKey, BuildHistory);
        Add<HofScreen>(registry, HofScreen.ScreenKey, BuildHof);
        Add<CoachHofScreen>(registry, CoachHofScreen.ScreenKey, BuildCoachHof);
        Add<CollectableRingsScreen>(registry, CollectableRingsScreen.ScreenKey, BuildRings);
        Add<LegendsCollectionScreen>(registry, LegendsCollectionScreen.ScreenKey, BuildLegends);
    }

    /// <summary>
    /// The new() constraint lets a screen be created from its type alone. A further screen needs
    /// one Add call in Register and a build method taking the theme and that screen.
    /// </summary>
    private static void Add<TScreen>(TemplateRegistry registry, string key, Func<Theme, TScreen, Widget?> build)
        where TScreen : AbstractScreen, new()
    {
        // The completed key serves both as the registry name and as the template's own name, so
        // the two can't drift apart.
        var name = ScreenManager.CompleteKey(key);
        registry.Register(name, ScreenTemplate.Of(name, build));
    }

    private static Widget? BuildAwards(Theme theme, AwardsScreen screen)
    {
        var body = Page(theme, screen, screen.OnBackClick, "awards_title");
        screen.TeamHeaderVaved = TeamHeaderVaved.Build(body, theme, 220);
        var coach = StadiumMainTemplate.Card(body, theme, "AwardsCoach");
        screen.CoachName = CellWidgets.Add(coach, "CoachName", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.CoachOverallRecord = CellWidgets.Add(coach, "CoachRecord", theme.Label(null));
        screen.CoachSubtitle = CellWidgets.Add(coach, "CoachSubtitle", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        BuildShelf(body, theme, screen);

        var team = StadiumMainTemplate.Card(body, theme, "AwardsTeam");
        // This line starts without a caption, and its caption label is handed to the screen along
        // with the value, so the screen can set both texts. The lines made by Counts have a fixed
        // caption and hand over only the value.
        screen.AwardsConferenceChampionLabel = Count(team, theme, null, out var conference);
        screen.AwardsConferenceChampion = conference;
        Counts(team, theme, screen, [
            ("awards_cup_champion", value => screen.AwardsBaseballCupChampion = value),
            ("awards_coach_seasons", value => screen.AwardsCoachSeasonsCount = value),
        ]);
        Counts(StadiumMainTemplate.Card(body, theme, "AwardsPlayers"), theme, screen, [
            ("awards_mvp", value => screen.AwardsMvpBatters = value),
            ("awards_all_stars", value => screen.AwardsAllStars = value),
            ("awards_roty", value => screen.AwardsRoty = value),
        ]);
        Counts(StadiumMainTemplate.Card(body, theme, "AwardsCoachAwards"), theme, screen, [
            ("awards_coty", value => screen.AwardsCoachYear = value),
            ("awards_dravel", value => screen.AwardsDravelAward = value),
            ("awards_joskar", value => screen.AwardsJoskarAward = value),
        ]);
        // Each key is paired with the list's own Add, so the value labels are appended in the
        // order of StadiumKeys: the label of the third key becomes the third one added.
        Counts(StadiumMainTemplate.Card(body, theme, "AwardsStadium"), theme, screen, [.. StadiumKeys.Select(key => (key, (Action<Label>)screen.StadiumAwardLabels.Add))]);

        screen.AwardsTeamStatsCard = StadiumMainTemplate.Card(body, theme, BestSeasonId);
        _ = CellWidgets.Add(screen.AwardsTeamStatsCard, "Title", theme.Label(screen.GetString("awards_best_season"), Theme.TitleStyle, wrap: true));
        screen.AwardsTeamStatsWins = CellWidgets.Add(screen.AwardsTeamStatsCard, BestSeasonId + "Wins", theme.Label(null, wrap: true));
        screen.AwardsTeamStatsLosses = CellWidgets.Add(screen.AwardsTeamStatsCard, "Losses", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.AwardsTeamStatsWins.Id = BestSeasonId + "Wins";

        var links = StadiumMainTemplate.Card(body, theme, "AwardsLinks");
        // Each link is stored with the key of the screen it opens. The click handler and the key
        // are given separately and must name the same destination, or the entry would describe a
        // different screen from the one the button leads to.
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(links, theme, RingsLinkId, screen.GetString("rings_title"), screen.OnRingsClick), CollectableRingsScreen.ScreenKey));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(links, theme, HistoryLinkId, screen.GetString("history_title"), screen.OnHistoryClick), HistoryScreen.ScreenKey));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(links, theme, HofLinkId, screen.GetString("hof_screen_title"), screen.OnHallOfFameClick), HofScreen.ScreenKey));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(links, theme, RecordsLinkId, screen.GetString("records_title"), screen.OnLeagueRecordsClick), LeagueRecordsScreen.ScreenKey));
        return null;
    }

    private static void BuildShelf(SceneObject body, Theme theme, AwardsScreen screen)
    {
        var grid = new Grid { ColumnSpacing = 12, RowSpacing = 20, Padding = new Thickness(24, 32) };
        // Four equal columns and two rows hold up to eight items, and the seven captions fill 4 +
        // 3. A ninth caption would need a third row proportion.
        for (var i = 0; i < 4; i++)
        {
            grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        }

        grid.RowsProportions.Add(new Proportion(ProportionType.Auto));
        grid.RowsProportions.Add(new Proportion(ProportionType.Auto));
        // The colour is passed as a function that reads ShelfColor from the screen, not as a value
        // fixed during the build.
        var shelf = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => screen.ShelfColor, Theme.CornerRadius) };
        shelf.Widgets.Add(grid);
        _ = new SceneObject(body.Loop, "AwardsShelf", shelf, body);
        for (var i = 0; i < ShelfKeys.Length; i++)
        {
            var image = SeasonWidgets.Centred(theme.Label("\u2605", Theme.TitleStyle));
            var text = SeasonWidgets.Centred(theme.Label(screen.GetString(ShelfKeys[i]), Theme.CaptionStyle, wrap: true));
            var item = new VerticalStackPanel { Spacing = 6 };
            item.Widgets.Add(image);
            item.Widgets.Add(text);
            // Items run left to right, then down: index 3 ends the first row, and index 5 goes to
            // column 5 % 4 = 1, row 5 / 4 = 1.
            Grid.SetColumn(item, i % 4);
            Grid.SetRow(item, i / 4);
            grid.Widgets.Add(item);
            // Added in the order of ShelfKeys, so an item's index tells which award it stands for.
            // The caption comes first in the pair, although the star is drawn above it.
            screen.AwardsShelfItems.Add((text, image));
        }
    }

    // The count lines of a card, each caption's value label handed to its field.
    private static void Counts(SceneObject card, Theme theme, AwardsScreen screen, (string CaptionKey, Action<Label> Bind)[] lines)
    {
        foreach (var (captionKey, bind) in lines)
        {
            _ = Count(card, theme, screen.GetString(captionKey), out var value);
            // Runs at once, so the screen's fields are all set by the time Counts returns.
            bind(value);
        }
    }

    // A count line: the caption on the left, the value on the right; the caption label is returned.
    private static Label Count(SceneObject card, Theme theme, string? caption, out Label value)
    {
        var label = theme.Label(caption, wrap: true);
        value = theme.Label(null);
        value.Font = theme.BodyBoldFont;
        value.TextColor = theme.Accent;
        // The caption fills the width left over and wraps within it, while the value takes only
        // what its text needs and so stays at the right edge.
        var row = CellWidgets.Row(new Thickness(0), 24, (label, ProportionType.Fill), (value, ProportionType.Auto));
        _ = new SceneObject(card.Loop, "Count", row, card);
        return label;
    }

    private static Widget? BuildRecords(Theme theme, LeagueRecordsScreen screen)
    {
        var body = Page(theme, screen, screen.OnBackClick, "records_title");
        // Built before the list, so it stands above it. No CreateCell is set for this screen,
        // which then builds its cells with LeagueRecordCell.Build.
        screen.NoHistoryMessage = Empty(body, theme, screen.GetString("records_no_history"));
        screen.Content = List(body);
        return null;
    }

    private static Widget? BuildHistory(Theme theme, HistoryScreen screen)
    {
        var body = Page(theme, screen, screen.OnBackClick, "history_title");
        _ = CellWidgets.Wide(body, theme, RecordsLinkId, screen.GetString("records_title"), screen.OnLeagueRecordsClick);
        screen.HistoryEmptyView = Empty(body, theme, screen.GetString("history_empty"));
        screen.Content = List(body);
        return null;
    }

    private static Widget? BuildHof(Theme theme, HofScreen screen)
    {
        var body = Page(theme, screen, screen.OnBackClick, "hof_screen_title");
        _ = new SceneObject(body.Loop, "Links", SeasonWidgets.TwoButtons(
            Link(theme, CoachHofLinkId, screen.GetString("hof_coaches_title"), screen.OnCoachHofClick),
            Link(theme, LegendsLinkId, screen.GetString("legends_title"), screen.OnLegendsClick)), body);
        screen.EmptyView = Empty(body, theme, screen.GetString("hof_empty"));
        screen.Content = body;
        // The clubs get a list of their own inside the body because refilling destroys all
        // children of TeamsContainer. With the body in its place, the links and the empty card
        // would go with them.
        screen.TeamsContainer = List(body);
        return null;
    }

    private static Widget? BuildCoachHof(Theme theme, CoachHofScreen screen)
    {
        var body = Page(theme, screen, screen.OnBackClick, "hof_coaches_title");
        screen.EmptyView = Empty(body, theme, screen.GetString("hof_coaches_empty"));
        screen.Content = body;
        screen.TeamsContainer = List(body);
        return null;
    }

    private static Widget? BuildRings(Theme theme, CollectableRingsScreen screen)
    {
        var body = Page(theme, screen, screen.OnBackClick, "rings_title");
        // Must be set before the screen is filled: UpdateUi walks this catalogue, and the count
        // takes its total from it.
        screen.CollectableRings = Rings.Value;
        screen.TeamHeaderVaved = TeamHeaderVaved.Build(body, theme, 220);
        screen.TotalCountLabel = Total(body, theme);
        screen.Content = List(body);
        // One GridRows serves the whole screen, kept alive by the lambda. For each cell, Next
        // picks or opens the row, the cell is built in it, and Place sets its column and moves on;
        // seven rings give rows of 3, 3 and 1. When the list is emptied its row is destroyed,
        // which makes Next open a fresh one on the next fill.
        var rows = new GridRows(3);
        screen.CreateCell = host => rows.Place(CollectableRingCell.Build(rows.Next(host), theme));
        return null;
    }

    private static Widget? BuildLegends(Theme theme, LegendsCollectionScreen screen)
    {
        var body = Page(theme, screen, screen.OnBackClick, "legends_title");
        screen.TotalCountLabel = Total(body, theme);
        screen.Content = List(body);
        var rows = new GridRows(3);
        screen.CreateSectionCell = host =>
        {
            // The section cell goes straight into the list, and the legends after it must start a
            // new row below it. Without the break, a section ending on a row of one would have its
            // free columns filled by the next section's legends, above their own heading.
            rows.Break();
            return CollectionSectionLegendCell.Build(host, theme);
        };
        screen.CreateLegendCell = host => rows.Place(CollectionLegendCell.Build(rows.Next(host), theme));
        return null;
    }

    private static SceneObject Page(Theme theme, AbstractScreen screen, Action onBack, string titleKey, out Label money)
    {
        var (body, title, moneyLabel) = StadiumCatalogTemplate.Page(theme, screen, onBack);
        theme.SetText(title, screen.GetString(titleKey));
        money = moneyLabel;
        return body;
    }

    private static SceneObject Page(Theme theme, AbstractScreen screen, Action onBack, string titleKey)
    {
        var body = Page(theme, screen, onBack, titleKey, out var money);
        // The page template makes a money label in any case; it is hidden here, not removed. A
        // screen that wants it calls the overload with the out parameter.
        money.Visible = false;
        return body;
    }

    /// <summary>
    /// HofScreen adds the same BlockSpacing for each block when it sums TotalHeight, so spacing
    /// changed here alone would make that sum wrong.
    /// </summary>
    private static SceneObject List(SceneObject body) =>
        new(body.Loop, "List", new VerticalStackPanel { Spacing = HonoursLists.BlockSpacing }, body);

    private static SceneObject Empty(SceneObject body, Theme theme, string text)
    {
        var card = StadiumMainTemplate.Card(body, theme, EmptyId);
        _ = CellWidgets.Add(card, "Text", CellWidgets.Secondary(theme, theme.Label(text, wrap: true)));
        card.Widget!.Id = EmptyId;
        // Starts hidden, so an empty message doesn't show before the data is known; the screen
        // switches it on or off when it fills its list.
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// Has no text until the screen writes its count into it.
    /// </summary>
    private static Label Total(SceneObject body, Theme theme)
    {
        var label = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        label.Id = TotalCountId;
        label.TextColor = theme.Accent;
        return CellWidgets.Add(body, TotalCountId, label);
    }

    private static Button Link(Theme theme, string id, string caption, Action onClick)
    {
        var button = theme.Button(caption, onClick: onClick);
        button.Id = id;
        button.Padding = new Thickness(0, 24);
        return button;
    }
}
