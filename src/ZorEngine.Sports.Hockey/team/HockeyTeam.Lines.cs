using ZorEngine20.Models.Game;
namespace ZorEngine20.Models.Hockey;

// The line order: forward lines built from left wing, center and right wing triplets (best first), then the
// remaining forwards, the defencemen in pairs and the goalies, the starter first. Each player's Order is his index.
public sealed partial class HockeyTeam
{
    public const int ForwardLinesCount = 4;
    public const int DefensePairsCount = 3;
    public const int MaxStrategy = 2;

    private const int ForwardsPerLine = 3;
    private const int DefensemenPerPair = 2;
    private const int TripletLines = 3;

    /// <summary>The roster's forwards, in roster order.</summary>
    public List<HockeyPlayer> GetOffensePlayers() => ListPlayers.Where(player => player.IsOffensivePlayer()).ToList();

    /// <summary>The roster's defencemen, in roster order.</summary>
    public List<HockeyPlayer> GetDefensePlayers() => ListPlayers.Where(player => player.IsDefensivePlayer()).ToList();

    /// <summary>The roster's goalies, in roster order.</summary>
    public List<HockeyPlayer> GetGoaliePlayers() => ListPlayers.Where(player => player.IsGoalie()).ToList();

    /// <summary>The forwards of the line (0 to 3): fewer, or none, when the roster runs out.</summary>
    public List<HockeyPlayer> GetCurrentOffensiveLine(int line) => GetOffensePlayers().Skip(ForwardsPerLine * line).Take(ForwardsPerLine).ToList();

    /// <summary>The defencemen of the pair (0 to 2): fewer, or none, when the roster runs out.</summary>
    public List<HockeyPlayer> GetCurrentDefensiveLine(int line) => GetDefensePlayers().Skip(DefensemenPerPair * line).Take(DefensemenPerPair).ToList();

    /// <summary>The first goalie in roster order; null when there is none.</summary>
    public HockeyPlayer? GetCurrentGoalie() => ListPlayers.FirstOrDefault(player => player.IsGoalie());

    /// <summary>The tactic of a forward line or a defence pair; 0 for a line that has none.</summary>
    public int GetStrategyForLine(int line, bool isOffense)
    {
        var strategies = isOffense ? listOffenseStrategies : listDefenseStrategies;
        return strategies != null && line >= 0 && line < strategies.Count ? strategies[line] : 0;
    }

    public void SetStrategyForLine(int line, bool isOffense, int strategy)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(line);
        var strategies = isOffense ? (listOffenseStrategies ??= []) : (listDefenseStrategies ??= []);
        while (strategies.Count <= line)
        {
            strategies.Add(0);
        }

        strategies[line] = strategy;
    }

    /// <summary>A fresh tactic, 0 to 2, for each forward line, then each defence pair.</summary>
    public void ChangeStrategy()
    {
        for (var line = 0; line < ForwardLinesCount; line++)
        {
            SetStrategyForLine(line, true, RandomExtension.NextInt(0, MaxStrategy));
        }

        for (var pair = 0; pair < DefensePairsCount; pair++)
        {
            SetStrategyForLine(pair, false, RandomExtension.NextInt(0, MaxStrategy));
        }
    }

    /// <summary>
    /// Orders the roster into lines; with <paramref name="shouldSort"/> each group goes best first by rating plus a
    /// fifth of the energy. <paramref name="optimized"/> changes nothing.
    /// </summary>
    public void OrganizePositions(bool shouldSort, bool optimized)
    {
        // Every computer team does this after each of its games: the groups are gathered in one pass, not queried.
        var forwards = new List<HockeyPlayer>(ListPlayers.Count);
        var defensemen = new List<HockeyPlayer>(DefensePairsCount * DefensemenPerPair);
        var goalies = new List<HockeyPlayer>(2);
        foreach (var player in ListPlayers)
        {
            var group = player.IsOffensivePlayer() ? forwards : player.IsDefensivePlayer() ? defensemen : player.IsGoalie() ? goalies : null;
            group?.Add(player);
        }

        if (shouldSort)
        {
            BestFirst(forwards);
            BestFirst(defensemen);
            BestFirst(goalies);
        }

        var ordered = ForwardOrder(forwards, defensemen.Count + goalies.Count);
        ordered.AddRange(defensemen);
        ordered.AddRange(goalies);
        ListPlayers = ordered;
        SetLineupOrder();
    }

    /// <summary>Numbers every player by his index in the roster; true when some number changed.</summary>
    public bool SetLineupOrder()
    {
        var changed = false;
        for (var i = 0; i < ListPlayers.Count; i++)
        {
            changed |= ListPlayers[i].Order != i;
            ListPlayers[i].Order = i;
        }

        return changed;
    }

    /// <summary>Puts the roster back in the order its numbers say (the match calls it at the end of every game).</summary>
    public void ResortByOrder()
    {
        // The roster is mostly in its numbered order already; the new list the stable sort would give is that same one.
        for (var i = 1; i < ListPlayers.Count; i++)
        {
            if (ListPlayers[i - 1].Order > ListPlayers[i].Order)
            {
                ListPlayers = [.. ListPlayers.OrderBy(player => player.Order)];
                return;
            }
        }
    }

    /// <summary>The two players exchange their places, and the roster is numbered again (manual line editing).</summary>
    public void InsertAtPlayerPosition(int from, int to)
    {
        if (from < 0 || to < 0 || from >= ListPlayers.Count || to >= ListPlayers.Count)
        {
            return;
        }

        (ListPlayers[from], ListPlayers[to]) = (ListPlayers[to], ListPlayers[from]);
        SetLineupOrder();
    }

    // Best first by rating plus a fifth of the energy, equal keys keeping their order (as a stable sort keeps them).
    private static void BestFirst(List<HockeyPlayer> players)
    {
        Span<int> keys = stackalloc int[players.Count];
        for (var i = 0; i < players.Count; i++)
        {
            keys[i] = players[i].GetPlayerRating() + (players[i].Energy / 5);
        }

        for (var i = 1; i < players.Count; i++)
        {
            var (player, key) = (players[i], keys[i]);
            var j = i - 1;
            while (j >= 0 && keys[j] < key)
            {
                (players[j + 1], keys[j + 1]) = (players[j], keys[j]);
                j--;
            }

            (players[j + 1], keys[j + 1]) = (player, key);
        }
    }

    // The k-th left wing, center and right wing make line k; forwards short of a triplet move up behind them.
    private static List<HockeyPlayer> ForwardOrder(List<HockeyPlayer> forwards, int more)
    {
        int[] positions = [HockeyPlayer.POSITION_LEFT_WING, HockeyPlayer.POSITION_CENTER, HockeyPlayer.POSITION_RIGHT_WING];
        var ordered = new List<HockeyPlayer>(forwards.Count + more);
        for (var k = 0; k < TripletLines; k++)
        {
            foreach (var position in positions)
            {
                if (NthAt(forwards, position, k) is { } player)
                {
                    ordered.Add(player);
                }
            }
        }

        // The rest in their order: past the triplets of their position, or of none of the three.
        Span<int> seen = stackalloc int[positions.Length];
        foreach (var player in forwards)
        {
            var slot = Array.IndexOf(positions, player.PreferedPosition);
            if (slot < 0 || seen[slot]++ >= TripletLines)
            {
                ordered.Add(player);
            }
        }

        return ordered;
    }

    private static HockeyPlayer? NthAt(List<HockeyPlayer> players, int position, int n)
    {
        foreach (var player in players)
        {
            if (player.PreferedPosition == position && n-- == 0)
            {
                return player;
            }
        }

        return null;
    }
}
