using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A team's contract offer to a player, both named by id: the years and money per season, an extension or a new
/// contract. Filed among the player's pending offers, once per team, for the next day step to decide; the season
/// is saved with it.
/// </summary>
internal sealed class ContractOfferCommand(string teamId, string playerId, int years, double money, bool isExtension)
    : SessionCommand<SportsContract>("contract offer")
{
    /// <summary>Less than a million a season is not an offer.</summary>
    public const double MinOfferedMoney = 1.0;

    private readonly string _teamId = teamId ?? throw new ArgumentNullException(nameof(teamId));
    private readonly string _playerId = playerId ?? throw new ArgumentNullException(nameof(playerId));

    // Beyond the budget or already sent, the offer does nothing and says nothing.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (money < MinOfferedMoney)
        {
            return CommandRefusal.Named("contract_offer_money_error");
        }

        if (Find(session) is not var (season, team, player) || player.hasAlreadyReceivedOfferFromTeam(team.Id))
        {
            return CommandRefusal.Silent;
        }

        return session.Sport.ContractOfferBudget(season, team, isExtension) >= money ? null : CommandRefusal.Silent;
    }

    protected internal override SportsContract Apply(EngineSession session)
    {
        var (_, team, player) = Find(session)!.Value;

        // An extension leaves the fans out of the player's judgement; a new contract weighs the team's popularity.
        var offer = new SportsContract(years, money, isExtension, false, team.Id, isExtension ? SportsContract.DEFAULT_FAN_FACTOR : team.Popularity);
        player.ListOfferedContract.Add(offer);
        return offer;
    }

    protected internal override void Save(EngineSession session, SportsContract result) => session.Sport.SaveCommandSeason(session, session.Sport.CommandSeason(session)!);

    private (Season Season, SportsTeam Team, SportsPlayer Player)? Find(EngineSession session) =>
        session.Sport.CommandSeason(session) is { } season
        && season.GetTeamById<SportsTeam>(_teamId) is { } team
        && (season.GetPlayerById(_playerId) ?? FarmPlayer(session)) is { } player
            ? (season, team, player)
            : null;

    // A farm player is offered his contract from the farm team's card, which has the farm team read.
    private SportsPlayer? FarmPlayer(EngineSession session) => session.Data.GetLoadedMinorTeam()?.GetPlayerById<SportsPlayer>(_playerId);
}
