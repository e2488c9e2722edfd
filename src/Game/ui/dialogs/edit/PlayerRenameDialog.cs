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
        if (_selectedPlayer is not { } player)
        {
            return;
        }

        var name = EditRules.StripQuotesAndSlashes(NameInput?.Text);
        var nickname = EditRules.StripQuotesAndSlashes(NicknameInput?.Text);
        if (!EditRules.IsValidPlayerName(name, nickname))
        {
            ToastWithTranslation(InvalidKey);
            return;
        }

        player.JerseyNumber = EditRules.Jersey(JerseyInput?.Text, player.JerseyNumber);
        if (nickname != (player.Nickname ?? string.Empty))
        {
            player.Nickname = nickname;
        }

        if (name != player.Name)
        {
            player.Name = name;
        }

        ApplyAvatar(player, AvatarUrlField?.Text ?? string.Empty);
        Session.Football.SaveSeason(false);
        Renamed?.Invoke();
        Hide(true);
    }

    private void ApplyAvatar(SportsPlayer player, string address)
    {
        var registry = Session.Data;
        if (address.Length == 0)
        {
            registry.RemoveAvatar(player.Id);
        }
        else if (address.Contains(LocalAvatarPart, StringComparison.Ordinal) || address == registry.GetPlayerAvatar(player.Id))
        {
            // A portrait already stored (a local file or the one shown) stays as it is.
        }
        else if (ZorEngine.ValidateImageUrl(address))
        {
            registry.AddNewAvatar(player.Id, address, true);
            TeamUiUtils.ClearAvatarCache(player.Id);
        }
        else
        {
            ToastWithTranslation(AvatarErrorKey);
        }
    }
}
