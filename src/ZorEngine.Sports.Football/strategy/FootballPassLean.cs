/// <summary>
/// How far each team's own calls lean to the pass: the passer its depth chart puts on the field against its
/// runner, each measured against the league's, so that a team whose passer stands further above the league's than
/// its back throws more and one whose back does runs more. Weighed on the morning of every game day.
/// </summary>
public static class FootballPassLean
{
    /// <summary>The lean of a team whose passer and runner stand as far above the league's as each other.</summary>
    public const double Even = 0.62;

    /// <summary>The least and the most a team leans to the pass.</summary>
    public const double Least = 0.2;

    public const double Most = 0.8;

    // A passer ten points further above the league's than his back turns four of these calls in ten more into passes.
    private const double RatingPointsPerShare = 25;

    /// <summary>
    /// Sets every team's <see cref="FootballTeam.PassLean"/>. A team with nobody to throw to on the field leans
    /// <see cref="Least"/>: its backs would catch every ball. One without a passer or a runner leans <see cref="Even"/>.
    /// </summary>
    public static void Weigh(IReadOnlyList<FootballTeam> teams)
    {
        ArgumentNullException.ThrowIfNull(teams);
        var units = new Unit[teams.Count];
        var (passers, runners, counted) = (0.0, 0.0, 0);
        for (var i = 0; i < teams.Count; i++)
        {
            units[i] = Read(teams[i].GetListPlayersOnOffense(true));
            if (units[i] is { Passer: >= 0, Runner: >= 0 })
            {
                passers += units[i].Passer;
                runners += units[i].Runner;
                counted++;
            }
        }

        for (var i = 0; i < teams.Count; i++)
        {
            var (passer, runner, hasReceiver) = units[i];
            teams[i].PassLean = !hasReceiver ? Least
                : passer < 0 || runner < 0 ? Even
                : Lean((passer - (passers / counted)) - (runner - (runners / counted)));
        }
    }

    /// <summary>The lean of a team whose passer stands <paramref name="passerOverRunner"/> points further above the league's than its runner.</summary>
    public static double Lean(double passerOverRunner) => Math.Clamp(Even + (passerOverRunner / RatingPointsPerShare), Least, Most);

    // The passer as the match finds him (the first passer on the field, else its first player), the first halfback
    // (else fullback) and whether a receiver or tight end plays; a rating of -1 for nobody.
    private static Unit Read(List<FootballPlayer> unit)
    {
        var passer = unit.Find(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK) ?? unit.FirstOrDefault();
        var runner = unit.Find(p => p.playerPosition == FootballPlayer.POSITION_HALFBACK) ?? unit.Find(p => p.playerPosition == FootballPlayer.POSITION_FULLBACK);
        var hasReceiver = unit.Exists(p => p.playerPosition is FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_TIGHT_END);
        return new Unit(passer?.GetPlayerRating() ?? -1, runner?.GetPlayerRating() ?? -1, hasReceiver);
    }

    private readonly record struct Unit(int Passer, int Runner, bool HasReceiver);
}
