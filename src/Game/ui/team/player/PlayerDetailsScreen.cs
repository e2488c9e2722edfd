using System.Collections;
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tools;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The player card: one player of any club, of the free agents, of the farm team or of a hall of fame, with his
/// ratings, training stars, titles, injury and contract, and every action the coach takes on one player.
/// </summary>
public sealed class PlayerDetailsScreen : AbstractPlayerScreen
{
    /// <summary>The tutorial steps the player card shows: the training, then the way back to the play book.</summary>
    public static readonly int[] TutorialSteps = [4, 5];

    public const string ScreenKey = PlayerDetailsScreenKey;
    public const string AnalyticsName = "SCREEN_PLAYER_DETAILS";
    public const string TrainingScreenKey = "Lineup/PlayerTraining";
    public const string HistoryScreenKey = "Lineup/PlayerHistory";
    public const string NegotiationScreenKey = "Lineup/ContractNegotiation";
    public const string JerseyScreenKey = "Lineup/JerseyEditor";
    public const int TradeAroundResults = 5;
    public const float MissingCloseDelay = 0.016f;
    public const int StarCount = 5;
    public const float DisabledStarAlpha = 0.25f;

    public PlayerDetailsArgs? detailsArgs { get; private set; }

    public FootballTeam? selectedTeam { get; private set; }

    public FootballPlayer? selectedPlayer { get; private set; }

    public bool isPlayerTeam { get; private set; }

    public bool isFreeAgent { get; private set; }

    public bool isMinorTeam { get; private set; }

    public bool isHof { get; private set; }

    public bool isGameInProgress { get; private set; }

    public bool isEditable { get; private set; }

    /// <summary>The titles the card shows, in order, as of the last redraw.</summary>
    public IReadOnlyList<string> Titles { get; private set; } = [];

    public PlayerDetailsView? View { get; set; }

    public PlayerInfoDialog? InfoSheet { get; set; }

    public PlayerTrainingDialog? TrainingSheet { get; set; }

    /// <summary>The tour's card; the screen starts it itself once the player is known.</summary>
    public TutorialView? TutorialView { get; set; }

    public GameBottomSheet? ReleaseSheet { get; set; }

    public Label? ReleaseHint { get; set; }

    public GameCornerMenu? MenuSheet { get; set; }

    public PlayerCardMenu? Menu { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && args is PlayerDetailsArgs details)
        {
            Enter(details);
        }

        // After the set-up, so that the tour's texts name the player shown.
        if (coachTeam is not null)
        {
            TutorialView?.InitIfNeeded(coachTeam, SceneObject.Name);
        }

