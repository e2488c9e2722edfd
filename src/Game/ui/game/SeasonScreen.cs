using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The season of the coached team's league in four tabs: the bracket of the current playoff round, the
/// standings by conference, the scores of the last played day and the season's statistics. A team opens its
/// roster, a game its box score. During the playoffs every entry lands on the bracket.
/// </summary>
public sealed class SeasonScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "SeasonScreen";
    public const string AnalyticsName = "SCREEN_SEASON";
    public const string LineupScreenKey = "LineupScreen";
    public const string ScheduleScreenKey = "Clubhouse/Schedule";
    public const string GameScoreScreenKey = "GameScoreScreen";
    public const string ConferencesKey = "conferences";

    public const int PlayoffsTab = 0;
    public const int StandingsTab = 1;
    public const int ScoreboardTab = 2;
    public const int SeasonStatsTabIndex = 3;

    public BottomView? BottomView { get; set; }

    /// <summary>The toolbar's band: painted from <see cref="ToolbarColor"/>.</summary>
    public Panel? ToolbarBackground { get; set; }

    public Label? ToolbarTitle { get; set; }

    public TeamLogoView? ToolbarLogo { get; set; }

    public Label? ToolbarTeamName { get; set; }

    private LineFit? _toolbarTeamNameFit;

    /// <summary>The playoffs tab's button, shown only during the playoffs.</summary>
    public SceneObject? PlayoffsButton { get; set; }

    /// <summary>One selection marker per tab, in the tabs' order.</summary>
    public List<SceneObject> ToolbarItemSelectors { get; } = [];

    /// <summary>One label per tab, in the tabs' order.</summary>
    public List<Label> ToolbarItemLabels { get; } = [];

    public SceneObject? ScheduleButton { get; set; }

    public SceneObject? PlayoffsView { get; set; }

    public SceneObject? PlayoffsContent { get; set; }

    /// <summary>The champion over a finished bracket: the bracket's rows do not mark him themselves.</summary>
    public SceneObject? ChampionBanner { get; set; }

    public Label? ChampionLabel { get; set; }

    public SceneObject? Standings { get; set; }

    public SceneObject? StandingsContent { get; set; }

    public SceneObject? Scoreboard { get; set; }

    public SceneObject? EmptyScoreboard { get; set; }

    public SceneObject? ScoreboardContent { get; set; }

    public SeasonStatsTab? SeasonStats { get; set; }

    /// <summary>The developer menu, built only in a debug build or when the settings allow it.</summary>
    public DevMenu? DevMenu { get; set; }

    /// <summary>Builds one bracket row under the content; set by the template.</summary>
    public Func<SceneObject, PlayoffsCell>? PlayoffsCellTemplate { get; set; }

    /// <summary>Adds a round's heading to the bracket's list.</summary>
    public Action<SceneObject, string>? PlayoffsRoundHeader { get; set; }

    /// <summary>Builds one conference header under the content; set by the template.</summary>
    public Func<SceneObject, StandingsSectionCell>? StandingsSectionCellTemplate { get; set; }

    /// <summary>Builds one standings row under the content, calling the action on a tap; set by the template.</summary>
    public Func<SceneObject, Action, StandingsTeamCell>? StandingsTeamCellTemplate { get; set; }

    /// <summary>Builds one scoreboard row under the content, calling the action on a tap; set by the template.</summary>
    public Func<SceneObject, Action, ScoreboardCell>? ScoreboardCellTemplate { get; set; }

    public int SelectedTabIndex { get; private set; } = StandingsTab;

    /// <summary>The toolbar band's colour: the coached team's.</summary>
    public Color ToolbarColor { get; private set; } = Theme.DefaultAccent;

    public FootballSeason? Season => season;

    public FootballTeam? CoachTeam => coachTeam;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        try
        {
            if (!fromBack)
            {
                BottomView?.InitScreenManager(RequireManager());
                UpdateSelectorsUi();
                SetStatsSeason();
            }

            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void UpdateUi()
    {
        if (season is null || coachTeam is null)
        {
            return;
        }

        UpdateToolbarUI();
        UpdateStandingsUi();
        var inPlayoffs = season.IsInPlayoffs && !season.IsOffseason;
        PlayoffsButton?.SetActive(inPlayoffs);
        if (inPlayoffs)
        {
            OnPlayoffsClick();
        }
        else if (SelectedTabIndex == PlayoffsTab)
        {
            // A developer command can end the playoffs under an open bracket; its tab is gone with them.
            OnStandingsClick();
        }
    }

    public void UpdateToolbarUI()
    {
        if (season is null || coachTeam is null)
        {
            return;
        }

        ToolbarColor = TeamColors.Of(Session.Data, coachTeam.Color);
        ToolbarLogo?.ShowPicture(ViewImages.TeamLogo(coachTeam), coachTeam.Name, ToolbarColor);
        var theme = Theme.Require();

        // Light text on a dark team's band, dark text on a white team's.
        var onBand = theme.TextOn(ColorUtils.Darker(ToolbarColor, SeasonScreenTemplate.ToolbarDarkFactor));
        if (ToolbarTeamName is not null)
        {
            // One line, cut with an ellipsis: a wrapped long name would run over the title under it.
            (_toolbarTeamNameFit ??= LineFit.Attach(ToolbarTeamName)).Set(coachTeam.teamCompleteName);
            ToolbarTeamName.TextColor = onBand;
        }

        if (ToolbarTitle is not null)
        {
            theme.SetText(ToolbarTitle, ToolbarTitleText(season));
            ToolbarTitle.TextColor = onBand;
        }

        ScheduleButton?.SetActive(!season.IsPreseason && !season.IsOffseason);
        if (ScheduleButton?.Widget is { } schedule)
        {
            ScreenEntries.Show(Loop, schedule, ScheduleScreenKey);
        }
    }

    public void UpdateSelectorsUi()
    {
        var selected = ColorUtils.Find(Loop)?.PrimaryColor ?? Theme.Require().Accent;
        for (var i = 0; i < ToolbarItemSelectors.Count; i++)
        {
            ToolbarItemSelectors[i].SetActive(i == SelectedTabIndex);
        }

        for (var i = 0; i < ToolbarItemLabels.Count; i++)
        {
            ToolbarItemLabels[i].TextColor = i == SelectedTabIndex ? selected : Color.White;
        }
    }

    public void OnPlayoffsClick()
    {
        ShowTab(PlayoffsTab);
        UpdatePlayoffsUi();
        UpdateSelectorsUi();
    }

    public void OnStandingsClick()
    {
        ShowTab(StandingsTab);
        UpdateSelectorsUi();
    }

    public void OnScoreboardClick()
    {
        ShowTab(ScoreboardTab);
        UpdateScoreboardUi();
        UpdateSelectorsUi();
    }

    public void OnSeasonStatsClick()
    {
        ShowTab(SeasonStatsTabIndex);
        UpdateSelectorsUi();
    }

    /// <summary>The tab's handler by its position.</summary>
    public void OnTabClick(int index)
    {
        Action[] handlers = [OnPlayoffsClick, OnStandingsClick, OnScoreboardClick, OnSeasonStatsClick];
        handlers[index]();
    }

    /// <summary>The league's schedule, once its screen is part of the game.</summary>
    public void OnScheduleClick()
    {
        if (BuiltScreens.Exists(Loop, ScheduleScreenKey))
        {
            NavigateToScreen(ScheduleScreenKey);
        }
    }

    /// <summary>The team's roster; nothing while the lineup screen is not part of the game.</summary>
    public void OnTeamClick(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        if (BuiltScreens.Exists(Loop, LineupScreenKey))
        {
            NavigateToScreen(LineupScreenKey, new LineupArgs { TeamId = team.Id });
        }
    }

    /// <summary>The box score of a game of the last played day.</summary>
    public void OnGameScoreClick(GameScore gameScore)
    {
        ArgumentNullException.ThrowIfNull(gameScore);
        if (gameScore.id is { } scoreId && season?.getGameDay(season.CurrentDay - 1) is { } gameDay && BuiltScreens.Exists(Loop, GameScoreScreenKey))
        {
            NavigateToScreen(GameScoreScreenKey, new GameScoreArgs(gameDay.id, scoreId));
        }
    }

    public void OpenDevMenu() => DevMenu?.Show();

    /// <summary>After a developer command: the season and the coached team are read again and every tab redrawn.</summary>
    public Task RefreshAfterCommand()
    {
        try
        {
            season = LoadSeason();
            coachTeam = FindTeam(playerProfile?.TeamId) ?? coachTeam;
            SetStatsSeason();
            UpdateUi();
            if (SelectedTabIndex == ScoreboardTab)
            {
                UpdateScoreboardUi();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }

        return Task.CompletedTask;
    }

    /// <summary>The conference headers and team rows, conference by conference, each ranked from 1.</summary>
    public void UpdateStandingsUi()
    {
        if (season is null || coachTeam is null || StandingsContent is null)
        {
            return;
        }

        Clear(StandingsContent);
        var conferences = GetStringArray(ConferencesKey);
        var calculator = new StandingsCalculator<FootballTeam>(season.ListTeams, season.ListTeamsStats);
        var previousConference = -1;
        var rank = 1;
        foreach (var team in calculator.listTeams)
        {
            if (team.Conference != previousConference)
            {
                previousConference = team.Conference;
                var label = team.Conference >= 0 && team.Conference < conferences.Length ? conferences[team.Conference] : string.Empty;
                StandingsSectionCellTemplate?.Invoke(StandingsContent).SetConference(label);
                rank = 1;
            }

            if (season.getTeamStatsById(team.Id) is { } stats && StandingsTeamCellTemplate is not null)
            {
                var club = team;
                StandingsTeamCellTemplate(StandingsContent, () => OnTeamClick(club)).Init(team, stats, team.Id == coachTeam.Id, rank);
            }

            rank++;
        }
    }

    /// <summary>The games of the last played day, the coached team's first; the empty view on day 0 only.</summary>
    public void UpdateScoreboardUi()
    {
        if (season is null || coachTeam is null || ScoreboardContent is null)
        {
            return;
        }

        Clear(ScoreboardContent);
        if (season.CurrentDay > 0 && !season.IsOffseason && season.getGameDay(season.CurrentDay - 1) is { } gameDay && ScoreboardCellTemplate is not null)
        {
            foreach (var game in CoachGameFirst(gameDay.GetListGameScores(), coachTeam.Id))
            {
                var home = season.getTeamById(game.homeTeamId ?? string.Empty);
                var visitor = season.getTeamById(game.visitorTeamId ?? string.Empty);
                if (home is not null && visitor is not null)
                {
                    var score = game;
                    ScoreboardCellTemplate(ScoreboardContent, () => OnGameScoreClick(score)).SetGameScore(game, home, visitor);
                }
            }
        }

        EmptyScoreboard?.SetActive(season.CurrentDay == 0);
    }

    /// <summary>The series of the current round, the coached team's first; the champion over a finished bracket.</summary>
    public void UpdatePlayoffsUi()
    {
        if (season is null || coachTeam is null || PlayoffsContent is null)
        {
            return;
        }

        Clear(PlayoffsContent);
        var champion = season.CurrentPlayoffsStep == PlayoffsStep.Finished ? season.getTeamById(season.PlayoffsChampionTeamId ?? string.Empty) : null;
        ChampionBanner?.SetActive(champion is not null);
        if (champion is not null && ChampionLabel is not null)
        {
            Theme.Require().SetText(ChampionLabel, GetString("season_over_champion", RichMarkup.Escape(champion.teamCompleteName)));
        }

        if (PlayoffsCellTemplate is null)
        {
            return;
        }

        // Every round reached, the latest first, each under its own heading, each game with its score once played.
        foreach (var (teams, titleKey) in RoundsReached(season).Reverse())
        {
            PlayoffsRoundHeader?.Invoke(PlayoffsContent, GetString(titleKey));
            foreach (var (firstId, secondId) in CoachSeriesFirst(teams, coachTeam.Id))
            {
                var first = season.getTeamById(firstId);
                var second = season.getTeamById(secondId);
                if (first is null || second is null)
                {
                    continue;
                }

                var cell = PlayoffsCellTemplate(PlayoffsContent);
                if (PlayoffGameOf(season, firstId, secondId) is { } game && season.getTeamById(game.homeTeamId ?? string.Empty) is { } home && season.getTeamById(game.visitorTeamId ?? string.Empty) is { } visitor)
                {
                    cell.SetGameScore(game, home, visitor);
                }
                else
                {
                    cell.SetGameScore(string.Empty, string.Empty, first, second, 0, 0, season.PlayoffsChampionTeamId);
                }
            }
        }
    }

    /// <summary>The rounds the playoffs have reached, in order, each with its teams (read two by two) and its title key.</summary>
    public static IReadOnlyList<(List<string> Teams, string TitleKey)> RoundsReached(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var step = season.CurrentPlayoffsStep;
        var rounds = new List<(List<string> Teams, string TitleKey)>();
        if (step >= PlayoffsStep.FirstRound)
        {
            rounds.Add((season.ListPlayoffsTeamIds, "playoffs_first_round"));
        }

        if (step >= PlayoffsStep.SecondRound)
        {
            rounds.Add((season.ListPlayoffsSecondRoundTeamIds, "playoffs_second_round"));
        }

        if (step >= PlayoffsStep.Finale)
        {
            rounds.Add((season.ListPlayoffsFinaleTeamIds, "playoffs_finale_series"));
        }

        return rounds;
    }

    /// <summary>The played playoff game between the two teams, the latest first; none before it is played.</summary>
    public static FootballGameScore? PlayoffGameOf(FootballSeason season, string firstId, string secondId)
    {
        ArgumentNullException.ThrowIfNull(season);
        for (var day = season.CurrentDay; day >= season.DaysInSeason; day--)
        {
            var game = season.getGameDay(day)?.listGameScores.FirstOrDefault(score =>
                (score.homeTeamId == firstId && score.visitorTeamId == secondId) || (score.homeTeamId == secondId && score.visitorTeamId == firstId));
            // A game day's games are there from the draw, at 0-0: a playoff game has a winner, so it is played once it has points.
            if (game is not null && game.hasBeenPlayed())
            {
                return game;
            }
        }

        return null;
    }

    /// <summary>The toolbar's title in this phase of the season.</summary>
    public string ToolbarTitleText(FootballSeason current)
    {
        ArgumentNullException.ThrowIfNull(current);
        return current.IsInPlayoffs ? GetString("playoffs_title")
            : current.IsOffseason ? GetString("offseason")
            : current.IsPreseason ? GetString("preseason_title")
            : GetString("season_standings_gameday_label", current.CurrentDay + 1);
    }

    /// <summary>The list read two by two as series, the one holding the team first, the others in their order; a last odd id is dropped.</summary>
    public static List<(string First, string Second)> CoachSeriesFirst(IReadOnlyList<string> teamIds, string teamId)
    {
        ArgumentNullException.ThrowIfNull(teamIds);
        var series = new List<(string First, string Second)>();
        for (var i = 0; i + 1 < teamIds.Count; i += 2)
        {
            series.Add((teamIds[i], teamIds[i + 1]));
        }

        return [.. series.Where(pair => Holds(pair, teamId)), .. series.Where(pair => !Holds(pair, teamId))];
    }

    /// <summary>The games of the team first, the rest in their stored order.</summary>
    public static List<T> CoachGameFirst<T>(IReadOnlyList<T> games, string teamId)
        where T : GameScore
    {
        ArgumentNullException.ThrowIfNull(games);
        return [.. games.Where(game => Plays(game, teamId)), .. games.Where(game => !Plays(game, teamId))];
    }

    private static bool Holds((string First, string Second) pair, string teamId) => pair.First == teamId || pair.Second == teamId;

    private static bool Plays(GameScore game, string teamId) => game.homeTeamId == teamId || game.visitorTeamId == teamId;

    // Old rows go at the end of the frame; they are hidden at once so that the new ones never sit under them.
    private static void Clear(SceneObject content)
    {
        foreach (var child in content.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    private void SetStatsSeason()
    {
        if (season is not null && coachTeam is not null)
        {
            SeasonStats?.SetSeason(season, coachTeam);
        }
    }

    private void ShowTab(int index)
    {
        SelectedTabIndex = index;
        PlayoffsView?.SetActive(index == PlayoffsTab);
        Standings?.SetActive(index == StandingsTab);
        Scoreboard?.SetActive(index == ScoreboardTab);
        SeasonStats?.SceneObject.SetActive(index == SeasonStatsTabIndex);
    }
}
