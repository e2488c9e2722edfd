/*
 * Each builder here puts together one dialog's widget tree in code and returns the dialog
 * component with its properties filled and its buttons wired to its own handlers. The component is
 * made first, because the widgets need its methods as callbacks, and the rows are then added to
 * its card one after another. Captions come from the owner's translated strings, and every text
 * box goes through one shared helper, which also applies the name guard. No team, player or name
 * is read here: the dialogs fill the widgets when they are shown.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>The widgets of the rename and edit sheets and of the portrait picker, built under the screen that holds them.</summary>
internal static class EditDialogTemplates
{
    /// <summary>
    /// The ids are set on the widgets, and Field also builds scene object names from them:
    /// "RenameName" gives a row "RenameNameRow" holding a box "RenameName".
    /// </summary>
    public const string NameInputId = "RenameName";
    public const string JerseyInputId = "RenameJersey";
    public const string NicknameInputId = "RenameNickname";
    public const string AvatarInputId = "RenameAvatar";
    public const string ValidateId = "RenameValidate";
    public const string PickerCloseId = "AvatarPickerClose";
    public const string TeamLogoId = "EditTeamLogo";
    public const string PickFileId = "EditTeamPickFile";
    public const string DeleteLogoId = "EditTeamDeleteLogo";
    public const string TeamNameId = "EditTeamName";
    public const string CityNameId = "EditTeamCity";
    public const string CoachNameId = "EditTeamCoach";
    public const string ColorId = "EditTeamColor";
    public const string TeamValidateId = "EditTeamValidate";
    public const string StaffCoachId = "EditStaffCoach";
    public const string StaffFarmCoachId = "EditStaffFarmCoach";
    public const string StaffDirectorId = "EditStaffDirector";
    public const string StaffValidateId = "EditStaffValidate";

    /// <summary>
    /// The default portrait ranges give 34 + 45 = 79 cells, 20 rows of four, at 180 or more each,
    /// so the list has to scroll inside this height.
    /// </summary>
    private const int PickerListHeight = 1100;

    public static PlayerRenameDialog PlayerRename(SceneObject root, Theme theme, QuorvelComponent owner)
    {
        // The title starts empty and is handed to the dialog, which has to supply its text; the
        // other sheets here pass a fixed title and drop the label.
        var (dialog, card, title) = StadiumMainTemplate.Sheet<PlayerRenameDialog>(root, theme, "PlayerRenameSheet", string.Empty);
        dialog.DialogTitle = title;
        dialog.NameInput = Field(card, theme, NameInputId, owner.GetString("player_rename_name"), out _);
        dialog.JerseyInput = Field(card, theme, JerseyInputId, owner.GetString("player_rename_jersey"), out var jerseyRow);
        dialog.JerseyRow = jerseyRow;
        dialog.NicknameInput = Field(card, theme, NicknameInputId, owner.GetString("player_rename_nickname"), out var nicknameRow);
        dialog.NicknameRow = nicknameRow;
        // The hint hangs on the card and not in the nickname row, so hiding NicknameRow leaves it
        // visible; it has to be switched separately.
        dialog.NicknameErrorHint = new SceneObject(root.Loop, "NicknameHint", CellWidgets.Secondary(theme, theme.Label(owner.GetString("player_rename_nickname_hint"), wrap: true)), card);
        dialog.AvatarUrlField = Field(card, theme, AvatarInputId, owner.GetString("player_rename_avatar"), out _);
        _ = CellWidgets.Wide(card, theme, ValidateId, owner.GetString("player_rename_validate"), dialog.OnValidateClick, Theme.PrimaryStyle);
        return dialog;
    }

    public static NpcAvatarPicker AvatarPicker(SceneObject root, Theme theme, QuorvelComponent owner)
    {
        var pickerRoot = new SceneObject(root.Loop, "NpcAvatarPicker", new Panel(), root);
        var picker = pickerRoot.AddComponent<NpcAvatarPicker>();
        // The shell's callback and the close button both lead to OnNothingSelected, not to Hide,
        // so that a caller waiting for the pick is answered with null.
        var (scrim, card) = SeasonWidgets.DialogShell(pickerRoot, theme, atBottom: false, picker.OnNothingSelected);
        picker.ScrimGroup = scrim;
        picker.CanvasGroup = card;
        _ = CellWidgets.Add(card.SceneObject, "Title", theme.Label(owner.GetString("avatar_picker_title"), Theme.TitleStyle, wrap: true));
        var rows = new VerticalStackPanel { Spacing = 16 };
        var list = new ScrollViewer { Height = PickerListHeight, Content = rows, ShowHorizontalScrollBar = false };
        // ChildHost sends the children of Content into the stack inside the scroll viewer; the
        // picker destroys and rebuilds those rows each time it is shown.
        picker.Content = new SceneObject(root.Loop, "Content", list, card.SceneObject) { ChildHost = rows };
        _ = CellWidgets.Wide(card.SceneObject, theme, PickerCloseId, owner.GetString("picker_popup_close"), picker.OnNothingSelected);
        return picker;
    }

    public static EditTeamSheet EditTeam(SceneObject root, Theme theme, QuorvelComponent owner)
    {
        var (sheet, card, _) = StadiumMainTemplate.Sheet<EditTeamSheet>(root, theme, "EditTeamSheet", owner.GetString("team_edit_title"));
        sheet.TeamLogo = new TeamLogoView(theme, 150);
        sheet.TeamLogo.Widget.HorizontalAlignment = HorizontalAlignment.Center;
        _ = new SceneObject(root.Loop, "Logo", sheet.TeamLogo.Widget, card);
        var logoButtons = SeasonWidgets.TwoButtons(
            Button(theme, TeamLogoId, owner.GetString("team_edit_logo"), sheet.OnSelectLogoClick),
            Button(theme, PickFileId, owner.GetString("team_edit_pick_file"), sheet.OnPickLocalFileClick));
        _ = new SceneObject(root.Loop, "LogoButtons", logoButtons, card);
        // Kept on the sheet, which shows the button only while the team has a custom logo.
        sheet.DeleteCustomLogoButton = CellWidgets.Wide(card, theme, DeleteLogoId, owner.GetString("team_edit_delete_custom_logo"), sheet.OnDeleteCustomLogoClick);
        sheet.TeamNameInput = Field(card, theme, TeamNameId, owner.GetString("team_edit_name"), out _);
        sheet.CityNameInput = Field(card, theme, CityNameId, owner.GetString("team_edit_city"), out _);
        // The row is kept because the sheet hides the coach's name when the edited team is the
        // rival.
        sheet.CoachNameField = Field(card, theme, CoachNameId, owner.GetString("team_edit_coach"), out var coachRow);
        sheet.CoachNameRow = coachRow;

        // The colour shows as a swatch beside its name: a name painted in a dark colour would not read on the card.
        sheet.CustomColorSpinner = new OptionSpinner(theme, owner, ColorId, owner.GetString("team_edit_color"), owner.GetString("team_edit_color"));
        sheet.CustomColorSpinner.Changed += sheet.OnColorSelected;
        // The brush is given a function, not a colour, so it follows SwatchColor as the sheet
        // changes it. The 36 is half of the 72 side, which rounds the square into a circle.
        var swatch = new Panel { Width = 72, Height = 72, VerticalAlignment = VerticalAlignment.Center, Background = new RoundedBrush(() => sheet.SwatchColor, 36) };
        var colorRow = new Grid { ColumnSpacing = 24 };
        colorRow.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        colorRow.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        // Only the spinner's button needs a column: the swatch stays in the default column 0,
        // sized to itself, and the button fills the rest.
        Grid.SetColumn(sheet.CustomColorSpinner.Button, 1);
        colorRow.Widgets.Add(swatch);
        colorRow.Widgets.Add(sheet.CustomColorSpinner.Button);
        _ = new SceneObject(root.Loop, "Color", colorRow, card);
        _ = CellWidgets.Wide(card, theme, TeamValidateId, owner.GetString("team_edit_validate"), sheet.OnValidateClick, Theme.PrimaryStyle);
        // The logo picker is placed under the root, beside the sheet and not inside its card. The
        // sheet opens it with itself as listener and receives the chosen logo through onLogoClick.
        sheet.TeamLogoPicker = root.Loop.Templates.Instantiate<TeamLogoPicker>(TeamLogoPickerTemplates.PickerKey, root);
        return sheet;
    }

    public static EditCoachesSheet EditCoaches(SceneObject root, Theme theme, QuorvelComponent owner)
    {
        var (sheet, card, _) = StadiumMainTemplate.Sheet<EditCoachesSheet>(root, theme, "EditCoachesSheet", owner.GetString("coaching_edit_staff"));
        // All three rows stay in place even when the club has no farm team or stadium; the sheet
        // then fills the box with null.
        sheet.CoachNameInput = Field(card, theme, StaffCoachId, owner.GetString("coaching_head_coach"), out _);
        sheet.MinorTeamCoachNameInput = Field(card, theme, StaffFarmCoachId, owner.GetString("coaching_farm_coach"), out _);
        sheet.StadiumDirectorNameInput = Field(card, theme, StaffDirectorId, owner.GetString("coaching_director"), out _);
        _ = CellWidgets.Wide(card, theme, StaffValidateId, owner.GetString("team_edit_validate"), sheet.OnValidateClick, Theme.PrimaryStyle);
        return sheet;
    }

    /// <summary>
    /// Makes a button without adding it to the card, for a caller that sets two side by side in one
    /// row.
    /// </summary>
    private static Button Button(Theme theme, string id, string caption, Action onClick)
    {
        var button = theme.Button(caption, onClick: onClick);
        button.Id = id;
        button.Padding = new Thickness(0, 24);
        return button;
    }

    // A caption over a text box; the row is returned for the sheets that hide a field.
    public static TextBox Field(SceneObject card, Theme theme, string id, string caption, out SceneObject row)
    {
        var stack = new VerticalStackPanel { Spacing = 8 };
        // Caption and box share this row object, so deactivating it hides both.
        row = new SceneObject(card.Loop, id + "Row", stack, card);
        _ = CellWidgets.Add(row, "Caption", CellWidgets.Secondary(theme, theme.Label(caption, Theme.CaptionStyle)));
        return NameFieldGuard.Guard(CellWidgets.Add(row, id, new TextBox { Id = id, HorizontalAlignment = HorizontalAlignment.Stretch, Padding = new Thickness(16, 8) }), card.Loop);
    }
}
