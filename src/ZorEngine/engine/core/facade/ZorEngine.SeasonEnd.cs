using ZorEngine20.Models.Game;

namespace ZorEngine20;

// The seams of the season roll-over and the stadium day that every sport's league shares; the steps are the sport's.
public sealed partial class ZorEngine
{
    /// <summary>The stadium side of every league day.</summary>
    internal static IStadiumDay StadiumDay
    {
        get => EngineSession.Current.Wiring.StadiumDay;
        set => EngineSession.Current.Wiring.StadiumDay = value;
    }

    /// <summary>The career player's season end, wired at start-up where the sport offers the career.</summary>
    internal static IFranchisePlayerSeasonEnd? FranchisePlayerSeasonEnd
    {
        get => EngineSession.Current.Wiring.FranchisePlayerSeasonEnd;
        set => EngineSession.Current.Wiring.FranchisePlayerSeasonEnd = value;
    }

    /// <summary>Told the name of each roll-over step before it runs; tests make a step fail here.</summary>
    internal static Action<string>? RollOverStepProbe
    {
        get => EngineSession.Current.Wiring.RollOverStepProbe;
        set => EngineSession.Current.Wiring.RollOverStepProbe = value;
    }

    /// <summary>The stadiums' season end, saved; nothing for a slot without stadiums.</summary>
    public static void StartStadiumNewSeason(Season season, PlayerProfile player) =>
        StartStadiumNewSeason(EngineSession.Current, season, player);

    /// <summary>The stadiums' season end of the given session, saved; nothing for a slot without stadiums.</summary>
    public static void StartStadiumNewSeason(EngineSession session, Season season, PlayerProfile player)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(player);
        session.Wiring.StadiumDay.OnSeasonEnded(season, player);
    }

    /// <summary>Removes the stored offers that no longer stand, by the sport's rules, and saves the list when any was removed.</summary>
    public static void CleanTradeOffers(Season season, List<TradeOffer> listOffers)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(listOffers);
        var session = EngineSession.Current;
        var registry = session.Data;
        if (session.Sport.CleanTradeOffers(season, listOffers))
        {
            registry.saveTradeOffers(listOffers);
        }
    }

    internal static PlayerProfile RequireProfile(DataContainer registry) =>
        registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
}
