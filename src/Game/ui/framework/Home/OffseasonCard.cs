using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Myra.Graphics2D.UI;
using ZorEngine20;

namespace Assets.Scripts.UI.Components;

/// <summary>
/// The offseason's week on the home screen, with the roster and free-agent entries, the advance of time and the
/// start of spring training.
/// </summary>
// The roster and free-agent entries wait for the lineup screen.
public sealed class OffseasonCard : QuorvelComponent
{
    public const string LineupScreenKey = "LineupScreen";

    /// <summary>The free agents and the start of the season open after the third offseason day.</summary>
    public const int FreeAgencyDay = 3;

    /// <summary>
    /// Seconds a click on the card is ignored once a new week moved its buttons: the second click of a double click
    /// meant for the button that stood there (the free agents appear where the advance was).
    /// </summary>
    public const double SettleSeconds = 0.5;

    private string? _layout;
    private double _movedAt = double.NegativeInfinity;

    public NextGameScreen? NextGameScreen { get; set; }

    public Label? OffseasonTitle { get; set; }

    public Label? OffseasonText { get; set; }

    /// <summary>The players who leave when free agency opens: contracts in their last year, no extension signed.</summary>
    public Label? LeavingLabel { get; set; }

    public SceneObject? FreeAgentsButton { get; set; }

    public SceneObject? StartSeasonButton { get; set; }

    /// <summary>The career player's way to his hub, shown in that mode in place of the coach's free agents.</summary>
    public SceneObject? CareerHubButton { get; set; }

    public Button? RosterButton { get; set; }

    public Button? AdvanceTimeButton { get; set; }

    public ScreenManager? ScreenManager { get; set; }

    public FootballSeason? Season { get; private set; }

    public FootballTeam? CoachTeam { get; private set; }

    /// <summary>The key of the hint shown, for tests and scripts.</summary>
    public string HintKey { get; private set; } = string.Empty;

    public void UpdateUi()
    {
        Season = Session.Football.GetSeason();
        var profileTeamId = Session.Data.GetPlayer()?.TeamId;
        CoachTeam = profileTeamId is null ? null : Season?.getTeamById(profileTeamId);
        if (Season is null)
        {
            return;
        }

        var day = Season.OffseasonDay;
        var theme = Theme.Require();
        if (OffseasonTitle is not null)
        {
            theme.SetText(OffseasonTitle, GetString("offseason_week", day + 1).ToUpperInvariant());
        }

        var isCareer = Season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        HintKey = isCareer ? "offseason_hint_career"
            : day < FreeAgencyDay ? "offseason_hint_beginning" : day == FreeAgencyDay ? "offseason_hint_free_agents" : "offseason_hint";
        if (OffseasonText is not null)
        {
            theme.SetText(OffseasonText, GetString(HintKey));
        }

        DrawLeaving(theme, day, isCareer);
        FreeAgentsButton?.SetActive(day >= FreeAgencyDay && !isCareer);
        CareerHubButton?.SetActive(isCareer);
        StartSeasonButton?.SetActive(day >= FreeAgencyDay);
        if (FreeAgentsButton?.Widget is { } freeAgents)
        {
            ScreenEntries.Show(Loop, freeAgents, LineupScreenKey);
        }

        if (RosterButton is not null)
        {
            ScreenEntries.Show(Loop, RosterButton, LineupScreenKey);
        }

        NoteLayout(day, isCareer);
        NextGameScreen?.UpdateHeaderUi();
        NextGameScreen?.UpdateHeaderActionsUi();
    }

    /// <summary>False while the buttons have just moved: a click then was aimed at what stood there before.</summary>
    public bool IsSettled => Time.UnscaledTime - _movedAt >= SettleSeconds;

    /// <summary>
    /// The coach team's players whose contracts run out when free agency opens: in the last year, no extension
    /// signed (an offer still waiting for an answer is not one). A farm-team contract does not run out.
    /// </summary>
    public static List<FootballPlayer> Leaving(FootballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.ListPlayers.Where(player => player is { NextContract: null, CurrentContract: { remainingDuration: <= 1, isMinorTeam: false } }).ToList();
    }

    /// <summary>The leavers named on the card, the best first; the rest are counted.</summary>
    public const int NamedLeavers = 6;

    /// <summary>"Smith (QB, 81), Jones (WR, 74) and 3 more": the best leavers named with position and rating.</summary>
    public string LeavingNames(IReadOnlyList<FootballPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        var positions = GetStringArray("player_positions_acronyms");
        var named = string.Join(", ", players.OrderByDescending(player => player.GetPlayerRating()).Take(NamedLeavers).Select(player => RichMarkup.Escape(player.Name)
            + " (" + (player.playerPosition >= 0 && player.playerPosition < positions.Length ? positions[player.playerPosition] + ", " : string.Empty)
            + player.GetPlayerRating().ToString(System.Globalization.CultureInfo.CurrentCulture) + ")"));
        return players.Count > NamedLeavers ? GetString("offseason_leaving_more", named, players.Count - NamedLeavers) : named;
    }

    // Until free agency opens (at the end of its opening day) the leavers are named, with the way to keep them.
    private void DrawLeaving(Theme theme, int day, bool isCareer)
    {
        if (LeavingLabel is null)
        {
            return;
        }

        var leaving = CoachTeam is null || isCareer || day > ZorEngine20.League.FreeAgencyDays.OpeningDay ? [] : Leaving(CoachTeam);
        LeavingLabel.Visible = leaving.Count > 0;
        if (leaving.Count > 0)
        {
            var key = day == ZorEngine20.League.FreeAgencyDays.OpeningDay ? "offseason_leaving_this_week" : "offseason_leaving";
            theme.SetText(LeavingLabel, GetString(key, LeavingNames(leaving), ZorEngine20.League.FreeAgencyDays.OpeningDay + 1));
        }
    }

    public void OnRosterClick()
    {
        if (CoachTeam is not null && IsSettled)
        {
            Push(new LineupArgs { IsRosterMode = true, TeamId = CoachTeam.Id });
        }
    }

    public void OnFreeAgentsClick()
    {
        if (IsSettled)
        {
            Push(new LineupArgs { IsFreeAgents = true });
        }
    }

    /// <summary>One offseason week, behind the home's overlay: the computer teams sign and the contract offers are decided; then everything is saved.</summary>
    public void OnAdvanceTimeClick()
    {
        if (IsSettled)
        {
            _ = NextGameScreen?.AdvanceOffseasonWeek();
        }
    }

    public void OnStartSpringTrainingClick()
    {
        if (IsSettled)
        {
            _ = NextGameScreen?.StartSpringTraining();
        }
    }

    public void OnCareerHubClick()
    {
        if (IsSettled)
        {
            NextGameScreen?.OnMyFranchisePlayerClick();
        }
    }

    // The week, the mode and the leavers decide which texts and buttons stand where; the first draw moves nothing.
    private void NoteLayout(int day, bool isCareer)
    {
        var layout = string.Join('|', day, isCareer, LeavingLabel?.Visible == true ? LeavingLabel.Text : string.Empty);
        if (_layout is not null && layout != _layout)
        {
            _movedAt = Time.UnscaledTime;
        }

        _layout = layout;
    }

    private void Push(LineupArgs args)
    {
        if (ScreenManager is not null && BuiltScreens.Exists(Loop, LineupScreenKey))
        {
            ScreenManager.LoadScreen(LineupScreenKey, args, true);
        }
    }
}
