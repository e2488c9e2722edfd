using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The rating exchange of a game between two teams: the home team's rating alone sets the weight, the winner
/// takes what the loser gives, so the league's sum never moves.
/// </summary>
public static class EloExchange
{
    private const int LowWeight = 32;
    private const int MiddleWeight = 24;
    private const int HighWeight = 16;
    private const int LowCeiling = 2100;
    private const int HighFloor = 2400;
    private const float Scale = 400f;

    /// <summary>The points the home team gains (negative when it loses them), rounded down.</summary>
    // The exponent is computed in single precision, as the ratings were first tuned with.
    public static int HomeGain(int homeElo, int visitorElo, bool homeWon)
    {
        var exponent = (visitorElo - homeElo) / Scale;
        var expected = 1.0 / (Math.Pow(10, exponent) + 1);
        var result = homeWon ? 1.0 : 0.0;
        return (int)Math.Floor(WeightOf(homeElo) * (result - expected));
    }

    /// <summary>32 up to 2100, 16 from 2400, 24 between.</summary>
    public static int WeightOf(int homeElo) => homeElo switch
    {
        <= LowCeiling => LowWeight,
        >= HighFloor => HighWeight,
        _ => MiddleWeight,
    };

    /// <summary>Moves both ratings by the home team's gain.</summary>
    public static void Apply(SportsTeam home, SportsTeam visitor, bool homeWon)
    {
        ArgumentNullException.ThrowIfNull(home);
        ArgumentNullException.ThrowIfNull(visitor);
        var gain = HomeGain(home.Elo, visitor.Elo, homeWon);
        home.addElo(gain);
        visitor.addElo(-gain);
    }
}
