namespace ZorEngine20.Models.Scouting;

/// <summary>An authored region of the world: its cities and family names, and the team it sends to the world cup.</summary>
public sealed class Continent
{
    public int Id { get; set; }

    public string Name { get; set; } = string.Empty;

    /// <summary>A picture key.</summary>
    public string Image { get; set; } = string.Empty;

    public List<string> ListCities { get; set; } = [];

    /// <summary>Family names of the region.</summary>
    public List<string> ListNames { get; set; } = [];

    public string WorldCupTeamName { get; set; } = string.Empty;

    public string WorldCupTeamLogo { get; set; } = string.Empty;

    /// <summary>A colour as "#RRGGBB".</summary>
    public string WorldCupTeamColor { get; set; } = string.Empty;
}
