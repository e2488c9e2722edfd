/*
 * Runs the team management hub: it decides which entries are visible, which are locked and where
 * each one leads. The template fills the nullable widget properties and EntryButtons; OnNavigateTo
 * then calls UpdateUi, which colours the header and shows or hides the entries. A click reaches
 * Open, which asks LockOf first and either shows a toast or goes on to a screen or popup. Entries
 * is the shared table: the template takes captions from it, UpdateUi visibility and Open
 * destinations.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The hub of team management, a tab of the bottom bar: one entry per management screen. Each entry first applies
/// the mode locks (the career mode, closed trades, the rivalry's story state), which answer with a toast.
/// </summary>
public sealed class ClubhouseScreen : AbstractPlayerScreen
{
    /// <summary>The tutorial step the clubhouse shows: the way to the inbox.</summary>
    public static readonly int[] TutorialSteps = [8];

    /// <summary>
    /// The keys that follow, down to TransactionsScreenKey, name screens; AnalyticsName is the
    /// exception and only goes to analytics.
    /// </summary>
    public const string ScreenKey = BottomView.ClubhouseScreenKey;
    public const string AnalyticsName = "SCREEN_MANAGE_TEAM";
    public const string FrontOfficeScreenKey = FrontOfficeScreen.ScreenKey;
    public const string StadiumScreenKey = StadiumMainScreen.ScreenKey;
    public const string HofScreenKey = "Clubhouse/HofScreen";
    public const string HistoryScreenKey = "Clubhouse/History";
    public const string TransactionsScreenKey = "Clubhouse/Transactions";
    /// <summary>
    /// From here on the constants are translation keys. LockOf returns them and Open passes them to
    /// ToastWithTranslation.
    /// </summary>
    public const string TradesClosedKey = "trades_closed";
    public const string CareerDisabledKey = "career_mode_feature_disabled";
    public const string RivalryDisabledKey = "rivalry_error_disabled";
    public const string RivalrySoonKey = "rivalry_locked_open_soon";
    public const string RivalryLockedKey = "rivalry_locked";

    /// <summary>Each entry's caption and the screen it leads to; the draft's leads to the universities after the draft.</summary>
    public static readonly IReadOnlyList<(ClubhouseEntry Entry, string CaptionKey, string? Screen)> Entries =
    [
        (ClubhouseEntry.Roster, "clubhouse_roster", LineupScreen.ScreenKey),
        (ClubhouseEntry.FreeAgents, "clubhouse_free_agents", LineupScreen.ScreenKey),
        (ClubhouseEntry.Trades, "clubhouse_trades", TradesScreen.ScreenKey),
        (ClubhouseEntry.Draft, "clubhouse_draft", DraftScreenKey),
        (ClubhouseEntry.Schedule, "clubhouse_schedule", ScheduleScreen.ScreenKey),
        (ClubhouseEntry.Transactions, "clubhouse_transactions", TransactionsScreenKey),
        (ClubhouseEntry.FrontOffice, "clubhouse_front_office", FrontOfficeScreenKey),
        (ClubhouseEntry.Owner, "clubhouse_owner", OwnerScreen.ScreenKey),
        (ClubhouseEntry.Rivalry, "clubhouse_rivalry", RivalryScreen.ScreenKey),
        (ClubhouseEntry.MinorTeam, "clubhouse_minor_team", LineupScreen.MinorTeamScreenKey),
        (ClubhouseEntry.Stadium, "clubhouse_stadium", StadiumScreenKey),
        (ClubhouseEntry.Awards, "clubhouse_awards", LineupScreen.AwardsScreenKey),
        (ClubhouseEntry.HallOfFame, "clubhouse_hall_of_fame", HofScreenKey),
        (ClubhouseEntry.History, "clubhouse_history", HistoryScreenKey),
        (ClubhouseEntry.Search, "clubhouse_search", SearchScreen.ScreenKey),
        (ClubhouseEntry.PlayerRankings, "clubhouse_player_rankings", RankingsScreen.ScreenKey),
        (ClubhouseEntry.TeamRankings, "clubhouse_team_rankings", TeamRankingsScreen.ScreenKey),

        // The daily bonus is a popup on the hub, not a screen.
        (ClubhouseEntry.DailyBonus, "clubhouse_daily_bonus", null),
    ];

    /// <summary>
    /// Needs the screen manager before its tabs can navigate, which OnNavigateTo supplies.
    /// </summary>
    public BottomView? BottomView { get; set; }

    public TeamLogoView? HeaderLogo { get; set; }

    public Label? HeaderTitle { get; set; }

    /// <summary>The owner's entry with his portrait; shown only where the owner feature is on.</summary>
    public SceneObject? OwnerCell { get; set; }

    public AvatarView? OwnerAvatar { get; set; }

    /// <summary>
    /// Filled by the template, the owner's card included. UpdateUi looks buttons up with
    /// TryGetValue, so an entry without a button is skipped.
    /// </summary>
    public Dictionary<ClubhouseEntry, Button> EntryButtons { get; } = [];

    /// <summary>The daily-bonus popup, which pays the bonus when it is due.</summary>
    public DailyBonusView? DailyBonusView { get; set; }

    /// <summary>The toolbar's colour: the coached team's.</summary>
    public Color ToolbarColor { get; private set; } = Theme.DefaultAccent;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>
    /// Refreshes the hub on every arrival, coming back included, since fromBack is only passed on
    /// to the base. Locks and visibility may have changed while another screen was open.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        BottomView?.InitScreenManager(RequireManager());
        UpdateUi();
    }

    /// <summary>
    /// Brings the header, the owner's card and the entry buttons in line with the current game
    /// state. Without a coached team the header and colour keep their last values, but the owner
    /// and the entries are still refreshed.
    /// </summary>
    public void UpdateUi()
    {
        if (coachTeam is not null)
        {
            // Set first, because the logo call and the title's text colour below both use it, and
            // the template's band reads it too.
            ToolbarColor = TeamColors.Of(Session.Data, coachTeam.Color);
            HeaderLogo?.ShowPicture(ViewImages.TeamLogo(coachTeam), coachTeam.Name, ToolbarColor);
            if (HeaderTitle is not null)
            {
                // Escaped so that markup characters in a team name are shown as plain text and not
                // taken as formatting.
                Theme.Require().SetText(HeaderTitle, RichMarkup.Escape(coachTeam.teamCompleteName));
                // The text colour is chosen against the darkened colour, because that is what the
                // band paints. The template must use the same ToolbarDarkFactor, or the title
                // could lose its contrast.
                HeaderTitle.TextColor = Theme.Require().TextOn(Utils.ColorUtils.Darker(ToolbarColor, TeamScreenWidgets.ToolbarDarkFactor));
            }
        }

        // Comparing with true makes a missing season or config count as "off".
        var hasOwner = season?.SeasonConfig?.IsOwnerEngineEnabled == true;
        OwnerCell?.SetActive(hasOwner);
        if (hasOwner)
        {
            OwnerAvatar?.SetNpc(Session.Owner.GetOwner(), null);
        }

        foreach (var (entry, _, screen) in Entries)
        {
            if (EntryButtons.TryGetValue(entry, out var button))
            {
                // An entry without a screen, which is only the daily bonus, depends on whether its
                // popup was built; the others are judged by their screen key. The discard is there
                // because a conditional expression cannot stand alone as a statement.
                _ = screen is null ? ScreenEntries.Show(button, DailyBonusView is not null) : ScreenEntries.Show(Loop, button, screen);
            }
        }
    }

    /// <summary>The toast key that holds the entry back now, or null when it opens.</summary>
    public string? LockOf(ClubhouseEntry entry)
    {
        var career = IsInMyPlayerMode();
        // The first matching arm wins. In career mode with trades closed, Trades answers
        // FeatureLockedKey and not TradesClosedKey, because the career arm comes first. Missing
        // data does not lock: with no season AreTradesOpen gives null, which is not false, and
        // with no career player the stadium arm does not match.
        return entry switch
        {
            ClubhouseEntry.MinorTeam or ClubhouseEntry.FreeAgents when career => FeatureLockedKey,
            ClubhouseEntry.Trades when career => FeatureLockedKey,
            ClubhouseEntry.Stadium when career && Session.CareerPlayer.GetPlayer()?.DoesNotWantToManageStadium == true => FeatureLockedKey,
            ClubhouseEntry.Trades when season?.AreTradesOpen() == false => TradesClosedKey,
            ClubhouseEntry.Rivalry => RivalryLock(career),
            _ => null,
        };
    }

    /// <summary>Opens the entry's screen, or shows the toast of the lock that holds it back.</summary>
    public void Open(ClubhouseEntry entry)
    {
        // The lock is checked before anything opens, so the cases below can assume the entry is
        // free.
        if (LockOf(entry) is { } lockKey)
        {
            ToastWithTranslation(lockKey);
            return;
        }

        // The named cases need arguments or do not lead to a plain screen; the rest take their key
        // from Entries.
        switch (entry)
        {
            case ClubhouseEntry.Draft:
                OpenDraftScreen();
                return;
            case ClubhouseEntry.DailyBonus:
                // Does nothing when the popup was not built.
                DailyBonusView?.Show();
                return;
            case ClubhouseEntry.Roster:
                // Roster and free agents share one screen, and only the arguments tell it which
                // list to show.
                OpenIfBuilt(LineupScreen.ScreenKey, new LineupArgs { IsRosterMode = true, TeamId = coachTeam?.Id });
                return;
            case ClubhouseEntry.FreeAgents:
                OpenIfBuilt(LineupScreen.ScreenKey, new LineupArgs { IsFreeAgents = true });
                return;
            default:
                // First throws when no row matches, so a new ClubhouseEntry needs a row in
                // Entries. Owner, for example, finds OwnerScreen.ScreenKey and opens it without
                // arguments.
                if (Entries.First(e => e.Entry == entry).Screen is { } screen)
                {
                    OpenIfBuilt(screen, null);
                }

                return;
        }
    }

    /// <summary>
    /// The click handlers from here on all go through Open, so they obey the same locks as the
    /// buttons in the grid.
    /// </summary>
    public void OnFrontOfficeClick() => Open(ClubhouseEntry.FrontOffice);

    public void OnRosterClick() => Open(ClubhouseEntry.Roster);

    public void OnMinorTeamClick() => Open(ClubhouseEntry.MinorTeam);

    public void OnDraftClick() => Open(ClubhouseEntry.Draft);

    public void OnStadiumClick() => Open(ClubhouseEntry.Stadium);

    public void OnAwardsClick() => Open(ClubhouseEntry.Awards);

    public void OnHallOfFameClick() => Open(ClubhouseEntry.HallOfFame);

    public void OnHistoryClick() => Open(ClubhouseEntry.History);

    public void OnDailyBonusClick() => Open(ClubhouseEntry.DailyBonus);

    public void OnFreeAgentsClick() => Open(ClubhouseEntry.FreeAgents);

    public void OnTradesClick() => Open(ClubhouseEntry.Trades);

    public void OnOwnerClick() => Open(ClubhouseEntry.Owner);

    public void OnRivalryClick() => Open(ClubhouseEntry.Rivalry);

    public void OnScheduleClick() => Open(ClubhouseEntry.Schedule);

    public void OnTransactionsClick() => Open(ClubhouseEntry.Transactions);

    // The rival family's story must have reached its chapter: until then the entry says when it comes.
    private string? RivalryLock(bool career)
    {
        // Career mode is tested before the story, so the story's progress makes no difference
        // there.
        if (career)
        {
            return FeatureLockedKey;
        }

        if (season?.SeasonConfig?.IsCoachCareerMode == true)
        {
            return CareerDisabledKey;
        }

        // Once the chapter has started, only the profile's own switch counts: disabled gives a
        // toast, otherwise null opens the entry. A missing profile or engine falls through to the
        // locked answers below.
        if (playerProfile is not null && Session.Data.GetNeverendingEngine()?.HasStartedVorthalChapter(playerProfile) == true)
        {
            return playerProfile.IsVorthalDisabled ? RivalryDisabledKey : null;
        }

        // Before the chapter, the team's award decides between "soon" and "locked"; having no team
        // counts as having no award.
        return coachTeam?.hasAward(SportsTeam.AWARD_JOSKAR_AWARD) == true ? RivalrySoonKey : RivalryLockedKey;
    }

    /// <summary>
    /// Navigates only when a screen is built under the key; otherwise the click has no effect and
    /// shows no toast.
    /// </summary>
    private void OpenIfBuilt(string key, INavigationArgs? args)
    {
        if (BuiltScreens.Exists(Loop, key))
        {
            NavigateToScreen(key, args);
        }
    }
}
