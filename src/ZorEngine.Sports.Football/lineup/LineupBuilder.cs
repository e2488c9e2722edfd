using System.Text;

/// <summary>
/// The rows of one unit of a roster as the lineup screen lists them: position blocks in code order, each in depth
/// order, headed by the position with its starters out of what the field needs; and the lineup's shared text.
/// </summary>
public static class LineupBuilder
{
    /// <summary>
    /// The unit's rows. <paramref name="positionFilter"/> keeps only those positions when not empty; the free
    /// agents show no starters and no counts, and the special team has no on-field subset. <paramref name="sort"/>
    /// orders the players within each position block; the depth chart by default.
    /// </summary>
    public static List<LineupRow> BuildRows(FootballTeam team, LineupUnit unit, bool isFreeAgents, IReadOnlyCollection<int>? positionFilter = null, LineupSort sort = LineupSort.Depth)
    {
        ArgumentNullException.ThrowIfNull(team);
        var (source, onField) = unit switch
        {
            LineupUnit.Offense => (team.GetListPlayersOnOffense(false), team.GetListPlayersOnOffense(true)),
            LineupUnit.Defense => (team.GetListPlayersOnDefense(false), team.GetListPlayersOnDefense(true)),
            _ => (team.GetListPlayersOnSpecialTeam(), []),
        };
        if (isFreeAgents)
        {
            onField = [];
        }

        var showsCounts = unit != LineupUnit.SpecialTeam && !isFreeAgents;
        var rows = new List<LineupRow>();
        var previous = int.MinValue;

        // OrderBy is stable: each position block keeps the depth order of the roster.
        var kept = source.Where(p => positionFilter is not { Count: > 0 } || positionFilter.Contains(p.playerPosition)).OrderBy(p => p.playerPosition);
        foreach (var player in SortWithinPositions(kept, sort))
        {
            if (player.playerPosition != previous)
            {
                previous = player.playerPosition;
                var required = FootballTeam.GetRequireNumberOfPlayersAtPositionOnField(previous);
                var starters = onField.Count(p => p.playerPosition == previous);
                rows.Add(showsCounts
                    ? new LineupRow(previous, null, false, Math.Min(starters, required), required)
                    : new LineupRow(previous, null, false, -1, -1));
            }

            rows.Add(new LineupRow(player.playerPosition, player, onField.Contains(player), -1, -1));
        }

        return rows;
    }

    private static IEnumerable<FootballPlayer> SortWithinPositions(IOrderedEnumerable<FootballPlayer> byPosition, LineupSort sort) => sort switch
    {
        LineupSort.Rating => byPosition.ThenByDescending(p => p.GetPlayerRating()),
        LineupSort.Age => byPosition.ThenBy(p => p.Age),
        LineupSort.Price => byPosition.ThenBy(p => p.GetPlayerPrice()),
        _ => byPosition,
    };

    /// <summary>
    /// The lineup as text: "**Offense**" and the offensive starters, "**Defense**" and the defensive starters,
    /// "**Special**" and the special team, one "(POS) Name - RTG n" line each.
    /// </summary>
    public static string ShareText(FootballTeam team, IReadOnlyList<string> positionAcronyms)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(positionAcronyms);
        var text = new StringBuilder();
        AppendUnit(text, "**Offense**", team.GetListPlayersOnOffense(true), positionAcronyms);
        text.Append(Environment.NewLine);
        AppendUnit(text, "**Defense**", team.GetListPlayersOnDefense(true), positionAcronyms);
        text.Append(Environment.NewLine);
        AppendUnit(text, "**Special**", team.GetListPlayersOnSpecialTeam(), positionAcronyms);
        return text.ToString();
    }

    private static void AppendUnit(StringBuilder text, string title, List<FootballPlayer> players, IReadOnlyList<string> acronyms)
    {
        text.Append(title).Append(Environment.NewLine);
        foreach (var player in players)
        {
            var acronym = player.playerPosition >= 0 && player.playerPosition < acronyms.Count ? acronyms[player.playerPosition] : string.Empty;
            text.Append('(').Append(acronym).Append(") ").Append(player.Name).Append(" - RTG ").Append(player.GetFormattedRating()).Append(Environment.NewLine);
        }
    }
}
