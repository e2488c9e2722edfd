using ZorEngine20.Game.Basketball;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Persona.Basket;

/// <summary>The basketball social feed: the shared posts in basketball's words and the league's season awards.</summary>
public sealed class BasketballPersonaEngine : LeaguePersonaEngine
{
    /// <summary>The feed of the session's slot.</summary>
    public BasketballPersonaEngine(EngineSession session)
        : base(session, BasketballTexts.PersonaResource)
    {
    }

    /// <summary>The season's best defender: the journalist's post and the league office's mail.</summary>
    public void AddDpoyMessage(IStringProvider? strings, SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(strings, player, team, Data.listDpoyMessages, nameof(PersonaData.listDpoyMessages), "players_dpoy", false);
}
