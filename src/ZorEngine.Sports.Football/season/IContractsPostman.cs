using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the inbox engine's contract and hall-of-fame mails until the inbox engine arrives and carries them itself.
/// <summary>The inbox engine, with the mails of contract decisions and of the hall of fame.</summary>
public interface IContractsPostman : IPostmanEngine
{
    /// <summary>The coach team's offer that the player turned down, or set aside while he negotiates.</summary>
    /// <param name="bestOfferTeam">The team of the offer he preferred; null when he preferred none.</param>
    void SendContractOfferRefusal(
        SportsPlayer player,
        string owningTeamId,
        SportsTeam? coachTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegotiating);

    /// <summary>A signing that concerns the coach team, as the signing or as the player's team.</summary>
    void SendContractOfferAcceptation(SportsPlayer player, string owningTeamId, SportsTeam offeringTeam, SportsContract bestOffer);

    /// <summary>The coach team's player entering its hall of fame.</summary>
    void SendHofMessage(SportsTeam team, SportsPlayer player);
}
