using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>What the end of a career shows and offers: its achievements in order, and the children who may go on with it.</summary>
public static class CareerEndSummary
{
    public const string HallOfFameKey = "hof_title";
    public const string MvpKey = "my_player_end_mvp";
    public const string AllStarKey = "my_player_end_all_star";
    public const string RingsKey = "my_player_end_rings";

    public const int FranchisePointsPerBonus = 700;
    public const int SkillPointsPerBonus = 150;

    /// <summary>
    /// The hall of fame when the league judges him worthy, his MVP titles when he is an MVP, his all-star titles
    /// and his rings when he has any; nothing else.
    /// </summary>
    public static List<CareerEndAchievement> Achievements(Season season, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(player);
        var cells = new List<CareerEndAchievement>();
        if (season.IsPlayerWorthyOfTheHall(player))
        {
            cells.Add(new CareerEndAchievement(HallOfFameKey, 0));
        }

        if (player.IsMvp())
        {
            cells.Add(new CareerEndAchievement(MvpKey, Count(player, FootballPlayer.TITLE_PLAYER_MVP)));
        }

        if (Count(player, FootballPlayer.TITLE_PLAYER_ALL_STAR) is > 0 and var allStars)
        {
            cells.Add(new CareerEndAchievement(AllStarKey, allStars));
        }

        if (player.CupTitles > 0)
        {
            cells.Add(new CareerEndAchievement(RingsKey, player.CupTitles));
        }

        return cells;
    }

    /// <summary>A child's line in the picker: first name, age, and what the bonuses bring in franchise and skill points.</summary>
    public static string ChildLine(LegacyChildNpc child)
    {
        ArgumentNullException.ThrowIfNull(child);
        return string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0} ({1} yo - {2} FP - {3} SP)",
            child.FirstName,
            child.Age,
            child.BonusFpPoints * FranchisePointsPerBonus,
            child.BonusSkillPoints * SkillPointsPerBonus);
    }

    private static int Count(SportsPlayer player, int title) => player.ListTitles?.Count(code => code == title) ?? 0;
}
