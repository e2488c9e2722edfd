using ZorEngine20;
using ZorEngine20.Models.Game;

// The season's side of the playoffs, on its desk; the bracket itself is the playoffs engine's.
public sealed partial class FootballSeason
{
    /// <summary>Fixes the draft order, switches to the playoffs at their first round and seeds the bracket.</summary>
    public void startPlayoffs(DataContainer registry) => PlayoffsDesk.StartPlayoffs(registry);

    /// <summary>Moves both twins of the playoff step on by one.</summary>
    public void StartNextPlayoffsStep()
    {
        currentPlayoffsStep++;
        CurrentPlayoffsStep++;
    }

    /// <summary>Names the champion and ends the playoffs; the coach's career reputation is reviewed when both are known.</summary>
    public void FinishPlayoffs(PlayerProfile? player, FootballTeam? coachTeam) => PlayoffsDesk.FinishPlayoffs(player, coachTeam);
}
