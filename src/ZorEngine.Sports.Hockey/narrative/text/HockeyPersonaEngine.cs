using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Persona.Hockey;

/// <summary>The hockey social feed: the shared posts in hockey's words and the league's season awards.</summary>
public sealed class HockeyPersonaEngine : LeaguePersonaEngine
{
    /// <summary>The feed of the session's slot.</summary>
    public HockeyPersonaEngine(EngineSession session)
        : base(session, HockeyTexts.PersonaResource)
    {
    }

    /// <summary>The season's best goalie, hockey's defensive award: the journalist's post and the league office's mail.</summary>
    public void AddGoalieOfYearMessage(SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(null, player, team, Data.listDpoyMessages, nameof(PersonaData.listDpoyMessages), "players_goalie_year", false);
}
