using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

/// <summary>The probability rules of a snap, over players and plays; the match sequences them.</summary>
public static class FootballGameHelper
{
    /// <summary>The remote-configuration key of the difficulty factor added against the user's team.</summary>
    public const string DIFFICULTY_FACTOR_KEY = RemoteConfigKeys.DifficultyFactor;

    private const int LongestKickableDistance = 64;
    private const int EndZoneDepth = 10;

    /// <summary>How far behind the line of scrimmage the holder sets the ball down for a field goal.</summary>
    public const int HoldDepth = 7;
    private const int ChipShotDistance = 30;
    private const int ChipShotChance = 95;
    private const double InjuredFactor = 0.5;
    private const double PassChanceBase = 0.25;
    private const double LongPassDivisor = 1.5;
    private const double StyleFavouredPassBonus = 0.02;
    private const double StyleFavouredCoverBonus = 0.01;
    private const double LegendPassBonus = 0.05;
    private const double LegendPassBonusPerTier = 0.01;
    // Most short throws meet the cap: at 0.82 the league completed 57-60 % of its passes once the receivers
    // developed with age instead of keeping their generated catch rates, and at 0.85 58-60 % from its tenth year.
    private const double MaxPassChance = 0.86;
    private const double CounteredPassYardFactor = 0.2;
    // A passer's yards per completion are the whole gain, the run after the catch with it: the throw covers this much
    // of them. Counted as the throw's alone, the catches' runs (about two yards) were lost to the passing yards.
    private const double AirShareOfCompletion = 0.78;
    private const int WorstPassYards = -10;
    private const int CounteredCatchMalus = -15;
    // The defender facing the receiver takes a point of catch chance for every 1.3 points his pass rating stands above
    // 72, about the league's mean, and gives one for every 1.3 below. Without it the catch read only the defender's
    // level, so the defence's backs made no difference: a team's points allowed hardly followed its wins (r -0.19),
    // and wins followed the starters' mean rating at r 0.2-0.34, half of the starters rated on what the match ignored.
    private const int EvenCoverageRating = 72;
    private const double CoverageRatingPerCatch = 130;
    private const int CatchBonus = 5;
    // A catch is never surer than 95 in 100. At 85 most receivers met the cap on the short passes (a generated receiver
    // catches about three in four, and a short throw adds the yards he gains a catch over its own), so their catch
    // rates told nothing there and the starters' rating followed the wins at r 0.43 over twenty years; at 95 it is
    // 0.52, with the receivers generated a little weaker to keep the league's completions.
    private const double MaxCatchChance = 0.95;
    // 8 in 100 more designed runs stopped than other carries: at 10 the league's designed runs made 94-99 yards a
    // team-game from its tenth year, at 4.2-4.3 a carry.
    private const int DesignedRunStopBonus = 8;
    private const int CounteredRunStopBonus = 20;
    private const int RunDefenseStyleStopBonus = 1;
    private const int RunOffenseStyleStopMalus = -2;
    private const double InjuredRunnerStopFactor = 2;
    private const double InjuredTacklerStopFactor = 0.5;
    private const int WorstUnstoppedRun = -3;
    private const int BestStoppedRun = 3;
    // The chance a missed pass is picked off: a base every defender brings, and a bounded part that grows with his
    // career interceptions per game, half of it at 0.1 a game. The cubic of the rate it replaces rose with the rate
    // up to 0.9 a game: with the season's interceptions counted in the career, each season's raised the next one's,
    // and without them a created defender's generated record thinned with every game he played, through the
    // cubic's peak (a pass in two picked off) and down to its floor. The base is 9 in 100 and the record's part at
    // most 2: at 5.5 (which the roll reads as 5) and 5, a created league, whose defenders' records are thin, threw
    // 0.51-0.64 interceptions a team-game in its first years and 0.8-0.9 once the records had grown.
    private const double BaseInterceptionProbability = 0.09;
    private const double MostInterceptionProbability = 0.02;
    private const double HalfInterceptionsPerGame = 0.1;
    // A sack's credit goes mostly to the rushers through the line, the better pass rushers among them more often:
    // one through weighs e^(1/30) more for every point his pass rush stands above 70, a front-seven player who was
    // not through 0.6 and a defensive back 0.1. With every front-seven player weighing as much as a rusher through,
    // the credits spread so evenly that the league's best made 12-17 and its ten-sack players 7-25 a season, by
    // how the totals fell.
    private const double ThroughSackCreditRating = 70;
    private const double ThroughSackCreditScale = 30;
    private const double FrontSevenSackCreditWeight = 0.6;
    private const double BlitzSackCreditWeight = 0.1;
    private const double NamedReceiverFactor = 2;

