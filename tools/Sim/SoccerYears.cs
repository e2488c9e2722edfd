using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Sim;

/// <summary>
/// Soccer's years on the shared runner: the coach's club run like a computer club, the rules of
/// <see cref="SoccerLeagueInvariants"/> at each end of a season, a <see cref="SoccerYearTally"/> a year, and every
/// match figure whose last year moved more than a tenth from the first's as a broken rule.
/// </summary>
internal sealed class SoccerYears : YearsAdapter<SoccerSeason, Dictionary<string, double>>
{
    private const double DriftAllowed = 0.10;

    public override string Sport => "soccer";

    // Halfway through the 40 league days: the shared day 41 falls in the knockout.
    public override int SaveCheckDay => SoccerSeason.LeagueDays / 2;

    public override IEnumerable<string> FirstStartRules(EngineSession session, SoccerSeason season) => SeasonStartRules(session, season);

    public override IEnumerable<string> SeasonStartRules(EngineSession session, SoccerSeason season) =>
        SoccerLeagueInvariants.AtSeasonStart(season).Concat(SoccerLeagueInvariants.OfReserveTeam(season, session.Data.GetLoadedMinorTeam() as SoccerMinorTeam, true));

    public override string? Champion(SoccerSeason season) => season.getTeamById(season.PlayoffsChampionTeamId)?.ToString();

    public override SoccerSeason? Current(EngineSession session) => session.Soccer.GetSeason();

    public override void RunCoachTeam(SoccerSeason season) => season.ListTeams[0].OrganizePositions();

    public override YearTally<SoccerSeason, Dictionary<string, double>> OpenYear(EngineSession session, SoccerSeason season, int year) => new SoccerYearTally();

    public override object Drift(Dictionary<string, double> first, Dictionary<string, double> last, List<string> broken)
    {
        var drift = first.Where(pair => pair.Value != 0 && last.ContainsKey(pair.Key)).ToDictionary(pair => pair.Key, pair => Math.Round((last[pair.Key] - pair.Value) / pair.Value, 4));
        broken.AddRange(drift.Where(pair => Math.Abs(pair.Value) > DriftAllowed).Select(pair => $"{pair.Key} moved {pair.Value:P1} from the first year to the last"));
        return drift;
    }
}
