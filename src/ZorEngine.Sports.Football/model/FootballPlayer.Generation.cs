using ZorEngine20.Models.Game;

/// <summary>Generation of a new player from drawn career counters, and the two ways of rewriting them.</summary>
public sealed partial class FootballPlayer
{
    private const double InitialCoeffThreshold = 0.1;
    private const int GamesPerLevel = 12;
    private const int MinLineRatingDraw = 55;
    private const int MaxLineRatingDraw = 90;
    private const int AllStarLineFloor = 85;
    private const int MaxLineRating = 99;
    private const int WeakRating = 60;

    /// <summary>The rating a weakened fill-in's production is brought down to, or below.</summary>
    internal const int WeakFillInRating = WeakRating;
    private const int WeakLineRating = 50;
    private const int WeakeningStep = 10;

    /// <summary>
    /// Sacks per past game of a generated defender, about what a starting pass rusher makes in the match: drawn at
    /// 3, six times that, every rate fell year after year once the season's sacks joined the career's.
    /// </summary>
    private const double SacksPerPastGame = 0.5;
    // Three a past game, where a good defender catches one in five games: the record the pick-offs read ran down
    // with every game played while no interception was added to it.
    private const double InterceptionsPerPastGame = 0.2;

    /// <summary>
    /// Catches per target of a generated receiver. The throw itself is capped, so the league's completions follow the
    /// catch: at 115 of 163 (0.71) it completed 52-54 % of its passes once sacks no longer faded, and at 0.74 56-58 %
    /// once the passers' yards followed their completions and the covering defender's rating counted. The covering
    /// defenders' ratings and the ageing passers move a season's completions a point either way, so at 0.74 one
    /// league in three had seasons of 54 %; with the catch capped at 95 in 100 instead of 85, 0.73 completes 58 % on the
    /// mean and 55.7 % in the worst season of twelve leagues. At 0.79 once receivers develop with age: a prospect
    /// arrives below his generated rate and reaches it in his prime, and the league completes 59-66 %.
    /// </summary>
    private const double GeneratedCatchRate = 0.79;

    /// <summary>
    /// Passing yards per completion of a generated passer before his spread: 5,130 yards over 580 attempts, 60 %
    /// completed. A yard and a half fewer than the 5,208 the figure was drawn around, so that the passing yards stay
    /// where they were when the receivers catch more.
    /// </summary>
    private const double GeneratedYardsPerCompletion = 5130 / (580 * 0.603448275862069);

    /// <summary>
    /// How far a generated passer's yards per completion stray from the mean, either way: at the common amplitude (15 %)
    /// the best passers gained 17 yards a completion and threw for 5,800 yards and more behind a team that passed a
    /// lot; at a tenth the leaders still reached 5,900 yards and 60 touchdowns in one league-season in fifty.
    /// </summary>
    private const double PasserYardsSpread = 0.07;

    /// <summary>The fewest yards per completion a weakened passer is left with, and what each weakening step takes off.</summary>
    private const double WeakYardsPerCompletion = 10;
    private const double WeakeningYardsPerStep = 0.5;

    /// <summary>Career rushing yards of a generated player over his 347 carries: 6.1 a carry, for about 4.4 against a defense.</summary>
    private const double GeneratedRushingYards = 2100;

    private static readonly int[] OffensiveCodes =
    [
        POSITION_QUATERBACK, POSITION_HALFBACK, POSITION_FULLBACK, POSITION_CENTER,
        POSITION_GUARD, POSITION_TACKLE, POSITION_WIDE_RECEIVER, POSITION_TIGHT_END,
    ];

    private static readonly int[] ReceivingCodes = [POSITION_HALFBACK, POSITION_FULLBACK, POSITION_WIDE_RECEIVER, POSITION_TIGHT_END];

    private static readonly int[] DefensiveCodes =
        [POSITION_DEFENSIVE_END, POSITION_DEFENSIVE_TACLE, POSITION_LINEBACKER, POSITION_CORNER_BACK, POSITION_SAFETY];

