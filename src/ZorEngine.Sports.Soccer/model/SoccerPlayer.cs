/*
 * Keeps a soccer player's stored state and turns it into effective skills and one overall rating.
 * Each skill getter passes its raw field, a training level and, if asked, the injury malus through
 * Effective; GetPlayerRating then weighs the uninjured skills by natural line and lets Star lift
 * the result. Prices and badge draws are built on that rating, so a change to its weights moves
 * them too. GeneratePlayer fills the raw skills first, GeneratePotential moves a share of them
 * into the reserves, and the season change pays it back point by point.
 */
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>
/// The soccer athlete: five skills with a reserve (the potential) released season after season, training levels,
/// badges, an individual instruction, a place in the line-up, season and career counters and a yearly WAR history.
/// </summary>
// Career counters hold the seasons before this one; the season change adds the season's to them.
[MessagePackObject]
public sealed partial class SoccerPlayer : SportsPlayer
{
    /// <summary>
    /// ListTitles holds these numbers themselves, so changing one stops the titles already in a
    /// player's list from matching.
    /// </summary>
    public const int TITLE_PLAYER_WEEK = 2;
    public const int TITLE_PLAYER_MONTH = 4;
    public const int TITLE_GOAL_YEAR = 6;
    public const int TITLE_ROOKIE_YEAR = 8;
    public const int TITLE_ALL_STAR = 10;
    public const int TITLE_CUP_MVP = 12;
    public const int TITLE_POSITION_YEAR = 14;
    public const int TITLE_SCORING_TITLE = 15;
    public const int TITLE_BEST_DEFENDER = 16;
    public const int TITLE_MVP = 20;

    /// <summary>
    /// The bounds hold for effective skills and after ageing, not for the raw fields: a generated
    /// skill can be 0, which Effective reads as 1.
    /// </summary>
    public const int MinSkill = 1;
    public const int MaxSkill = 99;
    public const int MaxTrainingLevel = 5;
    public const int MaxShootingTraining = 10;
    private const int RetirementAge = 34;
    private const int StarRawSkill = 81;
    private const int StarRating = 85;
    private const int MinInjuryMalus = 10;

    /// <summary>A line of the pitch; <see cref="ReadyToShoot"/> is a ball zone only.</summary>
    public enum PositionType
    {
        Goalkeeper = 0,
        Defense = 1,
        Middle = 2,
        Attack = 3,
        ReadyToShoot = 4,
    }

    public enum PreferredWingType
    {
        /// <summary>
        /// The generator casts a draw between 0 and 2 to this type, so the values must stay
        /// contiguous from 0.
        /// </summary>
        Left = 0,
        Center = 1,
        Right = 2,
    }

    /// <summary>A lane of the pitch; <see cref="None"/> marks a player outside the line-up.</summary>
    public enum WingPosition
    {
        Left = 0,
        CenterLeft = 1,
        PureCenter = 2,
        CenterRight = 3,
        Right = 4,
        None = 5,
    }

    public enum TrainingType
    {
        Shooting = 0,
        Passing = 1,
        Technicity = 2,
        Defense = 3,
    }

    public enum PotentialLearningSpeed
    {
        /// <summary>
        /// GeneratePotential casts a draw between 0 and 2 to this type, so a gap in the numbers
        /// would give a player an undefined speed.
        /// </summary>
        Slow = 0,
        Medium = 1,
        Fast = 2,
    }

    public enum BadgeType
    {
        LONG_RANGE_SHOOT = 0,
        LONG_RANGE_STOP = 1,
        AGGRESSIVE_DEFENDER = 2,
        ROULETTE_MAN = 3,
        OFFENSIVE_MID = 4,
        LONG_PASSER = 5,
        CLUTCH_SHOOTER = 6,
        FREE_KICK_SPECIALIST = 7,
    }

    public enum IndividualStrategy
    {
        NONE = 0,
        DEFENSE_PLAY_SAFE = 1,
        DEFENSE_PLAY_AGGRESSIVE = 2,
        MIDDLE_MOVE_OFFENSE = 3,
        MIDDLE_DEFENSE = 4,
        OFFENSE_PASS = 5,
        OFFENSE_SHOT = 6,
    }

    /// <summary>
    /// The integer keys are positions in the MessagePack data: renumbering or reusing one makes
    /// data written earlier load into the wrong field. The natural line, not the line-up one,
    /// decides the rating, the badges and the instructions.
    /// </summary>
    [Key(47)]
    public PositionType Position = PositionType.Middle;

    [Key(48)]
    public PreferredWingType PreferredWing = PreferredWingType.Center;

