using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The jersey sales' rows: the coach's stadium with its total, or the league's best sellers merged.</summary>
public static class StadiumJerseyRules
{
    /// <summary>One row: its label, the jerseys sold, the player to open (none for the total), his team, and whether it is the coach's.</summary>
    public readonly record struct Row(string Label, int Count, SportsPlayer? Player, SportsTeam? Team, bool IsHighlighted);

    /// <summary>The total of the coach's stadium (players who left included), then the players now on the team, most sales first.</summary>
    public static List<Row> StadiumRows(Stadium stadium, SportsTeam team, string totalLabel)
    {
        var rows = new List<Row> { new(totalLabel, stadium.GetTotalJerseySales(), null, null, true) };
        rows.AddRange(stadium.GetSpecialPlayerJerseySalesMap(team).Select((pair, i) => new Row(Ranked(i, pair.Key), pair.Value, pair.Key, null, false)));
        return rows;
    }

    /// <summary>Every stadium's player sales merged, most first; the coach's players highlighted.</summary>
    public static List<Row> LeagueRows(IEnumerable<(Stadium Stadium, SportsTeam Team)> stadiums, string? coachTeamId)
    {
        var sales = new Dictionary<SportsPlayer, (int Count, SportsTeam Team)>();
        foreach (var (stadium, team) in stadiums)
        {
            foreach (var (player, count) in stadium.GetSpecialPlayerJerseySalesMap(team))
            {
                sales[player] = (sales.TryGetValue(player, out var known) ? known.Count + count : count, team);
            }
        }

        return sales.OrderByDescending(pair => pair.Value.Count)
            .Select((pair, i) => new Row(Ranked(i, pair.Key), pair.Value.Count, pair.Key, pair.Value.Team, pair.Value.Team.Id == coachTeamId))
            .ToList();
    }

    private static string Ranked(int index, SportsPlayer player) => string.Format(CultureInfo.CurrentCulture, "{0}. {1}", index + 1, player.Name);
}
