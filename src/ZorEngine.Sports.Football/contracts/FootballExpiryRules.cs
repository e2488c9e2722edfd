using ZorEngine20;
using ZorEngine20.Narrative;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

/// <summary>
/// Football's side of the contracts running out: only a player rated above 50 finds a place in the pool, the
/// others leave the game; the coach team's owner hears of each departure; the pool is sorted once all have joined.
/// </summary>
internal sealed class FootballExpiryRules(FootballSeason season, EngineSession session, ITeam team, bool isCoachTeam, IPostmanEngine postmanEngine)
    : IExpiryRules<FootballPlayer>
{
    public const int MinFreeAgentRating = 50;

    public bool LeavesUnderContract(FootballPlayer player) => false;

    public bool JoinsPool(FootballPlayer player) => player.GetPlayerRating() > MinFreeAgentRating;

    public void OnJoiningPool(FootballPlayer player) => season.ContractsDesk.TellOwnerOfDeparture(session, team, player, isCoachTeam, postmanEngine);

    public void JoinPool(List<FootballPlayer> freeAgents) => season.ContractsDesk.JoinFreeAgency(freeAgents);
}
