using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The team titles a two-conference league grants at its season's end.</summary>
public static class ConferenceTitles
{
    private const double PlayoffsBonus = 0.5;
    private const double ChampionBonus = 1.0;

    /// <summary>
    /// The conference leaders' titles; the user's playoff bonus; the champion's repeat title (the second, then the
    /// third) and its cup; the title money only when the user's team is the champion. No bonus in hard mode.
    /// </summary>
    /// <returns>The champion, for the sport's own titles; null without one.</returns>
    public static SportsTeam? Grant(Season season, IEnumerable<SportsTeam> conferenceLeaders, SportsTeam coachTeam, SportsTeam? champion)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(conferenceLeaders);
        ArgumentNullException.ThrowIfNull(coachTeam);
        foreach (var leader in conferenceLeaders)
        {
            leader.AddAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION);
        }

        if (season.ListPlayoffsTeamIds.Contains(coachTeam.Id) && !season.IsHardMode)
        {
            coachTeam.AddMoneyBonus(PlayoffsBonus);
        }

        if (champion == null)
        {
            return null;
        }

        if (champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION))
        {
            if (!champion.hasAward(SportsTeam.AWARD_DRAVEL_AWARD))
            {
                champion.AddAwardTitle(SportsTeam.AWARD_DRAVEL_AWARD);
            }
            else if (!champion.hasAward(SportsTeam.AWARD_JOSKAR_AWARD))
            {
                champion.AddAwardTitle(SportsTeam.AWARD_JOSKAR_AWARD);
            }
        }

        if (champion.Id == coachTeam.Id && !season.IsHardMode)
        {
            coachTeam.AddMoneyBonus(ChampionBonus);
        }

        champion.AddAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        return champion;
    }
}
