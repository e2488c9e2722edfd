using ZorEngine20.Models.Game;

namespace ZorEngine20;

// The seams of the season roll-over and the stadium day that every sport's league shares; the steps are the sport's.
public sealed partial class ZorEngine
{
    /// <summary>The stadiums' season end of the given session, saved; nothing for a slot without stadiums.</summary>
    public static void StartStadiumNewSeason(EngineSession session, Season season, PlayerProfile player)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(player);
        session.Wiring.StadiumDay.OnSeasonEnded(season, player);
    }

    /// <summary>Removes the stored offers that no longer stand, by the sport's rules, and saves the list when any was removed.</summary>
    public static void CleanTradeOffers(EngineSession session, Season season, List<TradeOffer> listOffers)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(listOffers);
        var registry = session.Data;
        if (session.Sport.CleanTradeOffers(season, listOffers))
        {
            registry.saveTradeOffers(listOffers);
        }
    }

    internal static PlayerProfile RequireProfile(DataContainer registry) =>
        registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
}
