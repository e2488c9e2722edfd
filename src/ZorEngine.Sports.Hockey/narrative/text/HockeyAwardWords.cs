using ZorEngine20.Models.Hockey;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// Tells the hockey league's life in its own words: the counted votes (the players of the week and the month, the
/// all-star game, the MVP, the rookie and the goalie of the year), the weekly power rankings and the season's
/// projections. The scoring crowns and the coach of the year stay titles only.
/// </summary>
internal sealed class HockeyAwardWords(HockeySeason season, EngineSession session)
    : LeagueAwardWords<HockeyTeam, HockeyPlayer>(season, session)
{
    private static readonly Dictionary<HockeyVote, Honour> Honours = new()
    {
        [HockeyVote.PlayerOfWeek] = Honour.PlayerOfWeek,
        [HockeyVote.PlayerOfMonth] = Honour.PlayerOfMonth,
        [HockeyVote.RookieOfYear] = Honour.RookieOfYear,
        [HockeyVote.Mvp] = Honour.Mvp,
        [HockeyVote.AllStars] = Honour.AllStars,
    };

    /// <summary>The vote's posts, mails and articles; nothing for a vote that tells nothing.</summary>
    public void Tell(HockeyVote vote, IReadOnlyList<HockeyAward> awards)
    {
        ArgumentNullException.ThrowIfNull(awards);

        // The MVP's runners-up stay out of his post; of hockey's own votes only the goalie's is told.
        var winners = awards.Where(award => award.Title != HockeyPlayer.TITLE_MVP_CANDIDATE).Select(award => (award.TeamId, award.Player));
        Tell(vote, winners, Honours, given =>
        {
            if (vote == HockeyVote.GoalieOfYear)
            {
                (Feed as HockeyPersonaEngine)?.AddGoalieOfYearMessage(given[0].Player, given[0].Team);
            }
        });
    }
}
