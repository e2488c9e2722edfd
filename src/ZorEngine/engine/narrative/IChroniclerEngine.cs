namespace ZorEngine20.Narrative;

/// <summary>The event chronicle that the news writer's magazine draws its stories from.</summary>
public interface IChroniclerEngine
{
    /// <summary>Records one event of the given type about a player of a team.</summary>
    void AddChronicle(ChronicleType type, string playerId, string teamId);
}
