/*
 * Drives FootballPellamEngine through its draft articles and magazine issues and checks what each
 * call leaves behind: a stored article found by its key, a post in the feed and, for summaries and
 * issues, one mail. The constructor opens a temporary slot and loads the shipped templates and
 * word lists; the magazine tests then call Init again with a small data set from MagazineData.
 * Inbox and Feed belong to the current session, so tests compare feed counts before and after a
 * call. The last theory needs no writer and checks the conference standing on its own.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Narrative.PellamMagazineSample;

namespace ZorEngine20.Tests.Narrative;

/// <summary>The news writer's draft articles and magazine issues, with the feed posts and the mails that point to them.</summary>
public sealed partial class NewsWriterDraftAndMagazineTests : IDisposable
{
    /// <summary>
    /// Must stay above _writer: initializers run in order, and the writer is built from the session
    /// that Begin makes current.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "7a3c2e1f-4b5d-4e6f-8a9b-0c1d2e3f4a5b";

    private readonly TempSaveRoot _root;
    private readonly FootballPellamEngine _writer = new(EngineSession.Current);
    private readonly GenericNpc _reporter = new("r7") { FirstName = "Oriel", Name = "Vance" };

    public NewsWriterDraftAndMagazineTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        _writer.Init(new JsonGameAssets().Load<PellamData>(nameof(PellamData)));
        // The word lists fill the name tokens in the templates; without them the tokens would stay
        // in the text and the Tokens checks would fail.
        EngineSession.Current.Data.ProceduralTextEngine.InitMetadata(new JsonGameAssets().Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata)));
    }

    /// <summary>
    /// Looked up at each read, not kept in a field, so it follows the session that is current at
    /// that moment.
    /// </summary>
    private static BasePostmanEngine Inbox => (BasePostmanEngine)EngineSession.Current.Data.GetPostmanEngine()!;

    private static BasePersonaEngine Feed => (BasePersonaEngine)EngineSession.Current.Data.GetPersonaEngine()!;

    public void Dispose()
    {
        // The random source is shared, so a seed set by one test would carry over into the next.
        RandomExtension.Unseed();
        _root.Dispose();
        TestSession.End();
    }

    /// <summary>
    /// Fourteen prospects are cut to ten lines and three give three; with none, the article and its
    /// feed post still appear, only without projection lines.
    /// </summary>
    [Theory]
    [InlineData(14, 10)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Draft_projections_list_at_most_ten_prospects_each_to_the_team_that_picks_there_with_one_feed_post(int prospects, int lines)
    {
        // Twelve teams are more than the ten lines allowed, so the number of teams never limits
        // the result.
        var teams = Enumerable.Range(1, 12).Select(i => Team("t" + i, "City" + i)).ToList();
        var players = Enumerable.Range(1, prospects).Select(i => (SportsPlayer)new TestPlayer { Id = "p" + i, Name = "Prospect " + i, Rating = 40 + i }).ToList();
        var posts = Feed.GetListMessages().Count;

        var article = _writer.GetArticleById(_writer.CreateArticleAboutDraftProjections(null, _reporter, players, null, teams))!;
        var found = ProjectionLine().Matches(article.Content).Select(match => match.Groups).ToList();

        Assert.Equal(lines, found.Count);
        // Pick number and city must run in step, so pick 4 goes to City4; which prospect goes
        // there is left open, since the ratings are shaken.
        Assert.Equal(Enumerable.Range(1, lines).Select(i => i + "|City" + i), found.Select(g => g[1].Value + "|" + g[3].Value));
        // As many different names as lines means that no prospect is picked twice.
        Assert.Equal(lines, found.Select(g => g[2].Value).Distinct().Count());
        Assert.Equal(posts + 1, Feed.GetListMessages().Count);
        Assert.Empty(Tokens(article.Title + article.Content));
    }

    [Fact]
    public void A_projection_shakes_the_ratings_but_never_lifts_a_prospect_past_one_rated_far_above_him()
    {
        // The shake is random, so twenty seeds are tried; a gap of 80 points between the two
        // ratings has to survive each of them.
        for (var seed = 1; seed <= 20; seed++)
        {
            RandomExtension.Seed(seed);
            // The weaker prospect is listed first, so list order alone would give the wrong first
            // pick.
            var players = new List<SportsPlayer>
            {
                new TestPlayer { Id = "low", Name = "Low", Rating = 10 },
                new TestPlayer { Id = "high", Name = "High", Rating = 90 },
            };

            var article = _writer.GetArticleById(_writer.CreateArticleAboutDraftProjections(null, _reporter, players, null, [Team("a", "Ash"), Team("b", "Birch")]))!;

            Assert.Contains("1. High to Ash", article.Content, StringComparison.Ordinal);
            Assert.Contains("2. Low to Birch", article.Content, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_first_prospect_interview_names_the_projected_first_pick_with_his_college_and_its_coach()
    {
        var universities = Session.Universities;
        var metadata = universities.UniversityMetadatas.ListMetadatas[0];
        // The id belongs to a listed university, so the article has a college to name, and the
        // angle brackets in the name show whether it is escaped.
        var prospect = new TestPlayer { Id = "top", Name = "Kell <Adair>", Rating = 95, UniversityId = metadata.Id, Gender = SportsPlayer.GENDER_FEMALE };
        var posts = Feed.GetListMessages().Count;

        var article = _writer.GetArticleById(_writer.CreateArticleForDraftFirstProspect(_reporter, [new TestPlayer { Id = "low", Name = "Low", Rating = 5 }, prospect]))!;

        // Only the opening bracket is escaped; the closing one stays as typed.
        Assert.Contains("Kell &lt;Adair>", article.Title + article.Content, StringComparison.Ordinal);
        // The prospect rated 5 comes first in the list passed in, so his absence shows that the
        // rating decides who is interviewed.
        Assert.DoesNotContain("Low", article.Content, StringComparison.Ordinal);
        Assert.DoesNotMatch(@"\b(he|him|his)\b", article.Content);
        Assert.Empty(Tokens(article.Title + article.Content));
        Assert.Equal(posts + 1, Feed.GetListMessages().Count);
    }

    [Fact]
    public void A_draft_summary_is_announced_by_a_news_item_that_opens_it_and_lists_each_pick_to_its_new_team()
    {
        var picks = new List<Pair<SportsTeam, SportsPlayer>>
        {
            new(Team("a", "Ash"), new TestPlayer { Id = "p1", Name = "Ode Marr" }),
            new(Team("b", "Birch"), new TestPlayer { Id = "p2", Name = "Tam Rill" }),
        };

        var key = _writer.CreateArticleForDraftSummary(picks, Feed, Inbox);
        var article = _writer.GetArticleById(key)!;
        var mail = Assert.Single(Inbox.GetListAllMessages());

        // The tag and the article's key in tagId are what let the mail open the article, so both
        // have to match the key returned.
        Assert.Equal((BasePostmanEngine.DRAFT_TAG, key, true), (mail.tag, mail.tagId, mail.IsNews));
        Assert.Equal((article.Author, article.Title), (mail.sender!, mail.subject!));
        // The mail's body is the opening of the article, so the article must start with it, not
        // the other way round.
        Assert.StartsWith(mail.body!, article.Content, StringComparison.Ordinal);
        Assert.Contains("1. " + BaseProceduralTextEngine.MakePlayerLink(picks[0].Item2, true) + " to the Ash Team a", article.Content, StringComparison.Ordinal);
        Assert.Contains("2. " + BaseProceduralTextEngine.MakePlayerLink(picks[1].Item2, true) + " to the Birch Team b", article.Content, StringComparison.Ordinal);
        Assert.Empty(Tokens(article.Title + article.Content + mail.subject + mail.body));
    }

    [Fact]
    public void A_college_draft_summary_is_announced_the_same_way()
    {
        // The pick comes without a team, so the college summary has to cope with a null first
        // item.
        var key = _writer.CreateCollegeArticleForDraftSummary([new(null, new TestPlayer { Id = "c", Name = "Cal" })], "coach", Feed, Inbox);

        var mail = Assert.Single(Inbox.GetListAllMessages());
        Assert.Equal((BasePostmanEngine.DRAFT_TAG, key, true), (mail.tag, mail.tagId, mail.IsNews));
    }

    [Fact]
    public void An_unknown_issue_or_one_whose_kinds_give_no_story_stores_nothing_mails_nothing_and_keeps_the_chronicle()
    {
        // The entry is added first so that the test can see whether a failed issue wrongly empties
        // the chronicle.
        Session.Chronicler.AddChronicle(ChronicleType.AllStar);
        // Issue 1 allows two kinds, but the only sample is of a third kind, so no story can be
        // written; issue 99 isn't in the data at all.
        _writer.Init(MagazineData([ArticleType.Trade, ArticleType.Expedition], [(ArticleType.Draft, "Draft news")]));

        Assert.Null(_writer.CreateArticleForMagazine(null, Feed, Inbox, 99));
        Assert.Null(_writer.CreateArticleForMagazine(null, Feed, Inbox, 1));

        Assert.Empty(Inbox.GetListAllMessages());
        Assert.Single(Session.Chronicler.GetChronicles());
        // Looks at the files themselves, since a null key gives nothing to load an article by.
        var folder = _root.Folder(_root.Saver.GetFolderName(true));
        Assert.Empty(Directory.GetFiles(folder, "*" + BasePellamEngine.ArticleKeyPrefix + "*"));
    }

    [Fact]
    public void An_issue_with_two_kinds_still_holds_four_stories_when_the_recent_game_gives_text_and_empties_the_chronicle()
    {
        Session.Chronicler.AddChronicle(ChronicleType.AllStar);
        // RecentGameScore isn't among the allowed kinds yet has a sample, so there is material
        // beyond the two allowed stories.
        _writer.Init(MagazineData(
            [ArticleType.Draft, ArticleType.Trade],
            [(ArticleType.RecentGameScore, "Game story"), (ArticleType.Draft, "Draft story"), (ArticleType.Trade, "Trade story")]));
        var posts = Feed.GetListMessages().Count;

        var key = _writer.CreateArticleForMagazine(null, Feed, Inbox, 1)!;
        var article = _writer.GetArticleById(key)!;
        var mail = Assert.Single(Inbox.GetListAllMessages());

        // Each story has one bold headline, so counting the opening tags counts the stories.
        Assert.Equal(4, Regex.Matches(article.Content, "<b>").Count);
        Assert.Contains("<b>Draft story</b>", article.Content, StringComparison.Ordinal);
        Assert.Contains("<b>Trade story</b>", article.Content, StringComparison.Ordinal);
        Assert.StartsWith(BasePellamEngine.MagazineTitlePrefix + "1 - ", article.Title, StringComparison.Ordinal);
        Assert.Equal((BasePostmanEngine.KWMAG_TAG, key, true, article.Title), (mail.tag, mail.tagId, mail.IsNews, mail.subject));
        // A written issue uses the chronicle up, whereas the failed issues in the test above leave
        // it alone.
        Assert.Empty(Session.Chronicler.GetChronicles());
        Assert.Equal(posts + 1, Feed.GetListMessages().Count);
    }

    [Fact]
    public void The_shipped_issues_each_write_a_whole_issue()
    {
        // Issue numbers come from the shipped data, so an issue added there is tested without a
        // change here.
        var issues = new JsonGameAssets().Load<PellamData>(nameof(PellamData)).PellamMagazineData.ListIssuesData.Select(issue => issue.IssueNumber).ToList();

        Assert.NotEmpty(issues);
        Assert.All(issues, issue =>
        {
            var article = _writer.GetArticleById(_writer.CreateArticleForMagazine(null, Feed, Inbox, issue)!)!;
            Assert.Equal(4, Regex.Matches(article.Content, "<b>").Count);
            Assert.Empty(Tokens(article.Title + article.Content));
        });
    }

    // The conference holds a (9-3) and b (7-5) before the selected team; the other conference's 12-0 never counts.
    // A tie with b keeps b first, as the league lists it.
    [Theory]
    [InlineData(10, 2, 1, 0, 1, "sel")]
    [InlineData(11, 1, 1, 0, 2, "sel")]
    [InlineData(6, 6, 3, 3, 0, "a")]
    [InlineData(7, 5, 3, 2, 0, "a")]
    [InlineData(8, 4, 2, 1, 0, "a")]
    public void A_team_s_standing_counts_within_its_conference_by_win_percentage(int wins, int loses, int rank, int gb, int lead, string leader)
    {
        var selected = Team("sel", "Sel");
        var a = Team("a", "A");
        var b = Team("b", "B");
        var other = Team("o", "O");
        // One minus a whole number never equals that number, so this team lands outside the
        // selected team's conference whatever the default is.
        other.Conference = 1 - selected.Conference;
        var stats = new List<SportsTeamStats> { Stats("a", 9, 3), Stats("b", 7, 5), Stats("o", 12, 0) };
        // The selected team's record is passed on its own and is missing from the list, so the
        // method has to merge it into the ranking.
        var own = Stats("sel", wins, loses);
        own.PlayoffsWins = 2;

        var standing = BasePellamEngine.GetPellamTeamStatsFromTeamStats([a, b, selected, other], stats, selected, own);

        // Ranks count from one: 8-4 falls between 9-3 and 7-5 and gives 2. The lead is the margin
        // in wins over the runner-up, so 10-2 gives 10 - 9 = 1 and 11-1 gives 2, while a team that
        // isn't first has 0. The two playoff wins come through unchanged.
        Assert.Equal((wins, loses, rank, gb, lead, leader, 2), (standing.wins, standing.loses, standing.rank, standing.gb, standing.lead, standing.firstRankedTeam.Id, standing.PlayoffsWins));
    }

    /// <summary>
    /// Starts from the shipped data and swaps only the magazine part, so the writer's other
    /// templates stay in place. The result holds a single issue, number 1.
    /// </summary>
    private static PellamData MagazineData(List<ArticleType> allowed, List<(ArticleType Type, string Title)> samples)
    {
        var data = new JsonGameAssets().Load<PellamData>(nameof(PellamData));
        data.PellamMagazineData = new PellamMagazineData
        {
            ListIssuesData = [new PellamMagazineIssueData { IssueNumber = 1, ListTitles = ["Issue title"], ListAllowedTypes = allowed }],
            ListMagazineSamples = samples.Select(sample => new PellamMagazineSample { Type = sample.Type, Title = sample.Title, Text = "Some words." }).ToList(),
            ListPostmanTexts = ["The issue is out."],
        };
        return data;
    }

    private static SportsTeamStats Stats(string teamId, int wins, int loses) => new() { TeamId = teamId, Wins = wins, Loses = loses };

    private static FootballTeam Team(string id, string city) => new() { Id = id, City = city, Name = "Team " + id };

    /// <summary>
    /// Collects the words that look like unfilled tokens, so that a failing Assert.Empty shows
    /// which ones were left.
    /// </summary>
    private static List<string> Tokens(string text) => TokenPattern().Matches(text).Select(match => match.Value).ToList();

    /// <summary>
    /// A whole word of four or more capitals counts as a token: RCITY is caught, while "City1" and
    /// a three-letter word such as "MVP" pass.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z]{4,}\b")]
    private static partial Regex TokenPattern();

    /// <summary>
    /// "2. Prospect 7 to City2" gives the groups "2", "Prospect 7" and "City2".
    /// </summary>
    [GeneratedRegex(@"(\d+)\. (Prospect \d+) to (City\d+)")]
    private static partial Regex ProjectionLine();
}
