using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Baseball's years on the shared runner: the coach's club run by the computer's rule, the rules of
/// <see cref="BaseballLeagueChecks"/> at each end of a season, a <see cref="BaseballYearTally"/> a year and the
/// drift of <see cref="BaseballBands"/>.
/// </summary>
internal sealed class BaseballYears(EngineSession session) : YearsAdapter<BaseballSeason, Dictionary<string, object?>>
{
    // The mails a year reads are told from the earlier years' by the scan, which lives as long as the run.
    private readonly NarrativeScan _narrative = new();

    public override string Sport => "baseball";

    public override IEnumerable<string> FirstStartRules(EngineSession session, BaseballSeason season) => BaseballLeagueChecks.Always(session, season);

    public override IEnumerable<string> SeasonStartRules(EngineSession session, BaseballSeason season) => BaseballLeagueChecks.AtSeasonStart(session, season);

    public override string? Champion(BaseballSeason season) => season.getTeamById(season.PlayoffsChampionTeamId)?.ToString();

    public override BaseballSeason? Current(EngineSession session) => session.Baseball.GetSeason();

    // Lineup and steals set before every day, so that the day's save holds them; the farm's stocks are spent as
    // a coach who opens the training screen each day would, or its wins never grow into training points.
    public override void RunCoachTeam(BaseballSeason season)
    {
        var coach = season.ListTeams[0];
        coach.RotateLineup(false, season.IsInPlayoffs);
        coach.UpdateStealsStrategy();
        if (session.Data.GetMinorTeam<BaseballMinorTeam>().BuyAffordableGenerators(session.Data.GetIdleGeneratorsData()) > 0)
        {
            session.Data.SaveMinorTeam();
        }
    }

    public override YearTally<BaseballSeason, Dictionary<string, object?>> OpenYear(EngineSession session, BaseballSeason season, int year) => new BaseballYearTally(session, _narrative);

    public override object Drift(Dictionary<string, object?> first, Dictionary<string, object?> last, List<string> broken) => BaseballBands.Drift(first, last);
}
