using ZorEngine20.Models.Hockey;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Hockey;

/// <summary>The hockey inbox engine: the shared mails in hockey's words, its rosters' morale mails and the season's projections.</summary>
public sealed class HockeyPostmanEngine : LeaguePostmanEngine<HockeyPlayer>
{
    /// <summary>The inbox of the session's slot.</summary>
    public HockeyPostmanEngine(EngineSession session)
        : base(session, HockeyTexts.PostmanResource)
    {
    }
}
