/*
 * Runs the trade screen around one TradeNegotiation, which holds the partner club and what each
 * side gives. Taps, picker results and navigation arguments change the negotiation, then UpdateUi
 * redraws everything from it and stores the new verdict in Feedback. An acceptable verdict lets
 * OnValidateClick start DealPhase, which waits and then calls MakeTrade; forcing goes to MakeTrade
 * directly. Make runs the session command and either finishes the screen or returns it to editing.
 * The flags isMakingDeal and isTradeMade, together with Pending, decide which taps still count at
 * each stage.
 */
using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The trade builder: up to three players and any draft picks each way with one other club, judged at every
/// change by the trade rules (<see cref="TradeNegotiation"/>). Once the other club accepts, the coach makes the
/// deal; for 3.5 seconds it can still be undone, then the players and picks change hands and the screen closes.
/// </summary>
public sealed class TradesScreen : AbstractPlayerScreen, ITeamPickerListener
{
    public const string ScreenKey = "Clubhouse/TradesScreen";
    public const string AnalyticsName = "SCREEN_TRADE";
    public const float DealSeconds = 3.5f;
    public const float ClosingDelay = 0.016f;

    /// <summary>
    /// The running DealPhase, kept so that undo can stop it; null once its wait is over or it was
    /// undone.
    /// </summary>
    private Routine? _deal;

    private SessionCommands Commands => Session.Commands;

    /// <summary>The trade being carried out: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Null until OnNavigateTo finds another club to trade with. It survives a trip to the player
    /// picker and back, and is replaced by an empty one when a trade fails.
    /// </summary>
    public TradeNegotiation? Negotiation { get; private set; }

    /// <summary>
    /// True from validating or forcing until an undo or a failed trade. A successful trade leaves
    /// it true, so the screen stays locked while it closes.
    /// </summary>
    public bool isMakingDeal { get; private set; }

    /// <summary>
    /// Set by undo and checked by DealPhase after its wait; starting a new deal with the validate
    /// button clears it.
    /// </summary>
    public bool hasUndoDeal { get; private set; }

    /// <summary>
    /// Becomes true only after the command reports success, not when the deal phase starts.
    /// </summary>
    public bool isTradeMade { get; private set; }

    /// <summary>
    /// The offer the negotiation was last filled from, when one came with the navigation arguments.
    /// </summary>
    public TradeOffer? tradeOffer { get; private set; }

    /// <summary>
    /// The verdict of the last redraw. OnValidateClick trusts it without evaluating again, so every
    /// change to the negotiation must be followed by UpdateUi.
    /// </summary>
    public TradeFeedback? Feedback { get; private set; }

    public FootballTeam? secondTeam => Negotiation?.SecondTeam;

    public TeamPickerPopup? TeamPicker { get; set; }

    public Label? TitleLabel { get; set; }

    public Label? PayrollLabel { get; set; }

    public TeamLogoView? SecondTeamLogo { get; set; }

    public SceneObject? CoachPlayers { get; set; }

    public SceneObject? SecondPlayers { get; set; }

    public SceneObject? CoachPicks { get; set; }

    public SceneObject? SecondPicks { get; set; }

    public Button? AddCoachPlayerButton { get; set; }

    public Button? AddSecondPlayerButton { get; set; }

    public Button? AddCoachPickButton { get; set; }

    public Button? AddSecondPickButton { get; set; }

    /// <summary>Under a side's "+ Pick" drawn disabled: why picks cannot be traded yet.</summary>
    public Label? CoachPickNote { get; set; }

    public Label? SecondPickNote { get; set; }

    /// <summary>Picks trade once the draft order is set; until then "+ Pick" is drawn disabled with the reason.</summary>
    public bool ArePicksTradable => coachTeam is { DraftOrder: >= 0 };

    public Label? FeedbackTitle { get; set; }

    public Label? FeedbackLabel { get; set; }

    public Label? InterestLabel { get; set; }

    /// <summary>The coach team's payroll room now and once the trade is done.</summary>
    public Label? CoachPayrollLabel { get; set; }

    public Button? ValidateButton { get; set; }

