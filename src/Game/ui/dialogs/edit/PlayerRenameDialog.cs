using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Images;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The sheet that renames a player: name and nickname without quotes or slashes, a one- or two-digit jersey number
/// and a portrait address. Outside the coach's team only the name and the portrait can change; a player without a
/// nickname gets one only as an all-star.
/// </summary>
public sealed class PlayerRenameDialog : GameBottomSheet
{
    public const string InvalidKey = "player_rename_invalid";
    public const string AvatarErrorKey = "player_avatar_error";
    public const string LocalAvatarPart = "Avatars/avatar_";

    private SportsPlayer? _selectedPlayer;

    public Label? DialogTitle { get; set; }

    public TextBox? NameInput { get; set; }

    public TextBox? JerseyInput { get; set; }

    public TextBox? NicknameInput { get; set; }

    public TextBox? AvatarUrlField { get; set; }

    public SceneObject? JerseyRow { get; set; }

    public SceneObject? NicknameRow { get; set; }

    public SceneObject? NicknameErrorHint { get; set; }

    /// <summary>Called after a change is saved, so that the card redraws.</summary>
    public Action? Renamed { get; set; }

    public SportsPlayer? SelectedPlayer => _selectedPlayer;

    /// <summary>The edit being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public void ShowPlayer(SportsPlayer player, bool fromCoachTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        _selectedPlayer = player;
        if (DialogTitle is not null)
        {
            Theme.Require().SetText(DialogTitle, RichMarkup.Escape(player.Name));
        }

        var canTakeNickname = !string.IsNullOrEmpty(player.Nickname) || player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        JerseyRow?.SetActive(fromCoachTeam);
        NicknameRow?.SetActive(fromCoachTeam && canTakeNickname);
        NicknameErrorHint?.SetActive(fromCoachTeam && !canTakeNickname);

        // Shown first, as the other edit sheets are: a field filled while the sheet is hidden has no width yet,
        // and its caret at the end scrolls the whole text out of sight.
        Show();
        TextBoxFill.Set(NameInput, player.Name, cursorAtEnd: true);
        TextBoxFill.Set(JerseyInput, player.JerseyNumber.ToString(CultureInfo.InvariantCulture), cursorAtEnd: true);
        TextBoxFill.Set(NicknameInput, player.Nickname, cursorAtEnd: true);
        TextBoxFill.Set(AvatarUrlField, Session.Data.GetPlayerAvatar(player.Id), cursorAtEnd: true);
    }

    /// <summary>Keeps the portrait address in the sheet in step with a portrait picked elsewhere on the card.</summary>
    public void SetAvatar(string? avatar) => TextBoxFill.Set(AvatarUrlField, avatar, cursorAtEnd: true);

    public void OnValidateClick()
    {
        if (_selectedPlayer is not { } player || !Pending.IsCompleted)
        {
            return;
        }

        var name = EditRules.StripQuotesAndSlashes(NameInput?.Text);
        var nickname = EditRules.StripQuotesAndSlashes(NicknameInput?.Text);
        var jersey = EditRules.Jersey(JerseyInput?.Text, player.JerseyNumber);
        Pending = Save(Commands.EditPlayer(player, name, nickname, jersey, Avatar(player, AvatarUrlField?.Text ?? string.Empty), () =>
            EditRules.IsValidPlayerName(name, nickname) ? null : InvalidKey), player);
    }

    // Null keeps the portrait: a portrait already stored (a local file or the one shown) stays as it is.
    private string? Avatar(SportsPlayer player, string address) =>
        address.Length > 0 && (address.Contains(LocalAvatarPart, StringComparison.Ordinal) || address == Session.Data.GetPlayerAvatar(player.Id)) ? null : address;

    private async Task Save(Task<CommandResult<PortraitChange>> edit, SportsPlayer player)
    {
        try
        {
            var saved = await edit;
            if (saved.Refusal is { } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            if (saved.Value == PortraitChange.Added)
            {
                TeamUiUtils.ClearAvatarCache(player.Id);
            }
            else if (saved.Value == PortraitChange.Refused)
            {
                ToastWithTranslation(AvatarErrorKey);
            }

            Renamed?.Invoke();
            Hide(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
