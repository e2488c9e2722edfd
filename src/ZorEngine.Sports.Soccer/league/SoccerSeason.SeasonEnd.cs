using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

// The year's end: the clubs' titles and the league history's row.
public sealed partial class SoccerSeason
{
    private const double ThinTransferMoney = 50;
    private const double ChampionTransferBonus = 5;

    /// <summary>
    /// The table's leader, the champion's cup and repeat titles and the coach's bonuses on the shared rules; the
    /// champion's players a cup title each, and a champion other than the coach's club short of transfer money 5 more.
    /// </summary>
    public void AddTeamTitlesAtSeasonEnd(SoccerTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var standings = new StandingsCalculator<SoccerTeam>(ListTeams, ListTeamsStats, SeasonPointsTables.Soccer);
        var champion = getTeamById(PlayoffsChampionTeamId);
        ConferenceTitles.Grant(this, standings.ConferenceLeaders(coachTeam.Conference), coachTeam, champion);
        if (champion == null)
        {
            return;
        }

        champion.AddChampionTitleToPlayers();
        if (champion.Id != coachTeam.Id && champion.TransferMoney < ThinTransferMoney)
        {
            champion.TransferMoney += ChampionTransferBonus;
        }
    }

    /// <summary>The finished year's row of the league history: the champion, the coach's record with its draws, and the year's figures.</summary>
    public SoccerSeasonHistory NewHistoryRow(int year, string coachTeamId)
    {
        var stats = GetTeamStatsById(coachTeamId);
        var row = new SoccerSeasonHistory(year, PlayoffsChampionTeamId, ListPlayoffsTeamIds.Contains(coachTeamId), coachTeamId, stats?.Wins ?? 0, stats?.Loses ?? 0, stats?.Ties ?? 0);
        row.SetSeasonStats(this);
        return row;
    }
}
