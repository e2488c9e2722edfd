using System.Text;
using MessagePack;
using ZorEngine20.Models.Game;

/// <summary>
/// A team's memory of its plays: a long memory of how each play fared by leverage, updated after every
/// match, and a short memory of the last snap that drives the team's behaviour profile right after the
/// ball has changed sides.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class FootballStrategyLearner
{
    /// <summary>How many of the best-rated offered runs, and as many passes, the default choice on offense draws among.</summary>
    private const int BestOfEachKind = 2;

    /// <summary>How many of the best-rated offered plays the default choice on defense draws among.</summary>
    private const int BestDefensesDrawn = 3;

    /// <summary>The pass share a team's call is drawn toward, and how much of its own lean away from it it keeps.</summary>
    private const double BalancedPassShare = 0.5;
    private const double PassShareKept = 0.35;

    /// <summary>The most plays a default choice draws among, on either side.</summary>
    private const int BestPlaysDrawn = 2 * BestOfEachKind > BestDefensesDrawn ? 2 * BestOfEachKind : BestDefensesDrawn;

    // Ordered maps: the best play is the first in map order on equal ratings, and a node removed and
    // another added must not take the removed one's place, as a hash map's reused slot would.
    [Key(0)]
    internal OrderedDictionary<string, FootballStrategyNode> mapOffenseStrategyIdAndNode = [];

    [Key(1)]
    internal OrderedDictionary<string, FootballStrategyNode> mapDefenseStrategyIdAndNode = [];

    [Key(2)]
    public AiFootballProfile AiProfile { get; set; } = AiFootballProfile.Regular;

    /// <summary>Short memory: the opponent's play of the last snap.</summary>
    [Key(3)]
    public FootballGameStrategy? lastOpponentStrategy;

    /// <summary>Short memory: the team's own play of the last snap.</summary>
    [Key(4)]
    public FootballGameStrategy? lastStrategy;

    [Key(5)]
    public bool wasLastStrategySuccess;

    /// <summary>Knowledge of offense plays by play id.</summary>
    [IgnoreMember]
    public OrderedDictionary<string, FootballStrategyNode> MapOffenseStrategyIdAndNode
    {
        get => mapOffenseStrategyIdAndNode;
        private set => mapOffenseStrategyIdAndNode = value;
    }

    /// <summary>Knowledge of defense plays by play id.</summary>
    [IgnoreMember]
    public OrderedDictionary<string, FootballStrategyNode> MapDefenseStrategyIdAndNode
    {
        get => mapDefenseStrategyIdAndNode;
        private set => mapDefenseStrategyIdAndNode = value;
    }

    /// <summary>Draws one of the four profiles.</summary>
    public void GenerateNewAiProfile() => AiProfile = (AiFootballProfile)RandomExtension.NextInt(0, 3);

    /// <summary>Forgets every play and draws a new profile.</summary>
    public void Reset()
    {
        mapOffenseStrategyIdAndNode.Clear();
        mapDefenseStrategyIdAndNode.Clear();
        GenerateNewAiProfile();
    }

    /// <summary>Remembers the last snap: the team's play, the opponent's and whether the team's succeeded.</summary>
    public void OnStrategyApplied(FootballGameStrategy strategy, FootballGameStrategy opponentStrategy, bool success)
    {
        lastStrategy = strategy;
        lastOpponentStrategy = opponentStrategy;
        wasLastStrategySuccess = success;
    }

    /// <summary>Learns from a finished match: the offense snaps first, then the defense snaps, each in list order.</summary>
    public void OnGameFinished(IReadOnlyList<FootballStrategyContext> results)
    {
        // One pass: each kind's snaps still reach its own map in list order.
        for (var index = 0; index < results.Count; index++)
        {
            var context = results[index];
            Learn(context.IsDefense ? mapDefenseStrategyIdAndNode : mapOffenseStrategyIdAndNode, in context);
        }
    }

    /// <summary>The computer's play among <paramref name="listStrategies"/>; null only for an empty list.</summary>
    public FootballGameStrategy? GetStrategyFromAiProfile(FootballStrategyContext context, List<FootballGameStrategy> listStrategies, bool isTeamOnOffense) =>
        GetStrategyFromAiProfile(context, listStrategies, isTeamOnOffense, RandomExtension.CurrentDraws());

    /// <summary>As the public form, drawing from <paramref name="draws"/>.</summary>
    internal FootballGameStrategy? GetStrategyFromAiProfile(
        FootballStrategyContext context, List<FootballGameStrategy> listStrategies, bool isTeamOnOffense, ThreadDraws draws)
    {
        if (lastOpponentStrategy != null)
        {
            if (lastOpponentStrategy.IsOffense == isTeamOnOffense)
            {
                // The ball has not changed sides since the last snap: the profiles have nothing to react to.
                lastOpponentStrategy = null;
                lastStrategy = null;
            }
            else
            {
                // A reciprocal profile may find no play that fits; the match cannot run a snap without a
                // play, so the default choice stands in rather than none.
                return GetStrategyFromProfile(lastOpponentStrategy, listStrategies, isTeamOnOffense, draws)
                    ?? GetDefaultStrategy(context, listStrategies, isTeamOnOffense, draws);
            }
        }

        return GetDefaultStrategy(context, listStrategies, isTeamOnOffense, draws);
    }

    /// <summary>The id of the best-rated known play for the situation; the first in map order on ties; null when nothing is known.</summary>
    public string? GetBestStrategyById(FootballStrategyContext context, bool isOffense)
    {
        // A learner that knows nothing yet is asked on most snaps of its first match.
        var map = Map(isOffense);
        if (map.Count == 0)
        {
            return null;
        }

        FootballStrategyNode? best = null;
        var bestRating = double.NegativeInfinity;
        foreach (var node in map.Values)
        {
            var rating = node.GetNodeRating(context);
            if (rating > bestRating)
            {
                best = node;
                bestRating = rating;
            }
        }

        return best?.StrategyId;
    }

    public List<FootballStrategyNode> GetListOffenseNodes() => [.. mapOffenseStrategyIdAndNode.Values];

    public List<FootballStrategyNode> GetListDefenseNodes() => [.. mapDefenseStrategyIdAndNode.Values];

    /// <summary>Forgets all a unit has learnt, when its coaching style changes.</summary>
    public void ForgetUnit(bool isOffense) => Map(isOffense).Clear();

    /// <summary>Forgets a play, when the user deletes one of his own.</summary>
    public void DeleteStrategyNodeById(string id, bool isOffense) => Map(isOffense).Remove(id);

    /// <summary>
    /// Points the short memory back at the plays the team is offered. A loaded learner holds copies of its
    /// last plays, and the profiles compare plays as objects; a play whose id is not offered stays a copy.
    /// </summary>
    public void RelinkStrategies(IEnumerable<FootballGameStrategy> knownPlays)
    {
        var byId = new Dictionary<string, FootballGameStrategy>();
        foreach (var play in knownPlays)
        {
            byId.TryAdd(play.id, play);
        }

        lastOpponentStrategy = Relink(lastOpponentStrategy, byId);
        lastStrategy = Relink(lastStrategy, byId);
    }

    /// <summary>The offense nodes' ratings in three sample situations, for debugging; no screen shows it.</summary>
    public string GetDebugKnowledge()
    {
        var text = new StringBuilder("Offense\n");
        foreach (var node in mapOffenseStrategyIdAndNode.Values)
        {
            text.Append("Node for ").Append(node.StrategyId).Append(": ").Append(node.GetDebugText()).Append('\n');
        }

        return text.ToString();
    }

    private static void Learn(OrderedDictionary<string, FootballStrategyNode> map, in FootballStrategyContext context)
    {
        var id = context.StrategyId ?? string.Empty;
        if (!map.TryGetValue(id, out var node))
        {
            node = new FootballStrategyNode(id);
            map.Add(id, node);
        }

        node.OnPlay(context);
    }

    private static FootballGameStrategy? Relink(FootballGameStrategy? held, Dictionary<string, FootballGameStrategy> byId) =>
        held != null && byId.TryGetValue(held.id, out var offered) ? offered : held;

    /// <summary>The profile's answer to the opponent's last play; null when the profile has none.</summary>
    private FootballGameStrategy? GetStrategyFromProfile(FootballGameStrategy opponent, List<FootballGameStrategy> plays, bool isTeamOnOffense, ThreadDraws draws) =>
        AiProfile switch
        {
            AiFootballProfile.Grim => RepeatLastSuccess(plays),
            AiFootballProfile.TatForTit => isTeamOnOffense
                ? plays.SampleWhere(draws, new PlayTests.TypeIs(opponent.counter))
                : plays.SampleWhere(draws, new PlayTests.CountersNot(opponent.type)),
            AiFootballProfile.TitForTat => isTeamOnOffense
                ? plays.SampleWhere(draws, new PlayTests.TypeIsNot(opponent.counter))
                : plays.SampleWhere(draws, new PlayTests.Counters(opponent.type)),
            _ => null,
        };

    /// <summary>The last play again when it worked and is still offered: the same object, not a play with its id.</summary>
    private FootballGameStrategy? RepeatLastSuccess(List<FootballGameStrategy> plays)
    {
        if (lastStrategy == null || !wasLastStrategySuccess)
        {
            return null;
        }

        foreach (var play in plays)
        {
            if (ReferenceEquals(play, lastStrategy))
            {
                return lastStrategy;
            }
        }

        return null;
    }

    /// <summary>
    /// One of the few best-rated known plays that are offered, drawn in proportion to their ratings; a random play
    /// when none of the offered plays is known yet; null for an empty list. On offense the few are the best runs and
    /// the best passes, as many of each; on defense the best plays of any kind.
    /// </summary>
    // Always the single best play made each team lock onto one play within a season or two: it drew most of the
    // calls, and nothing ever rated it down enough for another to pass it. A draw among the best few keeps the
    // team to what works for it while its calls still spread over a handful of plays. The best few of any kind
    // still let an offence whose passes all rated above its runs hardly ever run (and the other way round): a
    // tenth of the teams passed on less than a third of their snaps, another on more than seven in ten, and the
    // passers of the pass-first teams ran up seasons no league has seen. An offence keeps both threats, so the
    // ratings choose the play within each kind and weigh the kinds against each other, but never drop one.
    private FootballGameStrategy? GetDefaultStrategy(FootballStrategyContext context, List<FootballGameStrategy> plays, bool isTeamOnOffense, ThreadDraws draws)
    {
        var map = Map(isTeamOnOffense);
        if (map.Count == 0)
        {
            return draws.Sample(plays);
        }

        Span<int> best = stackalloc int[BestPlaysDrawn];
        Span<double> ratings = stackalloc double[BestPlaysDrawn];
        var found = 0;
        if (isTeamOnOffense)
        {
            var runs = FindBest(context, plays, map, KindFilter.Runs, best[..BestOfEachKind], ratings[..BestOfEachKind]);
            var passes = FindBest(context, plays, map, KindFilter.Passes, best.Slice(runs, BestOfEachKind), ratings.Slice(runs, BestOfEachKind));
            if (DrawKind(ratings[..runs], ratings.Slice(runs, passes), draws) is { } passing)
            {
                return passing
                    ? DrawByRating(plays, best.Slice(runs, passes), ratings.Slice(runs, passes), draws)
                    : DrawByRating(plays, best[..runs], ratings[..runs], draws);
            }

            found = runs + passes;
        }
        else
        {
            found = FindBest(context, plays, map, KindFilter.Any, best[..BestDefensesDrawn], ratings[..BestDefensesDrawn]);
        }

        var total = 0.0;
        var top = 0;
        for (var i = 0; i < found; i++)
        {
            total += ratings[i];
            top = ratings[i] > ratings[top] ? i : top;
        }

        if (total <= 0)
        {
            return found > 0 ? plays[best[top]] : draws.Sample(plays);
        }

        var pick = draws.NextDouble() * total;
        for (var i = 0; i < found - 1; i++)
        {
            pick -= ratings[i];
            if (pick < 0)
            {
                return plays[best[i]];
            }
        }

        return plays[best[found - 1]];
    }

    /// <summary>
    /// Whether to pass, when both kinds have rated plays: the passes' share of the ratings, drawn closer to a
    /// balanced call. Taken as it stood, the share fed itself (what a team called most it learnt most of, and rated
    /// higher), and the league's styles split in two, a quarter of the teams passing on 36-50 % of their snaps and
    /// the rest on 55-71 %, hardly one between; so weighed, the styles spread around the middle. Null when a kind
    /// has no rated play.
    /// </summary>
    private static bool? DrawKind(ReadOnlySpan<double> runs, ReadOnlySpan<double> passes, ThreadDraws draws)
    {
        var (runTotal, passTotal) = (Sum(runs), Sum(passes));
        if (runTotal <= 0 || passTotal <= 0)
        {
            return null;
        }

        var share = passTotal / (runTotal + passTotal);
        return draws.NextDouble() < BalancedPassShare + (PassShareKept * (share - BalancedPassShare));
    }

    private static double Sum(ReadOnlySpan<double> values)
    {
        var total = 0.0;
        foreach (var value in values)
        {
            total += value;
        }

        return total;
    }

    /// <summary>One of the plays, drawn in proportion to its rating; all rated above zero.</summary>
    private static FootballGameStrategy DrawByRating(List<FootballGameStrategy> plays, ReadOnlySpan<int> best, ReadOnlySpan<double> ratings, ThreadDraws draws)
    {
        var pick = draws.NextDouble() * Sum(ratings);
        for (var i = 0; i < best.Length - 1; i++)
        {
            pick -= ratings[i];
            if (pick < 0)
            {
                return plays[best[i]];
            }
        }

        return plays[best[^1]];
    }

    /// <summary>
    /// Fills <paramref name="best"/> with the indexes of the best-rated offered known plays of the kind, best first
    /// (the first in list order on equal ratings), as many as it holds; how many it found.
    /// </summary>
    private static int FindBest(
        FootballStrategyContext context, List<FootballGameStrategy> plays, OrderedDictionary<string, FootballStrategyNode> map, KindFilter kind,
        Span<int> best, Span<double> ratings)
    {
        var size = best.Length;
        var found = 0;
        for (var i = 0; i < plays.Count; i++)
        {
            if (!Fits(kind, plays[i]) || !map.TryGetValue(plays[i].id, out var node))
            {
                continue;
            }

            var rating = node.GetNodeRating(context);
            var slot = found < size ? found++ : size;
            while (slot > 0 && ratings[slot - 1] < rating)
            {
                if (slot < size)
                {
                    best[slot] = best[slot - 1];
                    ratings[slot] = ratings[slot - 1];
                }

                slot--;
            }

            if (slot < size)
            {
                best[slot] = i;
                ratings[slot] = rating;
            }
        }

        return found;
    }

    private static bool Fits(KindFilter kind, FootballGameStrategy play) => kind switch
    {
        KindFilter.Runs => play.type == FootballGameStrategy.TYPE_RUNNING_PLAY,
        KindFilter.Passes => play.type != FootballGameStrategy.TYPE_RUNNING_PLAY,
        _ => true,
    };

    private OrderedDictionary<string, FootballStrategyNode> Map(bool isOffense) =>
        isOffense ? mapOffenseStrategyIdAndNode : mapDefenseStrategyIdAndNode;

    /// <summary>The plays a draw takes its few best from: runs, passes (any other play from scrimmage counts as one), or all.</summary>
    private enum KindFilter
    {
        Any,
        Runs,
        Passes,
    }
}
