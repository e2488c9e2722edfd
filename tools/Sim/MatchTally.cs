using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>One sport's matches between fresh clubs: plays each and adds it to the figures "matches" prints.</summary>
internal abstract class MatchTally
{
    /// <summary>Plays a whole match between the two clubs (home first) and counts it.</summary>
    public abstract void Play(SportsTeam home, SportsTeam visitor);

    /// <summary>The averages per team and game of the matches played.</summary>
    public abstract object Report(int? seed);
}
