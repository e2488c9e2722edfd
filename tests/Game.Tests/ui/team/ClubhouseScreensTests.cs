/*
 * Checks the clubhouse hub and the schedule, rivalry and owner screens over a seeded league. A
 * screen test sets season, team or profile state, calls Push to open the screen above home, then
 * reads its locks, labels, rows or saved data. LockOf answers from the current state, so it can be
 * asked again after a change, whereas the owner cell needs UpdateUi. Clicks that open a screen or
 * popup need more clock frames before their result can be read. The small numeric rules are static
 * and are checked without a screen.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using Game.Tests.UI;
using ZorEngine20.Models.MyPlayer;

namespace Game.Tests.UI.Team;

/// <summary>The clubhouse hub's locks, the schedule's days and the rivalry's reputation over a league made by the engine, driven headless.</summary>
public sealed class ClubhouseScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 3107);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void In_career_mode_the_club_changing_entries_are_locked_and_the_others_open()
    {
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        var hub = Push<ClubhouseScreen>(ClubhouseScreen.ScreenKey);

        foreach (var entry in new[] { ClubhouseEntry.MinorTeam, ClubhouseEntry.FreeAgents, ClubhouseEntry.Trades, ClubhouseEntry.Rivalry })
        {
            Assert.Equal(AbstractPlayerScreen.FeatureLockedKey, hub.LockOf(entry));
        }

        Assert.All(new[] { ClubhouseEntry.Roster, ClubhouseEntry.FrontOffice, ClubhouseEntry.Awards }, entry => Assert.Null(hub.LockOf(entry)));
        // Roster is one of the open entries, so its click has to navigate: a few frames later the
        // lineup screen is the current one.
        hub.OnRosterClick();
        _rig.Clock.Advance(3);
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<LineupScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_stadium_is_locked_in_career_mode_only_when_the_career_player_leaves_it_to_the_club(bool career, bool leavesStadium, bool isLocked)
    {
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = career;
        // The career player is saved in each row, also with career mode off. That row (false,
        // true) shows that the wish to leave the stadium locks nothing by itself; both conditions
        // are needed.
        _rig.Session.CareerPlayer.SavePlayer(new MyFranchisePlayer { PlayerId = _rig.CoachTeam.ListPlayers[0].Id, DoesNotWantToManageStadium = leavesStadium });
        var hub = Push<ClubhouseScreen>(ClubhouseScreen.ScreenKey);

        Assert.Equal(isLocked ? AbstractPlayerScreen.FeatureLockedKey : null, hub.LockOf(ClubhouseEntry.Stadium));
        _rig.Session.CareerPlayer.RestartGame();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Trades_are_closed_on_the_first_four_offseason_days(int offseasonDay, bool isClosed)
    {
        _rig.Season.IsOffseason = true;
        _rig.Season.CurrentDay = 0;
        // The day counts from zero, so 0 to 3 are the four closed days and 4 is the first open
        // one.
        _rig.Season.OffseasonDay = offseasonDay;
        var hub = Push<ClubhouseScreen>(ClubhouseScreen.ScreenKey);

        Assert.Equal(isClosed ? ClubhouseScreen.TradesClosedKey : null, hub.LockOf(ClubhouseEntry.Trades));
        // Clicked in the closed rows too, which shows that the lock stops the navigation and does
        // not merely label the entry.
        hub.OnTradesClick();
        _rig.Clock.Advance(3);
        Assert.Equal(!isClosed, _rig.Manager.CurrentScreen!.GetComponent<TradesScreen>() is not null);
    }

    [Fact]
    public void The_rivalry_opens_once_the_rival_chapter_started_unless_it_was_disabled()
    {
        var hub = Push<ClubhouseScreen>(ClubhouseScreen.ScreenKey);
        Assert.Equal(ClubhouseScreen.RivalryLockedKey, hub.LockOf(ClubhouseEntry.Rivalry));
        // Each step adds a condition without undoing the earlier ones, which shows their
        // precedence: a title turns "locked" into "soon", the later chapter opens the entry, the
        // disabled flag closes it again, and coach career mode wins over that flag.
        _rig.CoachTeam.ListTeamTitles.Add(SportsTeam.AWARD_JOSKAR_AWARD);
        Assert.Equal(ClubhouseScreen.RivalrySoonKey, hub.LockOf(ClubhouseEntry.Rivalry));

        var profile = _rig.Session.Data.GetPlayer()!;
        profile.CurrentChapter = 99;
        Assert.Null(hub.LockOf(ClubhouseEntry.Rivalry));
        profile.IsVorthalDisabled = true;
        Assert.Equal(ClubhouseScreen.RivalryDisabledKey, hub.LockOf(ClubhouseEntry.Rivalry));
        _rig.Season.SeasonConfig!.IsCoachCareerMode = true;
        Assert.Equal(ClubhouseScreen.CareerDisabledKey, hub.LockOf(ClubhouseEntry.Rivalry));
    }

    [Fact]
    public void The_owner_cell_follows_the_owner_feature()
    {
        _rig.Season.SeasonConfig!.IsOwnerEngineEnabled = false;
        var hub = Push<ClubhouseScreen>(ClubhouseScreen.ScreenKey);
        Assert.False(hub.OwnerCell!.ActiveSelf);

        _rig.Season.SeasonConfig.IsOwnerEngineEnabled = true;
        // The hub is already open when the flag changes, so it has to be refreshed for the cell to
        // appear.
        hub.UpdateUi();
        Assert.True(hub.OwnerCell.ActiveSelf);
    }

    [Fact]
    public void The_daily_bonus_entry_opens_its_popup()
    {
        var hub = Push<ClubhouseScreen>(ClubhouseScreen.ScreenKey);
        Assert.True(hub.EntryButtons[ClubhouseEntry.DailyBonus].Enabled);

        hub.OnDailyBonusClick();
        _rig.Clock.Advance(5);

        Assert.True(hub.DailyBonusView!.IsVisible);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData("Ukah")]
    [InlineData(FootballNeverendingEngine.VorthalFullName)]
    [InlineData("<b>Lee</b>")]
    public void The_rivalry_secrets_name_the_head_coach_the_screen_shows(string coach)
    {
        // The rival must be another team than the coach's; its coach name is the one the screen
        // has to show.
        var rival = _rig.Season.ListTeams.First(team => team.Id != _rig.CoachTeam.Id);
        rival.CoachName = coach;
        _rig.CoachTeam.RivalTeamId = rival.Id;
        var profile = _rig.Session.Data.GetPlayer()!;
        profile.CurrentChapter = FootballNeverendingEngine.VORTHAL_CHAPTER;
        // Three indices with gaps between them, so the count of 3 below holds only if cells unlock
        // by index and not as a run from the first.
        profile.ListUnlockedSecrets = [0, 2, 4];

        var screen = Push<RivalryScreen>(RivalryScreen.ScreenKey);

        // The name as the labels draw it: a name that looks like markup is shown, not obeyed.
        var drawn = HeadlessUi.Theme.Commands(RichMarkup.Escape(coach), Assets.Scripts.UI.Theme.BodySize);
        Assert.Contains(drawn, screen.CoachLabel!.Text, StringComparison.Ordinal);
        var unlocked = screen.SecretCells.Where(cell => cell.IsUnlocked).Select(cell => cell.SecretText!.Text).ToList();
        Assert.Equal(3, unlocked.Count);
        Assert.All(unlocked, text => Assert.Contains(drawn, text, StringComparison.Ordinal));
        // A leftover {0} would mean that the coach's name was never put into the secret's format
        // string.
        Assert.All(unlocked, text => Assert.DoesNotContain("{0}", text, StringComparison.Ordinal));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(RivalryTemplate.SecretCount)]
    public void The_rivalry_cards_fit_the_page_with_the_same_margin_on_both_sides(int learnt)
    {
        var rival = _rig.Season.ListTeams.First(team => team.Id != _rig.CoachTeam.Id);
        rival.CoachName = FootballNeverendingEngine.VorthalFullName;
        _rig.CoachTeam.RivalTeamId = rival.Id;
        var profile = _rig.Session.Data.GetPlayer()!;
        profile.CurrentChapter = FootballNeverendingEngine.VORTHAL_CHAPTER;
        profile.ListUnlockedSecrets = [.. Enumerable.Range(0, learnt)];
        var screen = Push<RivalryScreen>(RivalryScreen.ScreenKey);

        // The layout is run by hand at the full logical canvas size, because the bounds and
        // positions measured below depend on it.
        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));

        // The page's column, its margins within its box: it fits the scrolling body (whose bar may take a strip) and
        // each card fills it between the margins.
        var column = (Myra.Graphics2D.UI.Container)screen.SecretCells[0].SceneObject.Parent!.Widget!.Parent!;
        var scroll = (Myra.Graphics2D.UI.ScrollViewer)column.Parent!;
        // The column may lose at most the scroll bar's room from the canvas width, and may not be
        // wider than the body it scrolls in.
        Assert.InRange(column.Bounds.Width, PortraitCanvas.LogicalWidth - ListScreenWidgets.ScrollBarRoom, scroll.ActualBounds.Width);
        var cards = column.GetChildren().ToList();
        Assert.Equal(2, cards.Count);
        Assert.All(cards, card =>
        {
            // Both origins are taken to global coordinates, so their difference is the card's
            // offset inside the column, whatever containers lie between. The right margin is what
            // remains of the column's width after that offset and the card.
            var left = card.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X - column.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X;
            Assert.Equal((TeamScreenWidgets.SideMargin, TeamScreenWidgets.SideMargin), (left, column.Bounds.Width - left - card.Bounds.Width));
        });
    }

    /// <summary>
    /// The level is the whole part of reputation / 7, held between 0 and 4: 27 gives 3, 28 gives 4,
    /// 40 would give 5 but stays at 4, and -3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(27, 3)]
    [InlineData(28, 4)]
    [InlineData(40, 4)]
    [InlineData(-3, 0)]
    public void The_rivalry_reputation_word_is_a_seventh_of_the_reputation_held_within_the_five_words(int reputation, int level) =>
        Assert.Equal(level, RivalryScreen.ReputationLevel(reputation));

    [Fact]
    public void The_schedule_opens_on_the_last_day_played_and_only_played_games_open_their_box_score()
    {
        var first = Push<ScheduleScreen>(ScheduleScreen.ScreenKey);
        // With no day played there is no last day to show, so the screen starts on day 0, and a
        // step back from there must leave it on 0.
        Assert.Equal(0, first.currentDay);
        Assert.NotEmpty(first.Rows);
        Assert.All(first.Rows, row => Assert.False(row.IsPlayed));
        // The coach's own game comes first in the day's rows, whether his team is at home or away.
        Assert.True(first.Rows[0].Game.homeTeamId == _rig.CoachTeam.Id || first.Rows[0].Game.visitorTeamId == _rig.CoachTeam.Id);
        first.OnPreviousDayClick();
        Assert.Equal(0, first.currentDay);
        first.Finish(true);
        _rig.Clock.Advance(3);

        // CurrentDay is the next day to play, so at 5 the days 0 to 4 are done: the screen opens
        // on 4, and one step forward reaches day 5, whose games are still unplayed.
        _rig.Season.CurrentDay = 5;
        var later = Push<ScheduleScreen>(ScheduleScreen.ScreenKey);
        Assert.Equal(4, later.currentDay);
        Assert.All(later.Rows, row => Assert.True(row.IsPlayed));
        later.OnNextDayClick();
        Assert.All(later.Rows, row => Assert.False(row.IsPlayed));

        // More clicks than there are days left, so the index would run past the end if it were not
        // held at DaysInSeason - 1.
        for (var i = 0; i < _rig.Season.DaysInSeason + 3; i++)
        {
            later.OnNextDayClick();
        }

        Assert.Equal(_rig.Season.DaysInSeason - 1, later.currentDay);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Reputations go in pairs, 1 and 2 sharing hint 1; an odd value rounds up, so 3 gives 2, and
    /// 10 gives 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(10, 5)]
    public void The_owner_hint_is_half_the_reputation_rounded_up(int reputation, int hint) =>
        Assert.Equal(hint, OwnerScreen.HintIndex(reputation));

    /// <summary>
    /// A full ring is 40 dots, so each tenth of the fill lights four: 0.1 gives 4 and 0.5 gives 20.
    /// Fills outside 0 to 1 are held at the ends, 1.4 lighting 40 and -0.2 none.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 4)]
    [InlineData(0.5f, 20)]
    [InlineData(1f, 40)]
    [InlineData(1.4f, 40)]
    [InlineData(-0.2f, 0)]
    public void The_reputation_ring_lights_four_dots_a_level_and_never_more_than_it_has(float fill, int lit) =>
        Assert.Equal(lit, OwnerTemplate.LitDots(fill));

    [Fact]
    public void The_owner_grants_the_extension_once_and_the_budget_shows_it()
    {
        _rig.Season.SeasonConfig!.IsOwnerEngineEnabled = true;
        _rig.CoachTeam.TeamMoney = 150;
        var screen = Push<OwnerScreen>(OwnerScreen.ScreenKey);
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(OwnerScreen.FormatBudget(150)), screen.BudgetLabel!.Text);
        Assert.True(screen.AskExtensionButton!.Enabled);
        Assert.False(screen.AskExtensionHint!.Visible);

        // The first click only asks. The money moves after the confirmation is accepted, so the
        // popup gets frames to open before that second click, and the pending work is pumped
        // before the budget and the save are read.
        _rig.OnLoop(screen.OnAskBudgetExtensionClick);
        _rig.Clock.Advance(3);
        _rig.OnLoop(screen.Confirmation!.OnConfirmClick);
        _rig.Clock.Advance(5);
        _rig.Pump(screen.Pending);

        Assert.Equal(165, _rig.CoachTeam.TeamMoney, 6);
        Assert.False(screen.AskExtensionButton.Enabled);
        Assert.True(screen.AskExtensionHint.Visible);
        var cooldown = _rig.Session.Owner.GetOwner().CoolDownBeforeNextBudgetExtension;
        Assert.Equal(screen.GetString("owner_ask_more_money_wait", cooldown), screen.AskExtensionHint.Text);
        Assert.Equal(165, _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.TeamMoney, 6);
        var owner = _rig.Session.Owner.GetOwner();
        // The wait runs down once per season end, inside CalculateNewPayroll: after the first and
        // second calls the owner still refuses to be asked, and after the third he can be asked
        // again.
        for (var seasonEnd = 1; seasonEnd <= 3; seasonEnd++)
        {
            owner.CalculateNewPayroll(_rig.Season, _rig.CoachTeam, _rig.Session.Owner.GetMetadatas());
            Assert.Equal(seasonEnd == 3, owner.CanAskForBudgetExtension);
        }

        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Call this after the state the screen should open with is in place. If the current screen
    /// does not carry a T, the result is null despite the non-null return type, and the test fails
    /// at its first use of it.
    /// </summary>
    private T Push<T>(string key)
        where T : AbstractScreen
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(key, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
