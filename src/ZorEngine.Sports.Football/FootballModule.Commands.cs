/*
 * Each override takes the sport-neutral season, clubs and players, narrows them to football types
 * and hands the work to the season, the trader or the contract form. Football and Club are the
 * shared gate: a null or another sport's object throws ArgumentException before the football rule
 * runs.
 */
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Football's rules behind the shared commands: the retirement on release, the units a forced trade keeps, the
// picks that change hands, the contract budget and its stored farm team (the screen gives the farm roster rule).
public sealed partial class FootballModule
{
    /// <summary>
    /// A coach team that is null or of another sport goes on as null, while a player of another
    /// sport throws InvalidCastException.
    /// </summary>
    internal override void ReleasePlayer(EngineSession session, Season season, SportsTeam team, SportsTeam? coachTeam, SportsPlayer player, IPostmanEngine postman) =>
        Football(season).RetireAndReleasePlayer(session, Club(team), coachTeam as FootballTeam, (FootballPlayer)player, postman);

    /// <summary>
    /// The rule runs once per club, with the players it gives first and those it receives second;
    /// if the first club fails, the second is not checked. Cast is lazy, so a wrong player type
    /// throws only when the list is enumerated.
    /// </summary>
    internal override bool KeepsTradeRosters(SportsTeam first, SportsTeam second, IReadOnlyList<SportsPlayer> firstGives, IReadOnlyList<SportsPlayer> secondGives) =>
        FootballTrader.IsTradeAcceptableRegardingRosterSize(Club(first), firstGives.Cast<FootballPlayer>(), secondGives.Cast<FootballPlayer>())
        && FootballTrader.IsTradeAcceptableRegardingRosterSize(Club(second), secondGives.Cast<FootballPlayer>(), firstGives.Cast<FootballPlayer>());

    internal override TransactionHistory? ExchangeTrade(
        SportsTeam first, SportsTeam second, List<SportsPlayer> firstGives, List<SportsPlayer> secondGives, List<int> firstPicks, List<int> secondPicks) =>
        FootballTrader.ValidateTrade(Club(first), Club(second), firstGives, secondGives, firstPicks, secondPicks);

    internal override double ContractOfferBudget(Season season, SportsTeam team, bool isExtension) =>
        ContractOfferForm.RemainingMoney(Football(season), Club(team), isExtension);

    internal override MinorTeam CommandFarmTeam(EngineSession session) => session.Data.GetMinorTeam<FootballMinorTeam>();

    private static FootballSeason Football(Season season) =>
        season as FootballSeason ?? throw new ArgumentException("The football commands act on football seasons.", nameof(season));

    private static FootballTeam Club(SportsTeam team) =>
        team as FootballTeam ?? throw new ArgumentException("The football commands act on football clubs.", nameof(team));
}
