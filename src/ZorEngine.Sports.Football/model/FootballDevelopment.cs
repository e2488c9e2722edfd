using ZorEngine20.Models.Game;

/// <summary>
/// How a player's rating moves from one season to the next by his age and position: a young player grows toward his
/// prime, holds it, then declines, backs and receivers first, passers and kickers last. A rating is read off the
/// generated figures behind it (completions per pass, catches per target, yards per carry, the line ratings), so a
/// change of rating points is made on those figures, in the proportion each position's formula reads them.
/// </summary>
public static class FootballDevelopment
{
    /// <summary>The age a prospect is drafted at, about: his growth to come is counted from it.</summary>
    private const int ProspectAge = 21;

    private const double YoungGrowth = 3.0;
    private const double PrimeDrift = 0.2;
    private const double FirstDecline = 1.5;
    private const double DeclinePerYear = 0.75;
    private const double SteepestDecline = 6;
    private const double Spread = 1.5;
    private const double StarGrowth = 1;

    // The share of a rating point each figure carries in its position's formula.
    private const double PassingPercentPerPoint = 1.0;
    private const double YardsPerCompletionPerPoint = 0.22;
    private const double BackYardsPerCarryPerPoint = 0.08;
    private const double DefensiveLinePerPoint = 4.0 / 3;
    private const double PuntYardsPerPoint = 1 / 3.5;
    private const double MaxCompletionRate = 0.8;
    private const double MaxCatchRate = 0.95;
    private const double MaxKickRate = 0.98;
    private const int MaxLine = 99;
    private const int MaxProspectSteps = 30;

    /// <summary>The first age of the prime and the first age of the decline, by position code.</summary>
    private static readonly (int Prime, int Decline)[] AgesByPosition =
    [
        (28, 33), // quarterback
        (26, 29), // halfback
        (26, 29), // fullback
        (26, 31), // centre
        (26, 31), // guard
        (26, 31), // tackle
        (26, 30), // wide receiver
        (26, 30), // tight end
        (26, 30),
        (26, 30),
        (26, 30), // defensive end
        (26, 30), // defensive tackle
        (26, 30), // linebacker
        (26, 30), // corner back
        (26, 30), // safety
        (28, 34), // kicker
        (28, 34), // punter
    ];

    /// <summary>
    /// What a prospect of the position lacks of his prime: the growth of the seasons before it, so that he arrives
    /// below the veterans and reaches his generated level at his prime.
    /// </summary>
    public static double ProspectDeficit(int position) => YoungGrowth * Math.Max(0, AgesOf(position).Prime - ProspectAge - 1);

    /// <summary>
    /// Takes a prospect's growth to come off him: at least the deficit of his position and of his potential stars off
    /// the rating he shows. A figure above what a rating can show (a catch rate past the cap) is brought down to it
    /// first, else the deficit of a prospect generated past the cap would not show at all.
    /// </summary>
    public static void MakeProspect(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var deficit = ProspectDeficit(player.playerPosition) + StarGrowthToCome(player);
        var target = player.GetPlayerRating() - deficit;
        Develop(player, -deficit);
        for (var step = 0; step < MaxProspectSteps && player.GetPlayerRating() > target; step++)
        {
            Develop(player, -1);
        }
    }

    // Each potential star adds a point of growth on top of the age's, taken while he is young: without taking it
    // off the prospect too, every drafted player peaked that much above the level he was generated at, and the
    // league's ratings climbed for as long as drafted players replaced the first league's.
    private static double StarGrowthToCome(FootballPlayer player) => player.Potential * StarGrowth;

    /// <summary>The mean change of rating points over the season a player reaches <paramref name="age"/> in, before the spread.</summary>
    public static double MeanChange(int position, int age)
    {
        var (prime, decline) = AgesOf(position);
        if (age < prime)
        {
            return YoungGrowth;
        }

        return age < decline ? PrimeDrift : -Math.Min(SteepestDecline, FirstDecline + (DeclinePerYear * (age - decline)));
    }

    /// <summary>
    /// Brings a player generated at his prime's level to what his age gives: the growth still to come taken off a young
    /// one, the decline so far off an old one.
    /// </summary>
    public static void FitToAge(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var (prime, decline) = AgesOf(player.playerPosition);
        var points = 0.0;
        for (var age = player.Age + 1; age < prime; age++)
        {
            points -= YoungGrowth;
        }

        // His potential stars are growth to come as well, one a season before his decline.
        points -= Math.Min(player.Potential, Math.Max(0, decline - 1 - player.Age)) * StarGrowth;

        for (var age = decline; age <= player.Age; age++)
        {
            points += MeanChange(player.playerPosition, age);
        }

        Develop(player, points);
    }

