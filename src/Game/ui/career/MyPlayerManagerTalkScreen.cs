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
/// request that the hub makes when the user goes back to it; asking for a player of another club goes through the
/// team picker and that club's roster, and may bring a real trade. The command picks both lines from the talk's
/// texts and starts the wait before the next talk.
/// </summary>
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

    /// <summary>The clubs the player may ask a player of, while it waits for a pick.</summary>
    public TeamPickerPopup? TeamPicker { get; set; }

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

        if (fromBack && args is LineupResultArgs picked)
        {
            OnPlayerPicked(picked.TeamId, picked.PlayerId);
        }

        SetTalkOver(hasCoachPickedAChoice);
        CellWidgets.SetText(Title, GetString("my_player_talk_title", RichMarkup.Escape(coachTeam.CoachName)));
    }

    public void OnBackClick() => Finish(true);

    public void OnAskForTradePick()
    {
        if (!hasCoachPickedAChoice && Pending.IsCompleted)
        {
            Pending = Talk(ManagerTalkSubject.AskForTrade, null, null);
        }
    }

    /// <summary>The other clubs by city; the one picked opens its roster to pick the wanted player from.</summary>
    public async void OnAskForCertainPlayerClick()
    {
        try
        {
            if (hasCoachPickedAChoice || !Pending.IsCompleted || TeamPicker is null || season is null || coachTeam is null)
            {
                return;
            }

            var others = season.ListTeams.Where(team => team.Id != coachTeam.Id).OrderBy(team => team.City, StringComparer.CurrentCulture).ToList();
            var club = await TeamPicker.Show(others).Task;
            if (club is not null && !hasCoachPickedAChoice && !SceneObject.IsDestroyed)
            {
                NavigateToScreen(LineupScreen.ScreenKey, new LineupArgs { IsPlayerPicker = true, TeamId = club.Id });
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The player the roster handed back: the player asks for him, and the coach may trade for him.</summary>
    public void OnPlayerPicked(string teamId, string playerId)
    {
        if (hasCoachPickedAChoice || !Pending.IsCompleted || season?.getTeamById(teamId) is not { } club || club.Id == coachTeam?.Id)
        {
            return;
        }

        if (club.ListPlayers.FirstOrDefault(player => player.Id == playerId) is { } wanted)
        {
            Pending = Talk(ManagerTalkSubject.AcquirePlayer, wanted, club);
        }
    }

    public void OnAskToTradeAnotherPlayerClick() => PickTeammate(ManagerTalkSubject.TradeTeammate, "my_player_talk_pick_trade");

    public void OnRenewPlayerContractClick() => PickTeammate(ManagerTalkSubject.RenewTeammate, "my_player_ask_contract_renewal_teammate");

    /// <summary>The teammates the player may talk about: the coached team but himself, by name.</summary>
    public List<FootballPlayer> Teammates() =>
        coachTeam?.ListPlayers.Where(player => player.Id != selectedPlayer?.Id).OrderBy(player => player.Name, StringComparer.CurrentCulture).ToList() ?? [];

    /// <summary>A teammate as the picker lists him: "Hughes · QB · 82", so that namesakes and roles tell apart.</summary>
    public string TeammateRow(FootballPlayer mate)
    {
        ArgumentNullException.ThrowIfNull(mate);
        var positions = GetStringArray("player_positions_acronyms");
        var position = mate.playerPosition >= 0 && mate.playerPosition < positions.Length ? positions[mate.playerPosition] : string.Empty;
        return GetString("my_player_talk_teammate_row", RichMarkup.Escape(mate.Name), position, mate.GetPlayerRating());
    }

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
            var picked = await TeammatePicker.Show(GetString(titleKey), teammates.Select(TeammateRow).ToList(), GenericStringPickerPopup.NoSelection);
            TeammatePicker = null;
            if (picked < 0 || picked >= teammates.Count || hasCoachPickedAChoice || !Pending.IsCompleted)
            {
                return;
            }

            Pending = Talk(subject, teammates[picked], null);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private async Task Talk(ManagerTalkSubject subject, FootballPlayer? other, FootballTeam? otherTeam)
    {
        try
        {
            if (season is not FootballSeason current || coachTeam is not FootballTeam team || selectedPlayer is not { } player)
            {
                return;
            }

            var result = await Session.Commands.TalkToCareerCoach(current, team, player, subject, other, otherTeam, ShippedTexts.Value);
            if (result.Refusal is { } refusal)
            {
                if (refusal.IsNamed)
                {
                    Toast(GetString(refusal.ToastKey, RichMarkup.Escape(team.CoachName ?? string.Empty)));
                }
                else if (refusal.ToastKey.Length > 0)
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
        await WaitOnFrames(delayMs / 1000f);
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
        ScrollToEnd(ChatScroll);
    }

    private void SetTalkOver(bool isOver)
    {
        if (TalkOverLabel is not null)
        {
            TalkOverLabel.Visible = isOver;
        }
    }

}
