/*
 * Leads a contract talk from entry to closing. Enter finds the player, names an agent, checks that
 * the talk may start and plays the introduction; OnNextStepClick then opens the length and the
 * money in turn. The submit handlers go through Run, which sends one proposal at a time to the
 * session's commands, and the answer decides whether the input reopens, the next step appears or
 * the talk ends. Negotiation holds the terms, and Pending, the running work, blocks new steps of
 * years or money until it completes. Messages pass through AddMessage, which fills in the names
 * and adds the bubble.
 */
using System.Collections;
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The extension talk with a player of the coach team and his agent, as a chat: the introduction, the length,
/// then the money. Every proposal is a command of the session: the player's answer is decided on the engine's
/// worker and what it changed (his morale, the signed contract) is saved with the season in the same unit, while
/// the screen waits on the frame loop. A broken-off talk leaves the user to go back.
/// </summary>
public sealed class ContractNegotiationScreen : AbstractPlayerScreen
{
    public const string ScreenKey = PlayerDetailsScreen.NegotiationScreenKey;
    public const string AnalyticsName = "SCREEN_CONTRACT_NEGOTIATION";
    public const string PlayerToken = "PLAYER";
    public const string CoachToken = "COACH";
    public const string AgentFirstNameToken = "FAGENT";
    public const string AgentLastNameToken = "LAGENT";
    /// <summary>
    /// This token is contained in the two above it, so ReplaceTokens has to replace it after them.
    /// </summary>
    public const string AgentToken = "AGENT";
    public const string YearToken = "YEAR";
    public const string MoneyToken = "MONEY";
    public const string OwnerKillKey = "owner_kill_extension";
    /// <summary>
    /// The two close delays are in seconds, while the typing and scroll delays below are in
    /// milliseconds and are divided by 1000 before use.
    /// </summary>
    public const float MissingCloseDelay = 0.016f;
    public const float RefusedCloseDelay = 0.032f;
    public const int MinTypingMs = 2000;
    public const int MaxTypingMs = 4000;
    public const int ScrollDelayMs = 56;

    /// <summary>
    /// Loaded on the first read of Value and then shared by the screens that keep the default
    /// texts.
    /// </summary>
    private static readonly Lazy<ContractNegotiationMetadatas> Shipped = new(() => new JsonGameAssets().Load<ContractNegotiationMetadatas>(ContractNegotiationMetadatas.AssetName));

    public ContractNegotiationMetadatas Metadatas { get; set; } = Shipped.Value;

    // The flow's session: the screens are not handed theirs yet.
    private SessionCommands Commands => Session.Commands;

    /// <summary>
    /// Null until Enter creates it, and null again when the talk may not start. The handlers treat
    /// null as no talk and do nothing.
    /// </summary>
    public ContractNegotiation? Negotiation { get; private set; }

    public FootballPlayer? selectedPlayer { get; private set; }

    /// <summary>
    /// Made anew by each Enter. Its names sign the player's side and fill the agent tokens.
    /// </summary>
    public GenericNpc? playerAgent { get; private set; }

    public PlayerDetailsArgs? detailsArgs { get; private set; }

    /// <summary>How long the player's side types before a message, in milliseconds; 2 to 4 seconds.</summary>
    public Func<int> TypingDelayMs { get; set; } = () => RandomExtension.NextInt(MinTypingMs, MaxTypingMs);

    /// <summary>The messages shown, in order: whether the coach wrote it, and its text.</summary>
    public List<(bool IsFromCoach, string Text)> Messages { get; } = [];

    /// <summary>The running work of the last action (a proposal, the introduction); tests await it.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>The no-trade clause and the player option belong to an options step the talk never enters: both stay off.</summary>
    public bool HasNoTradeClause { get; set; }

    public bool HasPlayerOption { get; set; }

    public TeamHeaderVaved? TeamHeader { get; set; }

