using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>The smallest sport player: one rating, and a price of half of it.</summary>
// Not sealed: the equality tests derive it to get a second concrete type.
[MessagePackObject]
public partial class TestPlayer : SportsPlayer
{
    [Key(46)]
    public int Rating;

    public TestPlayer()
    {
    }

    /// <summary>A player whose market value before the all-star bonus is <paramref name="price"/>.</summary>
    public static TestPlayer WithPrice(int price, int level = PLAYER_LEVEL_NORMAL) =>
        new() { Rating = price * 2, PlayerLevel = level };

    /// <summary>The five totals last handed over by the career character, in order.</summary>
    [IgnoreMember]
    public int[]? FranchiseStats { get; private set; }

    public override int GetPlayerPrice() => Rating / 2;

    public override bool IsReadyForRetirement() => false;

    public override bool IsMvp() => false;

    public override int GetPlayerRating() => Rating;

    /// <summary>Each evolution adds a rating point, so the tests see when it ran.</summary>
    public override void EvolvePlayerIfNeeded() => Rating++;

    public override void CheckForTitles()
    {
    }

    /// <summary>The position text the player plays at; none unless set.</summary>
    [IgnoreMember]
    public string? Position { get; set; }

    public override bool IsPlayingAtPosition(string position) => position == Position;

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore) => SeasonGames++;

    public override bool IsHot() => false;

    public override bool IsCold() => false;

    public override bool HasReceivedSixthStarTraining() => TrainingBonus > 5;

    public override int GetGeneralTrainingLevel() => TrainingBonus;

    public override void UpdateFromFranchisePlayer(int stat1, int stat2, int stat3, int stat4, int stat5) =>
        FranchiseStats = [stat1, stat2, stat3, stat4, stat5];
}
