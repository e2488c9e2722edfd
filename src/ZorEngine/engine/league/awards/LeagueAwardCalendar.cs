using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// A conference league's award calendar, held after the day counter has moved and never in spring training, the
/// offseason or the playoffs: the day's votes in turn, each echoed to the user's challenges when his team won it.
/// The sport says which votes fall on a day, how each is held and which challenge it moves.
/// </summary>
public abstract class LeagueAwardCalendar<TVote, TAward>(Season season) : IAwardVotes<TVote, TAward>
{
    private IAwardChallenges? _challenges;

    /// <summary>The user's team of the votes being held.</summary>
    protected string? PlayerTeamId { get; private set; }

    /// <summary>Holds the votes of the current day.</summary>
    public void Hold(EngineSession session, string? playerTeamId)
    {
        if (season.IsInPlayoffs || season.IsPreseason || season.IsOffseason || season.CurrentDay <= 0)
        {
            return;
        }

        HoldVotes(session, playerTeamId, DueOn(season.CurrentDay));
    }

    public abstract IReadOnlyList<TAward> Vote(TVote vote);

    /// <summary>The user's challenge of the vote moves when his team holds its first title.</summary>
    public void Echo(TVote vote, IReadOnlyList<TAward> given)
    {
        ArgumentNullException.ThrowIfNull(given);
        OnVoted(vote, given);
        if (ChallengeOf(vote) is { } type && given.Count > 0 && WinnerTeamOf(given[0]) == PlayerTeamId && PlayerTeamId != null)
        {
            _challenges?.SetProgressToChallengesOfType(type, 1, true);
        }
    }

    /// <summary>Holds the given votes in turn, outside the day's calendar.</summary>
    protected void HoldVotes(EngineSession session, string? playerTeamId, IEnumerable<TVote> votes)
    {
        ArgumentNullException.ThrowIfNull(session);
        _challenges = session.Data.DataSaver == null ? null : session.Wiring.AwardChallenges;
        PlayerTeamId = playerTeamId;
        new AwardDesk<TVote, TAward>(this).Hold(votes);
    }

    /// <summary>The votes due on the day, in the order they run.</summary>
    protected abstract List<TVote> DueOn(int day);

    /// <summary>The vote of the player of the week, which moves the user's weekly challenges.</summary>
    protected abstract TVote WeekVote { get; }

    /// <summary>The MVP vote, which moves the user's MVP challenges.</summary>
    protected abstract TVote MvpVote { get; }

    /// <summary>The coach of the year's vote, which moves the user's coaching challenges.</summary>
    protected abstract TVote CoachVote { get; }

    /// <summary>The team of an award's winner.</summary>
    protected abstract string? WinnerTeamOf(TAward award);

    private int? ChallengeOf(TVote vote)
    {
        var votes = EqualityComparer<TVote>.Default;
        return votes.Equals(vote, WeekVote) ? AwardChallengeType.PLAYER_WEEK_TITLE
            : votes.Equals(vote, MvpVote) ? AwardChallengeType.MVP_TITLE
            : votes.Equals(vote, CoachVote) ? AwardChallengeType.COTY_TITLE
            : null;
    }

    /// <summary>What the sport tells of a vote before the challenges move.</summary>
    protected virtual void OnVoted(TVote vote, IReadOnlyList<TAward> given)
    {
    }
}