    /// <summary>The generation steps in the order they draw, each with the positions it serves.</summary>
    private static readonly (int[] Positions, Action<FootballPlayer, double> Step)[] GenerationSteps =
    [
        ([POSITION_QUATERBACK], GeneratePassing),
        (ReceivingCodes, GenerateReceiving),
        (OffensiveCodes, GenerateRushing),
        (DefensiveCodes, GenerateDefense),
        ([POSITION_KICKER], GenerateKicking),
        ([POSITION_KICKOFF_RETURNER], GenerateReturns),
        (OffensiveCodes, GenerateOffensiveLineRating),
    ];

    /// <summary>
    /// A new player whose career counters are drawn around the level's past games; an <paramref name="initialCoeff"/>
    /// below 0.1 asks for the level's own coefficient.
    /// </summary>
    public static FootballPlayer generatePlayer(string name, int position, int level, double initialCoeff)
    {
        var player = new FootballPlayer { Name = name, PlayerLevel = level, playerPosition = position, teamId = string.Empty };
        var coeff = initialCoeff < InitialCoeffThreshold ? player.GetCoeffByLevel() : initialCoeff;
        player.InitialGames = (int)((level + 1) * GamesPerLevel * coeff * Amplitude());
        foreach (var (positions, step) in GenerationSteps)
        {
            if (positions.Contains(position))
            {
                step(player, coeff);
            }
        }

        if (level == PLAYER_LEVEL_ROOKIE && player.Potential == 0)
        {
            player.GeneratePotential();
        }

        return player;
    }

    public static void GeneratePassing(FootballPlayer player, double coeff)
    {
        player.careerPassingAttempts = GenerateCarac(player, 580, coeff, false);
        player.careerPassingMade = (int)(player.careerPassingAttempts * 0.603448275862069 * RandomExtension.NextDouble(0.9, 1.1));
        player.careerPassingInterceptions = GenerateCarac(player, 15, coeff, false);
        // From the completions, as a receiver's catches come from his targets: drawn apart, the yards and the completions
        // each took their own amplitude and the completions a third draw, so yards per completion ran from 10 to 22,
        // and the few passers near 20 threw for 6,000 yards and more on a team that passed a lot.
        player.careerPassingTotalYards = (int)(player.careerPassingMade * GeneratedYardsPerCompletion
            * RandomExtension.NextDouble(1 - PasserYardsSpread, 1 + PasserYardsSpread));
        player.careerPassingSacks = GenerateCarac(player, 30, coeff, false);
        player.careerPassingTouchdown = GenerateCarac(player, 37, coeff, false);
    }

    public static void GenerateRushing(FootballPlayer player, double coeff)
    {
        player.careerRushingAttempts = GenerateCarac(player, 347, coeff, false);
        player.careerRushingYards = GenerateCarac(player, GeneratedRushingYards, coeff, false);
    }

    public static void GenerateReceiving(FootballPlayer player, double coeff)
    {
        player.careerReceivingTargets = GenerateCarac(player, 163, coeff, false);
        player.careerReceivingReceptions = (int)(Amplitude() * GeneratedCatchRate * player.careerReceivingTargets);
        player.careerReceivingYards = GenerateCarac(player, 1023, coeff, false);
    }

    /// <summary>Interceptions, fumbles and sacks are drawn per past game; the other counters once.</summary>
    public static void GenerateDefense(FootballPlayer player, double coeff)
    {
        player.careerDefenseInterceptions = GenerateCarac(player, InterceptionsPerPastGame, coeff, true);
        player.careerDefenseInterceptionsYards = GenerateCarac(player, 38, coeff, false);
        player.careerDefenseFumbles = GenerateCarac(player, 1, coeff, true);
        player.careerDefenseSacks = GenerateCarac(player, SacksPerPastGame, coeff, true);
        player.careerDefenseTkl = GenerateCarac(player, 108, coeff, false);
        player.careerDefenseTklAst = GenerateCarac(player, 37, coeff, false);
        (player.defensiveLinePassingRating, player.defensiveLineRunningRating) = DrawLineRatingPair(player, coeff);
    }

