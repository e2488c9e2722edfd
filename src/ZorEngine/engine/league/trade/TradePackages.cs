using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The pieces of a trade every sport's trader shares: the two ways the computer team completes the user's
/// package, the search of what one of his players would fetch, and the move of an agreed side to its new team.
/// </summary>
public static class TradePackages
{
    private const int UntouchableRating = 90;

    /// <summary>
    /// The completion by value: the best spare player (the caller's choice among equals), then the first spare
    /// player, in the candidates' order, worth more to the computer team than the value still missing less the
    /// best one's rating; no further check. Null when either is missing.
    /// </summary>
    public static List<T>? CompleteByValue<T>(List<T> package, List<T> candidates, T? best, int missingValue)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(package);
        ArgumentNullException.ThrowIfNull(candidates);
        if (best == null)
        {
            return null;
        }

        candidates.Remove(best);
        package.Add(best);
        var filler = candidates.FirstOrDefault(player => Trader.GetCoachPlayerTradeRating(player) > missingValue - best.GetPlayerRating());
        if (filler == null)
        {
            return null;
        }

        package.Add(filler);
        return package;
    }

    /// <summary>
    /// The completion by rating: the first spare player rated above the target, and when the computer team's gap
    /// stays open the first one rated above the ratings still missing; null when none fits or the gap stays open.
    /// </summary>
    public static List<T>? CompleteByRating<T>(List<T> package, List<T> candidates, IReadOnlyList<T> wanted, int targetRating, Func<List<T>, int> gap)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(package);
        ArgumentNullException.ThrowIfNull(candidates);
        ArgumentNullException.ThrowIfNull(wanted);
        ArgumentNullException.ThrowIfNull(gap);
        var first = candidates.FirstOrDefault(player => player.GetPlayerRating() > targetRating);
        if (first == null)
        {
            return null;
        }

        package.Add(first);
        candidates.Remove(first);
        if (gap(package) <= 0)
        {
            return package;
        }

        var missingRating = wanted.Sum(player => player.GetPlayerRating()) - package.Sum(player => player.GetPlayerRating());
        var second = candidates.FirstOrDefault(player => player.GetPlayerRating() > missingRating);
        if (second == null)
        {
            return null;
        }

        package.Add(second);
        return gap(package) <= 0 ? package : null;
    }

    /// <summary>
    /// The other teams' players below 90, worth less to their team than the offered player is to it, whom the
    /// test accepts; at most <paramref name="maxResults"/>, the best rated (equal ratings in the found order).
    /// </summary>
    public static List<TPlayer> SearchAround<TTeam, TPlayer>(
        IEnumerable<TTeam> listTeams, TTeam coachTeam, TPlayer offered, Func<TTeam, IEnumerable<TPlayer>> roster, Func<TTeam, TPlayer, bool> isObtainable, int maxResults)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(listTeams);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(roster);
        ArgumentNullException.ThrowIfNull(isObtainable);
        var ceiling = Trader.GetCoachPlayerTradeRating(offered);
        var found = new List<TPlayer>();
        foreach (var team in listTeams.Where(team => team.Id != coachTeam.Id))
        {
            foreach (var candidate in roster(team))
            {
                if (Trader.GetPlayerTradeRating(candidate, false) < ceiling && candidate.GetPlayerRating() < UntouchableRating && isObtainable(team, candidate))
                {
                    found.Add(candidate);
                }
            }
        }

        return found.Count > maxResults ? found.OrderByDescending(player => player.GetPlayerRating()).Take(maxResults).ToList() : found;
    }

    /// <summary>The one-for-one offer of a computer team: it gives one player and asks for one, no picks; logged.</summary>
    public static TradeOffer NewOffer(SportsPlayer given, SportsPlayer wanted, SportsTeam firstTeam, SportsTeam secondTeam)
    {
        ArgumentNullException.ThrowIfNull(given);
        ArgumentNullException.ThrowIfNull(wanted);
        ArgumentNullException.ThrowIfNull(firstTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        Logger.Log("Trade offer generated between " + firstTeam.City + " and " + secondTeam.City + " sending " + given.Name + " against " + wanted.Name);
        return new TradeOffer(firstTeam.Id, secondTeam.Id, [given.Id], [wanted.Id], false, false);
    }

    /// <summary>
    /// Whether an offer between two computer teams falls through, and why, logged: a side that is no longer on
    /// its team, or a team that could not pay or keep its roster.
    /// </summary>
    public static bool FallsThrough(int offeredStill, int wantedStill, Func<bool> isAffordable)
    {
        ArgumentNullException.ThrowIfNull(isAffordable);
        if (offeredStill == 0 || wantedStill == 0)
        {
            Logger.Log("Cancelling the trade!");
            return true;
        }

        if (!isAffordable())
        {
            Logger.Log("Cancelling the trade! A team has not enough money!");
            return true;
        }

        return false;
    }

    /// <summary>A side of a trade between two computer teams joins its new team: its pending contract offers dropped, logged one by one.</summary>
    public static void SendOver<T>(IEnumerable<T> players, SportsTeam from, SportsTeam to)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(players);
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        foreach (var player in players)
        {
            Logger.Log(from.City + " sending " + player.Name);
            player.ListOfferedContract.Clear();
            to.AddNewPlayer(player, false);
            from.RemovePlayerById(player.Id);
        }
    }
}
