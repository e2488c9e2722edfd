using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>A farm team of no players that never plays; a test overrides the one step it watches.</summary>
public abstract class StubMinorTeam : MinorTeam
{
    public override double GetCurrentPayroll() => 0;

    public override List<T> GetListPlayers<T>() => [];

    public override List<T> GetListScrubs<T>() => [];

    public override T? GetPlayerById<T>(string playerId)
        where T : class => null;

    public override double GetNextYearPayroll() => 0;

    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics) => false;

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
    {
    }
}
