using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// The standing the game articles tell: rank in the conference, games behind the leader or the leader's lead.
public abstract partial class BasePellamEngine
{
    /// <summary>
    /// The team's standing in its conference, by win percentage (equal percentages keep the league's order);
    /// games behind and lead are halves of the win-loss differences, truncated.
    /// </summary>
    public static PellamTeamStats GetPellamTeamStatsFromTeamStats(
        List<SportsTeam> listTeams, List<SportsTeamStats> listTeamStats, SportsTeam selectedTeam, SportsTeamStats selectedTeamStats)
    {
        ArgumentNullException.ThrowIfNull(listTeams);
        ArgumentNullException.ThrowIfNull(listTeamStats);
        ArgumentNullException.ThrowIfNull(selectedTeam);
        ArgumentNullException.ThrowIfNull(selectedTeamStats);
        var statsById = listTeamStats.GroupBy(stats => stats.TeamId).ToDictionary(group => group.Key, group => group.First());
        SportsTeamStats StatsOf(SportsTeam team) => team.Id == selectedTeam.Id ? selectedTeamStats : statsById.GetValueOrDefault(team.Id) ?? new SportsTeamStats();
        var order = listTeams
            .Where(team => team.Conference == selectedTeam.Conference)
            .OrderByDescending(team => StatsOf(team).Percentage)
            .ToList();
        var rank = order.FindIndex(team => team.Id == selectedTeam.Id) + 1;
        var first = order[0];
        int gb = 0, lead = 0;
        if (first.Id != selectedTeam.Id)
        {
            var leader = StatsOf(first);
            gb = (selectedTeamStats.Loses + leader.Wins - selectedTeamStats.Wins - leader.Loses) / 2;
        }
        else if (order.Count > 1)
        {
            var second = StatsOf(order[1]);
            lead = (second.Loses + selectedTeamStats.Wins - second.Wins - selectedTeamStats.Loses) / 2;
        }

        return new PellamTeamStats(
            selectedTeamStats.Wins, selectedTeamStats.Loses, rank, gb, lead, first, selectedTeamStats.PlayoffsWins, selectedTeamStats.PlayoffsLoses);
    }
}
