/*
 * Builds games from a short notation, then checks how BaseballGameShape classifies them and what
 * the recap says. Score splits the notation into half-innings and Half turns each one into
 * recorded hits, with the clubs supplied by Club. The result goes to the slot's
 * BaseballPellamEngine, which writes the article under a random source opened for that test. Club,
 * Score and Half depend on each other: a club needs nine batters and a pitcher for Half to index.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The game recap over a table of game shapes: the kind of game, the half-innings it tells, and a clean text.</summary>
public sealed partial class BaseballGameRecapTests : IDisposable
{
    /// <summary>
    /// The least number of innings; a game written further, such as one with "v10", runs on to that
    /// inning.
    /// </summary>
    private const int Innings = 9;

    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    // A token is a word of capitals the templates fill; the recap's own capitals are the ERA and the MVP.
    [GeneratedRegex(@"\b(?!ERA\b|MVP\b)[A-Z][A-Z0-9_]{2,}\b|[{}\[\]]")]
    private static partial Regex LeftOver();

    /// <summary>
    /// Catches a word repeated across white space only, in any case, such as "The the".
    /// </summary>
    [GeneratedRegex(@"\b(\w+)\s+\1\b", RegexOptions.IgnoreCase)]
    private static partial Regex DoubledWord();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Markup();

    // Each half-inning as the game records it: o out, k strikeout, w walk, 1 2 3 hits, h home run, s sac fly,
    // r a runner scoring on the action before it, R the batter scoring himself. "v3:1r" is the visitors' third.
    public static TheoryData<string, string, int, string> Shapes => new()
    {
        { "a shutout", "v1:o1rr k o|v5:1 2r o k o", BaseballGameShape.Dominant, "v1" },
        { "a walk-off", "v1:2rr o o k|h4:hRr o o o|v6:1r o o o|h9:o 2 1rr", BaseballGameShape.LateRally, "v1 h9" },
        { "a comeback", "h2:hR o o o|h4:1 2rr o o o|h6:hR k o o|v8:1 1 2rr hRrr 1 o 1r k o", BaseballGameShape.LateRally, "h2 v8" },
        { "extra innings", "v1:1 2r o o o|h3:hRr o o o|v7:1r o o o|v10:2 1r k o o", BaseballGameShape.ExtraInnings, "v1 h3 v10" },
        { "a no-hitter", "h5:w w s r o k", BaseballGameShape.Dominant, "h5" },
        { "a blowout", "v1:hR o o o|h2:1 1 2rr hRrr 1 1 3rr o o|h5:1 1 hRrr 2 1r 1r o o", BaseballGameShape.Plain, "v1 h2 h5" },
        { "a seesaw", "v1:hR o o o|h2:2 1rr o o o|v3:1 hRrr o o o|h4:1 1 2rrr o o o|v5:1 1 2rr o o o", BaseballGameShape.BackAndForth, "v1 h2 v3 h4 v5" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_recap_tells_the_written_kind_of_game_and_its_half_innings_with_no_token_or_doubled_word(string shape, string halves, int gameType, string hotspots)
    {
        var season = _slot.StartLeague(41);
        var (home, visitor) = (Club("Vell", "Rooks", 0), Club("Osk", "Herons", 1));
        var score = Score(home, visitor, halves);
        var found = BaseballGameShape.Of(score);

        // Hotspots are compared as text in order, side letter before inning: "v1 h9" is the
        // visitors' first, then the home ninth.
        Assert.Equal((gameType, hotspots), (found.GameType, string.Join(" ", found.Hotspots.Select(s => (s.IsHomeTeam ? "h" : "v") + s.Inning))));

        var (winner, loser) = score.homeTeamScore > score.visitorTeamScore ? (home, visitor) : (visitor, home);
        for (var seed = 1; seed <= 25; seed++)
        {
            // Each seed gives the same game another set of draws, so 25 wordings are checked per
            // shape; the source is disposed at the end of each pass.
            using var draws = RandomExtension.BeginOwnSource((ulong)seed);
            var body = Pellam().CreateArticleAboutGame(season, score, winner, loser, Stats(1, null), Stats(2, winner), null, addPersonaMessage: false)!;
            var article = Pellam().GetArticleById(score.id!)!;
            // Tags become spaces, so link ids cannot trip the patterns and the words on either
            // side do not run together.
            var plain = Markup().Replace(article.Title + " " + body, " ");

            Assert.False(LeftOver().IsMatch(plain), $"{shape}: \"{LeftOver().Match(plain).Value}\" is left in {plain}");
            Assert.False(DoubledWord().IsMatch(plain), $"{shape}: \"{DoubledWord().Match(plain).Value}\" in {plain}");
            Assert.Contains(winner.City!, body, StringComparison.Ordinal);

            // The introduction, the told halves, the two starters' reports and the conclusion.
            Assert.Equal(Math.Min(BaseballGameRecap.MaxToldHalves, found.Hotspots.Count) + 4, body.Split(Environment.NewLine + Environment.NewLine).Length);
        }
    }

    [Fact]
    public void The_no_hitters_starter_is_reported_without_a_hit_and_a_lone_homer_names_no_scorer()
    {
        var season = _slot.StartLeague(41);
        var (home, visitor) = (Club("Vell", "Rooks", 0), Club("Osk", "Herons", 1));
        // The run comes in on two walks and a sacrifice, without any hit mark, and the visitors
        // make only outs, so home wins 1 to 0.
        var noHitter = Score(home, visitor, "h5:w w s r o k");
        // R scores the batter himself and no r follows, so there is no other runner to name.
        var solo = Score(home, visitor, "h1:hR o o o");

        using var draws = RandomExtension.BeginOwnSource(3);
        var body = Pellam().CreateArticleAboutGame(season, noHitter, home, visitor, Stats(1, null), Stats(2, home), null, addPersonaMessage: false)!;
        var soloBody = Pellam().CreateArticleAboutGame(season, solo, home, visitor, Stats(1, null), Stats(2, home), null, addPersonaMessage: false)!;

        Assert.Contains("no hits", body, StringComparison.Ordinal);
        Assert.DoesNotContain(", scoring", soloBody, StringComparison.Ordinal);
    }

    /// <summary>
    /// Zero takes "no" with a plural, one stays singular in words, and 12 is past nine and so stays
    /// in digits.
    /// </summary>
    [Theory]
    [InlineData("hit", 0, "no hits")]
    [InlineData("inning", 1, "one inning")]
    [InlineData("K", 12, "12 Ks")]
    public void Counts_read_in_words_up_to_nine(string word, int count, string expected) =>
        Assert.Equal(expected, BaseballGameRecap.PluralizeWithNo(word, count));

    private BaseballPellamEngine Pellam() => (BaseballPellamEngine)_slot.Session.Data.GetPellamEngine()!;

    /// <summary>
    /// Rank 1 passes 1, 0, 1 with a null leader; rank 2 passes 2, 1, 0 with the winner as leader.
    /// Callers give the winner's stats first.
    /// </summary>
    private static PellamTeamStats Stats(int rank, BaseballTeam? leader) => new(50, 40, rank, rank - 1, rank == 1 ? 1 : 0, leader!, 0, 0);

    private static BaseballTeam Club(string city, string name, int conference)
    {
        var club = new BaseballTeam(city, name, null) { CoachName = "Lee " + name, Conference = conference };
        // Nine batters, because Half picks them by an index modulo 9.
        for (var i = 0; i < 9; i++)
        {
            club.listBatters.Add(BaseballBatter.GenerateBatter(name + " batter " + i, "SS", 1, 0));
        }

        club.listPitchers.Add(BaseballPitcher.GeneratePitcher(name + " ace", 1, true, 0));
        return club;
    }

    // Every half of nine innings (or of the last one written) is played; the unwritten ones are three quick outs.
    private static BaseballGameScore Score(BaseballTeam home, BaseballTeam visitor, string halves)
    {
        // Keys are side and inning, so "h4:1 2rr" is stored under "h4"; writing the same half
        // twice would throw.
        var written = halves.Split('|').Select(half => half.Split(':')).ToDictionary(part => part[0], part => part[1]);
        // Drops the side letter and takes the highest inning: "v10" gives 10, while a game written
        // only to "v8" still lasts 9.
        var last = Math.Max(Innings, written.Keys.Max(key => int.Parse(key[1..], System.Globalization.CultureInfo.InvariantCulture)));
        var score = new BaseballGameScore { id = RandomExtension.GenerateId(), homeTeamId = home.Id, visitorTeamId = visitor.Id };
        // Each side's place in the batting order carries over from inning to inning: after three
        // quick outs the fourth batter leads off.
        var (homeNext, visitorNext) = (0, 0);
        for (var inning = 1; inning <= last; inning++)
        {
            score.VisitorHitResults[inning] = Half(visitor, home, written.GetValueOrDefault("v" + inning, "o o o"), ref visitorNext);
            score.HomeHitResults[inning] = Half(home, visitor, written.GetValueOrDefault("h" + inning, "o o o"), ref homeNext);
        }

        // The score is simply the count of RUN entries. The walk-off has 2 and 1 for the visitors
        // and 2 and 2 for home, so 3 to 4.
        score.homeTeamScore = score.HomeHitResults.Values.Sum(hits => hits.Count(hit => hit.result == GameHit.RUN));
        score.visitorTeamScore = score.VisitorHitResults.Values.Sum(hits => hits.Count(hit => hit.result == GameHit.RUN));
        return score;
    }

    private static List<GameHit> Half(BaseballTeam batting, BaseballTeam pitching, string events, ref int next)
    {
        // The half opens with the pitcher's own entry, which uses up no batter.
        var hits = new List<GameHit> { new(pitching.listPitchers[0].Id, GameHit.PITCHING) };
        // Matters only if R came before any batter's mark; in the rows here R follows h.
        var batter = batting.listBatters[0];
        foreach (var mark in events.Replace(" ", string.Empty, StringComparison.Ordinal))
        {
            // A run adds an entry without moving the batting order. In "1 2r" batters 0 and 1 have
            // been up and next is 2, so the runner is (2 + 9 - 2 - 0) % 9 = 0, who hit the single.
            // Each run already in steps one batter further back. The remainder by 7 limits that to
            // six steps, so the pick never lands on the batter at the plate.
            if (mark is 'r' or 'R')
            {
                // A runner who scores is one of the batters before the one at the plate.
                var runner = mark == 'R' ? batter : batting.listBatters[(next + 9 - 2 - hits.Count(h => h.result == GameHit.RUN) % 7) % 9];
                hits.Add(new GameHit(runner.Id, GameHit.RUN));
                continue;
            }

            // next keeps growing through the game; the remainder brings the tenth batter back to
            // index 0.
            batter = batting.listBatters[next++ % 9];
            // An unknown mark throws, so a typing slip in a row fails the test instead of quietly
            // changing the game.
            hits.Add(new GameHit(batter.Id, mark switch
            {
                'o' => GameHit.OUT,
                'k' => GameHit.STRIKEOUT,
                'w' => GameHit.WALK,
                '1' => GameHit.SINGLE,
                '2' => GameHit.DOUBLE,
                '3' => GameHit.TRIPLE,
                'h' => GameHit.HOMERUN,
                's' => GameHit.SACRIFICE,
                _ => throw new ArgumentException("No event " + mark),
            }));
        }

        return hits;
    }
}
