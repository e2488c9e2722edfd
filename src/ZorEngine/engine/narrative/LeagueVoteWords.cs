using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>
/// Tells a league's counted votes in its words: the honours every league's feed posts alike (the players of the
/// week and the month, the rookie, the MVP), the all-star game where the league tells it as one, and each sport's own.
/// </summary>
// The votes only hand out titles; what the league reads of them is written here, with the session's engines when
// it has them. Every text draws from a source of its own, seeded by the day and its subjects' names (the ids are
// new in every run), so telling the league takes nothing from the season's chances.
internal abstract class LeagueVoteWords<TTeam, TPlayer>(LeagueSeason<TTeam> season, EngineSession session)
    where TTeam : RosterTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    /// <summary>The votes every league holds and tells alike.</summary>
    protected enum Honour
    {
        PlayerOfWeek,
        PlayerOfMonth,
        RookieOfYear,
        Mvp,
        AllStars,
    }

    protected LeagueSeason<TTeam> Season => season;

    protected EngineSession Session => session;

    protected LeaguePersonaEngine? Feed => session.Data.GetPersonaEngine() as LeaguePersonaEngine;

    /// <summary>
    /// The vote's texts, drawn from a source seeded by the day, the vote and its winners who play for a club of the
    /// league: a shared honour's, else the sport's own; nothing for a vote that tells nothing.
    /// </summary>
    protected void Tell<TVote>(TVote vote, IEnumerable<(string? TeamId, TPlayer? Player)> awards, IReadOnlyDictionary<TVote, Honour> honours, Action<List<(TTeam Team, TPlayer Player)>> own)
        where TVote : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(awards);
        ArgumentNullException.ThrowIfNull(honours);
        ArgumentNullException.ThrowIfNull(own);
        var given = OfClubs(awards);
        if (given.Count == 0)
        {
            return;
        }

        using var draws = TextDraws.Begin(season.CurrentDay, given.Select(entry => entry.Player.Name).Prepend(vote.ToString()));
        if (honours.TryGetValue(vote, out var honour))
        {
            TellHonour(honour, given);
        }
        else
        {
            own(given);
        }
    }

    /// <summary>The all-star game of a league that tells it as the shared honour; a league that does not maps none to it.</summary>
    protected virtual void TellAllStarGame(List<(TTeam Team, TPlayer Player)> stars)
    {
    }

    private void TellHonour(Honour honour, List<(TTeam Team, TPlayer Player)> winners)
    {
        var (team, player) = winners[0];
        switch (honour)
        {
            case Honour.PlayerOfWeek:
                Feed?.AddPlayerOfTheWeekMessage(player, team);
                break;
            case Honour.PlayerOfMonth:
                Feed?.AddPlayerOfTheMonthMessage(player, team);
                break;
            case Honour.RookieOfYear:
                Feed?.AddRotyMessage(player, team);
                break;
            case Honour.Mvp:
                Feed?.AddMvpMessage(null, player, team);
                break;
            case Honour.AllStars:
                TellAllStarGame(winners);
                break;
        }
    }

    // The winners of a vote who play for a club of the league, in the vote's order.
    private List<(TTeam Team, TPlayer Player)> OfClubs(IEnumerable<(string? TeamId, TPlayer? Player)> awards) =>
        awards.Where(award => award.Player != null)
            .Select(award => (Team: season.getTeamById(award.TeamId ?? string.Empty), Player: award.Player!))
            .Where(entry => entry.Team != null)
            .Select(entry => (entry.Team!, entry.Player))
            .ToList();
}