    public Button? ForceButton { get; set; }

    /// <summary>The deal phase's overlay, with its undo button.</summary>
    public SceneObject? LoadingOverlay { get; set; }

    /// <summary>The separators' colour: the primary colour while the trade is acceptable, the text colour otherwise.</summary>
    public Color SeparatorColor { get; private set; } = Color.White * 0.3f;

    /// <summary>
    /// Set by UpdateUi from the partner's colour; BandColor is derived from it at each read.
    /// </summary>
    public Color SecondTeamColor { get; private set; } = Theme.DefaultAccent;

    /// <summary>The partner's band under its name and payroll: its colour darkened.</summary>
    public Color BandColor => Utils.ColorUtils.Darker(SecondTeamColor, TradesTemplate.BandDarkFactor);

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>
    /// The order matters: the negotiation is created first, then the arguments are applied to it,
    /// and only then is the screen drawn.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (season is null || coachTeam is null)
        {
            // Finish runs from a routine after a short wait, not inside this navigation call.
            StartRoutine(CloseSoon());
            return;
        }

        // A fresh visit starts with the first club in the season's list that is not the coach's.
        // Coming back skips this, as a new negotiation would lose the players and picks already
        // chosen.
        if (!fromBack && season.GetListTeams().FirstOrDefault(team => team.Id != coachTeam.Id) is { } first)
        {
            Negotiation = new TradeNegotiation(season, coachTeam, first);
        }

        if (Negotiation is null)
        {
            StartRoutine(CloseSoon());
            return;
        }

        // Must come after the null check above, since the offer and team cases use Negotiation
        // without testing it.
        ApplyArguments(args, fromBack);
        if (!fromBack)
        {
            // Only on a fresh visit, because SetTeams adds cells to those already there and a
            // second call would list the clubs twice.
            TeamPicker?.SetTeams(this, season.GetListTeams().Where(team => team.Id != coachTeam.Id));
            // Only an explicit false closes trading; a season without a SeasonConfig passes this
            // test.
            if (season.SeasonConfig?.AreTradesOpen == false || IsInMyPlayerMode())
            {
                ToastWithTranslation("scenarios_trade_not_allowed");
                StartRoutine(CloseSoon());
                return;
            }
        }