    /// <summary>The coach team's colour, which his bubbles wear.</summary>
    public Microsoft.Xna.Framework.Color CoachColour { get; private set; } = Theme.DefaultAccent;

    public Label? PlayerName { get; set; }

    public Label? Subtitle { get; set; }

    public AvatarView? PlayerAvatar { get; set; }

    public Label? BudgetLabel { get; set; }

    public SceneObject? ChatContent { get; set; }

    public ScrollViewer? ChatScroll { get; set; }

    /// <summary>Adds an empty bubble under the chat, on the coach's side or on the player's.</summary>
    public Func<SceneObject, bool, PlayerTalkCell>? CreateBubble { get; set; }

    public SceneObject? TypingOverlay { get; set; }

    public Label? TypingLabel { get; set; }

    public SceneObject? NextStepButton { get; set; }

    public SceneObject? DurationLayout { get; set; }

    public Label? YearsLabel { get; set; }

    public SceneObject? LifetimeButton { get; set; }

    public SceneObject? MoneyPopup { get; set; }

    public Label? MoneyLabel { get; set; }

    public Label? MoneySummary { get; set; }

    public Button? ValidateMoneyButton { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back keeps the talk, its messages and its step as they were; only a forward entry
        // starts a new one.
        if (fromBack)
        {
            return;
        }

        if (args is not PlayerDetailsArgs playerArgs)
        {
            Finish(true);
            return;
        }

        detailsArgs = playerArgs;
        // The introduction counts as running work too: until its reply has been written, Run and
        // the step buttons ignore taps.
        Pending = Enter(playerArgs);
    }

    public void OnBackClick() => Finish(true);

    public void OnNextStepClick()
    {
        if (Negotiation is null)
        {
            return;
        }

        // Negotiation owns the step, and NextStep is called before the matching inputs are opened.
        // Any step past the length and the options closes the screen.
        switch (Negotiation.Step)
        {
            case NegotiationStep.Intro:
                Negotiation.NextStep();
                OpenLengthStep();
                return;
            case NegotiationStep.Length or NegotiationStep.Options:
                Negotiation.NextStep();
                OpenMoneyStep();
                return;
            default:
                // Tested only when leaving, so the user learns of the owner's veto after the talk
                // and not in the chat.
                if (Negotiation.HasExtensionBeenKilledByOwner)
                {
                    ToastWithTranslation(OwnerKillKey);
                }

                Finish(true);
                return;
        }
    }

    public void OnIncreaseYearsClick() => StepYears(n => n.IncreaseYears());

    public void OnDecreaseYearsClick() => StepYears(n => n.DecreaseYears());

    public void OnLifetimeContractClick() => StepYears(n => n.SetLifetimeContract());

    public void OnRemove5MClick() => StepMoney(-5.0);

    public void OnAdd1MClick() => StepMoney(1.0);

    public void OnRemove1MClick() => StepMoney(-1.0);

    // The hundred-thousand buttons move the money by half a million, as the talk always has.
    public void OnAdd100KClick() => StepMoney(0.5);

    public void OnRemove100KClick() => StepMoney(-0.5);

    /// <summary>
    /// When Run turns the tap down it returns Pending itself, so this assignment never replaces
    /// work in progress.
    /// </summary>
    public void OnSubmitContractDurationClick() => Pending = Run(SubmitDuration);

    public void OnSubmitMoneyClick() => Pending = Run(SubmitMoney);

