using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Models.Game;

/// <summary>The reference data of soccer's team identities: the shared names and colours, and the countries with their cities and clubs.</summary>
public sealed class SoccerTeamData : TeamData
{
    public List<SoccerCountry> ListCountries { get; set; } = [];

    /// <summary>The known country of that name, ignoring case; none for a name no country has.</summary>
    public SoccerCountry? GetCountry(string? name) =>
        ListCountries.FirstOrDefault(country => string.Equals(country.Name, name, StringComparison.OrdinalIgnoreCase));
}
