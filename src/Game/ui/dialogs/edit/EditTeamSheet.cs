using Assets.Scripts.Platform;
using Assets.Scripts.UI.Images;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The sheet that restyles a team: its name, city and coach, a built-in logo, a colour of the team data, and a
/// custom logo picked on the user's disk (or removed). It refuses to open while a game of the coach's team is saved.
/// </summary>
public sealed class EditTeamSheet : GameBottomSheet, ITeamLogoPickerListener
{
    public const string GameInProgressKey = "coaching_team_name_edit_error";
    public const string NameErrorKey = "create_team_error_name";
    public const string CoachErrorKey = "create_team_error_coach";
    public const string CustomLogoEvent = "EVENT_CUSTOM_LOGO";

    private FootballTeam? _coachTeam;
    private FootballTeam? _editedTeam;
    private List<TeamColor> _colors = [];

    public TeamLogoView? TeamLogo { get; set; }

    public TextBox? TeamNameInput { get; set; }

    public TextBox? CityNameInput { get; set; }

    public TextBox? CoachNameField { get; set; }

    public SceneObject? CoachNameRow { get; set; }

    public Button? DeleteCustomLogoButton { get; set; }

    public OptionSpinner? CustomColorSpinner { get; set; }

    public TeamLogoPicker? TeamLogoPicker { get; set; }

    /// <summary>The colour of the swatch beside the colour's name: the pick, or the team's own.</summary>
    public Color SwatchColor { get; private set; }

    /// <summary>Picks a picture and answers its path or nothing; the desktop's file dialog unless a test sets one.</summary>
    public Func<Task<string?>>? PickFile { get; set; }

    /// <summary>Called after a change is saved, so that the screen redraws.</summary>
    public Action? Edited { get; set; }

    public string? SelectedLogo { get; private set; }

    public TeamColor? SelectedCustomColor { get; private set; }

    /// <summary>The edit being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public void SetTeams(FootballTeam editedTeam, FootballTeam coachTeam)
    {
        _editedTeam = editedTeam ?? throw new ArgumentNullException(nameof(editedTeam));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
    }

    public override void Show()
    {
        if (Session.Football.GetCurrentGame() is not null)
        {
            ToastWithTranslation(GameInProgressKey);
            return;
        }

        if (_editedTeam is not { } team)
        {
            return;
        }

        base.Show();
        TextBoxFill.Set(TeamNameInput, team.Name, cursorAtEnd: true);
        TextBoxFill.Set(CityNameInput, team.City, cursorAtEnd: true);
        TextBoxFill.Set(CoachNameField, team.CoachName, cursorAtEnd: true);
        ShowLogo(team);
        InitColorsSpinner(team);
        CoachNameRow?.SetActive(!IsRival(team));
        SendEvent("EVENT_TEAM_DETAILS_EDIT");
    }

    /// <summary>The colours of the team data in file order, the team's own selected.</summary>
    public void InitColorsSpinner(FootballTeam team)
    {
        _colors = Session.Data.GetTeamData().listColors.ToList();
        SwatchColor = TeamColors.Of(Session.Data, team.Color);
        if (CustomColorSpinner is null)
        {
            return;
        }

        CustomColorSpinner.ClearOptions();
        CustomColorSpinner.AddOptions(_colors.Select(color => color.name));
        var own = _colors.FindIndex(color => TeamColors.CodeOf(Session.Data, color.code) == TeamColors.CodeOf(Session.Data, team.Color));
        if (own >= 0)
        {
            CustomColorSpinner.Value = own;
        }
    }

    public void OnColorSelected(int index)
    {
        if (index >= 0 && index < _colors.Count)
        {
            SelectedCustomColor = _colors[index];
            SwatchColor = TeamColors.Of(Session.Data, SelectedCustomColor.code);
        }
    }

    public void OnSelectLogoClick()
    {
        if (_editedTeam is not null)
        {
            TeamLogoPicker?.Show(this, true, _editedTeam.TrainingPoints);
        }
    }

    public void onLogoClick(string logo)
    {
        SelectedLogo = logo;
        TeamLogo?.ShowPicture(ViewImages.LogoOfKey(logo), _editedTeam?.Name, SwatchColor);
    }

    public void OnDeleteCustomLogoClick()
    {
        if (_editedTeam is not { } team || !Pending.IsCompleted)
        {
            return;
        }

        Pending = DeleteCustomLogo(team);
    }

    // The removal is saved with the season at once, as an imported logo is.
    private async Task DeleteCustomLogo(FootballTeam team)
    {
        try
        {
            if ((await Commands.SetCustomLogo(team, string.Empty)).IsRefused)
            {
                return;
            }

            if (DeleteCustomLogoButton is not null)
            {
                DeleteCustomLogoButton.Visible = false;
            }

            TeamLogo?.ShowPicture(ViewImages.LogoOfKey(team.Logo), team.Name, TeamColors.Of(Session.Data, team.Color));
            ToastWithTranslation("team_custom_logo_delete_success");
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>A picture of the user's disk becomes the team's custom logo, stored under a new id, and the season is saved.</summary>
    public async void OnPickLocalFileClick()
    {
        try
        {
            var pick = PickFile ?? (() => LocalFilePicker.PickAsync(Loop, GetString("team_edit_pick_file_title"), CustomLogoImport.Extensions));
            if (_editedTeam is not { } team || await pick() is not { } path || !Pending.IsCompleted)
            {
                return;
            }

            if (CustomLogoImport.FromFile(path) is not { } id)
            {
                ToastWithTranslation("team_custom_logo_import_error");
                return;
            }

            Pending = ImportCustomLogo(team, id);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private async Task ImportCustomLogo(FootballTeam team, string id)
    {
        try
        {
            if ((await Commands.SetCustomLogo(team, id)).IsRefused)
            {
                return;
            }

            ToastWithTranslation("team_custom_logo_import_success");
            ShowLogo(team);
            SendEvent(CustomLogoEvent);
            Edited?.Invoke();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnValidateClick()
    {
        if (_editedTeam is not { } team || !Pending.IsCompleted)
        {
            return;
        }

        var name = Strings.CleanInput(TeamNameInput?.Text);
        var city = Strings.CleanInput(CityNameInput?.Text);
        var coach = Strings.CleanInput(CoachNameField?.Text);

        // The rival's coach is not the user's to rename.
        var isRival = IsRival(team);
        Pending = Save(Commands.EditTeam(team, name, city, isRival ? null : coach, SelectedLogo, SelectedCustomColor?.code, () =>
            EditRules.NameRefusalKey(name, city, isRival ? null : coach) is { } refused ? refused
            : !EditRules.IsValidTeamName(name, city) ? NameErrorKey
            : !isRival && !EditRules.IsValidStaffName(coach) ? CoachErrorKey
            : null));
    }

    private async Task Save(Task<CommandResult<FootballTeam>> edit)
    {
        try
        {
            if ((await edit).Refusal is { } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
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

    private bool IsRival(FootballTeam team) => _coachTeam?.RivalTeamId == team.Id;

    private void ShowLogo(FootballTeam team)
    {
        TeamLogo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
        if (DeleteCustomLogoButton is not null)
        {
            DeleteCustomLogoButton.Visible = !string.IsNullOrEmpty(team.CustomLogoUrl);
        }
    }
}
