/*
 * Derives career totals, rates, point shares and wins above replacement from the stored season and
 * career counters. Point shares build up in steps: goals created give the offensive share,
 * DefensiveShares the defensive one, and a goalie has his own formula; GetSeasonPs picks between
 * them. SaveSeasonWar turns that figure into one list entry per call, and the projection methods
 * read the list, oldest season first. It has to be called while the season counters are still
 * filled, before UpdatePlayerAfterSeason clears them.
 */
using System.Text.Json.Serialization;
using MessagePack;

namespace ZorEngine20.Models.Hockey;

// Career getters add this season to the seasons before; per-game getters read 0 before the first game. Point
// shares follow the usual hockey estimate: offensive from goals created, defensive from ice time and on-ice goals,
// a goalie's from the goals he kept out against a league save rate.
public sealed partial class HockeyPlayer
{
    private const double GoalsCreatedFactor = 0.5329341317365269;
    private const double ForwardIceShare = 0.7142857142857143;
    private const double BackIceShare = 1.4285714285714286;
    private const double IceTimeFactor = 0.7142857142857143;
    private const double OnIceFactor = 0.14285714285714285;
    private const double GamesIceTime = 194.35;
    private const double GoalsPerPointShare = 3.89;
    private const double ShotsPerSave = 0.4494;
    private const double ShotsScale = 1.5833333333333335;
    private const double LeagueGoalRate = 0.0421;
    private const double GoalieCareerShare = 0.2857142857142857;
    /// <summary>
    /// Equals ReplacementPsPerGame * 0.8 * 82 games, so SaveSeasonWar stores what GetSeasonWar(82)
    /// would return. Change the two constants together.
    /// </summary>
    private const double ReplacementPs = 2.184;
    private const double ReplacementPsPerGame = 0.03329268292682927;
    private const int SeasonGamesCount = 82;

    /// <summary>
    /// Computed on each read, so this total and the ones below stay out of both the MessagePack and
    /// the JSON data. They do not move when a season ends, because MoveSeasonIntoCareer adds each
    /// season counter to its career twin and then zeroes it.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public int Goals => SeasonGoals + careerGoals;

    [IgnoreMember]
    [JsonIgnore]
    public int Assists => SeasonAssists + careerAssists;

    [IgnoreMember]
    [JsonIgnore]
    public int Points => Goals + Assists;

    [IgnoreMember]
    [JsonIgnore]
    public int SeasonPoints => SeasonGoals + SeasonAssists;

    [IgnoreMember]
    [JsonIgnore]
    public int Shots => SeasonShotsOnGoal + careerShotsOnGoal;

    [IgnoreMember]
    [JsonIgnore]
    public int Blocks => SeasonBlocks + careerBlocks;

    [IgnoreMember]
    [JsonIgnore]
    public int Hits => SeasonHits + careerHits;

    [IgnoreMember]
    [JsonIgnore]
    public int FaceoffWins => SeasonFaceoffWins + careerFaceoffWins;

    [IgnoreMember]
    [JsonIgnore]
    public int FaceoffLosses => SeasonFaceoffLosses + careerFaceoffLosses;

    [IgnoreMember]
    [JsonIgnore]
    public int PenaltiesTime => SeasonPenaltiesTime + careerPenaltiesTime;

    [IgnoreMember]
    [JsonIgnore]
    public int GoalieShotsAgainst => SeasonShotsAgainst + careerShotsAgainst;

    [IgnoreMember]
    [JsonIgnore]
    public int GoalieGoalsAgainst => SeasonGoalsAgainst + careerGoalsAgainst;

    [IgnoreMember]
    [JsonIgnore]
    public int SavesAgainst => SeasonSavesAgainst + careerSavesAgainst;

    [IgnoreMember]
    [JsonIgnore]
    public int Wins => SeasonWins + careerWins;

    [IgnoreMember]
    [JsonIgnore]
    public int Losses => SeasonLoses + careerLoses;

    [IgnoreMember]
    [JsonIgnore]
    public int Shutouts => SeasonShutouts + careerShutouts;

