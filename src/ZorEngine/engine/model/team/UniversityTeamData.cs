namespace ZorEngine20.Models.Game;

/// <summary>Renames a team after a college in the college game mode.</summary>
public sealed class UniversityTeamData
{
    /// <summary>The city of the team to rename.</summary>
    public string City { get; set; } = string.Empty;

    /// <summary>The team's new city; none keeps the city.</summary>
    public string? OverrideCity { get; set; }

    public string? OverrideName { get; set; }
}
