using ZorEngine20.League;

namespace ZorEngine20.Models.Game;

public abstract partial class SportsTeam
{
    /// <summary>The table the sport's league is ranked by; the win-percentage default where the sport names none.</summary>
    internal virtual IStandingsRules StandingsRules() => WinPercentageStandings.Default;
}
