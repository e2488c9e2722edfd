namespace ZorEngine20.Models.Game;

/// <summary>The walk a year's stats archive makes over a league: each player once, under the first team that lists him.</summary>
public static class SeasonStatsLines
{
    /// <summary>
    /// The lines of the teams' rosters in league order, the coached team followed by its farm players under its own
    /// id; a player met twice keeps his first line.
    /// </summary>
    public static Dictionary<string, TLine> Collect<TTeam, TPlayer, TLine>(
        IEnumerable<TTeam> teams, string? coachTeamId, IEnumerable<TPlayer>? farmPlayers, Func<TPlayer, string, TLine> lineOf)
        where TTeam : RosterTeam<TPlayer>
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(teams);
        ArgumentNullException.ThrowIfNull(lineOf);
        var lines = new Dictionary<string, TLine>();
        foreach (var team in teams)
        {
            Add(lines, team.ListPlayers, team.Id, lineOf);
            if (team.Id == coachTeamId && farmPlayers != null)
            {
                Add(lines, farmPlayers, team.Id, lineOf);
            }
        }

        return lines;
    }

    private static void Add<TPlayer, TLine>(Dictionary<string, TLine> lines, IEnumerable<TPlayer> players, string teamId, Func<TPlayer, string, TLine> lineOf)
        where TPlayer : SportsPlayer
    {
        foreach (var player in players)
        {
            if (!lines.ContainsKey(player.Id))
            {
                lines[player.Id] = lineOf(player, teamId);
            }
        }
    }
}
