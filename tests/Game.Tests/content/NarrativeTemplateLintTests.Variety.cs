using System.Text.RegularExpressions;
using ZorEngine20;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;

namespace Game.Tests.Content;

/// <summary>
/// Enough words that a season does not read twice: every list a football save draws from has its floor of
/// templates (more for the weekly series), no two of them are the same text, and the lists a season sends from
/// again and again hold enough readings (templates times the choices of their "{a|b}" groups) for every send.
/// </summary>
public sealed partial class NarrativeTemplateLintTests
{
    private const int InboxFloor = 6;

    private const int FeedFloor = 8;

    private const int NewsFloor = 6;

    private const int StoryReadings = 3;

    // Inbox lists no football step sends: only the dormant modes (the coach's career, the player's own career,
    // high school, the challenge modes) or nothing in a save yet. Their tokens are still checked above.
    private static readonly HashSet<string> DormantPostmanLists = new(StringComparer.Ordinal)
    {
        "ListJeuxParisMessages", "ListChangedCoachTeamInCareerMode", "ListNewCoachWelcomeCareerMode", "ListCoachRetiresMessages",
        "ListMyPlayerEndSeasonCoachMessages", "ListMyPlayerAllBadgesUnlockedMessages", "ListMyPlayerSponsorUnlockedMessages", "ListMyPlayerHofTradedAwayMessages",
        "ListProdigyNudgeMessages", "ListHighSchoolStartNudgeMessages", "ListHighSchoolGraduatingMessages", "ListHighSchoolSeasonEndMessages",
        "ListSuperstarGoalAchieved", "ListOndrayaWinMessages", "ListOndrayaLossMessages", "ListUnlockedSecretMessages", "ListStadiumRenewMenuMessages",
        "listFreeAgencyFromWatchlistMessages", "ListYearProjectionMessages", "ListCupChampionMessages", "ListInternationalBestMessages",
        "ListBestPlayerOfAllTimeMessages", "ListHofNewPlayersMessages", "ListCollegePreDraftMessages", "listRateAppMessages",
        "ListMyUniversityReminderMessages", "ListDraftProjectionMessages", "ListDraftFirstProspectMessages", "listTradeDeadlineMessages",
    };

    // Feed lists nothing in a football save posts from yet.
    private static readonly HashSet<string> DormantPersonaLists = new(StringComparer.Ordinal) { "ListAlumniCupMessages", "ListTradeRumorMessages", "ListInternationalBestMessages" };

    // News lists nothing in a football save writes from yet: the draft's own articles and the magazine.
    private static readonly HashSet<string> DormantNewsLists = new(StringComparer.Ordinal)
    {
        nameof(PellamData.ListDraftProjectionTitles), nameof(PellamData.ListDraftProjectionMessages), nameof(PellamData.ListDraftProspectInterviewTitles),
        nameof(PellamData.ListDraftProspectInterviewIntros), nameof(PellamData.ListDraftProspectInterviewPickPosition), nameof(PellamData.ListDraftProspectInterviewInterest),
        nameof(PellamData.ListDraftProspectInterviewConclusions), nameof(PellamData.ListDraftSummaryTitles), nameof(PellamData.ListDraftSummaryTexts),
        "magazine postman texts", "magazine titles", "magazine stories",
    };

    // The weekly series: one template per week at least, so the run of weeks is not a draw from a handful.
    private static readonly Dictionary<string, int> WeeklySeries = new(StringComparer.Ordinal)
    {
        ["listPowerRankingsMessages"] = 14,
        [nameof(PellamData.ListPowerRankingsTitles)] = 14,
        [nameof(PellamData.ListPowerRankingsMessages)] = 14,
        ["listPlayersWeekMessages"] = 17,
    };

    // Lists a season draws from many times (templates are drawn with replacement), with the readings they need
    // so that two draws seldom read alike: about the square of the sends, as a birthday count goes.
    private static readonly Dictionary<string, int> ReadingsNeeded = new(StringComparer.Ordinal)
    {
        ["listPowerRankingsMessages"] = 14 * 14,
        ["listPlayersWeekMessages"] = 17 * 17,
        ["listPlayersMonthMessages"] = 5 * 5,
        ["listRefusalMessagesForFreeAgent"] = 66 * 66 / 4,
        ["listAcceptanceMessagesForFreeAgent"] = 20 * 20,
        ["listRefusalMessagesForContractExtension"] = 8 * 8,
        ["listAcceptanceMessagesForContractExtension"] = 8 * 8,
        ["ListInjuryReportMessages"] = 10 * 10,
        ["listFreeAgencyTeam"] = 5 * 5,
    };

