using System.Text.Json.Serialization;
using MessagePack;

namespace ZorEngine20.Models.Basketball;

/// <summary>One basketball player's line of one game, with the running game score and the bonuses of his next shots.</summary>
[MessagePackObject]
public sealed class BasketGameStats
{
    private const int StealShotBonus = 10;

    [Key(0)]
    public bool IsStarter { get; set; }

    [Key(1)]
    public int twoPointsFGAttempts { get; set; }

    [Key(2)]
    public int twoPointsFGMade { get; set; }

    [Key(3)]
    public int threePointsFGAttempts { get; set; }

    [Key(4)]
    public int threePointsFGMade { get; set; }

    [Key(5)]
    public int offensiveRebounds { get; set; }

    [Key(6)]
    public int defensiveRebounds { get; set; }

    [Key(7)]
    public int steals { get; set; }

    [Key(8)]
    public int turnovers { get; set; }

    [Key(9)]
    public int fouls { get; set; }

    [Key(10)]
    public int freeThrowsAttempts { get; set; }

    [Key(11)]
    public int freeThrowsMade { get; set; }

    [Key(12)]
    public int assists { get; set; }

    [Key(13)]
    public int blocks { get; set; }

    /// <summary>The player's game score, raised and lowered play by play.</summary>
    [Key(14)]
    public int GameSuccess { get; set; }

    /// <summary>Percentage points added to the player's next shot, then spent.</summary>
    [Key(15)]
    public int ShotBonus { get; set; }

    /// <summary>Percentage points a shooter gains when this player sets him up.</summary>
    [Key(16)]
    public int ShotAssistBonus { get; set; } = 1;

    /// <summary>A street game's line, where baskets count one less.</summary>
    [Key(17)]
    public bool IsBlacktopMode { get; set; }

    [IgnoreMember]
    [JsonIgnore]
    public int PointsMade => IsBlacktopMode
        ? (2 * threePointsFGMade) + twoPointsFGMade
        : (3 * threePointsFGMade) + (2 * twoPointsFGMade) + freeThrowsMade;

    [IgnoreMember]
    [JsonIgnore]
    public int ReboundsMade => offensiveRebounds + defensiveRebounds;

    /// <summary>He took part: a net game score, a free throw, a rebound, a point, an assist or a block.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public bool HasPlayed => GameSuccess != 0 || freeThrowsAttempts > 0 || ReboundsMade > 0 || PointsMade > 0 || assists > 0 || blocks > 0;

    public int GetFieldGoals() => twoPointsFGMade + threePointsFGMade;

    public int GetFieldGoalsAttempts() => twoPointsFGAttempts + threePointsFGAttempts;

    public float GetFieldGoalPercentage() => GetFieldGoalsAttempts() == 0 ? 0 : (float)GetFieldGoals() / GetFieldGoalsAttempts();

    public void IncreaseTwoPointsFGAttempts() => twoPointsFGAttempts++;

    public void increaseTwoPointsFGMade() => twoPointsFGMade++;

    public void IncreaseThreePointsFGAttempts() => threePointsFGAttempts++;

    public void IncreaseThreePointsFGMade() => threePointsFGMade++;

    public void IncreaseOffensiveRebounds() => offensiveRebounds++;

    public void IncreaseDefensiveRebounds() => defensiveRebounds++;

    public void IncreaseTurnovers() => turnovers++;

    public void IncreaseFreeThrowsAttempts() => freeThrowsAttempts++;

    public void IncreaseFreeThrowsMade() => freeThrowsMade++;

    public void IncreaseFouls() => fouls++;

    public void IncreaseBlocks() => blocks++;

    public void IncreaseGameSuccess() => GameSuccess++;

    /// <summary>A steal, which also readies the stealer's next shot.</summary>
    public void IncreaseSteals()
    {
        steals++;
        ShotBonus += StealShotBonus;
    }

    /// <summary>An assist, which makes the passer's next set-up worth a point more.</summary>
    public void IncreaseAssists()
    {
        assists++;
        ShotAssistBonus++;
    }

    public void OnShotAssistFailed() => ShotAssistBonus = Math.Max(0, ShotAssistBonus - 1);
}