    // A unit on the field is eleven players; a larger list (a test's roster) draws from the heap. A draw over
    // players takes each one's weight once, for the sum and the walk alike.
    private const int MaxStackedTargets = 16;
    private const int CounteredInterceptionBonus = 1;
    private const int PlaysPerGame = FootballGameConsts.PLAYS_PER_GAME;
    // The pressure a rusher through the line puts on the passer: a base every rusher brings, and a bounded part that
    // grows with his career sacks per game, half of it at the 0.5 a defender is generated with. In proportion to the
    // rate alone, every season's sacks raised the rate that made the next season's, and the league's sacks ran away
    // once the season's sacks joined the career's; so bounded, the sacks follow the duels with the line. The base is
    // 23.5 rather than 23: a created league's lines spread less than the drafted ones that follow, and at 23 its first
    // season made 1.98-2.18 sacks a team-game over twelve leagues against 2.1-2.7 later, the lost fumbles with them.
    private const double HalfPressureSacksPerGame = 0.5;
    private const double BaseSackPressure = 23.5;
    private const double MostSackPressure = 10;
    private const int CounteredGuardBonus = 5;
    // A rusher beats his blocker on 3 snaps in 100 when they are rated alike, one more for every 6 points he is
    // ahead, and never once he is 18 or more behind. Counted only from his lead (a third of it), the duels followed
    // how far the line ratings spread rather than how strong the lines were: as drafted linemen, whose ratings scale
    // with the prospect's tier, replaced the created league, the starters' spread grew from 11 to 15-16 points at the
    // same means, and the rushers through on a pass snap from 0.07 to 0.13 within ten years, and the sacks with them.
    private const int EvenDuelEdge = 3;
    private const int GuardEdgeDivisor = 6;
    private const int StarSackEscapeRoll = 25;
    private const int FumbleRoll = 18;
    private const int CounteredSackMalus = 10;
    private const int OtherLevelSackMalus = 5;
    private const double PythagoreanExponent = 1.83;

    /// <summary>The characters of an id compared at once (as 8 bytes) before the whole id.</summary>
    private const int IdHeadLength = 4;

    /// <summary>The most players whose slots fit in the bits of a slot table's entry.</summary>
    private const int MappedSlots = 31;

    private static readonly int[] ReceiverPositions = [FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_TIGHT_END];

    // A unit without receivers throws to its backs before the one player its order puts second, who would take every ball.
    private static readonly int[] BackPositions = [FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK];

    /// <summary>
    /// A target's weight by the pass's distance class (short, medium, long) and the receiver's position code: the
    /// backs (1, 2), the wide receivers (6) and the tight ends (7); any other code a play names weighs 1. A
    /// receiver the play names weighs twice his weight.
    /// </summary>
    private static readonly double[][] TargetWeights =
    [
        [1, 0.9, 0.5, 1, 1, 1, 1.2, 1.0, 1, 1, 1, 1, 1, 1, 1, 1, 1],
        [1, 0.6, 0.4, 1, 1, 1, 1.4, 1.0, 1, 1, 1, 1, 1, 1, 1, 1, 1],
        [1, 0.3, 0.2, 1, 1, 1, 1.7, 0.8, 1, 1, 1, 1, 1, 1, 1, 1, 1],
    ];

    /// <summary>The tackler's stop chance by his line rating, highest band first.</summary>
    private static readonly (int MinRating, int StopChance)[] StopChanceBands = [(90, 40), (80, 30), (70, 20), (int.MinValue, 10)];

    /// <summary>The remote difficulty factor the sender's configuration holds; 0 without an analytics sender.</summary>
    public static int GetRemoteDifficultyFactor(IAnalyticsSender? analyticsSender) =>
        analyticsSender?.GetRemoteConfigInt(DIFFICULTY_FACTOR_KEY, 0) ?? 0;

    /// <summary>A kick of 65 yards or more never goes in and draws nothing; one of 30 or less goes in 95 times in 100.</summary>
    public static bool TryToKickForFieldGoal(FootballPlayer kicker, int distanceToGoal)
    {
        var kick = distanceToGoal + EndZoneDepth;
        if (kick > LongestKickableDistance)
        {
            return false;
        }

        var chance = kick <= ChipShotDistance
            ? ChipShotChance
            : kicker.getFieldGoalYardsAverage() + ((kicker.getFieldGoalSuccessPercentage() * 100) - kick);
        if (kicker.IsInjured())
        {
            chance *= InjuredFactor;
        }

        return chance > RandomExtension.RollD100();
    }

    /// <summary>The yards of a throw on target, 0 for a bad throw; the yard factor is drawn before the accuracy roll.</summary>
    public static int TryToMakePass(
        FootballPlayer quarterback, FootballPlayer receiver, int passingDistance, FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy, bool hasCountered, int offenseCoachingStrategy, int defenseCoachingStrategy, int malus) =>
        TryToMakePass(
            RandomExtension.CurrentDraws(), quarterback, receiver, passingDistance, offenseStrategy, defenseStrategy, hasCountered,
            offenseCoachingStrategy, defenseCoachingStrategy, malus);

    // The snap's rules take the draws the snap took: finding the thread's generator again for every roll is a call.
    // Each form of a rule draws what its public form draws, in the same order.

