using ZorEngine20.Models.Game;

namespace ZorEngine20;

// Stands for the career engine's season end until the career mode carries it itself.
/// <summary>The franchise player's end of a season.</summary>
public interface IFranchisePlayerSeasonEnd
{
    void OnSeasonEnd(Season season, SportsTeam coachTeam);
}
