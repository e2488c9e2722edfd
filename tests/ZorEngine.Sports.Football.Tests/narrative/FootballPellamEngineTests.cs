/*
 * Checks the football news writer by creating articles and reading them back through the key each
 * create method returns. The constructor opens a temporary save folder, sets the slot id and loads
 * the real templates and text metadata into the writer. Some tests keep those templates and look
 * for exact lines and leftover tokens, while others call Init again with tiny templates so that
 * the whole text can be predicted. The session, the save folder and the random seed are shared
 * state, so Dispose undoes all three after each test.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>The football news writer: what each article holds, how it is stored and how it is found again.</summary>
public sealed partial class FootballPellamEngineTests : IDisposable
{
    /// <summary>
    /// Must stay above _writer: initializers run in textual order, and the writer's initializer
    /// reads EngineSession.Current, which needs the session begun here.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "0b7c4e1a-2f3d-4c5b-8a9e-6d7f8a9b0c1d";

    private readonly TempSaveRoot _root;
    private readonly FootballPellamEngine _writer = new(EngineSession.Current);
    /// <summary>
    /// The id r42 comes back in articles as the author id jr42, and the two names are joined with a
    /// blank as the author.
    /// </summary>
    private readonly GenericNpc _reporter = new("r42") { FirstName = "Tamsin", Name = "Quill" };

    public FootballPellamEngineTests()
    {
        _root = new TempSaveRoot();
        // The slot is chosen before any article is written, because the writer stores and reads
        // articles through the saver of the current game.
        _root.Saver.SetCurrentGameId(Slot);
        _writer.Init(new JsonGameAssets().Load<PellamData>(nameof(PellamData)));
        EngineSession.Current.Data.ProceduralTextEngine.InitMetadata(new JsonGameAssets().Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata)));
    }

    public void Dispose()
    {
        // One test seeds the shared random generator, so it is unseeded here to keep later tests
        // from drawing the same numbers.
        RandomExtension.Unseed();
        _root.Dispose();
        TestSession.End();
    }

    [Fact]
    public void Power_rankings_list_every_team_in_order_under_the_leader_and_reload_by_their_key_only()
    {
        var ranking = Enumerable.Range(1, 5).Select(i => Team("t" + i, "City" + i, "Name" + i)).ToList();
        // The city carries markup characters to show how they are escaped: < becomes &lt; and &
        // becomes &amp;, while > stays as it is.
        ranking[0].City = "Port <Vell> & Co";

        var key = _writer.CreateArticleAboutPowerRankings(_reporter, ranking, "t3")!;
        var article = _writer.GetArticleById(key)!;

        // The returned key is kept in GameScoreId, not in Id; the last assertion shows that a
        // lookup by Id finds nothing.
        Assert.Equal(key, article.GameScoreId);
        Assert.Equal("jr42", article.AuthorId);
        Assert.Equal("Tamsin Quill", article.Author);
        Assert.Contains("Port &lt;Vell> &amp; Co", article.Title, StringComparison.Ordinal);
        // Only lines that open with a number, a dot and a blank are ranking lines; the template
        // text around them varies and is dropped here.
        var lines = article.Content.Split(Environment.NewLine).Where(line => Regex.IsMatch(line, @"^\d+\. ")).ToList();
        Assert.Equal(["1. Port &lt;Vell> &amp; Co Name1", "2. City2 Name2", "3. City3 Name3", "4. City4 Name4", "5. City5 Name5"], lines);
        // The id t3 belongs to a ranked team, yet its line gets no bold mark, unlike the coach
        // team's line in the college draft summary.
        Assert.DoesNotContain("<b>", article.Content, StringComparison.Ordinal);
        Assert.Empty(Tokens(article.Title + article.Content));
        Assert.Null(_writer.GetArticleById(article.Id));
    }

    [Theory]
    [InlineData("../PREFS_SEASON")]
    [InlineData("PREFS_POSTMAN")]
    [InlineData("")]
    [InlineData("0b7c4e1a-2f3d-4c5b-8a9e-6d7f8a9b0c1d/..")]
    public void A_key_the_writer_never_makes_finds_nothing_and_names_no_file(string key)
    {
        // Stores a real record under the article prefix plus PREFS_POSTMAN. A lookup that merely
        // joined prefix and key would find it, so null for that case shows that the key's form is
        // checked first.
        _root.Saver.Save(BasePellamEngine.ArticleKeyPrefix + "PREFS_POSTMAN", new PellamArticle { Title = "not an article" }, true);

        Assert.Null(_writer.GetArticleById(key));
    }

    /// <summary>
    /// A tie gives the first side one more point, so 20 and 20 become 21-20 with the first side
    /// winning. For 3 and 40 the numbers swap to 40-3 and the flag turns false, since the second
    /// side won.
    /// </summary>
    [Theory]
    [InlineData(20, 20, "21-20", true)]
    [InlineData(3, 40, "40-3", false)]
    [InlineData(40, 3, "40-3", true)]
    public void The_all_star_score_puts_the_larger_side_first_and_breaks_a_tie_for_the_first_side(int first, int second, string score, bool firstWins) =>
        Assert.Equal((score, firstWins), FootballPellamEngine.AllStarScore(first, second));

    [Fact]
    public void A_nickname_follows_the_link_with_no_blank_in_squads_and_after_the_city_in_the_positions_article()
    {
        var team = Team("t1", "Harrowgate", "Owls");
        // Only this player has a nickname; his teammate shows that a missing one leaves no token
        // behind. He is also the quarterback, and the positions article receives the squad as its
        // first list with the other two empty.
        var ace = new FootballPlayer { Id = "p1", Name = "Dov Marek", Nickname = "Ace", playerPosition = FootballPlayer.POSITION_QUATERBACK };
        var mate = new FootballPlayer { Id = "p2", Name = "Ilo Brand", playerPosition = FootballPlayer.POSITION_TACKLE };
        var squad = new List<Pair<SportsTeam, SportsPlayer>> { new(team, ace), new(team, mate) };
        var link = BaseProceduralTextEngine.MakePlayerLink(ace, true);

        var allStars = _writer.GetArticleById(_writer.CreateArticleAboutAllStarGame(_reporter, squad, [new(team, mate)], "Coach A", "Coach B")!)!;
        var offense = _writer.GetArticleById(_writer.CreateArticleAboutTeamOfYear(_reporter, squad, true)!)!;
        var positions = _writer.GetArticleById(_writer.CreateArticleAboutPositionPlayersOfYear(_reporter, squad, [], [])!)!;

        // The nickname's place depends on the article: directly after the link, with no blank, in
        // the all-star and team of the year texts, but after the city in the positions text. Both
        // orders are fixed here on purpose.
        Assert.Contains(link + "\"Ace\" from Harrowgate", allStars.Content, StringComparison.Ordinal);
        Assert.Contains(link + "\"Ace\" from Harrowgate", offense.Content, StringComparison.Ordinal);
        Assert.Contains(link + " from Harrowgate \"Ace\"", positions.Content, StringComparison.Ordinal);
        Assert.All(new[] { allStars, offense, positions }, article => Assert.Empty(Tokens(article.Title + article.Content)));
    }

    [Fact]
    public void The_all_star_winner_is_the_captain_of_the_side_with_the_larger_score()
    {
        // Replaces the templates loaded by the constructor. The message is nothing but tokens
        // parted by bars, so splitting the finished text gives the score, the winner, the two
        // captains and the two coaches at fixed places.
        _writer.Init(new PellamData
        {
            ListAllStarTitles = [new() { Message = "t" }],
            ListAllStarMessages = [new() { Message = "SCORE|WINNER|WCAPTAIN|ECAPTAIN|COACH1|COACH2" }],
        });
        // Each side has a single player, so the captain drawn from it can only be that one,
        // whatever the seed.
        var west = new List<Pair<SportsTeam, SportsPlayer>> { new(Team("w", "W", "W"), new FootballPlayer { Name = "Westy" }) };
        var east = new List<Pair<SportsTeam, SportsPlayer>> { new(Team("e", "E", "E"), new FootballPlayer { Name = "Easty" }) };

        // Forty fixed seeds cover many scores and still fail the same way on each run. The
        // reporter is null here, which the writer must accept.
        for (var seed = 0; seed < 40; seed++)
        {
            RandomExtension.Seed(seed);
            var parts = _writer.GetArticleById(_writer.CreateArticleAboutAllStarGame(null, west, east, "Ann", "Bo")!)!.Content.Split('|');
            var scores = parts[0].Split('-').Select(int.Parse).ToArray();

            // The first number must be strictly larger because a tie is broken by one point; by
            // that rule 40 and 40 would give 41-40, which fits the upper bound of 41.
            Assert.True(scores[0] > scores[1] && scores[0] <= 41 && scores[1] >= 3, parts[0]);
            Assert.Contains(parts[1], new[] { "Westy", "Easty" });
            Assert.Equal(["Westy", "Easty", "Ann", "Bo"], parts[2..]);
        }
    }

    [Fact]
    public void The_offense_and_the_defense_teams_of_the_year_draw_from_their_own_lists()
    {
        // Each of the four lists holds one template with its own wording, so a draw from the wrong
        // list would show up in the title or the text.
        _writer.Init(new PellamData
        {
            ListOffenseYearTitles = [new() { Message = "offense title" }],
            ListOffenseYearMessages = [new() { Message = "offense: PLAYERS" }],
            ListDefendersYearTitles = [new() { Message = "defense title" }],
            ListDefendersYearMessages = [new() { Message = "defense: PLAYERS" }],
        });
        var squad = new List<Pair<SportsTeam, SportsPlayer>> { new(Team("t", "Oskar", "Bays"), new FootballPlayer { Id = "p", Name = "Lee" }) };

        var offense = _writer.GetArticleById(_writer.CreateArticleAboutTeamOfYear(_reporter, squad, true)!)!;
        var defense = _writer.GetArticleById(_writer.CreateArticleAboutTeamOfYear(_reporter, squad, false)!)!;

        // With one player and no nickname, PLAYERS becomes the link, the city and a line break
        // tag, so the whole text can be compared and not just a part of it.
        Assert.Equal(("offense title", "offense: " + BaseProceduralTextEngine.MakePlayerLink(squad[0].Item2, true) + " from Oskar<br/>"), (offense.Title, offense.Content));
        Assert.Equal("defense title", defense.Title);
        Assert.StartsWith("defense: ", defense.Content, StringComparison.Ordinal);
    }

    [Fact]
    public void An_empty_template_list_is_an_error_that_reaches_the_caller_and_stores_nothing()
    {
        // Empty data leaves no template to draw from, so creating an article must throw before
        // anything is saved.
        _writer.Init(new PellamData());

        Assert.Throws<InvalidOperationException>(() => _writer.CreateArticleAboutPowerRankings(_reporter, [Team("t", "C", "N")], null));
        var folder = _root.Folder(_root.Saver.GetFolderName(true));
        // The folder may not exist when nothing was ever saved, and GetFiles throws on a missing
        // folder, so existence is tested first.
        Assert.True(!Directory.Exists(folder) || Directory.GetFiles(folder, "*pellam_*").Length == 0);
    }

    [Fact]
    public void A_college_draft_summary_bolds_exactly_the_coach_team_s_picks_and_ends_a_teamless_line_after_the_link()
    {
        var coach = Team("coach", "Vell", "Rooks");
        var other = Team("other", "Amber", "Foxes");
        // One pick for each case: another team, the coach's team, and no team at all. Their order
        // gives the numbers 1 to 3 in the article.
        var picks = new List<Pair<SportsTeam?, SportsPlayer>>
        {
            new(other, new FootballPlayer { Id = "a", Name = "Ari" }),
            new(coach, new FootballPlayer { Id = "b", Name = "Bex" }),
            new(null, new FootballPlayer { Id = "c", Name = "Cal" }),
        };

        var article = _writer.GetArticleById(_writer.CreateCollegeArticleForDraftSummary(picks, "coach", null, new QuietPostmanEngine()))!;
        // The bold tag wraps the whole line, number included, so the pattern allows it in front of
        // the digits; otherwise the coach's own pick would be filtered out.
        var lines = article.Content.Split(Environment.NewLine).Where(line => Regex.IsMatch(line, @"^(<b>)?\d+\. ")).ToList();

        // The teamless line keeps the blank after the link, and only the line of the team whose id
        // was passed is bold. The links are built with false here, while the award articles use
        // true.
        Assert.Equal(
            [
                "1. " + BaseProceduralTextEngine.MakePlayerLink(picks[0].Item2, false) + " from the Amber Foxes",
                ("2. " + BaseProceduralTextEngine.MakePlayerLink(picks[1].Item2, false) + " from the Vell Rooks").Bold(),
                "3. " + BaseProceduralTextEngine.MakePlayerLink(picks[2].Item2, false) + " ",
            ],
            lines);
    }

    private static FootballTeam Team(string id, string city, string name) => new() { Id = id, City = city, Name = name };

    // Words in capitals of four letters or more: a token a writer or the full pass should have filled.
    private static List<string> Tokens(string text) => TokenPattern().Matches(text).Select(match => match.Value).ToList();

    /// <summary>
    /// Matches PLAYERS but not MVP, which is too short. Digits and underscores count as word
    /// characters, so a token such as COACH1 does not match either.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z]{4,}\b")]
    private static partial Regex TokenPattern();
}