    [IgnoreMember]
    [JsonIgnore]
    public int QualityStarts => SeasonQualityStarts + careerQualityStarts;

    [IgnoreMember]
    [JsonIgnore]
    public int ReallyBadStarts => SeasonReallyBadStarts + careerReallyBadStarts;

    /// <summary>Goals per shot over the career; a player without a shot reads NaN.</summary>
    public double GetShootingPercentage() => (double)Goals / Shots;

    /// <summary>A goalie's career save rate; without a shot against it reads NaN.</summary>
    public double GetSavingPercentageForGoalie() => 1 - ((double)GoalieGoalsAgainst / GoalieShotsAgainst);

    public double GetSeasonShootingPercentage() => Share(SeasonGoals, SeasonShotsOnGoal);

    public double GetSeasonSavingPercentage() => SeasonShotsAgainst == 0 ? 0 : 1 - ((double)SeasonGoalsAgainst / SeasonShotsAgainst);

    public double GetSeasonFaceoffWinPercentage() => Share(SeasonFaceoffWins, SeasonFaceoffWins + SeasonFaceoffLosses);

    public double GetFaceoffWinPercentage() => Share(FaceoffWins, FaceoffWins + FaceoffLosses);

    public double GetAssistsPerGame() => PerGame(Assists);

    public double GetHitsPerGame() => PerGame(Hits);

    public double GetBlocksPerGame() => PerGame(Blocks);

    public double GoalsAgainstAverage() => PerGame(GoalieGoalsAgainst);

    public double SeasonGoalsAgainstAverage() => SeasonGames == 0 ? 0 : (double)SeasonGoalsAgainst / SeasonGames;

    /// <summary>Penalty minutes a game over the career, a third of them counted.</summary>
    public double GetFoulsPerGame() => PerGame(PenaltiesTime) / 3;

    /// <summary>
    /// An assist weighs half a goal: 10 goals and 20 assists give 20 * 0.533 = 10.66 goals created,
    /// which GetSeasonOps divides by 5 into 2.13 point shares.
    /// </summary>
    public double GetSeasonGoalsCreated() => ((0.5 * SeasonAssists) + SeasonGoals) * GoalsCreatedFactor;

    public double GetSeasonOps() => GetSeasonGoalsCreated() / 5;

    public double GetGoalsCreated() =>
        PlayedGames == 0 ? 0 : ((Goals * 82 / PlayedGames) + (Assists * 82 / PlayedGames * 0.5)) * GoalsCreatedFactor;

    public double GetOps() => GetGoalsCreated() / 5;

    public double GetPs() => GetOps() + GetDps();

    public double GetSeasonDps() =>
        SeasonGames == 0 ? 0 : DefensiveShares(SeasonGames * GamesIceTime / SeasonGamesCount, SeasonGoalsMadeOnIce - SeasonGoalsAgainstOnIce);

    public double GetDps() => DefensiveShares(PlayedGames * GamesIceTime / SeasonGamesCount, careerGoalsMadeOnIce - careerGoalsAgainstOnIce);

    /// <summary>
    /// Each shot against is worth about 0.148 expected goals (1.5833 * 0.0421 / 0.4494). With 300
    /// shots and 30 goals against, 44.5 - 30 = 14.5 goals were kept out, and 14.5 / 3.89 / 9 =
    /// 0.41. Unlike the defensive share this has no floor, so a goalie who concedes more than
    /// expected reads negative.
    /// </summary>
    public double GetSeasonGps() =>
        SeasonGames == 0 ? 0 : ((SeasonShotsAgainst / ShotsPerSave * ShotsScale * LeagueGoalRate) - SeasonGoalsAgainst) / GoalsPerPointShare / 9;

    public double GetGps()
    {
        var games = PlayedGames;
        if (games == 0)
        {
            return 0;
        }

        var kept = (GoalieShotsAgainst / ShotsPerSave * ShotsScale * LeagueGoalRate) - GoalieGoalsAgainst;
        // The games and the 82 cancel out, leaving kept / 3.89 * GoalieCareerShare / 9; the guard
        // above is what keeps zero games from dividing 0 by 0.
        return games * kept / SeasonGamesCount / (games * GoalsPerPointShare / SeasonGamesCount) * GoalieCareerShare / 9;
    }

