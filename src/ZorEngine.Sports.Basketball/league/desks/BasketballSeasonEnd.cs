using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>The year's team titles: the conference champions, the champion's cup and repeat titles, the user's bonuses.</summary>
internal sealed class BasketballSeasonEnd(BasketballSeason season)
{
    /// <summary>The shared conference league's titles, the conference leaders by basketball's standings.</summary>
    public void AddTeamTitles(BasketballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var standings = new StandingsCalculator<BasketballTeam>(season.ListTeams, season.ListTeamsStats, BasketballTeam.LeagueTable);
        ConferenceTitles.Grant(season, standings.ConferenceLeaders(SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST), coachTeam, season.getTeamById(season.PlayoffsChampionTeamId));
    }
}
