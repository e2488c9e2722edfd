/*
 * Checks award mails, posts and the all-star article against one regular season that is played a
 * single time. The PlayedSeason fixture plays it in its constructor and files what each day
 * brought under that day's number; xUnit shares the fixture among the tests of the class. Most
 * tests only look things up in those dictionaries. The MVP race test also sends a new mail into
 * the shared inbox, which leaves the dictionaries as they were.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// The award calendar's words over a played regular season: which day sends which award mail, and the MVP race's
/// draws taken from the shared random source in their written order.
/// </summary>
public sealed partial class BaseballAwardWordsTests : IClassFixture<BaseballAwardWordsTests.PlayedSeason>
{
    private readonly PlayedSeason _played;

    public BaseballAwardWordsTests(PlayedSeason played) => _played = played;

    // Each vote's mail by its day: a subject the league desk gives a headless run, or a list of baseball's inbox
    // whose subjects the mail must carry one of.
    public static TheoryData<int, string> DaysAndSubjects => new()
    {
        { 5, "Players of the Week" },
        { 10, "Players of the Week" },
        { 20, "Players of the Month" },
        { 60, "Players of the Month" },
        { 39, nameof(PostmanData.ListPowerContestMessages) },
        { 40, nameof(PostmanData.listLegendsContestMessage) },
        { 69, nameof(PostmanData.listMvpBatterRaceMessages) + " " + nameof(PostmanData.listMvpPitcherRaceMessages) },
        { 76, nameof(PostmanData.listDefenderYearMessages) },
        { 78, nameof(PostmanData.listPositionPlayersYearMessage) },
        { 79, "Most Valuable Players" },
        { 79, "Closer of the Year" },
        { 80, "Rookies of the Year" },
    };

    [Theory]
    [MemberData(nameof(DaysAndSubjects))]
    public void Each_vote_mails_on_its_own_day(int day, string subjectOrLists)
    {
        // Tells the two kinds of row apart: "Players of the Week" splits into words that are no
        // properties of PostmanData, so the whole text is the subject. Day 69 splits into two
        // property names, and a subject from either list will do.
        var lists = subjectOrLists.Split(' ').Select(name => typeof(PostmanData).GetProperty(name)).ToList();
        var subjects = lists.TrueForAll(list => list != null)
            ? lists.SelectMany(list => (List<PostmanMessage>)list!.GetValue(Baseball.Value)!).Select(template => template.subject).ToHashSet()
            : [subjectOrLists];

        // A day that was never played gives an empty list, so the test fails on the assertion and
        // not on a missing key.
        Assert.Contains(_played.MailsByDay.GetValueOrDefault(day, []), mail => subjects.Contains(mail.subject));
    }

    /// <summary>
    /// Loaded on first use and then shared by the rows that name a list.
    /// </summary>
    private static readonly Lazy<PostmanData> Baseball = new(() => JsonConverter.FromResFile<PostmanData>(BaseballTexts.PostmanResource));

    [Theory]
    [InlineData(20, "Players of the Week")]
    [InlineData(40, "Players of the Week")]
    [InlineData(40, "Players of the Month")]
    [InlineData(80, "Most Valuable Players")]
    public void A_day_off_the_calendar_sends_no_such_mail(int day, string subject)
    {
        // An unplayed day would pass here, but days 20, 40 and 80 also have rows in
        // DaysAndSubjects, where it would fail.
        Assert.DoesNotContain(_played.MailsByDay.GetValueOrDefault(day, []), mail => mail.subject == subject);
    }

    [Fact]
    public void The_weekly_players_are_posted_as_well_as_mailed()
    {
        Assert.Contains(_played.PostsByDay.GetValueOrDefault(5, []), post => post.Contains("link=player/", StringComparison.Ordinal));
    }

    [Fact]
    public void The_all_star_game_is_chronicled_and_its_article_names_both_captains_and_a_score_that_never_ties()
    {
        // The mail's tagId leads to the article, and Single insists on exactly one all-star mail
        // that day.
        var mail = _played.MailsByDay[40].Single(m => m.tag == BasePostmanEngine.LEGENDS_CONTEST_TAG);
        var article = ((BasePellamEngine)_played.Slot.Session.Data.GetPellamEngine()!).GetArticleById(mail.tagId!)!;
        var chronicle = _played.AllStarChroniclesByDay[40].Single();
        var star = _played.Season.GetPlayerById(chronicle.PlayerId!)!;

        Assert.Contains(BaseballBatter.BATTER_TITLE_ALL_STAR, star.ListSeasonTitles ?? []);
        Assert.Equal(chronicle.TeamId, _played.Season.GetPlayerTeamById(star.Id)?.Id);
        var score = ScoreText().Match(article.Content!);
        Assert.True(score.Success, article.Content);
        Assert.NotEqual(score.Groups[1].Value, score.Groups[2].Value);
        // Split yields one piece more than there are links, so over 10 pieces means at least ten
        // player links.
        Assert.True(article.Content!.Split("link=player/").Length > 10, "both squads are listed: " + article.Content);
        Assert.DoesNotMatch(LeftToken(), article.Title + " " + article.Content);
    }

    [GeneratedRegex(@"\b(\d+) - (\d+)\b")]
    private static partial Regex ScoreText();

    /// <summary>
    /// Case-sensitive, so ordinary words such as "score" or "city" pass and only the capital forms
    /// count as unfilled.
    /// </summary>
    [GeneratedRegex(@"BATTERS[12]|PITCHERS[12]|[AL]CAPTAIN|COACH[12]|\bSCORE\b|\bWINNER\b|\bCITY\b")]
    private static partial Regex LeftToken();

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void The_mvp_race_flips_a_coin_then_shuffles_its_field_from_the_shared_source(int seed)
    {
        var season = _played.Season;
        var words = new BaseballAwardWords(season, _played.Slot.Session);
        // The expected order is rebuilt by hand from this seed: coin first, then the field, then
        // the shuffle. An extra draw in SendMvpRacePreview before its shuffle would shift the
        // result and fail the test.
        RandomExtension.Seed(seed);
        var batters = RandomExtension.GetRandomBool();
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(season);
        var ra9 = BaseballStatsEngine.GetAverageRuns9Average(season);
        var expected = batters
            ? [BaseballStatsEngine.GetBatterMvp(season, runsPerOut).Player!.Id, .. BaseballStatsEngine.GetBatterMvpCandidates(season, runsPerOut).Select(c => c.Player.Id)]
            : new List<string> { BaseballStatsEngine.GetMvpPitcher(season, ra9).Player!.Id }.Concat(BaseballStatsEngine.GetPitcherMvpCandidates(season, ra9).Select(c => c.Player.Id)).ToList();
        // The leader may also be among the candidates. He is kept once, because the length of the
        // list affects the shuffle.
        expected = expected.Distinct().ToList();
        expected.Shuffle();
        var inbox = (BasePostmanEngine)_played.Slot.Session.Data.GetPostmanEngine()!;
        var before = inbox.GetListAllMessages().Count;

        // Rewinds the source to the same start, so the real call meets the same draws as the
        // rebuilt one.
        RandomExtension.Seed(seed);
        words.SendMvpRacePreview();

        var body = inbox.GetListAllMessages()[before..].Single().body!;
        // Only the first four of the shuffled field are looked for, each by the position of his
        // link in the mail.
        var named = expected.Take(4).Select(id => body.IndexOf("link=player/" + id, StringComparison.Ordinal)).ToList();
        // IndexOf gives -1 for a missing player, so presence is checked before order; ascending
        // positions then prove the order.
        Assert.All(named, at => Assert.True(at >= 0));
        Assert.Equal(named.Order().ToList(), named);
    }

    /// <summary>A league played from its first day to the end of the regular season, its new mails and posts kept by day.</summary>
    public sealed class PlayedSeason : IDisposable
    {
        private readonly HashSet<string> _seen = [];

        public PlayedSeason()
        {
            Season = Slot.StartLeague(41);
            RandomExtension.Seed(41);
            var inbox = (BasePostmanEngine)Slot.Session.Data.GetPostmanEngine()!;
            var feed = (ISocialFeed)Slot.Session.Data.GetPersonaEngine()!;
            // Marks the mails already in the inbox as seen, so the first day is not credited with
            // them.
            inbox.GetListAllMessages().ForEach(mail => _seen.Add(mail.id));
            while (!Season.IsInPlayoffs && Season.CurrentDay < Season.DaysInSeason)
            {
                // Taken before FinishDay, which moves the season on to another day.
                Games.AddRange(Season.CurrentGameDay?.listGameScores ?? []);
                // A constructor cannot await, so it blocks until the day is done.
                Slot.FinishDay(Season).GetAwaiter().GetResult();
                // Read after FinishDay, so the keys are the day numbers the season has just
                // reached.
                var day = Season.CurrentDay;
                // Add both filters and records, so ToList must run the query now; run later, it
                // would find the wrong mails new.
                MailsByDay[day] = inbox.GetListAllMessages().Where(mail => _seen.Add(mail.id)).ToList();
                PostsByDay[day] = feed.GetListMessages().Where(post => _seen.Add(post.Id)).Select(post => post.Content ?? string.Empty).ToList();
                AllStarChroniclesByDay[day] = Slot.Session.Chronicler.GetChronicles().Where(c => c.Type == ChronicleType.AllStar).ToList();
            }
        }

        internal BaseballLeagueSlot Slot { get; } = new();

        public BaseballSeason Season { get; }

        public Dictionary<int, List<PostmanMessage>> MailsByDay { get; } = [];

        public Dictionary<int, List<string>> PostsByDay { get; } = [];

        /// <summary>Every game of the regular season, as the days played them.</summary>
        public List<BaseballGameScore> Games { get; } = [];

        // The magazine empties the chronicle when it writes an issue: what a day logged is kept here.
        public Dictionary<int, List<Chronicle>> AllStarChroniclesByDay { get; } = [];

        public void Dispose() => Slot.Dispose();
    }
}
