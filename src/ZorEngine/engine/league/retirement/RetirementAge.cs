using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>Who retires by age when the season ends: 42 on the user's team, 38 elsewhere; a legend plays longer.</summary>
public static class RetirementAge
{
    public const int UserTeam = 42;
    public const int ComputerTeam = 38;

    /// <summary>The roster's players too old to go on, in roster order.</summary>
    public static List<T> TooOld<T>(IEnumerable<T> roster, bool isUserTeam)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(roster);
        var limit = isUserTeam ? UserTeam : ComputerTeam;
        return roster.Where(player => player.ShouldRetireBecauseOfAge(limit)).ToList();
    }
}
