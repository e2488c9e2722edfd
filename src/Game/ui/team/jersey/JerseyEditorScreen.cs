using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The coach's jersey: its main, secondary and accent colours chosen from the league's palette on a flat jersey
/// drawn as they change, and the club's edit sheet. The colours are kept only when validated; the back key drops them.
/// </summary>
public sealed class JerseyEditorScreen : AbstractPlayerScreen
{
    public const string ScreenKey = PlayerDetailsScreen.JerseyScreenKey;
    public const string AnalyticsName = "SCREEN_JERSEY_EDITOR";
    public const int SlotCount = 3;

    private static readonly string[] SlotKeys = ["jersey_main_color", "jersey_secondary_color", "jersey_accent_color"];

    /// <summary>The edit being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    /// <summary>The palette, sorted by colour name.</summary>
    public List<TeamColor> Palette { get; } = [];

    /// <summary>Each slot's palette index; -1 while the slot keeps the template's choice.</summary>
    public int[] SelectedIndexes { get; } = [-1, -1, -1];

    public Color currentMainColor { get; private set; }

    public Color currentSecondaryColor { get; private set; }

    public Color currentAccentColor { get; private set; }

    /// <summary>The slots' captions, main, secondary and accent.</summary>
    public List<Label> SlotLabels { get; } = [];

    /// <summary>Draws the flat jersey in the main, secondary and accent colours.</summary>
    public Action<Color, Color, Color>? DrawJersey { get; set; }

    public TeamLogoView? Logo { get; set; }

    public EditTeamSheet? EditTeamSheet { get; set; }

    public GenericStringPickerPopup? Picker { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>The first palette colour whose code holds the stored text, case aside; -1 when none or nothing stored.</summary>
    public static int IndexOfStored(IReadOnlyList<TeamColor> palette, string? stored)
    {
        ArgumentNullException.ThrowIfNull(palette);
        if (string.IsNullOrEmpty(stored))
        {
            return -1;
        }

        var wanted = stored.ToLowerInvariant();
        for (var i = 0; i < palette.Count; i++)
        {
            if ((palette[i].code ?? string.Empty).ToLowerInvariant().Contains(wanted, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack || coachTeam is null)
        {
            return;
        }

        EditTeamSheet?.SetTeams(coachTeam, coachTeam);
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        if (coachTeam is null)
        {
            return;
        }

        if (string.IsNullOrEmpty(coachTeam.JerseyMainColor))
        {
            var club = TeamColors.Of(Session.Data, coachTeam.Color);
            (currentMainColor, currentSecondaryColor, currentAccentColor) = (club, club, club);
        }
        else
        {
            currentMainColor = ColorUtils.ParseColor(coachTeam.JerseyMainColor);
            currentSecondaryColor = ColorUtils.ParseColor(coachTeam.JerseySecondaryColor);
            currentAccentColor = ColorUtils.ParseColor(coachTeam.JerseyAccentColor);
        }

        Palette.Clear();
        Palette.AddRange(Session.Data.GetTeamData().GetSortedListColors(Session.Data.GetListCustomColors()));
        string?[] stored = [coachTeam.JerseyMainColor, coachTeam.JerseySecondaryColor, coachTeam.JerseyAccentColor];
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IndexOfStored(Palette, stored[slot]) is var index and >= 0)
            {
                SelectedIndexes[slot] = index;
            }

            DrawSlot(slot);
        }

        DrawLogo();
        DrawJersey?.Invoke(currentMainColor, currentSecondaryColor, currentAccentColor);
    }

    public void OnColorSelected(int index) => Select(0, index);

    public void OnSecondaryColorSelected(int index) => Select(1, index);

    public void OnAccentColorSelected(int index) => Select(2, index);

    /// <summary>Opens the palette for the slot: main 0, secondary 1, accent 2.</summary>
    public async void OnSlotClick(int slot)
    {
        try
        {
            Picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var index = await Picker.Show(GetString(SlotKeys[slot]), Palette.Select(c => RichMarkup.Escape(c.name ?? string.Empty)).ToList(), SelectedIndexes[slot]);
            Picker = null;
            Select(slot, index);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Stores the three colours as upper-case hex, saves the season and closes.</summary>
    public void OnValidateClick()
    {
        if (coachTeam is null || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Save(Commands.EditJersey(coachTeam, ToDrawing(currentMainColor), ToDrawing(currentSecondaryColor), ToDrawing(currentAccentColor)));
    }

    private async Task Save(Task<CommandResult<FootballTeam>> edit)
    {
        try
        {
            await edit;
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnEditTeamClick() => EditTeamSheet?.Show();

    /// <summary>The sheet may have changed the logo.</summary>
    public void OnTeamEditionFinished() => DrawLogo();

    private void Select(int slot, int index)
    {
        if (index < 0 || index >= Palette.Count)
        {
            return;
        }

        SelectedIndexes[slot] = index;
        var colour = ColorUtils.ParseColor(Palette[index].code);
        switch (slot)
        {
            case 0:
                currentMainColor = colour;
                break;
            case 1:
                currentSecondaryColor = colour;
                break;
            default:
                currentAccentColor = colour;
                break;
        }

        DrawSlot(slot);
        DrawJersey?.Invoke(currentMainColor, currentSecondaryColor, currentAccentColor);
    }

    // The caption names the slot and its colour, in that colour lifted where it would not read on the card.
    private void DrawSlot(int slot)
    {
        if (slot >= SlotLabels.Count)
        {
            return;
        }

        var index = SelectedIndexes[slot];
        var name = index >= 0 && index < Palette.Count ? Palette[index].name : null;
        Color[] colours = [currentMainColor, currentSecondaryColor, currentAccentColor];
        var theme = Theme.Require();
        theme.SetText(SlotLabels[slot], GetString(SlotKeys[slot]) + (name is { Length: > 0 } ? ": " + RichMarkup.Escape(name) : string.Empty));
        SlotLabels[slot].TextColor = Components.HomeAccent.Readable(colours[slot]);
    }

    private void DrawLogo()
    {
        if (coachTeam is not null)
        {
            Logo?.ShowPicture(ViewImages.TeamLogo(coachTeam), coachTeam.Name, TeamColors.Of(Session.Data, coachTeam.Color));
        }
    }

    private static System.Drawing.Color ToDrawing(Color colour) => System.Drawing.Color.FromArgb(colour.R, colour.G, colour.B);
}