    public static TheoryData<string> FootballInboxLists => new(PostmanLists.Keys.Where(list => !DormantPostmanLists.Contains(list)));

    public static TheoryData<string> FootballFeedLists => new(PersonaLists.Keys.Where(list => !DormantPersonaLists.Contains(list)).Concat(FlavorLists.Keys));

    public static TheoryData<string> FootballNewsLists => new(NewsLists().Select(list => list.Name).Where(name => !DormantNewsLists.Contains(name)));

    [Theory]
    [MemberData(nameof(FootballInboxLists))]
    public void Every_inbox_list_a_football_save_sends_from_holds_enough_different_templates(string list)
    {
        var templates = ((IEnumerable<PostmanMessage>)typeof(PostmanData).GetProperty(list)!.GetValue(Postman.Value)!).ToList();

        AssertVaried(list, templates.Select(template => template.body ?? string.Empty).ToList(), InboxFloor);
    }

    [Fact]
    public void Every_pair_of_free_agent_refusal_flags_has_the_inbox_floor_of_templates()
    {
        var refusals = Postman.Value.listRefusalMessagesForFreeAgent!;

        Assert.All(refusals.GroupBy(r => (r.isPreferringAnotherOffer, r.isNegociating)), pair =>
            Assert.True(pair.Count() >= InboxFloor, $"Free agent refusals {pair.Key} hold {pair.Count()} templates, fewer than {InboxFloor}."));
    }

    [Theory]
    [MemberData(nameof(FootballFeedLists))]
    public void Every_feed_list_a_football_save_posts_from_holds_enough_different_posts(string list)
    {
        AssertVaried(list, FeedTexts(list), FeedFloor);
    }

    [Theory]
    [MemberData(nameof(FootballNewsLists))]
    public void Every_news_list_a_football_save_writes_from_holds_enough_different_texts(string list)
    {
        AssertVaried(list, NewsLists().Single(entry => entry.Name == list).Texts, NewsFloor);
    }

    [Fact]
    public void No_list_of_any_mode_holds_the_same_text_twice()
    {
        var lists = PostmanLists.Keys
            .Select(list => (list, ((IEnumerable<PostmanMessage>)typeof(PostmanData).GetProperty(list)!.GetValue(Postman.Value)!).Select(t => t.body ?? string.Empty).ToList()))
            .Concat(PersonaLists.Keys.Concat(FlavorLists.Keys).Select(list => (list, FeedTexts(list))))
            .Concat(NewsLists().Select(entry => (entry.Name, entry.Texts)));

        Assert.All(lists, entry => AssertDistinct(entry.Item1, entry.Item2));
    }

    // The writers fill their tokens before the filler resolves the groups, so a name inside a group (a link, a bold
    // mark, a dot) leaves the whole group as written. The gender words are plain letters; the team posts resolve
    // their groups before their tokens.
    [Fact]
    public void No_choice_group_holds_a_token_its_writer_fills_first()
    {
        var lists = PostmanLists.Keys
            .Select(list => (list, ((IEnumerable<PostmanMessage>)typeof(PostmanData).GetProperty(list)!.GetValue(Postman.Value)!).Select(t => t.body ?? string.Empty).ToList()))
            .Concat(PersonaLists.Keys.Where(list => list != "listTeamMessages").Concat(FlavorLists.Keys).Select(list => (list, FeedTexts(list))))
            .Concat(NewsLists().Select(entry => (entry.Name, entry.Texts)));
        var gender = Gender.Split(' ').ToHashSet(StringComparer.Ordinal);

        Assert.All(lists, entry => Assert.All(entry.Item2, text =>
        {
            var filled = Brace().Matches(text).Select(match => match.Value).Where(group => Alternatives().IsMatch(group))
                .Where(group => Token().Matches(group).Any(token => !gender.Contains(token.Value))).ToList();
            Assert.True(filled.Count == 0, $"{entry.Item1}: \"{text}\" puts a token inside {string.Join(", ", filled)}.");
        }));
    }

