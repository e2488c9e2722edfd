/*
 * Checks baseball's mail, feed and news texts against the tokens their senders fill, the words of
 * other sports and a floor of different templates. Each resource is held twice, as raw JSON that
 * yields the list names and as typed data that yields the texts. A theory takes a list name,
 * fetches its texts through BaseballInbox or BaseballFeed, picks its tokens from the baseball
 * table or else the shared one, then runs the template, word and floor checks. The static lazies
 * are read and not changed here, so the tests can run in any order. RawResource, Members and
 * AssertOwnWords also serve other tests of this partial class.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using ZorEngine20;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;

namespace Game.Tests.Content;

/// <summary>
/// Baseball's own texts, laid over the shared ones: every list names a member of the shared format, its tokens are
/// the ones its baseball sender fills, no group holds a token, every list baseball sends from has its floor of
/// different templates, and none reads as another sport's.
/// </summary>
public sealed partial class NarrativeTemplateLintTests
{
    /// <summary>
    /// The numbers run from 0 to 9 for players and teams alike, so PLAYER9 is covered by this
    /// string and PLAYER10 is not.
    /// </summary>
    private const string Places = "PLAYER0 PLAYER1 PLAYER2 PLAYER3 PLAYER4 PLAYER5 PLAYER6 PLAYER7 PLAYER8 PLAYER9 TEAM0 TEAM1 TEAM2 TEAM3 TEAM4 TEAM5 TEAM6 TEAM7 TEAM8 TEAM9";

    // Baseball's senders that fill other tokens than football's, or send lists football has no sender for.
    private static readonly Dictionary<string, string> BaseballPostmanTokens = new(StringComparer.Ordinal)
    {
        ["ListAllStarPreviewMessages"] = "",
        ["ListBestPitchersWorldRankingMessages"] = "PLAYERS",
        ["ListBestBattersWorldRankingMessages"] = "PLAYERS",
        ["listMvpBatterRaceMessages"] = Places,
        ["listMvpPitcherRaceMessages"] = Places,
        ["ListPowerContestMessages"] = "PLAYER1 PLAYER2 PLAYER3 PLAYER4 PLAYER5 WINNER WTEAM " + Gender,
        ["ListPitchingContestMessages"] = "PLAYER1 PLAYER2 PLAYER3 PLAYER4 PLAYER5 WINNER WTEAM " + Gender,
        [nameof(BaseballMailData.ListTradeOfferMessages)] = "COACH COUNT",
        [nameof(BaseballMailData.ListTradeOffersMessages)] = "COACH COUNT",
    };

    /// <summary>
    /// Tokens for sender and subject taken together, kept apart from the body's: a trade offer
    /// names CITY in its header but COACH and COUNT in its body. A list without an entry falls back
    /// to PostmanHeaderTokens, then to no tokens.
    /// </summary>
    private static readonly Dictionary<string, string> BaseballHeaderTokens = new(StringComparer.Ordinal)
    {
        [nameof(BaseballMailData.ListTradeOfferMessages)] = "CITY",
        [nameof(BaseballMailData.ListTradeOffersMessages)] = "CITY",
    };

    /// <summary>
    /// An entry replaces the PersonaLists one instead of adding to it, so it must name the full
    /// set. The same list name can differ from the inbox: ListPowerContestMessages has five
    /// numbered players in the mail table but only PLAYER1 and PLAYER2 here.
    /// </summary>
    private static readonly Dictionary<string, string> BaseballPersonaTokens = new(StringComparer.Ordinal)
    {
        ["listMvpMessages"] = "PITCHER PTEAM BATTER TEAM",
        ["listRookiePlayerYearMessages"] = "PITCHER PTEAM BATTER TEAM",
        ["listPlayersWeekMessages"] = "BATTER PITCHER TEAM2 TEAM",
        ["listPlayersMonthMessages"] = "BATTER PITCHER TEAM2 TEAM",
        ["listCloserPitcherMessages"] = "PLAYER TEAM",
        ["ListPowerContestMessages"] = "PLAYER1 PLAYER2 WINNER WTEAM " + Gender,
        ["ListPitchingContestMessages"] = "PLAYER1 PLAYER2 WINNER WTEAM " + Gender,
        ["ListMipMessages"] = "PLAYER TEAM",
        ["ListCollegeFreshmanYearMessages"] = "PLAYER TEAM",
        ["ListInternationalScoutingRumors"] = "PLAYER SCOUT CITY TEAM",
        ["ListInterviewQuoteMessages"] = "QUOTE COACH TEAM",
        ["ListCoachHiredMessages"] = "COACH TEAM",
    };

    /// <summary>
    /// One set for four lists, the titles and messages of both all-star games, so a token added
    /// here is accepted in each of them.
    /// </summary>
    private const string AllStarTokens = "BATTERS1 PITCHERS1 ACAPTAIN BATTERS2 PITCHERS2 LCAPTAIN SCORE WINNER CITY COACH1 COACH2";

    /// <summary>
    /// The news test reads this table with the indexer and has no fallback: a list that has samples
    /// but no entry here throws KeyNotFoundException. Lists without samples are filtered out first
    /// and need no entry.
    /// </summary>
    private static readonly Dictionary<string, string> BaseballPellamTokens = new(StringComparer.Ordinal)
    {
        [nameof(PellamData.ListAllStarTitles)] = AllStarTokens,
        [nameof(PellamData.ListAllStarMessages)] = AllStarTokens,
        [nameof(PellamData.ListCollegeAllStarTitles)] = AllStarTokens,
        [nameof(PellamData.ListCollegeAllStarMessages)] = AllStarTokens,
        [nameof(PellamData.ListPowerRankingsTitles)] = "CITY",
        [nameof(PellamData.ListPowerRankingsMessages)] = "TEAM",
        [nameof(PellamData.ListPositionPlayersYearTitles)] = "",
        [nameof(PellamData.ListPositionPlayersYearMessages)] = "BATTERS",
        [nameof(PellamData.ListDefendersYearTitles)] = "",
        [nameof(PellamData.ListDefendersYearMessages)] = "PLAYERS",
        [nameof(PellamData.ListStadiumAwardsTitles)] = "",
        [nameof(PellamData.ListStadiumAwardsMessages)] = "ATTENDANCE FOOD SHOPPING FAMILY TOURISTS MUSEUM",
        [nameof(PellamData.ListDraftProjectionTitles)] = "",
        [nameof(PellamData.ListDraftProjectionMessages)] = "PLAYERS",
        [nameof(PellamData.ListDraftProspectInterviewTitles)] = "",
        [nameof(PellamData.ListDraftProspectInterviewIntros)] = "NAME UNIVERSITY COACH " + Gender,
        [nameof(PellamData.ListDraftProspectInterviewPickPosition)] = "NAME UNIVERSITY COACH " + Gender,
        [nameof(PellamData.ListDraftProspectInterviewInterest)] = "NAME UNIVERSITY COACH " + Gender,
        [nameof(PellamData.ListDraftProspectInterviewConclusions)] = "NAME UNIVERSITY COACH " + Gender,
    };

    // What each kind of magazine story is filled with: its subject player, his club, and the kind's own facts.
    private static readonly Dictionary<PellamMagazineSample.ArticleType, string> MagazineStoryTokens = new()
    {
        [PellamMagazineSample.ArticleType.RecentGameScore] = "PLAYER TEAM " + Gender,
        [PellamMagazineSample.ArticleType.RecentPitcherGameScore] = "PLAYER TEAM TEAM2 " + Gender,
        [PellamMagazineSample.ArticleType.MvpRace] = "PLAYER TEAM " + Gender,
        [PellamMagazineSample.ArticleType.Draft] = "PLAYER UNIVERSITY " + Gender,
        [PellamMagazineSample.ArticleType.MinorTeam] = "COACH TEAM RECORD PLAYER",
        [PellamMagazineSample.ArticleType.AllStar] = "PLAYER TEAM " + Gender,
        [PellamMagazineSample.ArticleType.Training] = "PLAYER " + Gender,
        [PellamMagazineSample.ArticleType.Trade] = "TEAM TEAM2",
        [PellamMagazineSample.ArticleType.BigWin] = "TEAM TEAM2 SCORE",
        [PellamMagazineSample.ArticleType.MvpInterview] = "PLAYER TEAM " + Gender,
        [PellamMagazineSample.ArticleType.FrontOfficeInterview] = "ASSISTANT COACH TEAM " + Gender,
        [PellamMagazineSample.ArticleType.CupPrediction] = "TEAM",
        [PellamMagazineSample.ArticleType.TeamToWatch] = "TEAM",
        [PellamMagazineSample.ArticleType.StadiumChef] = "CHEF FOOD PARK TEAM " + Gender,
        [PellamMagazineSample.ArticleType.RookieOfYearPrediction] = "PLAYER TEAM " + Gender,
    };

    // Baseball lists no step of a season sends from: the coach's quotes.
    private static readonly HashSet<string> DormantBaseballLists = new(StringComparer.Ordinal) { "ListInterviewQuoteMessages" };

    // Words that only another sport's field knows.
    [GeneratedRegex(@"touchdown|quarterback|gridiron|\byards?\b|\bsnaps?\b|field goal|end zone|playbook|linebacker|football|fourth[- ]down|\bkick|puck|slam dunk|three-pointer", RegexOptions.IgnoreCase)]
    private static partial Regex OtherSportsWords();

    /// <summary>
    /// Parsed on first use and kept. The raw object holds just the keys the resource writes, while
    /// the typed data would also show members the resource leaves out.
    /// </summary>
    private static readonly Lazy<JsonObject> BaseballPostmanJson = new(() => RawResource(BaseballTexts.PostmanResource));

    private static readonly Lazy<JsonObject> BaseballPersonaJson = new(() => RawResource(BaseballTexts.PersonaResource));

    private static readonly Lazy<JsonObject> BaseballPellamJson = new(() => RawResource(BaseballTexts.PellamResource));

    /// <summary>
    /// Read from the same resource as BaseballOwnMails: this one holds the lists of the shared mail
    /// type, the other those that baseball's own type declares. BaseballInbox looks in both.
    /// </summary>
    private static readonly Lazy<PostmanData> BaseballPostman = new(() => JsonConverter.FromResFile<PostmanData>(BaseballTexts.PostmanResource));

    private static readonly Lazy<BaseballMailData> BaseballOwnMails = new(() => JsonConverter.FromResFile<BaseballMailData>(BaseballTexts.PostmanResource));

    private static readonly Lazy<PersonaData> BaseballPersona = new(() => JsonConverter.FromResFile<PersonaData>(BaseballTexts.PersonaResource));

    private static readonly Lazy<PellamData> BaseballPellam = new(() => JsonConverter.FromResFile<PellamData>(BaseballTexts.PellamResource));

    /// <summary>
    /// One theory case per top-level key, so a list added to the resource is tested without an edit
    /// here, provided a token table knows it.
    /// </summary>
    public static TheoryData<string> BaseballInboxListNames => new(BaseballPostmanJson.Value.Select(entry => entry.Key));

    public static TheoryData<string> BaseballFeedListNames => new(BaseballFeedLists());

    [Fact]
    public void Every_list_of_baseballs_texts_is_a_list_of_the_shared_format()
    {
        // A mail list may belong to either type, so the allowed names are the union of both.
        var mails = Members(typeof(PostmanData)).Concat(Members(typeof(BaseballMailData))).ToHashSet(StringComparer.Ordinal);

        // Names must match in case too, because the set compares ordinally and the reflection
        // lookups by these same names are case-sensitive: a key ListMvpMessages would not find
        // listMvpMessages.
        Assert.All(BaseballPostmanJson.Value, entry => Assert.Contains(entry.Key, mails));
        Assert.All(BaseballPersonaJson.Value, entry => Assert.Contains(entry.Key, Members(typeof(PersonaData))));
        Assert.All(BaseballPellamJson.Value, entry => Assert.Contains(entry.Key, Members(typeof(PellamData))));
    }

    [Theory]
    [MemberData(nameof(BaseballInboxListNames))]
    public void Every_baseball_inbox_list_is_completed_by_its_sender_and_varied_enough(string list)
    {
        var templates = BaseballInbox(list);
        // The fallback works on null, not on an empty string. ListAllStarPreviewMessages has an
        // empty entry, so it keeps "no tokens" and does not go on to PostmanLists.
        var tokens = BaseballPostmanTokens.GetValueOrDefault(list) ?? PostmanLists[list];

        // Assert.All runs through all templates and reports the failures together, so one run
        // shows each bad text of the list.
        Assert.All(templates, template =>
        {
            AssertTemplate(list, template.body, tokens);
            // The space keeps the sender's last word and the subject's first from running together
            // into one false token. A null sender counts as empty.
            AssertTemplate(list, (template.sender ?? string.Empty) + " " + template.subject, BaseballHeaderTokens.GetValueOrDefault(list) ?? PostmanHeaderTokens.GetValueOrDefault(list, string.Empty));
            AssertOwnWords(list, template.sender + " " + template.subject + " " + template.body);
        });
        // A null body is passed on as an empty text, so the floor check still gets one entry per
        // template.
        AssertFloor(list, templates.Select(template => template.body ?? string.Empty).ToList(), InboxFloor);
    }

    [Theory]
    [MemberData(nameof(BaseballFeedListNames))]
    public void Every_baseball_feed_list_is_completed_by_its_post_and_varied_enough(string list)
    {
        var texts = BaseballFeed(list);
        // Baseball's own entry wins, as for the mails; other feed lists share the tokens of
        // PersonaLists.
        var tokens = BaseballPersonaTokens.GetValueOrDefault(list) ?? PersonaLists[list];

        Assert.All(texts, text =>
        {
            AssertTemplate(list, text, tokens);
            AssertOwnWords(list, text);
        });
        AssertFloor(list, texts, FeedFloor);
    }

    [Fact]
    public void Every_baseball_news_list_is_completed_and_varied_enough()
    {
        var news = BaseballPellam.Value;
        var magazine = news.PellamMagazineData;
        // The list is filled at once, so a missing token entry throws here, before any text is
        // checked. The magazine's postman texts are plain strings outside the sample lists and are
        // added by hand, with no tokens.
        List<(string Name, List<string> Texts, string Tokens)> lists =
        [
            .. news.SampleLists().Concat(news.CollegeSampleLists()).Where(list => list.Samples.Count > 0).Select(list => (list.Name, list.Samples.Select(s => s.Message).ToList(), BaseballPellamTokens[list.Name])),
            ("magazine postman texts", magazine.ListPostmanTexts, ""),
        ];

        Assert.All(lists, list =>
        {
            Assert.All(list.Texts, text =>
            {
                AssertTemplate(list.Name, text, list.Tokens);
                AssertOwnWords(list.Name, text);
            });
            AssertFloor(list.Name, list.Texts, NewsFloor);
        });

        // A story's tokens are those its kind fills from the season; its title is printed as written.
        Assert.All(magazine.ListMagazineSamples, sample =>
        {
            var kind = "magazine story of kind " + sample.Type;
            // A kind without an entry in MagazineStoryTokens is checked against an empty token
            // list, so a new kind whose text holds tokens needs its entry first.
            AssertTemplate(kind, sample.Text, MagazineStoryTokens.GetValueOrDefault(sample.Type, string.Empty));
            AssertTemplate(kind, sample.Title, string.Empty);
            AssertOwnWords(kind, sample.Title + " " + sample.Text);
        });
        // Title and text are compared as one string, so two stories may share a title as long as
        // their texts differ.
        AssertFloor("magazine stories", magazine.ListMagazineSamples.Select(sample => sample.Title + " " + sample.Text).ToList(), NewsFloor);

        // Every kind of story an issue may ask for has one written for it.
        var kinds = magazine.ListMagazineSamples.Select(sample => sample.Type).ToHashSet();
        Assert.All(magazine.ListIssuesData.SelectMany(issue => issue.ListAllowedTypes), kind => Assert.Contains(kind, kinds));
    }

    [Fact]
    public void No_baseball_choice_group_holds_a_token_and_the_feed_has_its_own_voices()
    {
        var gender = Gender.Split(' ').ToHashSet(StringComparer.Ordinal);
        // Mails, feed and news are brought to the same pair of list name and text, so a single
        // check covers the three sources.
        var texts = BaseballPostmanJson.Value.Select(entry => entry.Key).SelectMany(list => BaseballInbox(list).Select(t => (list, t.body ?? string.Empty)))
            .Concat(BaseballFeedLists().SelectMany(list => BaseballFeed(list).Select(text => (list, text))))
            .Concat(BaseballPellam.Value.SampleLists().Concat(BaseballPellam.Value.CollegeSampleLists()).SelectMany(list => list.Samples.Select(sample => (list.Name, sample.Message))));

        Assert.All(texts, entry =>
        {
            // Gender's tokens are allowed inside a choice group and others are not: a group
            // holding PLAYER is reported, one holding just a gender token passes.
            var filled = Brace().Matches(entry.Item2).Select(match => match.Value)
                .Where(group => Token().Matches(group).Any(token => !gender.Contains(token.Value))).ToList();
            Assert.True(filled.Count == 0, $"{entry.Item1}: \"{entry.Item2}\" puts a token inside {string.Join(", ", filled)}.");
        });
        var persona = BaseballPersona.Value;
        Assert.All(persona.listJournalists, j => Assert.StartsWith(PersonaSample.JOURNALIST_ID, j.id, StringComparison.Ordinal));
        Assert.All(persona.listCommentators, c => Assert.StartsWith(PersonaSample.COMMENTATOR_ID, c.id, StringComparison.Ordinal));
        // Category 0 must exist and offer at least ten nicknames; other categories are not held to
        // a count here.
        Assert.Contains(persona.listNicknameCategories, category => category.id == 0 && category.listNicknames.Count >= 10);
    }

    // The feed's lists of texts; its authors and nicknames are checked apart.
    private static IEnumerable<string> BaseballFeedLists() =>
        BaseballPersonaJson.Value.Select(entry => entry.Key).Where(name => name is not ("listJournalists" or "listCommentators" or "listNicknameCategories"));

    /// <summary>
    /// The shared type is asked first. A missing property gives null through the conditional
    /// access, and the lookup moves on to baseball's own mail type. A name that neither type has
    /// ends in a NullReferenceException.
    /// </summary>
    private static List<PostmanMessage> BaseballInbox(string list) =>
        (List<PostmanMessage>?)typeof(PostmanData).GetProperty(list)?.GetValue(BaseballPostman.Value)
        ?? (List<PostmanMessage>)typeof(BaseballMailData).GetProperty(list)!.GetValue(BaseballOwnMails.Value)!;

    /// <summary>
    /// The string case must stay first: a List&lt;string&gt; is also an IEnumerable, and casting
    /// its items to PersonaSample would throw. A null field yields an empty list.
    /// </summary>
    private static List<string> BaseballFeed(string list) =>
        typeof(PersonaData).GetField(list)!.GetValue(BaseballPersona.Value) switch
        {
            List<string> plain => plain,
            System.Collections.IEnumerable samples => samples.Cast<PersonaSample>().Select(sample => sample.message).ToList(),
            _ => [],
        };

    // A list baseball sends from has its floor and enough readings; one it does not send yet is only kept distinct.
    private static void AssertFloor(string list, List<string> texts, int floor)
    {
        // A dormant list returns early and skips the floor. Once a season step sends from it, take
        // its name out of DormantBaseballLists so the floor applies.
        if (DormantBaseballLists.Contains(list))
        {
            AssertDistinct(list, texts);
            return;
        }

        AssertVaried(list, texts, floor);
    }

    /// <summary>
    /// Case is ignored and word boundaries limit the short words: "yards" is caught and "backyard"
    /// is not, while "kick" is caught at the start of a word, as in "kicked".
    /// </summary>
    private static void AssertOwnWords(string list, string text) =>
        Assert.False(OtherSportsWords().IsMatch(text), $"{list}: \"{text}\" speaks of another sport.");

    /// <summary>
    /// Both kinds of member are needed, since the mail lists are read as properties and the feed
    /// lists as fields.
    /// </summary>
    private static HashSet<string> Members(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(p => p.Name)
            .Concat(type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name))
            .ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// A root that is not a JSON object throws. The lazies that call this keep the exception, so
    /// each test that uses the resource fails with the same error.
    /// </summary>
    private static JsonObject RawResource(string path) => JsonNode.Parse(JsonConverter.LoadResourceTextfile(path))!.AsObject();
}
