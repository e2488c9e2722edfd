using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The football draft's computer picks: the best prospect for the team, his rating weighed with its needs.</summary>
public sealed class FootballDraftEngine : CommonDraftEngine
{
    /// <summary>
    /// Rating points a unit of need is worth on the board: a position the team lacks (need about 1) lifts its
    /// prospects by a few points, enough to choose between near-equals, never enough to pass over a prospect
    /// far better than the rest.
    /// </summary>
    internal const double PointsPerNeed = 5;

    /// <summary>
    /// The prospect of the best value for the team: his rating, his stars of potential and the team's need at his
    /// position. The feed engine is not read.
    /// </summary>
    public override SportsPlayer? ChoosePlayerToDraft(DraftClass draftClass, IPersonaEngine? personaEngine, SportsTeam team) =>
        ChooseByNeeds((FootballDraftClass)draftClass, team);

    /// <summary>
    /// The best value of the prospects by <paramref name="rating"/>, potential and need; the first among equals.
    /// Walking the needs heaviest first took the first prospect generated at the neediest position, so a team short
    /// of a kicker passed over an 85 passer, who could stay on the board for three rounds.
    /// </summary>
    internal static FootballPlayer? BestValue(IReadOnlyList<FootballPlayer> prospects, IReadOnlyDictionary<string, double> needs, Func<FootballPlayer, int> rating)
    {
        FootballPlayer? best = null;
        var bestValue = double.NegativeInfinity;
        foreach (var prospect in prospects)
        {
            var need = needs.GetValueOrDefault(FootballPlayer.PositionCodeText(prospect.playerPosition));
            var value = rating(prospect) + prospect.Potential + (PointsPerNeed * need);
            if (value > bestValue)
            {
                (best, bestValue) = (prospect, value);
            }
        }

        return best;
    }

    private static FootballPlayer? ChooseByNeeds(FootballDraftClass draftClass, SportsTeam team)
    {
        var needs = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var need in team.listTeamNeeds)
        {
            needs.TryAdd(need.Item1, need.Item2);
        }

        return BestValue(draftClass.ListPlayers, needs, static player => player.GetPlayerRating());
    }
}
