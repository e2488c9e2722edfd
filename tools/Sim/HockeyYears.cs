using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Sim;

/// <summary>
/// Hockey's years on the shared runner: the coach's team run like a computer team, the rules of
/// <see cref="HockeyLeagueInvariants"/> at each end of a season, a <see cref="HockeyYearTally"/> a year, and every
/// match figure whose last year moved more than a tenth from the first's as a broken rule.
/// </summary>
internal sealed class HockeyYears : YearsAdapter<HockeySeason, Dictionary<string, double>>
{
    private const double DriftAllowed = 0.10;

    private readonly NarrativeScan _narrative = new();

    public override string Sport => "hockey";

    public override IEnumerable<string> SeasonStartRules(EngineSession session, HockeySeason season) => HockeyLeagueInvariants.AtSeasonStart(season);

    public override string? Champion(HockeySeason season) => season.getTeamById(season.PlayoffsChampionTeamId)?.ToString();

    public override HockeySeason? Current(EngineSession session) => session.Hockey.GetSeason();

    public override void RunCoachTeam(HockeySeason season) => season.ListTeams[0].OrganizePositions(true, false);

    public override YearTally<HockeySeason, Dictionary<string, double>> OpenYear(EngineSession session, HockeySeason season, int year) => new HockeyYearTally(session, season, _narrative);

    public override object Drift(Dictionary<string, double> first, Dictionary<string, double> last, List<string> broken)
    {
        var drift = first.Where(pair => pair.Value != 0 && last.ContainsKey(pair.Key)).ToDictionary(pair => pair.Key, pair => Math.Round((last[pair.Key] - pair.Value) / pair.Value, 4));
        broken.AddRange(drift.Where(pair => Math.Abs(pair.Value) > DriftAllowed).Select(pair => $"{pair.Key} moved {pair.Value:P1} from the first year to the last"));
        return drift;
    }
}
