using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The farm coach candidates, one card each, and the hire of one of them for the club's training points after a confirmation.</summary>
public sealed class MinorTeamCoachesScreen : AbstractPlayerScreen
{
    public const string ScreenKey = MinorTeamScreen.CoachesScreenKey;
    public const string AnalyticsName = "SCREEN_MINOR_TEAM_COACHES";
    public const string SpendingSource = "minor_coach";
    public const string CardPrefix = "CoachCandidate";

    public FootballMinorTeam? minorTeam { get; private set; }

    public MinorCoach? selectedCoach { get; private set; }

    public Label? PointsLabel { get; set; }

    public SceneObject? Content { get; set; }

    /// <summary>Builds the card of the candidate at the index under the host.</summary>
    public Func<SceneObject, int, MinorTeamCoachCell>? BuildCard { get; set; }

    public List<MinorTeamCoachCell> Cards { get; } = [];

    public ConfirmPopup? Confirmation { get; private set; }

    /// <summary>The purchase being made: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            minorTeam = Session.Data.GetMinorTeam<FootballMinorTeam>();
        }

        Refresh();
    }

    public void OnBackClick() => Finish(true);

    public void Refresh()
    {
        if (minorTeam is not { } team || coachTeam is null || Content is null || BuildCard is null)
        {
            return;
        }

        if (PointsLabel is not null)
        {
            Theme.Require().SetText(PointsLabel, GetString("training_available_points", coachTeam.TrainingPoints));
        }

        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        Cards.Clear();
        var candidates = team.GetListAvailableCoaches(false, Session);
        for (var i = 0; i < candidates.Count; i++)
        {
            var cell = BuildCard(Content, i);
            cell.SetCoach(candidates[i]);
            cell.OnTap = OnCoachClick;
            Cards.Add(cell);
        }
    }

    /// <summary>A coach the club cannot pay is refused with a toast; any other is offered for hire after a confirmation.</summary>
    public async void OnCoachClick(MinorCoach coach)
    {
        try
        {
            if (minorTeam is not { } team || coachTeam is null)
            {
                return;
            }

            var name = RichMarkup.Escape(coach.Name ?? string.Empty);
            if (coachTeam.TrainingPoints < coach.GetPrice())
            {
                Toast(GetString("draft_scouts_confirm_error", name));
                return;
            }

            selectedCoach = coach;
            var hint = GetString("minor_team_recruit_confirm", name, coach.GetPrice(), RichMarkup.Escape(team.GetCurrentCoach().Name ?? string.Empty));
            Confirmation = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, name, hint);
            if (await Confirmation.Show())
            {
                OnValidateRecruitmentClick();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Hires the selected coach: he leaves the candidates, the price is spent, the season, the farm team and the feed's post about him are saved together, and the screen closes.</summary>
    public void OnValidateRecruitmentClick()
    {
        if (selectedCoach is not { } coach || minorTeam is not { } team || coachTeam is not { } club || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Hire(team, club, coach);
    }

    private async Task Hire(FootballMinorTeam team, FootballTeam club, MinorCoach coach)
    {
        try
        {
            var hired = await Commands.HireFarmCoach(team, club, coach);
            if (hired.IsRefused)
            {
                return;
            }

            Session.Data.AnalyticsSender?.OnTrainingPointsSpent(hired.Value, SpendingSource);
            Toast(GetString("minor_team_recruit_success", RichMarkup.Escape(coach.Name ?? string.Empty), RichMarkup.Escape(team.GetLowerTeamCompleteName(club))));
            selectedCoach = null;
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
