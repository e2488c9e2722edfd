using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// The award calendar's words over a played regular season: which day sends which award mail, and the MVP race's
/// draws taken from the shared random source in their written order.
/// </summary>
public sealed class BaseballAwardWordsTests : IClassFixture<BaseballAwardWordsTests.PlayedSeason>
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
        var lists = subjectOrLists.Split(' ').Select(name => typeof(PostmanData).GetProperty(name)).ToList();
        var subjects = lists.TrueForAll(list => list != null)
            ? lists.SelectMany(list => (List<PostmanMessage>)list!.GetValue(Baseball.Value)!).Select(template => template.subject).ToHashSet()
            : [subjectOrLists];

        Assert.Contains(_played.MailsByDay.GetValueOrDefault(day, []), mail => subjects.Contains(mail.subject));
    }

    private static readonly Lazy<PostmanData> Baseball = new(() => JsonConverter.FromResFile<PostmanData>(BaseballTexts.PostmanResource));

    [Theory]
    [InlineData(20, "Players of the Week")]
    [InlineData(40, "Players of the Week")]
    [InlineData(40, "Players of the Month")]
    [InlineData(80, "Most Valuable Players")]
    public void A_day_off_the_calendar_sends_no_such_mail(int day, string subject)
    {
        Assert.DoesNotContain(_played.MailsByDay.GetValueOrDefault(day, []), mail => mail.subject == subject);
    }

    [Fact]
    public void The_weekly_players_are_posted_as_well_as_mailed()
    {
        Assert.Contains(_played.PostsByDay.GetValueOrDefault(5, []), post => post.Contains("link=player/", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void The_mvp_race_flips_a_coin_then_shuffles_its_field_from_the_shared_source(int seed)
    {
        var season = _played.Season;
        var words = new BaseballAwardWords(season, _played.Slot.Session);
        RandomExtension.Seed(seed);
        var batters = RandomExtension.GetRandomBool();
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(season);
        var ra9 = BaseballStatsEngine.GetAverageRuns9Average(season);
        var expected = batters
            ? [BaseballStatsEngine.GetBatterMvp(season, runsPerOut).Player!.Id, .. BaseballStatsEngine.GetBatterMvpCandidates(season, runsPerOut).Select(c => c.Player.Id)]
            : new List<string> { BaseballStatsEngine.GetMvpPitcher(season, ra9).Player!.Id }.Concat(BaseballStatsEngine.GetPitcherMvpCandidates(season, ra9).Select(c => c.Player.Id)).ToList();
        expected = expected.Distinct().ToList();
        expected.Shuffle();
        var inbox = (BasePostmanEngine)_played.Slot.Session.Data.GetPostmanEngine()!;
        var before = inbox.GetListAllMessages().Count;

        RandomExtension.Seed(seed);
        words.SendMvpRacePreview();

        var body = inbox.GetListAllMessages()[before..].Single().body!;
        var named = expected.Take(4).Select(id => body.IndexOf("link=player/" + id, StringComparison.Ordinal)).ToList();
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
            inbox.GetListAllMessages().ForEach(mail => _seen.Add(mail.id));
            while (!Season.IsInPlayoffs && Season.CurrentDay < Season.DaysInSeason)
            {
                Slot.FinishDay(Season).GetAwaiter().GetResult();
                var day = Season.CurrentDay;
                MailsByDay[day] = inbox.GetListAllMessages().Where(mail => _seen.Add(mail.id)).ToList();
                PostsByDay[day] = feed.GetListMessages().Where(post => _seen.Add(post.Id)).Select(post => post.Content ?? string.Empty).ToList();
            }
        }

        internal BaseballLeagueSlot Slot { get; } = new();

        public BaseballSeason Season { get; }

        public Dictionary<int, List<PostmanMessage>> MailsByDay { get; } = [];

        public Dictionary<int, List<string>> PostsByDay { get; } = [];

        public void Dispose() => Slot.Dispose();
    }
}
