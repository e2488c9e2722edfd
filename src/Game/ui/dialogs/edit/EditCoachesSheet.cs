using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The staff names of the coach's club: the head coach, the farm team's coach (the one it has hired) and the
/// stadium director. Each needs two characters or more; a name that changed is stored as typed and its owner's
/// record saved.
/// </summary>
public sealed class EditCoachesSheet : GameBottomSheet
{
    private FootballTeam? _coachTeam;
    private MinorTeam? _minorTeam;
    private Stadium? _stadium;

    public TextBox? CoachNameInput { get; set; }

    public TextBox? MinorTeamCoachNameInput { get; set; }

    public TextBox? StadiumDirectorNameInput { get; set; }

    /// <summary>Called after a change is saved, so that the screen redraws.</summary>
    public Action? Edited { get; set; }

    public override void Show()
    {
        if (Session.Football.GetCurrentGame() is not null)
        {
            ToastWithTranslation(EditTeamSheet.GameInProgressKey);
            return;
        }

        var season = Session.Football.GetSeason();
        _coachTeam = Session.Data.getPlayerTeamId() is { } teamId ? season?.getTeamById(teamId) : null;
        _minorTeam = Session.Data.GetLoadedMinorTeam() ?? Session.Data.GetMinorTeam<FootballMinorTeam>();
        _stadium = Session.Stadiums.StadiumContainer.GetStadiumByTeamId(_coachTeam?.Id);
        if (_coachTeam is null)
        {
            return;
        }

        base.Show();
        TextBoxFill.Set(CoachNameInput, _coachTeam.CoachName, cursorAtEnd: true);
        TextBoxFill.Set(MinorTeamCoachNameInput, _minorTeam?.GetCurrentCoach().Name, cursorAtEnd: true);
        TextBoxFill.Set(StadiumDirectorNameInput, _stadium?.DirectorName, cursorAtEnd: true);
        if (StadiumDirectorNameInput is not null)
        {
            StadiumDirectorNameInput.HintText = GetString("coaching_ballpark_director", _stadium?.Name ?? string.Empty);
        }
    }

    public void OnValidateClick()
    {
        var coach = CoachNameInput?.Text ?? string.Empty;
        var farmCoach = MinorTeamCoachNameInput?.Text ?? string.Empty;
        var director = StadiumDirectorNameInput?.Text ?? string.Empty;
        // A name too short leaves the sheet as it is, without a word: the fields show what is missing.
        if (_coachTeam is null || !EditRules.IsValidStaffName(coach)
            || (_minorTeam is not null && !EditRules.IsValidStaffName(farmCoach))
            || (_stadium is not null && !EditRules.IsValidStaffName(director)))
        {
            return;
        }

        if (coach != _coachTeam.CoachName)
        {
            _coachTeam.CoachName = coach;
            Session.Football.SaveSeason(false);
        }

        // The farm team's coach is the one its screens show and its mails sign with; the team's own coach name
        // follows him, so that no second name for the same man is left behind.
        if (_minorTeam?.GetCurrentCoach() is { } farmTeamCoach && farmCoach != farmTeamCoach.Name)
        {
            farmTeamCoach.Name = farmCoach;
            _minorTeam.CoachName = farmCoach;
            Session.Data.SaveMinorTeam();
        }

        if (_stadium is not null && director != _stadium.DirectorName)
        {
            _stadium.DirectorName = director;
            Session.Stadiums.StadiumContainer.SaveListStadiums();
        }

        Edited?.Invoke();
        Hide(true);
    }
}
