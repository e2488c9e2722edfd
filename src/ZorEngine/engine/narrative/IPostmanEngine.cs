using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the narrative subsystem's inbox engine: it declares the mails the league sends so far;
// the engine that writes them arrives with that subsystem.
/// <summary>The inbox engine.</summary>
public interface IPostmanEngine
{
    /// <summary>Reads the inbox templates.</summary>
    void Init();

    /// <summary>A mail from a player whose contract runs out after this season.</summary>
    void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player);
}
