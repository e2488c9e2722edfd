using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

public abstract partial class SportModule
{
    /// <summary>A college's specialties shape a prospect it sends to the draft; nothing for a sport whose prospects they do not touch.</summary>
    internal virtual void ApplyCollegeSpecialties(UniversityData university, SportsPlayer prospect)
    {
    }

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
