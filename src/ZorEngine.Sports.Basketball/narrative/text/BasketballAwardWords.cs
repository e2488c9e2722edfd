using ZorEngine20.Models.Basketball;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Basket;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// Tells the basketball league's life in its own words: the counted votes (the players of the week and the month,
/// the all-star game, the positions of the year, the MVP, the defender and the rookie), the weekly power rankings
/// and the season's projections.
/// </summary>
internal sealed class BasketballAwardWords(BasketballSeason season, EngineSession session)
    : LeagueAwardWords<BasketballTeam, BasketballPlayer>(season, session)
{
    private static readonly Dictionary<BasketballVote, Honour> Honours = new()
    {
        [BasketballVote.PlayerOfWeek] = Honour.PlayerOfWeek,
        [BasketballVote.PlayerOfMonth] = Honour.PlayerOfMonth,
        [BasketballVote.RookieOfYear] = Honour.RookieOfYear,
        [BasketballVote.Mvp] = Honour.Mvp,
        [BasketballVote.AllStars] = Honour.AllStars,
    };

    /// <summary>The vote's posts, mails and articles; nothing for a vote that tells nothing.</summary>
    public void Tell(BasketballVote vote, IReadOnlyList<BasketballAward> awards)
    {
        ArgumentNullException.ThrowIfNull(awards);

        // The MVP's runners-up stay out of his post.
        var winners = awards.Where(award => award.Title != BasketballPlayer.TITLE_MVP_CANDIDATE).Select(award => (award.TeamId, award.Player));
        Tell(vote, winners, Honours, given =>
        {
            if (vote == BasketballVote.DefenderOfYear)
            {
                (Feed as BasketballPersonaEngine)?.AddDpoyMessage(null, given[0].Player, given[0].Team);
            }
            else if (vote == BasketballVote.PositionPlayersOfYear)
            {
                Inbox?.SendPositionPlayersOfYearMessage((News as BasketballPellamEngine)?.CreateArticleAboutPositionPlayersOfYear(Feed?.GetRandomReporter(), given));
            }
        });
    }
}