    /// <summary>
    /// Starts equal to Position for a generated player; changing it leaves the overall rating as it
    /// was.
    /// </summary>
    [Key(49)]
    public PositionType CurrentLineupPosition = PositionType.Middle;

    [Key(50)]
    public WingPosition CurrentLineupWing = WingPosition.None;

    /// <summary>
    /// The skills and their reserves must stay fields, since Release takes them by ref and a
    /// property can't be passed that way.
    /// </summary>
    [Key(51)]
    public int ShootingRating;

    [Key(52)]
    public int PassingRating;

    /// <summary>
    /// Zero counts as missing here: OnPlayerGenerated then draws a value.
    /// </summary>
    [Key(53)]
    public int TechnicityRating;

    [Key(54)]
    public int DefenseRating;

    [Key(55)]
    public int GoalkeeperRating;

    /// <summary>
    /// Points already taken out of ShootingRating by GeneratePotential. Each training step moves
    /// one back, so the sum of the two is unchanged by training.
    /// </summary>
    [Key(56)]
    public int PotentialShooting;

    [Key(57)]
    public int PotentialPassing;

    [Key(58)]
    public int PotentialTechnicity;

    [Key(59)]
    public int PotentialDefense;

    [Key(60)]
    public int PotentialGoalkeeping;

    [Key(61)]
    public PotentialLearningSpeed PotentialSpeed = PotentialLearningSpeed.Medium;

    [Key(62)]
    public int TrainingTechnicityLevel;

    [Key(63)]
    public int TrainingAssistsLevel;

    [Key(64)]
    public int TrainingDefenseLevel;

    /// <summary>Added to every duel of the match: grows while the potential is released, shrinks with age.</summary>
    [Key(65)]
    public int PotentialBonus;

    [Key(66)]
    public int BestRecentGameScore;

    [Key(67)]
    public int LastGameScore;

    [Key(68)]
    public List<BadgeType> ListBadges = [];

    /// <summary>The match ratings of this season's games, summed.</summary>
    [Key(69)]
    public double TotalSeasonRating;

    /// <summary>The WAR of each finished season, oldest first.</summary>
    [Key(70)]
    public List<double> ListSeasonWars = [];

    /// <summary>
    /// Without an initialiser it starts at 0, which is NONE, the one instruction open to every
    /// line.
    /// </summary>
    [Key(71)]
    public IndividualStrategy Strategy;

    /// <summary>
    /// Derived from Position, so it is kept out of both formats; MessagePack also demands a key or
    /// this mark on each public member.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public bool IsGoalie => Position == PositionType.Goalkeeper;

    /// <summary>
    /// A null list counts as no badges.
    /// </summary>
    public bool HasBadge(BadgeType badge) => ListBadges?.Contains(badge) ?? false;

    /// <summary>Whether the line-up lane lies on the preferred side.</summary>
    public bool PlaysOnWing(PreferredWingType wing) => wing switch
    {
        PreferredWingType.Right => CurrentLineupWing is WingPosition.CenterRight or WingPosition.Right,
        PreferredWingType.Center => CurrentLineupWing is WingPosition.CenterLeft or WingPosition.PureCenter or WingPosition.CenterRight,
        _ => CurrentLineupWing is WingPosition.Left or WingPosition.CenterLeft,
    };

    /// <summary>0 while fit, else twice the days left, at least 10.</summary>
    public int GetInjuryMalus() => InjuryDays <= 0 ? 0 : Math.Max(MinInjuryMalus, 2 * InjuryDays);

    /// <summary>
    /// Shooting and goalkeeping both draw on TrainingBonus, so raising it lifts the two together.
    /// </summary>
    public int GetShootingRating(bool withInjury = true) => Effective(ShootingRating, TrainingBonus, withInjury);

    public int GetPassingRating(bool withInjury = true) => Effective(PassingRating, TrainingAssistsLevel, withInjury);

    public int GetTechnicityRating(bool withInjury = true) => Effective(TechnicityRating, TrainingTechnicityLevel, withInjury);

    public int GetDefenseRating(bool withInjury = true) => Effective(DefenseRating, TrainingDefenseLevel, withInjury);

    public int GetGoalKeepingRating(bool withInjury = true) => Effective(GoalkeeperRating, TrainingBonus, withInjury);

