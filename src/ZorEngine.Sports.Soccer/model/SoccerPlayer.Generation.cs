using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Models.Soccer;

// New players: Gaussian skills shaped by the line, an origin continent and maybe a badge.
public sealed partial class SoccerPlayer
{
    private const int MaxGeneratedSkill = 90;
    private const int MinGeneratedGoalkeeping = 50;
    private const int KeeperGoalkeepingBonus = 30;
    private const int BadSkill = 30;
    private const int RookieMinAge = 16;
    private const int RookieMaxAge = 21;

    /// <summary>A player's skill shaping by line: shooting, passing, technicity and defence factors.</summary>
    private static readonly Dictionary<PositionType, (double Shooting, double Passing, double Technicity, double Defense)> LineShapes = new()
    {
        [PositionType.Goalkeeper] = (0.4, 0.4, 0.4, 0.4),
        [PositionType.Defense] = (0.7, 1, 1, 1.2),
        [PositionType.Middle] = (0.85, 1.2, 1, 0.85),
        [PositionType.Attack] = (1.2, 1, 1, 0.7),
    };

    /// <summary>
    /// A new player of the line and level: skills drawn round the level's coefficient (below 0.1, the level's own),
    /// an origin among the continents, and maybe a badge of his line.
    /// </summary>
    public static SoccerPlayer GeneratePlayer(
        string name, PositionType position, int level, double coefficient, SoccerBadges? badges, IReadOnlyList<Continent> continents)
    {
        ArgumentNullException.ThrowIfNull(continents);
        var player = new SoccerPlayer { Name = name, PlayerLevel = level, Position = position, CurrentLineupPosition = position };
        if (level == PLAYER_LEVEL_ROOKIE)
        {
            player.Age = RandomExtension.NextInt(RookieMinAge, RookieMaxAge);
        }

        if (coefficient < 0.1)
        {
            coefficient = player.GetCoeffByLevel();
        }

        var (shooting, passing, technicity, defense) = LineShapes.GetValueOrDefault(position, (1, 1, 1, 1));
        player.ShootingRating = Math.Min(MaxGeneratedSkill, (int)(GenerateRatingFromCoeff(coefficient) * shooting));
        player.PassingRating = Math.Min(MaxGeneratedSkill, (int)(GenerateRatingFromCoeff(coefficient) * passing));
        player.TechnicityRating = Math.Min(MaxGeneratedSkill, (int)(GenerateRatingFromCoeff(coefficient) * technicity));
        player.DefenseRating = Math.Min(MaxGeneratedSkill, (int)(GenerateRatingFromCoeff(coefficient) * defense));
        player.PreferredWing = (PreferredWingType)RandomExtension.NextInt(0, 2);
        player.GoalkeeperRating = position == PositionType.Goalkeeper
            ? Math.Clamp(GenerateRatingFromCoeff(coefficient) + KeeperGoalkeepingBonus, MinGeneratedGoalkeeping, MaxGeneratedSkill)
            : MinGeneratedGoalkeeping;
        player.DrawOrigin(continents);
        player.DrawBadge(badges);
        return player;
    }

    /// <summary>A Gaussian d100 scaled by the coefficient; above 80 mostly brought back to 80, at 90 or more mostly to the 80s.</summary>
    public static int GenerateRatingFromCoeff(double coefficient)
    {
        var rating = Math.Clamp((int)(RandomExtension.RollGaussianD100() * coefficient), 0, MaxSkill);
        if (rating > 80 && RandomExtension.RollD100() < 80)
        {
            rating = Math.Min(80, rating);
        }

        if (rating >= 90 && RandomExtension.RollD100() < 90)
        {
            rating = RandomExtension.NextInt(80, 89);
        }

        return Math.Min(MaxGeneratedSkill, rating);
    }

    /// <summary>A filler of the squad: every skill at 30 at most.</summary>
    public void ForcePlayerToBeBad()
    {
        GoalkeeperRating = IsGoalie ? Math.Min(BadSkill, GoalkeeperRating) : GoalkeeperRating;
        ShootingRating = Math.Min(BadSkill, ShootingRating);
        PassingRating = Math.Min(BadSkill, PassingRating);
        TechnicityRating = Math.Min(BadSkill, TechnicityRating);
        DefenseRating = Math.Min(BadSkill, DefenseRating);
        PlayerLevel = PLAYER_LEVEL_NORMAL;
    }

    /// <summary>A record read without a technicity gets one drawn.</summary>
    public void OnPlayerGenerated()
    {
        if (TechnicityRating == 0)
        {
            TechnicityRating = GenerateRatingFromCoeff(1);
        }
    }

    private void DrawOrigin(IReadOnlyList<Continent> continents)
    {
        if (continents.Count == 0)
        {
            return;
        }

        var continent = continents[RandomExtension.NextInt(0, continents.Count - 1)];
        ContinentId = continent.Id;
        OriginCity = continent.ListCities.Count > 0 ? continent.ListCities[RandomExtension.NextInt(0, continent.ListCities.Count - 1)] : null;
        if (RandomExtension.RollD100() < 50 && continent.ListNames.Count > 0)
        {
            Name = continent.ListNames[RandomExtension.NextInt(0, continent.ListNames.Count - 1)];
        }
    }

    private void DrawBadge(SoccerBadges? badges)
    {
        if (badges == null || GetPlayerRating() <= badges.MinRatingToGetBadge || RandomExtension.RollD100() >= badges.ProbabilityToGetBadge)
        {
            return;
        }

        var available = badges.GetAvailableBadgesByPosition(Position);
        if (available.Count > 0)
        {
            ListBadges.Add(available[RandomExtension.NextInt(0, available.Count - 1)].BadgeType);
        }
    }
}
