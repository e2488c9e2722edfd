using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Features;

// Stands for the sport-neutral draft class base until it arrives.
/// <summary>The year's crop of prospects with the coach's scouting state about them.</summary>
public interface IDraftClass
{
    /// <summary>The daily scouting of favourites; true when a scouting report was sent.</summary>
    bool PotentiallySendScoutReport(SportsTeam playerTeam, IPostmanEngine postmanEngine);
}
