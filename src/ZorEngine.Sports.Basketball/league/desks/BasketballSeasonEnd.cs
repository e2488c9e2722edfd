using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>The year's team titles: the conference champions, the champion's cup and repeat titles, the user's bonuses.</summary>
internal sealed class BasketballSeasonEnd(BasketballSeason season)
{
    private const double PlayoffsBonus = 0.5;
    private const double ChampionBonus = 1.0;

    /// <summary>
    /// The conference leaders' titles; the user's playoff bonus; the champion's repeat title (the second, then the
    /// third) and its cup; the title money only when the user's team is the champion. No bonus in hard mode.
    /// </summary>
    public void AddTeamTitles(BasketballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var standings = new StandingsCalculator<BasketballTeam>(season.ListTeams, season.ListTeamsStats, BasketballTeam.LeagueTable);
        standings.ConferenceLeaders(SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST).ForEach(team => team.AddAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION));
        if (season.ListPlayoffsTeamIds.Contains(coachTeam.Id) && !season.IsHardMode)
        {
            coachTeam.AddMoneyBonus(PlayoffsBonus);
        }

        if (season.getTeamById(season.PlayoffsChampionTeamId) is not { } champion)
        {
            return;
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
    }
}
