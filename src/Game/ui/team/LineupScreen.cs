/*
 * Shows one team's players unit by unit and lets the coach change the depth chart of his own team.
 * Enter resolves the team and the mode flags from the navigation arguments; UpdateUi then rebuilds
 * rows, tabs, menu and bottom bar from that state, so a handler changes its field first and
 * redraws afterwards. The windowed list calls BindRow by index, which makes _rows the source of
 * both its count and its content. Lineup changes run as session commands held in Pending, and a
 * new one is accepted only once the last has completed.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The roster and depth chart of one club, unit by unit: the coach's own lineup (he swaps two players of one
/// position or lets the staff organise it), any club's roster with its contracts, the free agents with their
/// asking prices and a position filter, or a picker that hands a player back to the screen that opened it.
/// </summary>
public sealed class LineupScreen : AbstractPlayerScreen, ILineupCellListener
{
    public const string ScreenKey = "LineupScreen";

    /// <summary>The tutorial steps the lineup shows: the swap, the way to a player card, to the play book and back towards the clubhouse.</summary>
    public static readonly int[] TutorialSteps = [2, 3, 5, 7];
    public const string AnalyticsName = "SCREEN_LINEUP";
    public const string SearchScreenKey = SearchScreen.ScreenKey;
    public const string StrategiesScreenKey = StrategiesDashboardScreen.ScreenKey;
    public const string AwardsScreenKey = "Clubhouse/AwardsScreen";
    public const string MinorTeamScreenKey = MinorTeamScreen.ScreenKey;
    public const string ContractOfferScreenKey = "ContractOfferScreen";
    public const string EditGameErrorKey = "coaching_team_name_edit_error";
    public const string RowIdPrefix = "LineupRow";
    public const string SwapIdPrefix = "LineupSwap";

    /// <summary>
    /// Inclusive threshold, compared with the offense and the defense rating separately to colour
    /// the bottom bar.
    /// </summary>
    public const int SquadMedalRating = 80;

    // The flow's session: the screens are not handed theirs yet.
    private SessionCommands Commands => Session.Commands;

    /// <summary>
    /// UpdateUi replaces the whole list, and BindRow indexes into it, so the list's count must be
    /// set again after each replacement.
    /// </summary>
    private List<LineupRow> _rows = [];

    /// <summary>The running command of the last lineup change; tests await it.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Kept within 0 to 2: it is cast to LineupUnit and also picks the highlighted entry in
    /// TabSelectors and TabLabels.
    /// </summary>
    public int selectedTabIndex { get; private set; }

    /// <summary>
    /// Null until Enter finds a team; while it is null the redraw and the player taps do nothing.
    /// </summary>
    public FootballTeam? selectedTeam { get; private set; }

    /// <summary>
    /// Decided by comparing team ids, so opening the coach's team through an explicit TeamId counts
    /// as his own too.
    /// </summary>
    public bool isPlayerTeam { get; private set; }

    /// <summary>
    /// Set for a roster or a picker, but not touched when the arguments ask for free agents.
    /// </summary>
    public bool isRosterMode { get; private set; }

    public bool isFreeAgents { get; private set; }

    /// <summary>
    /// Worked out in Enter, so returning from another screen keeps the value.
    /// </summary>
    public bool isEditable { get; private set; }

    public bool isInPickerMode { get; private set; }

    public GameSettings? gameSettings { get; private set; }

    /// <summary>The position labels a row must match; empty for no filter, one label at most.</summary>
    public List<string> listFilteredPositions { get; } = [];

    public WindowedList? List { get; set; }

    public Label? TitleLabel { get; set; }

    public Panel? ToolbarBackground { get; set; }

    public List<SceneObject> TabSelectors { get; } = [];

    public List<Label> TabLabels { get; } = [];

    public Button? AutoOrganizeButton { get; set; }

    public Button? ShareButton { get; set; }

    public Button? PlaybookButton { get; set; }

    public Button? AwardsButton { get; set; }

    public Button? EditTeamButton { get; set; }

    public Button? FilterButton { get; set; }

    public Button? SearchButton { get; set; }

    public Button? MinorTeamButton { get; set; }

    /// <summary>Cycles the order within each position: depth, rating, age, price; on rosters and free agents only.</summary>
    public Button? SortButton { get; set; }

    /// <summary>
    /// Survives tab changes and a return to the screen; only OnSortClick moves it on.
    /// </summary>
    public LineupSort currentSort { get; private set; } = LineupSort.Depth;

    public SceneObject? BottomBar { get; set; }

    public Label? BottomBarLabel { get; set; }

    public Color SilverColor { get; set; } = new(0xC8, 0xD2, 0xDC);

    public Color GoldColor { get; set; } = new(0xE8, 0xC0, 0x4A);

    public Color BottomBarTemplateColor { get; set; } = Color.White;

    public LineupSwapCard? SwapCard { get; set; }

    public IReadOnlyList<LineupRow> Rows => _rows;

    /// <summary>
    /// Holds the default accent until the first redraw. The toolbar and bottom bar read it through
    /// delegates, so they need no rebuilding when it changes.
    /// </summary>
    public Color ClubColor { get; private set; } = Theme.DefaultAccent;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>
    /// A return from another screen skips Enter, which keeps the team, tab, filter and sort, yet
    /// still redraws because the roster may have changed meanwhile.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            // Arguments of another type become null here, and Enter then falls back to the coach's
            // own team.
            Enter(args as LineupArgs);
        }

        // The task is discarded on purpose: drawing does not wait for the challenge.
        _ = Session.Challenges.AccomplishStarterChallenge(ChallengesEngine.StarterLineupOpened);

        UpdateUi();
    }

    public void OnTabClick(int index)
    {
        // Out-of-range indexes are pulled in, for example -1 to 0 and 5 to 2, so the cast to
        // LineupUnit stays within the three tabs.
        selectedTabIndex = Math.Clamp(index, 0, 2);
        UpdateUi(scrollToTop: true);
    }

    public void OnSwap(FootballPlayer player)
    {
        // Only opens the card; the exchange itself comes back through SwapPlayers once a
        // replacement is tapped.
        if (isEditable && selectedTeam is not null && SwapCard is not null)
        {
            SwapCard.Show(this, player, selectedTeam, ClubColor);
        }
    }

    /// <summary>The two players exchange their places in the depth chart, through a command that saves the season.</summary>
    public void SwapPlayers(FootballPlayer player, FootballPlayer replacement)
    {
        // A swap asked for while an earlier change is still running is dropped, not queued, so two
        // commands from this screen never overlap.
        if (!isEditable || selectedTeam is null || !Pending.IsCompleted)
        {
            return;
        }

        // The command is already started when ChangeLineup receives it; the flag tells it to
        // report the tutorial's swap step.
        Pending = ChangeLineup(Commands.SwapPlayers(selectedTeam, player, replacement), true);
    }

    public void SelectPlayer(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (selectedTeam is null)
        {
            return;
        }

        // In picker mode the tap ends the screen and hands back the team and player ids; otherwise
        // it opens the player's details, or does nothing when that screen is not built.
        if (isInPickerMode)
        {
            RequireManager().GoBack(true, new LineupResultArgs(selectedTeam.Id, player.Id));
        }
        else if (BuiltScreens.Exists(Loop, PlayerDetailsScreenKey))
        {
            NavigateToScreen(PlayerDetailsScreenKey, new PlayerDetailsArgs(selectedTeam.Id, player.Id, isFreeAgents, false, false));
        }
    }

    public void OnAutoOrganizeTeamClick()
    {
        // Asked again at the click, because isEditable only reflects the moment of entry. This
        // test comes first so that the coach sees a message instead of a silent return.
        if (HasGameInProgress())
        {
            ToastWithTranslation(EditGameErrorKey);
            return;
        }

        if (selectedTeam is null || !isPlayerTeam)
        {
            return;
        }

        // Shares the guard with SwapPlayers, so organising cannot start during a swap, nor a swap
        // during organising.
        if (Pending.IsCompleted)
        {
            Pending = ChangeLineup(Commands.OrganizeLineup(selectedTeam), false);
        }
    }

    /// <summary>
    /// Awaits the command and redraws only if it was accepted. Exceptions are logged here, so
    /// Pending ends without a fault and the IsCompleted guards open again after a failure.
    /// </summary>
    private async Task ChangeLineup(Task<CommandResult<FootballTeam>> change, bool isSwap)
    {
        try
        {
            if ((await change).IsRefused)
            {
                return;
            }

            // Redraws without scrolling to the top, so the coach is not sent away from the rows he
            // was working on.
            UpdateUi();
            if (isSwap)
            {
                TutorialView.Report(this, coachTeam, ZorEngine20.Models.TutorialStep.ConditionType.SwitchPlayers);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// An async void handler has no task to carry an exception to a caller, so everything is caught
    /// and logged inside.
    /// </summary>
    public async void OnFilterFreeAgentsClick()
    {
        try
        {
            // Cleared before the picker opens, so choosing the first entry or closing without a
            // choice ends with no filter.
            listFilteredPositions.Clear();
            var items = new List<string> { GetString("free_agents_filter_all") };
            // Dropping empty labels shifts the indexes, so a picker index is not a position code.
            // The label text is stored instead, and FilteredCodes turns it back into codes.
            items.AddRange(GetStringArray("player_positions").Where(label => label.Length > 0));
            var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var chosen = await picker.Show(GetString("free_agents_filter"), items, GenericStringPickerPopup.NoSelection);
            // Index 0 is the entry for all positions and adds no filter; with three items only 1
            // and 2 are accepted.
            if (chosen > 0 && chosen < items.Count)
            {
                listFilteredPositions.Add(items[chosen]);
            }

            UpdateUi(scrollToTop: true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnFaSearchClick() => OpenIfBuilt(SearchScreenKey, new SearchArgs { IsFreeAgents = true });

    public void OnSortClick()
    {
        // Wraps round after the last value: with four sorts, 3 gives (3 + 1) % 4 = 0. This relies
        // on the enum's values running from 0 without gaps.
        currentSort = (LineupSort)(((int)currentSort + 1) % Enum.GetValues<LineupSort>().Length);
        UpdateUi(scrollToTop: true);
    }

    public void OnStrategiesDashboardClick() => OpenIfBuilt(StrategiesScreenKey, new StrategiesDashboardArgs { TeamId = selectedTeam?.Id });

    /// <summary>
    /// UpdateMenu enables the edit button only when this sheet is present.
    /// </summary>
    public EditTeamSheet? EditTeamSheet { get; set; }

    /// <summary>The edit sheet for the team shown, with the coach's team as the rival's reference.</summary>
    public void OnEditTeamClick()
    {
        if (EditTeamSheet is not null && selectedTeam is not null && coachTeam is not null)
        {
            // The sheet gets its teams before it is shown.
            EditTeamSheet.SetTeams(selectedTeam, coachTeam);
            EditTeamSheet.Show();
        }
    }

    public void OnAwardsClick() => OpenIfBuilt(AwardsScreenKey, selectedTeam is null ? null : new AwardsArgs(selectedTeam.Id));

    public void OnMinorTeamClick() => OpenIfBuilt(MinorTeamScreenKey, null);

    public void OnShareLineupClick()
    {
        if (selectedTeam is not null)
        {
            this.ShareWithToast(GetString("share"), LineupBuilder.ShareText(selectedTeam, GetStringArray("player_positions_acronyms")));
        }
    }

    public void OnBackClick() => Finish(true);

    /// <summary>Redraws the list of the selected unit, the tabs, the menu and the bottom bar.</summary>
    public void UpdateUi(bool scrollToTop = false)
    {
        // Without a team there is nothing to draw; Enter has already scheduled the closing of the
        // screen.
        if (selectedTeam is null)
        {
            return;
        }

        var theme = Theme.Require();
        // Set before the list is refreshed, since BindRow passes this colour to the cells.
        ClubColor = TeamColors.Of(Session.Data, selectedTeam.Color);
        if (TitleLabel is not null)
        {
            // A team name is free text, so it is escaped to keep its characters from being read as
            // markup.
            theme.SetText(TitleLabel, isFreeAgents ? GetString("free_agents") : RichMarkup.Escape(selectedTeam.teamCompleteName));
        }

        // The new rows must be in place before SetCount, or a cell could be bound to an index of
        // the old list.
        _rows = LineupBuilder.BuildRows(selectedTeam, (LineupUnit)selectedTabIndex, isFreeAgents, FilteredCodes(), currentSort);
        List?.SetCount(_rows.Count, scrollToTop);
        UpdateTabs();
        UpdateMenu();
        UpdateBottombar();
    }

    /// <summary>Fills a pooled row with the row of the index: a header or a player.</summary>
    public void BindRow(LineupCell cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var row = _rows[index];
        // A row without a player is a position header, so it gets no tap handler and no ids.
        if (row.Player is not { } player)
        {
            cell.SetHeader(HeaderText(row), ClubColor);
            return;
        }

        cell.SetPlayer(this, player, ClubColor, isEditable, isRosterMode, isFreeAgents, row.IsPlaying);
        // Set at each bind because a pooled cell may have shown another row before.
        cell.OnTap = SelectPlayer;
        var number = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Ids follow the row index, not the player: row 7 becomes LineupRow7 and LineupSwap7,
        // whichever cell happens to show it.
        cell.RowButton!.Id = RowIdPrefix + number;
        cell.SwapButton!.Id = SwapIdPrefix + number;
    }

    /// <summary>"QB (1/1)": the position's label, with its starters on the field out of what it needs where counted.</summary>
    public string HeaderText(LineupRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var labels = GetStringArray("player_positions");
        // A position outside the label array gives an empty label instead of an exception.
        var label = row.Position >= 0 && row.Position < labels.Length ? labels[row.Position] : string.Empty;
        return row.HasCount ? label + string.Format(System.Globalization.CultureInfo.CurrentCulture, " ({0}/{1})", row.OnField, row.Required) : label;
    }

    /// <summary>The tour's depth chart is the coach's own: another club's roster and the free agents take no step.</summary>
    protected override bool TakesTutorial(INavigationArgs? args) =>
        args is not LineupArgs lineup || (!lineup.IsFreeAgents && !lineup.IsPlayerPicker && (lineup.TeamId is null || lineup.TeamId == playerProfile?.TeamId));

    /// <summary>
    /// Starts from the coach's team and lets the arguments override it. For free agents the TeamId
    /// argument is ignored, and without arguments the mode flags keep their values.
    /// </summary>
    private void Enter(LineupArgs? args)
    {
        gameSettings = GetGameSettings();
        string? teamId = playerProfile?.TeamId;
        if (args is not null)
        {
            isFreeAgents = args.IsFreeAgents;
            if (!isFreeAgents)
            {
                // A roster request without a team id falls back to the coach's team; a picker
                // always counts as roster mode.
                teamId = args.TeamId ?? teamId;
                isRosterMode = args.IsRosterMode || args.IsPlayerPicker;
            }

            isInPickerMode = args.IsPlayerPicker;
        }

        selectedTeam = isFreeAgents ? season?.GetFreeAgentsTeam() : FindTeam(teamId);
        isPlayerTeam = selectedTeam is not null && selectedTeam.Id == coachTeam?.Id;
        // All three must hold: the coach's own team, no game under way and not the my-player mode.
        isEditable = isPlayerTeam && !HasGameInProgress() && !IsInMyPlayerMode();
        if (selectedTeam is null)
        {
            // Nothing to show: the stack never keeps an empty screen.
            StartRoutine(CloseSoon());
        }
    }

    /// <summary>
    /// OnNavigateTo is still running when Enter starts this routine; the short wait moves Finish
    /// out of that call.
    /// </summary>
    private System.Collections.IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(0.016f);
        Finish(true);
    }

    /// <summary>
    /// Turns the chosen label into position codes, which are indexes into the label array: a label
    /// at index 4 gives [4]. No filter gives an empty list, and labels with the same text would all
    /// match.
    /// </summary>
    private List<int> FilteredCodes()
    {
        var labels = GetStringArray("player_positions");
        return [.. Enumerable.Range(0, labels.Length).Where(code => labels[code].Length > 0 && listFilteredPositions.Contains(labels[code]))];
    }

    /// <summary>
    /// Selectors and labels are walked separately, so the two lists need not have the same length.
    /// </summary>
    private void UpdateTabs()
    {
        var theme = Theme.Require();
        for (var i = 0; i < TabSelectors.Count; i++)
        {
            TabSelectors[i].SetActive(i == selectedTabIndex);
        }

        for (var i = 0; i < TabLabels.Count; i++)
        {
            TabLabels[i].TextColor = i == selectedTabIndex ? theme.Accent : Color.White;
        }
    }

    /// <summary>
    /// For each button the mode decides whether it is visible, and the presence of its target
    /// decides whether it is enabled.
    /// </summary>
    private void UpdateMenu()
    {
        // Another club's team: neither the coach's own nor the free agents.
        var isOther = !isPlayerTeam && !isFreeAgents;
        Show(AutoOrganizeButton, isEditable, true);
        Show(ShareButton, isPlayerTeam, true);
        Show(PlaybookButton, isPlayerTeam, BuiltScreens.Exists(Loop, StrategiesScreenKey));
        Show(AwardsButton, isOther, BuiltScreens.Exists(Loop, AwardsScreenKey));
        Show(EditTeamButton, isOther, EditTeamSheet is not null);
        Show(FilterButton, isFreeAgents, true);
        Show(SearchButton, isFreeAgents, BuiltScreens.Exists(Loop, SearchScreenKey));
        Show(MinorTeamButton, (isPlayerTeam || isFreeAgents) && !isInPickerMode, BuiltScreens.Exists(Loop, MinorTeamScreenKey));

        // The coach's own lineup reads in depth order: the sort serves the rosters he studies and the free agents.
        Show(SortButton, !isPlayerTeam || isRosterMode, true);
        if (SortButton?.Content is Label caption)
        {
            var names = GetStringArray("lineup_sorts");
            // A sort without a translated name shows an empty one instead of failing on the index.
            var index = (int)currentSort;
            Theme.Require().SetText(caption, GetString("lineup_sort", index < names.Length ? names[index] : string.Empty));
        }
    }

    /// <summary>
    /// A button whose target is not built stays visible but disabled, with a tooltip giving the
    /// note.
    /// </summary>
    private void Show(Button? button, bool isShown, bool isBuilt)
    {
        if (button is null)
        {
            return;
        }

        button.Visible = isShown;
        button.Enabled = isBuilt;
        button.Tooltip = isBuilt ? null : GetString(UnbuiltScreens.NoteKey);
    }

    private void UpdateBottombar()
    {
        // Free agents are no squad, so the bar is hidden and the ratings are not computed.
        BottomBar?.SetActive(!isFreeAgents);
        if (isFreeAgents || selectedTeam is null || BottomBarLabel is null)
        {
            return;
        }

        var offense = FootballStatsEngine.GetTeamOffenseSquadRating(selectedTeam);
        var defense = FootballStatsEngine.GetTeamDefenseSquadRating(selectedTeam);
        Theme.Require().SetText(BottomBarLabel, GetString("lineup_squad_ratings", offense, defense));
        // Both ratings must reach the threshold for gold and one is enough for silver: 80 and 80
        // give gold, 85 and 79 silver, 79 and 79 the template colour.
        BottomBarLabel.TextColor = offense >= SquadMedalRating && defense >= SquadMedalRating ? GoldColor
            : offense >= SquadMedalRating || defense >= SquadMedalRating ? SilverColor
            : BottomBarTemplateColor;
    }

    /// <summary>
    /// Checks again at the click, so a handler called for a screen that is not built does nothing.
    /// </summary>
    private void OpenIfBuilt(string key, INavigationArgs? args)
    {
        if (BuiltScreens.Exists(Loop, key))
        {
            NavigateToScreen(key, args);
        }
    }
}