        UpdateUi();
        if (HasGameInProgress())
        {
            ToastWithTranslation("trade_error_game_progress");
            Finish(true);
        }
    }

    public void OpenTeamPicker()
    {
        if (!isMakingDeal)
        {
            TeamPicker?.Show();
        }
    }

    public void OnTeamClick(FootballTeam team)
    {
        if (isTradeMade || Negotiation is null)
        {
            return;
        }

        // The picker popup hides itself after the tap, so only the negotiation and the drawing are
        // left to update here.
        Negotiation.ChangePartner(team);
        UpdateUi();
    }

    public void OnAddCoachTeamPlayerClick() => OpenPlayerPicker(coachTeam);

    public void OnAddSecondTeamPlayerClick() => OpenPlayerPicker(secondTeam);

    public void OnRemovePlayer(FootballPlayer player)
    {
        if (isMakingDeal || Negotiation is null)
        {
            return;
        }

        Negotiation.RemovePlayer(player);
        UpdateUi();
    }

    public void OnRowClick(FootballPlayer player)
    {
        // Details open only when that screen has been built, so a tap cannot navigate to a missing
        // one.
        if (!isTradeMade && !isMakingDeal && BuiltScreens.Exists(Loop, PlayerDetailsScreenKey))
        {
            SeePlayerDetails(player);
        }
    }

    /// <summary>
    /// As async void it gives its caller no task to watch, so exceptions are caught and logged
    /// inside. The flag is false for the coach's side and true for the partner's.
    /// </summary>
    public async void OnAddingDraftPickClick(bool isSecondSide)
    {
        try
        {
            if (isMakingDeal || Negotiation is null || coachTeam is null)
            {
                return;
            }

            // The button is disabled in this state too, but the test here also covers calls that
            // do not come through it.
            if (coachTeam.DraftOrder < 0)
            {
                ToastWithTranslation("trade_add_draft_pick_not_available");
                return;
            }

            var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var round = await picker.Show(GetString("trade_add_draft_pick"), GetStringArray("trade_picks_rounds"), GenericStringPickerPopup.NoSelection);
            // A negative index means nothing was chosen. isMakingDeal is tested again because a
            // deal may have started while the popup was awaited.
            if (round < 0 || isMakingDeal)
            {
                return;
            }

            // The index is capped to the last tradable round, so a list of names longer than
            // RoundsCount cannot pass a round out of range: an index equal to RoundsCount becomes
            // RoundsCount - 1.
            switch (Negotiation.AddPick(isSecondSide, Math.Min(round, TradeNegotiation.RoundsCount - 1)))
            {
                case TradePickResult.NotAvailable:
                    ToastWithTranslation("trade_add_draft_pick_not_available");
                    break;
                case TradePickResult.AlreadyGiven:
                    ToastWithTranslation("trade_add_draft_pick_error_already_given");
                    break;
                case TradePickResult.Duplicate:
                    ToastWithTranslation("trade_add_draft_pick_error");
                    break;
                // Only this outcome redraws; the three above just tell the user why no pick was
                // added.
                default:
                    UpdateUi();
                    break;
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnRemoveDraftPickClick(bool isSecondSide, int round)
    {
        if (isTradeMade || isMakingDeal || Negotiation is null)
        {
            return;
        }

        Negotiation.RemovePick(isSecondSide, round);
        UpdateUi();
    }

    /// <summary>The deal phase: the overlay for 3.5 seconds, then the trade, unless it was undone meanwhile.</summary>
    public void OnValidateClick()
    {
        // A deal starts only when none is waiting, none is done, no command is running and the
        // last verdict was acceptable.
        if (isMakingDeal || isTradeMade || !Pending.IsCompleted || Feedback?.Kind != TradeFeedbackKind.Acceptable)
        {
            return;
        }

        LoadingOverlay?.SetActive(true);
        if (ValidateButton is not null)
        {
            ValidateButton.Visible = false;
        }

        // Both flags are set before the routine starts because DealPhase reads them after its wait
        // to decide whether to trade.
        isMakingDeal = true;
        hasUndoDeal = false;
        _deal = StartRoutine(DealPhase());
    }

    public void OnUndoClick()
    {
        // Once the trade is on its way it can no longer be undone.
        if (!isMakingDeal || !Pending.IsCompleted)
        {
            return;
        }

        hasUndoDeal = true;
        isMakingDeal = false;
        // Stopping the routine keeps the old countdown from running on into a deal validated again
        // shortly after the undo.
        if (_deal is not null)
        {
            StopRoutine(_deal);
            _deal = null;
        }

        LoadingOverlay?.SetActive(false);
        // With isMakingDeal already false, this redraw brings the validate button back if the
        // trade is still acceptable.
        UpdateUi();
    }

    /// <summary>The god mode's trade: past payrolls, picks and the other club's answer, as long as both rosters stay full.</summary>
    public void OnForceTradeClick()
    {
        // The roster rule is asked directly because a forced trade does not depend on Feedback
        // being acceptable.
        if (Negotiation is null || isTradeMade || !Pending.IsCompleted || !Negotiation.PassesRosterRule())
        {
            return;
        }

        isMakingDeal = true;
        if (!hasUndoDeal)
        {
            SendEvent("EVENT_TRADE_FORCE_GOD_MODE");
            // Starts the command at once, without the waiting time of DealPhase in which a normal
            // deal can be undone.
            MakeTrade(isForced: true);
        }

        hasUndoDeal = false;
    }

    public void OnBackClick()
    {
        // Leaving is blocked during a deal, so the screen stays until the trade succeeds, fails or
        // is undone.
        if (!isMakingDeal)
        {
            Finish(true);
        }
    }

    public override void OnBackPressed() => OnBackClick();

    /// <summary>Carries the trade out; a refusal (a player left his club meanwhile) clears the deal, says so and redraws.</summary>
    public void ValidateTradeForReal() => MakeTrade(isForced: false);

    private void MakeTrade(bool isForced)
    {
        // The Pending test keeps a second command from starting while one is still running.
        if (Negotiation is null || season is null || coachTeam is null || !Pending.IsCompleted)
        {
            return;
        }

        // The negotiation and teams are passed as arguments so that Make keeps working on the same
        // objects after its await. Make catches its own exceptions, so Pending ends as completed
        // and not faulted.
        Pending = Make(Negotiation, season, coachTeam, isForced);
    }

    // The players, the picks, the feed, the owner's mail and the season change in the command's one unit.
    private async Task Make(TradeNegotiation negotiation, FootballSeason current, FootballTeam coach, bool isForced)
    {
        try
        {
            var trade = await Commands.MakeTrade(negotiation, isForced, postmanEngine);
            // Success takes both a command that was not refused and a true result; anything else
            // falls through to the failure path.
            if (trade is { IsRefused: false, Value: true })
            {
                isTradeMade = true;
                SendEvent("EVENT_TRADE_SUCCESS");
                ToastWithTranslation("trade_success");
                Finish(true);
                return;
            }

            // Reset before UpdateUi below, which shows the validate button only when no deal is
            // being made.
            isMakingDeal = false;
            LoadingOverlay?.SetActive(false);
            // True when there is no refusal object or its ToastKey is not empty. A refusal with an
            // empty ToastKey skips this block, so the chosen players and picks stay and no failure
            // toast appears.
            if (trade.Refusal is not { ToastKey.Length: 0 })
            {
                // Keeps the same partner but starts with nothing selected on either side.
                Negotiation = new TradeNegotiation(current, coach, negotiation.SecondTeam);
                ToastWithTranslation("trade_trade_failed");
            }

            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Redraws the header, both sides, the add buttons and the verdict.</summary>
    public void UpdateUi()
    {
        if (Negotiation is null)
        {
            return;
        }

        var theme = Theme.Require();
        var team = Negotiation.SecondTeam;
        // Must be set before the header is coloured, as BandColor below is computed from it.
        SecondTeamColor = TeamColors.Of(Session.Data, team.Color);
        var readable = Components.HomeAccent.Readable(SecondTeamColor);
        if (TitleLabel is not null)
        {
            // Only the club's name is escaped, so markup in the translated format still works.
            theme.SetText(TitleLabel, GetString("trade_second_team_offer_formatter", RichMarkup.Escape(team.getTeamCompleteName(true))));
            TitleLabel.TextColor = theme.TextOn(BandColor);
        }

        if (PayrollLabel is not null)
        {
            theme.SetText(PayrollLabel, GetString("trade_team_payroll", team.moneyForFreeAgents));
            // The lifted team colour reads on the cards, not always on the band it sits on.
            PayrollLabel.TextColor = theme.ReadableOn(readable, BandColor, Theme.SmallTextContrast);
        }

        SecondTeamLogo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, SecondTeamColor);
        // coachTeam cannot be null in practice here, because a negotiation is only created once
        // OnNavigateTo has checked it.
        FillPlayers(CoachPlayers, Negotiation.ListCoachTeamSelectedPlayers, coachTeam!);
        FillPlayers(SecondPlayers, Negotiation.ListSecondTeamSelectedPlayers, team);
        FillPicks(CoachPicks, Negotiation.ListCoachTeamGivenPicks, coachTeam!, false);
        FillPicks(SecondPicks, Negotiation.ListSecondTeamGivenPicks, team, true);
        // The add button disappears when its side holds the maximum number of players and returns
        // when one is removed.
        SetVisible(AddCoachPlayerButton, Negotiation.ListCoachTeamSelectedPlayers.Count < TradeNegotiation.MAX_PLAYERS_IN_TRADE);
        SetVisible(AddSecondPlayerButton, Negotiation.ListSecondTeamSelectedPlayers.Count < TradeNegotiation.MAX_PLAYERS_IN_TRADE);
        // Both sides depend on the coach team's draft order, so their pick buttons and notes
        // change together.
        foreach (var (button, note) in new[] { (AddCoachPickButton, CoachPickNote), (AddSecondPickButton, SecondPickNote) })
        {
            if (button is not null)
            {
                button.Enabled = ArePicksTradable;
            }

            SetVisible(note, !ArePicksTradable);
        }
        UpdateTradeNegociation();
    }

    /// <summary>The verdict under the two sides, as <see cref="TradeNegotiation.Evaluate"/> gives it.</summary>
    public void UpdateTradeNegociation()
    {
        if (Negotiation is null)
        {
            return;
        }

        var theme = Theme.Require();
        // God mode is passed in so that the verdict can also say whether forcing is on offer.
        Feedback = Negotiation.Evaluate(Negotiation.IsGodMode);
        var isAcceptable = Feedback.Kind == TradeFeedbackKind.Acceptable;
        // The extra test keeps the button hidden if the screen is redrawn during the deal phase.
        SetVisible(ValidateButton, isAcceptable && !isMakingDeal);
        SetVisible(InterestLabel, Feedback.Kind == TradeFeedbackKind.Refused);
        SetVisible(FeedbackTitle, Feedback.Kind is TradeFeedbackKind.Acceptable or TradeFeedbackKind.Refused);
        // Empty sides included: a forced trade is for god mode only, and the verdict says when it is on offer.
        SetVisible(ForceButton, Feedback.IsForceAvailable);

        if (FeedbackTitle is not null)
        {
            theme.SetText(FeedbackTitle, GetString("trade_feedback_title_formatter", Negotiation.SecondTeam.City));
        }

        if (FeedbackLabel is not null)
        {
            // A verdict without a text key clears the label, so an earlier message does not
            // linger.
            var text = Feedback.TextKey is { Length: > 0 } key ? FeedbackText(key, Feedback.TextArgs) : string.Empty;
            theme.SetText(FeedbackLabel, RichMarkup.Escape(text));
        }

        // Without an interest value the old text stays, but the label is visible only for a
        // refused trade.
        if (InterestLabel is not null && Feedback.Interest is { } interest)
        {
            theme.SetText(InterestLabel, GetString("trade_team_interest_formatter", interest));
        }

        if (CoachPayrollLabel is not null && coachTeam is not null)
        {
            // The partner's players come first as arrivals and the coach's second as departures.
            // Item1 is taken from TeamMoney to give the room left: with 100 and 90 the label shows
            // 10 as the second figure, beside the present room.
            var after = FootballTrader.getTeamPayrollWithTrade(coachTeam, Negotiation.ListSecondTeamSelectedPlayers, Negotiation.ListCoachTeamSelectedPlayers);
            theme.SetText(CoachPayrollLabel, GetString("trade_coach_payroll_after", coachTeam.moneyForFreeAgents, coachTeam.TeamMoney - after.Item1));
            CoachPayrollLabel.Visible = Feedback.Kind != TradeFeedbackKind.Empty;
        }

        SeparatorColor = isAcceptable ? theme.Accent : Color.White * 0.3f;
    }

    /// <summary>
    /// The key decides how the city or other values enter the translated text.
    /// </summary>
    private string FeedbackText(string key, object[] args)
    {
        if (key == "trade_feedback_ko_extreme")
        {
            // This text marks its place with the word CITY instead of a format item, so it is
            // filled by replacement; without arguments the word is simply removed.
            return GetString(key).Replace("CITY", args.Length > 0 ? args[0]?.ToString() : string.Empty, StringComparison.Ordinal);
        }

        // At most two arguments are passed on; further ones are ignored.
        return args.Length switch
        {
            0 => GetString(key),
            1 => GetString(key, args[0]),
            _ => GetString(key, args[0], args[1]),
        };
    }

    private void ApplyArguments(INavigationArgs? args, bool fromBack)
    {
        switch (args)
        {
            // The answer of the player picker opened by OpenPlayerPicker, which arrives when this
            // screen is shown again.
            case LineupResultArgs picked:
                OnPlayerPicked(picked.TeamId, picked.PlayerId);
                break;
            case TradeOfferArgs { TradeOffer: { } offer }:
                // The partner is whichever of the offer's two teams is not the coach's. If the
                // coach is A, an offer from A to B gives B, and so does one from B to A.
                var otherId = offer.proposingTeamId != coachTeam!.Id ? offer.proposingTeamId : offer.secondTeamId;
                if (FindTeam(otherId) is { } other)
                {
                    // The partner is switched before the offer is filled in, so that the filling
                    // works on the right club.
                    Negotiation!.ChangePartner(other);
                }

                Negotiation!.FillFromOffer(offer);
                tradeOffer = offer;
                break;
            // Ignored on the way back, where it would undo a partner chosen since. The coach's own
            // id or an unknown one leaves the current partner in place.
            case TradeOfferArgs { TeamId: { } teamId } when !fromBack:
                if (teamId != coachTeam!.Id && FindTeam(teamId) is { } partner)
                {
                    Negotiation!.ChangePartner(partner);
                }

                break;
        }
    }

    private void OnPlayerPicked(string clubId, string playerId)
    {
        // Only the international case gets a message; OnNavigateTo redraws afterwards whatever the
        // result.
        if (Negotiation?.AddPickedPlayer(clubId, playerId) == TradePlayerResult.International)
        {
            ToastWithTranslation("scouting_trade_error");
        }
    }

    private void OpenPlayerPicker(FootballTeam? team)
    {
        if (isMakingDeal || isTradeMade || team is null)
        {
            return;
        }

        // The picker lists this club's players and its choice comes back as LineupResultArgs, so
        // nothing is added here.
        NavigateToScreen(LineupScreen.ScreenKey, new LineupArgs { IsPlayerPicker = true, TeamId = team.Id });
    }

    private void FillPlayers(SceneObject? holder, List<FootballPlayer> players, FootballTeam team)
    {
        if (holder is null)
        {
            return;
        }

        // Cells are rebuilt on every redraw instead of being matched to the list, so the numbers
        // in their names restart at 0 and follow the list order.
        Clear(holder);
        var theme = Theme.Require();
        var colour = TeamColors.Of(Session.Data, team.Color);
        for (var i = 0; i < players.Count; i++)
        {
            var cell = LineupCell.Build(holder, theme, holder.Name + "Player" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            cell.SceneObject.Widget!.Height = LineupTemplate.RowHeight;
            cell.SetPlayer(null, players[i], colour, false, true, false, false);
            cell.EnableClearButton(OnRemovePlayer);
            cell.ClearButton!.Id = cell.SceneObject.Name + "Clear";
            // Without a built details screen the cell gets no tap handler at all.
            cell.OnTap = BuiltScreens.Exists(Loop, PlayerDetailsScreenKey) ? OnRowClick : null;
        }
    }

    private void FillPicks(SceneObject? holder, List<int> rounds, FootballTeam giver, bool isSecondSide)
    {
        if (holder is null)
        {
            return;
        }

        Clear(holder);
        var theme = Theme.Require();
        foreach (var round in rounds)
        {
            var id = holder.Name + "Pick" + round.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Each pass of the loop has its own round, so every clear button removes its own pick.
            // The giver's draft order supplies the number shown.
            TradePickCell.Build(holder, theme, id, () => OnRemoveDraftPickClick(isSecondSide, round)).SetPick(round, giver.DraftOrder);
        }
    }

    private IEnumerator DealPhase()
    {
        yield return new WaitForSecondsRealtime(DealSeconds);
        // The wait is over, so there is no longer a routine for undo to stop.
        _deal = null;
        // The flags are read again because they may have changed during the wait.
        if (!hasUndoDeal && !isTradeMade && isMakingDeal)
        {
            ValidateTradeForReal();
        }

        hasUndoDeal = false;
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(ClosingDelay);
        Finish(true);
    }

    private static void Clear(SceneObject holder)
    {
        // Loops over a copy, as destroying a child can change the holder's own collection.
        foreach (var child in holder.Children.ToList())
        {
            child.Destroy();
        }
    }

    /// <summary>
    /// Widgets are optional properties, so a template that leaves one out is simply skipped.
    /// </summary>
    private static void SetVisible(Widget? widget, bool isVisible)
    {
        if (widget is not null)
        {
            widget.Visible = isVisible;
        }
    }
}
