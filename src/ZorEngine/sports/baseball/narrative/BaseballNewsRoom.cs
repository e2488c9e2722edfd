using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>The baseball league's daily news and its offseason signing mail.</summary>
// A least form: the day step can await it, and it sends nothing yet; the baseball league services complete it in place.
public static class BaseballNewsRoom
{
    public static Task SendNewsMessages(
        SportsPlayer? player,
        Season season,
        IPersonaEngine personaEngine,
        IPellamEngine pellamEngine,
        IPostmanEngine postmanEngine,
        INeverendingEngine neverendingEngine,
        BaseballTeam? coachTeam) => Task.CompletedTask;

    public static void SendBiggestFaSignatures(Season season, IPostmanEngine postmanEngine)
    {
    }
}
