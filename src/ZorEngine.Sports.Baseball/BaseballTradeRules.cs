using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Baseball's side of the trade desk: offers every fifth day up to the deadline's eve, none in spring training or
/// a college league, the unhappy put on the blocks every tenth day, and at most three new offers kept and mailed.
/// </summary>
public sealed class BaseballTradeRules(BaseballSeason season) : ITradeRules
{
    private const int BlockCadence = 10;
    private const int MaxKeptOffers = 3;

    public bool HoldsOffersBack => season.IsPreseason || season.IsCollegeMode;

    public bool IsOfferDay(int day) => BaseballSeason.IsTradeOfferDay(day);

    public void BeforeOffers(string playerTeamId)
    {
        Logger.Log("Sending players to the block");
        if (season.CurrentDay % BlockCadence == 0)
        {
            BaseballTrader.AddBadPlayersToTeamBlock(season, season.ListTeams, playerTeamId);
        }
    }

    public IReadOnlyList<TradeOffer> MakeOffers(string playerTeamId) =>
        BaseballTrader.GenerateTradeOffersBetweenTeams(season.ListTeams, season.TradeBlock, playerTeamId);

    public TransactionHistory? Settle(TradeOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        return season.GetBaseballTeamById(offer.proposingTeamId) is { } first && season.GetBaseballTeamById(offer.secondTeamId) is { } second
            ? BaseballTrader.AcceptTrade(season, offer, first, second, true)
            : null;
    }

    /// <summary>None in the franchise-player mode; of more than three, one to three drawn; each offer only once a season, then mailed.</summary>
    public void KeepUserOffers(EngineSession session, string playerTeamId, List<TradeOffer> offers)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(offers);
        if (season.SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            offers.Clear();
        }

        if (offers.Count > MaxKeptOffers)
        {
            offers.Shuffle();
            offers = offers.Take(RandomExtension.NextInt(1, MaxKeptOffers)).ToList();
        }

        offers.RemoveAll(offer => season.listMadeTradeOffers?.Contains(offer.GetOfferHash()) == true);
        foreach (var offer in offers)
        {
            (season.listMadeTradeOffers ??= []).Add(offer.GetOfferHash());
        }

        if (offers.Count > 0 && session.Data.GetPostmanEngine() is IBaseballPostman postman && season.GetBaseballTeamById(playerTeamId) is { } coachTeam)
        {
            Logger.Log("We have trade offers for the player!");
            postman.SendTradeOffersMessage(coachTeam, offers.Count);
        }

        if (session.Data.DataSaver != null)
        {
            session.Data.saveTradeOffers(offers);
        }
    }
}
