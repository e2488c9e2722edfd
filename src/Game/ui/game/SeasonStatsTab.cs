/*
 * Builds the statistics tab and fills it from a season. SeasonStatsTemplate.Build creates the
 * component, its labels and cards and hands them to the tab, so it has to run before SetSeason,
 * which stores the season and team and starts updateUi. That redraw shows either the two cards or
 * the empty view, writes the six places and then fills the leader cards one after another. A tap
 * on a leader row goes through OpenLeader, which searches the stored season again and asks
 * SeasonScreen to open the player. Widgets left null are skipped.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The season screen's statistics: where the coach team ranks in six categories and who leads the league in
/// passing, rushing and receiving yards and in field goals. The slow searches run on worker tasks.
/// </summary>
public sealed class SeasonStatsTab : QuorvelComponent
{
    /// <summary>
    /// Set by Build and read at tap time; OpenLeader does nothing while it is null.
    /// </summary>
    public AbstractScreen? SeasonScreen { get; set; }

    public Label? PassingRanking { get; set; }

    public Label? RunningRanking { get; set; }

    public Label? ReceivingRanking { get; set; }

    public Label? FieldGoalRanking { get; set; }

    public Label? DLineRanking { get; set; }

    public Label? OLineRanking { get; set; }

    public LeaderCard? BestPassing { get; set; }

    public LeaderCard? BestRunning { get; set; }

    public LeaderCard? BestReceiving { get; set; }

    public LeaderCard? BestFg { get; set; }

    public Widget? TeamRankingsCard { get; set; }

    public Widget? PlayerRankingsCard { get; set; }

    public Widget? EmptyView { get; set; }

    /// <summary>Completes when the last redraw has drawn everything it could.</summary>
    public Task Redrawn { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Null until SetSeason runs; updateUi returns early without both, while OpenLeader needs just
    /// the season.
    /// </summary>
    private FootballSeason? season;
    private FootballTeam? coachTeam;

    public void SetSeason(FootballSeason currentSeason, FootballTeam team)
    {
        // Both fields have to be set before updateUi starts, because it reads them at once. It
        // runs on the caller up to its first unfinished await, so the visibility and the six
        // places are handled before SetSeason returns, and Redrawn covers the rest.
        season = currentSeason;
        coachTeam = team;
        Redrawn = updateUi();
    }

    /// <summary>The coach team's 1-based places in passing, rushing, receiving, field goals, defence and offence.</summary>
    public static int[] CoachRanks(FootballSeason season, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        // The order is a contract with the labels array in updateUi and with RankKeys: index 4 is
        // defence and lands in DLineRanking, index 5 is offence and lands in OLineRanking. A team
        // that a ranking lacks gets 0 there.
        return
        [
            PlaceOf(FootballStatsEngine.GetTeamAveragePassingRankings(season), coachTeam),
            PlaceOf(FootballStatsEngine.GetTeamAverageRunningRankings(season), coachTeam),
            PlaceOf(FootballStatsEngine.GetTeamAverageReceivingRankings(season), coachTeam),
            PlaceOf(FootballStatsEngine.GetTeamFieldGoalsMadeRankings(season), coachTeam),
            PlaceOf(FootballStatsEngine.GetTeamDefenseSquadRankings(season), coachTeam),
            PlaceOf(FootballStatsEngine.GetTeamOffenseSquadRankings(season), coachTeam),
        ];
    }

    /// <summary>
    /// This search returns at once, so its result is wrapped in a finished task to fit the
    /// signature that OpenLeader shares with the awaited field goal search.
    /// </summary>
    public Task OnPassingClick() => OpenLeader(players => Task.FromResult(FootballStatsEngine.GetMostPassingYardsPlayer(players)));

    public Task OnRunningClick() => OpenLeader(players => Task.FromResult(FootballStatsEngine.GetMostRunningYardsPlayer(players)));

    public Task OnReceivingClick() => OpenLeader(players => Task.FromResult(FootballStatsEngine.GetMostReceivingYardsPlayer(players)));

    /// <summary>
    /// The field goal search takes the whole season, so the player list is ignored. The null branch
    /// serves the nullable field: OpenLeader has already returned when there is no season.
    /// </summary>
    public Task OnFieldGoalsClick() => OpenLeader(_ => season is null ? Task.FromResult<FootballPlayer?>(null) : FootballStatsEngine.GetMostFieldGoalsPlayer(season));

    // A failure ends the redraw quietly; the cards keep what they showed.
    private async Task updateUi()
    {
        if (season is null || coachTeam is null)
        {
            return;
        }

        // On day 0 or in the offseason the empty view replaces both cards. Their labels are
        // hidden, not cleared, so they hold their last texts until a later redraw.
        var empty = season.CurrentDay == 0 || season.IsOffseason;
        SetVisible(TeamRankingsCard, !empty);
        SetVisible(PlayerRankingsCard, !empty);
        SetVisible(EmptyView, empty);
        if (empty)
        {
            return;
        }

        // Cards are drawn in sequence, so a failure keeps what came before it: if the rushing step
        // throws, the places and the passing card are new while the other three cards stay as they
        // were. The exception is logged here and does not reach whoever awaits Redrawn.
        try
        {
            var ranks = CoachRanks(season, coachTeam);
            // Has to list the labels in the order of CoachRanks, since both are read with the same
            // index.
            var labels = new[] { PassingRanking, RunningRanking, ReceivingRanking, FieldGoalRanking, DLineRanking, OLineRanking };
            var theme = Theme.Require();
            for (var i = 0; i < labels.Length; i++)
            {
                if (labels[i] is { } label)
                {
                    theme.SetText(label, Strings.getOrdinalFor(ranks[i]));
                }
            }

            // One player list serves the three yardage searches; the field goal search below works
            // from the season itself.
            var players = season.GetAllListPlayers<FootballPlayer>();
            await setStatsUi(BestPassing, FootballStatsEngine.GetMostPassingYardsPlayer(players), player => player.seasonPassingTotalYards);
            await setStatsUi(BestRunning, FootballStatsEngine.GetMostRunningYardsPlayer(players), player => player.seasonRushingYards);
            await setStatsUi(BestReceiving, FootballStatsEngine.GetMostReceivingYardsPlayer(players), player => player.seasonReceivingYards);
            await setStatsUi(BestFg, await FootballStatsEngine.GetMostFieldGoalsPlayer(season), player => player.seasonFgMade);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// The figure function picks the number that the card shows, so one method serves the four
    /// categories. It should read the same statistic that the leader was chosen by, or the card
    /// would show a number unrelated to the ranking.
    /// </summary>
    private async Task setStatsUi(LeaderCard? card, FootballPlayer? player, Func<FootballPlayer, int> figure)
    {
        // Without a leader the card is left untouched, keeping any player it showed before.
        if (card is null || player is null || season is null)
        {
            return;
        }

        // The local copy pins the season for the worker: a lambda over the field would read
        // whatever season SetSeason had stored by the time it ran.
        var currentSeason = season;
        var team = await Task.Run(() => currentSeason.GetPlayerTeamById(player.Id));
        card.Show(Session.Data, team, player, figure(player).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Finds the leader anew from the stored season instead of reading LeaderCard.Player, then
    /// looks up his team on a worker task. No leader or no team means that no screen opens.
    /// </summary>
    private async Task OpenLeader(Func<List<FootballPlayer>, Task<FootballPlayer?>> leaderOf)
    {
        // The details screen is checked here as well as in Build, because the click methods are
        // public and can be called without a tappable row.
        if (season is null || SeasonScreen is null || !BuiltScreens.Exists(Loop, AbstractScreen.PlayerDetailsScreenKey))
        {
            return;
        }

        // Keeps the leader and his team from the same season, even if SetSeason replaces the field
        // during an await.
        var currentSeason = season;
        var leader = await leaderOf(currentSeason.GetAllListPlayers<FootballPlayer>());
        if (leader is null)
        {
            return;
        }

        var team = await Task.Run(() => currentSeason.GetPlayerTeamById(leader.Id));
        if (team is not null)
        {
            SeasonScreen.SeePlayerDetails(team, leader);
        }
    }

    /// <summary>
    /// Matches by Id, so another instance of the same team still counts. The first entry gives 0 +
    /// 1 = 1, and a missing team gives -1 + 1 = 0.
    /// </summary>
    private static int PlaceOf(List<FootballTeam> ranking, FootballTeam team) => ranking.FindIndex(t => t.Id == team.Id) + 1;

    private static void SetVisible(Widget? widget, bool visible)
    {
        if (widget is not null)
        {
            widget.Visible = visible;
        }
    }
}

/// <summary>One leader of the statistics tab: his team's logo, his name and his figure.</summary>
public sealed class LeaderCard
{
    public LeaderCard(TeamLogoView logo, Label name, Label value)
    {
        Logo = logo;
        Name = name;
        Value = value;
    }

    public TeamLogoView Logo { get; }

    public Label Name { get; }

    public Label Value { get; }

    /// <summary>The player shown, for the tap to open the same one.</summary>
    public FootballPlayer? Player { get; private set; }

    /// <summary>Shows the player; the team's colour text is read against the registry's league colours.</summary>
    public void Show(DataContainer registry, FootballTeam? team, FootballPlayer player, string value)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Player = player;
        // With no team the logo keeps its last state, while the name and figure below are still
        // replaced.
        if (team is not null)
        {
            Logo.Show(team.Logo, team.Name, Views.TeamColors.Of(registry, team.Color));
        }

        var theme = Theme.Require();
        // The name is data and is escaped so that characters in it are not read as label markup;
        // the figure comes from setStatsUi as a formatted integer and needs no escaping.
        theme.SetText(Name, RichMarkup.Escape(player.Name));
        theme.SetText(Value, value);
    }
}

/// <summary>The statistics tab's widgets.</summary>
public static class SeasonStatsTemplate
{
    /// <summary>
    /// The index ties each caption to its rank label: Build assigns ranks[0] to ranks[5] to the
    /// tab's properties by position, so a reordered key would caption the wrong figure.
    /// </summary>
    private static readonly string[] RankKeys =
    [
        "season_stats_passing", "season_stats_rushing", "season_stats_receiving", "season_stats_field_goals", "season_stats_defense", "season_stats_offense",
    ];

    /// <summary>
    /// Shares its order with the taps array and the leaders assignment in Build; change the three
    /// together.
    /// </summary>
    private static readonly string[] LeaderKeys =
    [
        "season_stats_leader_passing", "season_stats_leader_rushing", "season_stats_leader_receiving", "season_stats_leader_field_goals",
    ];

    /// <summary>Builds the tab under the parent; the screen opens the leaders' cards.</summary>
    public static SeasonStatsTab Build(Platform.SceneObject parent, Theme theme, AbstractScreen screen)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var stack = new VerticalStackPanel { Spacing = 28 };
        var holder = new Platform.SceneObject(parent.Loop, "SeasonStats", stack, parent);
        // The component is needed before any caption, because the texts are read through its
        // GetString.
        var tab = holder.AddComponent<SeasonStatsTab>();
        tab.SeasonScreen = screen;

        var teamCard = Card(theme, tab.GetString("season_stats_team_rankings"));
        var rankGrid = new Grid { ColumnSpacing = 20, RowSpacing = 18 };
        // The caption column takes the spare width and the rank column just what its text needs,
        // which pushes the ranks to the right edge.
        rankGrid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        rankGrid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var ranks = new Label[RankKeys.Length];
        for (var i = 0; i < RankKeys.Length; i++)
        {
            var name = theme.Label(tab.GetString(RankKeys[i]));
            // Starts without text; updateUi writes the place.
            var rank = theme.Label(null);
            rank.Font = theme.BodyBoldFont;
            rank.TextColor = theme.Accent;
            Grid.SetRow(name, i);
            Grid.SetRow(rank, i);
            Grid.SetColumn(rank, 1);
            rankGrid.Widgets.Add(name);
            rankGrid.Widgets.Add(rank);
            ranks[i] = rank;
        }

        teamCard.Widgets.Add(rankGrid);
        (tab.PassingRanking, tab.RunningRanking, tab.ReceivingRanking, tab.FieldGoalRanking, tab.DLineRanking, tab.OLineRanking) =
            (ranks[0], ranks[1], ranks[2], ranks[3], ranks[4], ranks[5]);
        stack.Widgets.Add(teamCard);

        var playerCard = Card(theme, tab.GetString("season_stats_league_leaders"));
        // A leader opens his player screen; until that screen is built the rows are plain, with nothing to tap.
        var taps = new Func<Task>[] { tab.OnPassingClick, tab.OnRunningClick, tab.OnReceivingClick, tab.OnFieldGoalsClick };
        // Decided once, when the tab is built: a details screen that appears later does not make
        // these rows tappable.
        var tappable = BuiltScreens.Exists(parent.Loop, AbstractScreen.PlayerDetailsScreenKey);
        var leaders = new LeaderCard[LeaderKeys.Length];
        for (var i = 0; i < LeaderKeys.Length; i++)
        {
            var (row, card) = LeaderRow(theme, tab.GetString(LeaderKeys[i]), tappable ? taps[i] : null);
            playerCard.Widgets.Add(row);
            leaders[i] = card;
        }

        (tab.BestPassing, tab.BestRunning, tab.BestReceiving, tab.BestFg) = (leaders[0], leaders[1], leaders[2], leaders[3]);
        stack.Widgets.Add(playerCard);

        // Build hides neither this text nor the cards; the first updateUi with a season and a team
        // chooses between them.
        var empty = SeasonWidgets.Centred(theme.Label(tab.GetString("season_stats_empty"), wrap: true));
        empty.TextColor = theme.TextSecondary;
        stack.Widgets.Add(empty);
        (tab.TeamRankingsCard, tab.PlayerRankingsCard, tab.EmptyView) = (teamCard, playerCard, empty);
        return tab;
    }

    private static VerticalStackPanel Card(Theme theme, string title)
    {
        var card = new VerticalStackPanel { Spacing = 20, Padding = new Myra.Graphics2D.Thickness(36), Background = theme.CardBrush() };
        var label = theme.Label(title.ToUpperInvariant(), Theme.CaptionStyle);
        label.TextColor = theme.Accent;
        card.Widgets.Add(label);
        return card;
    }

    /// <summary>
    /// Returns the widget to place and the card to fill. The card holds the same logo and labels
    /// whether or not the row is a button, so drawing does not depend on the tap.
    /// </summary>
    private static (Widget Row, LeaderCard Card) LeaderRow(Theme theme, string title, Func<Task>? tap)
    {
        var logo = new TeamLogoView(theme, 84);
        var caption = theme.Label(title, Theme.CaptionStyle);
        var name = theme.Label(null);
        name.Font = theme.BodyBoldFont;
        var lines = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        lines.Widgets.Add(caption);
        lines.Widgets.Add(name);
        var value = theme.Label(null, Theme.TitleStyle);
        value.VerticalAlignment = VerticalAlignment.Center;
        // Logo and figure take their natural width, and the caption and name share the stretch
        // between them.
        var grid = new Grid { ColumnSpacing = 24 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        Grid.SetColumn(lines, 1);
        Grid.SetColumn(value, 2);
        grid.Widgets.Add(logo.Widget);
        grid.Widgets.Add(lines);
        grid.Widgets.Add(value);
        var card = new LeaderCard(logo, name, value);
        if (tap is null)
        {
            return (grid, card);
        }

        var button = new Button { Content = grid, HorizontalAlignment = HorizontalAlignment.Stretch, Background = null, MouseCursor = MouseCursorType.Hand };
        // The click event cannot await, so the task is discarded and the handler returns while the
        // search may still be running.
        button.Click += (_, _) => _ = tap();
        return (button, card);
    }
}
