/*
 * Lists a player's finished seasons and lets the user widen the list step by step. OnNavigateTo
 * finds the team and player, then UpdateUi reads the records on a background task, stores the
 * result in Shown and IsLoadMoreShown, and calls Redraw. Redraw builds the rows through BuildRow,
 * which the template must have set together with ListHost before anything can appear. The load
 * more button widens historyToDisplay and goes through the same path again, so the list is always
 * rebuilt from scratch.
 */
using System.Collections;
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A player's past seasons, newest first: the year, his club of that year and his season figures. The last
/// three seasons show first; the list grows to seven, then twenty, on request.
/// </summary>
public sealed class PlayerHistoryScreen : AbstractPlayerScreen
{
    public const string ScreenKey = PlayerDetailsScreen.HistoryScreenKey;
    public const string AnalyticsName = "SCREEN_PLAYER_HISTORY";
    public const string LoadMoreId = "HistoryLoadMoreButton";
    public const int FirstWindow = 3;
    public const int SecondWindow = 7;
    public const int LastWindow = 20;

    /// <summary>
    /// The latest redraw only; a new click or navigation replaces it without cancelling the one
    /// before.
    /// </summary>
    private Task? _drawing;

    public FootballTeam? selectedTeam { get; private set; }

    public FootballPlayer? selectedPlayer { get; private set; }

    /// <summary>
    /// Number of past seasons looked at, not of rows shown: a season without the player uses up a
    /// place but gives no row.
    /// </summary>
    public int historyToDisplay { get; private set; } = FirstWindow;

    /// <summary>
    /// Equals the window of the last load when an older season holds the player, and 0 when none
    /// was found.
    /// </summary>
    public int maxKnownHistory { get; private set; }

    /// <summary>The seasons on show, newest first, as of the last redraw.</summary>
    public IReadOnlyList<FootballSeasonStatsHistory> Shown { get; private set; } = [];

    public bool IsLoadMoreShown { get; private set; }

    public Label? TitleLabel { get; set; }

    public SceneObject? ListHost { get; set; }

    /// <summary>
    /// Builds one card under the given host; a null record asks for the card that says there is no
    /// history.
    /// </summary>
    public Func<SceneObject, PlayerHistoryScreen, FootballSeasonStatsHistory?, Widget>? BuildRow { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back keeps the chosen team, player and window, so the user finds the list as wide
        // as he left it; only the rows are read again.
        if (!fromBack)
        {
            if (args is not PlayerDetailsArgs details)
            {
                Finish(true);
                return;
            }

            // Free agents have no team id to search by, so their team comes from the season;
            // without a season the result is null.
            selectedTeam = details.IsFreeAgents ? season?.GetFreeAgentsTeam() : FindTeam(details.TeamId);
            selectedPlayer = FindHistoryPlayer(details);
            if (selectedPlayer is null)
            {
                // A player who can't be found closes the screen after a short delay, and no redraw
                // is started.
                StartRoutine(CloseSoon());
                return;
            }
        }

        if (TitleLabel is not null && selectedPlayer is not null)
        {
            Theme.Require().SetText(TitleLabel, RichMarkup.Escape(selectedPlayer.Name));
        }

        _drawing = UpdateUi();
    }

    /// <summary>The redraw under way, for whoever needs to wait for its records.</summary>
    public Task Drawing => _drawing ?? Task.CompletedTask;

    /// <summary>
    /// The player's lines among the last <paramref name="window"/> finished seasons, newest first, and whether an
    /// older season still holds one. Any older season counts, not only the one just beyond the window: a gap year
    /// there must not hide the seasons before it.
    /// </summary>
    public static (List<FootballSeasonStatsHistory> Seasons, int MaxKnown) LoadHistory(int seasonsCount, int window, string playerId, Func<int, FootballSeasonStatsHistory?> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        var seasons = new List<FootballSeasonStatsHistory>();
        var maxKnown = 0;
        // Runs one step past the widest window, so at most 21 seasons are tried. With 10 seasons
        // and a window of 3 it lists from 9, 8 and 7, then searches from 6 downwards for one older
        // line.
        for (var i = 0; i <= LastWindow; i++)
        {
            var number = seasonsCount - 1 - i;
            // Season numbers start at 1, and the running season, equal to seasonsCount, is left
            // out. A count of 1 gives number 0 at once and so an empty list.
            if (number < 1)
            {
                break;
            }

            if (read(number) is not { } record || !record.MapPlayerIdAndHistory.ContainsKey(playerId))
            {
                continue;
            }

            if (i < window)
            {
                seasons.Add(record);
            }
            else
            {
                // One older line is enough to know that more exists, so the remaining records are
                // not read.
                maxKnown = window;
                break;
            }
        }

        return (seasons, maxKnown);
    }

