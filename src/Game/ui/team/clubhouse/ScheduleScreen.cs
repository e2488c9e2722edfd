/*
 * Shows one day of the season at a time and rebuilds the list of games whenever the day changes.
 * OnNavigateTo loads the season and picks the first day to show, the day buttons move currentDay
 * within the season, and each of them ends in UpdateUi. That method creates its rows through
 * CreateRow, which the template supplies together with DayLabel and ListContent, and a tap on a
 * played game leads to OnGameScoreClick.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The league's schedule day by day: the games of the day shown, the coached team's first, with the scores of the
/// days played; a played game opens its box score.
/// </summary>
public sealed class ScheduleScreen : AbstractScreen
{
    public const string ScreenKey = SeasonScreen.ScheduleScreenKey;
    public const string AnalyticsName = "SCREEN_SCHEDULE";
    public const string GameScoreScreenKey = SeasonScreen.GameScoreScreenKey;

    public FootballSeason? season { get; private set; }

    public FootballTeam? coachTeam { get; private set; }

    /// <summary>The day shown, from 0.</summary>
    public int currentDay { get; private set; }

    public Label? DayLabel { get; set; }

    public SceneObject? ListContent { get; set; }

    /// <summary>Builds row i under the list; with an action the row is a button that runs it.</summary>
    public Func<SceneObject, int, Action?, ScoreboardCell>? CreateRow { get; set; }

    /// <summary>The games of the day shown, in the order of their rows, with whether each can be opened.</summary>
    public List<(GameScore Game, bool IsPlayed)> Rows { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack)
        {
            // Coming back from a box score keeps the day and the rows as they were.
            return;
        }

        season = Session.Football.GetSeason();
        var teamId = Session.Data.GetPlayer()?.TeamId;
        coachTeam = string.IsNullOrEmpty(teamId) ? null : season?.getTeamById(teamId);
        // Opens on the last day played: CurrentDay 5 shows index 4. At 0 nothing has been played,
        // so the first day is shown instead of -1.
        currentDay = season is null || season.CurrentDay == 0 ? 0 : season.CurrentDay - 1;
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnPreviousDayClick()
    {
        currentDay = Math.Max(0, currentDay - 1);
        UpdateUi();
    }

    public void OnNextDayClick()
    {
        // Indexes run from 0, so the last day is DaysInSeason - 1; at that day, or without a
        // season, the click does nothing.
        if (season is not null && currentDay < season.DaysInSeason - 1)
        {
            currentDay++;
            UpdateUi();
        }
    }

    public void OnGameScoreClick(GameScore gameScore)
    {
        ArgumentNullException.ThrowIfNull(gameScore);
        // Opens the box score only if the day exists, the game has an id and the target screen is
        // built; otherwise the tap has no effect.
        if (season?.getGameDay(currentDay) is { } gameDay && gameScore.id is { } scoreId && BuiltScreens.Exists(Loop, GameScoreScreenKey))
        {
            NavigateToScreen(GameScoreScreenKey, new GameScoreArgs(gameDay.id, scoreId));
        }
    }

    public void UpdateUi()
    {
        if (DayLabel is not null)
        {
            Theme.Require().SetText(DayLabel, GetString("schedule_day", currentDay + 1));
        }

        // Cleared ahead of the check below, so an early return leaves no entries from the day
        // shown before.
        Rows.Clear();
        if (ListContent is null || season is null || coachTeam is null)
        {
            return;
        }

        // Loops over a copy, because destroying a child can change the collection being walked.
        foreach (var child in ListContent.Children.ToList())
        {
            child.Destroy();
        }

        // CurrentDay counts the days played: at 5, indexes 0 to 4 are played and 5 is still to
        // come.
        var isPlayed = currentDay < season.CurrentDay;
        var games = season.getGameDay(currentDay)?.GetListGameScores() ?? [];
        foreach (var game in SeasonScreen.CoachGameFirst(games, coachTeam.Id))
        {
            var home = season.getTeamById(game.homeTeamId ?? string.Empty);
            var visitor = season.getTeamById(game.visitorTeamId ?? string.Empty);
            // A game with an unknown team gets neither a row nor an entry, which keeps Rows.Count
            // equal to the index of the next row.
            if (home is null || visitor is null || CreateRow is null)
            {
                continue;
            }

            var score = game;
            var cell = CreateRow(ListContent, Rows.Count, isPlayed ? () => OnGameScoreClick(score) : null);
            if (isPlayed)
            {
                cell.SetGameScore(game, home, visitor);
            }
            else
            {
                // Without a score the cell draws only the teams; the versus text is written
                // afterwards so that it is what remains in the score label.
                cell.SetGameScore(null, home, visitor);
                CellWidgets.SetText(cell.ScoreLabel, GetString("schedule_versus"));
            }

            Rows.Add((game, isPlayed));
        }
    }
}
