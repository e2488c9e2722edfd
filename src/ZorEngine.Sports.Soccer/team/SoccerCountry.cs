using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>A country of the soccer world: its cities (all of one conference) and the names its clubs may take.</summary>
public sealed class SoccerCountry
{
    private const string RosterPrefix = "Data/Rosters/players_";

    public int Id { get; set; }

    public string Name { get; set; } = string.Empty;

    public List<City> ListCities { get; set; } = [];

    public List<string> ListClubNames { get; set; } = [];

    /// <summary>The country's roster resource: its name in lower case, spaces as underscores.</summary>
    public string RosterResource() => RosterPrefix + Name.ToLower(CultureInfo.InvariantCulture).Replace(' ', '_');
}
