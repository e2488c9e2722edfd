using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>The widgets of the rename and edit sheets and of the portrait picker, built under the screen that holds them.</summary>
internal static class EditDialogTemplates
{
    public const string NameInputId = "RenameName";
    public const string JerseyInputId = "RenameJersey";
    public const string NicknameInputId = "RenameNickname";
    public const string AvatarInputId = "RenameAvatar";
    public const string ValidateId = "RenameValidate";
    public const string PickerCloseId = "AvatarPickerClose";

    private const int PickerListHeight = 1100;

    public static PlayerRenameDialog PlayerRename(SceneObject root, Theme theme, QuorvelComponent owner)
    {
        var (dialog, card, title) = StadiumMainTemplate.Sheet<PlayerRenameDialog>(root, theme, "PlayerRenameSheet", string.Empty);
        dialog.DialogTitle = title;
        dialog.NameInput = Field(card, theme, NameInputId, owner.GetString("player_rename_name"), out _);
        dialog.JerseyInput = Field(card, theme, JerseyInputId, owner.GetString("player_rename_jersey"), out var jerseyRow);
        dialog.JerseyRow = jerseyRow;
        dialog.NicknameInput = Field(card, theme, NicknameInputId, owner.GetString("player_rename_nickname"), out var nicknameRow);
        dialog.NicknameRow = nicknameRow;
        dialog.NicknameErrorHint = new SceneObject(root.Loop, "NicknameHint", StadiumMainTemplate.Secondary(theme, theme.Label(owner.GetString("player_rename_nickname_hint"), wrap: true)), card);
        dialog.AvatarUrlField = Field(card, theme, AvatarInputId, owner.GetString("player_rename_avatar"), out _);
        _ = StadiumMainTemplate.Wide(card, theme, ValidateId, owner.GetString("player_rename_validate"), dialog.OnValidateClick, Theme.PrimaryStyle);
        return dialog;
    }

    public static NpcAvatarPicker AvatarPicker(SceneObject root, Theme theme, QuorvelComponent owner)
    {
        var pickerRoot = new SceneObject(root.Loop, "NpcAvatarPicker", new Panel(), root);
        var picker = pickerRoot.AddComponent<NpcAvatarPicker>();
        var (scrim, card) = SeasonWidgets.DialogShell(pickerRoot, theme, atBottom: false, picker.OnNothingSelected);
        picker.ScrimGroup = scrim;
        picker.CanvasGroup = card;
        _ = StadiumMainTemplate.Add(card.SceneObject, "Title", theme.Label(owner.GetString("avatar_picker_title"), Theme.TitleStyle, wrap: true));
        var rows = new VerticalStackPanel { Spacing = 16 };
        var list = new ScrollViewer { Height = PickerListHeight, Content = rows, ShowHorizontalScrollBar = false };
        picker.Content = new SceneObject(root.Loop, "Content", list, card.SceneObject) { ChildHost = rows };
        _ = StadiumMainTemplate.Wide(card.SceneObject, theme, PickerCloseId, owner.GetString("picker_popup_close"), picker.OnNothingSelected);
        return picker;
    }

    // A caption over a text box; the row is returned for the sheets that hide a field.
    public static TextBox Field(SceneObject card, Theme theme, string id, string caption, out SceneObject row)
    {
        var stack = new VerticalStackPanel { Spacing = 8 };
        row = new SceneObject(card.Loop, id + "Row", stack, card);
        _ = StadiumMainTemplate.Add(row, "Caption", StadiumMainTemplate.Secondary(theme, theme.Label(caption, Theme.CaptionStyle)));
        return StadiumMainTemplate.Add(row, id, new TextBox { Id = id, HorizontalAlignment = HorizontalAlignment.Stretch, Padding = new Thickness(16, 8) });
    }
}