    /// <summary>The money summary and whether it can be proposed.</summary>
    public void UpdateMoneyUi()
    {
        if (Negotiation is null || selectedPlayer is null)
        {
            return;
        }

        var theme = Theme.Require();
        // One decimal is kept even for whole amounts, in the user's culture: 12 shows as 12.0
        // where the separator is a point.
        Set(theme, MoneyLabel, Negotiation.Money.ToString("0.0", CultureInfo.CurrentCulture));
        var name = RichMarkup.Escape(selectedPlayer.Name);
        // One check drives both the text and the button: bad timing replaces the whole offer,
        // short money adds a line under it, and anything but Ok disables the button.
        var check = Negotiation.CheckMoney();
        string summary;
        if (check == MoneyCheck.TooEarlyOrLate)
        {
            summary = GetString("contract_offer_timing_error", name);
        }
        else
        {
            // The plural is the translated word with an s added from two years on: 1 leaves it as
            // it is, 3 adds the s.
            var yearWord = GetString("contract_year") + (Negotiation.Years >= 2 ? "s" : string.Empty);
            summary = GetString(IsCollegeMode() ? "contract_offer_formatter_college" : "contract_offer_formatter", name, Negotiation.Years, yearWord, Negotiation.Money) + "<br/>";
            if (check == MoneyCheck.NotEnoughMoney)
            {
                summary += "<br/>" + GetString("contract_not_enough_money");
            }
        }

        Set(theme, MoneySummary, summary);
        if (ValidateMoneyButton is not null)
        {
            ValidateMoneyButton.Enabled = check == MoneyCheck.Ok;
        }
    }

    private async Task Enter(PlayerDetailsArgs args)
    {
        selectedPlayer = coachTeam?.getFootballPlayerById(args.PlayerId);
        // Without the player, the season or the team there is nothing to negotiate, so the screen
        // closes without a message.
        if (selectedPlayer is null || season is null || coachTeam is null)
        {
            StartRoutine(CloseAfter(MissingCloseDelay));
            return;
        }

        // The agent must exist before the first message, because AddMessage puts his names into
        // the text.
        playerAgent = new GenericNpc();
        if (Session.Data.ProceduralTextEngine.Metadata is { } names)
        {
            playerAgent.GenerateNames(names);
        }

        Negotiation = new ContractNegotiation(Session, season, coachTeam, selectedPlayer, args.IsMinorTeam);
        // A null result means the talk may start. Otherwise the refusal carries the toast, and an
        // empty key closes the screen without one.
        if (Negotiation.CheckForConditions(HasGameInProgress(), IsInMyPlayerMode()) is { } refusal)
        {
            if (refusal.ToastKey.Length > 0)
            {
                Toast(refusal.IsNamed ? GetString(refusal.ToastKey, RichMarkup.Escape(selectedPlayer.Name)) : GetString(refusal.ToastKey));
            }

            // Cleared so that a tap made before the delayed close finds no talk to act on.
            Negotiation = null;
            StartRoutine(CloseAfter(RefusedCloseDelay));
            return;
        }

        // Drawn before the first message, so that CoachColour already holds the team's colour when
        // the bubbles are made.
        DrawHeader();
        AddMessage(true, Metadatas.ListIntroCoachMessages.Sample());
        await AddMessageAsync(Metadatas.ListIntroPlayerReplies.Sample());
        // Reached only after the typing delay and the reply, so the way on appears once the
        // introduction is complete.
        NextStepButton?.SetActive(true);
    }

    private void DrawHeader()
    {
        var theme = Theme.Require();
        TeamHeader?.SetTeam(coachTeam!, false);
        CoachColour = TeamColors.Of(Session.Data, coachTeam!.Color);
        Set(theme, PlayerName, RichMarkup.Escape(selectedPlayer!.Name));
        PlayerAvatar?.SetPlayer(selectedPlayer);
        var positions = GetStringArray("player_positions");
        // An index outside the translated list gives an empty position instead of an exception:
        // with 5 names, -1 and 5 both show nothing.
        var position = selectedPlayer.playerPosition >= 0 && selectedPlayer.playerPosition < positions.Length ? positions[selectedPlayer.playerPosition] : string.Empty;
        Set(theme, Subtitle, GetString("contract_negotiation_subtitle", selectedPlayer.Age, position));
        var budget = GetString("contract_remaining_budgect_extension", Negotiation!.RemainingMoney());
        // College mode changes the finished text, turning each capital M into K: 3M reads 3K.
        Set(theme, BudgetLabel, IsCollegeMode() ? budget.Replace('M', 'K') : budget);
    }

