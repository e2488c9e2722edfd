/*
 * Splits a year's awards by their vote: those listed in Counted become one number each, and the
 * others are grouped by vote with title, player and club.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Sim;

/// <summary>A year's honours as the votes gave them: the frequent votes counted, the season's honours by name.</summary>
internal static class BaseballAwardReport
{
    private static readonly BaseballVote[] Counted = [BaseballVote.PlayersOfWeek, BaseballVote.PlayersOfMonth, BaseballVote.AllStars];

    public static object Of(IReadOnlyList<BaseballAward> awards)
    {
        // Built from Counted and not from the awards, so a vote without awards still shows as 0,
        // whereas named simply has no key for one.
        var counts = Counted.ToDictionary(vote => vote.ToString(), vote => awards.Count(award => award.Vote == vote));
        var named = awards.Where(award => !Counted.Contains(award.Vote))
            .GroupBy(award => award.Vote)
            .ToDictionary(
                group => group.Key.ToString(),
                group => group.Select(award => new
                {
                    title = award.Title,
                    kind = award.Player is BaseballPitcher ? "pitcher" : "batter",
                    name = award.Player.Name,
                    club = award.TeamId,
                }).ToList());
        return new { counts, named };
    }
}
