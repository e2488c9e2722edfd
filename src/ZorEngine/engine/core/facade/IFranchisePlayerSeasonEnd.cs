using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The franchise player's end of a season, as the roll-over calls it; the career engine answers it.</summary>
public interface IFranchisePlayerSeasonEnd
{
    void OnSeasonEnd(Season season, SportsTeam coachTeam);
}
