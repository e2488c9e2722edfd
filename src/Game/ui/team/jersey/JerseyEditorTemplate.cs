/*
 * Builds the jersey editor's widgets and connects them to the screen, which owns the chosen
 * colours and the saving. Build stacks the preview, the three colour buttons, the club card and
 * the validate button, then creates the team edit sheet. Changes come back through what is handed
 * over here: the screen rewrites the captions in SlotLabels, and calls DrawJersey to repaint the
 * preview after a selection or a full refresh.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The jersey editor's widgets: a flat jersey (body in the main colour, sleeves in the secondary, collar and chest
/// band in the accent, a number lettered to read on the body), the three colour choices, the logo with the club's
/// edit sheet, and the validate button.
/// </summary>
internal static class JerseyEditorTemplate
{
    public const string SlotIdPrefix = "JerseySlot";
    public const string ValidateId = "JerseyValidateButton";
    public const string EditTeamId = "JerseyEditTeamButton";
    public const string PreviewId = "JerseyPreview";

    private const int BodyWidth = 360;
    private const int BodyHeight = 440;
    private const int SleeveWidth = 150;
    private const int SleeveHeight = 170;
    private const int CollarHeight = 34;
    private const int BandHeight = 46;

    private static readonly Color Backdrop = new(0x8A, 0x96, 0xA8);

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<JerseyEditorScreen>(ScreenManager.CompleteKey(JerseyEditorScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, JerseyEditorScreen screen)
    {
        var (_, _, body, title) = ClubhouseWidgets.Page(theme, screen, () => theme.Accent, screen.OnBackClick);
        theme.SetText(title, screen.GetString("jersey_editor_title"));
        BuildJersey(body, theme, screen);

        var choices = StadiumMainTemplate.Card(body, theme, "JerseyColors");
        for (var slot = 0; slot < JerseyEditorScreen.SlotCount; slot++)
        {
            // The loop variable is shared by the lambdas made in the loop. Without this copy, all
            // three buttons would call OnSlotClick(3), past the last slot.
            var index = slot;
            // The caption starts empty because DrawSlot writes the slot's name and colour when the
            // screen refreshes.
            var button = CellWidgets.Wide(choices, theme, SlotIdPrefix + slot.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Empty, () => screen.OnSlotClick(index));
            if (button.Content is Label label)
            {
                // DrawSlot finds a caption by its slot number, so the labels must be added in slot
                // order: main, secondary, accent.
                screen.SlotLabels.Add(label);
            }
        }

        var club = StadiumMainTemplate.Card(body, theme, "JerseyClub");
        var row = new HorizontalStackPanel { Spacing = 28 };
        var logo = new TeamLogoView(theme, 120);
        row.Widgets.Add(logo.Widget);
        var edit = ClubhouseWidgets.SmallButton(theme, EditTeamId, screen.GetString("jersey_edit_team"), screen.OnEditTeamClick);
        row.Widgets.Add(edit);
        _ = CellWidgets.Add(club, "JerseyClubRow", row);
        screen.Logo = logo;
        _ = CellWidgets.Wide(body, theme, ValidateId, screen.GetString("jersey_validate"), screen.OnValidateClick, Theme.PrimaryStyle);

        screen.EditTeamSheet = Dialogs.EditDialogTemplates.EditTeam(screen.SceneObject, theme, screen);
        // Editing the club can change its logo, so the sheet's callback makes the screen draw it
        // again.
        screen.EditTeamSheet.Edited = screen.OnTeamEditionFinished;
        return null;
    }

    /// <summary>
    /// The jersey is three columns, sleeve, torso and sleeve, 150 + 360 + 150 = 660 wide. The torso
    /// stacks four panels so that the accent band can cut through the main colour.
    /// </summary>
    private static void BuildJersey(SceneObject body, Theme theme, JerseyEditorScreen screen)
    {
        var leftSleeve = Part(SleeveWidth, SleeveHeight);
        var rightSleeve = Part(SleeveWidth, SleeveHeight);
        // Keeps the sleeves, 170 high, level with the collar beside a torso of 440.
        leftSleeve.VerticalAlignment = VerticalAlignment.Top;
        rightSleeve.VerticalAlignment = VerticalAlignment.Top;
        var torso = new VerticalStackPanel { Width = BodyWidth, Height = BodyHeight };
        var collar = Part(BodyWidth, CollarHeight);
        var chest = Part(BodyWidth, 110);
        var band = Part(BodyWidth, BandHeight);
        // Takes the height left over, 440 - 34 - 110 - 46 = 250, so the four parts exactly fill
        // the torso. The 110 is the chest's height from above, and the two must change together;
        // the number's font size is separate.
        var lower = Part(BodyWidth, BodyHeight - CollarHeight - 110 - BandHeight);
        var number = SeasonWidgets.Centred(theme.Label("12"));
        number.Font = theme.Fonts.Bold.GetFont(110);
        number.VerticalAlignment = VerticalAlignment.Center;
        lower.Widgets.Add(number);
        // The order of adding is the order from top to bottom.
        torso.Widgets.Add(collar);
        torso.Widgets.Add(chest);
        torso.Widgets.Add(band);
        torso.Widgets.Add(lower);
        var jersey = new HorizontalStackPanel { HorizontalAlignment = HorizontalAlignment.Center, Id = PreviewId };
        jersey.Widgets.Add(leftSleeve);
        jersey.Widgets.Add(torso);
        jersey.Widgets.Add(rightSleeve);
        // A mid-grey backdrop: a jersey in the app's own dark blue or in white stays visible against it.
        var backdrop = new Panel { Padding = new Thickness(0, 36), Background = new RoundedBrush(Backdrop, Theme.CornerRadius), HorizontalAlignment = HorizontalAlignment.Stretch };
        backdrop.Widgets.Add(jersey);
        _ = CellWidgets.Add(body, "JerseyPreviewCard", backdrop);
        // The lambda keeps hold of the panels, so a new colour only replaces their backgrounds and
        // the layout stays. The parts have no background until the screen first calls it, which
        // UpdateUi does once the colours are read.
        screen.DrawJersey = (main, secondary, accent) =>
        {
            Paint(main, chest, lower);
            Paint(secondary, leftSleeve, rightSleeve);
            Paint(accent, collar, band);

            // The number sits on the body: lettered dark on a light jersey, light on a dark one.
            number.TextColor = theme.TextOn(main);
        };
    }

    private static Panel Part(int width, int height) => new() { Width = width, Height = height };

    private static void Paint(Color colour, params Panel[] parts)
    {
        foreach (var part in parts)
        {
            // A brush carries one colour, so repainting assigns a new one to each part.
            part.Background = new Myra.Graphics2D.Brushes.SolidBrush(colour);
        }
    }
}