    // Each step adds to the talk: the history stays above, as in any chat.
    private void OpenLengthStep()
    {
        // Hidden until the player agrees to a length; SubmitDuration shows it again.
        NextStepButton?.SetActive(false);
        DurationLayout?.SetActive(true);
        UpdateYearsUi();
        var favourite = Session.PlayerGoals;
        // Offered only for the user's favourite player, and only above level 3: level 3 hides the
        // button, level 4 shows it.
        LifetimeButton?.SetActive(favourite.GetFavoritePlayerId() == selectedPlayer!.Id && favourite.GetPlayerCurrentLevel(selectedPlayer!) > 3);
        AddMessage(true, Metadatas.ListDurationCoachIntroMessages.Sample());
    }

    private void OpenMoneyStep()
    {
        NextStepButton?.SetActive(false);
        // Filled before the popup is shown, so that it opens with the current money, summary and
        // button state.
        UpdateMoneyUi();
        MoneyPopup?.SetActive(true);
        AddMessage(true, Metadatas.ListMoneyCoachIntroMessages.Sample());
    }

    private async Task SubmitDuration()
    {
        // Run has already made sure that a talk exists. The local keeps the same talk across the
        // awaits.
        var talk = Negotiation!;
        AddMessage(true, Fill(Metadatas.ListDurationCoachOfferMessages.Sample(), talk.Years, null));
        DurationLayout?.SetActive(false);
        var proposed = await Commands.ProposeLength(talk);
        if (proposed.IsRefused)
        {
            return;
        }

        var answer = proposed.Value;
        // Both go into the texts of the two refusals, so the player's answer can tell the user the
        // length and the price he has in mind.
        var wanted = talk.Player.GetYearsWantedForContract();
        var price = talk.Player.GetPlayerPrice();
        // Agreement shows the next step and leaves the length hidden. A repeated or refused length
        // brings the layout back for another try, and any other answer breaks the talk off.
        switch (answer)
        {
            case NegotiationAnswer.Agreed:
                await AddMessageAsync(Metadatas.ListDurationPlayerAgreeMessages.Sample());
                NextStepButton?.SetActive(true);
                return;
            case NegotiationAnswer.SameAgain:
                await AddMessageAsync(Metadatas.ListDurationPlayerSameDurationMessages.Sample());
                DurationLayout?.SetActive(true);
                return;
            case NegotiationAnswer.RefusedOutsideWindow:
                await AddMessageAsync(Fill(Metadatas.ListPlayerNotOkayToNegotiateMessages.Sample(), wanted, price));
                DurationLayout?.SetActive(true);
                return;
            case NegotiationAnswer.Refused:
                await AddMessageAsync(Fill(Metadatas.ListDurationPlayerDisagreeMessages.Sample(), wanted, price));
                DurationLayout?.SetActive(true);
                return;
            default:
                await BreakOff();
                return;
        }
    }

    private async Task SubmitMoney()
    {
        var talk = Negotiation!;
        // Sent before anything is written in the chat: a refused command then leaves no offer
        // behind and the popup stays open for a change.
        var proposed = await Commands.ProposeMoney(talk, HasNoTradeClause, HasPlayerOption, postmanEngine);
        if (proposed.Refusal is { } refusal)
        {
            ShowRefusal(refusal);
            return;
        }

        // The length is filled in beside the money here, so these texts may use both tokens.
        AddMessage(true, Fill(Metadatas.ListMoneyCoachOfferMessages.Sample(), talk.Years, Math.Round(talk.Money, 1)));
        MoneyPopup?.SetActive(false);
        switch (proposed.Value)
        {
            case NegotiationAnswer.Agreed:
                await AddMessageAsync(Metadatas.ListMoneyPlayerAgreeMessages.Sample());
                NextStepButton?.SetActive(true);
                return;
            case NegotiationAnswer.SameAgain:
                await AddMessageAsync(Metadatas.ListMoneyPlayerSameMoneyMessages.Sample());
                ReopenMoney();
                return;
            case NegotiationAnswer.Refused:
                // No length is passed, so only the money token is replaced in this text.
                await AddMessageAsync(Fill(Metadatas.ListMoneyPlayerDisagreeMessages.Sample(), null, talk.Player.GetPlayerPriceForTrade()));
                ReopenMoney();
                return;
            default:
                await BreakOff();
                return;
        }
    }

