using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Basketball's years on the shared runner: the coach's team run like a computer team, the rules of
/// <see cref="BasketballLeagueInvariants"/> at each end of a season, a <see cref="BasketballYearTally"/> a year,
/// and every match figure whose last year moved more than a tenth from the first's as a broken rule.
/// </summary>
internal sealed class BasketballYears : YearsAdapter<BasketballSeason, Dictionary<string, double>>
{
    private const double DriftAllowed = 0.10;

    private readonly NarrativeScan _narrative = new();

    public override string Sport => "basketball";

    public override IEnumerable<string> SeasonStartRules(EngineSession session, BasketballSeason season) => BasketballLeagueInvariants.AtSeasonStart(season);

    public override string? Champion(BasketballSeason season) => season.getTeamById(season.PlayoffsChampionTeamId)?.ToString();

    public override BasketballSeason? Current(EngineSession session) => session.Basketball.GetSeason();

    public override void RunCoachTeam(BasketballSeason season) => season.ListTeams[0].OrganizePositions();

    public override YearTally<BasketballSeason, Dictionary<string, double>> OpenYear(EngineSession session, BasketballSeason season, int year) => new BasketballYearTally(session, _narrative);

    public override object Drift(Dictionary<string, double> first, Dictionary<string, double> last, List<string> broken)
    {
        var drift = first.Where(pair => pair.Value != 0 && last.ContainsKey(pair.Key)).ToDictionary(pair => pair.Key, pair => Math.Round((last[pair.Key] - pair.Value) / pair.Value, 4));
        broken.AddRange(drift.Where(pair => Math.Abs(pair.Value) > DriftAllowed).Select(pair => $"{pair.Key} moved {pair.Value:P1} from the first year to the last"));
        return drift;
    }
}
