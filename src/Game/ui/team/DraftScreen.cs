using System.Collections;
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The draft screen. Before the draft it is the board where the coach studies the class, marks favourites for his
/// scouts and lets them auto-scout. On draft day it is the draft room: the whole league picks in the draft order
/// over four rounds through a <see cref="DraftRoom"/>, the computer's clubs by its rule, the coach by hand or by
/// his scouts; at the end the picks are signed and the screen closes.
/// </summary>
public sealed class DraftScreen : AbstractPlayerScreen, IDraftPlayerCellListener
{
    public const string ScreenKey = DraftScreenKey;
    public const string AnalyticsName = "SCREEN_NEXT_GAME";
    public const string RowIdPrefix = "DraftRow";
    public const float YourTurnHold = 3f;
    public const float YourTurnFade = 1f;
    public const float ClosingDelay = 0.016f;

    private List<FootballPlayer> _shown = [];
    private Tween? _yourTurnFade;

    public DraftRoom? Room { get; private set; }

    public FootballDraftClass? draftClass => Room?.Run.DraftClass;

    public int currentSquadFilter { get; private set; }

    public bool isDraftDay { get; private set; }

    public bool isDraftInProgress { get; private set; }

    public bool isFinishingDraft { get; private set; }

    public FootballPlayer? selectedPlayer { get; private set; }

    public IReadOnlyList<FootballPlayer> ListPlayersToDisplay => _shown;

    public WindowedList? List { get; set; }

    public Label? RoundLabel { get; set; }

    public SceneObject? Hint { get; set; }

    public Label? HintText { get; set; }

    public SceneObject? StartButton { get; set; }

    public SceneObject? BoardTools { get; set; }

    public SceneObject? TabsStrip { get; set; }

    /// <summary>Says so when the tab has no prospect left to show, where the rows would be.</summary>
    public SceneObject? EmptyNote { get; set; }

    public SceneObject? AutoScoutButton { get; set; }

    public SceneObject? AutoPickButton { get; set; }

    /// <summary>The prospect's own row at the top of his sheet.</summary>
    public DraftPlayerCell? SheetRow { get; set; }

    public List<SceneObject> TabSelectors { get; } = [];

    public List<Label> TabLabels { get; } = [];

    /// <summary>Covers the screen while a computer club is on the clock.</summary>
    public SceneObject? LoadingLayer { get; set; }

    public Label? LoadingText { get; set; }

    public TeamLogoView? LoadingLogo { get; set; }

    public CanvasGroup? YourTurnLayer { get; set; }

    public DraftDetailsDialog? DetailsSheet { get; set; }

    public DraftFilterSheet? FilterSheet { get; set; }

    /// <summary>Covers the end of the draft, the signings and the saves; a failure stays on it with the way back to the menu.</summary>
    public Components.BlockingOverlay? Blocking { get; set; }

    /// <summary>The work of the draft under way, for the tests that pump it.</summary>
    public Task Drafting { get; private set; } = Task.CompletedTask;

