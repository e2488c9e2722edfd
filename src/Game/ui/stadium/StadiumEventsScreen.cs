/*
 * Lists the catalogue's events as cards and books the one the player picks. A tap goes to
 * OnEventClick, which checks the budget and remembers the event, then either books at once or
 * opens the customisation sheet, whose button calls the same OnValidateClick. That method prepares
 * a copy with an attraction name and starts the command, and Organize handles the outcome. Pending
 * holds the running booking, so a second validation is ignored until it ends.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Organises an event for the next home game: one card per catalogue event, cheapest first. A concert, a movie or
/// a player promotion is customised in a sheet first; an empty name draws a band, a film or a player.
/// </summary>
public sealed class StadiumEventsScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumEventsScreen";
    public const string AnalyticsName = "SCREEN_STADIUM_EVENTS";
    public const string CellIdPrefix = "StadiumEventCell";

    /// <summary>
    /// Set by OnEventClick once the budget check has passed; OnValidateClick does nothing while it
    /// is null. Closing the sheet does not clear it, and the next affordable tap replaces it.
    /// </summary>
    public StadiumEvent? SelectedEvent { get; private set; }

    public Label? MoneyLabel { get; set; }

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds one event card with its tap; the screen fills it.</summary>
    public Func<SceneObject, string, Action, StadiumEventCell>? CreateCell { get; set; }

    public GameBottomSheet? CustomisationSheet { get; set; }

    public Label? SheetTitle { get; set; }

    public Label? SheetHint { get; set; }

    public TextBox? NameField { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Cards are added here without removing earlier ones, so the list is built on entry and
        // left alone when the player comes back; a second pass would duplicate it.
        if (fromBack || stadium is null || stadiumData is null)
        {
            return;
        }

        SetText(MoneyLabel, GetString("stadium_budget_value", Strings.FormatKNumber(stadium.Money)));
        var events = StadiumCatalogRules.Events(stadiumData);
        for (var i = 0; i < events.Count; i++)
        {
            // Each tap handler needs its own variable. A lambda using events[i] would share the
            // loop counter, which has reached events.Count by the time anyone taps.
            var stadiumEvent = events[i];
            if (ListHost is not null)
            {
                CreateCell?.Invoke(ListHost, CellIdPrefix + i, () => OnEventClick(stadiumEvent))?.SetEvent(stadiumEvent);
            }
        }
    }

    public void OnBackClick() => Finish(true);

    public void OnEventClick(StadiumEvent stadiumEvent)
    {
        if (stadium is null)
        {
            return;
        }

        // A budget equal to the price is enough: 500 pays for an event at 500, while 499 shows the
        // error and keeps the previous selection.
        if (stadium.Money < stadiumEvent.Price)
        {
            ToastWithTranslation("stadium_new_event_error_money");
            return;
        }

        SelectedEvent = stadiumEvent;
        if (!stadiumEvent.IsCustomizable)
        {
            // Nothing to customise, so the booking goes through the same path as the sheet's
            // button.
            OnValidateClick();
            return;
        }

        SetText(SheetTitle, RichMarkup.Escape(stadiumEvent.Name ?? string.Empty));
        SetText(SheetHint, RichMarkup.Escape(stadiumEvent.Help ?? string.Empty));
        if (NameField is not null)
        {
            NameField.HintText = stadiumEvent.fieldHint;
            // Cleared for each event, so a name typed for one is not carried over to the next.
            TextBoxFill.Set(NameField, null);
        }

        CustomisationSheet?.Show();
    }

    public void OnValidateClick()
    {
        if (stadium is null || SelectedEvent is null || !Pending.IsCompleted)
        {
            return;
        }

        // The attraction name is set on the result of CopyOf, while SelectedEvent remains the
        // catalogue entry that the cards refer to.
        var organised = StadiumCatalogRules.CopyOf(SelectedEvent);
        // The screen supplies the sources a name can be drawn from. The player source joins first
        // name and name, so "Ann" and "Bell" give "Ann Bell", and yields null without a team or a
        // player. The second function returns an empty string for an empty array instead of
        // sampling from it.
        organised.EventAttractionName = StadiumCatalogRules.AttractionName(
            organised,
            NameField?.Text,
            () => coachTeam?.GetListPlayers().Sample() is { } player ? player.FirstName + " " + player.Name : null,
            entries => entries.Length == 0 ? string.Empty : entries.Sample(),
            GetStringArray("stadium_event_movies"),
            GetStringArray("stadium_event_concert_bands"));
        Pending = Organize(Commands.OrganizeStadiumEvent(stadium, organised), organised);
    }

    private async Task Organize(Task<CommandResult<StadiumEvent>> organize, StadiumEvent organised)
    {
        try
        {
            // A refusal ends here without a message: the spending and the starter challenge are
            // not recorded, and the screen stays open.
            if ((await organize).IsRefused)
            {
                return;
            }

            SendEvent("EVENT_STADIUM_EVENT_CREATION");
            Session.Data.AnalyticsSender?.OnStadiumMoneySpent(organised.Price);
            StadiumStarterChallenges.Accomplish(Session.Challenges, StadiumStarterChallenges.EventOrganised);
            Toast(GetString("stadium_new_event_success", RichMarkup.Escape(organised.EventAttractionName)));
            CustomisationSheet?.Hide(false);
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
