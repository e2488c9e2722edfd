namespace ZorEngine20.Models.Game;

/// <summary>
/// What the farm coach's screens buy with the club's training points: a coach hired, a level trained, a skill
/// level learnt. Each rule refuses, and changes nothing, when its price or its gate is not met; the screens save.
/// </summary>
public static class MinorCoachTraining
{
    /// <summary>Why a skill upgrade is refused, in the order the checks run; <see cref="None"/> when it may be bought.</summary>
    public enum SkillRefusal
    {
        None,
        AtMaxLevel,
        AboveCoachLevel,
        BelowMinCoachLevel,
        NotEnoughPoints,
    }

    /// <summary>Hires the candidate when the club can pay his price: he becomes the farm coach and the price is spent.</summary>
    public static bool Hire(MinorTeam minorTeam, SportsTeam coachTeam, MinorCoach coach)
    {
        ArgumentNullException.ThrowIfNull(minorTeam);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(coach);
        var price = coach.GetPrice();
        if (coachTeam.TrainingPoints < price)
        {
            return false;
        }

        minorTeam.RecruitCoach(coach);
        coachTeam.AddTrainingPoints(-price);
        return true;
    }

    /// <summary>
    /// True when the coach may train his next level: below the last level, with the career wins that level asks
    /// for, and the club holding its price.
    /// </summary>
    public static bool CanTrainLevel(MinorCoach coach, SportsTeam coachTeam) =>
        coach.CanLevelUp() && coachTeam.TrainingPoints >= coach.GetNextTrainingLevelPrice();

    /// <summary>Trains the coach's next level when <see cref="CanTrainLevel"/> holds; the price is spent. The spent price, or 0 when refused.</summary>
    public static int TrainLevel(MinorCoach coach, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coach);
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (!CanTrainLevel(coach, coachTeam))
        {
            return 0;
        }

        var price = coach.GetNextTrainingLevelPrice();
        coach.LevelUp();
        coachTeam.AddTrainingPoints(-price);
        return price;
    }

    /// <summary>The first check a skill upgrade fails: its last level, a next level above the coach's, the coach below the skill's level, the price.</summary>
    public static SkillRefusal CheckSkillUpgrade(MinorCoach coach, MinorCoachSkillMetadata skill, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coach);
        ArgumentNullException.ThrowIfNull(skill);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var owned = coach.GetSkill(skill.Id);
        if (owned != null && owned.Level >= skill.MaxLevel)
        {
            return SkillRefusal.AtMaxLevel;
        }

        if (owned != null && owned.Level + 1 > coach.Level)
        {
            return SkillRefusal.AboveCoachLevel;
        }

        if (coach.Level < skill.MinCoachLevel)
        {
            return SkillRefusal.BelowMinCoachLevel;
        }

        return coachTeam.TrainingPoints < skill.GetPrice(owned) ? SkillRefusal.NotEnoughPoints : SkillRefusal.None;
    }

    /// <summary>Buys the skill's next level when nothing refuses it; the spent price, or 0 when refused.</summary>
    public static int UpgradeSkill(MinorCoach coach, MinorCoachSkillMetadata skill, SportsTeam coachTeam)
    {
        if (CheckSkillUpgrade(coach, skill, coachTeam) != SkillRefusal.None)
        {
            return 0;
        }

        var price = skill.GetPrice(coach.GetSkill(skill.Id));
        coachTeam.AddTrainingPoints(-price);
        coach.UpgradeSkill(skill);
        return price;
    }

    /// <summary>The sum of the coach's skill levels over the catalogue.</summary>
    public static int TotalSkillLevels(MinorCoach coach, MinorCoachSkillMetadatas catalogue) =>
        catalogue.ListSkills.Sum(skill => Math.Min(coach.GetSkill(skill.Id)?.Level ?? 0, skill.MaxLevel));
}
