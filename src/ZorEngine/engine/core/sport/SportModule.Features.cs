using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

public abstract partial class SportModule
{
    /// <summary>A college's specialties shape a prospect it sends to the draft; nothing for a sport whose prospects they do not touch.</summary>
    internal virtual void ApplyCollegeSpecialties(UniversityData university, SportsPlayer prospect)
    {
    }

    /// <summary>Whether a scenario's MVP and all-star goals count the coach team's players; a sport whose scenarios never name them meets neither.</summary>
    internal virtual bool ScenarioGoalsCountStars => false;

    /// <summary>The favourite player's goal catalogue, read from the assets on first use; none for a sport without one.</summary>
    internal virtual EngineAsset<IPlayerGoalCatalogue>? PlayerGoalCatalogue(IGameAssets assets) => null;

    /// <summary>The players a player-bound challenge may be about: the whole club unless the sport narrows it.</summary>
    internal virtual List<SportsPlayer> ProceduralChallengePlayers(SportsTeam team) => team.GetListAllPlayers();

    /// <summary>The coach who announces a player-bound challenge; none for a sport whose front office has no leader coach.</summary>
    internal virtual MinorCoach? LeaderCoach(EngineSession session) => null;

    /// <summary>The foreign prospects the in-season scouting network finds; none for a sport that has none.</summary>
    internal virtual IForeignProspects? ForeignProspects => null;

    /// <summary>Saves the season record of the sport's league, with the game days it holds in memory when asked; nothing for a sport without a league.</summary>
    internal virtual void SaveSeason(EngineSession session, Season season, bool saveGameDays)
    {
    }

    /// <summary>Saves the season the session has loaded, if any, without its game days.</summary>
    internal void SaveLoadedSeason(EngineSession session)
    {
        if (LoadedSeason(session) is { } season)
        {
            SaveSeason(session, season, false);
        }
    }
}
