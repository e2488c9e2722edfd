/*
 * Runs one date with the current partner, from the introduction to the outcome. Prepare shows the
 * partner, checks the server if there is one, and hands over to StartDate, which asks for a place
 * and opens the talk. OnSendMessageClick then gets the single answer, stored in npcReply, and
 * OnFinishDateClick applies it through a career command before the screen closes. Pending marks
 * the stage still running and holds back the taps of the next one. The waits can outlive the
 * screen, so IsGone is tested after them before the widgets are touched.
 */
using Assets.Scripts.Models.MP.MyPlayer;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Narrative;
using ZorEngine20.Online;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A date: the partner is introduced, the user picks the place, she opens the talk, the user writes one message
/// and she answers; the answer moves the relationship on, keeps it waiting or ends it. Without a game server the
/// answer is composed on this machine and nothing the user wrote leaves it; with the online mode connected, the
/// game's own server answers.
/// </summary>
public sealed class MyPlayerLegacyConversationScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/Legacy/MyPlayerLegacyConversation";
    public const string AnalyticsName = "SCREEN_FP_LEGACY_CONVERSATION";

    /// <summary>How long the introduction stays once the answering side is ready, and the pause between her two opening lines.</summary>
    public const int ConfigMinIntroScreenDurationMs = 1500;
    /// <summary>
    /// In milliseconds, like the constant above. The waits take seconds, hence the division by
    /// 1000f: 1200 becomes 1.2.
    /// </summary>
    public const int ConfigTimeBetweenMessages = 1200;

    public Label? Title { get; set; }

    public SceneObject? ChatContent { get; set; }

    public ScrollViewer? ChatScroll { get; set; }

    /// <summary>Makes one bubble under the chat, on the partner's side or the player's.</summary>
    public Func<SceneObject, bool, PlayerTalkCell>? CreateBubble { get; set; }

    public SceneObject? Instructions { get; set; }

    public AvatarView? IntroPortrait { get; set; }

    public Label? IntroName { get; set; }

    public SceneObject? LoadingLayer { get; set; }

    public Label? LoadingLabel { get; set; }

    public TextBox? MessageField { get; set; }

    public Button? SendButton { get; set; }

    public Button? ContinueButton { get; set; }

    /// <summary>Who answers the date; null answers it on this machine.</summary>
    public ILegacyDateReplier? DateServer { get; set; }

    public LegacyNpc? selectedNpc { get; private set; }

    /// <summary>
    /// Null until an answer arrives. Once set, it blocks further messages and lets the date be
    /// finished.
    /// </summary>
    public MpMyPlayerLegacyReply? npcReply { get; private set; }

    /// <summary>The lines shown, in order, with their side.</summary>
    public List<(bool IsFromPartner, string Text)> Messages { get; } = [];

    public GenericStringPickerPopup? PlacePicker { get; private set; }

    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // A return to this screen leaves the talk as it is. Running Prepare again would introduce
        // the partner a second time.
        if (fromBack)
        {
            return;
        }

        if (!OpenCareer(fromBack))
        {
            return;
        }

        selectedNpc = Session.Legacy.GetData().CurrentPartnerNpc;
        // There is no date without a partner, so the screen leaves before any stage is started.
        if (selectedNpc is null)
        {
            LeaveSoon();
            return;
        }

        // Nothing can be written or finished until StartDate has opened the talk.
        ShowControls(false, false);
        Pending = Prepare(selectedNpc);
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// An async void handler has no task for its caller to observe, so exceptions are caught and
    /// logged inside it.
    /// </summary>
    public async void OnSendMessageClick()
    {
        try
        {
            var text = ZorEngine20.Models.Game.Strings.CleanInput(MessageField?.Text);
            // Blank text, a date already answered, missing data or a stage still running makes the
            // tap do nothing, and the typed text stays in the field.
            if (text.Length == 0 || npcReply is not null || selectedNpc is not { } partner || selectedPlayer is not { } player || !Pending.IsCompleted)
            {
                return;
            }

            // Stands in Pending for the request, since this handler returns no task. It is set
            // before the await, so a second tap during the wait is turned away by the check above.
            var done = new TaskCompletionSource();
            Pending = done.Task;
            MessageField!.Text = string.Empty;
            SetEnabled(false);
            AddMessage(false, RichMarkup.Escape(text), player.Name);
            ShowLoading(true);
            MpMyPlayerLegacyReply? reply = null;
            try
            {
                // A failure here is logged and leaves reply null, so it follows the same path as a
                // null answer. The city falls back to an empty string when there is no team.
                reply = await Session.Legacy.AskDateReplyAsync(player.Name, coachTeam?.City ?? string.Empty, text, DateServer, CancellationToken.None);
            }
            catch (Exception e)
            {
                Logger.LogException(e);
            }

            ShowLoading(false);
            // Completed before the IsGone test, so code awaiting Pending is released even when the
            // user has left the screen.
            done.SetResult();
            if (IsGone())
            {
                return;
            }

            // npcReply stays null and the controls open again, so another message can be sent.
            if (reply is null)
            {
                ToastWithTranslation("my_player_legacy_network_error");
                SetEnabled(true);
                return;
            }

            npcReply = reply;
            // An empty message is still an answer: a stock line is shown in its place and the date
            // can be finished with that reply.
            var shown = string.IsNullOrEmpty(reply.Message) ? GetString("my_player_legacy_date_unfit") : RichMarkup.Escape(reply.Message);
            _ = AnimationUtils.Expand(AddMessage(true, shown, partner.GetFirstName() ?? string.Empty)?.SceneObject);
            ShowControls(false, true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnFinishDateClick()
    {
        // The comparison with false lets a missing button pass, because null != false is true. A
        // button that is present must be enabled, and it is disabled at once against a second tap.
        if (npcReply is { } reply && Pending.IsCompleted && ContinueButton?.Enabled != false)
        {
            if (ContinueButton is not null)
            {
                ContinueButton.Enabled = false;
            }

            Pending = Finish(reply);
        }
    }

    private async Task Prepare(LegacyNpc partner)
    {
        try
        {
            Instructions?.SetActive(true);
            IntroPortrait?.SetNpc(partner, null);
            CellWidgets.SetText(IntroName, RichMarkup.Escape(partner.GetFirstName() ?? string.Empty));
            CellWidgets.SetText(Title, RichMarkup.Escape(partner.GetFirstName() ?? string.Empty));
            _ = AnimationUtils.Expand(Instructions);
            // Lets the card finish opening before the connection is looked at.
            await WaitOnFrames(AnimationUtils.ExpandSeconds);
            if (IsGone())
            {
                return;
            }

            // Only a connection the user already opened carries the date to the game's server; else it stays here.
            DateServer ??= MpConnection.Find(Loop)?.Online is { } online ? new ServerDateReplier(online.Api, online.Backend.GetGamerTag()) : null;
            if (!await IsServerReachable())
            {
                // Nothing was sent and nothing changed: the date waits for a connection.
                if (!IsGone())
                {
                    ToastWithTranslation("my_player_legacy_network_error");
                    Finish(true);
                }

                return;
            }

            // Counted from the moment the server check has passed, so 1.5 seconds are added to
            // whatever the check took.
            await WaitOnFrames(ConfigMinIntroScreenDurationMs / 1000f);
            if (IsGone())
            {
                return;
            }

            Instructions?.SetActive(false);
            await StartDate(partner);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The answer on this machine needs no check; a game server must answer its ping before the date begins.
    private async Task<bool> IsServerReachable()
    {
        if (DateServer is not { } server)
        {
            return true;
        }

        // A ping that throws counts as unreachable, so Prepare has only one failure case to
        // handle.
        try
        {
            return await server.IsReachableAsync(CancellationToken.None);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return false;
        }
    }

    // A dismissed place picker comes back: the date does not start without a place.
    private async Task StartDate(LegacyNpc partner)
    {
        var metadatas = Session.Legacy.Metadatas;
        // The order of the labels is kept, because the picked position is used below as an index
        // into the intro messages. Gender words here follow the partner, whereas Fill uses the
        // player's.
        var places = metadatas.DateSettingLabels.Select(label => RichMarkup.Escape(BaseProceduralTextEngine.ReplaceGenderTexts(label, partner))).ToList();
        var picked = GenericStringPickerPopup.NoSelection;
        // A negative pick opens a new popup. With no places configured the loop is skipped and the
        // talk opens without an intro line.
        while (places.Count > 0 && picked < 0)
        {
            PlacePicker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            picked = await PlacePicker.Show(GetString("my_player_legacy_ask_date_title"), places, GenericStringPickerPopup.NoSelection);
            // Non-null only while a popup is waiting for its answer.
            PlacePicker = null;
            if (IsGone())
            {
                return;
            }
        }

        var author = partner.GetFirstName() ?? string.Empty;
        // The labels and intro messages are separate lists, so the index is checked against the
        // second one. With four intros, picking position 4 adds no line and the date goes on.
        if (picked >= 0 && picked < metadatas.DateSettingIntroMessages.Count)
        {
            AddMessage(true, Fill(metadatas.DateSettingIntroMessages[picked], author), author);
        }

        ShowLoading(true);
        await WaitOnFrames(ConfigTimeBetweenMessages / 1000f);
        if (IsGone())
        {
            return;
        }

        // The opening line depends on the relationship so far. When none is found it is left out,
        // and the user can still write.
        if (metadatas.GetDateConversationStarter(partner.Relationship) is { } starter)
        {
            AddMessage(true, Fill(starter, author), author);
        }

        ShowLoading(false);
        ShowControls(true, false);
        SetEnabled(true);
    }

    private async Task Finish(MpMyPlayerLegacyReply reply)
    {
        try
        {
            var name = RichMarkup.Escape(selectedNpc?.GetFirstName() ?? string.Empty);
            var result = await Session.Commands.FinishLegacyDate(reply);
            var toastKey = result.Value switch
            {
                LegacyDateOutcome.BrokeUp => "my_player_legacy_date_breaking_up",
                LegacyDateOutcome.Married => "my_player_legacy_date_married",
                LegacyDateOutcome.MovedTogether => "my_player_legacy_date_moving_together",
                LegacyDateOutcome.Success => "my_player_legacy_date_success",
                _ => null,
            };
            // A refusal, or an outcome without a text of its own, closes the screen without a
            // toast.
            if (result.Refusal is null && toastKey is not null)
            {
                Toast(GetString(toastKey, name));
            }

            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // An authored line with the career's names in it, then the shared text pass and the player's gender words.
    private string Fill(string line, string author)
    {
        // The placeholders are matched in capitals only. "PLAYER, welcome to CITY" with the player
        // Sam and the city Porto becomes "Sam, welcome to Porto". Inserted names are escaped so
        // that their characters are not read as markup, while the authored line keeps its own
        // markup. A missing name becomes an empty string.
        var text = line
            .Replace("COACH", RichMarkup.Escape(coachTeam?.CoachName ?? string.Empty), StringComparison.Ordinal)
            .Replace("CITY", RichMarkup.Escape(coachTeam?.City ?? string.Empty), StringComparison.Ordinal)
            .Replace("AUTHOR", RichMarkup.Escape(author), StringComparison.Ordinal)
            .Replace("PLAYER", RichMarkup.Escape(selectedPlayer?.Name ?? string.Empty), StringComparison.Ordinal)
            .Replace("TEAM", RichMarkup.Escape(coachTeam?.teamCompleteName ?? string.Empty), StringComparison.Ordinal);
        text = Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(text);
        return BaseProceduralTextEngine.ReplaceGenderTexts(text, selectedPlayer);
    }

    /// <summary>
    /// The text must already be escaped or authored markup, while the author is passed raw and
    /// escaped here. Without a chat nothing is recorded and null is returned. Without a bubble
    /// factory the line is recorded but has no bubble.
    /// </summary>
    private PlayerTalkCell? AddMessage(bool isFromPartner, string text, string author)
    {
        if (ChatContent is null)
        {
            return null;
        }

        Messages.Add((isFromPartner, text));
        var bubble = CreateBubble?.Invoke(ChatContent, isFromPartner);
        bubble?.SetMessage(text, RichMarkup.Escape(author));
        ScrollToEnd(ChatScroll);
        return bubble;
    }

    /// <summary>
    /// Used in three states: (false, false) during the introduction, (true, false) while the user
    /// may write, and (false, true) once the answer is in. Showing Continue also enables it again.
    /// </summary>
    private void ShowControls(bool canWrite, bool canContinue)
    {
        SetVisible(MessageField, canWrite);
        SetVisible(SendButton, canWrite);
        SetVisible(ContinueButton, canContinue);
        if (ContinueButton is not null)
        {
            ContinueButton.Enabled = canContinue;
        }
    }

    /// <summary>
    /// Locks the field and Send while an answer is awaited without hiding them, unlike
    /// ShowControls.
    /// </summary>
    private void SetEnabled(bool enabled)
    {
        if (MessageField is not null)
        {
            MessageField.Enabled = enabled;
        }

        if (SendButton is not null)
        {
            SendButton.Enabled = enabled;
        }
    }

    private void ShowLoading(bool shown)
    {
        // Written on each call, so the partner's name is up to date when the line appears.
        CellWidgets.SetText(LoadingLabel, GetString("my_player_legacy_date_typing", RichMarkup.Escape(selectedNpc?.GetFirstName() ?? string.Empty)));
        LoadingLayer?.SetActive(shown);
    }

    /// <summary>
    /// True from the moment destruction begins, so a stage resuming after a wait stops before it
    /// touches widgets being torn down.
    /// </summary>
    private bool IsGone() => SceneObject.IsDestroyed || SceneObject.IsDestroying;

    private static void SetVisible(Widget? widget, bool visible)
    {
        if (widget is not null)
        {
            widget.Visible = visible;
        }
    }

}