    /// <summary>The overall rating of the natural line, from the skills without the injury malus; a star skill lifts it to 85.</summary>
    public override int GetPlayerRating()
    {
        // Injury is left out, so a hurt player keeps his rating and price. Floats keep the
        // fraction until the final cast cuts it off.
        float s = GetShootingRating(false);
        float p = GetPassingRating(false);
        float t = GetTechnicityRating(false);
        float d = GetDefenseRating(false);
        // Each divisor is the sum of its line's weights, and must change with them. An attacker
        // with shooting 81 and the rest 60 gets 684 / 10, cut to 68, then 85 through Star. Keepers
        // get no such lift, and the last arm takes defenders and any other value.
        return Position switch
        {
            PositionType.Goalkeeper => (int)(((9f * GetGoalKeepingRating(false)) + p) / 10f),
            PositionType.Attack => Star((int)(((4f * s) + (3f * t) + (2f * p) + d) / 10f), ShootingRating),
            PositionType.Middle => Star((int)((s + t + (2f * p) + d) / 5f), PassingRating),
            _ => Star((int)((s + t + (2f * p) + (4f * d)) / 8f), DefenseRating),
        };
    }

    public int GetPlayerRatingWithPotential() => GetPlayerRating() + PotentialShooting + PotentialPassing + PotentialTechnicity + PotentialDefense;

    public bool HasPotentialToTrain() =>
        PotentialShooting > 0 || PotentialPassing > 0 || PotentialTechnicity > 0 || PotentialDefense > 0 || PotentialGoalkeeping > 0;

    /// <summary>
    /// The comparison is strict, so 35 is the first age that passes.
    /// </summary>
    public override bool IsReadyForRetirement() => Age > RetirementAge;

    public bool ShouldRetireBecauseOfPerformance() => GetPlayerRating() < 25;

    public override bool IsMvp() => ListTitles.Contains(TITLE_MVP);

    public override void CheckForTitles()
    {
    }

    /// <summary>
    /// Compares with the enum member's name, case included, so renaming a member breaks callers
    /// that pass the old text.
    /// </summary>
    public override bool IsPlayingAtPosition(string position) => position == Position.ToString();

    public override bool IsHot() => false;

    public override bool IsCold() => false;

    public override bool HasReceivedSixthStarTraining() => TrainingBonus > MaxTrainingLevel;

    /// <summary>
    /// Integer division drops the remainder: levels 5, 5, 5 and 4 give 19 / 4, so 4.
    /// </summary>
    public override int GetGeneralTrainingLevel() => (TrainingBonus + TrainingTechnicityLevel + TrainingAssistsLevel + TrainingDefenseLevel) / 4;

    public override void BecomesAllStar()
    {
        base.BecomesAllStar();
        // The title is what lasts: while it is in ListTitles, each season change sets the level to
        // all-star again.
        AddTitle(TITLE_ALL_STAR);
    }

    public override int GetYearsWantedForContract() => Math.Min(3, base.GetYearsWantedForContract());

    /// <summary>The instructions open to the natural line, none first.</summary>
    public List<IndividualStrategy> GetApplicableStrategies() => Position switch
    {
        PositionType.Attack => [IndividualStrategy.NONE, IndividualStrategy.OFFENSE_PASS, IndividualStrategy.OFFENSE_SHOT],
        PositionType.Middle => [IndividualStrategy.NONE, IndividualStrategy.MIDDLE_MOVE_OFFENSE, IndividualStrategy.MIDDLE_DEFENSE],
        PositionType.Defense => [IndividualStrategy.NONE, IndividualStrategy.DEFENSE_PLAY_SAFE, IndividualStrategy.DEFENSE_PLAY_AGGRESSIVE],
        _ => [IndividualStrategy.NONE],
    };

    /// <summary>
    /// The skills printed are the raw fields, while the rating includes training and the star lift,
    /// so the two needn't agree.
    /// </summary>
    public override string ToString() =>
        "SportsPlayer{id='" + Id + "', name='" + Name + "', Position='" + Position + "', Shooting='" + ShootingRating + "', Passing='" + PassingRating
        + "', Technicity='" + TechnicityRating + "', Defense='" + DefenseRating + "', GoalkeeperRating='" + GoalkeeperRating + "', rating='" + GetPlayerRating() + "'}";

    /// <summary>
    /// Clamping comes last, after training and injury are both counted. Raw 70 with training 3 and
    /// 4 days left loses the minimum malus of 10 and gives 63; with 10 days left it loses 20 and
    /// gives 53.
    /// </summary>
    private int Effective(int raw, int training, bool withInjury) =>
        Math.Clamp(raw + training - (withInjury ? GetInjuryMalus() : 0), MinSkill, MaxSkill);

    /// <summary>
    /// Tests the raw skill, so training can't carry a player over the threshold: raw 80 with
    /// training 5 gets no lift. A rating already above 85 is kept.
    /// </summary>
    private static int Star(int rating, int rawSkill) => rawSkill >= StarRawSkill ? Math.Max(StarRating, rating) : rating;
}
