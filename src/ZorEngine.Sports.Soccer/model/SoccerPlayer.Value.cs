using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

// What a player is worth, how a season is scored, and how he evolves, ages and releases his potential.
public sealed partial class SoccerPlayer
{
    private const int RookiePriceCap = 20;
    private const double WarGames = 40;
    private const int FieldWarSeasons = 3;
    private const int AgeingFrom = 30;
    private const int HardAgeingFrom = 32;
    private const int LateAgeingFrom = 34;
    private const int PotentialReleaseFrom = 20;
    private const int MinGoalkeeping = 40;
    private const int MinAgedDefense = 10;
    private const int SeasonsOfTraining = 3;

    /// <summary>The salary-scale price: a quartic of the rating, with floors and caps by level, titles and badges; halves round to even.</summary>
    public override int GetPlayerPrice()
    {
        double r = GetPlayerRating();
        var v = (float)((7.3628e-6 * r * r * r * r) - (0.001636 * r * r * r) + (0.1321 * r * r) - (4.371 * r) + 50.046) + 1f;
        if (PlayerLevel > PLAYER_LEVEL_ROOKIE)
        {
            v = Math.Max(v, 0.5f);
        }

        if (ListTitles.Contains(TITLE_MVP))
        {
            v += 2;
        }
        else if (ListTitles.Contains(TITLE_ALL_STAR))
        {
            v += 1;
        }

        if (IsLegendary())
        {
            v += 2;
        }

        if ((CurrentContract?.isMinorTeam ?? false) || PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            v = Math.Min(v, RookiePriceCap);
        }

        return (int)Math.Round(Math.Max(1f, v + (ListBadges?.Count ?? 0)), MidpointRounding.ToEven);
    }

    /// <summary>The transfer price in half units: a quartic of the rating, 5 a badge, halves away from zero, at least 0.5.</summary>
    public double GetTransferPrice()
    {
        double r = GetPlayerRating();
        var t = (6.687e-6 * r * r * r * r) + (6.0812e-5 * r * r * r) - (0.0885 * r * r) + (4.99 * r) - 74.4;
        if (r <= 50)
        {
            t = Math.Max(t, 5);
        }

        if (r <= 30)
        {
            t = 1;
        }

        t += 5 * (ListBadges?.Count ?? 0);
        return Math.Max(0.5, Math.Round(t * 2, MidpointRounding.AwayFromZero) / 2);
    }

    /// <summary>A keeper by his saves against the goals let in (never below −100); anybody else by what he made.</summary>
    public int GetSeasonGameScore() => SeasonStops >= 1
        ? (int)Math.Max(-100, 10 * ((0.1 * SeasonStops) - (0.7 * SeasonGoalsConceded)))
        : (int)(10 * ((0.6 * SeasonGoals) + (0.35 * SeasonAssists) - (0.075 * SeasonShots) + (0.05 * SeasonInterceptions)
            + (0.03 * SeasonPassesMade) - (0.01 * SeasonPassesAttempts) - (0.1 * SeasonFouls) - (0.2 * SeasonYellowCards) - (0.9 * SeasonRedCards)));

    /// <summary>The season's value over a replacement player of the line, scaled to the games.</summary>
    public double GetSeasonWar(int games)
    {
        if (games == 0 || SeasonGames == 0)
        {
            return 0;
        }

        var level = Position switch
        {
            PositionType.Defense => 28.4,
            PositionType.Middle => 31.0,
            _ => 33.7,
        };
        var replacement = (int)(level / WarGames * games * 0.8);
        return (GetSeasonGameScore() - replacement) * 0.05;
    }

    public void SaveSeasonWar()
    {
        ListSeasonWars ??= [];
        ListSeasonWars.Add(GetSeasonWar((int)WarGames));
    }

    /// <summary>The last three WARs weighted towards the latest, with a bonus for youth; 0 with fewer than three.</summary>
    public static double GetWeightedWarFromWars(IReadOnlyList<double> wars, int age)
    {
        ArgumentNullException.ThrowIfNull(wars);
        return wars.Count < FieldWarSeasons
            ? 0
            : ((30 - age) * 0.1) + (((0.1 * wars[0]) + (0.3 * wars[1]) + (0.6 * wars[2])) * 0.8);
    }

    public double GetProjectedWar() => ListSeasonWars is { Count: >= FieldWarSeasons } wars
        ? GetWeightedWarFromWars(wars.Skip(wars.Count - FieldWarSeasons).ToList(), Age)
        : 0;

    /// <summary>The saved WAR of a past age, the projection now, and the projection carried forward for a future age.</summary>
    public double GetWarForAge(int age)
    {
        var projection = GetProjectedWar();
        if (projection == 0)
        {
            return 0;
        }

        if (age == Age)
        {
            return projection;
        }

        if (age < Age)
        {
            var index = age + ListSeasonWars.Count - Age;
            return index >= 0 && index < ListSeasonWars.Count ? ListSeasonWars[index] : 0;
        }

        return GetWeightedWarFromWars([GetWarForAge(age - 3), GetWarForAge(age - 2), GetWarForAge(age - 1)], age);
    }

    public double GetBestPlayerWorldScore() => ListSeasonWars is not { Count: >= 2 } wars
        ? 0
        : (0.45 * GetSeasonWar(SeasonGames)) + (0.35 * wars[^1]) + (0.2 * wars[^2]);

    /// <summary>A rookie who played more than ten games becomes a regular; a regular with a great full season, elite.</summary>
    public override void EvolvePlayerIfNeeded()
    {
        if (SeasonGames <= 10)
        {
            return;
        }

        if (PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            PlayerLevel = PLAYER_LEVEL_NORMAL;
        }
        else if (SeasonGames > 20 && GetSeasonGameScore() > 200 && PlayerLevel == PLAYER_LEVEL_NORMAL)
        {
            PlayerLevel = PLAYER_LEVEL_ELITE;
        }
    }