    private void ShowRefusal(CommandRefusal refusal)
    {
        // An empty key is a silent refusal. A named one takes the player's name as its argument,
        // escaped because the text is read as markup.
        if (refusal.ToastKey.Length > 0)
        {
            Toast(refusal.IsNamed ? GetString(refusal.ToastKey, RichMarkup.Escape(selectedPlayer!.Name)) : GetString(refusal.ToastKey));
        }
    }

    /// <summary>
    /// The summary and the button are worked out again first, since the answer may have changed
    /// what CheckMoney allows.
    /// </summary>
    private void ReopenMoney()
    {
        UpdateMoneyUi();
        MoneyPopup?.SetActive(true);
    }

    // No popup and no next step follow: the talk is over, and the user leaves with the back key.
    private Task BreakOff() => AddMessageAsync(Metadatas.ListPlayerLowMoraleMessages.Sample());

    private void AddMessage(bool isFromCoach, string? template)
    {
        // A null template adds nothing.
        if (ChatContent is null || selectedPlayer is null || coachTeam is null || template is null)
        {
            return;
        }

        var text = ReplaceTokens(template);
        // Recorded even when no bubble builder is set, so the list holds the whole talk with the
        // names already filled in.
        Messages.Add((isFromCoach, text));
        if (CreateBubble?.Invoke(ChatContent, isFromCoach) is { } bubble)
        {
            // The player's side of this talk is his agent, who signs it.
            if (isFromCoach)
            {
                bubble.SetMessage(text, coachTeam, selectedPlayer, true);
            }
            else
            {
                bubble.SetMessage(text, AgentAuthorLine());
            }
        }

        StartRoutine(ScrollToEnd());
    }

    /// <summary>The author line of the player's side: the agent's complete name in the talk's format.</summary>
    public string AgentAuthorLine() =>
        string.Format(CultureInfo.CurrentCulture, Metadatas.AgentNameFormatter, RichMarkup.Escape(playerAgent?.GetCompleteName() ?? string.Empty));

    // The player's side types for a while first, under the overlay.
    private async Task AddMessageAsync(string? template)
    {
        // The caller's await ends only after the message is in the chat, so what it does next,
        // such as reopening an input, comes after the answer.
        if (selectedPlayer is null)
        {
            return;
        }

        Set(Theme.Require(), TypingLabel, GetString("mirel_talk_loading", RichMarkup.Escape(selectedPlayer.Name)));
        TypingOverlay?.SetActive(true);
        // The delay is drawn for each message and turned into seconds: 2500 becomes 2.5.
        await WaitFrames(TypingDelayMs() / 1000f);
        // The screen may have been closed during the wait; its overlay and chat must not be
        // touched then.
        if (SceneObject.IsDestroyed || SceneObject.IsDestroying)
        {
            return;
        }

        TypingOverlay?.SetActive(false);
        AddMessage(false, template);
    }