        UpdateUi();
    }

    /// <summary>Redraws the header, the chips, the stars, the titles, the buttons and the menu.</summary>
    public void UpdateUi()
    {
        if (selectedPlayer is null || selectedTeam is null || season is null || View is null)
        {
            return;
        }

        Titles = GetListTitlesToDisplay();
        View.Draw(this, selectedPlayer, selectedTeam, season);
        SetGameMenuOptions();
    }

    /// <summary>
    /// The target of the contract button: the offer form, or the negotiation by the user's setting. Until the
    /// negotiation is in this edition the offer form, which files extensions too, takes its place.
    /// </summary>
    public string ContractScreenKey() =>
        isFreeAgent || IsCollegeMode() || !GetGameSettings().EnablesNewContractExtensionFlow || !BuiltScreens.Exists(Loop, NegotiationScreenKey)
            ? ContractOfferScreen.ScreenKey
            : NegotiationScreenKey;

    /// <summary>
    /// The extension button for an own player with one year left. The offer form takes extensions all year round,
    /// as the lineup row always offered them, so the card does not hold them back to the offseason.
    /// </summary>
    public bool IsExtensionShown() =>
        !isGameInProgress && !isHof && isPlayerTeam && selectedPlayer is not null
        && selectedPlayer.isEligibleForExtension() && !IsInMyPlayerMode();

    public bool IsOfferShown() => !isGameInProgress && !isHof && !isPlayerTeam && isFreeAgent && !IsInMyPlayerMode();

    /// <summary>
    /// The trade button while trades are open, for another club's player and also for one of the coach's own:
    /// the lineup row was where a trade of his own player started, and the card keeps that road.
    /// </summary>
    public bool IsTradeShown() =>
        !isGameInProgress && !isHof && !isFreeAgent && !isMinorTeam && !IsInMyPlayerMode() && season?.AreTradesOpen() == true;

    public bool IsHistoryShown() => selectedPlayer?.isOffensive() == true && !isMinorTeam;

    // The flow's session: the screens are not handed theirs yet.
    private SessionCommands Commands => Session.Commands;

    /// <summary>The running command of the last release or farm move; tests await it.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public bool IsReleaseShown() =>
        isEditable && !IsInMyPlayerMode() && selectedPlayer is not null
        && PlayerCardRules.CanOfferRelease(selectedPlayer, season?.SeasonConfig?.IsGodMode == true, isMinorTeam);

    public bool IsOnWatchList() => selectedPlayer is not null && Session.Data.GetWatchList().Contains(selectedPlayer.Id);

    /// <summary>The card's title chips: legend, career player, hall of fame, draft round, titles by id, cover athlete.</summary>
    public List<string> GetListTitlesToDisplay()
    {
        var titles = new List<string>();
        if (selectedPlayer is not { } player)
        {
            return titles;
        }

        if (player.IsLegendary())
        {
            titles.Add(GetString("legendary_player_title"));
        }

        if (IsInMyPlayerMode() && Session.CareerPlayer.GetPlayer()?.PlayerId == player.Id)
        {
            titles.Add(GetString("settings_game_mode_my_player"));
        }

        if (isHof)
        {
            titles.Add(GetString("hof_title"));
        }

        if (player.DraftRound > 0)
        {
            titles.Add(GetString("player_draft_pick_badge", Strings.getOrdinalFor(player.DraftRound)));
        }

        var names = GetStringArray("player_titles");
        var position = Entry(PlayerUiHelper.PositionsKey, player.playerPosition);
        foreach (var run in player.ListTitles.Order().GroupBy(id => id))
        {
            var text = run.Key >= 1 && run.Key <= names.Length ? names[run.Key - 1].Replace("POSITION", position, StringComparison.Ordinal) : string.Empty;
            var count = run.Count();
            titles.Add(count > 1 ? string.Format(CultureInfo.CurrentCulture, "{0}*{1}", text, count) : text);
        }

        if (player.IsKxCoverAthlete)
        {
            titles.Add(GetString("kw_cover_athlete"));
        }

        return titles;
    }

    /// <summary>The award line: the last title up to its "*" and " - ", then the age.</summary>
    public string AwardTitle()
    {
        var age = GetString("player_age_formatter", selectedPlayer?.Age ?? 0);
        if (Titles.Count == 0)
        {
            return age;
        }

        var last = Titles[^1];
        var star = last.IndexOf('*', StringComparison.Ordinal);
        return (star >= 0 ? last[..star] : last) + " - " + age;
    }

    public void OnInfoClick()
    {
        if (InfoSheet is null || season is null || selectedPlayer is null || selectedTeam is null)
        {
            return;
        }

        InfoSheet.Show(season, selectedPlayer, selectedTeam, isPlayerTeam);
        if (InfoSheet.OfferContractButton is { } offer)
        {
            offer.Visible = IsExtensionShown() || IsOfferShown();
            ScreenEntries.Show(Loop, offer, ContractScreenKey());
        }

        if (InfoSheet.DialogLayout is { } layout)
        {
            layout.Height = null;
        }

        InfoSheet.OnOffer = OnContractOfferClick;
    }

    /// <summary>The menu's extension: the same offer as the contract sheet's, the menu closed first.</summary>
    public void OnMenuExtensionClick()
    {
        MenuSheet?.Hide(true);
        if (IsExtensionShown())
        {
            OnContractOfferClick();
        }
    }

    public void OnContractOfferClick()
    {
        if (selectedPlayer is not { } player || selectedTeam is null || coachTeam is null || season is null)
        {
            return;
        }

        if (ContractRefusal(player) is { } refusal)
        {
            Toast(Named(refusal));
            return;
        }

        InfoSheet?.Hide(false);
        if (ContractScreenKey() == ContractOfferScreen.ScreenKey)
        {
            NavigateToScreen(ContractOfferScreen.ScreenKey, new ContractOfferArgs { TeamId = selectedTeam.Id, PlayerId = player.Id, IsFreeAgent = isFreeAgent });
        }
        else
        {
            NavigateToScreen(NegotiationScreenKey, detailsArgs);
        }
    }

    public void OnTradeClick()
    {
        if (selectedPlayer is null || selectedTeam is null)
        {
            return;
        }

        Finish(false);
        NavigateToScreen(TradesScreen.ScreenKey, new LineupResultArgs(selectedTeam.Id, selectedPlayer.Id));
    }

    public void OnInjuryClick()
    {
        if (selectedPlayer is { } player)
        {
            Toast(GetString("status_injured_help", RichMarkup.Escape(player.Name), player.InjuryDays));
        }
    }

    public void OnPassingClick(bool isSeason)
    {
        if (selectedPlayer is { } player)
        {
            var value = isSeason ? player.GetSeasonPassingPercentage() : player.GetPassingPercentage();
            Toast(GetString("game_stats_passing_percentage", value.ToString("0.000", CultureInfo.CurrentCulture)));
        }
    }

    public void OnPlayerHistoryClick()
    {
        if (BuiltScreens.Exists(Loop, HistoryScreenKey))
        {
            NavigateToScreen(HistoryScreenKey, detailsArgs);
        }
    }

    // Showing a sheet makes all its parts visible again: the items' rules run after it.
    public void OnMenuClick()
    {
        MenuSheet?.Show();
        SetGameMenuOptions();
    }

    public void OnTrainingClick()
    {
        if (!isEditable || !BuiltScreens.Exists(Loop, TrainingScreenKey))
        {
            return;
        }

        MenuSheet?.Hide(true);
        NavigateToScreen(TrainingScreenKey, detailsArgs);
    }

    /// <summary>The card's training button: the sheet with the next level's price.</summary>
    public void OnCardTrainingClick()
    {
        if (isEditable && selectedPlayer is { } player && coachTeam is not null && TrainingSheet is not null)
        {
            TrainingSheet.ShowCardTraining(player, coachTeam);
            if (TrainingSheet.TrainButton is { } train)
            {
                train.Enabled = PlayerCardRules.CanTrainFromCard(player, coachTeam);
            }
        }
    }

    /// <summary>One general training level, paid in training points; refused without the points or at five stars.</summary>
    public void OnTrainClick()
    {
        if (!isEditable || selectedPlayer is not { } player || coachTeam is null || season is null
            || !PlayerCardRules.CanTrainFromCard(player, coachTeam))
        {
            return;
        }

        if (Pending.IsCompleted)
        {
            Pending = Train(Commands.TrainFromCard(season, coachTeam, player, isMinorTeam, PlayerCardRules.CanTrainFromCard), coachTeam);
        }
    }

    private async Task Train(Task<CommandResult<bool>> training, FootballTeam coach)
    {
        try
        {
            if ((await training) is not { IsRefused: false, Value: true })
            {
                return;
            }

            OnCloseDialogsClick();
            UpdateUi();
            TutorialView.Report(this, coach, ZorEngine20.Models.TutorialStep.ConditionType.Training);
            SendEvent("EVENT_TRAINING_PLAYER");
            Toast(Named("training_level_up"));
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnRetirePlayerClick()
    {
        if (!IsReleaseShown() || ReleaseSheet is null || selectedPlayer is null)
        {
            return;
        }

        MenuSheet?.Hide(true);
        if (ReleaseHint is not null)
        {
            Theme.Require().SetText(ReleaseHint, Named("release_player_message"));
        }

        ReleaseSheet.Show();
    }

    public void OnRetirePlayerValidateClick()
    {
        ReleaseSheet?.Hide(false);
        if (!IsReleaseShown() || selectedPlayer is not { } player || selectedTeam is null || season is null || postmanEngine is null)
        {
            return;
        }

        if (Pending.IsCompleted)
        {
            Pending = Release(season, selectedTeam, player, postmanEngine);
        }
    }

    public void OnSendMinorTeamClick()
    {
        MenuSheet?.Hide(true);
        if (!isEditable || isMinorTeam || IsInMyPlayerMode() || selectedPlayer is not { } player || selectedTeam is null)
        {
            return;
        }

        if (Pending.IsCompleted)
        {
            Pending = MoveToFarm(Commands.SendDown(selectedTeam, player, PlayerCardRules.MinorTeamRefusal), player.ListOfferedContract.Count > 0);
        }
    }

    public void OnRemoveMinorTeamClick()
    {
        MenuSheet?.Hide(true);
        if (!isEditable || !isMinorTeam || IsInMyPlayerMode() || selectedPlayer is not { } player || selectedTeam is null)
        {
            return;
        }

        if (Pending.IsCompleted)
        {
            Pending = MoveToFarm(Commands.CallUp(selectedTeam, player), false);
        }
    }

    private async Task Release(FootballSeason current, FootballTeam team, FootballPlayer player, IPostmanEngine postman)
    {
        try
        {
            if (!(await Commands.ReleasePlayer(current, team, coachTeam, player, postman)).IsRefused)
            {
                Toast(GetString("release_player_success", RichMarkup.Escape(player.Name), RichMarkup.Escape(team.teamCompleteName)));
                Finish(true);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The roster and the farm team are committed together by the command: a kill between the two writes must not lose or copy him.
    private async Task MoveToFarm(Task<CommandResult<bool>> move, bool hadOffers)
    {
        try
        {
            var moved = await move;
            if (moved.Refusal is { } refusal)
            {
                if (refusal.ToastKey.Length > 0)
                {
                    Toast(Named(refusal.ToastKey));
                }

                return;
            }

            if (hadOffers)
            {
                Toast(Named("minor_team_error_contract"));
            }

            isMinorTeam = moved.Value;
            Toast(Named(isMinorTeam ? "minor_team_add_success" : "minor_team_remove_success"));
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnAddOrRemoveToWatchList()
    {
        if (selectedPlayer is not { } player || !Pending.IsCompleted)
        {
            return;
        }

        Pending = ToggleWatchList(player);
    }

    private async Task ToggleWatchList(SportsPlayer player)
    {
        try
        {
            var added = (await Session.Commands.ToggleWatchList(player.Id)).Value;
            SendEvent(added ? "EVENT_WATCH_LIST_ADD" : "EVENT_WATCH_LIST_REMOVE");
            Toast(Named(added ? "watch_list_add_success" : "watch_list_remove_success"));
            SetGameMenuOptions();
            MenuSheet?.Hide(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Players of other clubs that would take this one in a one-for-one trade; the chosen one opens the trade.</summary>
    public async void OnTradeAroundClick()
    {
        try
        {
            MenuSheet?.Hide(true);
            if (selectedPlayer is not { } player || coachTeam is null || season is null || !IsTradeAroundShown())
            {
                return;
            }

            if (!Trader.IsContractFair(player))
            {
                Toast(Named("trade_trade_around_contract_not_fair"));
                return;
            }

            var results = await FootballTrader.TradeAroundGivenPlayer(season.SeasonConfig, coachTeam, player, season, TradeAroundResults);
            if (results.Count == 0)
            {
                ToastWithTranslation("trade_trade_around_empty");
                return;
            }

            var lines = results.Take(TradeAroundResults).Select(TradeAroundLine).ToList();
            var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var chosen = await picker.Show(GetString("trade_trade_around_title"), lines, GenericStringPickerPopup.NoSelection);
            if (chosen < 0 || chosen >= lines.Count || season.GetPlayerTeamById(results[chosen].Id) is not FootballTeam other)
            {
                return;
            }

            var offer = new TradeOffer(coachTeam.Id, other.Id, [player.Id], [results[chosen].Id], false, false);
            NavigateToScreen(TradesScreen.ScreenKey, new TradeOfferArgs { TradeOffer = offer });
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public bool IsTradeAroundShown() =>
        isEditable && !isMinorTeam && !IsInMyPlayerMode() && season?.AreTradesOpen() == true && BuiltScreens.Exists(Loop, TradesScreen.ScreenKey);

    public string TradeAroundLine(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var contract = player.CurrentContract;
        return string.Format(
            CultureInfo.CurrentCulture,
            "{0} ({1}) - {2}M contract - {3}y rem.",
            player.Name,
            Entry(PlayerUiHelper.PositionAcronymsKey, player.playerPosition),
            (contract?.money ?? 0).ToString("0.0", CultureInfo.CurrentCulture),
            contract?.remainingDuration ?? 0);
    }

    public void OnJerseyClick()
    {
        if (HasGameInProgress())
        {
            ToastWithTranslation("coaching_team_name_edit_error");
        }
        else if (BuiltScreens.Exists(Loop, JerseyScreenKey))
        {
            NavigateToScreen(JerseyScreenKey);
        }
    }

    /// <summary>Hides the info, training and release sheets and the menu.</summary>
    public void OnCloseDialogsClick()
    {
        InfoSheet?.Hide(true);
        TrainingSheet?.Hide(true);
        ReleaseSheet?.Hide(true);
        MenuSheet?.Hide(true);
    }

    public void OnBackClick() => Finish(true);

    public PlayerRenameDialog? RenameDialog { get; set; }

    public NpcAvatarPicker? AvatarPicker { get; set; }

    /// <summary>The rename sheet for the player; outside the coach's team only his name and portrait can change.</summary>
    public void OnRenameClick()
    {
        MenuSheet?.Hide(true);
        if (selectedPlayer is not null && !isGameInProgress)
        {
            RenameDialog?.ShowPlayer(selectedPlayer, isPlayerTeam);
        }
    }

    /// <summary>A built-in portrait for the player, kept as his avatar; a dismissed picker changes nothing.</summary>
    public async void ShowAvatarPicker()
    {
        MenuSheet?.Hide(true);
        if (selectedPlayer is not { } player || AvatarPicker is null || await AvatarPicker.Show(player) is not { } path)
        {
            return;
        }

        var avatar = AvatarView.NpcKeyPart + path;
        Session.Data.AddNewAvatar(player.Id, avatar, true);
        RenameDialog?.SetAvatar(avatar);
        UpdateUi();
    }

    private void SetGameMenuOptions() => Menu?.Refresh(this);

    private string? ContractRefusal(FootballPlayer player)
    {
        if (HasGameInProgress())
        {
            return "contract_offer_game_error";
        }

        if (player.hasAlreadyReceivedOfferFromTeam(coachTeam!.Id))
        {
            return "contract_offer_already_sent";
        }

        if (isPlayerTeam && player.CurrentContract is { } contract)
        {
            if (player.Morale < 25)
            {
                return "contract_offer_low_morale";
            }

            if (contract.isInternational && season!.IsOffseason && season.CurrentDay < 3)
            {
                return "contract_offer_international_too_soon";
            }
        }

        return isMinorTeam ? "contract_offer_minor_team_error" : null;
    }

    /// <summary>The text of the key with the player's name, escaped: names may be typed by the user.</summary>
    private string Named(string key) => GetString(key, RichMarkup.Escape(selectedPlayer?.Name ?? string.Empty));

    private void Enter(PlayerDetailsArgs args)
    {
        detailsArgs = args;
        isFreeAgent = args.IsFreeAgents;
        selectedTeam = isFreeAgent ? season?.GetFreeAgentsTeam() : FindTeam(args.TeamId);
        selectedPlayer = FindCardPlayer(args);
        if (selectedTeam is null || selectedPlayer is null)
        {
            selectedPlayer = null;
            StartRoutine(CloseSoon());
            return;
        }

        isPlayerTeam = selectedTeam.Id == coachTeam?.Id;
        isGameInProgress = HasGameInProgress();
        isEditable = isPlayerTeam && !isGameInProgress;
        TutorialView?.SetContextPlayer(selectedPlayer);
    }

    private FootballPlayer? FindCardPlayer(PlayerDetailsArgs args)
    {
        if (args.IsMinorTeam)
        {
            isMinorTeam = true;
            return Session.Data.GetMinorTeam<FootballMinorTeam>().GetPlayerById<FootballPlayer>(args.PlayerId);
        }

        if (args.IsHof)
        {
            isHof = true;
            var map = season?.MapHallOfFame;
            return selectedTeam is not null && map is not null && map.TryGetValue(selectedTeam.Id, out var players)
                ? players.OfType<FootballPlayer>().FirstOrDefault(p => p.Id == args.PlayerId)
                : null;
        }

        return selectedTeam?.getFootballPlayerById(args.PlayerId);
    }

    /// <summary>The entry of a string array, or the empty text outside it.</summary>
    public string Entry(string arrayKey, int index)
    {
        var entries = GetStringArray(arrayKey);
        return index >= 0 && index < entries.Length ? entries[index] : string.Empty;
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(MissingCloseDelay);
        Finish(true);
    }
}
