using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The career player's friends, in name order, those with unread messages marked; a tap opens the friend's
/// conversation in place of the list and marks it read. Above the list, the partner's status and the way to the
/// legacy screen. Opening the list clears the hub's new-messages mark
/// and refreshes the friends made from league players; both go through session commands.
/// </summary>
public sealed class MyPlayerFriendsScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerFriends";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_FRIENDS";
    public const string FriendIdPrefix = "MyPlayerFriend";

    /// <summary>The list's card, hidden while a conversation is open.</summary>
    public SceneObject? ListCard { get; set; }

    /// <summary>The partner's card above the list, hidden with it.</summary>
    public SceneObject? LoveCard { get; set; }

    /// <summary>The column the friend rows are drawn into.</summary>
    public SceneObject? List { get; set; }

    public Label? EmptyListLabel { get; set; }

    /// <summary>How far the career player has come with his partner, or that he has none.</summary>
    public Label? LoveStatusLabel { get; set; }

    public Button? LegacyButton { get; set; }

    /// <summary>The open conversation: its card, title, lines and the text shown when it has none.</summary>
    public SceneObject? Conversation { get; set; }

    public Label? ConversationTitle { get; set; }

    public SceneObject? ConversationContent { get; set; }

    public Label? ConversationEmpty { get; set; }

    /// <summary>The friends drawn, in the order of their rows.</summary>
    public List<MyPlayerFriend> Friends { get; } = [];

    /// <summary>The rows' names, to tell the unread ones (bold) from the others.</summary>
    public List<Label> FriendNames { get; } = [];

    /// <summary>The rows' tags (the rival's), null for a row without one.</summary>
    public List<Label?> FriendTags { get; } = [];

    public MyPlayerFriend? selectedFriend { get; private set; }

    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!OpenCareer(fromBack, season is not null))
        {
            return;
        }

        Conversation?.SetActive(false);
        UpdateUi();
        if (!fromBack)
        {
            Pending = Open();
        }
    }

    /// <summary>Back from a conversation to the list; back from the list to the hub.</summary>
    public void OnBackClick()
    {
        if (selectedFriend is not null)
        {
            OnCloseDetailsClick();
            return;
        }

        Finish(true);
    }

    public override void OnBackPressed() => OnBackClick();

    public void OnLegacyClick() => NavigateToScreen(MyPlayerLegacyScreen.GetScreenLink());

    public void OnCloseDetailsClick()
    {
        selectedFriend = null;
        Conversation?.SetActive(false);
        ListCard?.SetActive(true);
        LoveCard?.SetActive(true);
        ShowEmptyList();
    }

    /// <summary>The friend's messages, oldest first, in place of the list; unread ones are marked read and saved.</summary>
    public void OnFriendClick(MyPlayerFriend friend)
    {
        ArgumentNullException.ThrowIfNull(friend);
        if (ConversationContent is null || selectedPlayer is not { } player)
        {
            return;
        }

        selectedFriend = friend;
        CellWidgets.SetText(ConversationTitle, RichMarkup.Escape(friend.Name));
        foreach (var child in ConversationContent.Children.ToList())
        {
            child.Destroy();
        }

        var theme = Theme.Require();
        var messages = Session.CareerPlayer.GetInboxMessagesFromFriend(friend.Id);
        for (var i = 0; i < messages.Count; i++)
        {
            var cell = PlayerTalkCell.Build(ConversationContent, theme, "MyPlayerMessage" + i.ToString(CultureInfo.InvariantCulture), false, theme.CardHover);
            MyPlayerInboxMessageCell.SetMessage(cell, messages[i].Text ?? string.Empty, friend, player, false);
        }

        // Shown first: showing the card shows every widget in it again.
        ListCard?.SetActive(false);
        LoveCard?.SetActive(false);
        Conversation?.SetActive(true);
        if (ConversationEmpty is not null)
        {
            ConversationEmpty.Visible = messages.Count == 0;
        }

        if (messages.Any(message => !message.IsRead))
        {
            Pending = Read(Pending, friend);
        }
    }

    public void UpdateUi()
    {
        if (List is null)
        {
            return;
        }

        foreach (var child in List.Children.ToList())
        {
            child.Destroy();
        }

        Friends.Clear();
        FriendNames.Clear();
        FriendTags.Clear();
        var theme = Theme.Require();
        var engine = Session.CareerPlayer;
        foreach (var friend in engine.GetListFriends())
        {
            var index = Friends.Count;
            Friends.Add(friend);
            var unread = engine.GetInboxMessagesFromFriend(friend.Id).Any(message => !message.IsRead);
            var tag = friend.PlayerId != null && friend.PlayerId == franchisePlayer?.RivalPlayerId ? GetString("my_player_friend_rival") : null;
            FriendNames.Add(MyPlayerFriendCell.Build(List, theme, FriendIdPrefix + index.ToString(CultureInfo.InvariantCulture), friend, unread, tag, () => OnFriendClick(friend), out var tagLabel));
            FriendTags.Add(tagLabel);
        }

        ShowEmptyList();
        DrawLoveStatus();
    }

    private void DrawLoveStatus()
    {
        var partner = Session.Legacy.IsEnabled ? Session.Legacy.GetData().CurrentPartnerNpc : null;
        var statuses = GetStringArray("my_player_legacy_partner_status");
        var state = (int)(partner?.Relationship ?? 0);
        var status = partner is null ? GetString("my_player_legacy_partner_none_status") : state < statuses.Length ? statuses[state] : string.Empty;
        CellWidgets.SetText(LoveStatusLabel, GetString("my_player_legacy_partner_status", status));
        if (LegacyButton is not null)
        {
            LegacyButton.Visible = Session.Legacy.IsEnabled;
        }
    }

    private void ShowEmptyList()
    {
        if (EmptyListLabel is not null)
        {
            EmptyListLabel.Visible = Friends.Count == 0;
        }
    }

    private async Task Open()
    {
        try
        {
            var result = await Session.Commands.OpenCareerFriends(season!, this);
            if (result.Value)
            {
                UpdateUi();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // After the work already asked for, so that a conversation opened while the list still loads is marked too.
    private async Task Read(Task before, MyPlayerFriend friend)
    {
        try
        {
            await before;
            var result = await Session.Commands.ReadCareerConversation(friend.Id);
            if (result.Value)
            {
                UpdateUi();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
