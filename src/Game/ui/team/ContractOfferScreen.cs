/*
 * Lets the coach set the years and money of a contract offer and send it. OnNavigateTo passes the
 * arguments to Enter, which finds the team and player, builds the ContractOfferForm and checks
 * whether an offer is allowed; a refusal or missing data closes the screen shortly after. The plus
 * and minus buttons change the form through StepYears and StepMoney, and UpdateUi redraws from it.
 * OnValidateClick files the form through Validate and keeps the task in Pending, which also blocks
 * further steps and a second validation until it ends.
 */
using System.Collections;
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The one-page form on which the coach offers a player a contract: years and money per season within the
/// budget his pending offers leave. The offer joins the player's pending offers through a command of the session,
/// filed and saved on the engine's worker; the next day step answers it.
/// </summary>
public sealed class ContractOfferScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "ContractOfferScreen";
    public const string AnalyticsName = "SCREEN_CONTRACT_OFFER";
    public const float RefusedCloseDelay = 0.032f;

    // The flow's session: the screens are not handed theirs yet.
    private SessionCommands Commands => Session.Commands;

    /// <summary>
    /// Null until Enter has built it, and null again after a refusal on entry; redrawing, stepping
    /// and validating do nothing while it is null.
    /// </summary>
    public ContractOfferForm? Form { get; private set; }

    /// <summary>The running command of the last validation; tests await it.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public FootballTeam? selectedTeam { get; private set; }

    public FootballPlayer? selectedPlayer { get; private set; }

    public bool isMinorTeam { get; private set; }

    public TeamHeaderVaved? TeamHeader { get; set; }

    public Label? PlayerName { get; set; }

    public Label? PositionTitle { get; set; }

    public Label? YearsLabel { get; set; }

    public Label? MoneyField { get; set; }

    public Label? RemainingBudget { get; set; }

    public Label? Summary { get; set; }

    public Button? ValidateButton { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back keeps the form with its current years and money and only redraws it.
        if (fromBack || args is not ContractOfferArgs offerArgs)
        {
            UpdateUi();
            return;
        }

        Enter(offerArgs);
    }

    public void OnIncreaseYearsClick() => StepYears(1);

    public void OnDecreaseYearsClick() => StepYears(-1);

    public void OnAdd1MClick() => StepMoney(1.0);

    public void OnRemove1MClick() => StepMoney(-1.0);

    /// <summary>
    /// Money is counted in millions, so 100K is a step of 0.1.
    /// </summary>
    public void OnAdd100KClick() => StepMoney(0.1);

    public void OnRemove100KClick() => StepMoney(-0.1);

    public void OnBackClick() => Finish(true);

    // One validation at a time: a tap while the offer is being filed does nothing.
    public void OnValidateClick()
    {
        if (Form is null || selectedPlayer is null || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Validate(Form, selectedPlayer);
    }

    /// <summary>Redraws the years, the money, the player line, the summary and the validate button.</summary>
    public void UpdateUi()
    {
        if (Form is null || selectedPlayer is null)
        {
            return;
        }

        var theme = Theme.Require();
        Set(theme, MoneyField, Form.Money.ToString("0.0", CultureInfo.CurrentCulture));
        Set(theme, YearsLabel, Form.Years.ToString(CultureInfo.CurrentCulture));
        Set(theme, PositionTitle, GetString("contract_player_header", Entry("player_level", selectedPlayer.PlayerLevel), Entry("player_positions", selectedPlayer.playerPosition), selectedPlayer.Age));
        var remaining = Form.RemainingMoney();
        Set(theme, RemainingBudget, GetString(Form.IsExtension ? "contract_remaining_budgect_extension" : "contract_remaining_budgect", remaining));
        var yearWord = GetString("contract_year") + (Form.Years >= 2 ? "s" : string.Empty);
        // The formatted text is escaped because it holds the player's name; the line breaks are
        // added afterwards so that they stay markup.
        var summary = RichMarkup.Escape(GetString("contract_offer_formatter", selectedPlayer.Name, Form.Years, yearWord, Form.Money)) + "<br/>";
        // With 5.0 remaining and an offer of 3.5, the room after is 1.5 and the button is enabled.
        // At 5.5 the room is -0.5, the shortage line is added and the button is disabled. An offer
        // equal to the remaining amount is allowed.
        var canAfford = remaining >= Form.Money;
        summary += GetString("contract_offer_room_after", remaining - Form.Money);
        if (!canAfford)
        {
            summary += "<br/>" + GetString("contract_not_enough_money");
        }

        Set(theme, Summary, summary);
        if (ValidateButton is not null)
        {
            ValidateButton.Enabled = canAfford;
        }
    }

    private void Enter(ContractOfferArgs args)
    {
        // The minor team flag and the team are set first because FindOfferedPlayer reads them.
        isMinorTeam = args.IsMinorTeam;
        selectedTeam = args.IsFreeAgent ? season?.GetFreeAgentsTeam() : FindTeam(args.TeamId);
        // A free agents' team without a logo is given one before SetTeam draws the header; the
        // change is made on the team object itself.
        if (selectedTeam is { Logo: null or "" } freeAgents && args.IsFreeAgent)
        {
            freeAgents.Logo = "cle";
        }

        selectedPlayer = FindOfferedPlayer(args);
        if (selectedPlayer is null || selectedTeam is null || season is null || coachTeam is null)
        {
            StartRoutine(CloseSoon());
            return;
        }

        var money = args.HasProvidedOverrideValues ? args.Money : 0;
        var years = args.HasProvidedOverrideValues ? args.Years : 0;
        Form = new ContractOfferForm(season, coachTeam, selectedTeam, selectedPlayer, money, years);
        // Checked before anything is drawn; null means the offer may go on. A refusal with an
        // empty key closes the screen without a toast.
        if (Form.CheckForConditions(HasGameInProgress(), IsInMyPlayerMode()) is { } refusal)
        {
            if (refusal.ToastKey.Length > 0)
            {
                Toast(refusal.IsNamed ? GetString(refusal.ToastKey, selectedPlayer.Name) : GetString(refusal.ToastKey));
            }

            // Cleared so that taps during the short delay before closing cannot step or file the
            // refused offer.
            Form = null;
            StartRoutine(CloseSoon());
            return;
        }

        TeamHeader?.SetTeam(selectedTeam, false);
        Set(Theme.Require(), PlayerName, RichMarkup.Escape(selectedPlayer.Name));
        UpdateUi();
    }

    private async Task Validate(ContractOfferForm form, FootballPlayer player)
    {
        try
        {
            var filed = await Commands.OfferContract(form);
            if (filed.Refusal is { } refusal)
            {
                // A refusal at filing leaves the screen and the form open, so the coach can adjust
                // the offer and validate again.
                if (refusal.ToastKey.Length > 0)
                {
                    Toast(refusal.IsNamed ? GetString(refusal.ToastKey, player.Name) : GetString(refusal.ToastKey));
                }

                return;
            }

            Toast(GetString("contract_offer_sent", player.Name));
            Finish(true);
        }
        catch (Exception e)
        {
            // OnValidateClick does not await the task, so a failure has to be logged here; Pending
            // then completes and the form can be used again.
            Logger.LogException(e);
        }
    }

    private FootballPlayer? FindOfferedPlayer(ContractOfferArgs args)
    {
        if (string.IsNullOrEmpty(args.PlayerId))
        {
            return null;
        }

        // A minor team player is looked up in the session's minor team, whatever team id the
        // arguments carry.
        return isMinorTeam
            ? Session.Data.GetMinorTeam<FootballMinorTeam>().GetPlayerById<FootballPlayer>(args.PlayerId)
            : selectedTeam?.getFootballPlayerById(args.PlayerId);
    }

    // The worker reads the form's years and money while it files the offer: they stay as validated until it ends.
    private void StepYears(int delta)
    {
        if (Form is null || !Pending.IsCompleted)
        {
            return;
        }

        // False means the form turned the step down, which the toast reports; the redraw follows
        // in both cases.
        if (!Form.StepYears(delta))
        {
            ToastWithTranslation("scouting_contract_error");
        }

        UpdateUi();
    }

    private void StepMoney(double delta)
    {
        if (Pending.IsCompleted)
        {
            Form?.StepMoney(delta);
            UpdateUi();
        }
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(RefusedCloseDelay);
        Finish(true);
    }

    private string Entry(string arrayKey, int index)
    {
        var entries = GetStringArray(arrayKey);
        // An index outside the array gives an empty string rather than an exception, so the header
        // still draws with that entry blank.
        return index >= 0 && index < entries.Length ? entries[index] : string.Empty;
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
