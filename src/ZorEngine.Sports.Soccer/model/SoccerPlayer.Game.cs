/*
 * Keeps a player's match counters, injuries and training levels, with season and career figures in
 * separate serialized fields. After a match, the FinishGame overload that takes a SoccerGameStats
 * line moves morale, updates the keeper's record and the rating totals, calls the injury rest and
 * adds the line to the season counters. The read-only totals add season and career on each read,
 * so nothing has to keep them in step. Training goes through one mapping from skill to level,
 * which the limit check and the price share.
 */
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

// Match bookkeeping, injuries and training.
public sealed partial class SoccerPlayer
{
    private const int ResultMorale = 10;
    private const int LevelUpDefense = 10;
    private const int MaxInjuryDays = 20;
    /// <summary>
    /// Compared with a strict greater-than, so the extra days start at age 33.
    /// </summary>
    private const int OldInjuryAge = 32;
    private const int OldInjuryExtraDays = 10;

    /// <summary>
    /// The integer key, not the name, identifies a field in MessagePack data. Keys must stay unique
    /// across the whole partial class, and renumbering one makes saved data load into the wrong
    /// field.
    /// </summary>
    [Key(72)]
    public int SeasonGoals;

    [Key(73)]
    public int SeasonShots;

    [Key(74)]
    public int SeasonShotsOnTarget;

    [Key(75)]
    public int SeasonAssists;

    [Key(76)]
    public int SeasonPassesAttempts;

    [Key(77)]
    public int SeasonPassesMade;

    [Key(78)]
    public int SeasonFouls;

    [Key(79)]
    public int SeasonYellowCards;

    [Key(80)]
    public int SeasonRedCards;

    [Key(81)]
    public int SeasonStops;

    /// <summary>Goals a keeper let in this season, kept apart from the goals he scored.</summary>
    [Key(82)]
    public int SeasonGoalsConceded;

    [Key(83)]
    public double SeasonXg;

    /// <summary>
    /// Unlike the other season counters here, this one has no career field beside it.
    /// </summary>
    [Key(84)]
    public int SeasonInterceptions;

    [Key(85)]
    public int GoalieSeasonWins;

    [Key(86)]
    public int GoalieSeasonDraws;

    [Key(87)]
    public int GoalieSeasonLoses;

    [Key(88)]
    public int GoalieSeasonCleanSheets;

    [Key(89)]
    public int CareerGoals;

    [Key(90)]
    public int CareerShots;

    [Key(91)]
    public int CareerShotsOnTarget;

    [Key(92)]
    public int CareerAssists;

    [Key(93)]
    public int CareerPassesAttempts;

    [Key(94)]
    public int CareerPassesMade;

    [Key(95)]
    public int CareerFouls;

    [Key(96)]
    public int CareerYellowCards;

    [Key(97)]
    public int CareerRedCards;

    [Key(98)]
    public int CareerStops;

    [Key(99)]
    public int CareerGoalsConceded;

    [Key(100)]
    public double CareerXg;

    [Key(101)]
    public int GoalieCareerWins;

    [Key(102)]
    public int GoalieCareerDraws;

    [Key(103)]
    public int GoalieCareerLoses;

    [Key(104)]
    public int GoalieCareerCleanSheets;

    /// <summary>
    /// 12 season goals and 30 career goals read as 42. Code that moves season figures into the
    /// career fields must also clear the season ones, or they count twice.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public int Goals => SeasonGoals + CareerGoals;

    [IgnoreMember]
    [JsonIgnore]
    public int Shots => SeasonShots + CareerShots;

    [IgnoreMember]
    [JsonIgnore]
    public int Assists => SeasonAssists + CareerAssists;

    [IgnoreMember]
    [JsonIgnore]
    public int YellowCards => SeasonYellowCards + CareerYellowCards;

    [IgnoreMember]
    [JsonIgnore]
    public int RedCards => SeasonRedCards + CareerRedCards;

