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
        var offense = ReorganizeOffense(sorted.Where(p => p.isOffensive()).ToList());
        var defense = OrganizeDefenseTeam(sorted.Where(p => p.isDefensive()).ToList());
        var special = OrganizeSpecialTeam(sorted.Where(p => p.isInSpecialTeam()).ToList());
        team.onTeamOrganized([.. offense, .. defense, .. special]);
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
        var open = (int[])slots.Clone();
        var openCount = open.Length;
        var starters = new List<FootballPlayer>();
        foreach (var player in players)
        {
            if (openCount == 0)
            {
                break;
            }

            var slot = OpenSlotOf(open, openCount, player.playerPosition);
            if (slot >= 0)
            {
                Array.Copy(open, slot + 1, open, slot, openCount - slot - 1);
                openCount--;
                starters.Add(player);
            }
        }

        var ordered = StableSort.ByDescending(starters, player => -player.playerPosition);
        return [.. ordered, .. players.Where(p => !starters.Contains(p))];
    }

    private static int OpenSlotOf(int[] open, int count, int position) => Array.IndexOf(open, position, 0, count);
}
