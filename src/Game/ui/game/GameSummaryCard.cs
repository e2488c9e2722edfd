/*
 * Turns a finished game's score into six home-against-visitor statistics and draws them as a card
 * of labelled bar pairs. RowsOf reads yards and play counts from the two result dictionaries,
 * derives the averages through Ratio and returns SummaryRow records with their texts already
 * formatted. Show stores these in Rows and then rebuilds the widgets inside Content, so Content
 * has to be set before Show for anything to be drawn. SummaryRow works out bar shares and bold
 * flags, which BuildRow and Bar turn into fonts and column proportions.
 */
using System.Globalization;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The box score's comparison of the two teams on six statistics under a head naming its columns, each a pair
/// of bars in the team colours, the better value in bold.
/// </summary>
public sealed class GameSummaryCard : QuorvelComponent
{
    /// <summary>
    /// These four are keys into the teams' result dictionaries, not amounts; GetStatsValue looks
    /// them up.
    /// </summary>
    public const int PassingYards = FootballGame.GAME_STAT_PASSING_YARDS;
    public const int RushingYards = FootballGame.GAME_STAT_RUSHING_YARDS;
    public const int PassingPlays = FootballGame.GAME_STAT_PASSING_PLAYS;
    public const int RushingPlays = FootballGame.GAME_STAT_RUSHING_PLAYS;

    /// <summary>The keys of the column heads: the home team's values, the statistic, the visitor's values.</summary>
    public static readonly IReadOnlyList<string> HeadKeys = ["box_score_head_home", "box_score_head_stat", "box_score_head_visitor"];

    /// <summary>Holds the head, then the rows.</summary>
    public VerticalStackPanel? Content { get; set; }

    /// <summary>
    /// Refilled by Show even when there is no Content, so the figures can be read without any
    /// widgets.
    /// </summary>
    public List<SummaryRow> Rows { get; } = [];

    /// <summary>The six rows of a finished game, in their order.</summary>
    public static List<SummaryRow> RowsOf(FootballGameScore score)
    {
        // Only the score itself must exist; a null result dictionary inside it is accepted and
        // counts as zeros.
        ArgumentNullException.ThrowIfNull(score);
        var (home, visitor) = (score.homeHitResults, score.visitorHitResults);
        return
        [
            Whole("box_score_score", score.finalHomeTeamScore, score.finalVisitorTeamScore),
            Whole("game_stats_passing_yards", GetStatsValue(home, PassingYards), GetStatsValue(visitor, PassingYards)),
            Decimal("game_stats_avg_yards_passing_plays", GetAvgYardsPerPassingPlay(home), GetAvgYardsPerPassingPlay(visitor)),
            Whole("game_stats_rushing_yards", GetStatsValue(home, RushingYards), GetStatsValue(visitor, RushingYards)),
            Decimal("game_stats_avg_yards_rushing_plays", GetAvgYardsPerRushingPlay(home), GetAvgYardsPerRushingPlay(visitor)),
            Decimal("game_stats_avg_yards_plays", GetAvgYardsPerPlay(home), GetAvgYardsPerPlay(visitor)),
        ];
    }

    /// <summary>
    /// Both gaps read as 0: without a dictionary the conditional call gives null and the ??
    /// supplies 0, and for an absent key GetValueOrDefault gives 0.
    /// </summary>
    public static int GetStatsValue(Dictionary<int, int>? stats, int key) => stats?.GetValueOrDefault(key) ?? 0;

    public static double GetAvgYardsPerPassingPlay(Dictionary<int, int>? stats) => Ratio(GetStatsValue(stats, PassingYards), GetStatsValue(stats, PassingPlays));

    public static double GetAvgYardsPerRushingPlay(Dictionary<int, int>? stats) => Ratio(GetStatsValue(stats, RushingYards), GetStatsValue(stats, RushingPlays));

    /// <summary>
    /// Yards and plays are summed before dividing, so the busier kind of play weighs more. 200
    /// yards on 20 passes and 50 yards on 30 runs give 250 / 50 = 5.0, not the mean of the two
    /// averages.
    /// </summary>
    public static double GetAvgYardsPerPlay(Dictionary<int, int>? stats) =>
        Ratio(GetStatsValue(stats, PassingYards) + GetStatsValue(stats, RushingYards), GetStatsValue(stats, PassingPlays) + GetStatsValue(stats, RushingPlays));

    public void Show(FootballGameScore score, FootballTeam homeTeam, FootballTeam visitorTeam)
    {
        Rows.Clear();
        Rows.AddRange(RowsOf(score));
        // This check comes after Rows is filled, and the theme and team colours are only needed
        // past it.
        if (Content is null)
        {
            return;
        }

        var theme = Theme.Require();
        var (homeColour, visitorColour) = (Components.HomeAccent.Readable(Views.TeamColors.Of(Session.Data, homeTeam.Color)), Components.HomeAccent.Readable(Views.TeamColors.Of(Session.Data, visitorTeam.Color)));
        // Without clearing, a second Show would append another head and six more rows under the
        // first.
        Content.Widgets.Clear();
        Content.Widgets.Add(BuildHead(theme));
        foreach (var row in Rows)
        {
            Content.Widgets.Add(BuildRow(theme, row, homeColour, visitorColour));
        }
    }

