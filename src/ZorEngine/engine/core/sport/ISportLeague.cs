using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A sport's league as the facade drives it: the game day with its save, the season save, the roll-over at the
/// season's end and the offseason steps. Each runs on the session's worker and commits its records in one unit.
/// </summary>
internal interface ISportLeague
{
    Task FinishDay(EngineSession session, Season season, IAnalyticsSender analyticsSender, bool shouldSave);

    void SaveSeasonAndPlayer(EngineSession session, Season season, bool saveGameDays);

    Task StartNextSeason(EngineSession session, Season season, CollectableRings collectableRings);

    /// <summary>One step of the offseason: a day, or a week where the sport counts them so.</summary>
    Task AdvanceOffseason(EngineSession session, Season season);

    /// <summary>The rest of the offseason and the start of the preseason.</summary>
    Task EndOffseason(EngineSession session, Season season);
}