    /// <summary>The season's development at the roll-over, the player now a year older: a star of potential left adds a point while he is young.</summary>
    public static void AgeOneSeason(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var points = MeanChange(player.playerPosition, player.Age) + RandomExtension.NextDouble(-Spread, Spread);
        if (player.Potential >= 1 && player.Age < AgesOf(player.playerPosition).Decline)
        {
            player.Potential--;
            player.PotentialBonus++;
            points += StarGrowth;
        }

        Develop(player, points);
    }

    /// <summary>Moves the player's rating by about <paramref name="points"/> (either way) through the figures his position reads.</summary>
    public static void Develop(FootballPlayer player, double points)
    {
        ArgumentNullException.ThrowIfNull(player);
        switch (player.playerPosition)
        {
            case FootballPlayer.POSITION_QUATERBACK:
                DevelopPassing(player, points);
                break;
            case FootballPlayer.POSITION_WIDE_RECEIVER:
                DevelopCatching(player, points);
                break;
            case FootballPlayer.POSITION_HALFBACK or FootballPlayer.POSITION_FULLBACK or FootballPlayer.POSITION_TIGHT_END:
                DevelopCatching(player, points);
                DevelopRunning(player, points);
                break;
            case FootballPlayer.POSITION_KICKER:
                player.careerFgMade = Rate(player.careerFgMade, player.careerFgAttempts, points / 100, MaxKickRate);
                break;
            case FootballPlayer.POSITION_KICKOFF_RETURNER:
                player.careerPuntsYards = Math.Max(0, player.careerPuntsYards + Round(points * PuntYardsPerPoint * player.careerPuntsMade));
                break;
            case FootballPlayer.POSITION_CENTER or FootballPlayer.POSITION_GUARD or FootballPlayer.POSITION_TACKLE:
                player.offensiveLinePassingRating = Line(player.offensiveLinePassingRating, points);
                player.offensiveLineRunningRating = Line(player.offensiveLineRunningRating, points);
                break;
            case FootballPlayer.POSITION_DEFENSIVE_END or FootballPlayer.POSITION_DEFENSIVE_TACLE:
                player.defensiveLinePassingRating = Line(player.defensiveLinePassingRating, points * DefensiveLinePerPoint);
                player.defensiveLineRunningRating = Line(player.defensiveLineRunningRating, points * DefensiveLinePerPoint);
                break;
            default:
                player.defensiveLinePassingRating = Line(player.defensiveLinePassingRating, points);
                player.defensiveLineRunningRating = Line(player.defensiveLineRunningRating, points);
                break;
        }
    }

    private static (int Prime, int Decline) AgesOf(int position) =>
        (uint)position < (uint)AgesByPosition.Length ? AgesByPosition[position] : AgesByPosition[FootballPlayer.POSITION_LINEBACKER];

    // Half the passer's rating reads his completions, half his yards per completion: each carries half the points.
    private static void DevelopPassing(FootballPlayer player, double points)
    {
        var perCompletion = player.careerPassingMade == 0 ? 0 : (double)player.careerPassingTotalYards / player.careerPassingMade;
        player.careerPassingMade = Rate(player.careerPassingMade, player.careerPassingAttempts, points * PassingPercentPerPoint / 100, MaxCompletionRate);
        perCompletion = Math.Max(1, perCompletion + (points * YardsPerCompletionPerPoint));
        player.careerPassingTotalYards = (int)Math.Round(player.careerPassingMade * perCompletion);
    }

    private static void DevelopCatching(FootballPlayer player, double points) =>
        player.careerReceivingReceptions = Rate(player.careerReceivingReceptions, player.careerReceivingTargets, points / 100, MaxCatchRate);

    private static void DevelopRunning(FootballPlayer player, double points) =>
        player.careerRushingYards = Math.Max(player.careerRushingAttempts, player.careerRushingYards + Round(points * BackYardsPerCarryPerPoint * player.careerRushingAttempts));

    /// <summary>The made count of a rate moved by <paramref name="change"/> of the attempts, kept from 0 to the highest rate.</summary>
    private static int Rate(int made, int attempts, double change, double highest) =>
        attempts <= 0 ? made : Math.Clamp(made + Round(change * attempts), 0, Math.Max(made, (int)(highest * attempts)));

    private static int Line(int rating, double points) => Math.Clamp(rating + Round(points), 0, MaxLine);

    // A fraction left over is kept as often as it is worth: a season's few tenths of a point add up over a career.
    private static int Round(double value)
    {
        var whole = Math.Floor(value);
        return (int)whole + (RandomExtension.NextDouble() < value - whole ? 1 : 0);
    }
}
