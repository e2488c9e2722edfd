using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

// Stands for the university engine's singleton until the university engine arrives.
/// <summary>The university engine: the college the coach runs in the college mode.</summary>
public interface IUniversityEngine
{
    /// <summary>The coach's college season is over: its 0-based standings rank, playoffs and title.</summary>
    void OnCollegeSeasonFinished(SportsTeam coachTeam, int ranking, bool madePlayoffs, bool isChampion);

    /// <summary>The number of the coach's players taken in this year's college draft.</summary>
    void OnCollegeModeDraftPlayed(int coachDraftedPlayers);
}
