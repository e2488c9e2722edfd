using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>The year's team titles: the conference champions by season points, the champion's cup and repeat titles, the user's bonuses, a cup title to every champion player.</summary>
internal sealed class HockeySeasonEnd(HockeySeason season)
{
    public void AddTeamTitles(HockeyTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var standings = new StandingsCalculator<HockeyTeam>(season.ListTeams, season.ListTeamsStats, SeasonPointsTables.Hockey);
        var champion = season.getTeamById(season.PlayoffsChampionTeamId);
        ConferenceTitles.Grant(season, standings.ConferenceLeaders(SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST), coachTeam, champion);
        champion?.AddChampionTitleToPlayers();
    }
}