    /// <summary>As the public form, drawing from <paramref name="draws"/>.</summary>
    internal static int TryToMakePass(
        ThreadDraws draws, FootballPlayer quarterback, FootballPlayer receiver, int passingDistance, FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy, bool hasCountered, int offenseCoachingStrategy, int defenseCoachingStrategy, int malus)
    {
        var chance = PasserChance(quarterback, offenseStrategy, malus)
            + (offenseStrategy.passBonus / 100.0)
            - (defenseStrategy.getPassingMalus(offenseStrategy.type) / 100.0);
        if (IsFavouredDistance(offenseCoachingStrategy, passingDistance))
        {
            chance += StyleFavouredPassBonus;
        }

        if (IsFavouredDistance(defenseCoachingStrategy, passingDistance))
        {
            chance -= StyleFavouredCoverBonus;
        }

        if (quarterback.IsLegendary())
        {
            chance += LegendPassBonus + (LegendPassBonusPerTier * quarterback.LegendaryTiers);
        }

        var yardFactor = draws.NextDouble(GetPassMinRange(offenseStrategy.type), GetPassMaxRange(offenseStrategy.type));
        var modifier = PassTypeModifier(offenseStrategy.type, hasCountered);
        if (!(draws.NextDouble() < Math.Min(MaxPassChance, chance + (modifier / 100.0))))
        {
            return 0;
        }

        var factor = hasCountered ? yardFactor - CounteredPassYardFactor : yardFactor;
        return Math.Max(WorstPassYards, (int)(factor * AirShareOfCompletion * quarterback.getPassingYardsAverage()));
    }

    /// <summary>Whether the pass is caught; a receiver who was never targeted has no catch rate and never catches.</summary>
    public static bool tryToReceivePass(FootballPlayer receiver, FootballPlayer defender, int yards, bool hasCountered) =>
        tryToReceivePass(RandomExtension.CurrentDraws(), receiver, defender, yards, hasCountered);

    /// <summary>As the public form, drawing from <paramref name="draws"/>.</summary>
    internal static bool tryToReceivePass(ThreadDraws draws, FootballPlayer receiver, FootballPlayer defender, int yards, bool hasCountered)
    {
        var chance = CatchChance(receiver, defender, yards, hasCountered);
        return draws.NextDouble() < chance;
    }

    /// <summary>
    /// The yards of a run, or of the run after a catch (which first may not happen at all): from -malusRun to 3
    /// when the tackler stops it, else at least -3. The user's team (<paramref name="isCoachTeam"/>) is stopped
    /// <paramref name="remoteDifficultyFactor"/> points less often.
    /// </summary>
    public static int TryToRush(
        FootballPlayer rusher, FootballPlayer defender, bool isRunningPlay, FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy, bool hasCountered, int offenseCoachingStrategy, int defenseCoachingStrategy,
        bool isCoachTeam, int probabilityBonus, int remoteDifficultyFactor = 0) =>
        TryToRush(
            RandomExtension.CurrentDraws(), rusher, defender, isRunningPlay, offenseStrategy, defenseStrategy, hasCountered,
            offenseCoachingStrategy, defenseCoachingStrategy, isCoachTeam, probabilityBonus, remoteDifficultyFactor);

    /// <summary>As the public form, drawing from <paramref name="draws"/>.</summary>
    internal static int TryToRush(
        ThreadDraws draws, FootballPlayer rusher, FootballPlayer defender, bool isRunningPlay, FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy, bool hasCountered, int offenseCoachingStrategy, int defenseCoachingStrategy,
        bool isCoachTeam, int probabilityBonus, int remoteDifficultyFactor)
    {
        if (!isRunningPlay && draws.RollD100() < FootballGameConsts.PROBABILITY_TO_NOT_RUSH)
        {
            return 0;
        }

        var stopChance = StopChance(rusher, defender, isRunningPlay, offenseStrategy, hasCountered, offenseCoachingStrategy, defenseCoachingStrategy)
            + probabilityBonus
            - (isCoachTeam ? remoteDifficultyFactor : 0);
        if (stopChance > draws.RollD100())
        {
            return draws.NextInt(-defenseStrategy.malusRun, BestStoppedRun);
        }

        var curve = RandomCurvesInstance.Instance.ExponentialCurveTo2.Evaluate(draws.RollGaussianD100() / 100.0);
        var gain = (int)(rusher.getRushingYardsAverage() * curve) + offenseStrategy.runBonus - defenseStrategy.malusRun;
        return Math.Max(WorstUnstoppedRun, gain);
    }

    /// <summary>Whether a pass that was not caught is intercepted: by the defender's record, else by the play's risk.</summary>
    public static bool TryToIntercept(FootballPlayer quarterback, FootballPlayer defender, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy, bool hasCountered) =>
        TryToIntercept(RandomExtension.CurrentDraws(), quarterback, defender, offenseStrategy, defenseStrategy, hasCountered);

    /// <summary>As the public form, drawing from <paramref name="draws"/>.</summary>
    internal static bool TryToIntercept(
        ThreadDraws draws, FootballPlayer quarterback, FootballPlayer defender, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy, bool hasCountered)
    {
        var chance = (100 * InterceptionProbability(defender)) + (hasCountered ? CounteredInterceptionBonus : 0);
        return chance >= draws.RollD100() || draws.RollD100() < offenseStrategy.RiskProbability;
    }

