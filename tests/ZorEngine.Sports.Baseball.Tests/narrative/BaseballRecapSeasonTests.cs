/*
 * Reads the game recaps left by a season that was already played and checks which games have one
 * and how they read. The class fixture plays that season once and shares it between the tests,
 * which look articles up in the news engine by game id. One test compares the games of the user's
 * club with a sample of other games; the other strips the markup from the club's recaps and
 * searches the prose for faults.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The recaps a played season writes: one for each game of the user's club, none for the others, each readable.</summary>
public sealed partial class BaseballRecapSeasonTests : IClassFixture<BaseballAwardWordsTests.PlayedSeason>
{
    private readonly BaseballAwardWordsTests.PlayedSeason _played;

    public BaseballRecapSeasonTests(BaseballAwardWordsTests.PlayedSeason played) => _played = played;

    [Fact]
    public void Every_game_of_the_users_club_is_recapped_under_its_id_and_no_other_game_is()
    {
        var coach = _played.Slot.Session.Data.GetPlayer()!.TeamId;
        var pellam = (BasePellamEngine)_played.Slot.Session.Data.GetPellamEngine()!;
        // Forty games of other clubs are enough of a sample for the check that no recap was
        // written.
        var (own, others) = (_played.Games.Where(g => g.homeTeamId == coach || g.visitorTeamId == coach).ToList(), _played.Games.Where(g => g.homeTeamId != coach && g.visitorTeamId != coach).Take(40).ToList());

        // Guards the checks below, which would pass without testing anything if the club had no
        // games.
        Assert.True(own.Count > 60, "the user's club played " + own.Count + " games");
        Assert.All(own, game => Assert.NotNull(pellam.GetArticleById(game.id!)));
        Assert.All(others, game => Assert.Null(pellam.GetArticleById(game.id!)));
    }

    [Fact]
    public void A_seasons_recaps_leave_no_token_no_group_no_lead_of_nothing_and_open_every_sentence_on_a_capital()
    {
        var coach = _played.Slot.Session.Data.GetPlayer()!.TeamId;
        var pellam = (BasePellamEngine)_played.Slot.Session.Data.GetPellamEngine()!;
        var recaps = _played.Games.Where(g => g.homeTeamId == coach || g.visitorTeamId == coach)
            .Select(game => pellam.GetArticleById(game.id!)!).ToList();

        Assert.All(recaps, recap =>
        {
            // Tags go first, so that ids and attributes inside a link are not judged as prose.
            var text = Markup().Replace(recap.Title + "\n" + recap.Content, string.Empty);
            Assert.DoesNotMatch(LeftOver(), text);
            Assert.DoesNotMatch(LowerSentence(), text);
            Assert.DoesNotContain("s's ", text, StringComparison.Ordinal);
            // The leading space matters: " 10 games" does not match, while "a lead of 0 games"
            // does.
            Assert.DoesNotContain(" 0 games", text, StringComparison.Ordinal);
        });
    }

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Markup();

    // An upper-case word of three letters or more, a brace of a choice group or a synonym marker.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    private static partial Regex LeftOver();

    /// <summary>
    /// Finds a lower-case letter at the start of the text, after a line break, or after an end mark
    /// and a space, with quotes allowed around them. "won. the" is caught, "3.5 runs" is not.
    /// </summary>
    [GeneratedRegex(@"(?:\A|\n|[.!?]""? )""?\p{Ll}")]
    private static partial Regex LowerSentence();
}