    public static void GenerateKicking(FootballPlayer player, double coeff)
    {
        player.careerFgAttempts = GenerateCarac(player, 42, coeff, false);
        player.careerFgMade = (int)(Amplitude() * 0.8095238095238095 * player.careerFgAttempts);
        player.careerFgYards = GenerateCarac(player, 1030, coeff, false);
    }

    public static void GenerateReturns(FootballPlayer player, double coeff)
    {
        player.careerPuntsMade = GenerateCarac(player, 46, coeff, false);
        player.careerPuntsYards = GenerateCarac(player, 960, coeff, false);
    }

    public static void GenerateOffensiveLineRating(FootballPlayer player, double coeff) =>
        (player.offensiveLinePassingRating, player.offensiveLineRunningRating) = DrawLineRatingPair(player, coeff);

    /// <summary>The raw draw of one line rating, 55 to 90.</summary>
    public static int GenerateLineRating() => RandomExtension.NextInt(MinLineRatingDraw, MaxLineRatingDraw);

    /// <summary>One career counter: the base value (per past game when asked) scaled by the coefficient and a random amplitude.</summary>
    public static int GenerateCarac(FootballPlayer player, double baseValue, double coeff, bool forEachGame) =>
        (int)((forEachGame ? player.InitialGames : 1) * baseValue * coeff * Amplitude());

    /// <summary>
    /// Weakens a freshly generated fill-in: backs, receivers and passers lose career production until rated 60 or
    /// less, and every line rating is capped at 50. A legend is never rated below 93, so only his line ratings change.
    /// </summary>
    public void MakeReallyBad()
    {
        if (!IsLegendary())
        {
            LowerProductionUntilWeak();
        }

        offensiveLinePassingRating = Math.Min(offensiveLinePassingRating, WeakLineRating);
        offensiveLineRunningRating = Math.Min(offensiveLineRunningRating, WeakLineRating);
        defensiveLinePassingRating = Math.Min(defensiveLinePassingRating, WeakLineRating);
        defensiveLineRunningRating = Math.Min(defensiveLineRunningRating, WeakLineRating);
    }

    /// <summary>
    /// The completion rate and yards per completion of a career passer trained to the top, which rate 98 together. With
    /// 70 % and 22 yards his throws flew a third farther than the league's longest passer's, were caught the less for
    /// it, and a passer rated 99 completed 46 to 58 % of them for 6,000 to 7,000 yards.
    /// </summary>
    private const float CareerPasserTopCompletionRate = 0.78f;

    private const float CareerPasserTopYardsPerCompletion = 19;

    /// <summary>
    /// The career yards a carry of a career passer trained to the top, a little under a generated passer's 6: he is on
    /// the field every snap of twenty seasons, and at 6 his coach still called his runs 200 times in some of them,
    /// for 800 to 950 yards. Nine let a trained passer gain 6 to 7 yards a run in the games, and run for 1,300.
    /// </summary>
    private const float CareerPasserTopYardsPerCarry = 5;

    /// <summary>
    /// The career yards a carry of a career back or receiver trained to the top. The running rating reads whole yards
    /// and tops at seven, which eight reaches from about nine tenths of the training: a trained halfback gains 4.5 to
    /// 4.7 a carry in the games, a real back's. At 9 he gained 5 to 5.5 and ran for 1,900 to 2,100 yards in a season;
    /// at 7.2 only the last points of training read seven, and he never rated above 95.
    /// </summary>
    private const float CareerBackTopYardsPerCarry = 8;

    /// <summary>
    /// The line ratings a career defender's statistics give, from the weakest to the top: a defender's rating is the mean
    /// of his pass and run ratings, so a defender trained to the top rates 98, and a new one about the 50 of a new back.
    /// </summary>
    private const float CareerDefenderLowestLine = 50;

