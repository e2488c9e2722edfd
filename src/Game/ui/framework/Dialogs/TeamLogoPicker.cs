using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The grid of built-in team logos to pick one from. Locked logos (shown only when the host asks for them) can be
/// unlocked once per save for their price in the coach team's training points; the unlock acts as a pick only when
/// the engine answers that it happened.
/// </summary>
public sealed class TeamLogoPicker : GamePopup
{
    public const string UnlockEvent = "EVENT_UNLOCK_LOGO";
    public const string UnlockSource = "Logos";
    public const string UnlockHintKey = "logos_unlock_hint";
    public const string UnlockRefusedKey = "logos_unlock_refused";

    private readonly List<TeamLogoPickerCell> listCells = [];
    private ITeamLogoPickerListener? listener;
    private int currentTrainingPoints;

    // A pick closes the picker; taps during its hide fade must not report a second pick.
    private bool isPicking;

    /// <summary>The grid container.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The template key of one cell; its root carries a <see cref="TeamLogoPickerCell"/>.</summary>
    public string CellTemplate { get; set; } = TeamLogoPickerTemplates.CellKey;

    /// <summary>Asks for the unlock.</summary>
    public ConfirmPopup? UnlockPopup { get; set; }

    public Label? UnlockHint { get; set; }

    public Button? UnlockButton { get; set; }

    public IReadOnlyList<TeamLogoPickerCell> Cells => listCells;

    /// <summary>Fills the grid from the save's profile and the league's team data, then shows the picker.</summary>
    public void Show(ITeamLogoPickerListener listener, bool shouldShowLocked, int currentTrainingPoints)
    {
        ArgumentNullException.ThrowIfNull(listener);
        this.listener = listener;
        this.currentTrainingPoints = currentTrainingPoints;
        var registry = Session.Data;
        UpdateUi(registry.GetPlayer(), registry.GetTeamData(), shouldShowLocked);
        isPicking = true;
        base.Show();
    }

    /// <summary>
    /// The logos of the team names (the unlocked-by-definition ones unless locked ones are shown), then those of the
    /// cities, in file order, each once; one cell per logo, made at the first filling and reused after.
    /// </summary>
    public void UpdateUi(PlayerProfile? profile, TeamData teamData, bool shouldShowLocked)
    {
        ArgumentNullException.ThrowIfNull(teamData);
        var logos = ListLogos(teamData, shouldShowLocked);
        var content = Content ?? throw new InvalidOperationException($"The picker '{SceneObject.Name}' has no grid container.");
        if (listCells.Count == 0)
        {
            foreach (var _ in logos)
            {
                listCells.Add(InstantiateSceneObject<TeamLogoPickerCell>(CellTemplate, content, true));
            }
        }

        for (var i = 0; i < listCells.Count; i++)
        {
            var cell = listCells[i];
            if (i >= logos.Count)
            {
                cell.SceneObject.SetActive(false);
                continue;
            }

            var logo = logos[i];
            var teamName = TeamNameOf(teamData, logo);
            cell.SetTeamLogo(teamName, logo, IsLocked(teamName, profile));
            cell.SceneObject.SetActive(true);
            cell.Bind(() => OnCellClick(teamName, logo));
        }
    }

    /// <summary>The logo keys the grid shows, in order.</summary>
    public static List<string> ListLogos(TeamData teamData, bool shouldShowLocked)
    {
        ArgumentNullException.ThrowIfNull(teamData);
        return teamData.listTeamNames
            .Where(teamName => shouldShowLocked || !teamName.isLocked)
            .Select(teamName => teamName.logo)
            .Concat(teamData.listCities.Select(city => city.logo))
            .Where(logo => !string.IsNullOrEmpty(logo))
            .Distinct(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>The first team name of the logo, locked ones included; none for a logo only a city has.</summary>
    public static TeamName? TeamNameOf(TeamData teamData, string logo) =>
        teamData.listTeamNames.FirstOrDefault(teamName => teamName.logo == logo);

    public static bool IsLocked(TeamName? teamName, PlayerProfile? profile) =>
        teamName is { isLocked: true } && profile?.HasUnlockedLogo(teamName) != true;

    /// <summary>Unlocks the team name's logo with the coach team's points; a pick of it when the engine did unlock it.</summary>
    public void OnUnlockClick(TeamName? teamName)
    {
        if (teamName is null)
        {
            return;
        }

        SendEvent(UnlockEvent);
        var season = Session.Football.GetSeason();
        var profile = Session.Data.GetPlayer();
        var coachTeam = profile?.TeamId is { } teamId ? season?.getTeamById(teamId) : null;
        if (season is null || profile is null || coachTeam is null || !ZorEngine20.ZorEngine.UnlockLogo(Session, season, profile, coachTeam, teamName))
        {
            // Nothing was paid, so nothing is reported and the locked logo is not handed over.
            ToastWithTranslation(UnlockRefusedKey);
            return;
        }

        Session.Data.AnalyticsSender?.OnTrainingPointsSpent(teamName.LogoPrice, UnlockSource);
        Pick(teamName.logo);
    }

    private void OnCellClick(TeamName? teamName, string logo)
    {
        if (!isPicking)
        {
            return;
        }

        // An unlock made since the grid was filled counts.
        if (!IsLocked(teamName, Session.Data.GetPlayer()))
        {
            Pick(logo);
            return;
        }

        _ = AskForUnlockAsync(teamName!);
    }

    private async Task AskForUnlockAsync(TeamName teamName)
    {
        if (UnlockPopup is null)
        {
            return;
        }

        if (UnlockHint is not null)
        {
            Theme.Require().SetText(UnlockHint, GetString(UnlockHintKey, teamName.LogoPrice));
        }

        if (UnlockButton is not null)
        {
            UnlockButton.Enabled = currentTrainingPoints >= teamName.LogoPrice;
        }

        if (await UnlockPopup.Show())
        {
            OnUnlockClick(teamName);
        }
    }

    private void Pick(string logo)
    {
        if (!isPicking)
        {
            return;
        }

        isPicking = false;
        listener?.onLogoClick(logo);
        Hide();
    }
}
