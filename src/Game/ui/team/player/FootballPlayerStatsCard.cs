using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A player's figures for the running season or one past season, in the layouts his position plays: passing and
/// running for a quarterback, running and receiving for the backs and receivers, defense, kicking or punts; an
/// offensive lineman has no figures and the card hides.
/// </summary>
public sealed class FootballPlayerStatsCard : QuorvelComponent
{
    private static readonly Dictionary<StatsLayout, string> Titles = new()
    {
        [StatsLayout.Passing] = "stats_card_passing",
        [StatsLayout.Running] = "stats_card_running",
        [StatsLayout.Receiving] = "stats_card_receiving",
        [StatsLayout.Defense] = "stats_card_defense",
        [StatsLayout.Kicking] = "stats_card_kicking",
        [StatsLayout.Punts] = "stats_card_punting",
    };

    // The room above each layout shown, below the one before it or the team logo.
    private const int LayoutGap = 18;

    private readonly Dictionary<StatsLayout, (SceneObject Layout, List<(Label Caption, Label Value)> Rows)> _layouts = [];

    public SceneObject? ParentStatsCard { get; set; }

    public TeamLogoView? TeamLogo { get; set; }

    public FootballPlayer? SelectedPlayer { get; private set; }

    /// <summary>The layouts on show, in order.</summary>
    public IReadOnlyList<StatsLayout> Shown { get; private set; } = [];

    public static FootballPlayerStatsCard Build(SceneObject parent, Theme theme, bool withLogo)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        // No spacing of its own: a stack keeps its spacing for a hidden child, and most layouts are hidden for a
        // position. The layouts shown take their gap above them as they are filled.
        var stack = new VerticalStackPanel();
        var root = new SceneObject(parent.Loop, "PlayerStatsCard", stack, parent);
        var card = root.AddComponent<FootballPlayerStatsCard>();
        card.ParentStatsCard = root;
        if (withLogo)
        {
            card.TeamLogo = new TeamLogoView(theme, 96);
            _ = new SceneObject(parent.Loop, "TeamLogo", card.TeamLogo.Widget, root);
        }

        foreach (var layout in Enum.GetValues<StatsLayout>())
        {
            card._layouts[layout] = BuildLayout(root, theme, card, layout);
        }

        return card;
    }

    /// <summary>The layouts a position fills; a past season fills nothing for the kicker and the returner.</summary>
    public static IReadOnlyList<StatsLayout> LayoutsFor(int position, bool isHistory) => position switch
    {
        FootballPlayer.POSITION_QUATERBACK => [StatsLayout.Passing, StatsLayout.Running],
        FootballPlayer.POSITION_HALFBACK or FootballPlayer.POSITION_FULLBACK or FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_TIGHT_END => [StatsLayout.Running, StatsLayout.Receiving],
        >= FootballPlayer.POSITION_DEFENSIVE_END and <= FootballPlayer.POSITION_SAFETY => [StatsLayout.Defense],
        FootballPlayer.POSITION_KICKER when !isHistory => [StatsLayout.Kicking],
        FootballPlayer.POSITION_KICKOFF_RETURNER when !isHistory => [StatsLayout.Punts],
        _ => [],
    };

    public void SetPlayer(FootballPlayer player, SportsTeam? team)
    {
        ArgumentNullException.ThrowIfNull(player);
        SelectedPlayer = player;
        if (team is not null)
        {
            TeamLogo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
        }

        Fill(PlayerStatsFigures.Of(player), LayoutsFor(player.playerPosition, false), hideWhenEmpty: true);
    }

    public void SetPlayerHistory(FootballPlayer player, FootballPlayerHistory history)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(history);
        SelectedPlayer = player;
        Fill(PlayerStatsFigures.Of(history), LayoutsFor(player.playerPosition, true), hideWhenEmpty: false);
    }

    private void Fill(PlayerStatsFigures figures, IReadOnlyList<StatsLayout> layouts, bool hideWhenEmpty)
    {
        Shown = layouts;
        ParentStatsCard?.SetActive(layouts.Count > 0 || !hideWhenEmpty);
        var isFirst = TeamLogo is null;
        foreach (var (layout, (holder, rows)) in _layouts)
        {
            var isShown = layouts.Contains(layout);
            holder.SetActive(isShown);
            if (!isShown)
            {
                continue;
            }

            holder.Widget!.Margin = new Thickness(0, isFirst ? 0 : LayoutGap, 0, 0);
            isFirst = false;

            var values = figures.Rows(layout);
            for (var i = 0; i < rows.Count && i < values.Count; i++)
            {
                CellWidgets.SetText(rows[i].Value, values[i].Value);
            }
        }
    }

    /// <summary>The value shown in a row of a layout, for the tests.</summary>
    public string ValueOf(StatsLayout layout, int row) => _layouts[layout].Rows[row].Value.Text ?? string.Empty;

    private static (SceneObject, List<(Label, Label)>) BuildLayout(SceneObject root, Theme theme, QuorvelComponent strings, StatsLayout layout)
    {
        var stack = new VerticalStackPanel { Spacing = 8 };
        var holder = new SceneObject(root.Loop, layout + "Layout", stack, root);
        var title = theme.Label(strings.GetString(Titles[layout]), Theme.CaptionStyle);
        title.TextColor = theme.Accent;
        title.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        stack.Widgets.Add(title);
        var grid = new Grid { ColumnSpacing = 12, RowSpacing = 10 };
        var captions = new PlayerStatsFigures().Rows(layout);
        const int Columns = 3;
        for (var i = 0; i < Columns; i++)
        {
            grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        }

        var rows = new List<(Label, Label)>();
        for (var i = 0; i < captions.Count; i++)
        {
            if (i % Columns == 0)
            {
                grid.RowsProportions.Add(new Proportion(ProportionType.Auto));
            }

            var caption = theme.Label(strings.GetString(captions[i].CaptionKey), Theme.CaptionStyle, wrap: true);
            caption.TextColor = theme.TextSecondary;
            var value = theme.Label(null);
            value.Font = theme.BodyBoldFont;
            var cell = new VerticalStackPanel { Spacing = 2 };
            cell.Widgets.Add(value);
            cell.Widgets.Add(caption);
            Grid.SetColumn(cell, i % Columns);
            Grid.SetRow(cell, i / Columns);
            grid.Widgets.Add(cell);
            rows.Add((caption, value));
        }

        stack.Widgets.Add(grid);
        holder.SetActive(false);
        return (holder, rows);
    }
}
