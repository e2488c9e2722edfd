using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// What one sport gives the shared years runner (<see cref="LeagueYears"/>): the league's rules at each end of a
/// season, how the coach's team is run like a computer team, the season the roll-over leaves current, a tally for
/// each year and how the last year's figures are compared with the first's.
/// </summary>
internal abstract class YearsAdapter<TSeason, TFigures>
    where TSeason : Season
{
    /// <summary>The sport's name in the report.</summary>
    public abstract string Sport { get; }

    /// <summary>The rules that must hold before the first day is played, each broken one a line.</summary>
    public virtual IEnumerable<string> FirstStartRules(EngineSession session, TSeason season) => [];

    /// <summary>The rules that must hold once the preseason has ended, each broken one a line.</summary>
    public abstract IEnumerable<string> SeasonStartRules(EngineSession session, TSeason season);

    /// <summary>The name of the finished season's champion.</summary>
    public abstract string? Champion(TSeason season);

    /// <summary>The season the roll-over left current.</summary>
    public abstract TSeason? Current(EngineSession session);

    /// <summary>Sets the coach's team as a computer team sets its own before a day, so that the day's save holds it.</summary>
    public abstract void RunCoachTeam(TSeason season);

    /// <summary>A tally of the year about to be played.</summary>
    public abstract YearTally<TSeason, TFigures> OpenYear(EngineSession session, TSeason season, int year);

    /// <summary>How far the last year's figures moved from the first's, adding a line for every figure moved too far.</summary>
    public abstract object Drift(TFigures first, TFigures last, List<string> broken);
}