    /// <summary>The chance the defender picks off a missed pass by his record: a base, and a bounded part growing with his interceptions per game.</summary>
    internal static double InterceptionProbability(FootballPlayer defender)
    {
        var rate = PerGame(defender.getPassingInterceptions(), defender);
        return BaseInterceptionProbability + (MostInterceptionProbability * rate / (rate + HalfInterceptionsPerGame));
    }

    /// <summary>Whether the defender beats his blocker.</summary>
    public static bool TryToPassGuard(FootballPlayer offender, FootballPlayer defender, bool hasCountered, bool isRunningPlay) =>
        GuardEdge(offender, defender, hasCountered, isRunningPlay) >= RandomExtension.RollD100();

    /// <summary>Whether a defender through the line sacks the passer: by both players' sack records per game.</summary>
    public static bool TryToSackQb(FootballPlayer quaterback, FootballPlayer defender, bool hasCountered, int offenseBonus) =>
        TryToSackQb(RandomExtension.CurrentDraws(), quaterback, defender, hasCountered, offenseBonus);

    /// <summary>As the public form, drawing from <paramref name="draws"/>.</summary>
    internal static bool TryToSackQb(ThreadDraws draws, FootballPlayer quaterback, FootballPlayer defender, bool hasCountered, int offenseBonus)
    {
        var taken = PerGame(quaterback.getQuaterbackSacks(), quaterback) / PlaysPerGame * 100;
        var rate = PerGame(defender.GetDefenseSacks(), defender);
        var made = BaseSackPressure + (MostSackPressure * rate / (rate + HalfPressureSacksPerGame));
        var pressure = hasCountered ? 2 * made : made;
        var chance = Math.Max(1, (taken - offenseBonus + pressure) * 0.5);
        return chance >= draws.RollD100();
    }

    /// <summary>Whether the sacked passer loses the ball; an all-star first gets a chance to hold on.</summary>
    public static bool tryToFumble(FootballPlayer quaterback) => tryToFumble(RandomExtension.CurrentDraws(), quaterback);

    /// <summary>As the public form, drawing from <paramref name="draws"/>.</summary>
    internal static bool tryToFumble(ThreadDraws draws, FootballPlayer quaterback)
    {
        if (quaterback.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR && draws.RollD100() < StarSackEscapeRoll)
        {
            return false;
        }

        return draws.RollD100() < FumbleRoll;
    }

    /// <summary>The pressure on a pass: per player by his level, and 10 more when the play was countered.</summary>
    public static int getSackMalusForQuaterback(List<FootballPlayer> listSackingPlayers, bool hasCountered)
    {
        var malus = hasCountered ? CounteredSackMalus : 0;
        foreach (var player in listSackingPlayers)
        {
            malus += SackMalusOf(player.PlayerLevel);
        }

        return malus;
    }

    /// <summary>
    /// The line duels: the centres, guards and tackles against the defensive ends, tackles and linebackers,
    /// each side in position order, pair by pair; the defenders who get through, in duel order.
    /// </summary>
    public static List<FootballPlayer> GetTacklingPlayers(List<FootballPlayer> offenseList, List<FootballPlayer> defenseList, bool isRunningPlay, bool hasCountered) =>
        GetTacklingPlayers(offenseList, defenseList, isRunningPlay, hasCountered, []);

    /// <summary>As the other form, into <paramref name="through"/>, which is emptied first: a match keeps one such list.</summary>
    public static List<FootballPlayer> GetTacklingPlayers(
        List<FootballPlayer> offenseList, List<FootballPlayer> defenseList, bool isRunningPlay, bool hasCountered, List<FootballPlayer> through)
    {
        // Each line is walked as it lines up, pair by pair, without being copied out first.
        var blockers = new LineWalk(offenseList, FootballPlayer.POSITION_CENTER, FootballPlayer.POSITION_TACKLE);
        var rushers = new LineWalk(defenseList, FootballPlayer.POSITION_DEFENSIVE_END, FootballPlayer.POSITION_LINEBACKER);
        through.Clear();
        while (blockers.TryNext(out var blocker) && rushers.TryNext(out var rusher))
        {
            if (TryToPassGuard(blocker, rusher, hasCountered, isRunningPlay))
            {
                through.Add(rusher);
            }
        }

        return through;
    }

