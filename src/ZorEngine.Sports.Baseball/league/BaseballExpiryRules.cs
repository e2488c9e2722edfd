using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Baseball's side of the contracts running out: a college player past the age limit leaves under contract, a
/// player whose record calls for retirement leaves the game, and the pool is put in order as each list joins it.
/// </summary>
internal sealed class BaseballExpiryRules<T>(BaseballSeason season) : IExpiryRules<T>
    where T : BaseballPlayer
{
    public bool LeavesUnderContract(T player) => season.IsCollegeMode && player.Age >= SportsPlayer.COLLEGE_MAX_AGE;

    public bool JoinsPool(T player) => !player.ShouldRetireBecauseOfPerformance();

    // The clubs' owners are not told of departures in baseball.
    public void OnJoiningPool(T player)
    {
    }

    public void JoinPool(List<T> freeAgents) => season.FreeAgency.AddToPool(freeAgents);
}
