namespace ZorEngine20.Models.HighSchool;

/// <summary>The high-school mode's parameters, newspaper texts and goal catalogue (an authored asset).</summary>
public sealed class HighSchoolMetadatas
{
    public const string Resource = "Data/Assets/HighSchoolMetadatas";

    public string CoachTeamCity { get; set; } = string.Empty;

    /// <summary>Stands for "TROPHY" in the season-end texts.</summary>
    public string TrophyName { get; set; } = string.Empty;

    /// <summary>The other schools' cities; at least as many as the league's schools.</summary>
    public List<string> ListCities { get; set; } = [];

    /// <summary>Schools in the league, the user's included; even.</summary>
    public int LeagueSize { get; set; } = 8;

    /// <summary>Game days of the regular season.</summary>
    public int SeasonLength { get; set; }

    /// <summary>The professional day after which the school plays one game day per professional day.</summary>
    public int RealSeasonStartingDate { get; set; }

    /// <summary>A player of this age leaves school at the yearly restart.</summary>
    public int EndHighSchoolAge { get; set; }

    /// <summary>The professional day of the invitation mail.</summary>
    public int SeasonDayNudgeMessage { get; set; }

    public int CountPlayersGoingToUniversity { get; set; }

    public int ProbabilityForceAddCoachPlayerToUniversity { get; set; }

    public int FreeAgentsPlayersCount { get; set; }

    public int FreeAgentsCountPerYearForAi { get; set; }

    public int TrainingPointsPerBudgetPoint { get; set; }

    public int TrainingPointsPerGame { get; set; }

    public int TrainingPointsPerWinBonus { get; set; }

    public int StartingTrainingPoints { get; set; }

    /// <summary>The price factor of one rating point.</summary>
    public int BaseUpgradePrice { get; set; }

    /// <summary>How much dearer each rating level is than the one below.</summary>
    public double UpgradePriceCoefficient { get; set; }

    public string NewspaperTitle { get; set; } = string.Empty;

    public string NewspaperIssueFormatter { get; set; } = string.Empty;

    public List<string> NewspaperListChampionTitles { get; set; } = [];

    public List<string> NewspaperListPlayoffsTitles { get; set; } = [];

    public List<string> NewspaperListRegularTitles { get; set; } = [];

    public List<string> NewspaperListMiscNewsTitles { get; set; } = [];

    public List<string> NewspaperListChampionTexts { get; set; } = [];

    public List<string> NewspaperListPlayoffsTexts { get; set; } = [];

    public List<string> NewspaperListRegularTexts { get; set; } = [];

    public List<string> NewspaperListMiscNewsTexts { get; set; } = [];

    public List<HighSchoolGoal> ListSeasonGoals { get; set; } = [];

    public HighSchoolGoal? GetSeasonGoalById(string? id) => ListSeasonGoals.FirstOrDefault(goal => goal.Id == id);
}
