using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Baseball's side of the contracts running out: a college player past the age limit leaves under contract, a
/// player whose record calls for retirement leaves the game, and the pool is put in order as each list joins it.
/// The owner hears of the user's club's departures when a session and that club are given.
/// </summary>
internal sealed class BaseballExpiryRules<T>(BaseballSeason season, EngineSession? session = null, BaseballTeam? coachTeam = null) : IExpiryRules<T>
    where T : BaseballPlayer
{
    public bool LeavesUnderContract(T player) => season.IsCollegeMode && player.Age >= SportsPlayer.COLLEGE_MAX_AGE;

    public bool JoinsPool(T player) => !player.ShouldRetireBecauseOfPerformance();

    public void OnJoiningPool(T player)
    {
        if (session != null && coachTeam != null && season.SeasonConfig?.IsOwnerEngineEnabled == true)
        {
            session.Wiring.ContractsOwner?.OnPlayerLeavingForFreeAgency(coachTeam, player, session.Data.GetPostmanEngine() ?? new QuietPostmanEngine());
        }
    }

    public void JoinPool(List<T> freeAgents) => season.FreeAgency.AddToPool(freeAgents);
}