    // The story and the rivalry send their mails in a fixed order, chapter by chapter; each mail reads three ways at
    // least through its choice groups, so a second career does not read the first one again.
    [Theory]
    [InlineData("football")]
    [InlineData("baseball")]
    public void Every_story_and_rivalry_mail_reads_three_ways_with_its_tokens_outside_the_groups(string sport)
    {
        var story = sport == "baseball"
            ? JsonConverter.FromResFile<NeverendingData>(BaseballNeverendingEngine.StoryResource)
            : new JsonGameAssets().Load<NeverendingData>(nameof(NeverendingData));
        List<NeverendingPlotMessage> mails = [.. story.listHiddenPlotMessages, .. story.listRivalMessages, .. story.listVorthalArrivalMessages, .. story.listVorthalFirstYearMessages, .. story.ListOndrayaStartMessages];
        var texts = mails.Select(mail => mail.message).Concat(story.listVorthalTauntMessages.Select(taunt => taunt.message)).ToList();

        Assert.All(texts, text =>
        {
            Assert.True(Readings(text) >= StoryReadings, $"\"{text}\" reads {Readings(text)} ways, fewer than {StoryReadings}.");
            Assert.DoesNotContain(Brace().Matches(text).Select(match => match.Value), group => Token().IsMatch(group));
        });
    }

    [Theory]
    [InlineData("A plain line.", 1)]
    [InlineData("{One|Two|Three} line {here|there}.", 6)]
    [InlineData("{One|Two} and {One|Two} again.", 2)]
    [InlineData("{Left as written.|x}", 1)]
    public void A_template_reads_as_many_ways_as_its_groups_multiply(string template, int readings)
    {
        Assert.Equal(readings, Readings(template));
    }

    private static void AssertVaried(string list, List<string> texts, int floor)
    {
        var needed = Math.Max(floor, WeeklySeries.GetValueOrDefault(list));
        Assert.True(texts.Count >= needed, $"{list} holds {texts.Count} templates, fewer than {needed}.");
        AssertDistinct(list, texts);
        if (ReadingsNeeded.TryGetValue(list, out var readings))
        {
            var total = texts.Sum(Readings);
            Assert.True(total >= readings, $"{list} reads {total} ways, fewer than the {readings} its sends need.");
        }
    }

    private static void AssertDistinct(string list, List<string> texts)
    {
        var repeated = texts.GroupBy(Plain, StringComparer.Ordinal).Where(group => group.Count() > 1).Select(group => group.First()).ToList();
        Assert.True(repeated.Count == 0, $"{list} holds the same text more than once: \"{string.Join("\", \"", repeated)}\".");
    }

    // Case, spacing and the final stop do not make two texts different to a reader.
    private static string Plain(string text) => Spaces().Replace(text.Trim().TrimEnd('.', '!').ToLowerInvariant(), " ");

    // Each distinct "{a|b}" group the filler resolves multiplies the readings by its choices; repeated groups get one draw.
    private static int Readings(string template) =>
        Brace().Matches(template).Select(match => match.Value).Where(group => Alternatives().IsMatch(group)).Distinct(StringComparer.Ordinal)
            .Aggregate(1, (product, group) => product * group.Split('|').Length);

    private static List<string> FeedTexts(string list)
    {
        if (FlavorLists.ContainsKey(list))
        {
            return (List<string>)typeof(PersonaFlavorData).GetProperty(list)!.GetValue(Flavor.Value)!;
        }

        return typeof(PersonaData).GetField(list)!.GetValue(Persona.Value) switch
        {
            List<string> plain => plain,
            System.Collections.IEnumerable samples => samples.Cast<PersonaSample>().Select(sample => sample.message).ToList(),
            _ => [],
        };
    }

    private static IEnumerable<(string Name, List<string> Texts)> NewsLists() =>
        News.Value.SampleLists().Select(list => (list.Name, list.Samples.Select(sample => sample.Message).ToList()))
            .Concat(News.Value.TextLists().Select(list => (list.Name, list.Texts)));

    private static readonly Lazy<PersonaFlavorData> Flavor = new(() => new JsonGameAssets().Load<PersonaFlavorData>(nameof(PersonaFlavorData)));

    private static readonly Lazy<PellamData> News = new(() => new JsonGameAssets().Load<PellamData>(nameof(PellamData)));

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
