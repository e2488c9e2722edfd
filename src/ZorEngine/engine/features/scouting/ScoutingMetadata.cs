namespace ZorEngine20.Models.Scouting;

// Only the coach-biography side of the scouting asset is held: the scouts, their reports and the continents
// join with the front-office engines that use them.
/// <summary>The authored scouting data: coach biography templates and the word lists that fill them.</summary>
public sealed class ScoutingMetadata
{
    /// <summary>Adjectives a biography puts after "a" or "an" ("EPITHET").</summary>
    public List<string> ListEpithets { get; set; } = [];

    public List<string> ListNicknames { get; set; } = [];

    public List<string> ListJobs { get; set; } = [];

    public List<string> ListTeamSizes { get; set; } = [];

    /// <summary>First words of a newspaper title: "The" + first + second.</summary>
    public List<string> ListFirstNewspapers { get; set; } = [];

    public List<string> ListSecondNewspapers { get; set; } = [];

    public List<string> ListCompanies { get; set; } = [];

    /// <summary>First words of an invented team: "the" + first + second.</summary>
    public List<string> ListFirstFakeTeams { get; set; } = [];

    public List<string> ListSecondFakeTeams { get; set; } = [];

    /// <summary>First words of a book title, shown with an upper-case first letter.</summary>
    public List<string> ListFirstBooks { get; set; } = [];

    public List<string> ListSecondBooks { get; set; } = [];

    /// <summary>Biography templates of the farm coaches' candidates.</summary>
    public List<string> ListCoachBios { get; set; } = [];

    /// <summary>The biography of the first legendary candidate; "AGE" takes her age.</summary>
    public string SilkaBio { get; set; } = string.Empty;

    /// <summary>The biography of the second legendary candidate; "AGE" takes his age.</summary>
    public string QuorvelBio { get; set; } = string.Empty;

    /// <summary>What a scout writes of a prospect, by the rating he gives him; "{0}" takes the prospect's name.</summary>
    public List<string> ListDraftReportAwfulPlayers { get; set; } = [];

    public List<string> ListDraftReportBadPlayers { get; set; } = [];

    public List<string> ListDraftReportMediumPlayers { get; set; } = [];

    public List<string> ListDraftReportGoodPlayers { get; set; } = [];

    public List<string> ListDraftReportGreatPlayers { get; set; } = [];

    public List<string> ListDraftReportAmazingPlayers { get; set; } = [];
}
