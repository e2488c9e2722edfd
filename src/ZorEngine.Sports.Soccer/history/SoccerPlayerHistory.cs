using MessagePack;

namespace ZorEngine20.Models.Soccer;

/// <summary>One player's season line in the yearly archive, with the ratios the history screens show.</summary>
[MessagePackObject]
public sealed class SoccerPlayerHistory
{
    [SerializationConstructor]
    public SoccerPlayerHistory()
    {
    }

    /// <summary>The player's season counters as he ends the season, under the club he played for.</summary>
    public SoccerPlayerHistory(SoccerPlayer player, string teamId)
    {
        ArgumentNullException.ThrowIfNull(player);
        PlayerId = player.Id;
        TeamId = teamId;
        SeasonGames = player.SeasonGames;
        SeasonGoals = player.SeasonGoals;
        SeasonShots = player.SeasonShots;
        SeasonShotsOnTarget = player.SeasonShotsOnTarget;
        SeasonXg = player.SeasonXg;
        SeasonAssists = player.SeasonAssists;
        SeasonPassesAttempts = player.SeasonPassesAttempts;
        SeasonPassesMade = player.SeasonPassesMade;
        SeasonFouls = player.SeasonFouls;
        SeasonYellowCards = player.SeasonYellowCards;
        SeasonRedCards = player.SeasonRedCards;
        SeasonStops = player.SeasonStops;
        SeasonInterceptions = player.SeasonInterceptions;
        GoalieSeasonWins = player.GoalieSeasonWins;
        GoalieSeasonDraws = player.GoalieSeasonDraws;
        GoalieSeasonLoses = player.GoalieSeasonLoses;
        GoalieSeasonCleanSheets = player.GoalieSeasonCleanSheets;
        SeasonGoalsConceded = player.SeasonGoalsConceded;
    }

    [Key(0)]
    public string PlayerId = string.Empty;

    [Key(1)]
    public string TeamId = string.Empty;

    [Key(2)]
    public int SeasonGames { get; set; }

    [Key(3)]
    public int SeasonGoals;

    [Key(4)]
    public int SeasonShots;

    [Key(5)]
    public int SeasonShotsOnTarget;

    /// <summary>The expected goals of his shots.</summary>
    [Key(6)]
    public double SeasonXg;

    [Key(7)]
    public int SeasonAssists;

    [Key(8)]
    public int SeasonPassesAttempts;

    [Key(9)]
    public int SeasonPassesMade;

    [Key(10)]
    public int SeasonFouls;

    [Key(11)]
    public int SeasonYellowCards;

    [Key(12)]
    public int SeasonRedCards;

    [Key(13)]
    public int SeasonStops;

    [Key(14)]
    public int SeasonInterceptions;

    [Key(15)]
    public int GoalieSeasonWins;

    [Key(16)]
    public int GoalieSeasonDraws;

    [Key(17)]
    public int GoalieSeasonLoses;

    [Key(18)]
    public int GoalieSeasonCleanSheets;

    /// <summary>A keeper's goals let in: the player keeps them apart from the goals he scored.</summary>
    [Key(19)]
    public int SeasonGoalsConceded;

    public double GetSeasonPassingCompletion() => SeasonPassesAttempts == 0 ? 0 : (double)SeasonPassesMade / SeasonPassesAttempts;

    public double GetSeasonShootingPercentage() => SeasonShots == 0 ? 0 : (double)SeasonGoals / SeasonShots;

    public double GetSeasonInterceptionsPerGame() => SeasonGames == 0 ? 0 : (double)SeasonInterceptions / SeasonGames;

    /// <summary>The shots on target a keeper faced: those he stopped and those he let in.</summary>
    public int GetGoalieSeasonShotsOnTarget() => SeasonStops + SeasonGoalsConceded;

    public double GetSeasonSavePercentage() => GetGoalieSeasonShotsOnTarget() == 0 ? 0 : 1 - ((double)SeasonGoalsConceded / GetGoalieSeasonShotsOnTarget());

    public double GetSeasonCleanSheetPercentage() => SeasonGames == 0 ? 0 : (double)GoalieSeasonCleanSheets / SeasonGames;
}
