using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Persona;

namespace ZorEngine20.Narrative;

/// <summary>The social feed of a league with words of its own: the shared posts in the league's words, its trades and its most valuable player.</summary>
public abstract class LeaguePersonaEngine : BasePersonaEngine, ITradePersonaEngine
{
    private readonly string _ownResource;

    /// <summary>A feed reading <paramref name="ownResource"/> over the shared templates.</summary>
    protected LeaguePersonaEngine(EngineSession session, string ownResource)
        : base(session) => _ownResource = ownResource;

    public override void Init() => UseTemplates(TextOverlay.Read<PersonaData>(PersonaResource, _ownResource));

    /// <summary>The season's most valuable player: the journalist's post and the league office's mail.</summary>
    public void AddMvpMessage(IStringProvider? strings, SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(strings, player, team, Data.listMvpMessages, nameof(PersonaData.listMvpMessages), "season_mvp_election", false);
}
