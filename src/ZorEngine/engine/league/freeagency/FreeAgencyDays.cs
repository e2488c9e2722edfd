using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The offseason's days, the same in every sport: each day the computer teams court the pool and the players
/// decide on their offers; free agency opens as day 2 ends; the offseason closes after day 31.
/// </summary>
public static class FreeAgencyDays
{
    /// <summary>The day at whose end the contracts run out.</summary>
    public const int OpeningDay = 2;

    /// <summary>The offseason day the end of the offseason runs on to.</summary>
    public const int LastDay = 32;

    /// <summary>One offseason day: the search, the decisions, the day turned, and on the opening day free agency.</summary>
    // The opening comes after the turn: the new free agents' first offers wait for the next day's search.
    public static void Advance(Season season, IFreeAgencyDay day)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(day);
        day.SearchPool();
        day.DecideOffers();
        var ended = season.OffseasonDay++;
        if (ended == OpeningDay)
        {
            day.OpenFreeAgency();
        }
    }

    /// <summary>Advances the offseason, a day at a time, to the last day.</summary>
    public static void RunToEnd(Season season, Action advance)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(advance);
        while (season.OffseasonDay < LastDay)
        {
            advance();
        }
    }
}
