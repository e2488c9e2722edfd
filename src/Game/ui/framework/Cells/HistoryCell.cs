/*
 * Shows one past season as a card: Build lays out the labels from top to bottom, and SetHistory
 * fills them from a FootballHistory, using the FootballSeason to turn stored team ids into teams.
 * Team does that lookup for the champion, the awards, the leaders and the best record, and gives
 * null for an empty id, so its callers handle a missing team. Names are escaped on their way into
 * the labels, because the label text is markup. BestTeamText is static and makes its text without
 * a cell.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>One past season of the league history: the champion, the coach's record, the best record, the award winners and the year's leaders.</summary>
public sealed class HistoryCell : QuorvelComponent
{
    public const string NoBestTeam = "-";

    private const int LogoSize = 150;

    /// <summary>The season leaders the cell shows: the record type, its label and the text it goes to.</summary>
    private static readonly (SportsSeasonHistory.HistoryType Type, string Key, Func<HistoryCell, Label?> Target)[] Leaders =
    [
        (SportsSeasonHistory.HistoryType.CareerHits, "history_stats_passing", cell => cell.BestPassingPlayer),
        (SportsSeasonHistory.HistoryType.BatterDoubles, "history_stats_receiving", cell => cell.BestReceivingPlayer),
        (SportsSeasonHistory.HistoryType.BatterTriples, "history_stats_rushing", cell => cell.BestRushingPlayer),
    ];

    public Label? YearTitle { get; set; }

    public Label? ChampionTeamName { get; set; }

    public Label? TeamRecord { get; set; }

    public Label? BestTeamRecord { get; set; }

    public Label? MvpPlayer { get; set; }

    public Label? CoachYear { get; set; }

    public Label? RookieYear { get; set; }

    public Label? CupMvpLabel { get; set; }

    public Label? BestPassingPlayer { get; set; }

    public Label? BestReceivingPlayer { get; set; }

    public Label? BestRushingPlayer { get; set; }

    public TeamLogoView? ChampionTeamLogo { get; set; }

    /// <summary>
    /// Captioned and Line both create a label and append it to the stack, so the order of the calls
    /// here is the order on the card.
    /// </summary>
    public static HistoryCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var panel = new Panel { Padding = new Thickness(36, 28), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        var stack = new VerticalStackPanel { Spacing = 10 };
        panel.Widgets.Add(stack);
        // The component is made before its labels because the captions come from its GetString.
        var cell = new SceneObject(parent.Loop, "HistoryCell", panel, parent).AddComponent<HistoryCell>();
        cell.YearTitle = theme.Label(null, Theme.TitleStyle);
        cell.YearTitle.TextColor = theme.Accent;
        stack.Widgets.Add(cell.YearTitle);
        cell.ChampionTeamLogo = new TeamLogoView(theme, LogoSize);
        cell.ChampionTeamName = theme.Label(null, wrap: true);
        cell.ChampionTeamName.Font = theme.BodyBoldFont;
        var champion = new VerticalStackPanel { Spacing = 6 };
        champion.Widgets.Add(Caption(theme, cell.GetString("history_champion")));
        champion.Widgets.Add(cell.ChampionTeamName);
        stack.Widgets.Add(CellWidgets.Row(new Thickness(0, 8), 28, (cell.ChampionTeamLogo.Widget, ProportionType.Auto), (champion, ProportionType.Fill)));
        cell.TeamRecord = Captioned(theme, stack, cell.GetString("history_coach_record"));
        cell.BestTeamRecord = Captioned(theme, stack, cell.GetString("history_best_record"));
        cell.MvpPlayer = Line(theme, stack, null);
        cell.CoachYear = Line(theme, stack, null);
        cell.RookieYear = Line(theme, stack, null);
        cell.CupMvpLabel = Line(theme, stack, null);
        cell.BestPassingPlayer = Line(theme, stack, null);
        cell.BestReceivingPlayer = Line(theme, stack, null);
        cell.BestRushingPlayer = Line(theme, stack, null);
        return cell;
    }

    public void SetHistory(FootballHistory history, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(history);
        ArgumentNullException.ThrowIfNull(season);
        var originYear = season.SeasonConfig?.OriginYear ?? 0;
        // The minus 1 puts Year 1 on the origin year itself: Year 3 with an origin of 2020 gives 3
        // + 2020 - 1 = 2022.
        CellWidgets.SetText(YearTitle, GetString("history_year_formatter", history.Year + originYear - 1));
        // When no champion is found, the logo and the name stay as they were.
        if (Team(season, history.ChampionId) is { } champion)
        {
            ChampionTeamLogo?.ShowPicture(ViewImages.TeamLogo(champion), champion.Name, TeamColors.Of(Session.Data, champion.Color));
            CellWidgets.SetText(ChampionTeamName, Name(champion));
        }

        var games = history.CoachWins + history.CoachLoses;
        // The zero test covers a coach without games, where 0.0 / 0 would be NaN, and the cast
        // keeps the fraction: 12 wins and 4 losses give 0.75.
        var ratio = games == 0 ? 0 : (double)history.CoachWins / games;
        CellWidgets.SetText(TeamRecord, string.Format(CultureInfo.CurrentCulture, "{0}-{1} ({2})", history.CoachWins, history.CoachLoses, ratio.ToPercentageString()));
        CellWidgets.SetText(BestTeamRecord, BestTeamText(history, season));
        // The ?. passes on a null team id when no pair is stored, and Award then prints the winner
        // without a team.
        Award(MvpPlayer, "history_stats_mvp", history.MvpName, history.MvpAndTeamId?.Item2, season);
        Award(CoachYear, "history_stats_coty", history.CoachYearTeamName, history.CoachYearTeamId, season);
        Award(RookieYear, "history_stats_roty", history.RookieYearName, history.RookieYearAndTeamId?.Item2, season);
        Award(CupMvpLabel, "history_stats_cup_mvp", history.CupMvpName, history.CupMvpAndTeamId?.Item2, season);
        // A table row ties a record type to its text key and, through a delegate, to a label. The
        // table is static while the labels belong to a cell, so the label is found by calling the
        // delegate with this cell.
        foreach (var (type, key, target) in Leaders)
        {
            // The pattern drops both a missing record and one whose value is 0; the label then
            // keeps the text it has.
            if (history.GetRecordByType(type) is { RecordValue: not 0 } record)
            {
                var city = Team(season, record.TeamId)?.City;
                CellWidgets.SetText(target(this), GetString(key, RichMarkup.Escape(record.PlayerName), RichMarkup.Escape(city), record.RecordValue.ToString(CultureInfo.CurrentCulture)));
            }
        }
    }

    /// <summary>The team with the most wins (the first of equals) with its record; "-" without standings or without a win.</summary>
    public static string BestTeamText(FootballHistory history, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(history);
        ArgumentNullException.ThrowIfNull(season);
        // Both tests lead to the same result: a null or empty list does not reach MaxByOrDefault,
        // and a null from it also gives "-".
        if (history.ListTeamStats is not { Count: > 0 } stats || stats.MaxByOrDefault(team => team.Wins) is not { } best)
        {
            return NoBestTeam;
        }

        // An id without a team leaves the name empty, but the record is still written.
        var name = Team(season, best.TeamId) is { } team ? Name(team) : string.Empty;
        return string.Format(CultureInfo.CurrentCulture, "{0} - {1}-{2} ({3})", name, best.Wins, best.Loses, best.Percentage.ToPercentageString());
    }

    /// <summary>
    /// Writes one award line, with the winner in bold and then the team. Without a winner the label
    /// is blanked, which also clears the text of an earlier season when the cell is filled again.
    /// </summary>
    private void Award(Label? label, string key, string? winner, string? teamId, FootballSeason season)
    {
        if (string.IsNullOrEmpty(winner))
        {
            CellWidgets.SetText(label, string.Empty);
            return;
        }

        var team = Team(season, teamId);
        // The bold tags are joined on after escaping, so they work as markup while any in the
        // winner's name show as plain text.
        CellWidgets.SetText(label, GetString(key, "<b>" + RichMarkup.Escape(winner) + "</b>", team is null ? string.Empty : Name(team)));
    }

    /// <summary>
    /// Testing the id first keeps null and empty ones away from getTeamById.
    /// </summary>
    private static SportsTeam? Team(FootballSeason season, string? teamId) => string.IsNullOrEmpty(teamId) ? null : season.getTeamById(teamId);

    private static string Name(SportsTeam team) => RichMarkup.Escape(team.teamCompleteName);

    private static Label Caption(Theme theme, string text)
    {
        var caption = theme.Label(text, Theme.CaptionStyle);
        caption.TextColor = theme.TextSecondary;
        return caption;
    }

    // A value under its caption, so that the records never read as the champion's.
    private static Label Captioned(Theme theme, VerticalStackPanel stack, string caption)
    {
        stack.Widgets.Add(Caption(theme, caption));
        return Line(theme, stack, null);
    }

    private static Label Line(Theme theme, VerticalStackPanel stack, string? text)
    {
        var label = theme.Label(text, wrap: true);
        stack.Widgets.Add(label);
        return label;
    }
}
