using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

// The sport's rules behind the commands every sport shares (release, trade, contract offer): where they find the
// season and save it, and what the sport checks and does beyond the shared bases. A sport without them keeps the
// quiet defaults.
public abstract partial class SportModule
{
    /// <summary>The season the shared commands act on; the loaded one unless the sport finds its own.</summary>
    internal virtual Season? CommandSeason(EngineSession session) => LoadedSeason(session);

    /// <summary>Saves the season a shared command changed, without its game days.</summary>
    internal virtual void SaveCommandSeason(EngineSession session, Season season) => SaveSeason(session, season, false);

    /// <summary>The user's release of a player: he leaves the team; a sport with retirement rules retires him first.</summary>
    internal virtual void ReleasePlayer(EngineSession session, Season season, SportsTeam team, SportsTeam? coachTeam, SportsPlayer player, IPostmanEngine postman) =>
        team.RemovePlayerById(player.Id);

    /// <summary>Both teams keep a legal roster once the players have changed sides, as a forced trade needs; true where the sport sets no minimum.</summary>
    internal virtual bool KeepsTradeRosters(SportsTeam first, SportsTeam second, IReadOnlyList<SportsPlayer> firstGives, IReadOnlyList<SportsPlayer> secondGives) => true;

    /// <summary>Why the sport refuses the trade's terms before anything changes hands; null when it does not.</summary>
    internal virtual CommandRefusal? TradeRefusal(TradeTerms terms) => null;

    /// <summary>
    /// The players (and picks, where the sport trades them) change hands; the trade's log entry, or none when
    /// nothing changed. The caller logs it and saves the season.
    /// </summary>
    internal virtual TransactionHistory? ExchangeTrade(
        SportsTeam first, SportsTeam second, List<SportsPlayer> firstGives, List<SportsPlayer> secondGives, List<int> firstPicks, List<int> secondPicks) =>
        null;

    /// <summary>
    /// The money the team may still offer: its room under next year's payroll for an extension, this year's
    /// otherwise, less what it already offers its own players and the free agents.
    /// </summary>
    internal virtual double ContractOfferBudget(Season season, SportsTeam team, bool isExtension)
    {
        var room = isExtension ? team.moneyForExtension : team.moneyForFreeAgents;
        return room - EngagedMoney(team, team) - EngagedMoney(season.GetFreeAgentsTeamAsSportsTeam(), team);
    }

    /// <summary>The coach team's farm team the farm moves act on: the kept one, unless the sport loads its own.</summary>
    internal virtual MinorTeam? CommandFarmTeam(EngineSession session) => session.Data.GetLoadedMinorTeam();

    /// <summary>Why the sport's roster rules refuse moving the player between the team and its farm team; null when they do not.</summary>
    internal virtual CommandRefusal? FarmMoveRefusal(SportsTeam team, SportsPlayer player, FarmMoveDirection direction) => null;

    private static double EngagedMoney(SportsTeam roster, SportsTeam team) =>
        roster.GetListAllPlayers().Sum(player => player.getContractOfferedByTeam(team.Id)?.money ?? 0);
}
