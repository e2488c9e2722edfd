namespace ZorEngine20.League;

/// <summary>
/// One round of a bracket as its sport describes it: the team ids paired two by two (the first at home), the
/// wins that decide a pairing and where the winners go. The lists are the season's own saved ones.
/// </summary>
public sealed class PlayoffRound(List<string> teamIds, int winsRequired)
{
    /// <summary>The round's teams; each two in a row make a pairing.</summary>
    public List<string> TeamIds { get; } = teamIds;

    /// <summary>The wins that decide a pairing of this round.</summary>
    public int WinsRequired { get; } = winsRequired;

    /// <summary>The next round's teams, which the winners fill; null for the final.</summary>
    public List<string>? NextRoundTeamIds { get; init; }

    /// <summary>How many of the round's teams, the most wins first, go on to the next round.</summary>
    public int Advancing { get; init; }

    /// <summary>The winners join the teams already seeded in the next round instead of replacing them.</summary>
    public bool JoinsNextRound { get; init; }

    /// <summary>
    /// Set for a round whose every game is set on one day when it opens: the sport says when that day is over.
    /// Any other round adds a day for its undecided pairings until each is decided.
    /// </summary>
    public Func<bool>? IsPlayedOut { get; init; }

    /// <summary>This round is the final: its end is the champion's.</summary>
    public bool IsFinal => NextRoundTeamIds == null;
}
