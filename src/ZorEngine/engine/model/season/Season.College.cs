using ZorEngine20.Features;
using ZorEngine20.League;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

// The college mode: conference 0 is the first division and conference 1 the second.
public abstract partial class Season
{
    private const int FirstDivision = 0;
    private const int SecondDivision = 1;
    private const int TeamsChangingDivision = 2;
    private const int EarlyDrafteeMinAge = 20;
    private const int EarlyDrafteeRatingAbove = 90;
    private const int GraduateAgeAbove = 21;
    private const int CollegeDraftedPlayers = 60;
    private const double MinDraftLuck = 0.9;
    private const double MaxDraftLuck = 1.1;

    /// <summary>The two worst teams of the first division and the two best of the second swap divisions.</summary>
    public virtual void CollegeChangeDivisions()
    {
        var teams = GetListTeams<SportsTeam>();
        var relegated = InDivision(teams, FirstDivision).OrderBy(CollegeWinPercentage).Take(TeamsChangingDivision).ToList();
        var promoted = InDivision(teams, SecondDivision).OrderByDescending(CollegeWinPercentage).Take(TeamsChangingDivision).ToList();
        relegated.ForEach(team => team.Conference = SecondDivision);
        promoted.ForEach(team => team.Conference = FirstDivision);
    }

    /// <summary>Tells the university engine where the coach's college finished.</summary>
    public virtual void FinishCollegeSeason<T>(T coachTeam, IUniversityEngine? university)
        where T : SportsTeam
    {
        var standings = new StandingsCalculator<T>(GetListTeams<T>(), GetListTeamsStats());
        var ranking = standings.listTeams.FindIndex(team => team.Id == coachTeam.Id);
        var madePlayoffs = ListPlayoffsTeamIds.Contains(coachTeam.Id);
        var isChampion = coachTeam.Id == PlayoffsChampionTeamId;
        university?.OnCollegeSeasonFinished(coachTeam, ranking, madePlayoffs, isChampion);
    }

    /// <summary>The league's players of 20 or more whose rating is above 90: they may leave college early.</summary>
    public virtual List<T> GetListEarlyDraftees<T>()
        where T : SportsPlayer =>
        GetAllListPlayers<T>().Where(player => player.Age >= EarlyDrafteeMinAge && player.GetPlayerRating() > EarlyDrafteeRatingAbove).ToList();

    /// <summary>
    /// The college draft, when free agency starts: the graduates of the free-agent pool and the early draftees
    /// are ranked with some luck and the first 60 leave for the professionals; the coach hears about his own, and
    /// the session's colleges and newspaper learn of it.
    /// </summary>
    public void OrganizeDraftInCollegeMode<T>(EngineSession session, T coachTeam, ISeasonPostman postmanEngine)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(session);
        var earlyDraftees = GetListEarlyDraftees<SportsPlayer>();
        var coachPlayerIds = coachTeam.GetListAllPlayers().Select(player => player.Id).ToHashSet();
        var graduates = TakeGraduates(earlyDraftees.Count);

        var drafted = RankWithLuck([.. graduates, .. earlyDraftees]).Take(CollegeDraftedPlayers).ToList();
        var coachDraftees = drafted.Where(player => player.LastTeamId == coachTeam.Id || coachPlayerIds.Contains(player.Id)).ToList();
        session.Wiring.University?.OnCollegeModeDraftPlayed(coachDraftees.Count);
        if (coachDraftees.Count > 0)
        {
            postmanEngine.SendCollegeCoachTeamDraftedPlayersMessage(coachTeam, drafted, coachDraftees);
        }

        var summary = drafted.Select(player => new Pair<SportsTeam?, SportsPlayer>(LeaveFormerTeam(player, earlyDraftees), player)).ToList();
        var registry = session.Data;
        (registry.GetPellamEngine() as ISeasonPellamEngine)?.CreateCollegeArticleForDraftSummary(summary, coachTeam.Id, registry.GetPersonaEngine(), postmanEngine);
    }

    private static IEnumerable<SportsTeam> InDivision(List<SportsTeam> teams, int division) =>
        teams.Where(team => team.Conference == division);

    private double CollegeWinPercentage(SportsTeam team) => GetTeamStatsById<SportsTeamStats>(team.Id)?.Percentage ?? 0;

    /// <summary>The free agents old enough to graduate, taken out of the pool.</summary>
    private List<SportsPlayer> TakeGraduates(int earlyDrafteesCount)
    {
        var freeAgents = GetFreeAgentsTeamAsSportsTeam();
        var graduates = freeAgents.GetListAllPlayers().Where(player => player.Age > GraduateAgeAbove).ToList();
        Logger.Log("We're sending " + graduates.Count + " to the draft, plus " + earlyDrafteesCount + " early draftees");
        freeAgents.RemoveGivenPlayers(graduates);
        return graduates;
    }

    // One luck factor per player, drawn in pool order before the stable sort.
    private static IEnumerable<SportsPlayer> RankWithLuck(List<SportsPlayer> pool) =>
        StableSort.ByDescending(pool, player => player.GetPlayerRating() * RandomExtension.NextDouble(MinDraftLuck, MaxDraftLuck));

    /// <summary>The drafted player's former team, which loses him when he leaves college early.</summary>
    private SportsTeam? LeaveFormerTeam(SportsPlayer player, List<SportsPlayer> earlyDraftees)
    {
        var formerTeam = player.LastTeamId == null ? null : GetTeamById<SportsTeam>(player.LastTeamId);
        if (formerTeam != null && earlyDraftees.Contains(player))
        {
            formerTeam.RemovePlayerById(player.Id);
            Logger.Log("Early drafteed has been removed from " + formerTeam.City);
        }

        return formerTeam;
    }
}
