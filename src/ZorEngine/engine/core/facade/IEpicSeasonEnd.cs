using ZorEngine20.Models.Game;

namespace ZorEngine20;

// Stands for the epic-tiers engine's season end until that engine arrives and carries it itself.
/// <summary>The epic-tiers engine, told that a season of the epic-tiers mode ended.</summary>
public interface IEpicSeasonEnd
{
    void OnSeasonEnd(Season season, SportsTeam coachTeam, int ddaLevel);
}