    [IgnoreMember]
    [JsonIgnore]
    public int Fouls => SeasonFouls + CareerFouls;

    [IgnoreMember]
    [JsonIgnore]
    public int Stops => SeasonStops + CareerStops;

    [IgnoreMember]
    [JsonIgnore]
    public int GoalsConceded => SeasonGoalsConceded + CareerGoalsConceded;

    /// <summary>
    /// Does nothing for soccer: a call through this signature leaves the player unchanged, because
    /// the match update needs the stats line.
    /// </summary>
    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
    }

    /// <summary>
    /// The end of a match: morale from the result, the keeper's record, the game's score and rating when he played,
    /// a day of rest, and the line's counters added to the season's.
    /// </summary>
    public void FinishGame(bool hasTeamWon, bool isTie, bool isCleanSheet, SoccerGameStats line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var played = line.HasPlayed();
        if (!isTie)
        {
            // Applies to a player who stayed on the bench too; a draw skips it.
            addOrRemoveMorale(hasTeamWon ? ResultMorale : -ResultMorale);
        }

        if (played && IsGoalie)
        {
            RecordGoalieResult(hasTeamWon, isTie, isCleanSheet);
        }

        if (played)
        {
            // The score also serves as a morale change, on top of the result's: a win with a score
            // of 8 asks for +10, then +8.
            var score = line.GetGameScore();
            SeasonGames++;
            addOrRemoveMorale(score);
            BestRecentGameScore = Math.Max(BestRecentGameScore, score);
            LastGameScore = score;
            // Grows only together with SeasonGames, which GetAverageGameRating divides by;
            // changing one without the other skews the average.
            TotalSeasonRating += line.GetGameScoreAsSoccerRating();
        }

        // Runs for players who did not play as well, with the flag telling the two cases apart.
        RestForInjury(played);
        AddSeasonCounters(line);
    }

    /// <summary>A draw of 1 to 20 days when none is given, ten more at most past 32; the longer injury stays.</summary>
    public override void GetAnInjury(bool isHardCoreinjury, int days)
    {
        if (days == 0)
        {
            // Zero days means "draw a length". At 33, a first draw of 14 and a second of 6 give 20
            // days; at 32 the second draw is not made.
            days = RandomExtension.NextInt(1, MaxInjuryDays) + (Age > OldInjuryAge ? RandomExtension.NextInt(1, OldInjuryExtraDays) : 0);
        }

        base.GetAnInjury(isHardCoreinjury, days);
    }

    /// <summary>
    /// Zero before the first match played, which avoids a division by zero.
    /// </summary>
    public double GetAverageGameRating() => SeasonGames == 0 ? 0 : TotalSeasonRating / SeasonGames;

    /// <summary>
    /// Any type not named here falls to TrainingBonus, as in TrainPlayer; a new training type needs
    /// its own case in both.
    /// </summary>
    public int GetTrainingLevel(TrainingType type) => type switch
    {
        TrainingType.Passing => TrainingAssistsLevel,
        TrainingType.Technicity => TrainingTechnicityLevel,
        TrainingType.Defense => TrainingDefenseLevel,
        _ => TrainingBonus,
    };

    public bool CanBeTrained(TrainingType type) => GetTrainingLevel(type) < MaxTrainingLevel;

    public bool CanBeTrainedInGeneral() => GetGeneralTrainingLevel() < MaxTrainingLevel;

    /// <summary>One level more in the skill, at most 5; shooting goes to 10, past 5 as sixth-star training.</summary>
    public void TrainPlayer(TrainingType type)
    {
        switch (type)
        {
            case TrainingType.Passing:
                TrainingAssistsLevel = Math.Min(MaxTrainingLevel, TrainingAssistsLevel + 1);
                break;
            case TrainingType.Technicity:
                TrainingTechnicityLevel = Math.Min(MaxTrainingLevel, TrainingTechnicityLevel + 1);
                break;
            case TrainingType.Defense:
                TrainingDefenseLevel = Math.Min(MaxTrainingLevel, TrainingDefenseLevel + 1);
                break;
            default:
                // Shooting has its own, higher cap, so it can still rise here once CanBeTrained
                // has turned false for it.
                TrainingBonus = Math.Min(MaxShootingTraining, TrainingBonus + 1);
                break;
        }
    }

    public int GetNextTrainingLevelPrice(TrainingType type) => GetNextTrainingLevelPrice(GetTrainingLevel(type));

    public override int GetNextTrainingLevelPrice(int currentLevel)
    {
        // At age 25, skill level 2 and player level 1: 85 * 3 + 85 = 340.
        var price = ((Age + 60) * (Math.Abs(currentLevel) + 1)) + (85 * PlayerLevel);
        if (PlayerLevel == PLAYER_LEVEL_ALL_STAR)
        {
            // Counts the shooting level whichever skill is being priced: a TrainingBonus of 4 adds
            // 129.
            price += (Math.Abs(TrainingBonus) * 32) + 1;
        }

        // A legendary player at level 2 pays 150 more, at level 0 nothing more.
        return IsLegendary() ? price + (75 * currentLevel) : price;
    }

    /// <summary>A favourite player's level-up: level 3 lifts every field skill by one, level 2 the defence by ten.</summary>
    public void LevelUpFavoritePlayer(int level)
    {
        // Tests the level passed in, not PlayerLevel; any level other than these two changes
        // nothing.
        if (level == PLAYER_LEVEL_ALL_STAR)
        {
            ShootingRating = Math.Min(MaxSkill, ShootingRating + 1);
            PassingRating = Math.Min(MaxSkill, PassingRating + 1);
            TechnicityRating = Math.Min(MaxSkill, TechnicityRating + 1);
            DefenseRating = Math.Min(MaxSkill, DefenseRating + 1);
        }
        else if (level == PLAYER_LEVEL_ELITE)
        {
            DefenseRating = Math.Min(MaxSkill, DefenseRating + LevelUpDefense);
        }
    }

    public override void UpdateFromFranchisePlayer(int stat1, int stat2, int stat3, int stat4, int stat5)
    {
        base.UpdateFromFranchisePlayer(stat1, stat2, stat3, stat4, stat5);
        // Set after the base call so these values stand. They replace the ratings without a cap,
        // and stat5 goes to the base only.
        ShootingRating = stat1;
        PassingRating = stat2;
        TechnicityRating = stat3;
        DefenseRating = stat4;
    }

    private void RecordGoalieResult(bool hasTeamWon, bool isTie, bool isCleanSheet)
    {
        // The tie is tested first, so hasTeamWon has no effect on a draw.
        if (isTie)
        {
            GoalieSeasonDraws++;
        }
        else if (hasTeamWon)
        {
            GoalieSeasonWins++;
        }
        else
        {
            GoalieSeasonLoses++;
        }

        // Independent of the result: a goalless draw can add both a draw and a clean sheet.
        if (isCleanSheet)
        {
            GoalieSeasonCleanSheets++;
        }
    }

    private void AddSeasonCounters(SoccerGameStats line)
    {
        SeasonGoals += line.Goals;
        SeasonGoalsConceded += line.GoalsConceded;
        SeasonShots += line.Shots;
        SeasonShotsOnTarget += line.ShotsOnTarget;
        SeasonAssists += line.Assists;
        SeasonPassesAttempts += line.PassesAttempted;
        SeasonPassesMade += line.PassesCompleted;
        SeasonFouls += line.Fouls;
        SeasonYellowCards += line.YellowCards;
        SeasonRedCards += line.RedCards;
        SeasonStops += line.Stops;
        SeasonXg += line.XG;
        SeasonInterceptions += line.Interceptions;
    }
}
