using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>Where a closed game tells its user-club players' standout moments: a scorer, a player the opponent humiliated.</summary>
public interface IMatchRelationships
{
    void OnPlayerScoring(SportsTeam coachTeam, SportsPlayer player);

    void OnPlayerHumiliatedByTeam(SportsTeam coachTeam, SportsPlayer player, SportsTeam otherTeam);
}
