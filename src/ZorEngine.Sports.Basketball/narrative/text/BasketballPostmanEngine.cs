using ZorEngine20.Models.Basketball;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Basketball;

/// <summary>The basketball inbox engine: the shared mails in basketball's words, its rosters' morale mails and the season's projections.</summary>
public sealed class BasketballPostmanEngine : LeaguePostmanEngine<BasketballPlayer>
{
    /// <summary>The inbox of the session's slot.</summary>
    public BasketballPostmanEngine(EngineSession session)
        : base(session, BasketballTexts.PostmanResource)
    {
    }
}
