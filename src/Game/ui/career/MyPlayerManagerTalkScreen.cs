using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A short talk between the career player and his coach: the player picks one subject, his line shows at once,
/// and the coach answers after the pause the talk's command drew while he types. Asking to be traded leaves a
/// request that the hub makes when the user goes back to it; the command picks both lines from the talk's texts
/// and starts the wait before the next talk.
/// </summary>
// A least form of the talk: asking the coach to sign a player of another club needs the team and player
// pickers to hand a player back, which this screen does not do yet; the subject is not offered.
public sealed class MyPlayerManagerTalkScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerManagerTalk";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_MANAGER_TALK";
    public Label? Title { get; set; }

    public SceneObject? ChatContent { get; set; }

    public ScrollViewer? ChatScroll { get; set; }

    /// <summary>Makes one bubble under the chat, on the coach's side or the player's.</summary>
    public Func<SceneObject, bool, PlayerTalkCell>? CreateBubble { get; set; }

    public SceneObject? TypingOverlay { get; set; }

    public Label? TypingLabel { get; set; }

    /// <summary>The subjects the player may pick, hidden once he has picked one.</summary>
    public SceneObject? WriteSection { get; set; }

    /// <summary>Said in place of the subjects once the talk is over.</summary>
    public Label? TalkOverLabel { get; set; }

    /// <summary>The coach's pause before he answers, in milliseconds; null keeps the pause the talk drew.</summary>
    public Func<int>? TypingDelayMs { get; set; }

    /// <summary>The lines shown, in order, with their side.</summary>
    public List<(bool IsFromCoach, string Text)> Messages { get; } = [];

    /// <summary>The list of teammates while it waits for a pick.</summary>
    public GenericStringPickerPopup? TeammatePicker { get; private set; }

    public bool hasCoachPickedAChoice { get; private set; }

    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>The shipped lines of the talk, read once.</summary>
    internal static Lazy<ManagerTalkTexts> ShippedTexts { get; } = new(() => JsonConverter.FromResFile<ManagerTalkTexts>(ManagerTalkTexts.Resource));

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            LoadCareerPlayer();
        }

        if (franchisePlayer is null || selectedPlayer is null || coachTeam is null)
        {
            LeaveSoon();
            return;
        }

        SetTalkOver(false);
        CellWidgets.SetText(Title, GetString("my_player_talk_title", RichMarkup.Escape(coachTeam.CoachName)));
    }

    public void OnBackClick() => Finish(true);

    public void OnAskForTradePick()
    {
        if (!hasCoachPickedAChoice && Pending.IsCompleted)
        {
            Pending = Talk(ManagerTalkSubject.AskForTrade, null);
        }
    }

    public void OnAskToTradeAnotherPlayerClick() => PickTeammate(ManagerTalkSubject.TradeTeammate, "my_player_talk_pick_trade");

    public void OnRenewPlayerContractClick() => PickTeammate(ManagerTalkSubject.RenewTeammate, "my_player_ask_contract_renewal_teammate");

    /// <summary>The teammates the player may talk about: the coached team but himself, by name.</summary>
    public List<FootballPlayer> Teammates() =>
        coachTeam?.ListPlayers.Where(player => player.Id != selectedPlayer?.Id).OrderBy(player => player.Name, StringComparer.CurrentCulture).ToList() ?? [];

    private async void PickTeammate(ManagerTalkSubject subject, string titleKey)
    {
        try
        {
            if (hasCoachPickedAChoice || !Pending.IsCompleted)
            {
                return;
            }

            var teammates = Teammates();
            TeammatePicker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var picked = await TeammatePicker.Show(GetString(titleKey), teammates.Select(mate => RichMarkup.Escape(mate.Name)).ToList(), GenericStringPickerPopup.NoSelection);
            TeammatePicker = null;
            if (picked < 0 || picked >= teammates.Count || hasCoachPickedAChoice || !Pending.IsCompleted)
            {
                return;
            }

            Pending = Talk(subject, teammates[picked]);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private async Task Talk(ManagerTalkSubject subject, FootballPlayer? teammate)
    {
        try
        {
            if (season is not FootballSeason current || coachTeam is not FootballTeam team || selectedPlayer is not { } player)
            {
                return;
            }

            var result = await Session.Commands.TalkToCareerCoach(current, team, player, subject, teammate, null, ShippedTexts.Value);
            if (result.Refusal is { } refusal)
            {
                if (refusal.ToastKey.Length > 0)
                {
                    ToastWithTranslation(refusal.ToastKey);
                }

                return;
            }

            hasCoachPickedAChoice = true;
            WriteSection?.SetActive(false);
            var reply = result.Value!;
            AddMessage(false, reply.PlayerLine);
            await AddCoachMessage(reply.CoachLine, TypingDelayMs?.Invoke() ?? reply.CoachDelayMs);
            SetTalkOver(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private async Task AddCoachMessage(string line, int delayMs)
    {
        CellWidgets.SetText(TypingLabel, GetString("my_player_talk_typing", RichMarkup.Escape(coachTeam?.CoachName)));
        TypingOverlay?.SetActive(true);
        await WaitFrames(delayMs / 1000f);
        if (SceneObject.IsDestroyed || SceneObject.IsDestroying)
        {
            return;
        }

        TypingOverlay?.SetActive(false);
        AddMessage(true, line);
    }

    // The lines come filled in and escaped from the talk's command.
    private void AddMessage(bool isFromCoach, string text)
    {
        if (ChatContent is null || selectedPlayer is not { } player || coachTeam is not { } team)
        {
            return;
        }

        Messages.Add((isFromCoach, text));
        CreateBubble?.Invoke(ChatContent, isFromCoach).SetMessage(text, team, player, isFromCoach);
        StartRoutine(ScrollToEnd());
    }

    private void SetTalkOver(bool isOver)
    {
        if (TalkOverLabel is not null)
        {
            TalkOverLabel.Visible = isOver;
        }
    }

    // Waits on the frame clock, so that the pause follows the game's time and ends with the screen.
    private Task WaitFrames(float seconds)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        StartRoutine(CompleteAfter(seconds, done));
        return done.Task;
    }

    private static IEnumerator CompleteAfter(float seconds, TaskCompletionSource done)
    {
        yield return new WaitForSecondsRealtime(seconds);
        done.SetResult();
    }

    private IEnumerator ScrollToEnd()
    {
        yield return null;
        if (ChatScroll is not null)
        {
            ChatScroll.ScrollPosition = new Microsoft.Xna.Framework.Point(0, ChatScroll.ScrollMaximum.Y);
        }
    }
}
