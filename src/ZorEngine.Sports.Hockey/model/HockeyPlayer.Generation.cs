using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

// A generated player's past seasons are the league's averages over his generated games, scaled by his level's
// coefficient, a fresh variation and, for most counters, a bell-shaped draw; the base rates are then read back.
public sealed partial class HockeyPlayer
{
    public const double OFFENSE_AVERAGE_GOALS = 15.182;
    public const double OFFENSE_AVERAGE_ASSISTS = 22.091;
    public const double OFFENSE_AVERAGE_SHOTS = 135.182;
    public const double OFFENSE_AVERAGE_BLOCKS = 38.818;
    public const double OFFENSE_AVERAGE_HITS = 92.818;
    public const double OFFENSE_FACEOFF_NUMBER = 300;
    public const double DEFENSE_AVERAGE_GOALS = 8;
    public const double DEFENSE_AVERAGE_ASSISTS = 21.8;
    public const double DEFENSE_AVERAGE_SHOTS = 114.2;
    public const double DEFENSE_AVERAGE_BLOCKS = 92.2;
    public const double DEFENSE_AVERAGE_HITS = 89.4;
    public const double GOALIE_AVERAGE_SHOTS_AGAINST = 369.5;
    public const double GOALIE_AVERAGE_WINS_PERCENTAGE = 0.66;

    private const double SeasonGames82 = 82;
    private const double ShotsAgainstPerGame = 4.5060975609756095;
    private const double LeagueFaceoffShare = 0.52;
    private const int GoodRating = 60;

    // A rookie goalie saves from .87; one who has made the league from .89. Drawn alike, the first season's
    // starters were a random pair where a few years on each is the best of many drafts, and the league's save
    // percentage climbed for four years (.911 to .924) before it settled.
    private const double ProspectSaveFloor = 0.87;
    private const double EstablishedSaveFloor = 0.89;
    private const double SaveCeiling = 0.94;

    /// <summary>A variation of a generated rate: uniform in [0.9, 1.1).</summary>
    public static double GetGenVariation() => RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    /// <summary>A new player of the position and level; a coefficient of −1 takes the level's own.</summary>
    public static HockeyPlayer GeneratePlayer(string name, int position, int level, double coefficient)
    {
        var player = new HockeyPlayer { Name = name, PreferedPosition = position, PlayerLevel = level };
        player.Generate(coefficient < 0 ? player.GetCoeffByLevel() : coefficient);
        return player;
    }

    /// <summary>Reads the base rates back from the counters, as a player copied from the resource needs.</summary>
    public void CalculateBaseStats()
    {
        BaseFieldGoalPercentage = Shots == 0 ? 0 : (double)Goals / Shots;
        BaseAssistsPerGame = GetAssistsPerGame();
        BaseHitsPerGame = GetHitsPerGame();
        BaseBlocksPerGame = GetBlocksPerGame();
        if (IsGoalie())
        {
            BaseGoalieSavesPercentage = GoalieShotsAgainst == 0 ? 0 : 1 - ((double)GoalieGoalsAgainst / GoalieShotsAgainst);
        }

        if (IsLegendary())
        {
            DefenseRating = RandomExtension.NextInt(80, 99);
        }
    }

    /// <summary>Raises a skater's weak rates until the ratings that matter for his position read at least 60.</summary>
    public void MakePlayerGood()
    {
        CalculateBaseStats();
        if (IsOffensivePlayer())
        {
            while (ShootingRating() < GoodRating)
            {
                BaseFieldGoalPercentage += 0.01;
            }

            while (AssistsRating() < GoodRating)
            {
                BaseAssistsPerGame += 0.5;
            }
        }
        else if (IsDefensivePlayer())
        {
            while (DefenseDraftRating() < GoodRating && DefenseRating < MaxDefenseRating)
            {
                DefenseRating++;
            }

            while (BlocksRating() < GoodRating)
            {
                BaseBlocksPerGame += 0.5;
            }
        }
    }

    private void Generate(double c)
    {
        InitialGames = (int)((PlayerLevel + 1) * 120 * c * GetGenVariation());
        var games = InitialGames;
        if (IsGoalie())
        {
            careerShotsAgainst = (int)(games * ShotsAgainstPerGame * GetGenVariation());
            careerSavesAgainst = (int)(RandomExtension.NextDouble(PlayerLevel == PLAYER_LEVEL_ROOKIE ? ProspectSaveFloor : EstablishedSaveFloor, SaveCeiling) * careerShotsAgainst);
            careerGoalsAgainst = careerShotsAgainst - careerSavesAgainst;
            careerWins = (int)(c * GOALIE_AVERAGE_WINS_PERCENTAGE * games);
            careerLoses = (int)(games - careerWins);
        }
        else if (IsDefensivePlayer())
        {
            careerGoals = (int)(c * DEFENSE_AVERAGE_GOALS / SeasonGames82 * games * GetGenVariation());
            careerAssists = Bell(c, games, DEFENSE_AVERAGE_ASSISTS);
            careerShotsOnGoal = (int)(c * DEFENSE_AVERAGE_SHOTS / SeasonGames82 * games * GetGenVariation());
            careerBlocks = Bell(c, games, DEFENSE_AVERAGE_BLOCKS);
            careerHits = (int)(c * DEFENSE_AVERAGE_HITS / SeasonGames82 * games * GetGenVariation());
        }
        else
        {
            careerShotsOnGoal = Bell(c, games, OFFENSE_AVERAGE_SHOTS);
            careerGoals = Scored(careerShotsOnGoal, OFFENSE_AVERAGE_GOALS / OFFENSE_AVERAGE_SHOTS);
            careerAssists = Bell(c, games, OFFENSE_AVERAGE_ASSISTS);
            careerBlocks = Bell(c, games, OFFENSE_AVERAGE_BLOCKS);
            careerHits = (int)(c * OFFENSE_AVERAGE_HITS / SeasonGames82 * games * GetGenVariation());
            var faceoffs = c * OFFENSE_FACEOFF_NUMBER / SeasonGames82 * games;
            careerFaceoffWins = (int)(c * faceoffs * LeagueFaceoffShare);
            careerFaceoffLosses = (int)(faceoffs - careerFaceoffWins);
        }

        careerPenaltiesTime = RandomExtension.RollGaussianD100();
    }

    // A forward's goals are a share of his own shots, bell-shaped around the league's rate. Goals and shots drawn
    // apart made a forward with few shots convert a third or more of them (some scored more goals than shots):
    // every such shooter met the save's floor, the draft and the line order sought them out, and the league's
    // scoring climbed year after year.
    private static int Scored(int shots, double rate) =>
        (int)(shots * rate * (RandomExtension.RollGaussianD100() / 50.0) * GetGenVariation());

    // A counter drawn around twice the average scaled by a bell-shaped d100: most players near the average.
    private static int Bell(double c, double games, double average) =>
        (int)(games * c * (RandomExtension.RollGaussianD100() / 100.0 * average * 2) / SeasonGames82 * GetGenVariation());
}
