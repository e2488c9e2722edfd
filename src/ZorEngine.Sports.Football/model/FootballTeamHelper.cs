using ZorEngine20.Models.Game;

/// <summary>Orders a roster into its depth chart: the order of the roster is the lineup.</summary>
// Every team is reordered after each of its games, so the orders are worked out on positions in the roster kept on
// the stack, and the only object made is the new lineup.
public static class FootballTeamHelper
{
    // Rosters up to this size are ordered on the stack; a larger one on the heap.
    private const int StackRoster = 256;

    /// <summary>One position code per offensive starter.</summary>
    private static readonly int[] OffenseSlots = [0, 1, 2, 3, 4, 5, 6, 7, 4, 5, 6];

    /// <summary>One position code per defensive starter.</summary>
    private static readonly int[] DefenseSlots = [10, 10, 11, 11, 12, 12, 13, 13, 14, 14, 12];

    /// <summary>
    /// Reorders the team's roster: offense, defense, then the special team, each from the roster by descending
    /// strength (equal strengths in roster order); a player of none of the three groups leaves the lineup.
    /// </summary>
    // The career player counts his rating like anyone: he wins his place when he is the best at his position, so the
    // coach's choice the career shows follows the ratings it shows.
    public static void OrganizeTeam(FootballTeam team)
    {
        var roster = team.ListPlayers;
        var count = roster.Count;
        Span<int> strength = count <= StackRoster ? stackalloc int[count] : new int[count];
        Span<int> order = count <= StackRoster ? stackalloc int[count] : new int[count];

        // Every strength is read once, in roster order, before any is compared.
        for (var index = 0; index < count; index++)
        {
            strength[index] = roster[index].GetPlayerRatingAdjusted();
            order[index] = index;
        }

        StrongestFirst(order, strength);
        var lineup = new List<FootballPlayer>(count);
        FillSlots(roster, order, static p => p.isOffensive(), OffenseSlots, lineup);
        FillSlots(roster, order, static p => p.isDefensive(), DefenseSlots, lineup);
        AddSpecialTeam(roster, order, lineup);
        team.onTeamOrganized(lineup);
    }

    // A stable insertion sort by descending strength: a player passes only those strictly weaker than him.
    private static void StrongestFirst(Span<int> order, ReadOnlySpan<int> strength)
    {
        for (var next = 1; next < order.Length; next++)
        {
            var index = order[next];
            var at = next;
            while (at > 0 && strength[order[at - 1]] < strength[index])
            {
                order[at] = order[at - 1];
                at--;
            }

            order[at] = index;
        }
    }

    // Walks the group's players strongest first: each takes a free slot of his position until the slots run out.
    // Starters are then grouped by position (stable, so the stronger comes first), and the group's other players
    // follow in strength order; a player equal to a starter (the same id) is not counted again.
    private static void FillSlots(List<FootballPlayer> roster, ReadOnlySpan<int> order, Func<FootballPlayer, bool> inGroup, int[] slots, List<FootballPlayer> lineup)
    {
        Span<int> open = stackalloc int[slots.Length];
        slots.CopyTo(open);
        var openCount = open.Length;
        Span<int> starters = stackalloc int[slots.Length];
        var starterCount = 0;
        foreach (var index in order)
        {
            if (openCount == 0)
            {
                break;
            }

            var player = roster[index];
            var slot = inGroup(player) ? open[..openCount].IndexOf(player.playerPosition) : -1;
            if (slot >= 0)
            {
                open[(slot + 1)..openCount].CopyTo(open[slot..]);
                openCount--;
                starters[starterCount++] = index;
            }
        }

        var started = starters[..starterCount];
        ByPosition(started, roster);
        AddStartersThenOthers(roster, order, inGroup, started, lineup);
    }

    // A stable insertion sort of the starters by ascending position code.
    private static void ByPosition(Span<int> starters, List<FootballPlayer> roster)
    {
        for (var next = 1; next < starters.Length; next++)
        {
            var index = starters[next];
            var at = next;
            while (at > 0 && roster[starters[at - 1]].playerPosition > roster[index].playerPosition)
            {
                starters[at] = starters[at - 1];
                at--;
            }

            starters[at] = index;
        }
    }

    /// <summary>The strongest kicker, the strongest returner, then the special team's others in strength order.</summary>
    private static void AddSpecialTeam(List<FootballPlayer> roster, ReadOnlySpan<int> order, List<FootballPlayer> lineup)
    {
        Span<int> starters = stackalloc int[2];
        var starterCount = 0;
        foreach (var position in (ReadOnlySpan<int>)[FootballPlayer.POSITION_KICKER, FootballPlayer.POSITION_KICKOFF_RETURNER])
        {
            foreach (var index in order)
            {
                if (roster[index].playerPosition == position)
                {
                    starters[starterCount++] = index;
                    break;
                }
            }
        }

        AddStartersThenOthers(roster, order, static p => p.isInSpecialTeam(), starters[..starterCount], lineup);
    }

    private static void AddStartersThenOthers(List<FootballPlayer> roster, ReadOnlySpan<int> order, Func<FootballPlayer, bool> inGroup, ReadOnlySpan<int> starters, List<FootballPlayer> lineup)
    {
        foreach (var index in starters)
        {
            lineup.Add(roster[index]);
        }

        foreach (var index in order)
        {
            var player = roster[index];
            if (inGroup(player) && !IsAnyOf(player, roster, starters))
            {
                lineup.Add(player);
            }
        }
    }

    // The equality a list's search uses: the same player, or another of the same id (a roster holds players of the
    // one sealed type), with the ids' quick test first.
    private static bool IsAnyOf(FootballPlayer player, List<FootballPlayer> roster, ReadOnlySpan<int> starters)
    {
        foreach (var index in starters)
        {
            var starter = roster[index];
            if (ReferenceEquals(starter, player) || FootballGameHelper.SameId(starter.Id, player.Id))
            {
                return true;
            }
        }

        return false;
    }
}
