namespace ZorEngine20.Bench;

/// <summary>Two generated clubs of a sport, of which each match of a batch plays a fresh copy.</summary>
internal abstract class MatchPair
{
    /// <summary>Fresh copies of the two clubs (made now, outside the timed part) and the whole match they play.</summary>
    public abstract Action NewCopy();
}
