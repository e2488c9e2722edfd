namespace ZorEngine20.League;

/// <summary>Holds a day's votes in calendar order, each counted and recorded before its titles echo.</summary>
public sealed class AwardDesk<TVote, TAward>(IAwardVotes<TVote, TAward> votes)
{
    /// <summary>Every vote of the list in turn; a failing vote ends the day's votes and is the caller's to handle.</summary>
    public void Hold(IEnumerable<TVote> votesOfDay)
    {
        ArgumentNullException.ThrowIfNull(votesOfDay);
        foreach (var vote in votesOfDay)
        {
            var given = votes.Vote(vote);
            votes.Echo(vote, given);
        }
    }
}
