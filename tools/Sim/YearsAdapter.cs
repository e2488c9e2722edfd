using ZorEngine20.Interfaces;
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

    /// <summary>Whether each year's line ends with the runner's own entries: the preseason days, the reload check and the slot's size.</summary>
    public virtual bool ReportsSlot => true;

    /// <summary>The league day (as the day counter reads after it) on which the first year's saved season is read back and compared.</summary>
    public virtual int SaveCheckDay => 41;

    /// <summary>The analytics the days are finished with.</summary>
    public virtual IAnalyticsSender Analytics(EngineSession session) => new AnalyticsSender(session.Data);

    /// <summary>The roll-over of the finished season, as the end-of-season screen asks it.</summary>
    public virtual Task RollOver(EngineSession session, TSeason season, CollectableRings rings) => ZorEngine.StartNextSeason(session, season, rings);

    /// <summary>The end of the offseason after the tally's offseason days.</summary>
    public virtual void EndOffseason(EngineSession session, TSeason season) => ZorEngine.EndOffseason(session, season).GetAwaiter().GetResult();

    /// <summary>The whole run's report from the runner's parts.</summary>
    public virtual object Report(int seasons, double seconds, List<string> broken, object? drift, List<object> years) =>
        new { sport = Sport, seasons, seconds, broken, drift, years };
}
