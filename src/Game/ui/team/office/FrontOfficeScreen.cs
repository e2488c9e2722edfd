/*
 * Shows the coach's club in the office and turns taps into sheets, navigation and a save.
 * OnNavigateTo leads to UpdateUi, which reads the club and season afresh and fills the labels; the
 * widgets are nullable properties set from outside, and a missing one is skipped. A change of
 * styles goes from the sheet through a session command, held in Pending while it runs, and then
 * repaints only the coaching labels. The watch list is searched on a worker thread and offered in
 * a picker that leads to a player's details.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The coach's office: the club's money and budget room, its next pick, its fans, the coaching styles of both
/// units, the watch list of followed players, and the ways to the jersey editor and the owner.
/// </summary>
public sealed class FrontOfficeScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/FrontOfficeScreen";
    public const string AnalyticsName = "SCREEN_COACHING";
    public const string JerseyScreenKey = PlayerDetailsScreen.JerseyScreenKey;
    public const string OwnerScreenKey = OwnerScreen.ScreenKey;
    /// <summary>
    /// Shown as a toast when a game in progress blocks the coaching styles or the jersey editor.
    /// </summary>
    public const string GameInProgressKey = "coaching_team_name_edit_error";

    public TeamHeaderVaved? TeamHeader { get; set; }

    public Label? MoneyLabel { get; set; }

    public Label? PayrollLabel { get; set; }

    public Label? ExtensionsLabel { get; set; }

    public Label? FreeAgentsLabel { get; set; }

    public Label? DraftPickLabel { get; set; }

    public Label? CoachNameLabel { get; set; }

    public Label? OffenseStyleLabel { get; set; }

    public Label? OffenseDescriptionLabel { get; set; }

    public Label? DefenseStyleLabel { get; set; }

    public Label? DefenseDescriptionLabel { get; set; }

    public FansCard? FansCard { get; set; }

    public CoachingStyleSheet? CoachingStyleSheet { get; set; }

    /// <summary>The coaching styles being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>The club's name, city, coach, logo and colour sheet.</summary>
    public EditTeamSheet? EditTeamSheet { get; set; }

    public Button? JerseyButton { get; set; }

    public Button? OwnerButton { get; set; }

    /// <summary>The picker of the last watch-list look-up that found someone.</summary>
    public GenericStringPickerPopup? WatchListPicker { get; private set; }

    /// <summary>The players the last watch-list look-up found, in league order.</summary>
    public IReadOnlyList<FootballPlayer> WatchedPlayers { get; private set; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>
    /// The fans card and the starter challenge are handled only on a forward entry. Coming back
    /// still resets the edit sheet's club and refreshes the labels through UpdateUi, which does not
    /// touch the fans card.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            if (coachTeam is not null)
            {
                FansCard?.Show(coachTeam);
            }

            _ = Session.Challenges.AccomplishStarterChallenge(ChallengesEngine.StarterFrontOfficeOpened);
        }

        if (coachTeam is not null)
        {
            EditTeamSheet?.SetTeams(coachTeam, coachTeam);
        }

        UpdateUi();
    }

    /// <summary>
    /// Also the Edited callback of the team and staff sheets, so it has to stay safe to run
    /// repeatedly while the screen is open. Without a coach's club it leaves the labels as they
    /// are.
    /// </summary>
    public void UpdateUi()
    {
        if (coachTeam is not { } team)
        {
            return;
        }

        var theme = Theme.Require();
        TeamHeader?.SetTeam(team, true);
        Set(theme, MoneyLabel, Money("money_total_formatter", team.TeamMoney));
        Set(theme, PayrollLabel, Money("money_total_used_formatter", team.currentPayroll));
        Set(theme, ExtensionsLabel, Money("money_total_remaining_extensions_formatter", team.moneyForExtension));
        Set(theme, FreeAgentsLabel, Money("money_total_remaining_free_agents_formatter", team.moneyForFreeAgents));
        // Without a season both days are 0, and since 0 >= 0 NextPick returns null, which hides
        // the label. With draft order 4 on day 10 and the draft on day 100, it gives the ordinal
        // for 5.
        var pick = FrontOfficeRules.NextPick(team.DraftOrder, season?.CurrentDay ?? 0, season?.DraftDay ?? 0);
        if (DraftPickLabel is not null)
        {
            DraftPickLabel.Visible = pick is not null;
            Set(theme, DraftPickLabel, pick is null ? string.Empty : GetString("draft_pick_number_formatter", pick));
        }

        UpdateCoachingStyles(theme, team);
        if (JerseyButton is not null)
        {
            _ = ScreenEntries.Show(Loop, JerseyButton, JerseyScreenKey);
        }

        if (OwnerButton is not null)
        {
            // Comparing with true makes a missing season or config count as disabled, so the owner
            // button is then hidden.
            ListScreenWidgets.SetShown(OwnerButton, season?.SeasonConfig?.IsOwnerEngineEnabled == true);
        }
    }

    public void OnEditCoachingStyleClick()
    {
        if (HasGameInProgress())
        {
            ToastWithTranslation(GameInProgressKey);
            return;
        }

        CoachingStyleSheet?.Show();
    }

    /// <summary>
    /// Run by the sheet's OnValidate. It only starts the save; ChangeStyles does the rest and
    /// closes the sheet.
    /// </summary>
    public void OnEditCoachingStyleValidateClick()
    {
        if (coachTeam is not { } team || CoachingStyleSheet is not { } sheet)
        {
            return;
        }

        // Pending starts as a completed task, so the first tap passes. ChangeStyles catches its
        // own exceptions, so a failed save also ends as completed and the coach can try again.
        if (!Pending.IsCompleted)
        {
            return;
        }

        Pending = ChangeStyles(team, sheet);
    }

    /// <summary>
    /// The order matters: the command comes first, and only its success closes the sheet and
    /// repaints. If it throws, both steps are skipped, so the sheet stays open with the coach's
    /// choice and the labels keep their old text.
    /// </summary>
    private async Task ChangeStyles(FootballTeam team, CoachingStyleSheet sheet)
    {
        try
        {
            await Session.Commands.SetCoachingStyles(team, sheet.GetCurrentOffenseCoachingStyle(), sheet.GetCurrentDefenseCoachingStyle());
            sheet.Hide(true);
            UpdateCoachingStyles(Theme.Require(), team);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// An async void method has no task to carry an exception, and one that escaped could end the
    /// program, so everything is caught and logged here. Code that needs to wait for the result can
    /// await ShowWatchList instead.
    /// </summary>
    public async void OnDisplayWatchListClick()
    {
        try
        {
            await ShowWatchList();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Finds the watched players of the league's clubs on a worker, then offers them in a picker; a choice opens his card.</summary>
    public async Task ShowWatchList()
    {
        SendEvent("EVENT_WATCH_LIST");
        if (season is not { } current)
        {
            return;
        }

        // Read before the worker starts, so the session's data is asked on the calling thread. The
        // set makes each player's check a quick look-up, by exact id.
        var watched = Session.Data.GetWatchList().ToHashSet(StringComparer.Ordinal);
        // ToList has to stay inside Task.Run: the query is lazy, and without it the search would
        // run later on the thread that reads the result. The local variable keeps the worker on
        // the season found at the start.
        WatchedPlayers = await Task.Run(() => current.GetAllListPlayers<FootballPlayer>().Where(p => watched.Contains(p.Id)).ToList());
        if (WatchedPlayers.Count == 0)
        {
            ToastWithTranslation("watch_list_empty");
            return;
        }

        var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
        WatchListPicker = picker;
        // The picker answers with an index, so the names must keep the order and count of
        // WatchedPlayers; a player without a name still gets an empty row. Escaping keeps
        // characters in a name from being read as markup.
        var chosen = await picker.Show(GetString("watch_list"), [.. WatchedPlayers.Select(p => RichMarkup.Escape(p.Name ?? string.Empty))], GenericStringPickerPopup.NoSelection);
        // An index outside the list, such as a negative one, opens nothing, and neither does a
        // player for whom the season finds no club.
        if (chosen >= 0 && chosen < WatchedPlayers.Count && current.GetPlayerTeamById(WatchedPlayers[chosen].Id) is { } club)
        {
            SeePlayerDetails(club, WatchedPlayers[chosen]);
        }
    }

    /// <summary>
    /// Blocked during a game like the styles; without a built jersey screen the tap does nothing.
    /// </summary>
    public void OnJerseyClick()
    {
        if (HasGameInProgress())
        {
            ToastWithTranslation(GameInProgressKey);
            return;
        }

        if (BuiltScreens.Exists(Loop, JerseyScreenKey))
        {
            NavigateToScreen(JerseyScreenKey);
        }
    }

    public void OnOwnerClick() => NavigateToScreen(OwnerScreenKey);

    public void OnEditTeamClick() => EditTeamSheet?.Show();

    public EditCoachesSheet? EditCoachesSheet { get; set; }

    /// <summary>The names of the head coach, the farm team's coach and the stadium director.</summary>
    public void OnEditStaffClick() => EditCoachesSheet?.Show();

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// Shared by UpdateUi and the end of a save. It also loads the club's styles into the sheet, so
    /// the sheet next opens on the stored values rather than on an abandoned choice.
    /// </summary>
    private void UpdateCoachingStyles(Theme theme, FootballTeam team)
    {
        Set(theme, CoachNameLabel, GetString("front_office_coach", RichMarkup.Escape(team.CoachName ?? string.Empty)));
        Set(theme, OffenseStyleLabel, Entry("offense_strategies", team.CoachingOffenseStrategy));
        Set(theme, OffenseDescriptionLabel, Entry("offense_strategies_description", team.CoachingOffenseStrategy));
        Set(theme, DefenseStyleLabel, Entry("defense_strategies", team.CoachingDefenseStrategy));
        Set(theme, DefenseDescriptionLabel, Entry("defense_strategies_description", team.CoachingDefenseStrategy));
        CoachingStyleSheet?.SetCurrentCoachingStyle(team);
    }

    /// <summary>
    /// The amount is inserted first and FromHtml runs last, so it converts the whole finished text.
    /// </summary>
    private string Money(string key, double value) => GetString(key, value.ToSimplePercentageString()).FromHtml();

    /// <summary>
    /// An index outside the translated array gives an empty text instead of an exception: with
    /// three entries, both -1 and 3 do.
    /// </summary>
    private string Entry(string arrayKey, int index)
    {
        var entries = GetStringArray(arrayKey);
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
