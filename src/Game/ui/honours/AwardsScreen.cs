/*
 * Shows the honours of one franchise, chosen on a forward visit from the arguments or, failing
 * that, from the player's own team. OnNavigateTo refreshes the links to the other honours screens,
 * picks the team, loads the season history and passes the team to UpdateUi, whose helpers each
 * fill one group of widgets. Coming back keeps the chosen team and history but draws again. The
 * shelf combines team awards with titles held by players on the roster, and its colour comes from
 * the coached team even when another team is shown. Widgets have to be assigned before navigation,
 * as missing labels are skipped.
 */
using Assets.Scripts.Platform;
using System.Globalization;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One franchise's trophy room: the shelf of the titles it won, the counts of its team, player, coach and stadium
/// awards, and its best season. The clubhouse opens it for the coached team, the lineup for the team it shows.
/// </summary>
public sealed class AwardsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/AwardsScreen";
    public const string AnalyticsName = "SCREEN_AWARDS";
    public const int StarterChallengeId = 6;
    /// <summary>
    /// Matches the places 0 to 6 that ShelfPlaces can return.
    /// </summary>
    public const int ShelfSize = 7;

    /// <summary>The stadium award codes, in the order of the five stadium texts.</summary>
    public static readonly int[] StadiumAwardOrder = [3, 0, 1, 2, 4];

    /// <summary>The team award of each shelf place that a team title fills.</summary>
    private static readonly (int Award, int Place)[] TeamShelf =
    [
        (SportsTeam.AWARD_CONFERENCE_CHAMPION, 0),
        (SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, 1),
        (SportsTeam.AWARD_DRAVEL_AWARD, 2),
        (SportsTeam.AWARD_JOSKAR_AWARD, 3),
        (SportsTeam.AWARD_COACH_YEAR, 6),
    ];

    /// <summary>
    /// Chosen together with the history on a forward visit and kept when the player returns from
    /// another screen.
    /// </summary>
    private FootballTeam? _selectedTeam;
    private List<FootballHistory> _listHistory = [];

    public TeamHeaderVaved? TeamHeaderVaved { get; set; }

    public Label? CoachName { get; set; }

    public Label? CoachOverallRecord { get; set; }

    public Label? CoachSubtitle { get; set; }

    /// <summary>The shelf items in shelf order: each its caption and its trophy.</summary>
    public List<(Label Text, Label Image)> AwardsShelfItems { get; } = [];

    /// <summary>
    /// Passed to ColorUtils.Darker with the coached team's colour each time the shelf is drawn, so
    /// a change shows at the next UpdateShelf.
    /// </summary>
    public float ShelfDarkColorFactor { get; set; } = 0.55f;

    public Color TrophyColor { get; set; } = Theme.DefaultAccent;

    /// <summary>The shelf's colour: the coached team's, darkened.</summary>
    public Color ShelfColor { get; private set; }

    public Label? AwardsConferenceChampionLabel { get; set; }

    public Label? AwardsConferenceChampion { get; set; }

    public Label? AwardsBaseballCupChampion { get; set; }

    public Label? AwardsCoachSeasonsCount { get; set; }

    public Label? AwardsMvpBatters { get; set; }

    public Label? AwardsAllStars { get; set; }

    public Label? AwardsRoty { get; set; }

    public Label? AwardsCoachYear { get; set; }

    public Label? AwardsDravelAward { get; set; }

    public Label? AwardsJoskarAward { get; set; }

    /// <summary>The five stadium counts, in <see cref="StadiumAwardOrder"/>.</summary>
    public List<Label> StadiumAwardLabels { get; } = [];

    public SceneObject? AwardsTeamStatsCard { get; set; }

    public Label? AwardsTeamStatsWins { get; set; }

    public Label? AwardsTeamStatsLosses { get; set; }

    /// <summary>The ways on to the other honours screens, each with its key.</summary>
    public List<(Widget Entry, string Key)> ScreenEntryWidgets { get; } = [];

    public FootballTeam? SelectedTeam => _selectedTeam;

    /// <summary>The shelf places the shown team has won.</summary>
    public IReadOnlySet<int> WonPlaces { get; private set; } = new HashSet<int>();

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Runs on back navigation too, and before the team check, so the links are refreshed even
        // when there is no team to show.
        foreach (var (entry, key) in ScreenEntryWidgets)
        {
            ScreenEntries.Show(Loop, entry, key);
        }

        if (!fromBack)
        {
            // An AwardsArgs decides even when its TeamId is null; other arguments, or none, use
            // the player's team id.
            var teamId = args is AwardsArgs awards ? awards.TeamId : Session.Data.getPlayerTeamId();
            // Falls back to the coached team in three cases: no id, no season, or an id that the
            // season does not find.
            _selectedTeam = (teamId is null ? null : season?.getTeamById(teamId)) ?? coachTeam;
            _listHistory = Session.Data.GetSeasonHistory<FootballHistory>();
        }

        if (_selectedTeam is null)
        {
            return;
        }

        // Also runs on the way back, so the counts are read afresh from the kept team; the history
        // list is not fetched again.
        UpdateUi(_selectedTeam);
        if (!fromBack)
        {
            // Counts forward visits that found a team. The task is not awaited, so the screen does
            // not wait for the challenge.
            _ = Session.Challenges.AccomplishStarterChallenge(StarterChallengeId);
        }
    }

    public void OnBackClick() => Finish(true);

    public void OnRingsClick() => NavigateToScreen(CollectableRingsScreen.ScreenKey);

    public void OnHistoryClick() => NavigateToScreen(HistoryScreen.ScreenKey);

    public void OnHallOfFameClick() => NavigateToScreen(HofScreen.ScreenKey);

    public void OnLeagueRecordsClick() => NavigateToScreen(LeagueRecordsScreen.ScreenKey);

    /// <summary>The places 0 to 6 of the shelf that the team has won.</summary>
    public static HashSet<int> ShelfPlaces(FootballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        // Covers places 0, 1, 2, 3 and 6, one for each team award held, however often it was won.
        // Places 4 and 5 are missing from TeamShelf because they come from player titles.
        var places = TeamShelf.Where(entry => team.hasAward(entry.Award)).Select(entry => entry.Place).ToHashSet();
        // Looks at the players on the roster now; one with the MVP title is enough to fill place
        // 4.
        if (team.ListPlayers.Any(player => player.ListTitles.Contains(FootballPlayer.TITLE_PLAYER_MVP)))
        {
            places.Add(4);
        }

        // The same test for the rookie title fills place 5, so one player holding both titles
        // fills both places.
        if (team.ListPlayers.Any(player => player.ListTitles.Contains(FootballPlayer.TITLE_PLAYER_ROTY)))
        {
            places.Add(5);
        }

        return places;
    }

    /// <summary>The season of the most wins and the season of the most losses of the team; the earliest of equals, none without a value above 0.</summary>
    public static (FootballHistory? Wins, FootballHistory? Losses) BestSeasons(IReadOnlyList<FootballHistory> history, string teamId)
    {
        ArgumentNullException.ThrowIfNull(history);
        // The two searches are independent and may return different years, or the same one. A year
        // without statistics for the team counts as 0, and so is not chosen.
        return (
            history.MaxByOrDefault(year => year.GetTeamStatsById(teamId)?.Wins ?? 0),
            history.MaxByOrDefault(year => year.GetTeamStatsById(teamId)?.Loses ?? 0));
    }

    /// <summary>
    /// No helper reads a result of another, so their order is free; UpdateBestSeason also depends
    /// on the history loaded in OnNavigateTo.
    /// </summary>
    private void UpdateUi(FootballTeam team)
    {
        UpdateHeader(team);
        UpdateShelf(team);
        UpdateTeamAwards(team);
        UpdatePlayerAwards(team);
        UpdateCoachAwards(team);
        UpdateStadiumAwards(team);
        UpdateBestSeason(team);
    }

    private void UpdateHeader(FootballTeam team)
    {
        TeamHeaderVaved?.SetTeam(team, false);
        // Coach and team names are escaped before they enter a label, so that their characters are
        // not taken for markup.
        Set(CoachName, RichMarkup.Escape(team.CoachName));
        Set(CoachOverallRecord, GetString("dash_formatter", team.OverallWins, team.OverallLosses));
        Set(CoachSubtitle, GetString("awards_subtitle", RichMarkup.Escape(team.getTeamCompleteName(true))));
    }

    private void UpdateShelf(FootballTeam team)
    {
        WonPlaces = ShelfPlaces(team);
        // Uses coachTeam, not the team passed in: opening a rival's trophy room changes the
        // trophies but not the shelf's colour.
        ShelfColor = ColorUtils.Darker(TeamColors.Of(Session.Data, coachTeam?.Color), ShelfDarkColorFactor);

        // The shelf is in the team's colour: a trophy still to win fades, yet stays readable on a light shelf.
        var theme = Theme.Require();
        // Both text colours are derived from the shelf colour, so ShelfColor has to be set first.
        var (ink, faded) = (theme.TextOn(ShelfColor), theme.Muted(ShelfColor));
        for (var i = 0; i < AwardsShelfItems.Count; i++)
        {
            var (text, image) = AwardsShelfItems[i];
            // The list index is the shelf place, so AwardsShelfItems has to be filled in place
            // order: item 4 lights up for the MVP title and item 6 for the coach award.
            var won = WonPlaces.Contains(i);
            text.TextColor = won ? ink : faded;
            image.TextColor = won ? theme.ReadableOn(TrophyColor, ShelfColor) : faded;
        }
    }

    private void UpdateTeamAwards(FootballTeam team)
    {
        var conferences = GetStringArray("conferences");
        // A conference index outside the text array gives an empty name instead of an exception;
        // with two names, indexes 0 and 1 are valid while -1 and 2 give the empty text.
        var conference = team.Conference >= 0 && team.Conference < conferences.Length ? conferences[team.Conference] : string.Empty;
        Set(AwardsConferenceChampionLabel, GetString(IsCollegeMode() ? "awards_conference_champion_college" : "awards_conference_champion", conference));
        Set(AwardsConferenceChampion, Count(team.GetAwardsCount(SportsTeam.AWARD_CONFERENCE_CHAMPION)));
        Set(AwardsBaseballCupChampion, Count(team.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION)));
        // Comes from the player's profile and not from the team, so it is the same whichever team
        // is shown; without a profile it is 0.
        Set(AwardsCoachSeasonsCount, Count(playerProfile?.SeasonsCount ?? 0));
    }

    private void UpdatePlayerAwards(FootballTeam team)
    {
        var mvps = team.ListPlayers.Count(player => player.ListTitles.Contains(FootballPlayer.TITLE_PLAYER_MVP));
        var rookies = team.ListPlayers.Count(player => player.ListTitles.Contains(FootballPlayer.TITLE_PLAYER_ROTY));
        // Takes the larger of the roster's title holders and the team's stored count, without
        // adding them, so a player found in both is not counted twice: one holder on the roster
        // and a stored 3 show 3.
        Set(AwardsMvpBatters, Count(Math.Max(mvps, team.MvpCount)));
        // Counts players who are at the all-star level now; unlike the MVP and rookie figures, it
        // has no stored count to compare with.
        Set(AwardsAllStars, Count(team.ListPlayers.Count(player => player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR)));
        Set(AwardsRoty, Count(Math.Max(rookies, team.RookieYearCount)));
    }

    private void UpdateCoachAwards(FootballTeam team)
    {
        Set(AwardsCoachYear, Count(team.GetAwardsCount(SportsTeam.AWARD_COACH_YEAR)));
        // This award and the next are shown as yes or no, so repeated wins look the same as one.
        Set(AwardsDravelAward, GetString(team.hasAward(SportsTeam.AWARD_DRAVEL_AWARD) ? "yes" : "no"));
        Set(AwardsJoskarAward, GetString(team.hasAward(SportsTeam.AWARD_JOSKAR_AWARD) ? "yes" : "no"));
    }

    private void UpdateStadiumAwards(FootballTeam team)
    {
        var stadium = Session.Stadiums.StadiumContainer.GetStadiumByTeamId(team.Id);
        // Stops at the shorter of labels and codes. Label 0 shows award code 3 and label 1 shows
        // code 0, following StadiumAwardOrder; a team without a stadium gets zeros.
        for (var i = 0; i < StadiumAwardLabels.Count && i < StadiumAwardOrder.Length; i++)
        {
            Set(StadiumAwardLabels[i], Count(stadium?.GetAwardsCount(StadiumAwardOrder[i]) ?? 0));
        }
    }

    private void UpdateBestSeason(FootballTeam team)
    {
        var (wins, losses) = BestSeasons(_listHistory, team.Id);
        // The card depends on wins alone: with no winning year it is hidden, and its labels keep
        // their old texts.
        AwardsTeamStatsCard?.SetActive(wins is not null);
        if (wins is null)
        {
            return;
        }

        // The null-forgiving access rests on the rule of BestSeasons: a year is returned for a
        // value above 0, which a year lacking this team's statistics cannot have.
        Set(AwardsTeamStatsWins, GetString("awards_best_wins", wins.GetTeamStatsById(team.Id)!.Wins, Year(wins)));
        // A team with wins but no recorded loss keeps the card and gets an empty losses line.
        Set(AwardsTeamStatsLosses, losses is null ? string.Empty : GetString("awards_most_losses", losses.GetTeamStatsById(team.Id)!.Loses, Year(losses)));
    }

    /// <summary>
    /// Turns the season's number into a calendar year, counting the origin year as season 1: season
    /// 3 with origin 2020 gives 3 + 2020 - 1 = 2022. Without a configuration the origin is 1, and
    /// the number stays 3.
    /// </summary>
    private int Year(FootballHistory history) => history.Year + (season?.SeasonConfig?.OriginYear ?? 1) - 1;

    private static string Count(int count) => count.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Lets the screen work with part of its labels assigned. Text is passed on as it is, so
    /// callers escape names themselves.
    /// </summary>
    private static void Set(Label? label, string text)
    {
        if (label is not null)
        {
            Theme.Require().SetText(label, text);
        }
    }
}
