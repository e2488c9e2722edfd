using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The coach's mails, newest first, unread ones bold; a mail opens in a details panel with one action by its
/// tag, and one or all mails can be deleted. The list is rebuilt on entry and after a deletion, not after a back step.
/// </summary>
public sealed class InboxScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "InboxScreen";
    public const string AnalyticsName = "SCREEN_INBOX_LIST";

    /// <summary>
    /// The inbox passes the step that asks for it and shows none: the last one waits for the home screen, where
    /// its pointer shows the way to the next game.
    /// </summary>
    public static readonly int[] TutorialSteps = [];
    public const string FreeAgentsScreenKey = LineupScreen.ScreenKey;
    public const string MinorTeamScreenKey = LineupScreen.MinorTeamScreenKey;
    public const string StadiumScreenKey = StadiumMainScreen.ScreenKey;
    public const string RingsScreenKey = "Clubhouse/CollectableRings";
    public const string OwnerScreenKey = "Clubhouse/Owner";
    public const string ContractScreenKey = ContractOfferScreen.ScreenKey;
    public const string RateAppEvent = "EVENT_INBOX_RATE_APP";

    // The screen a press leads to, for the actions that push one; the others open an article, the draft or a link.
    private static readonly IReadOnlyDictionary<InboxActionKind, string> ActionScreens = new Dictionary<InboxActionKind, string>
    {
        [InboxActionKind.OpenDraft] = DraftScreenKey,
        [InboxActionKind.FreeAgents] = FreeAgentsScreenKey,
        [InboxActionKind.Article] = PellamScreenKey,
        [InboxActionKind.MinorTeam] = MinorTeamScreenKey,
        [InboxActionKind.Stadium] = StadiumScreenKey,
        [InboxActionKind.Rings] = RingsScreenKey,
        [InboxActionKind.Owner] = OwnerScreenKey,
        [InboxActionKind.ReofferContract] = ContractScreenKey,
    };

    private readonly Dictionary<string, SportsPlayer> mapCachePlayerIdAndPlayer = new(StringComparer.Ordinal);
    private List<PostmanMessage> messages = [];

    public WindowedList? List { get; set; }

    public SceneObject? EmptyView { get; set; }

    /// <summary>"Delete all", which has nothing to do while the list is empty.</summary>
    public Button? DeleteAllButton { get; set; }

    public CanvasGroup? DetailsLayout { get; set; }

    public ScrollViewer? DetailsScroll { get; set; }

    public Label? DetailsSenderLetter { get; set; }

    public SceneObject? DetailsSenderLetterObject { get; set; }

    public AvatarView? DetailsAvatarView { get; set; }

    public Label? DetailsSender { get; set; }

    public Label? DetailsTeamSender { get; set; }

    public Label? DetailsSubject { get; set; }

    public LinkableText? DetailsText { get; set; }

    public SceneObject? UnlockedRingImage { get; set; }

    public Label? UnlockedRingName { get; set; }

    public Button? ActionButton { get; set; }

    public SceneObject? ActionButtonObject { get; set; }

    public Label? ActionButtonText { get; set; }

    public SceneObject? DiscordButton { get; set; }

    public CollectableRings CollectableRings { get; set; } = new();

    public PostmanMessage? SelectedMessage { get; private set; }

    /// <summary>The mails as listed, newest first.</summary>
    public IReadOnlyList<PostmanMessage> Messages => messages;

    public IInboxPostman? Inbox => postmanEngine as IInboxPostman;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        CleanForMyPlayerModeIfNeeded();
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>The back key closes the open mail first: one press, one layer.</summary>
    public override void OnBackPressed()
    {
        if (!CloseOpenMail())
        {
            base.OnBackPressed();
        }
    }

    public override void OnRootBackPressed()
    {
        if (!CloseOpenMail())
        {
            base.OnRootBackPressed();
        }
    }

    private bool CloseOpenMail()
    {
        if (SelectedMessage is null)
        {
            return false;
        }

        OnCloseDetailsClick();
        return true;
    }

    public void CleanForMyPlayerModeIfNeeded()
    {
        if (IsInMyPlayerMode())
        {
            // The career player records no choice about the stadium in this edition: he keeps its mails.
            Inbox?.CleanInboxForMyPlayerMode(doesNotWantToManageStadium: false);
        }
    }

    public void UpdateUi()
    {
        messages = Inbox?.GetListMessagesForInbox(false) ?? [];
        List?.SetCount(messages.Count, scrollToTop: true);
        EmptyView?.SetActive(messages.Count == 0);
        if (DeleteAllButton != null)
        {
            DeleteAllButton.Enabled = messages.Count > 0;
        }
    }

    /// <summary>Shows the mail at the index in a recycled row.</summary>
    public void BindRow(InboxCell cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var mail = messages[index];
        cell.SceneObject.Name = "InboxCell" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (cell.BackgroundImage is not null)
        {
            cell.BackgroundImage.Id = cell.SceneObject.Name;
        }

        cell.SetMessage(mail);
        cell.SetPlayer(GetPlayerForSelectedMessage(mail));
    }

    /// <summary>The player who wrote the mail, from his team in the season; null when the team or the player is gone.</summary>
    public SportsPlayer? GetPlayerForSelectedMessage(PostmanMessage mail)
    {
        ArgumentNullException.ThrowIfNull(mail);
        if (mail.senderTeamId is null)
        {
            return null;
        }

        if (mail.tagId is not null && mapCachePlayerIdAndPlayer.TryGetValue(mail.tagId, out var cached))
        {
            return cached;
        }

        var player = mail.tagId is null ? null : season?.getTeamById(mail.senderTeamId)?.getPlayerById(mail.tagId);
        if (player is not null)
        {
            mapCachePlayerIdAndPlayer[mail.tagId!] = player;
        }

        return player;
    }

    public void RefreshCells() => List?.Refresh();

    public void OnMessageClick(PostmanMessage mail)
    {
        ArgumentNullException.ThrowIfNull(mail);
        SelectedMessage = mail;
        var theme = Theme.Require();
        DetailsText?.SetText(mail.body);
        SetPlain(theme, DetailsSender, mail.sender);
        SetPlain(theme, DetailsSenderLetter, InboxActions.SenderLetter(mail.sender));
        var team = mail.senderTeamId is null ? null : season?.getTeamById(mail.senderTeamId);
        SetPlain(theme, DetailsTeamSender, team?.teamCompleteName);
        if (DetailsTeamSender is not null)
        {
            // An empty team line would still take its place and push the sender's name above the badge's middle.
            DetailsTeamSender.Visible = team is not null;
        }

        SetPlain(theme, DetailsSubject, mail.subject);
        if (DetailsScroll is not null)
        {
            DetailsScroll.ScrollPosition = Point.Zero;
        }

        ShowRing(theme, mail);
        DetailsPanel.Show(DetailsLayout);
        var player = GetPlayerForSelectedMessage(mail);
        var hasPortrait = DetailsAvatarView?.SetPlayer(player) == true;
        DetailsSenderLetterObject?.SetActive(!hasPortrait);
        DisplayActionButtonIfNeeded();
        Inbox?.MarkAsRead(mail, true);
        RefreshCells();
    }

    public void DisplayActionButtonIfNeeded()
    {
        ActionButtonObject?.SetActive(false);
        DiscordButton?.SetActive(false);
        if (SelectedMessage is not { } mail || InboxActions.Label(mail, Session.Data.getListTradeOffers().Count > 0) is not { } label)
        {
            return;
        }

        ActionButtonObject?.SetActive(true);
        if (ActionButtonText is not null)
        {
            Theme.Require().SetText(ActionButtonText, label.IsFixed ? label.Text : GetString(label.Text));
        }

        // A button whose screen is not in this edition is drawn disabled and says so.
        if (ActionButton is not null)
        {
            var kind = InboxActions.Action(mail, () => true);
            ScreenEntries.Show(ActionButton, !ActionScreens.TryGetValue(kind, out var key) || BuiltScreens.Exists(Loop, key));
        }
    }

    public void OnInboxActionClick()
    {
        if (SelectedMessage is not { } mail)
        {
            return;
        }

        var kind = InboxActions.Action(mail, () => CanReoffer(mail));
        if (ActionScreens.TryGetValue(kind, out var key) && !BuiltScreens.Exists(Loop, key))
        {
            return;
        }

        switch (kind)
        {
            case InboxActionKind.OpenDraft:
                OpenDraftScreen();
                break;
            case InboxActionKind.FreeAgents:
                NavigateToScreen(FreeAgentsScreenKey, new LineupArgs { IsFreeAgents = true });
                break;
            case InboxActionKind.Article:
                DisplayPellamArticle(mail.tagId!);
                break;
            case InboxActionKind.RateApp:
                SendEvent(RateAppEvent);
                DiscordButton?.SetActive(AppConsts.IsRealAddress(AppConsts.DISCORD_URL));
                OsTaskHelper.OpenStorePage();
                break;
            case InboxActionKind.ReofferContract:
                NavigateToScreen(ContractScreenKey, new ContractOfferArgs
                {
                    TeamId = mail.senderTeamId,
                    PlayerId = mail.tagId,
                    HasProvidedOverrideValues = true,
                    Years = mail.ContractYears,
                    Money = mail.ContractMoney,
                });
                break;
            case InboxActionKind.None:
                break;
            default:
                NavigateToScreen(key!);
                break;
        }
    }

    public void OnAuthorClick()
    {
        if (SelectedMessage is { senderTeamId: { } teamId, tagId: { } playerId }
            && season?.getTeamById(teamId) is { } team
            && team.getPlayerById(playerId) is { } player)
        {
            SeePlayerDetails(team, player);
        }
    }

    public void OnDiscordClick() => OpenLinkOrSay(AppConsts.DISCORD_URL);

    public void OnCloseDetailsClick()
    {
        SelectedMessage = null;
        DetailsPanel.Hide(DetailsLayout);
    }

    public void OnDeleteMessageClick()
    {
        if (SelectedMessage is not { } mail)
        {
            return;
        }

        Inbox?.DeleteMessage(mail);
        UpdateUi();
        OnCloseDetailsClick();
    }

    /// <summary>Deletes every mail; an open panel stays on the mail it shows.</summary>
    public void OnDeleteAllMessagesClick()
    {
        Inbox?.DeleteAllMessages();
        UpdateUi();
    }

    private bool CanReoffer(PostmanMessage mail) =>
        mail.tagId is not null && season?.GetPlayerById(mail.tagId) is { } player && player.isEligibleForExtension();

    private void ShowRing(Theme theme, PostmanMessage mail)
    {
        var ring = mail.tag == BasePostmanEngine.RINGS_TAG ? CollectableRings.ListRings.Find(candidate => candidate.Id == mail.tagId) : null;
        UnlockedRingImage?.SetActive(ring is not null);
        SetPlain(theme, UnlockedRingName, ring?.Name);
    }

    // Names and subjects are plain text and shown literally.
    private static void SetPlain(Theme theme, Label? label, string? text)
    {
        if (label is not null)
        {
            theme.SetText(label, MarkupText.Escape(text));
        }
    }
}
