using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>The soccer athlete: goals, assists, interceptions and his match ratings.</summary>
// Least form: the counters and titles the career scoring reads, and neutral answers to the rest; the soccer league
// completes it in place with its ratings, price, evolution and game results.
public sealed class SoccerPlayer : SportsPlayer
{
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

    public int SeasonGoals;
    public int SeasonAssists;
    public int SeasonInterceptions;
    public int CareerGoals;
    public int CareerAssists;

    /// <summary>The match ratings of this season's games, summed.</summary>
    public double SeasonGameRatings;

    public int Assists => SeasonAssists + CareerAssists;

    public double GetAverageGameRating() => SeasonGames == 0 ? 0 : SeasonGameRatings / SeasonGames;

    public override int GetPlayerPrice() => 0;

    public override bool IsReadyForRetirement() => false;

    public override bool IsMvp() => ListTitles.Contains(TITLE_MVP);

    public override int GetPlayerRating() => 0;

    public override void EvolvePlayerIfNeeded()
    {
    }

    public override void CheckForTitles()
    {
    }

    public override bool IsPlayingAtPosition(string position) => false;

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
    }

    public override bool IsHot() => false;

    public override bool IsCold() => false;

    public override bool HasReceivedSixthStarTraining() => false;

    public override int GetGeneralTrainingLevel() => 0;
}
