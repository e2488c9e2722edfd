using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The base of the screens bound to the user's franchise. On its first navigation it loads the profile, the
/// season, the coached team and the inbox engine, repairs a profile whose team the season no longer has, and
/// starts the tutorial overlay. Back steps keep what was loaded: the records are the process-wide cached
/// instances, so a change made by one screen is seen by every other.
/// </summary>
public abstract class AbstractPlayerScreen : AbstractScreen
{
    public const string DraftScreenKey = "Clubhouse/DraftScreen";
    public const string UniversitiesScreenKey = "Clubhouse/UniversitiesList";
    public const string FeatureLockedKey = "my_player_feature_locked";
    public const string DraftFinishedKey = "draft_finished_message";

    protected PlayerProfile? playerProfile;

    protected FootballSeason? season;

    protected IPostmanEngine? postmanEngine;

    // The arguments the screen last opened with, which say whether it takes part in the tutorial.
    private INavigationArgs? _tutorialArgs;

    protected FootballTeam? coachTeam { get; set; }

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (!fromBack)
        {
            _tutorialArgs = args;
        }

        if (fromBack)
        {
            FollowCoachTeam();

            // Back on a screen the tutorial may have moved on meanwhile: its card follows.
            if (coachTeam is not null)
            {
                StartTutorial(coachTeam);
            }

            return;
        }

        playerProfile = LoadPlayerProfile();
        season = LoadSeason();
        postmanEngine = LoadPostmanEngine();
        coachTeam = FindTeam(playerProfile?.TeamId);
        if (coachTeam is null)
        {
            RepairCoachTeam();
        }
        else
        {
            StartTutorial(coachTeam);
        }
    }

    /// <summary>
    /// A screen left open under another keeps its records, but the club the profile points at may have changed
    /// meanwhile (the career's first club drawn at creation, a trade, a move): the coached team follows it.
    /// </summary>
    protected void FollowCoachTeam()
    {
        if (playerProfile?.TeamId is { Length: > 0 } teamId && FindTeam(teamId) is { } current && !ReferenceEquals(current, coachTeam))
        {
            coachTeam = current;
        }
    }

    /// <summary>True while a match of the coached team is saved unfinished: roster, contract, stadium and trade changes wait.</summary>
    public virtual bool HasGameInProgress() => Session.Football.GetCurrentGame() != null;

    /// <summary>The profile's change the screen asked for as it opened (a repair, a collection), while it runs; completed otherwise.</summary>
    public Task ProfileSave { get; private set; } = Task.CompletedTask;

    public bool IsInMyPlayerMode() => season?.SeasonConfig?.IsMyFranchisePlayerMode == true;

    public bool IsCollegeMode() => season?.IsCollegeMode == true;

    public bool IsEpicMode() => season?.IsEpicMode == true;

    /// <summary>Nothing when the id is missing or the season does not know the player.</summary>
    public void SeePlayerDetails(string? playerId)
    {
        if (!string.IsNullOrEmpty(playerId) && FindPlayer(playerId) is { } player)
        {
            SeePlayerDetails(player);
        }
    }

    /// <summary>Nothing when the player is missing or the season finds no team for him.</summary>
    public void SeePlayerDetails(SportsPlayer? player)
    {
        if (player is { Id.Length: > 0 } && FindPlayerTeam(player.Id) is { } team)
        {
            SeePlayerDetails(team, player);
        }
    }

    /// <summary>The draft while its day has not passed and nobody was drafted; else the universities list, or a refusal in the franchise-player mode.</summary>
    public void OpenDraftScreen()
    {
        if (season is not null && IsDraftOpen(season.IsOffseason, season.IsPreseason, season.CurrentDay, season.DraftDay, season.HasDraftedPlayers))
        {
            NavigateToScreen(DraftScreenKey);
        }
        else if (IsInMyPlayerMode())
        {
            ToastWithTranslation(FeatureLockedKey);
        }
        else
        {
            ToastWithTranslation(DraftFinishedKey);
            NavigateToScreen(UniversitiesScreenKey);
        }
    }

    /// <summary>During the regular season, up to and including the draft day, before the user has drafted.</summary>
    public static bool IsDraftOpen(bool isOffseason, bool isPreseason, int currentDay, int draftDay, bool hasDraftedPlayers) =>
        !isOffseason && !isPreseason && currentDay <= draftDay && !hasDraftedPlayers;

    protected virtual PlayerProfile? LoadPlayerProfile() => Session.Data.GetPlayer();

    protected virtual FootballSeason? LoadSeason() => Session.Football.GetSeason();

    protected virtual IPostmanEngine? LoadPostmanEngine() => GetPostmanEngine();

    protected virtual FootballTeam? FindTeam(string? teamId) => string.IsNullOrEmpty(teamId) ? null : season?.getTeamById(teamId);

    protected virtual FootballTeam? FirstTeam() => season?.GetListTeams().FirstOrDefault();

    protected virtual SportsPlayer? FindPlayer(string playerId) => season?.GetPlayerById(playerId);

    protected virtual SportsTeam? FindPlayerTeam(string playerId) => season?.GetPlayerTeamById(playerId);

    /// <summary>A profile pointing at a team the season no longer has takes the season's first team, and is saved by a command.</summary>
    private void RepairCoachTeam()
    {
        if (playerProfile is null || FirstTeam() is not { Id.Length: > 0 } first)
        {
            return;
        }

        coachTeam = FindTeam(first.Id);
        UpdateProfile(Session.Commands.AssignCoachTeam(first.Id));
    }

    /// <summary>Keeps the profile's command as <see cref="ProfileSave"/>, its failure logged.</summary>
    protected void UpdateProfile(Task<CommandResult<bool>> command) => ProfileSave = AwaitProfileAsync(command);

    private static async Task AwaitProfileAsync(Task<CommandResult<bool>> command)
    {
        try
        {
            await command;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Whether the screen opened with these arguments takes part in the tutorial: a screen that also shows what is
    /// not the coach's (another club's roster, the free agents) keeps the coach's steps off those.
    /// </summary>
    protected virtual bool TakesTutorial(INavigationArgs? args) => true;

    private void StartTutorial(FootballTeam team)
    {
        var tutorial = SceneObject.GetComponentInChildren<ITutorialOverlay>(includeInactive: true);
        if (tutorial is not { CanAutoInit: true })
        {
            return;
        }

        if (TakesTutorial(_tutorialArgs))
        {
            tutorial.InitIfNeeded(team, SceneObject.Name);
        }
        else
        {
            tutorial.HideIfNeeded();
        }
    }
}
