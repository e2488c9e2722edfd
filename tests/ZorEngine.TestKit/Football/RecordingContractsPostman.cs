/*
 * Takes the place of the contracts inbox and stores the arguments of refusal, acceptance and
 * hall-of-fame mails, one tuple per call in call order. Nothing is formatted or delivered, so a
 * test checks who was told what by reading the lists. The tuples hold the same objects the caller
 * passed, so a later change to an offer shows in the record.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>An inbox that keeps the contract and hall-of-fame mails it is asked to send.</summary>
internal sealed class RecordingContractsPostman : IContractsPostman
{
    public List<(SportsPlayer Player, string OwningTeamId, SportsContract Offer, SportsContract? BestOffer, SportsTeam? BestOfferTeam, bool IsNegotiating)> Refusals { get; } = [];

    public List<(SportsPlayer Player, string OwningTeamId, SportsTeam OfferingTeam, SportsContract Offer)> Acceptations { get; } = [];

    public List<(SportsTeam Team, SportsPlayer Player)> HallOfFameMails { get; } = [];

    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    /// <summary>
    /// The coach's team is accepted but not kept, so a test cannot check it from Refusals.
    /// </summary>
    public void SendContractOfferRefusal(
        SportsPlayer player,
        string owningTeamId,
        SportsTeam? coachTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegotiating) =>
        Refusals.Add((player, owningTeamId, offer, bestOffer, bestOfferTeam, isNegotiating));

    public void SendContractOfferAcceptation(SportsPlayer player, string owningTeamId, SportsTeam offeringTeam, SportsContract bestOffer) =>
        Acceptations.Add((player, owningTeamId, offeringTeam, bestOffer));

    public void SendHofMessage(SportsTeam team, SportsPlayer player) => HallOfFameMails.Add((team, player));
}
