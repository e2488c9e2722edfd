namespace ZorEngine20.Models.Game;

/// <summary>The league's options the coach sets: the injuries switches of the season.</summary>
public static class ClubOptions
{
    /// <summary>Whether the switches differ from the season's: injuries, and hard injuries when the switch is shown.</summary>
    public static bool ChangesLeagueOptions(Season season, bool injuries, bool? hardInjuries)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season.AreInjuriesEnabled != injuries || (season.SeasonConfig is { } config && hardInjuries is { } hard && config.AreHardInjuriesEnabled != hard);
    }

    /// <summary>Writes the switches into the season; true when one of them changed it.</summary>
    public static bool ApplyLeagueOptions(Season season, bool injuries, bool? hardInjuries)
    {
        ArgumentNullException.ThrowIfNull(season);
        var changed = false;
        if (season.AreInjuriesEnabled != injuries)
        {
            season.AreInjuriesEnabled = injuries;
            changed = true;
        }

        if (season.SeasonConfig is { } config && hardInjuries is { } hard && config.AreHardInjuriesEnabled != hard)
        {
            config.AreHardInjuriesEnabled = hard;
            changed = true;
        }

        return changed;
    }
}
