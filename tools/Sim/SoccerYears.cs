using ZorEngine20.Game.Soccer;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Sim;

/// <summary>
/// Soccer's years on the shared runner: the coach's club run like a computer club, the rules of
/// <see cref="SoccerLeagueInvariants"/> at each end of a season, a <see cref="SoccerYearTally"/> a year, and every
/// match figure whose last year moved more than a tenth from the first's as a broken rule. In the summer the
/// coach's club does what a computer club does: it extends its worthy players, takes in its young players and
/// signs free agents up to a squad of 18.
/// </summary>
// The offseason leaves the user's club to the user; left alone, the coach's club shrank to its least squad of weak
// fillers by the third year and, conceding three or four goals a match, pushed the league's figures away.
internal sealed class SoccerYears : YearsAdapter<SoccerSeason, Dictionary<string, double>>
{
    private const double DriftAllowed = 0.10;
    private const int CoachSquad = 18;

    private readonly NarrativeScan _narrative = new();

    public override string Sport => "soccer";

    // Halfway through the 40 league days: the shared day 41 falls in the knockout.
    public override int SaveCheckDay => SoccerSeason.LeagueDays / 2;

    public override IEnumerable<string> FirstStartRules(EngineSession session, SoccerSeason season) => SeasonStartRules(session, season);

    public override IEnumerable<string> SeasonStartRules(EngineSession session, SoccerSeason season) =>
        SoccerLeagueInvariants.AtSeasonStart(season).Concat(SoccerLeagueInvariants.OfReserveTeam(season, session.Data.GetLoadedMinorTeam() as SoccerMinorTeam, true));

    public override string? Champion(SoccerSeason season) => season.getTeamById(season.PlayoffsChampionTeamId)?.ToString();

    public override SoccerSeason? Current(EngineSession session) => session.Soccer.GetSeason();

    public override void RunCoachTeam(SoccerSeason season) => season.ListTeams[0].OrganizePositions();

    public override YearTally<SoccerSeason, Dictionary<string, double>> OpenYear(EngineSession session, SoccerSeason season, int year) => new SoccerYearTally(_narrative);

    public override Task RollOver(EngineSession session, SoccerSeason season, CollectableRings rings)
    {
        season.ListTeams[0].OffersExtensionToBestPlayers();
        return base.RollOver(session, season, rings);
    }

    public override void EndOffseason(EngineSession session, SoccerSeason season)
    {
        var coach = season.ListTeams[0];
        coach.AddFakeMinorPlayers(season, session.Soccer.SoccerBadges, SoccerYouthIntake.PlayersTaken, true);
        base.EndOffseason(session, season);
        SignFreeAgents(coach, season.GetFreeAgentsTeam());
    }

    // The neediest line's affordable free agent, one after another, as on the free-agent screen.
    private static void SignFreeAgents(SoccerTeam coach, SoccerTeam pool)
    {
        while (coach.ListPlayers.Count < CoachSquad
            && FreeAgentFinder.GetPlayerForOffer(coach, pool.ListPlayers, coach.listTeamNeeds.MaxBy(need => need.Item2)!, coach.moneyForFreeAgents, true, -1) is { } signing)
        {
            signing.Item1.AcceptContract(signing.Item2, true);
            pool.RemovePlayerById(signing.Item1.Id);
            coach.AddNewPlayer(signing.Item1, false);
        }

        coach.OrganizePositions();
    }

    public override object Drift(Dictionary<string, double> first, Dictionary<string, double> last, List<string> broken)
    {
        var drift = first.Where(pair => pair.Value != 0 && last.ContainsKey(pair.Key)).ToDictionary(pair => pair.Key, pair => Math.Round((last[pair.Key] - pair.Value) / pair.Value, 4));
        broken.AddRange(drift.Where(pair => Math.Abs(pair.Value) > DriftAllowed).Select(pair => $"{pair.Key} moved {pair.Value:P1} from the first year to the last"));
        return drift;
    }
}