    /// <summary>The coach's change being made (a pick, a favourite, a reveal, the scouts' marking): a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            DrawList();
            return;
        }

        if (season is null || coachTeam is null)
        {
            StartRoutine(CloseSoon());
            return;
        }

        var run = FootballDraftRun.Open(Session, season, coachTeam.Id, Session.Data.GetPersonaEngine(), postmanEngine);
        // Every pick is made by a command of the session, which saves the class with it.
        Room = new DraftRoom(run, coachTeam, IsInMyPlayerMode(), static _ => { });
        isDraftDay = season.IsDraftOpen;
        if (DetailsSheet is not null)
        {
            DetailsSheet.DraftScreen = this;
        }

        if (isDraftDay)
        {
            ShowDraftDayHint(run.IsResumed);
        }
        else
        {
            ShowBoard();
        }
    }

    public override void OnBackPressed()
    {
        if (!isDraftInProgress)
        {
            Finish(true);
        }
    }

    public void OnBackClick() => OnBackPressed();

    /// <summary>A failed end of the draft: back to the menu, whence the slot opens as its last save left it.</summary>
    public void OnFinishFailureMenuClick()
    {
        Session.Data.RestartGame();
        ScreenManager.DisplayScene(Loop, SceneNames.MainMenu);
    }

    /// <summary>The hint's start action: the list comes up and the clubs start picking.</summary>
    public void OnStartDraftClick()
    {
        if (!isDraftDay || isDraftInProgress || Room is null)
        {
            return;
        }

        Hint?.SetActive(false);
        List?.SceneObject.SetActive(true);
        BoardTools?.SetActive(true);
        TabsStrip?.SetActive(true);
        AutoScoutButton?.SetActive(false);
        AutoPickButton?.SetActive(false);
        isDraftInProgress = true;
        DrawList();
        UpdateRoundLabel();
        Drafting = RunPicksAsync();
    }

    public void OnTabClick(int index)
    {
        currentSquadFilter = Math.Clamp(index, 0, 2);
        UpdateTabs();
        DrawList(scrollToTop: true);
    }

    public void OnPlayerClick(FootballPlayer prospect)
    {
        if (IsInMyPlayerMode())
        {
            ToastWithTranslation("my_player_draft_pick");
            return;
        }

        OpenSheet(prospect);
    }

    public void OnFavoriteClick(FootballPlayer prospect)
    {
        if (IsInMyPlayerMode())
        {
            ToastWithTranslation("my_player_draft_pick");
            return;
        }

        if (draftClass is null || !Pending.IsCompleted)
        {
            return;
        }

        // A revealed prospect is not marked: his sheet opens.
        if (draftClass.IsRevealed(prospect))
        {
            OpenSheet(prospect);
            return;
        }

        Pending = ToggleFavorite(draftClass, prospect);
    }

    private async Task ToggleFavorite(FootballDraftClass board, FootballPlayer prospect)
    {
        try
        {
            var toggle = await Commands.ToggleDraftFavorite(board, prospect, isDraftDay);
            if (!toggle.IsRefused)
            {
                if (toggle.Value == FavoriteToggle.FirstAdded)
                {
                    Toast(GetString("draft_set_favorite_player", prospect.Name));
                }

                if (toggle.Value is FavoriteToggle.Added or FavoriteToggle.FirstAdded)
                {
                    _ = Session.Challenges.AccomplishStarterChallenge(ChallengesEngine.StarterDraftFavouriteAdded);
                }
            }

            DrawList();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The sheet's draft action: the coach takes the prospect at his slot.</summary>
    public void OnDraftSelectedClick()
    {
        if (Room is null || selectedPlayer is not { } prospect || !Room.IsUsersTurn || !Pending.IsCompleted)
        {
            return;
        }

        List?.SetCount(_shown.Count, scrollToTop: true);
        if (FilterSheet is not null && FilterSheet.ListSelectedChips.Any(chip => chip))
        {
            FilterSheet.ClearFilters();
        }

        DetailsSheet?.Hide(true);
        Pending = DraftForCoach(Room, prospect);
    }

    private async Task DraftForCoach(DraftRoom room, FootballPlayer prospect)
    {
        try
        {
            if ((await Commands.DraftForCoach(room, prospect)).Value is not null)
            {
                AfterPick();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The paid reveal of the sheet's prospect: 500 training points.</summary>
    public void OnRevealClick()
    {
        if (draftClass is null || coachTeam is null || selectedPlayer is not { } prospect || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Reveal(draftClass, coachTeam, prospect);
    }

    // The points spent and the revealed prospect are committed together by the command.
    private async Task Reveal(FootballDraftClass board, FootballTeam coach, FootballPlayer prospect)
    {
        try
        {
            if ((await Commands.RevealProspect(board, coach, prospect, postmanEngine)).IsRefused)
            {
                return;
            }

            Session.Data.AnalyticsSender?.OnTrainingPointsSpent(DraftBoard.RevealPrice, DraftBoard.RevealSpendingReason);
            OpenSheet(prospect);
            DrawList();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The pick made for the coach at his slot: by his scouts, or by his board when a scout job is vacant.</summary>
    public void OnAutoPickClick()
    {
        if (!isDraftDay || Room is null || !Room.IsUsersTurn || !Pending.IsCompleted)
        {
            return;
        }

        Pending = AutoPick(Room, Session.Wiring.Scouting?.GetDraftScouts());
    }

    private async Task AutoPick(DraftRoom room, DraftScouts? scouts)
    {
        try
        {
            var hasStaff = scouts is { } staff && !staff.HasMissingScout();
            var pick = await Commands.AutoPick(room, scouts);
            if (pick.IsRefused)
            {
                return;
            }

            if (pick.Value is not { } prospect)
            {
                ToastWithTranslation("draft_auto_pick_error");
                return;
            }

            // Short of scouts the board picked: the toast says so, so the coach knows whom to hire.
            Toast(hasStaff
                ? GetString("draft_auto_pick_success", scouts!.LeaderScout?.GetCompleteName(), prospect.Name)
                : GetString("draft_auto_pick_board", prospect.Name));
            AfterPick();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Before the draft: the scouts mark the 16 most promising prospects, once per class, and the screen closes.</summary>
    public void OnAutoScoutClick()
    {
        if (isDraftDay || draftClass is null || !Pending.IsCompleted)
        {
            return;
        }

        Pending = AutoScout(draftClass);
    }

    private async Task AutoScout(FootballDraftClass board)
    {
        try
        {
            var scouting = await Commands.AutoScoutDraft(board, isDraftDay);
            if (scouting.Refusal is { } refusal)
            {
                if (refusal.ToastKey.Length > 0)
                {
                    ToastWithTranslation(refusal.ToastKey);
                }

                return;
            }

            Toast(GetString("draft_auto_fav_hint", Session.Wiring.Scouting?.GetDraftScouts().LeaderScout?.GetCompleteName()));
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Every pick of the coming draft, with traded and lottery picks; outside draft day a row opens a trade with its club.</summary>
    public async void OnPicksListClick()
    {
        try
        {
            if (season is null || coachTeam is null)
            {
                return;
            }

            var picks = DraftBoard.PickList(season, coachTeam);
            if (picks.Count == 0)
            {
                ToastWithTranslation("draft_no_order_yet");
                return;
            }

            var rows = picks.Select(PickRowText).ToList();
            var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var chosen = await picker.Show(PicksTitle(picks, coachTeam), rows, GenericStringPickerPopup.NoSelection);
            if (chosen >= 0 && !isDraftDay && picks[chosen].PickingTeam.Id != coachTeam.Id && BuiltScreens.Exists(Loop, TradesScreen.ScreenKey))
            {
                NavigateToScreen(TradesScreen.ScreenKey, new TradeOfferArgs { TeamId = picks[chosen].PickingTeam.Id });
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnFilterClick() => FilterSheet?.Show();

    /// <summary>The draft staff: who scouts the favourites, and who picks when the coach lets his scouts pick.</summary>
    public void OnScoutsClick()
    {
        if (!isDraftInProgress)
        {
            NavigateToScreen(DraftScoutsScreen.ScreenKey);
        }
    }

    /// <summary>The pick list's title names the coach team's own picks: "Your picks: 5, 37, 69, 101".</summary>
    public string PicksTitle(IReadOnlyList<DraftPickEntry> picks, FootballTeam coach)
    {
        ArgumentNullException.ThrowIfNull(picks);
        ArgumentNullException.ThrowIfNull(coach);
        var mine = picks.Where(pick => pick.PickingTeam.Id == coach.Id).Select(pick => pick.Number.ToString(System.Globalization.CultureInfo.CurrentCulture)).ToList();
        return mine.Count == 0 ? GetString("draft_picks_none") : GetString("draft_picks_yours", string.Join(", ", mine));
    }

    /// <summary>"12. The Harbor Gulls (From Ridgeport) (Lottery) - $8.0M room next season".</summary>
    public string PickRowText(DraftPickEntry pick)
    {
        ArgumentNullException.ThrowIfNull(pick);
        var text = GetString("draft_pick_row", pick.Number, pick.PickingTeam.teamCompleteName);
        if (pick.FromTeam is { } from)
        {
            text += " (From " + from.City + ")";
        }

        if (pick.IsLottery)
        {
            text += " (Lottery)";
        }

        // Rookies sign for next season, so the room that matters is next season's: the expiring contracts gone, the
        // extensions counted. This season's room is the generator's same margin for every club until money moves.
        return text + " - " + GetString("draft_pick_room", pick.PickingTeam.moneyForExtension);
    }

    /// <summary>Fills a pooled row with the prospect of the index.</summary>
    public void BindRow(DraftPlayerCell cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (draftClass is null)
        {
            return;
        }

        // A row redrawn for the same prospect (after a favourite tap) fades to its new state; a reused row does not.
        var prospect = _shown[index];
        var animate = ReferenceEquals(cell.Player, prospect);
        cell.SetPlayer(this, prospect, draftClass.IsFavorite(prospect), draftClass.IsRevealed(prospect), isDraftDay, draftClass.GetProspectScoutingReport(prospect), UniversityName(prospect), animate);
        cell.RowButton!.Id = RowIdPrefix + index.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Recomputes the shown prospects for the squad tab and the chips, and redraws the rows.</summary>
    public void DrawList(bool scrollToTop = false)
    {
        if (draftClass is null)
        {
            return;
        }

        _shown = DraftBoard.DisplayList(draftClass, currentSquadFilter, FilterSheet?.ListSelectedChips);
        Logger.Log("List players: " + _shown.Count);
        List?.SetCount(_shown.Count, scrollToTop);
        UpdateTabs();
        UpdateEmptyNote();
    }

    private async Task RunPicksAsync()
    {
        try
        {
            while (Room is { } room && !SceneObject.IsDestroyed)
            {
                await Commands.RunComputerPicks(room, ShowComputerPickAsync);
                DrawList();
                UpdateRoundLabel();
                if (room.IsComplete)
                {
                    await FinishDraftAsync();
                    return;
                }

                ShowYourTurn();
                return;
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private async Task ShowComputerPickAsync(FootballTeam team)
    {
        LoadingLayer?.SetActive(true);
        if (LoadingText is not null)
        {
            Theme.Require().SetText(LoadingText, GetString("draft_loading_text", RichMarkup.Escape(team.teamCompleteName)));
        }

        LoadingLogo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
        UpdateRoundLabel();
        await Task.Delay(Room?.PickDelayMs ?? DraftRoom.ComputerPickDelayMs);
        DrawList();
    }

    private void AfterPick()
    {
        AutoPickButton?.SetActive(false);
        DrawList();
        UpdateRoundLabel();
        HideYourTurn();
        Drafting = RunPicksAsync();
    }

    private async Task FinishDraftAsync()
    {
        if (isFinishingDraft || Room is null)
        {
            return;
        }

        isFinishingDraft = true;
        LoadingLayer?.SetActive(false);
        var room = Room;
        Task Work() => Commands.FinishDraft(room, playerProfile, Session.Data.GetPellamEngine(), Session.Data.AnalyticsSender);
        if (Blocking is null)
        {
            await Work();
        }
        else if (!await Blocking.Run(Work, GetString("draft_finish_failed"), holdOnSuccess: true))
        {
            return;
        }

        isDraftInProgress = false;
        if (!IsInMyPlayerMode() && coachTeam is not null)
        {
            Toast(GetString("draft_finish", coachTeam.Name));
        }

        Finish(true);
    }

    private void ShowYourTurn()
    {
        LoadingLayer?.SetActive(false);
        AutoPickButton?.SetActive(true);
        if (YourTurnLayer is null)
        {
            return;
        }

        _yourTurnFade?.Kill();
        YourTurnLayer.SceneObject.SetActive(true);
        YourTurnLayer.Alpha = 1f;
        _yourTurnFade = Loop.Tweens.Fade(YourTurnLayer.SceneObject, 0f, YourTurnFade).SetDelay(YourTurnHold).OnComplete(HideYourTurn);
    }

    private void HideYourTurn()
    {
        _yourTurnFade?.Kill();
        _yourTurnFade = null;
        YourTurnLayer?.SceneObject.SetActive(false);
    }

    private void ShowDraftDayHint(bool isResumed)
    {
        Hint?.SetActive(true);
        if (HintText is not null)
        {
            Theme.Require().SetText(HintText, GetString(isResumed ? "draft_resumed" : "draft_day_hint"));
        }

        StartButton?.SetActive(true);
        List?.SceneObject.SetActive(false);
        EmptyNote?.SetActive(false);
        BoardTools?.SetActive(false);
        TabsStrip?.SetActive(false);
        AutoScoutButton?.SetActive(false);
        AutoPickButton?.SetActive(false);
        LoadingLayer?.SetActive(false);
        UpdateRoundLabel();
        YourTurnLayer?.SceneObject.SetActive(false);
    }

    private void ShowBoard()
    {
        Hint?.SetActive(true);
        if (HintText is not null)
        {
            Theme.Require().SetText(HintText, GetString("draft_scouting_hint"));
        }

        StartButton?.SetActive(false);
        List?.SceneObject.SetActive(true);
        BoardTools?.SetActive(true);
        AutoPickButton?.SetActive(false);
        AutoScoutButton?.SetActive(draftClass?.HasUsedAutoScouting == false && !IsInMyPlayerMode());
        LoadingLayer?.SetActive(false);
        YourTurnLayer?.SceneObject.SetActive(false);
        DrawList();
        UpdateRoundLabel();
    }

    private void OpenSheet(FootballPlayer prospect)
    {
        if (DetailsSheet is null || draftClass is null || coachTeam is null)
        {
            return;
        }

        selectedPlayer = prospect;
        SheetRow?.SetPlayer(this, prospect, false, draftClass.IsRevealed(prospect), true, draftClass.GetProspectScoutingReport(prospect), UniversityName(prospect));
        DetailsSheet.SetPlayer(coachTeam, prospect, FootballDraftClass.GetDraftRating(prospect), draftClass.IsRevealed(prospect), isDraftDay, draftClass.GetProspectScoutingReport(prospect));
        if (DetailsSheet.DraftButton is { } draft)
        {
            draft.Enabled = Room?.IsUsersTurn == true;
        }

        DetailsSheet.Show();
    }

    private void UpdateRoundLabel()
    {
        if (RoundLabel is null || Room is null)
        {
            return;
        }

        var theme = Theme.Require();
        if (!isDraftDay)
        {
            theme.SetText(RoundLabel, GetString("draft_board_title"));
            return;
        }

        var round = Math.Min(Room.Run.CurrentTurn, season?.DraftRoundsNumber ?? 4);
        theme.SetText(RoundLabel, GetString("draft_round", Strings.getOrdinalFor(round)));
    }

    // A tab the clubs have drafted bare, or whose chosen positions are gone, says so rather than showing nothing.
    private void UpdateEmptyNote()
    {
        var isEmpty = _shown.Count == 0 && List?.SceneObject.ActiveSelf == true;
        EmptyNote?.SetActive(isEmpty);
        if (isEmpty && EmptyNote?.Widget is Label note)
        {
            var isFiltered = FilterSheet?.ListSelectedChips.Any(chip => chip) == true;
            Theme.Require().SetText(note, GetString(isFiltered ? "draft_list_empty_filtered" : "draft_list_empty"));
        }
    }

    private void UpdateTabs()
    {
        var theme = Theme.Require();
        for (var i = 0; i < TabSelectors.Count; i++)
        {
            TabSelectors[i].SetActive(i == currentSquadFilter);
        }

        for (var i = 0; i < TabLabels.Count; i++)
        {
            TabLabels[i].TextColor = i == currentSquadFilter ? theme.Accent : theme.TextPrimary;
        }
    }

    private string UniversityName(FootballPlayer prospect)
    {
        var engine = Session.Universities;
        return engine.GetUniversityName(engine.UniversityMetadatas.GetMetadataById(prospect.UniversityId), null);
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(ClosingDelay);
        Finish(true);
    }
}