    private string ReplaceTokens(string template)
    {
        var agentFirst = RichMarkup.Escape(playerAgent?.FirstName ?? string.Empty);
        var agentLast = RichMarkup.Escape(playerAgent?.Name ?? string.Empty);
        // The order matters: FAGENT and LAGENT both contain AGENT. Were AGENT replaced first,
        // FAGENT with an agent named Sam Hill would become "FSam Hill". The trim removes the space
        // left when one of the two names is empty.
        var text = template
            .Replace(PlayerToken, RichMarkup.Escape(selectedPlayer!.Name), StringComparison.Ordinal)
            .Replace(CoachToken, RichMarkup.Escape(coachTeam!.CoachName ?? string.Empty), StringComparison.Ordinal)
            .Replace(AgentFirstNameToken, agentFirst, StringComparison.Ordinal)
            .Replace(AgentLastNameToken, agentLast, StringComparison.Ordinal)
            .Replace(AgentToken, (agentFirst + " " + agentLast).Trim(), StringComparison.Ordinal);
        // Gender variants are resolved for the player once the names are in, and the procedural
        // text engine goes last, over the result.
        text = ZorEngine20.Narrative.BaseProceduralTextEngine.ReplaceGenderTexts(text, selectedPlayer);
        return Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(text);
    }

    /// <summary>
    /// Replaces only the tokens whose value is given; a null value leaves its token in the text. A
    /// null template counts as empty text.
    /// </summary>
    private static string Fill(string? template, int? years, double? money)
    {
        var text = template ?? string.Empty;
        if (years is { } y)
        {
            text = text.Replace(YearToken, y.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);
        }

        if (money is { } m)
        {
            // The decimal appears only when needed: 7.5 stays 7.5 and 7.0 is written 7.
            text = text.Replace(MoneyToken, m.ToString("0.#", CultureInfo.CurrentCulture), StringComparison.Ordinal);
        }

        return text;
    }

    // The worker reads the talk's length and money while it decides: they stay as proposed until it answers.
    private void StepYears(Action<ContractNegotiation> step)
    {
        if (Negotiation is not null && Pending.IsCompleted)
        {
            step(Negotiation);
            UpdateYearsUi();
        }
    }

    private void StepMoney(double delta)
    {
        // The same lock as for the years: the money cannot move during a proposal or while the
        // player is typing.
        if (Pending.IsCompleted)
        {
            Negotiation?.StepMoney(delta);
            UpdateMoneyUi();
        }
    }

    private void UpdateYearsUi()
    {
        if (Negotiation is not null)
        {
            Set(Theme.Require(), YearsLabel, Negotiation.Years.ToString(CultureInfo.CurrentCulture));
        }
    }

    // One proposal at a time: a tap while the player is still answering does nothing.
    private Task Run(Func<Task> proposal)
    {
        // A talk that is broken off takes no more proposals. Returning Pending hands the caller
        // the task it already holds.
        if (Negotiation is null || Negotiation.IsBrokenOff || !Pending.IsCompleted)
        {
            return Pending;
        }

        return Guarded(proposal);
    }

    /// <summary>
    /// A failed proposal is logged and its task still ends normally, so Pending completes and the
    /// user can propose again.
    /// </summary>
    private static async Task Guarded(Func<Task> proposal)
    {
        try
        {
            await proposal();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // Waits on the frame clock, so that the typing follows the game's time and ends with the screen.
    private Task WaitFrames(float seconds)
    {
        // The option keeps the awaiting code from running inside SetResult, so the rest of the
        // talk does not execute within the routine's own step.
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
        // The lowest position is read after this wait and not when the message is added, so that
        // the layout has time to count the new bubble.
        yield return new WaitForSecondsRealtime(ScrollDelayMs / 1000f);
        if (ChatScroll is not null)
        {
            ChatScroll.ScrollPosition = new Microsoft.Xna.Framework.Point(0, ChatScroll.ScrollMaximum.Y);
        }
    }

    /// <summary>
    /// Enter starts this while OnNavigateTo is still running; the wait puts the close after that
    /// call has returned.
    /// </summary>
    private IEnumerator CloseAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        Finish(true);
    }

    /// <summary>
    /// Views are optional: a label that was not set is skipped, so the talk can run without it.
    /// </summary>
    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