    /// <summary>The season change: counters into the career, ageing past 30, potential turned into bonus and released.</summary>
    // Every ageing step waits until past 30 and for the potential to be spent: a younger player keeps his skills whole.
    public override void UpdatePlayerAfterSeason(bool fromPreSeason)
    {
        base.UpdatePlayerAfterSeason(fromPreSeason);
        MoveSeasonCountersToCareer();
        if (!fromPreSeason)
        {
            AgeAndRelease();
        }

        if (ListTitles.Contains(TITLE_ALL_STAR))
        {
            PlayerLevel = PLAYER_LEVEL_ALL_STAR;
        }
    }

    /// <summary>A draw of 3 to 5 points off the skill, which stays within 1..99.</summary>
    public int ApplyAgingMalus(int rating) => Math.Clamp(rating - RandomExtension.NextInt(3, 5), MinSkill, MaxSkill);

    /// <summary>The base's potential, then 20 to 50 % of each skill held back to be released season after season.</summary>
    public override void GeneratePotential()
    {
        base.GeneratePotential();
        var share = RandomExtension.NextInt(2, 5) * 10 / 100.0;
        PotentialShooting = (int)(share * ShootingRating);
        PotentialPassing = (int)(share * PassingRating);
        PotentialTechnicity = (int)(share * TechnicityRating);
        PotentialDefense = (int)(share * DefenseRating);
        PotentialGoalkeeping = (int)(share * HeldGoalkeeping());
        PotentialSpeed = (PotentialLearningSpeed)RandomExtension.NextInt(0, 2);
        ShootingRating -= Math.Min(ShootingRating, PotentialShooting);
        PassingRating -= Math.Min(PassingRating, PotentialPassing);
        TechnicityRating -= Math.Min(TechnicityRating, PotentialTechnicity);
        DefenseRating -= Math.Min(DefenseRating, PotentialDefense);
        GoalkeeperRating -= Math.Min(GoalkeeperRating, PotentialGoalkeeping);
    }

    // A keeper's goalkeeping carries the thirty every generated keeper gets for his trade; only the talent above it is
    // held back. Held back whole, a young keeper of 80 played at 50 and took nine summers to grow, so the clubs'
    // first keepers fell ten points in three years and the league's goals rose by half.
    private int HeldGoalkeeping() => IsGoalie ? Math.Max(0, GoalkeeperRating - KeeperGoalkeepingBonus) : GoalkeeperRating;

    /// <summary>One point of each skill's reserve moves into the skill.</summary>
    public void ApplyPotentialTraining()
    {
        Release(ref PotentialShooting, ref ShootingRating);
        Release(ref PotentialPassing, ref PassingRating);
        Release(ref PotentialTechnicity, ref TechnicityRating);
        Release(ref PotentialDefense, ref DefenseRating);
        Release(ref PotentialGoalkeeping, ref GoalkeeperRating);
    }

    private static void Release(ref int potential, ref int rating)
    {
        if (potential > 0)
        {
            potential--;
            rating++;
        }
    }

    private void AgeAndRelease()
    {
        if (Potential <= 0 && Age > AgeingFrom)
        {
            Potential = 0;
            PotentialBonus -= 2;
            if (Age > HardAgeingFrom || (!IsLegendary() && RandomExtension.RollD100() < 50))
            {
                ShootingRating = ApplyAgingMalus(ShootingRating);
                PassingRating = ApplyAgingMalus(PassingRating);
                TechnicityRating = ApplyAgingMalus(TechnicityRating);
                GoalkeeperRating = Math.Clamp(ApplyAgingMalus(GoalkeeperRating), MinGoalkeeping, MaxSkill);
                DefenseRating = Math.Max(MinAgedDefense, DefenseRating);
            }

            if (Age > LateAgeingFrom)
            {
                PotentialBonus -= 3;
            }
        }

        if (Potential > 0 && Age > PotentialReleaseFrom)
        {
            Potential--;
            PotentialBonus++;
        }

        for (var i = 0; i < SeasonsOfTraining; i++)
        {
            ApplyPotentialTraining();
        }
    }

    private void MoveSeasonCountersToCareer()
    {
        CareerGoals += SeasonGoals;
        CareerGoalsConceded += SeasonGoalsConceded;
        CareerShots += SeasonShots;
        CareerShotsOnTarget += SeasonShotsOnTarget;
        CareerAssists += SeasonAssists;
        CareerPassesAttempts += SeasonPassesAttempts;
        CareerPassesMade += SeasonPassesMade;
        CareerFouls += SeasonFouls;
        CareerYellowCards += SeasonYellowCards;
        CareerRedCards += SeasonRedCards;
        CareerStops += SeasonStops;
        CareerXg += SeasonXg;
        GoalieCareerWins += GoalieSeasonWins;
        GoalieCareerDraws += GoalieSeasonDraws;
        GoalieCareerLoses += GoalieSeasonLoses;
        GoalieCareerCleanSheets += GoalieSeasonCleanSheets;
        SeasonGoals = SeasonGoalsConceded = SeasonShots = SeasonShotsOnTarget = SeasonAssists = 0;
        SeasonPassesAttempts = SeasonPassesMade = SeasonFouls = SeasonYellowCards = SeasonRedCards = SeasonStops = 0;
        GoalieSeasonWins = GoalieSeasonDraws = GoalieSeasonLoses = GoalieSeasonCleanSheets = 0;
        SeasonXg = 0;
        SeasonInterceptions = 0;
        LastGameScore = 0;
        TotalSeasonRating = 0;
    }
}
