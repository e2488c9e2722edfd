/*
 * Holds a basketball player's season and career counters as plain public fields and derives
 * points, rebounds and per-game averages from them on each call, so no total is stored that could
 * go stale. Nothing in the class writes the counters or carries season figures into career ones;
 * whoever updates them must keep both sets in step. The overrides answer with constants or do
 * nothing, except the MVP check, which reads the title list.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basket;

/// <summary>The basketball athlete: his scoring, rebounding and passing counters, season and career.</summary>
// Least form: the counters and titles the career scoring reads, and neutral answers to the rest; the basketball
// league completes it in place with its ratings, price, evolution and game results.
public sealed class BasketballPlayer : SportsPlayer
{
    /// <summary>
    /// These codes are matched by value against ListTitles, so changing one would stop it matching
    /// entries already there. The numbering has gaps at 3, 4 and 14.
    /// </summary>
    public const int TITLE_PLAYER_WEEK = 1;
    public const int TITLE_PLAYER_MONTH = 2;
    public const int TITLE_CUP_MVP = 5;
    public const int TITLE_ALL_STAR = 6;
    public const int TITLE_POSITION_YEAR = 7;
    public const int TITLE_SCORING_TITLE = 8;
    public const int TITLE_REBOUNDS_TITLE = 9;
    public const int TITLE_ROOKIE_YEAR = 10;
    public const int TITLE_DEFENDER_YEAR = 11;
    public const int TITLE_MVP_CANDIDATE = 12;
    public const int TITLE_AST_TITLE = 13;
    public const int TITLE_MVP = 15;

    /// <summary>
    /// The shot counters count baskets, not points; the weights are applied only when points are
    /// computed.
    /// </summary>
    public int SeasonAssists;
    public int careerAssists;
    public int SeasonTwoPointsMade;
    public int SeasonThreePointsMade;
    public int SeasonFreeThrowsMade;
    public int SeasonOffensiveRebounds;
    public int SeasonDefensiveRebounds;
    public int CareerTwoPointsMade;
    public int CareerThreePointsMade;
    public int CareerFreeThrowsMade;
    public int CareerOffensiveRebounds;
    public int CareerDefensiveRebounds;

    /// <summary>
    /// With 2 threes, 5 twos and 4 free throws this gives 6 + 10 + 4 = 20.
    /// </summary>
    public int GetSeasonPointsMade() => (3 * SeasonThreePointsMade) + (2 * SeasonTwoPointsMade) + SeasonFreeThrowsMade;

    public int GetCareerPointsMade() => (3 * CareerThreePointsMade) + (2 * CareerTwoPointsMade) + CareerFreeThrowsMade;

    public int GetSeasonRebounds() => SeasonOffensiveRebounds + SeasonDefensiveRebounds;

    public int GetCareerRebounds() => CareerOffensiveRebounds + CareerDefensiveRebounds;

    /// <summary>
    /// The cast comes before the division to keep the fraction: 7 assists in 2 games give 3.5, not
    /// 3. The zero check avoids NaN or infinity before the first game.
    /// </summary>
    public double GetSeasonAssistsPerGame() => SeasonGames == 0 ? 0 : (double)SeasonAssists / SeasonGames;

    public double GetSeasonReboundsPerGame() => SeasonGames == 0 ? 0 : (double)GetSeasonRebounds() / SeasonGames;

    public double GetSeasonPointsPerGame() => SeasonGames == 0 ? 0 : (double)GetSeasonPointsMade() / SeasonGames;

    public override int GetPlayerPrice() => 0;

    public override bool IsReadyForRetirement() => false;

    /// <summary>
    /// Only code 15 counts; a cup MVP (5) or MVP candidate (12) entry alone leaves this false.
    /// </summary>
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