    /// <summary>
    /// Turns a season number into a calendar year: season 3 with origin year 2020 gives 3 + 2020 -
    /// 1 = 2022. Without an origin year the number itself is returned.
    /// </summary>
    public string CalendarYear(FootballSeasonStatsHistory record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var origin = season?.SeasonConfig?.OriginYear ?? 1;
        return (record.Year + origin - 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null when the line has no team id or no season is loaded; the season card then shows the
    /// free agents caption.
    /// </summary>
    public FootballTeam? ClubOf(FootballPlayerHistory line) => string.IsNullOrEmpty(line?.TeamId) ? null : season?.getTeamById(line.TeamId);

    public void OnLoadMoreClick()
    {
        // Steps from 3 to 7 and from 7 to 20; a further call stays at 20.
        historyToDisplay = historyToDisplay == FirstWindow ? SecondWindow : LastWindow;
        _drawing = UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    private async Task UpdateUi()
    {
        try
        {
            if (selectedPlayer is not { } player)
            {
                return;
            }

            var count = playerProfile?.SeasonsCount ?? 1;
            // Copied before the background read starts, so a click during the read can't change
            // the window this pass works with.
            var window = historyToDisplay;
            var football = Session.Football;
            var (seasons, maxKnown) = await Task.Run(() => LoadHistory(count, window, player.Id, football.GetSeasonStatsHistory));
            Shown = seasons;
            maxKnownHistory = maxKnown;
            // At window 3 with two rows and an older line, maxKnown is 3 and the button shows.
            // With no older line it is 0, below any row count, and at window 20 the last test
            // hides it.
            IsLoadMoreShown = seasons.Count > 0 && maxKnown >= seasons.Count && maxKnown < LastWindow;
            Redraw();
        }
        catch (Exception e)
        {
            // Nothing awaits this task in the class, so a failure is logged here; after a failed
            // read the earlier rows and flags stay.
            Logger.LogException(e);
        }
    }

    private void Redraw()
    {
        if (ListHost is null || BuildRow is null)
        {
            return;
        }

        foreach (var child in ListHost.Children.ToList())
        {
            child.Destroy();
        }

        if (Shown.Count == 0)
        {
            BuildRow(ListHost, this, null);
            return;
        }

        foreach (var record in Shown)
        {
            BuildRow(ListHost, this, record);
        }

        if (IsLoadMoreShown)
        {
            var theme = Theme.Require();
            var more = theme.Button(GetString("history_load_more"), onClick: OnLoadMoreClick);
            more.Id = LoadMoreId;
            more.HorizontalAlignment = HorizontalAlignment.Stretch;
            // Added after the rows so it stands last, with ListHost as its parent so the next
            // redraw clears it along with them.
            _ = new SceneObject(Loop, LoadMoreId, more, ListHost);
        }
    }

    private FootballPlayer? FindHistoryPlayer(PlayerDetailsArgs details)
    {
        // Checked first because a minor team player is looked up in the session's data and needs
        // no selectedTeam.
        if (details.IsMinorTeam)
        {
            return Session.Data.GetMinorTeam<FootballMinorTeam>().GetPlayerById<FootballPlayer>(details.PlayerId);
        }

        if (selectedTeam is null)
        {
            return null;
        }

        if (details.IsHof)
        {
            // Hall of fame players are kept by team id apart from the squad, so the team's own
            // lookup is not used for them.
            return season?.MapHallOfFame is { } map && map.TryGetValue(selectedTeam.Id, out var players)
                ? players.OfType<FootballPlayer>().FirstOrDefault(p => p.Id == details.PlayerId)
                : null;
        }

        return selectedTeam.getFootballPlayerById(details.PlayerId);
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(PlayerDetailsScreen.MissingCloseDelay);
        Finish(true);
    }
}
