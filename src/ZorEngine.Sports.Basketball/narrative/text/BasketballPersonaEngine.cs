using ZorEngine20.Game.Basketball;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Persona.Basket;

/// <summary>The basketball social feed: the shared posts in basketball's words and the league's season awards.</summary>
public sealed class BasketballPersonaEngine : BasePersonaEngine, ITradePersonaEngine
{
    /// <summary>The feed of the session's slot.</summary>
    public BasketballPersonaEngine(EngineSession session)
        : base(session)
    {
    }

    public override void Init() => UseTemplates(TextOverlay.Read<PersonaData>(PersonaResource, BasketballTexts.PersonaResource));

    /// <summary>The season's most valuable player: the journalist's post and the league office's mail.</summary>
    public void AddMvpMessage(IStringProvider? strings, SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(strings, player, team, Data.listMvpMessages, nameof(PersonaData.listMvpMessages), "season_mvp_election", false);

    /// <summary>The season's best defender: the journalist's post and the league office's mail.</summary>
    public void AddDpoyMessage(IStringProvider? strings, SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(strings, player, team, Data.listDpoyMessages, nameof(PersonaData.listDpoyMessages), "players_dpoy", false);
}
