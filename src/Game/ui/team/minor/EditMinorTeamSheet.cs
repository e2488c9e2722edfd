using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The farm team's identity sheet: its name, its city, its colour and its logo, saved with the farm team.</summary>
public sealed class EditMinorTeamSheet : GameBottomSheet, ITeamLogoPickerListener
{
    public const string GameInProgressKey = "coaching_team_name_edit_error";
    public const string NameRefusedKey = "create_team_error_name";
    private const int MinimumCityLength = 2;

    private List<TeamColor> _colors = [];

    /// <summary>The owning screen: whose coach team's points unlock logos, and which redraws after a change.</summary>
    public MinorTeamScreen? ParentScreen { get; set; }

    public MinorTeam? MinorTeam { get; set; }

    public Image? TeamLogo { get; set; }

    public TextBox? TeamNameInput { get; set; }

    public TextBox? TeamCityInput { get; set; }

    public Label? CustomColorLabel { get; set; }

    public TeamLogoPicker? TeamLogoPicker { get; set; }

    public string? selectedLogo { get; private set; }

    public TeamColor? selectedCustomColor { get; private set; }

    /// <summary>The colour the sheet shows: the one picked, else the farm team's own.</summary>
    public TeamColor? ShownColor { get; private set; }

    /// <summary>The colours offered, in the order the picker lists them.</summary>
    public IReadOnlyList<TeamColor> Colors => _colors;

    /// <summary>The edit being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public override void Show()
    {
        if (Session.Football.GetCurrentGame() != null)
        {
            ToastWithTranslation(GameInProgressKey);
            return;
        }

        if (MinorTeam is not { } team)
        {
            return;
        }

        base.Show();
        InitColorsSpinner();
        TextBoxFill.Set(TeamNameInput, team.Name, cursorAtEnd: true);
        TextBoxFill.Set(TeamCityInput, team.City, cursorAtEnd: true);

        ViewImages.Show(TeamLogo, ViewImages.LogoOfKey(selectedLogo ?? team.Logo));
    }

    /// <summary>The league's colours and the save's own, by name; the farm team's own colour is the one shown.</summary>
    public void InitColorsSpinner()
    {
        selectedCustomColor = null;
        _colors = Session.Data.GetTeamData().GetSortedListColors(Session.Data.GetListCustomColors());
        PaintColor(OwnColor(_colors, MinorTeam?.Color));
    }

    /// <summary>
    /// The palette entry a stored colour stands for: a new farm team holds its city's colour by name, an edited one
    /// the code it was given. A code no entry holds (a custom colour since removed) is shown as itself, under its code.
    /// </summary>
    public static TeamColor? OwnColor(IReadOnlyList<TeamColor> palette, string? stored)
    {
        ArgumentNullException.ThrowIfNull(palette);
        if (string.IsNullOrEmpty(stored))
        {
            return null;
        }

        var parsed = ColorUtils.ParseColor(stored);
        var byCode = parsed.A > 0 ? palette.FirstOrDefault(c => ColorUtils.ParseColor(c.code) == parsed) : null;
        return byCode
            ?? palette.FirstOrDefault(c => string.Equals(c.name, stored, StringComparison.OrdinalIgnoreCase))
            ?? new TeamColor(parsed.A > 0 ? $"#{parsed.R:X2}{parsed.G:X2}{parsed.B:X2}" : stored, stored);
    }

    public void OnColorSelected(int index)
    {
        if (index < 0 || index >= _colors.Count)
        {
            return;
        }

        selectedCustomColor = _colors[index];
        PaintColor(selectedCustomColor);
    }

    public async void OnSelectColorClick()
    {
        try
        {
            var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var current = ShownColor is { } shown ? _colors.IndexOf(shown) : GenericStringPickerPopup.NoSelection;
            var chosen = await picker.Show(GetString("minor_team_edit_color"), [.. _colors.Select(c => RichMarkup.Escape(c.name))], current);
            OnColorSelected(chosen);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnSelectLogoClick() => TeamLogoPicker?.Show(this, true, ParentScreen?.CoachTrainingPoints ?? 0);

    public void onLogoClick(string logo)
    {
        selectedLogo = logo;
        ViewImages.Show(TeamLogo, ViewImages.LogoOfKey(logo));
    }

    public void OnValidateClick()
    {
        if (MinorTeam is not { } team || !Pending.IsCompleted)
        {
            return;
        }

        var name = TeamNameInput?.Text?.Trim() ?? string.Empty;
        var city = TeamCityInput?.Text?.Trim() ?? string.Empty;

        // A city too short keeps the farm team's own.
        Pending = Save(Commands.EditFarmTeam(team, name, city.Length >= MinimumCityLength ? city : null, selectedLogo, selectedCustomColor?.code, () =>
            name.Length == 0 || name == SportsTeam.FREE_AGENTS_NAME || name == SportsTeam.SPECIAL_TEAM_NAME ? NameRefusedKey : null));
    }

    private async Task Save(Task<CommandResult<MinorTeam>> edit)
    {
        try
        {
            if ((await edit).Refusal is { } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            Hide(true);
            ParentScreen?.Refresh();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private void PaintColor(TeamColor? color)
    {
        ShownColor = color;
        if (CustomColorLabel is null)
        {
            return;
        }

        Theme.Require().SetText(CustomColorLabel, RichMarkup.Escape(color?.name ?? string.Empty));
        CustomColorLabel.TextColor = color is null ? Theme.Require().TextPrimary : Theme.Require().ReadableText(TeamColors.Of(Session.Data, color.code));
    }
}
