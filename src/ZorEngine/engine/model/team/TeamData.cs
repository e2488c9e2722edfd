namespace ZorEngine20.Models.Game;

/// <summary>The reference data of team identities, read from "Data/teams".</summary>
public class TeamData
{
    public List<City> listCities { get; set; } = [];

    public List<City> ListAlternateCities { get; set; } = [];

    public List<TeamName> listTeamNames { get; set; } = [];

    public List<TeamColor> listColors { get; set; } = [];

    public List<UniversityTeamData> ListUniversityTeamData { get; set; } = [];

    public List<string> ListUniversityNames { get; set; } = [];

    /// <summary>The names a computer team may take: neither locked nor VIP, in the resource's order.</summary>
    public List<string> getListTeamNames() =>
        listTeamNames.Where(t => !t.isLocked && !t.isVip).Select(t => t.name).ToList();

    /// <summary>The logo of the first team name equal to <paramref name="teamName"/> ignoring case; "" when none.</summary>
    public string getLogoFromTeamName(string teamName) =>
        listTeamNames.FirstOrDefault(t => string.Equals(t.name, teamName, StringComparison.OrdinalIgnoreCase))?.logo ?? string.Empty;

    /// <summary>
    /// The name's emblem unless another club of the league wears it already, else the first emblem of the catalogue
    /// nobody wears: several names share an emblem, and two clubs of one league must be told apart at a glance.
    /// </summary>
    public string GetUnusedLogoFor(string teamName, ICollection<string> usedLogos)
    {
        ArgumentNullException.ThrowIfNull(usedLogos);
        var logo = getLogoFromTeamName(teamName);
        if (logo.Length == 0 || !usedLogos.Contains(logo))
        {
            return logo;
        }

        return listTeamNames.Select(t => t.logo).FirstOrDefault(l => !string.IsNullOrEmpty(l) && !usedLogos.Contains(l)) ?? logo;
    }

    /// <summary>The reference colours followed by the user's own given, ordered by name (equal names keep that order).</summary>
    public List<TeamColor> GetSortedListColors(IEnumerable<CustomColor> userColors)
    {
        ArgumentNullException.ThrowIfNull(userColors);
        var customColors = userColors.Select(c => new TeamColor(c.Name ?? string.Empty, c.ColorCode ?? string.Empty));
        return listColors.Concat(customColors).OrderBy(c => c.name, StringComparer.CurrentCulture).ToList();
    }

    /// <summary>The reference colour or user colour (of <paramref name="userColors"/>) of the name; none when no colour has it.</summary>
    public TeamColor? GetColorByName(string colorName, IEnumerable<CustomColor> userColors) =>
        GetSortedListColors(userColors).FirstOrDefault(c => c.name == colorName);

    public UniversityTeamData? GetUniversityOverrideByCity(string city) =>
        ListUniversityTeamData.FirstOrDefault(u => u.City == city);
}
