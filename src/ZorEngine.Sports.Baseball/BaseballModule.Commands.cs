using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

// Baseball's rules behind the shared commands: its season store, the retirement on release, the roles a forced
// trade keeps and the exchange, which trades no picks; its stored farm team, and the roles a player sent down
// must leave filled.
public sealed partial class BaseballModule
{
    internal override Season? CommandSeason(EngineSession session) => session.Baseball.GetSeason();

    internal override void SaveCommandSeason(EngineSession session, Season season) => session.Baseball.SaveSeason(Baseball(season), false);

    // The retirement tells of him only when he leaves the user's own team.
    internal override void ReleasePlayer(EngineSession session, Season season, SportsTeam team, SportsTeam? coachTeam, SportsPlayer player, IPostmanEngine postman)
    {
        var club = Club(team);
        var baseballPlayer = (BaseballPlayer)player;
        Baseball(season).OnPlayerRetiring(session, club, baseballPlayer, club.Id == coachTeam?.Id);
        club.releasePlayer(baseballPlayer);
    }

    internal override bool KeepsTradeRosters(SportsTeam first, SportsTeam second, IReadOnlyList<SportsPlayer> firstGives, IReadOnlyList<SportsPlayer> secondGives) =>
        BaseballTrader.IsTradeAcceptableRegardingRosterSize(Club(first), firstGives, secondGives)
        && BaseballTrader.IsTradeAcceptableRegardingRosterSize(Club(second), secondGives, firstGives);

    // A baseball trade exchanges players only.
    internal override CommandRefusal? TradeRefusal(TradeTerms terms) => terms.FirstPicks.Count + terms.SecondPicks.Count > 0 ? CommandRefusal.Silent : null;

    internal override TransactionHistory? ExchangeTrade(
        SportsTeam first, SportsTeam second, List<SportsPlayer> firstGives, List<SportsPlayer> secondGives, List<int> firstPicks, List<int> secondPicks) =>
        BaseballTrader.ValidateTrade(Club(first), Club(second), firstGives, secondGives);

    internal override MinorTeam CommandFarmTeam(EngineSession session) => session.Data.GetMinorTeam<BaseballMinorTeam>();

    // Going down is a trade for nobody: the club keeps the batters and pitchers a trade must leave it.
    internal override CommandRefusal? FarmMoveRefusal(SportsTeam team, SportsPlayer player, FarmMoveDirection direction) =>
        direction == FarmMoveDirection.Down && !BaseballTrader.IsTradeAcceptableRegardingRosterSize(Club(team), [player], []) ? CommandRefusal.Silent : null;

    private static BaseballSeason Baseball(Season season) =>
        season as BaseballSeason ?? throw new ArgumentException("The baseball commands act on baseball seasons.", nameof(season));

    private static BaseballTeam Club(SportsTeam team) =>
        team as BaseballTeam ?? throw new ArgumentException("The baseball commands act on baseball clubs.", nameof(team));
}
