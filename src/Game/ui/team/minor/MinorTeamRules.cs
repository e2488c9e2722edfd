using System.Globalization;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the farm team's screens read off the farm team: the advice, the rank line, the training bars and the generators' labels.</summary>
public static class MinorTeamRules
{
    public const string HintKey = "minor_team_hint";

    // The key named "losing" goes with a winning record: it tells the manager that his farm team wins.
    public const string WinningRecordAdviceKey = "minor_team_advice_losing";
    public const string LosingRecordAdviceKey = "minor_team_advice_winning";

    // Before the farm team's first game its 0-0 is no losing record: the advice waits for a result.
    public const string UnplayedAdviceKey = "minor_team_advice_unplayed";

    public const string LevelKey = "training_level_formatter";
    public const string MaxLevelKey = "training_level_max";
    public const string PaidWithFansKey = "training_upgrade_with_popularity";
    public const string PaidWithMoneyKey = "training_upgrade_with_money";
    public const string FansRefusalKey = "training_error_fans";
    public const string MoneyRefusalKey = "training_error_money";

    /// <summary>The description's key: the hint while nobody plays there, the opening advice before any game, else the advice for the record.</summary>
    public static string AdviceKey(int players, int wins, int losses) =>
        players == 0 ? HintKey
        : wins + losses == 0 ? UnplayedAdviceKey
        : wins > losses ? WinningRecordAdviceKey
        : LosingRecordAdviceKey;

    /// <summary>What the record reads while the farm team has nobody on it.</summary>
    public const string NoRecord = "\u2013";

    /// <summary>"9-3": wins, a dash and losses.</summary>
    public static string RecordLine(int wins, int losses) => string.Format(CultureInfo.CurrentCulture, "{0}-{1}", wins, losses);

    /// <summary>"0.750 - 2nd/10": the win share with three decimals, the division rank and the size of the league.</summary>
    public static string RankLine(MinorTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var clubs = (team.ListAiTeams.Count + 1).ToString(CultureInfo.CurrentCulture);
        return team.WinningPercentage.ToPercentageString() + " - " + Strings.getOrdinalFor(team.GetDivisionRank()) + "/" + clubs;
    }

    /// <summary>The training bar under a rookie who can still be trained, as (progress, goal); none for anyone else.</summary>
    public static (int Progress, int Goal)? TrainingBar(MinorTeam team, FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        if (!player.CanBeTrained() || player.PlayerLevel != SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            return null;
        }

        var goal = team.GetTrainingGoalXp(player, false);
        return (Math.Min(team.GetTrainingProgressForPlayer(player, false), goal), goal);
    }

    /// <summary>The generators of the farm economy in the order the screen shows them, with what pays for each.</summary>
    public static IReadOnlyList<GeneratorSlot> Generators { get; } =
    [
        new(MinorTeam.REVENUE_TYPE_FANS, "Fans", "training_fans_title", "training_fans_hint", PaidWithFansKey, FansRefusalKey, t => t.ListFansGenerators),
        new(MinorTeam.REVENUE_TYPE_MONEY, "Money", "training_money_title", "training_money_hint", PaidWithFansKey, FansRefusalKey, t => t.ListMoneyGenerators),
        new(MinorTeam.REVENUE_TYPE_TRAINING, "TrainingPoints", "training_training_points_title", "training_training_points_hint", PaidWithMoneyKey, MoneyRefusalKey, t => t.ListTrainingPointsGenerators),
    ];

    /// <summary>The definition of the slot's generator with its count set to the levels the farm team owns; none when the data lacks it.</summary>
    public static IdleGenerator? Generator(IdleGeneratorsData data, MinorTeam team, GeneratorSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        return MinorTeam.getGeneratorForRevenueType(data, slot.Levels(team), slot.RevenueType);
    }

    /// <summary>Whether the farm team's purse pays the next level: fans for the fan and money generators, money for the training one.</summary>
    public static bool CanAfford(MinorTeam team, GeneratorSlot slot, IdleGenerator generator)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(generator);
        var purse = slot.RevenueType == MinorTeam.REVENUE_TYPE_TRAINING ? team.Money : team.Fans;
        return purse >= generator.getNextLevelPrice();
    }

    /// <summary>Whether one more level can be built; a definition whose maximum was lowered after purchases stays closed.</summary>
    public static bool HasNotReachMaxLevel(IdleGenerator generator)
    {
        ArgumentNullException.ThrowIfNull(generator);
        return generator.Count < generator.maxLevel;
    }
}
