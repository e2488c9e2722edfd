using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The farm team: its record and division rank, a word of advice, its players with the training progress of
/// its rookies, the club's training points, the farm coach, and the ways on to the standings, the farm
/// economy and the coach's screens.
/// </summary>
public sealed class MinorTeamScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/MinorTeamScreen";
    public const string AnalyticsName = "SCREEN_MINOR_TEAM";
    public const string TrainingScreenKey = TrainingScreen.ScreenKey;
    public const string StandingsScreenKey = MinorTeamStandingsScreen.ScreenKey;

    /// <summary>The farm coach's screens: the hired coach's card, the candidates for hire and the coach's skills.</summary>
    public const string CoachDetailsScreenKey = "Clubhouse/MinorTeamCoachDetailsScreen";
    public const string CoachesScreenKey = "Clubhouse/MinorTeamCoachesScreen";
    public const string CoachSkillsScreenKey = "Clubhouse/MinorTeamCoachSkillsScreen";
    public const string PlayerRowPrefix = "FarmPlayer";

    public FootballMinorTeam? minorTeam { get; private set; }

    public TeamHeaderVaved? TeamHeader { get; set; }

    public Label? RecordLabel { get; set; }

    public Label? RankLabel { get; set; }

    public Label? DescriptionLabel { get; set; }

    public Label? TrainingPointsLabel { get; set; }

    public Label? CoachTitleLabel { get; set; }

    public Label? EmptyLabel { get; set; }

    public SceneObject? PlayersHost { get; set; }

    /// <summary>The sheet that renames and restyles the farm team.</summary>
    public EditMinorTeamSheet? EditSheet { get; set; }

    /// <summary>The coach team's training points, which unlock logos in the edit sheet.</summary>
    public int CoachTrainingPoints => coachTeam?.TrainingPoints ?? 0;

    /// <summary>The entries to the coach's screens, drawn disabled while those screens are not in the game.</summary>
    public Button? CoachDetailsButton { get; set; }

    public Button? CoachesButton { get; set; }

    public Button? CoachSkillsButton { get; set; }

    /// <summary>Builds one player's row (and his training bar) under the host.</summary>
    public Action<SceneObject, MinorTeamScreen, FootballPlayer, int>? BuildPlayerRow { get; set; }

    /// <summary>The description's key as of the last refresh.</summary>
    public string DescriptionKey { get; private set; } = MinorTeamRules.HintKey;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            minorTeam = Session.Data.GetMinorTeam<FootballMinorTeam>();
            if (EditSheet is not null)
            {
                EditSheet.MinorTeam = minorTeam;
                EditSheet.ParentScreen = this;
            }

            _ = Session.Challenges.AccomplishStarterChallenge(ChallengesEngine.StarterMinorTeamOpened);
        }

        Refresh();
    }

    public void Refresh()
    {
        if (minorTeam is not { } team || coachTeam is null)
        {
            return;
        }

        var theme = Theme.Require();
        TeamHeader?.SetTeam(team, coachTeam);
        var players = team.GetListPlayers<FootballPlayer>();
        // A farm team with nobody on it has no season of its own to show yet: the advice says to send players down.
        Set(theme, RecordLabel, players.Count == 0 ? MinorTeamRules.NoRecord : MinorTeamRules.RecordLine(team.Wins, team.Losses));
        Set(theme, RankLabel, players.Count == 0 ? string.Empty : MinorTeamRules.RankLine(team));
        DescriptionKey = MinorTeamRules.AdviceKey(players.Count, team.Wins, team.Losses);
        // The advice brings its own article ("The {0} are winning"): a name typed with one is not given a second.
        Set(theme, DescriptionLabel, GetString(DescriptionKey, RichMarkup.Escape(TeamCompleteName.Bare(team.Name))));
        Set(theme, TrainingPointsLabel, GetString("minor_team_training_points_help", coachTeam.TrainingPoints));
        Set(theme, CoachTitleLabel, GetString("minor_team_coach_title", RichMarkup.Escape(team.GetCurrentCoach().Name ?? string.Empty)));
        ShowPlayers(players);
        ShowEntries();
    }

    public void SelectPlayer(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (coachTeam is not null)
        {
            NavigateToScreen(PlayerDetailsScreen.ScreenKey, new PlayerDetailsArgs(coachTeam.Id, player.Id, false, true, false));
        }
    }

    public void OnTrainingClick() => NavigateToScreen(TrainingScreenKey);

    public void OnStandingsClick() => NavigateToScreen(StandingsScreenKey);

    public void OnEditClick() => EditSheet?.Show();

    public void OnCoachDetailsClick() => OpenIfBuilt(CoachDetailsScreenKey);

    public void OnCoachesClick() => OpenIfBuilt(CoachesScreenKey);

    public void OnCoachSkillsClick() => OpenIfBuilt(CoachSkillsScreenKey);

    public void OnBackClick() => Finish(true);

    private void OpenIfBuilt(string key)
    {
        if (BuiltScreens.Exists(Loop, key))
        {
            NavigateToScreen(key);
        }
    }

    private void ShowEntries()
    {
        (Button? Entry, string Key)[] entries = [(CoachDetailsButton, CoachDetailsScreenKey), (CoachesButton, CoachesScreenKey), (CoachSkillsButton, CoachSkillsScreenKey)];
        foreach (var (entry, key) in entries)
        {
            if (entry is not null)
            {
                _ = ScreenEntries.Show(Loop, entry, key);
            }
        }
    }

    private void ShowPlayers(List<FootballPlayer> players)
    {
        if (PlayersHost is null || BuildPlayerRow is null)
        {
            return;
        }

        foreach (var child in PlayersHost.Children.ToList())
        {
            child.Destroy();
        }

        for (var i = 0; i < players.Count; i++)
        {
            BuildPlayerRow(PlayersHost, this, players[i], i);
        }

        if (EmptyLabel is not null)
        {
            EmptyLabel.Visible = players.Count == 0;
        }
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
