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

    /// <summary>The edit being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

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
        if (_coachTeam is null || !Pending.IsCompleted)
        {
            return;
        }

        // A name too short leaves the sheet as it is, without a word: the fields show what is missing.
        Pending = Save(Commands.EditStaffNames(_coachTeam, _minorTeam, _stadium, coach, farmCoach, director, EditRules.IsValidStaffName));
    }

    // Each record whose name changed is saved by the command, all in one unit.
    private async Task Save(Task<CommandResult<StaffRecords>> edit)
    {
        try
        {
            if ((await edit).IsRefused)
            {
                return;
            }

            Edited?.Invoke();
            Hide(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
