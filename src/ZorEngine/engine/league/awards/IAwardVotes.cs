namespace ZorEngine20.League;

/// <summary>The sport's part of its award votes: how a vote picks and records its winners, and what their titles echo to.</summary>
public interface IAwardVotes<in TVote, TAward>
{
    /// <summary>Holds the vote: its candidates, the count and the winners' titles; answers the titles given.</summary>
    IReadOnlyList<TAward> Vote(TVote vote);

    /// <summary>The titles' echo once the vote is done: the user's challenges, souvenirs and the news.</summary>
    void Echo(TVote vote, IReadOnlyList<TAward> given);
}