    public double GetSeasonPs() => IsGoalie() ? GetSeasonGps() : GetSeasonDps() + GetSeasonOps();

    /// <summary>Stores this season's wins above replacement; the team asks every player at the season's end.</summary>
    public void SaveSeasonWar()
    {
        ListSeasonWars ??= [];
        ListSeasonWars.Add((GetSeasonPs() - ReplacementPs) * 0.5);
    }

    public double GetSeasonWar(int games) => (GetSeasonPs() - (ReplacementPsPerGame * 0.8 * games)) * 0.5;

    /// <summary>The weighted value of three seasons, oldest first, at the age; 0 with fewer than three.</summary>
    public static double GetWeightedWarFromWars(IReadOnlyList<double> wars, int age)
    {
        ArgumentNullException.ThrowIfNull(wars);
        // Later seasons weigh more, and age 30 is the neutral point: each year under it adds 0.1
        // and each year over it takes 0.1 away. Values 1, 2 and 3 at age 25 give 0.5 + (0.1 + 0.6
        // + 1.8) * 0.8 = 2.5.
        return wars.Count < 3 ? 0 : ((30 - age) * 0.1) + (((0.1 * wars[0]) + (0.3 * wars[1]) + (0.6 * wars[2])) * 0.8);
    }

    public double GetProjectedWar()
    {
        var wars = ListSeasonWars ?? [];
        // Takes the last three saved seasons. The 0 for a shorter list also makes GetWarForAge
        // return 0 for whatever age it is asked.
        return wars.Count < 3 ? 0 : GetWeightedWarFromWars(wars.GetRange(wars.Count - 3, 3), Age);
    }

    /// <summary>A past age reads its saved season, a future one is projected from the three ages before it.</summary>
    public double GetWarForAge(int age)
    {
        var projection = GetProjectedWar();
        if (projection == 0 || age == Age)
        {
            return projection;
        }

        if (age < Age)
        {
            var wars = ListSeasonWars ?? [];
            // The last entry belongs to the age before the current one: at age 27 with four
            // entries, age 26 reads index 3 and age 23 index 0. An age outside the list reads 0.
            var index = wars.Count + (age - Age);
            return index >= 0 && index < wars.Count ? wars[index] : 0;
        }

        // Recursion ends because each step moves back towards the current age: next year's value
        // uses the last two saved seasons and the current projection. Every future age calls three
        // earlier ones, so the work grows quickly with the distance.
        return GetWeightedWarFromWars([GetWarForAge(age - 3), GetWarForAge(age - 2), GetWarForAge(age - 1)], age);
    }

    /// <summary>
    /// Adds a credit for ice time to the on-ice goal balance measured against a sixth of that ice
    /// time. Over 82 games with an even balance, a forward gets about 0.64 and a defender about
    /// 7.6, since both of the defender's shares are double.
    /// </summary>
    private double DefensiveShares(double iceTime, int onIceBalance)
    {
        var share = IsOffensivePlayer() ? ForwardIceShare : BackIceShare;
        var iceShare = IsOffensivePlayer() ? 1.0 / 24 : 2.0 / 24;
        var value = ((iceTime * share * iceShare * IceTimeFactor) + (share * OnIceFactor * (onIceBalance - (iceTime / 6)))) / GoalsPerPointShare * 3;
        // A poor balance can cancel the defensive share but not turn it into a deduction from the
        // player's total.
        return Math.Max(0, value);
    }

    private double PerGame(int total) => PlayedGames == 0 ? 0 : total / PlayedGames;

    /// <summary>
    /// The cast comes before the division, so 3 of 4 reads 0.75 and not 0.
    /// </summary>
    private static double Share(int part, int whole) => whole == 0 ? 0 : (double)part / whole;
}