    /// <summary>
    /// Where <paramref name="player"/> is in the list, as <see cref="List{T}.IndexOf(T)"/> finds him: the first player
    /// equal to him, and players are equal by id (their type is sealed). Without a virtual call and a type test per
    /// player, and the same instance is taken at a glance.
    /// </summary>
    internal static int IndexOfPlayer(List<FootballPlayer> players, FootballPlayer player)
    {
        var id = player.Id;
        var span = CollectionsMarshal.AsSpan(players);
        for (var i = 0; i < span.Length; i++)
        {
            var other = span[i];
            if (ReferenceEquals(other, player) || (other is not null && SameId(other.Id, id)))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Whether the list holds this very instance.</summary>
    internal static bool HoldsInstance(List<FootballPlayer> players, FootballPlayer player)
    {
        foreach (var other in CollectionsMarshal.AsSpan(players))
        {
            if (ReferenceEquals(other, player))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the list holds a player equal to <paramref name="player"/>, as <see cref="List{T}.Contains(T)"/> tells.</summary>
    internal static bool HoldsPlayer(List<FootballPlayer> players, FootballPlayer player) => IndexOfPlayer(players, player) >= 0;

    /// <summary>
    /// The line duels over lines already in duel order, as <see cref="FillLine"/> gives them: pair by pair, as
    /// <see cref="GetTacklingPlayers(List{FootballPlayer}, List{FootballPlayer}, bool, bool, List{FootballPlayer})"/>
    /// plays them; into <paramref name="through"/>, which is emptied first.
    /// </summary>
    internal static List<FootballPlayer> LineDuels(
        ThreadDraws draws, List<FootballPlayer> blockers, List<FootballPlayer> rushers, bool isRunningPlay, bool hasCountered, List<FootballPlayer> through)
    {
        through.Clear();
        var offense = CollectionsMarshal.AsSpan(blockers);
        var defense = CollectionsMarshal.AsSpan(rushers);
        var pairs = Math.Min(offense.Length, defense.Length);
        for (var i = 0; i < pairs; i++)
        {
            var rusher = defense[i];
            if (GuardEdge(offense[i], rusher, hasCountered, isRunningPlay) >= draws.RollD100())
            {
                through.Add(rusher);
            }
        }

        return through;
    }

    /// <summary>A unit's line in duel order: its centres, guards and tackles, or its defensive ends, tackles and linebackers.</summary>
    internal static void FillLine(List<FootballPlayer> unit, bool offense, List<FootballPlayer> line)
    {
        line.Clear();
        var walk = offense
            ? new LineWalk(unit, FootballPlayer.POSITION_CENTER, FootballPlayer.POSITION_TACKLE)
            : new LineWalk(unit, FootballPlayer.POSITION_DEFENSIVE_END, FootballPlayer.POSITION_LINEBACKER);
        while (walk.TryNext(out var player))
        {
            line.Add(player);
        }
    }

    /// <summary>The first player of the list at the position, or none.</summary>
    public static FootballPlayer? getPlayerAtPosition(List<FootballPlayer> players, int position)
    {
        foreach (var player in players)
        {
            if (player.playerPosition == position)
            {
                return player;
            }
        }

        return null;
    }

    /// <summary>A random player of the list at one of the positions, or none (drawing nothing).</summary>
    public static FootballPlayer? getRandomPlayerAtPosition(List<FootballPlayer> players, IReadOnlyCollection<int> positions) =>
        PositionTest.TryCreate(positions, out var test)
            ? players.SampleWhere(test)
            : players.SampleWhere(positions, static (p, wanted) => wanted.Contains(p.playerPosition));

    /// <summary>The target of a pass: one the play names, else a receiver or tight end, else a back, else the second player.</summary>
    public static FootballPlayer getBestReceiver(List<FootballPlayer> playersOnOffense, FootballGameStrategy strategy) =>
        getBestReceiver(RandomExtension.CurrentDraws(), playersOnOffense, default, strategy);

    /// <summary>As the other form, over a unit whose players' slots are known by position (see <see cref="MapSlots"/>).</summary>
    internal static FootballPlayer getBestReceiver(
        ThreadDraws draws, List<FootballPlayer> playersOnOffense, ReadOnlySpan<int> slotsByPosition, FootballGameStrategy strategy) =>
        DrawTarget(draws, playersOnOffense, strategy.listPlayerPositions, strategy.distanceType)
        ?? getRandomPlayerAtPosition(draws, playersOnOffense, slotsByPosition, ReceiverPositions)
        ?? getRandomPlayerAtPosition(draws, playersOnOffense, slotsByPosition, BackPositions)
        ?? playersOnOffense[1];

    /// <summary>
    /// One of the play's receivers, drawn by the weight his position carries on a route of the pass's distance: the
    /// wide receivers run the routes and are looked for first, the more the longer the pass; a tight end or a back
    /// is a short option. Drawn alike, the one tight end and the one back each took as many targets as every wide
    /// receiver, and led the league's receptions in two seasons of three.
    /// </summary>
    internal static FootballPlayer? DrawTarget(ThreadDraws draws, List<FootballPlayer> players, IReadOnlyCollection<int>? positions, int distanceType)
    {
        if (positions == null || positions.Count == 0)
        {
            return null;
        }

        var weights = TargetWeights[Math.Clamp(distanceType, 0, TargetWeights.Length - 1)];
        var named = NamedMask(positions, weights.Length);
        var span = CollectionsMarshal.AsSpan(players);

        Span<double> playerWeights = span.Length <= MaxStackedTargets ? stackalloc double[span.Length] : new double[span.Length];
        var total = 0.0;
        for (var i = 0; i < span.Length; i++)
        {
            playerWeights[i] = TargetWeight(weights, named, span[i].playerPosition);
            total += playerWeights[i];
        }

        if (total <= 0)
        {
            return null;
        }

        var draw = draws.NextDouble() * total;
        FootballPlayer? last = null;
        for (var i = 0; i < span.Length; i++)
        {
            var weight = playerWeights[i];
            if (weight <= 0)
            {
                continue;
            }

            last = span[i];
            draw -= weight;
            if (draw < 0)
            {
                return span[i];
            }
        }

        return last;
    }

    /// <summary>
    /// Who is credited with a sack: a rusher who beat his blocker most often, else another of the front seven who
    /// closed in, now and then a blitzing back, so that a season's sacks spread over the defense as on a real one.
    /// </summary>
    internal static FootballPlayer DrawSackCredit(ThreadDraws draws, List<FootballPlayer> defense, List<FootballPlayer> rushersThrough)
    {
        var span = CollectionsMarshal.AsSpan(defense);
        Span<double> weights = span.Length <= MaxStackedTargets ? stackalloc double[span.Length] : new double[span.Length];
        var total = 0.0;
        for (var i = 0; i < span.Length; i++)
        {
            weights[i] = SackCreditWeight(span[i], rushersThrough);
            total += weights[i];
        }

        var draw = draws.NextDouble() * total;
        for (var i = 0; i < span.Length; i++)
        {
            draw -= weights[i];
            if (draw < 0)
            {
                return span[i];
            }
        }

        return rushersThrough[0];
    }

    private static double SackCreditWeight(FootballPlayer player, List<FootballPlayer> rushersThrough) =>
        (HoldsInstance(rushersThrough, player) ? ThroughSackCreditWeight(player) : 0)
        + (player.playerPosition is >= FootballPlayer.POSITION_DEFENSIVE_END and <= FootballPlayer.POSITION_LINEBACKER ? FrontSevenSackCreditWeight
            : player.playerPosition is FootballPlayer.POSITION_CORNER_BACK or FootballPlayer.POSITION_SAFETY ? BlitzSackCreditWeight
            : 0);

    private static double ThroughSackCreditWeight(FootballPlayer rusher) =>
        Math.Exp((rusher.GetDefensiveRatingForPlay(false, false) - ThroughSackCreditRating) / ThroughSackCreditScale);

    // The play's own receivers come first; any other eligible receiver on the field is an outlet, so that a unit
    // the depth chart left with one receiver of the play's does not throw him every ball the play names him for.
    private static double TargetWeight(double[] weights, uint named, int position) =>
        (uint)position >= (uint)weights.Length ? 0
        : (named & (1u << position)) != 0 ? NamedReceiverFactor * weights[position]
        : IsOutlet(position) ? weights[position]
        : 0;

    // The play's positions as bits: a code past the table weighs nothing whether named or not, so the table's
    // width (under 32) is all the mask needs, and the test of a player is one AND instead of a search of the list.
    private static uint NamedMask(IReadOnlyCollection<int> positions, int width)
    {
        var mask = 0u;
        foreach (var position in positions is List<int> list ? CollectionsMarshal.AsSpan(list) : [.. positions])
        {
            if ((uint)position < (uint)width)
            {
                mask |= 1u << position;
            }
        }

        return mask;
    }

    private static bool IsOutlet(int position) =>
        position is FootballPlayer.POSITION_HALFBACK or FootballPlayer.POSITION_FULLBACK or FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_TIGHT_END;

    /// <summary>
    /// As <see cref="getRandomPlayerAtPosition(List{FootballPlayer}, IReadOnlyCollection{int})"/>, drawing the same, over
    /// players whose slots are known by position: the slots of the wanted positions are gathered as bits and the draw
    /// picks among them in list order, without reading a player. An empty table leaves the draw to the players' own
    /// positions.
    /// </summary>
    internal static FootballPlayer? getRandomPlayerAtPosition(
        ThreadDraws draws, List<FootballPlayer> players, ReadOnlySpan<int> slotsByPosition, IReadOnlyCollection<int> positions)
    {
        if (slotsByPosition.IsEmpty || !TryGetPositions(positions, out var wanted))
        {
            return getRandomPlayerAtPosition(players, positions);
        }

        var slots = 0;
        foreach (var position in wanted)
        {
            if ((uint)position >= (uint)slotsByPosition.Length)
            {
                return getRandomPlayerAtPosition(players, positions);
            }

            slots |= slotsByPosition[position];
        }

        if (slots == 0)
        {
            return null;
        }

        // The index-th player that fits, counted in list order, is the slot of the index-th lowest bit.
        for (var index = draws.NextInt(0, BitOperations.PopCount((uint)slots) - 1); index > 0; index--)
        {
            slots &= slots - 1;
        }

        return players[BitOperations.TrailingZeroCount(slots)];
    }

    /// <summary>
    /// Fills <paramref name="slotsByPosition"/> with, for each position code, the bits of the players' slots at it; false,
    /// leaving the table to be ignored, when a code or a slot does not fit in it.
    /// </summary>
    internal static bool MapSlots(List<FootballPlayer> players, Span<int> slotsByPosition)
    {
        slotsByPosition.Clear();
        var span = CollectionsMarshal.AsSpan(players);
        if (span.Length > MappedSlots)
        {
            return false;
        }

        for (var slot = 0; slot < span.Length; slot++)
        {
            var position = span[slot].playerPosition;
            if ((uint)position >= (uint)slotsByPosition.Length)
            {
                return false;
            }

            slotsByPosition[position] |= 1 << slot;
        }

        return true;
    }

    /// <summary>
    /// A field goal's length as football counts it: from the hold, seven yards behind the line, through the end
    /// zone to the posts. The make chance reads its own measure, the line and the end zone without the hold.
    /// </summary>
    public static int FieldGoalLength(int distanceToGoal) => distanceToGoal + EndZoneDepth + HoldDepth;

    public static double GetPassMinRange(int type) => PassRange(type).Min;

    public static double GetPassMaxRange(int type) => PassRange(type).Max;

    /// <summary>The share of games the points predict: 0 for a team that scored nothing but allowed points, not a number without points.</summary>
    public static double GetPythagoreanProjection(FootballTeam team) =>
        1 / (Math.Pow((double)team.PointsAllowed / team.PointsScored, PythagoreanExponent) + 1);

    private static double PasserChance(FootballPlayer quarterback, FootballGameStrategy offenseStrategy, int malus)
    {
        var chance = quarterback.GetPassingPercentage() - (malus / 100.0) + PassChanceBase;
        if (quarterback.IsInjured())
        {
            chance *= InjuredFactor;
        }

        return offenseStrategy.isLongPass ? chance / LongPassDivisor : chance;
    }

    // The small tables a snap reads are switches: compiled into their callers, where a map of a few entries cost
    // a hashed lookup each time.

    /// <summary>The yard factor range of a pass by play type; other types throw like a medium pass.</summary>
    private static (double Min, double Max) PassRange(int type) => type switch
    {
        FootballGameStrategy.TYPE_PASSING_SHORT_PLAY => (0.5, 1.0),
        FootballGameStrategy.TYPE_PASSING_MEDIUM_PLAY => (0.9, 1.4),
        FootballGameStrategy.TYPE_PASSING_LONG_PLAY => (1.0, 1.6),
        _ => (0.9, 1.4),
    };

    /// <summary>Percentage points a pass type adds to its chance, plain and countered; other types 0.</summary>
    private static (int Plain, int Countered) PassTypeModifiers(int type) => type switch
    {
        FootballGameStrategy.TYPE_PASSING_SHORT_PLAY => (5, 5),
        FootballGameStrategy.TYPE_PASSING_MEDIUM_PLAY => (-7, -21),
        FootballGameStrategy.TYPE_PASSING_LONG_PLAY => (-12, -24),
        _ => (0, 0),
    };

    /// <summary>The pass distance class each coaching style favours (passing short: 0, passing medium: 1); none for the others.</summary>
    private static int? StyleFavouredDistance(int coachingStrategy) => coachingStrategy switch
    {
        FootballTeam.COACHING_OFFENSE_PASSING_SHORT => 0,
        FootballTeam.COACHING_OFFENSE_PASSING_MEDIUM => 1,
        _ => null,
    };

    /// <summary>The pressure a defender through the line puts on the passer, by his player level; other levels 5.</summary>
    private static int SackMalusOf(int level) => level switch
    {
        SportsPlayer.PLAYER_LEVEL_ROOKIE => 2,
        SportsPlayer.PLAYER_LEVEL_NORMAL => 5,
        SportsPlayer.PLAYER_LEVEL_ELITE => 7,
        SportsPlayer.PLAYER_LEVEL_ALL_STAR => 10,
        _ => OtherLevelSackMalus,
    };

    private static bool IsFavouredDistance(int coachingStrategy, int passingDistance) =>
        StyleFavouredDistance(coachingStrategy) == passingDistance;

    private static int PassTypeModifier(int type, bool hasCountered)
    {
        var modifier = PassTypeModifiers(type);
        return hasCountered ? modifier.Countered : modifier.Plain;
    }

    // No career targets leaves no catch rate: the chance is 0, and the roll is still drawn.
    private static double CatchChance(FootballPlayer receiver, FootballPlayer defender, int yards, bool hasCountered)
    {
        if (receiver.careerReceivingTargets == 0)
        {
            return 0;
        }

        var rate = ((double)receiver.careerReceivingReceptions / receiver.careerReceivingTargets) - (Math.Abs(defender.PlayerLevel - 1) / 100.0)
            - ((defender.GetDefensiveRatingForPlay(false, false) - EvenCoverageRating) / CoverageRatingPerCatch);
        var margin = (int)receiver.getReceivingAverageYards() - yards + (hasCountered ? CounteredCatchMalus : CatchBonus);
        if (receiver.IsLegendary())
        {
            margin += receiver.LegendaryTiers;
        }

        var chance = rate + (margin / 100.0);
        if (receiver.IsInjured())
        {
            chance *= InjuredFactor;
        }

        return Math.Max(0, Math.Min(MaxCatchChance, chance));
    }

    private static double StopChance(
        FootballPlayer rusher, FootballPlayer defender, bool isRunningPlay, FootballGameStrategy offenseStrategy,
        bool hasCountered, int offenseCoachingStrategy, int defenseCoachingStrategy)
    {
        var rating = offenseStrategy.type == FootballGameStrategy.TYPE_RUNNING_PLAY ? defender.defensiveLineRunningRating : defender.defensiveLinePassingRating;
        double chance = StopChanceOf(rating);
        chance += isRunningPlay ? DesignedRunStopBonus : 0;
        chance += hasCountered ? CounteredRunStopBonus : 0;
        chance += defenseCoachingStrategy == FootballTeam.COACHING_DEFENSE_RUNNING ? RunDefenseStyleStopBonus : 0;
        chance += offenseCoachingStrategy == FootballTeam.COACHING_OFFENSE_RUNNING ? RunOffenseStyleStopMalus : 0;
        chance *= rusher.IsInjured() ? InjuredRunnerStopFactor : 1;
        chance *= defender.IsInjured() ? InjuredTacklerStopFactor : 1;
        return rusher.IsLegendary() ? chance + rusher.LegendaryTiers : chance;
    }

    private static int StopChanceOf(int rating)
    {
        foreach (var (minRating, stopChance) in StopChanceBands)
        {
            if (rating >= minRating)
            {
                return stopChance;
            }
        }

        throw new InvalidOperationException("The last stop chance band takes every rating.");
    }

    /// <summary>The defender's chance in 100 to get past his blocker, by his margin over him: the number a roll of 1 to 100 must not pass.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int GuardEdge(FootballPlayer offender, FootballPlayer defender, bool hasCountered, bool isRunningPlay)
    {
        var margin = defender.GetDefensiveRatingForPlay(isRunningPlay, false) - offender.GetOffensiveRatingForPlay(isRunningPlay, false);
        var edge = Math.Max(0, (EvenDuelEdge * GuardEdgeDivisor) + margin) / GuardEdgeDivisor;
        return hasCountered ? edge + CounteredGuardBonus : edge;
    }

    // Ids are GUID texts: two that differ almost always do in their first four characters, so most tests end with
    // one 8-byte compare of those, and the full compare is left for the rare ids that share them.
    internal static bool SameId(string? a, string? b)
    {
        if (ReferenceEquals(a, b))
        {
            return true;
        }

        if (a is null || b is null || a.Length != b.Length)
        {
            return false;
        }

        return (a.Length < IdHeadLength || HeadOf(a) == HeadOf(b)) && string.Equals(a, b);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong HeadOf(string id) => MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(id.AsSpan()));

    // Walked as a span: an enumerator through the interface would be one more object per draw. The plays' own lists
    // are tested first: the test for a list is compiled inline, the one for an array is a call.
    private static bool TryGetPositions(IReadOnlyCollection<int> positions, out ReadOnlySpan<int> wanted)
    {
        if (positions is List<int> list)
        {
            wanted = CollectionsMarshal.AsSpan(list);
            return true;
        }

        if (positions is int[] array)
        {
            wanted = array;
            return true;
        }

        wanted = default;
        return false;
    }

    // A player without a game has no record to rate.
    private static double PerGame(int count, SportsPlayer player) => player.PlayedGames == 0 ? 0 : count / player.PlayedGames;

    /// <summary>
    /// The wanted positions as bits, for the draws of every snap: the test runs twice for every player of a draw.
    /// Position codes are small; a code outside 0 to 63 leaves the draw to the plain test.
    /// </summary>
    private readonly struct PositionTest : IItemTest<FootballPlayer>
    {
        private readonly ulong _bits;

        private PositionTest(ulong bits) => _bits = bits;

        public static bool TryCreate(IReadOnlyCollection<int> positions, out PositionTest test)
        {
            test = default;
            if (!TryGetPositions(positions, out var wanted))
            {
                return false;
            }

            var bits = 0UL;
            foreach (var position in wanted)
            {
                if (position is < 0 or > 63)
                {
                    return false;
                }

                bits |= 1UL << position;
            }

            test = new PositionTest(bits);
            return true;
        }

        public bool Fits(FootballPlayer item) => item.playerPosition is >= 0 and <= 63 && (_bits & (1UL << item.playerPosition)) != 0;
    }

    /// <summary>
    /// The players of a list whose position lies in a range, ordered by position and, within one, in list order:
    /// one pass over the list per position of the range, instead of a sort.
    /// </summary>
    private struct LineWalk(List<FootballPlayer> players, int firstPosition, int lastPosition)
    {
        private int _position = firstPosition;
        private int _index;

        public bool TryNext(out FootballPlayer player)
        {
            for (; _position <= lastPosition; _position++, _index = 0)
            {
                while (_index < players.Count)
                {
                    player = players[_index++];
                    if (player.playerPosition == _position)
                    {
                        return true;
                    }
                }
            }

            player = null!;
            return false;
        }
    }
}
