/*
 * Runs the stadium hub, from which the coach extends the stadium, buys shop spots, retires numbers
 * and reaches the other stadium screens. UpdateUi redraws everything from the current stadium on
 * each entry and after each successful change. Opening a sheet computes its price and whether its
 * button is enabled; validating starts a command, and its follow-up method handles the refusal or
 * redraws. The running action is kept in Pending, which lets only one of these purchases or
 * retirements proceed at a time. Questions of what is allowed or shown mostly go to
 * StadiumHubRules.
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
/// The stadium hub: the stadium's name, budget, level and home-game bonus, its shops and their spots, the event
/// and the retired numbers, and the way to every stadium screen. It redraws itself on entry and after each change.
/// </summary>
public sealed class StadiumMainScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumMainScreen";
    public const string ShopsScreenKey = "Stadium/StadiumShopsScreen";
    public const string EventsScreenKey = "Stadium/StadiumEventsScreen";
    public const string ReportScreenKey = StadiumReportScreen.ScreenKey;
    public const string RetiredNumbersScreenKey = StadiumRetiredNumbersScreen.ScreenKey;
    public const string RankingsScreenKey = StadiumRankingsScreen.ScreenKey;
    public const string JerseySalesScreenKey = StadiumJerseySalesScreen.ScreenKey;
    public const string FoodScreenKey = StadiumFoodScreen.ScreenKey;
    public const string TouristsScreenKey = StadiumTouristsScreen.ScreenKey;
    public const string AnalyticsName = "SCREEN_STADIUM_MAIN";
    public const string ExtensionEvent = "EVENT_STADIUM_BUILD_EXTENSION";

    public TeamHeaderVaved? TeamHeader { get; set; }

    public Label? StadiumName { get; set; }

    public Label? MoneyLabel { get; set; }

    /// <summary>
    /// A star's position in this list is the level it stands for, so the stars must be added from
    /// lowest to highest.
    /// </summary>
    public List<Widget> LevelStars { get; } = [];

    public Label? BonusLabel { get; set; }

    public Button? UpgradeButton { get; set; }

    public GameBottomSheet? UpgradeSheet { get; set; }

    public Button? UpgradeValidateButton { get; set; }

    public Label? ShopsSubtitle { get; set; }

    public Label? ShopsHint { get; set; }

    public Button? UnlockSpotButton { get; set; }

    public GameBottomSheet? UnlockSpotSheet { get; set; }

    public Label? UnlockSpotHint { get; set; }

    public Button? UnlockSpotValidateButton { get; set; }

    public Widget? AddEventGroup { get; set; }

    public Label? RetiredSubtitle { get; set; }

    public StadiumRenameDialog? RenameDialog { get; set; }

    /// <summary>The entries to the stadium's sub-screens, by the key of the screen each opens.</summary>
    public List<(Widget Entry, string Key)> ScreenEntryWidgets { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>
    /// Redraws on the way back too, since a sub-screen may have changed the budget, the shops or
    /// the event.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// Price and button state are worked out at each opening, so they follow the current budget.
    /// The button needs strictly more than the price: with a price of 5000, a budget of 5000 leaves
    /// it disabled and 5001 enables it.
    /// </summary>
    public void OnUpgradeClick()
    {
        if (stadium is null)
        {
            return;
        }

        SetText(UpgradeValidateButton?.Content as Label, GetString("stadium_upgrade_price", Strings.FormatKNumber(stadium.GetExtensionPrice())));
        if (UpgradeValidateButton is not null)
        {
            UpgradeValidateButton.Enabled = StadiumHubRules.CanValidateUpgrade(stadium);
        }

        UpgradeSheet?.Show();
    }

    /// <summary>
    /// Checks again that an extension is possible, because the sheet may have been open for a
    /// while. A tap made while another action is pending is ignored.
    /// </summary>
    public void OnValidateUpgradeClick()
    {
        if (stadium is null || !stadium.CanBuildExtension() || !Pending.IsCompleted)
        {
            return;
        }

        // The command starts as the argument is evaluated. Pending holds the whole follow-up, so
        // it stays incomplete until the screen has been redrawn, not just until the command ends.
        Pending = Upgrade(Commands.BuildStadiumExtension(stadium));
    }

    /// <summary>
    /// A refusal leaves the sheet open without a message. On success the sheet is closed, the hub
    /// redrawn and the analytics event sent, in that order. Exceptions are logged here because
    /// nothing in this class awaits Pending.
    /// </summary>
    private async Task Upgrade(Task<CommandResult<double>> extension)
    {
        try
        {
            if ((await extension).IsRefused)
            {
                return;
            }

            UpgradeSheet?.Hide(true);
            UpdateUi();
            SendEvent(ExtensionEvent);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnReportClick() => NavigateToScreen(ReportScreenKey);

    public void OnJerseySalesClick() => NavigateToScreen(JerseySalesScreenKey);

    public void OnRankingsClick() => NavigateToScreen(RankingsScreenKey);

    public void OnRenameClick()
    {
        if (stadium is not null && RenameDialog is not null)
        {
            RenameDialog.SetStadium(stadium);
            RenameDialog.Show();
        }
    }

    public void OnFoodClick() => NavigateToScreen(FoodScreenKey);

    public void OnTouristsClick() => NavigateToScreen(TouristsScreenKey);

    public void OnAddShopClick() => OpenShops(false);

    public void OnAddDecorationClick() => OpenShops(true);

    public void OnSeeShopsClick() => NavigateToScreen(ShopsScreenKey, new StadiumShopsArgs { IsVisitingMode = true });

    /// <summary>
    /// Asks the session for the current price of the next spot and prepares the sheet with it. Here
    /// a budget equal to the price is enough to enable the button, unlike the upgrade's.
    /// </summary>
    public void OnUnlockSpotClick()
    {
        if (stadium is null)
        {
            return;
        }

        var price = Session.Stadiums.GetShopExtraSpotPrice(stadium);
        SetText(UnlockSpotHint, GetString("stadium_unlock_shop_spot_hint", Strings.FormatKNumber(price)));
        if (UnlockSpotValidateButton is not null)
        {
            UnlockSpotValidateButton.Enabled = StadiumHubRules.CanValidateSpot(stadium, price);
        }

        UnlockSpotSheet?.Show();
    }

    public void OnValidateUnlockSpotClick()
    {
        if (stadium is null || !Pending.IsCompleted)
        {
            return;
        }

        Pending = UnlockSpot(Commands.UnlockStadiumShopSpot(stadium));
    }

    /// <summary>
    /// Unlike an upgrade, a refused purchase tells the coach why through the refusal's toast key,
    /// and the sheet stays open. The amount sent to analytics is the value the command returned,
    /// not the price shown earlier.
    /// </summary>
    private async Task UnlockSpot(Task<CommandResult<double>> spot)
    {
        try
        {
            var unlocked = await spot;
            if (unlocked.Refusal is { } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            UnlockSpotSheet?.Hide(true);
            UpdateUi();
            Session.Data.AnalyticsSender?.OnStadiumMoneySpent((float)unlocked.Value);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Events cannot be organised during a game. The stadium's name is passed as an argument for
    /// the message.
    /// </summary>
    public void OnAddEventClick()
    {
        if (stadium is null)
        {
            return;
        }

        if (HasGameInProgress())
        {
            Toast(GetString(StadiumHubRules.GameInProgressKey, stadium.Name));
            return;
        }

        NavigateToScreen(EventsScreenKey);
    }

    /// <summary>
    /// The screen opens only if at least one retired player has had his number retired; otherwise
    /// there would be nothing to list.
    /// </summary>
    public void OnSeeRetiredNumbersClick()
    {
        if (Session.Data.GetListRetiredPlayers().Any(player => player.IsNumberRetired))
        {
            NavigateToScreen(RetiredNumbersScreenKey);
        }
        else
        {
            ToastWithTranslation("stadium_retired_none");
        }
    }

    /// <summary>
    /// An async void method gives its caller no task to observe, so an exception from the picker or
    /// the checks has to be caught here.
    /// </summary>
    public async void OnRetireNumberClick()
    {
        try
        {
            await RetireNumber();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Redraws the header, the shops, the event group and the retired numbers.</summary>
    public void UpdateUi()
    {
        // Nothing is drawn until both the stadium and its data are present. UpdateShops and
        // UpdateEventGroup rely on this check, as they use the stadium without testing it.
        if (stadium is null || stadiumData is null)
        {
            return;
        }

        if (coachTeam is not null)
        {
            TeamHeader?.SetTeam(coachTeam, false);
        }

        // The name is escaped so that markup characters in it appear as plain text.
        SetText(StadiumName, RichMarkup.Escape(stadium.Name ?? string.Empty));
        SetText(MoneyLabel, Strings.FormatKNumber(stadium.Money));
        // There is one star more than the stadium's size: size 0 shows the star at index 0, and
        // size 2 shows those at 0, 1 and 2.
        for (var i = 0; i < LevelStars.Count; i++)
        {
            LevelStars[i].Visible = StadiumHubRules.IsStarShown(stadium, i);
        }

        SetText(BonusLabel, StadiumHubRules.BonusText(stadium));
        if (UpgradeButton is not null)
        {
            UpgradeButton.Visible = stadium.CanBuildExtension();
        }

        UpdateShops();
        var retiredNumbers = Session.Data.GetListRetiredPlayers().Count(player => player.IsNumberRetired);
        SetText(RetiredSubtitle, GetString("stadium_retired_subtitle", retiredNumbers));
        foreach (var (entry, key) in ScreenEntryWidgets)
        {
            ScreenEntries.Show(Loop, entry, key);
        }

        UpdateEventGroup();
    }

    // An organised event closes the group until its home game; a group whose screen is not built stays as its entry shows it.
    private void UpdateEventGroup()
    {
        if (AddEventGroup is null || !ScreenEntries.Show(Loop, AddEventGroup, EventsScreenKey))
        {
            return;
        }

        // With an event already planned, the group is both disabled and dimmed to 0.7; without
        // one, both are restored, so a redraw after the event reopens it.
        AddEventGroup.Enabled = stadium!.UpcomingEvent is null;
        AddEventGroup.Opacity = stadium.UpcomingEvent is null ? 1f : StadiumHubRules.ALPHA_DISABLED;
    }

    /// <summary>
    /// The built list holds decorations as well as shops, and only shops count against the spots.
    /// With three built, one of them a decoration, the subtitle counts two, while the hint may name
    /// any that the draw can return.
    /// </summary>
    private void UpdateShops()
    {
        var built = Session.Stadiums.GetListStadiumShops(stadium!);
        var shops = built.Count(shop => shop.IsShop);
        // Both lists are tested: an empty built list would leave nothing to draw a name from
        // below.
        if (stadium!.ListShops.Count == 0 || built.Count == 0)
        {
            SetText(ShopsHint, GetString("stadium_shops_no_shop"));
            SetText(ShopsSubtitle, GetString("stadium_shops_subtitle_no_shop"));
        }
        else
        {
            var drawn = built[RandomExtension.NextInt(0, built.Count - 1)];
            SetText(ShopsHint, GetString("stadium_shops_hint", RichMarkup.Escape(drawn.Name ?? string.Empty), RichMarkup.Escape(stadium.Name ?? string.Empty)));
            SetText(ShopsSubtitle, GetString("stadium_shops_subtitle", shops, stadium.GetMaxShopsCount()));
        }

        if (UnlockSpotButton is not null)
        {
            UnlockSpotButton.Visible = StadiumHubRules.ShowsUnlockSpot(stadium, shops);
        }
    }

    /// <summary>
    /// Refusals are tried in order: game in progress, construction under way, then spots full.
    /// Decorations skip the last, so they can be added when the shops are full. Plain shop mode is
    /// asked for by passing no arguments.
    /// </summary>
    private void OpenShops(bool decorations)
    {
        if (stadium is null)
        {
            return;
        }

        var shops = Session.Stadiums.GetListStadiumShops(stadium).Count(shop => shop.IsShop);
        if (StadiumHubRules.BuildRefusal(stadium, HasGameInProgress(), decorations, shops) is { } refusal)
        {
            Toast(GetString(refusal, stadium.Name));
            return;
        }

        NavigateToScreen(ShopsScreenKey, decorations ? new StadiumShopsArgs { IsDecorationsMode = true } : null);
    }

    /// <summary>
    /// Checks the rules, lets the coach pick a player, then starts the command. The stadium is held
    /// in a local so that the same one is used after the picker closes, whatever the field then
    /// contains.
    /// </summary>
    private async Task RetireNumber()
    {
        if (stadium is not { } hub || !Pending.IsCompleted)
        {
            return;
        }

        var retired = Session.Data.GetListRetiredPlayers();
        var candidates = StadiumHubRules.RetireCandidates(retired);
        // The first failing rule is the one shown: a size below 2, then no candidates, then a
        // budget under 5000. A budget of exactly 5000 passes.
        if (StadiumHubRules.RetireRefusal(stadium, candidates.Count) is { } refusal)
        {
            ToastWithTranslation(refusal);
            return;
        }

        var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
        // The lines keep the candidates' order, since the picker answers with an index that is
        // used on the candidates list. Sorting only one of them would retire the wrong number.
        var lines = candidates.Select(player => RichMarkup.Escape(StadiumHubRules.CandidateLine(player))).ToList();
        var chosen = await picker.Show(GetString("stadium_retired_pick_title"), lines, GenericStringPickerPopup.NoSelection);
        // Covers a picker closed without a choice as well as an index outside the list.
        if (chosen < 0 || chosen >= candidates.Count)
        {
            return;
        }

        // Tested a second time because another action may have started while the picker was open.
        if (!Pending.IsCompleted)
        {
            return;
        }

        var player = candidates[chosen];
        // The command receives the rule as a function, so it can be evaluated again with the
        // candidates counted afresh rather than with the count taken before the picker opened.
        Pending = Retired(Commands.RetireNumber(hub, retired, player, StadiumHubRules.RetireNumberPrice, () => StadiumHubRules.RetireRefusal(hub, StadiumHubRules.RetireCandidates(retired).Count)), player);
    }

    // The retired players and the stadium's budget are committed together by the command.
    private async Task Retired(Task<CommandResult<RetiredPlayer>> retire, RetiredPlayer player)
    {
        try
        {
            if ((await retire).Refusal is { } refusal)
            {
                // A refusal may carry an empty key, in which case the action ends without a toast.
                if (refusal.ToastKey.Length > 0)
                {
                    ToastWithTranslation(refusal.ToastKey);
                }

                return;
            }

            // The toast and the redraw come only after the command has succeeded, so the new
            // budget and the count of retired numbers appear together.
            Toast(GetString("stadium_retired_pick_success", RichMarkup.Escape(player.GetCompleteName()), player.JerseyNumber));
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
