using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// The computer teams' trades of a year, seen from the rosters: every player who changed league team from one
/// day to the next of the regular season (free agents come from the pool, so only a trade moves a player between
/// two clubs); the offseason's signings, seen the same way between the roll-over and the new year's first day;
/// and the year's draft as the offseason ran it.
/// </summary>
internal sealed class LeagueMoves
{
    private Dictionary<string, string>? _teamOf;
    private Dictionary<string, string>? _summerTeamOf;
    private int _moved;
    private int _signed;
    private int _smallestRoster = int.MaxValue;

    /// <summary>The rosters after a day of the regular season.</summary>
    public void AfterDay(IEnumerable<SportsTeam> teams)
    {
        var now = new Dictionary<string, string>();
        foreach (var team in teams)
        {
            var roster = team.GetListAllPlayers();
            _smallestRoster = Math.Min(_smallestRoster, roster.Count);
            foreach (var player in roster)
            {
                now[player.Id] = team.Id;
            }
        }

        if (_teamOf != null)
        {
            _moved += now.Count(pair => _teamOf.TryGetValue(pair.Key, out var before) && before != pair.Value);
        }

        _teamOf = now;
    }

    /// <summary>The rosters and the pool as the offseason opens.</summary>
    public void BeforeOffseason(IEnumerable<SportsTeam> teams, SportsTeam pool) =>
        _summerTeamOf = teams.Append(pool).SelectMany(team => team.GetListAllPlayers().Select(player => (player.Id, team.Id))).ToDictionary(pair => pair.Item1, pair => pair.Item2);

    /// <summary>The rosters once the preseason is over: each player on a club he was not on as the offseason opened, from the pool or from another club.</summary>
    public void AfterOffseason(IEnumerable<SportsTeam> teams)
    {
        if (_summerTeamOf == null)
        {
            return;
        }

        _signed = teams.Sum(team => team.GetListAllPlayers().Count(player => _summerTeamOf.TryGetValue(player.Id, out var before) && before != team.Id));
    }

    /// <summary>The year's transfers (each moves one player for money), the summer's signings and the smallest roster any day showed.</summary>
    public object Transfers() => new { transfers = _moved, freeAgentSignings = _signed, smallestRoster = _smallestRoster == int.MaxValue ? 0 : _smallestRoster };

    /// <summary>The year's trades (each swaps one player for one) and the smallest roster any day showed.</summary>
    public object Trades() => new { trades = _moved / 2, playersMoved = _moved, smallestRoster = _smallestRoster == int.MaxValue ? 0 : _smallestRoster };

    /// <summary>The draft's class size, its picks, the coach's picks and the first pick's rating; null when none ran.</summary>
    public static object? Draft(DraftSummary? draft, string coachTeamId) =>
        draft == null ? null : new
        {
            classSize = draft.ClassSize,
            picks = draft.Picks.Count,
            coachPicks = draft.Picks.Count(pick => pick.Team.Id == coachTeamId),
            firstPickRating = draft.Picks.Count == 0 ? (int?)null : draft.Picks[0].Rating,
            bestPickRating = draft.Picks.Count == 0 ? (int?)null : draft.Picks.Max(pick => pick.Rating),
        };
}
