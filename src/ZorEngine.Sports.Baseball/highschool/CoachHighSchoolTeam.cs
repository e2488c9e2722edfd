using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.HighSchool;

/// <summary>
/// The coach's record of his school: its level, the year's budget and how it was split, the training points, the
/// free agents it may still hire and the season goal. The school's player records are never removed.
/// </summary>
[MessagePackObject]
public sealed partial class CoachHighSchoolTeam
{
    public const int MaxLevel = 5;

    [Key(0)]
    public string? TeamId { get; set; }

    [Key(1)]
    public List<HighSchoolPlayer> ListPlayers { get; set; } = [];

    [Key(2)]
    public int Level { get; set; } = 1;

    [Key(3)]
    public int TrainingPoints { get; set; }

    [Key(4)]
    public int BudgetCoaching { get; set; }

    [Key(5)]
    public int BudgetTraining { get; set; }

    [Key(6)]
    public int BudgetHiring { get; set; }

    [Key(7)]
    public int BudgetScouting { get; set; }

    [Key(8)]
    public bool HasDecidedTheBudget { get; set; }

    [Key(9)]
    public int YearBudget { get; set; } = 1;

    [Key(10)]
    public int RemainingHirableFreeAgents { get; set; }

    [Key(11)]
    public string? SeasonGoalId { get; set; }

    [Key(12)]
    public bool HasAchievedSeasonGoal { get; set; }

    /// <summary>New school records with drawn ratings, kept by the school and returned.</summary>
    public List<HighSchoolPlayer> GeneratePlayers(int count, bool shouldBeScrub)
    {
        var players = new List<HighSchoolPlayer>(count);
        for (var i = 0; i < count; i++)
        {
            var player = new HighSchoolPlayer();
            player.GenerateRandomRatingsForPlayer(shouldBeScrub);
            players.Add(player);
        }

        ListPlayers.AddRange(players);
        return players;
    }

    /// <summary>Keeps the record; a hired free agent uses one of the year's hires.</summary>
    public void AddNewPlayer(HighSchoolPlayer hsPlayer, bool isFreeAgent)
    {
        ArgumentNullException.ThrowIfNull(hsPlayer);
        ListPlayers.Add(hsPlayer);
        if (isFreeAgent)
        {
            RemainingHirableFreeAgents--;
        }
    }

    public HighSchoolPlayer? GetPlayerByPlayerId(string? id) => ListPlayers.FirstOrDefault(player => player.PlayerId == id);

    /// <summary>Adds the points whatever their sign.</summary>
    public void AddTrainingPoints(int bonus) => TrainingPoints = Math.Max(0, TrainingPoints + Math.Abs(bonus));

    /// <summary>Spends the points whatever their sign, never below 0.</summary>
    public void SpendTrainingPoints(int bonus) => TrainingPoints = Math.Max(0, TrainingPoints - Math.Abs(bonus));

    /// <summary>The year's split (coaching, training, hiring, scouting) and its goal; the hiring share is the number of hires.</summary>
    public void SetBudget(IReadOnlyList<int> budgets, string? newSeasonGoal)
    {
        ArgumentNullException.ThrowIfNull(budgets);
        BudgetCoaching = budgets[0];
        BudgetTraining = budgets[1];
        BudgetHiring = budgets[2];
        BudgetScouting = budgets[3];
        HasDecidedTheBudget = true;
        HasAchievedSeasonGoal = false;
        RemainingHirableFreeAgents = BudgetHiring;
        SeasonGoalId = newSeasonGoal;
    }

    /// <summary>
    /// The school year's end: the level may rise (never fall), the split is undone, next year's budget is the
    /// level, one more when the goal was met.
    /// </summary>
    public void RestartSeason(HighSchoolMetadatas metadatas, SportsTeamStats? teamStats, bool hasMadePlayoffs, bool hasWonCup, int cupsWon)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        Level = NextLevel(hasMadePlayoffs, hasWonCup, cupsWon);
        BudgetCoaching = 0;
        BudgetTraining = 0;
        BudgetHiring = 0;
        BudgetScouting = 0;
        HasDecidedTheBudget = false;
        YearBudget = Level;
        CheckForSeasonGoal(metadatas, teamStats, hasWonCup);
    }

    /// <summary>Whether the year's goal was met; a met goal adds one to next year's budget.</summary>
    public void CheckForSeasonGoal(HighSchoolMetadatas metadatas, SportsTeamStats? teamStats, bool hasWonCup)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        HasAchievedSeasonGoal = false;
        if (metadatas.GetSeasonGoalById(SeasonGoalId) is not { } goal)
        {
            return;
        }

        // Every record counts for the best player, those who already left included.
        var best = ListPlayers.Count == 0 ? (int?)null : ListPlayers.Max(player => player.GetAverageRating());
        var wins = teamStats?.Wins ?? 0;
        HasAchievedSeasonGoal = goal.Type switch
        {
            GoalType.TenWins => wins >= 10,
            GoalType.TwelveWins => wins >= 12,
            GoalType.Champion => hasWonCup,
            GoalType.PlayerSeventy => best >= 70,
            GoalType.PlayerEighty => best >= 80,
            _ => false,
        };
        if (HasAchievedSeasonGoal)
        {
            YearBudget++;
        }
    }

    private int NextLevel(bool hasMadePlayoffs, bool hasWonCup, int cupsWon)
    {
        if (Level == 1 && hasMadePlayoffs)
        {
            return hasWonCup ? 3 : 2;
        }

        if (!hasWonCup)
        {
            return Level;
        }

        return Level switch
        {
            2 => 3,
            3 when cupsWon >= 3 => 4,
            4 when cupsWon >= 5 => 5,
            _ => Level,
        };
    }
}