    private const float CareerDefenderTopLine = 98;

    /// <summary>Copies the career character's five statistics (1 to 100) into the counters behind the ratings.</summary>
    public override void UpdateFromFranchisePlayer(int stat1, int stat2, int stat3, int stat4, int stat5)
    {
        base.UpdateFromFranchisePlayer(stat1, stat2, stat3, stat4, stat5);
        if (IsQuarterback())
        {
            careerPassingMade = (int)(Remap(stat1, 1, 100, 0.6f, CareerPasserTopCompletionRate) * careerPassingAttempts);
            careerPassingTotalYards = (int)(Remap(stat2, 1, 100, 11, CareerPasserTopYardsPerCompletion) * careerPassingMade);
            careerRushingYards = (int)(Remap(stat3, 1, 100, 2, CareerPasserTopYardsPerCarry) * careerRushingAttempts);
            careerPassingSacks = (int)(PlayedGames * Remap(100 - stat4, 1, 100, 1, 5));
            return;
        }

        // A defender's rating reads his two line ratings only: the receiving and rushing figures left him at the
        // rating he was generated with, whatever he trained. Cover reads his hands and speed, the run his rushing
        // and strength, and his defence both.
        if (isDefensive())
        {
            defensiveLinePassingRating = DefenderLine(stat1, stat2, stat5);
            defensiveLineRunningRating = DefenderLine(stat3, stat4, stat5);
            return;
        }

        careerReceivingTargets = 100;
        careerReceivingReceptions = (int)(Remap(stat1, 1, 100, 0.4f, 0.9f) * 100);
        careerReceivingYards = (int)(Remap(stat2 + stat3, 2, 200, 3, 20) * 100);
        careerRushingYards = (int)(Remap(stat4, 1, 100, 2, CareerBackTopYardsPerCarry) * careerRushingAttempts);
    }

    private static int DefenderLine(int first, int second, int third) =>
        (int)Math.Round(Remap((int)Math.Round((first + second + third) / 3.0), 1, 100, CareerDefenderLowestLine, CareerDefenderTopLine));

    private void LowerProductionUntilWeak()
    {
        if (ReceivingCodes.Contains(playerPosition))
        {
            while (GetPlayerRating() > WeakRating)
            {
                careerReceivingReceptions -= WeakeningStep;
                careerRushingYards -= WeakeningStep;
            }
        }
        else if (IsQuarterback())
        {
            LowerPassingUntilWeak();
        }
    }

    // Completions ten at a time, and the yards with them, each step half a yard a completion shorter down to 10: the
    // long-pass half of a passer's rating reads his yards per completion, so completions lowered alone (the same
    // yards over fewer catches) raised it, and the loop only stopped once the completions had gone below zero, a
    // starting fill-in then completing nothing. The completions never go below zero.
    private void LowerPassingUntilWeak()
    {
        while (GetPlayerRating() > WeakRating && careerPassingMade >= WeakeningStep)
        {
            var perCompletion = Math.Max(WeakYardsPerCompletion, getPassingYardsAverage() - WeakeningYardsPerStep);
            careerPassingMade -= WeakeningStep;
            careerPassingTotalYards = (int)(careerPassingMade * perCompletion);
        }
    }

    private static (int Pass, int Run) DrawLineRatingPair(FootballPlayer player, double coeff)
    {
        var pass = LineRating(coeff);
        var run = LineRating(coeff);
        return player.PlayerLevel == PLAYER_LEVEL_ALL_STAR
            ? (Math.Max(pass, AllStarLineFloor), Math.Max(run, AllStarLineFloor))
            : (pass, run);
    }

    private static int LineRating(double coeff) => (int)Math.Min(GenerateLineRating() * coeff, MaxLineRating);

    private static double Amplitude() => RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    private static float Remap(int value, float fromLow, float fromHigh, float toLow, float toHigh) =>
        ((float)value).Remap(fromLow, fromHigh, toLow, toHigh);
}
