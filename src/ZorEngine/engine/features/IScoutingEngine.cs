using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Features;

/// <summary>The scouting engine: the draft scouts of the save.</summary>
public interface IScoutingEngine
{
    /// <summary>Saves the draft scouts in the current slot.</summary>
    void SaveDraftScouts();

    /// <summary>The save's draft scouts, the same record on every call.</summary>
    DraftScouts GetDraftScouts();

    /// <summary>Credits the scouts with a scouted prospect; the report of the scout in charge, or null when none fits.</summary>
    ScoutingReport? OnDraftProspectScouted(SportsPlayer player, SportsTeam? coachTeam, IPostmanEngine? postmanEngine);
}
