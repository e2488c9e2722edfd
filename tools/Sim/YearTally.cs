using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// One year of a sport as the shared years runner plays it: what it counts around each game day, what it reads of
/// the finished season before the roll-over, how it runs the offseason, and the year's line in the report.
/// </summary>
internal abstract class YearTally<TSeason, TFigures>
    where TSeason : Season
{
    /// <summary>Before the coach's team is set for a day: what must happen first (a draft on its day).</summary>
    public virtual void BeforeCoach(TSeason season)
    {
    }

    /// <summary>Just before the day is played.</summary>
    public abstract void BeforeDay(TSeason season, bool inPlayoffs);

    /// <summary>Just after the day at <paramref name="playedIndex"/> was played.</summary>
    public abstract void AfterDay(TSeason season, bool wasInPlayoffs, int playedIndex);

    /// <summary>Reads the finished season before the roll-over; returns the rules it found broken.</summary>
    public abstract IEnumerable<string> AtSeasonEnd(EngineSession session, TSeason season);

    /// <summary>Just after the roll-over; returns the rules it found broken.</summary>
    public virtual IEnumerable<string> AfterRollOver(EngineSession session, TSeason season) => [];

    /// <summary>The offseason days from the roll-over to the end of the offseason, which the runner calls after.</summary>
    public abstract void PlayOffseason(EngineSession session, TSeason season);

    /// <summary>Once the preseason's days are played, before the new season's rules are checked.</summary>
    public virtual void AfterPreseason(EngineSession session, TSeason season, int preseasonDays)
    {
    }

    /// <summary>The figures the drift compares.</summary>
    public abstract TFigures Figures { get; }

    /// <summary>The sport's entries of the year's line, in order, between its champion and its preseason days.</summary>
    public abstract IEnumerable<KeyValuePair<string, object?>> Line(EngineSession session, TSeason season);
}
