using MessagePack;
using ZorEngine20.Interfaces;

namespace ZorEngine20.Models.Game;

// Stands for the career mode's franchise player until the career mode is built: its items add to these totals then.
/// <summary>The user's career character, mirrored by a league player.</summary>
[MessagePackObject]
public sealed partial class MyFranchisePlayer
{
    public const int MaxTrainingPoints = 1_000_000;

    /// <summary>The league player's id.</summary>
    [Key(0)]
    public string? PlayerId { get; set; }

    [Key(1)]
    public int Stat1 { get; set; }

    [Key(2)]
    public int Stat2 { get; set; }

    [Key(3)]
    public int Stat3 { get; set; }

    [Key(4)]
    public int Stat4 { get; set; }

    [Key(5)]
    public int Stat5 { get; set; }

    /// <summary>The skill points of the last game, written by the season after each game.</summary>
    [Key(6)]
    public int LastGameSkillPointsEarrned { get; set; }

    /// <summary>The franchise points, the career player's currency.</summary>
    [Key(7)]
    public int TrainingPoints { get; set; }

    /// <summary>The career player leaves the stadium to the club: its screens are locked in the career mode.</summary>
    [Key(8)]
    public bool DoesNotWantToManageStadium { get; set; }

    /// <summary>Adds (or, when negative, spends) franchise points, kept between 0 and 1,000,000, and reports them with their source to <paramref name="analytics"/>.</summary>
    public void AddTrainingPoints(int bonus, string? source, IAnalyticsSender? analytics)
    {
        TrainingPoints = Math.Clamp(TrainingPoints + bonus, 0, MaxTrainingPoints);
        if (bonus == 0 || string.IsNullOrEmpty(source))
        {
            return;
        }

        if (bonus > 0)
        {
            analytics?.OnFpPointsEarned(bonus, source);
        }
        else
        {
            analytics?.OnFpPointsSpent(-bonus, source);
        }
    }

    public int GetTotalStat1Rating() => Stat1;

    public int GetTotalStat2Rating() => Stat2;

    public int GetTotalStat3Rating() => Stat3;

    public int GetTotalStat4Rating() => Stat4;

    public int GetTotalStat5Rating() => Stat5;

    /// <summary>The mean of the five statistics, in whole points.</summary>
    public int GetAverageRating() => (Stat1 + Stat2 + Stat3 + Stat4 + Stat5) / 5;
}
