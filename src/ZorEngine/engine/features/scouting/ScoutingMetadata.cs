namespace ZorEngine20.Models.Scouting;

/// <summary>
/// The authored scouting data: the scouts' odds, accuracy widths and level-up tables, the continents, the
/// biography templates of scouts and coaches with the word lists that fill them, and the report texts.
/// </summary>
public sealed class ScoutingMetadata
{
    /// <summary>Percent chance per day that an idle in-season scout finds a prospect.</summary>
    public double ProspectProbability { get; set; } = 10;

    /// <summary>The error width, in percent, of a low-accuracy estimate.</summary>
    public int ScoutRatingLowAccuracy { get; set; } = 50;

    public int ScoutRatingMediumAccuracy { get; set; } = 25;

    public int ScoutRatingHighAccuracy { get; set; } = 10;

    /// <summary>The lowest estimated rating a medium-level in-season filter keeps.</summary>
    public int ScoutSkillMediumThreshold { get; set; } = 40;

    public int ScoutSkillHighThreshold { get; set; } = 80;

    /// <summary>Percent chance that a retiring player becomes an available draft scout.</summary>
    public int ProbabilityForRetiredToScout { get; set; }

    /// <summary>Prospects an in-season scout must have scouted to level up, for levels 1 to 4.</summary>
    public List<int> ListScoutLevelUpRequiredProspects { get; set; } = [];

    public List<int> ListScoutLevelUpRequiredPicks { get; set; } = [];

    /// <summary>Training points from level n to n + 1, at position n - 1: levels 1 to 4 only.</summary>
    public List<int> ListScoutLevelUpTrainingPrices { get; set; } = [];

    /// <summary>Prospects a draft scout must have scouted to level up, at position level - 1.</summary>
    public List<int> ListDraftScoutLevelUpRequiredProspects { get; set; } = [];

    /// <summary>Percent chance of a rumour post when a prospect is scouted.</summary>
    public int ProbabilityToSendRumorMessage { get; set; } = 3;

    public int RefreshDraftScoutsPrice { get; set; } = 250;

    public List<Continent> ListContinents { get; set; } = [];

    /// <summary>Biography templates of new scouts.</summary>
    public List<string> ListScoutBios { get; set; } = [];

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

    /// <summary>Biography templates of retired players who turned scout.</summary>
    public List<string> ListRetiredPlayerScoutBios { get; set; } = [];

    /// <summary>Biography templates of the farm coaches' candidates.</summary>
    public List<string> ListCoachBios { get; set; } = [];

    /// <summary>The biography of the first legendary candidate; "AGE" takes her age.</summary>
    public string SilkaBio { get; set; } = string.Empty;

    /// <summary>The biography of the second legendary candidate; "AGE" takes his age.</summary>
    public string QuorvelBio { get; set; } = string.Empty;

    public List<string> ListReportIntroductions { get; set; } = [];

    public List<string> ListRatingContactReports { get; set; } = [];

    public List<string> ListRatingPowerReports { get; set; } = [];

    public List<string> ListRatingSpeedReports { get; set; } = [];

    public List<string> ListRatingPitchingReports { get; set; } = [];

    public List<string> ListRatingCommandReports { get; set; } = [];

    public List<string> ListRatingStrikeoutsReports { get; set; } = [];

    public List<string> ListRatingDefenseReports { get; set; } = [];

    public List<string> ListRatingBadAdjectives { get; set; } = [];

    public List<string> ListRatingBelowAverageAdjectives { get; set; } = [];

    public List<string> ListRatingAboveAverageAdjectives { get; set; } = [];

    public List<string> ListRatingGreatAdjectives { get; set; } = [];

    public List<string> ListRatingReportLabel { get; set; } = [];

    /// <summary>What a scout writes of a prospect, by the rating he gives him; "{0}" takes the prospect's name.</summary>
    public List<string> ListDraftReportAmazingPlayers { get; set; } = [];

    public List<string> ListDraftReportAwfulPlayers { get; set; } = [];

    public List<string> ListDraftReportBadPlayers { get; set; } = [];

    public List<string> ListDraftReportMediumPlayers { get; set; } = [];

    public List<string> ListDraftReportGoodPlayers { get; set; } = [];

    public List<string> ListDraftReportGreatPlayers { get; set; } = [];

    /// <summary>The continents with one more for the home country (id 5, "US"), for the cup generators.</summary>
    public List<Continent> GetListContinentsForWorldCup() => [.. ListContinents, new Continent { Id = 5, Name = "US" }];
}
