/*
 * Passes each relationship event of a game straight on to the engine given at construction,
 * arguments unchanged, so the game itself needs to know only the interface.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>The session's personalities as a game's relationship events.</summary>
internal sealed class MirelMatchRelationships(MirelEngine relationships) : IMatchRelationships
{
    public void OnPlayerScoring(SportsTeam coachTeam, SportsPlayer player) => relationships.OnPlayerScoring(coachTeam, player);

    public void OnPlayerHumiliatedByTeam(SportsTeam coachTeam, SportsPlayer player, SportsTeam otherTeam) =>
        relationships.OnPlayerHumiliatedByTeam(coachTeam, player, otherTeam);
}
