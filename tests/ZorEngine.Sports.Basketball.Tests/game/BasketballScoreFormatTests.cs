/*
 * Pins the bytes of a saved basketball score, so that a change to the model or the serializer
 * cannot quietly make existing saves unreadable. Played builds a fixed score, the test encodes it
 * and compares the result with the stored hex, then decodes that same hex and compares ids,
 * results and some stats. The session is begun with the basketball module and ended in Dispose.
 */
using MessagePack;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Basketball;

/// <summary>A basketball score's save bytes are its format: a slot written before must read the same.</summary>
public sealed class BasketballScoreFormatTests : IDisposable
{
    // The bytes a played score with one line a side was saved as before the score shared its shell with hockey's.
    private const string SavedScore =
        "920198A773636F72652D31A4686F6D65A4617761796561A9436F6D706C6574656481A27031DC0012C30C070000000000000000000000000001C281A27032DC0012C200000803000001000000000000000001C2";

    public BasketballScoreFormatTests() => TestSession.Begin(BasketballModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_played_score_is_written_and_read_as_before()
    {
        var score = Played();

        // Writing goes through the base type GameScore, as reading does below. The bytes must
        // therefore say which kind of score they hold, or the load could not return a
        // BasketballGameScore.
        var bytes = Convert.ToHexString(SaveFormat.Encode<GameScore>(score));
        Assert.Equal(SavedScore, bytes);
        // The stored constant is decoded here, not the bytes just written, so reading is tested
        // against the saved form itself.
        var loaded = Assert.IsType<BasketballGameScore>(MessagePackSerializer.Deserialize<GameScore>(Convert.FromHexString(SavedScore), SaveFormat.Options));
        Assert.Equal((score.id, score.homeTeamId, score.visitorTeamId), (loaded.id, loaded.homeTeamId, loaded.visitorTeamId));
        Assert.Equal((score.GetHomeTeamScore(), score.GetVisitorTeamScore(), score.GetWinnerTeamId()), (loaded.GetHomeTeamScore(), loaded.GetVisitorTeamScore(), loaded.GetWinnerTeamId()));
        Assert.Equal((7, 3, 1), (loaded.HomeTeamStats["p1"].twoPointsFGMade, loaded.VisitorTeamStats["p2"].threePointsFGMade, loaded.VisitorTeamStats["p2"].steals));
    }

    /// <summary>
    /// The ids, stats and summary here belong together with the stored hex. Changing a saved value
    /// makes the byte comparison fail even though the format is still the same.
    /// </summary>
    private static BasketballGameScore Played()
    {
        var score = new BasketballGameScore { id = "score-1", homeTeamId = "home", visitorTeamId = "away" };
        score.HomeTeamStats["p1"] = new BasketGameStats { IsStarter = true, twoPointsFGAttempts = 12, twoPointsFGMade = 7 };
        score.VisitorTeamStats["p2"] = new BasketGameStats { threePointsFGAttempts = 8, threePointsFGMade = 3, steals = 1 };
        SetResult(score);
        return score;
    }

    private static void SetResult(BasketballGameScore score)
    {
        // The finals are set by hand and do not match the two stat lines, which hold 14 and 9
        // points.
        score.FinalHomeTeamScore = 101;
        score.FinalVisitorTeamScore = 97;
        score.Summary = SportGameScore.CompletedSummary;
    }
}
