using ZorEngine20.Models.Game;

/// <summary>Orders a roster into its depth chart: the order of the roster is the lineup.</summary>
public static class FootballTeamHelper
{
    // The franchise player always counts at least this much, so he starts at his position.
    private const int FranchisePlayerMinStrength = 200;

    /// <summary>One position code per offensive starter.</summary>
    private static readonly int[] OffenseSlots = [0, 1, 2, 3, 4, 5, 6, 7, 4, 5, 6];

    /// <summary>One position code per defensive starter.</summary>
    private static readonly int[] DefenseSlots = [10, 10, 11, 11, 12, 12, 13, 13, 14, 14, 12];

    /// <summary>Reorders the team's roster: offense, defense, then the special team.</summary>
    public static void OrganizeTeam(FootballTeam team)
    {
        var sorted = StableSort.ByDescending(team.ListPlayers, player => Strength(player));
        var offense = ReorganizeOffense(GroupOf(sorted, static p => p.isOffensive()));
        var defense = OrganizeDefenseTeam(GroupOf(sorted, static p => p.isDefensive()));
        var special = OrganizeSpecialTeam(GroupOf(sorted, static p => p.isInSpecialTeam()));
        team.onTeamOrganized([.. offense, .. defense, .. special]);
    }

    // Every team is reordered after each of its games: the groups are counted first so that each list is made once.
    private static List<FootballPlayer> GroupOf(List<FootballPlayer> players, Func<FootballPlayer, bool> inGroup)
    {
        var count = 0;
        foreach (var player in players)
        {
            count += inGroup(player) ? 1 : 0;
        }

        var group = new List<FootballPlayer>(count);
        foreach (var player in players)
        {
            if (inGroup(player))
            {
                group.Add(player);
            }
        }

        return group;
    }

    public static List<FootballPlayer> ReorganizeOffense(List<FootballPlayer> players) => FillSlots(players, OffenseSlots);

    public static List<FootballPlayer> OrganizeDefenseTeam(List<FootballPlayer> players) => FillSlots(players, DefenseSlots);

    /// <summary>The strongest kicker, the strongest returner, then the others in strength order.</summary>
    public static List<FootballPlayer> OrganizeSpecialTeam(List<FootballPlayer> players)
    {
        var kicker = players.FirstOrDefault(p => p.playerPosition == FootballPlayer.POSITION_KICKER);
        var returner = players.FirstOrDefault(p => p.playerPosition == FootballPlayer.POSITION_KICKOFF_RETURNER);
        var starters = new[] { kicker, returner }.OfType<FootballPlayer>().ToList();
        return [.. starters, .. players.Where(p => !starters.Contains(p))];
    }

    private static int Strength(FootballPlayer player) =>
        player.IsUserFranchisePlayer()
            ? Math.Max(FranchisePlayerMinStrength, player.GetPlayerRating())
            : player.GetPlayerRatingAdjusted();

    // Walks the players strongest first: each takes a free slot of his position until the slots run out.
    // Starters are then grouped by position (stable, so the stronger comes first), reserves follow.
    // The open slots are a copy of the table with a count in front; the order of the starters by position is the
    // engine's stable sort by the negated code, which keeps equal positions in strength order as sorting up would.
    private static List<FootballPlayer> FillSlots(List<FootballPlayer> players, int[] slots)
    {
        Span<int> open = stackalloc int[slots.Length];
        slots.CopyTo(open);
        var openCount = open.Length;
        var starters = new List<FootballPlayer>(slots.Length);
        foreach (var player in players)
        {
            if (openCount == 0)
            {
                break;
            }

            var slot = open[..openCount].IndexOf(player.playerPosition);
            if (slot >= 0)
            {
                open[(slot + 1)..openCount].CopyTo(open[slot..]);
                openCount--;
                starters.Add(player);
            }
        }

        var lineup = new List<FootballPlayer>(players.Count);
        lineup.AddRange(StableSort.ByDescending(starters, player => -player.playerPosition));
        foreach (var player in players)
        {
            if (!starters.Contains(player))
            {
                lineup.Add(player);
            }
        }

        return lineup;
    }
}