    // The head sits on the rows' three columns, in the accent colour so it does not read as one more statistic.
    private Widget BuildHead(Theme theme)
    {
        // ToList creates the labels once; a lazy query would make fresh ones each time it is read,
        // and the colour set below would be lost.
        var heads = HeadKeys.Select(key => theme.Label(GetString(key), Theme.CaptionStyle)).ToList();
        foreach (var head in heads)
        {
            head.TextColor = theme.Accent;
        }

        return ThreeColumns(heads[0], SeasonWidgets.Centred(heads[1]), heads[2]);
    }

    private Widget BuildRow(Theme theme, SummaryRow row, Color homeColour, Color visitorColour)
    {
        var stack = new VerticalStackPanel { Spacing = 8 };
        var home = theme.Label(row.HomeText);
        var label = SeasonWidgets.Centred(theme.Label(GetString(row.LabelKey), Theme.CaptionStyle));
        label.TextColor = theme.TextSecondary;
        var visitor = theme.Label(row.VisitorText);
        // Each side follows its own flag, so on a tie both values are bold.
        home.Font = row.HomeIsBold ? theme.BodyBoldFont : theme.BodyFont;
        visitor.Font = row.VisitorIsBold ? theme.BodyBoldFont : theme.BodyFont;
        stack.Widgets.Add(ThreeColumns(home, label, visitor));

        // Two equal parts put the meeting point of the bars in the middle of the card, whatever
        // the widths of the texts above.
        var bars = new Grid { ColumnSpacing = 12 };
        bars.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        bars.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        var homeBar = Bar(theme, row.HomeShare, homeColour, HorizontalAlignment.Right);
        var visitorBar = Bar(theme, row.VisitorShare, visitorColour, HorizontalAlignment.Left);
        Grid.SetColumn(visitorBar, 1);
        bars.Widgets.Add(homeBar);
        bars.Widgets.Add(visitorBar);
        stack.Widgets.Add(bars);
        return stack;
    }

    private static Grid ThreeColumns(Widget home, Widget middle, Widget visitor)
    {
        // The outer columns are as wide as their text and the middle takes what is left, so the
        // statistic is centred between the two values.
        var grid = new Grid();
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        Grid.SetColumn(middle, 1);
        Grid.SetColumn(visitor, 2);
        grid.Widgets.Add(home);
        grid.Widgets.Add(middle);
        grid.Widgets.Add(visitor);
        return grid;
    }

    // A bar grows from the middle of the card towards its team's side: a track split in two parts by the share.
    private static Widget Bar(Theme theme, float share, Color colour, HorizontalAlignment from)
    {
        var track = new Grid { Height = 16, Background = new RoundedBrush(theme.Raised, 8) };
        // The floor keeps both parts above zero at the extremes: a share of 0.75 splits 0.75 to
        // 0.25, while a share of 1 splits 1 to 0.0001.
        var filled = new Proportion(ProportionType.Part, Math.Max(share, 0.0001f));
        var empty = new Proportion(ProportionType.Part, Math.Max(1f - share, 0.0001f));
        // Hidden at a share of 0 or below, where the floored column would otherwise still show a
        // sliver of colour.
        var fill = new Panel { Background = new RoundedBrush(colour, 8), Visible = share > 0 };
        // Right anchors the fill to the card's middle for the home bar: the empty part comes first
        // and the fill moves to column 1. In the other case it stays in the default column 0.
        if (from == HorizontalAlignment.Right)
        {
            track.ColumnsProportions.Add(empty);
            track.ColumnsProportions.Add(filled);
            Grid.SetColumn(fill, 1);
        }
        else
        {
            track.ColumnsProportions.Add(filled);
            track.ColumnsProportions.Add(empty);
        }

        track.Widgets.Add(fill);
        return track;
    }

    /// <summary>
    /// No plays gives 0 instead of a division by zero, and the cast keeps the fraction: 7 yards on
    /// 2 plays is 3.5, not 3.
    /// </summary>
    private static double Ratio(int yards, int plays) => plays == 0 ? 0 : (double)yards / plays;

    private static SummaryRow Whole(string key, int home, int visitor) =>
        new(key, home.ToString(CultureInfo.InvariantCulture), visitor.ToString(CultureInfo.InvariantCulture), home, visitor);

    /// <summary>
    /// Only the text is rounded; the record keeps the exact values. Averages of 5.04 and 4.96 both
    /// read 5.0, yet only the first is bold.
    /// </summary>
    private static SummaryRow Decimal(string key, double home, double visitor) =>
        new(key, home.ToString("0.0", CultureInfo.InvariantCulture), visitor.ToString("0.0", CultureInfo.InvariantCulture), home, visitor);
}

/// <summary>One statistic of both teams; the bars run from 0 to the larger of the two values.</summary>
public sealed record SummaryRow(string LabelKey, string HomeText, string VisitorText, double HomeValue, double VisitorValue)
{
    public double Maximum => Math.Max(HomeValue, VisitorValue);

    /// <summary>
    /// With 300 against 150 the shares are 1 and 0.5. A maximum of 0 or less gives 0 and avoids the
    /// division; -5 against 10 gives -0.5, which Bar shows as an empty track.
    /// </summary>
    public float HomeShare => Maximum <= 0 ? 0f : (float)(HomeValue / Maximum);

    public float VisitorShare => Maximum <= 0 ? 0f : (float)(VisitorValue / Maximum);

    public bool HomeIsBold => HomeValue >= VisitorValue;

    public bool VisitorIsBold => VisitorValue >= HomeValue;
}
