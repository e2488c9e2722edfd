/*
 * Lints the texts that basketball, hockey and soccer each supply for the inbox, the feed and the
 * news. The Sports table drives it: the theory data takes its cases from the table's keys and the
 * resources behind them, and each theory looks its sport up again by name. A SportTexts entry
 * reads a resource twice, as raw JSON for the list names actually written and as typed data for
 * their contents. Templates then go through AssertTemplate for tokens, AssertOwnWords for
 * vocabulary and AssertVaried for number and difference. Soccer's in-game commentary has a fact of
 * its own.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using ZorEngine20;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Persona.Soccer;

namespace Game.Tests.Content;

/// <summary>
/// The own texts of the sports laid over the shared ones (basketball, hockey, soccer): every list names a member of the
/// shared format, its tokens are the ones its sender fills, no group holds a token, every list has its floor of
/// different templates (the weekly series more, with their readings), and none reads as another sport's.
/// </summary>
public sealed partial class NarrativeTemplateLintTests
{
    /// <summary>
    /// Token names are parted by single spaces, because this string is joined into OwnTokens, which
    /// AssertOwnWords splits on one space to get its set.
    /// </summary>
    private const string ConferenceAllStarTokens = "WEST EAST WCAPTAIN ECAPTAIN COACH1 COACH2 SCORE WINNER";

    /// <summary>
    /// Differs from the conference string in its two captain tokens and in the added CITY, so the
    /// two can't stand in for each other.
    /// </summary>
    private const string SoccerAllStarTokens = "WEST EAST ACAPTAIN LCAPTAIN COACH1 COACH2 SCORE WINNER CITY";

    // The news lists every conference league writes: the all-star game of its west and east and the power rankings.
    private static readonly Dictionary<string, string> ConferenceNewsTokens = new(StringComparer.Ordinal)
    {
        [nameof(PellamData.ListAllStarTitles)] = ConferenceAllStarTokens,
        [nameof(PellamData.ListAllStarMessages)] = ConferenceAllStarTokens,
        [nameof(PellamData.ListPowerRankingsTitles)] = "CITY",
        [nameof(PellamData.ListPowerRankingsMessages)] = "TEAM",
    };

    /// <summary>
    /// Must stay below ConferenceNewsTokens: static fields initialise in textual order, and copying
    /// a dictionary that is still null would throw. The three token tables follow two rules.
    /// PostmanTokens and PersonaTokens hold exceptions only, with PostmanLists and PersonaLists as
    /// fallback. PellamTokens has no fallback and must name exactly the news lists the sport
    /// writes: four for hockey, six for basketball and soccer.
    /// </summary>
    private static readonly Dictionary<string, SportTexts> Sports = new(StringComparer.Ordinal)
    {
        ["basketball"] = new(
            BasketballTexts.PostmanResource,
            BasketballTexts.PersonaResource,
            BasketballTexts.PellamResource,
            PostmanTokens: new(StringComparer.Ordinal),

            // Basketball's feed lists that football's table has no sender for.
            PersonaTokens: new(StringComparer.Ordinal) { ["listDpoyMessages"] = "PLAYER TEAM" },
            PellamTokens: new(ConferenceNewsTokens, StringComparer.Ordinal)
            {
                [nameof(PellamData.ListPositionPlayersYearTitles)] = "",
                [nameof(PellamData.ListPositionPlayersYearMessages)] = "BATTERS",
            },
            "PLAYER TEAM COACH CITY BATTERS " + ConferenceAllStarTokens,
            NotBasketballWords()),
        ["hockey"] = new(
            HockeyTexts.PostmanResource,
            HockeyTexts.PersonaResource,
            HockeyTexts.PellamResource,
            PostmanTokens: new(StringComparer.Ordinal),

            // The goalie of the year is posted from the defender's list, which football's table has no sender for.
            PersonaTokens: new(StringComparer.Ordinal) { ["listDpoyMessages"] = "PLAYER TEAM" },
            PellamTokens: ConferenceNewsTokens,
            "PLAYER TEAM COACH CITY BATTERS " + ConferenceAllStarTokens,
            NotHockeyWords()),
        ["soccer"] = new(
            SoccerTexts.PostmanResource,
            SoccerTexts.PersonaResource,
            SoccerTexts.PellamResource,

            // Soccer's inbox lists whose sender differs from football's, or that football never sends.
            PostmanTokens: new(StringComparer.Ordinal)
            {
                ["ListSoccerGoalYearMessages"] = "PLAYER TEAM " + Gender,
                ["listDefenderYearMessages"] = "PLAYER TEAM COACH " + Gender,
                ["ListBestBattersWorldRankingMessages"] = "PLAYERS",
            },
            PersonaTokens: new(StringComparer.Ordinal) { ["ListMessagesTiedGameEndSummary"] = "HOMETEAM VISITORTEAM SCORE" },
            PellamTokens: new(StringComparer.Ordinal)
            {
                [nameof(PellamData.ListAllStarTitles)] = "CITY",
                [nameof(PellamData.ListAllStarMessages)] = SoccerAllStarTokens,
                [nameof(PellamData.ListPowerRankingsTitles)] = "CITY",
                [nameof(PellamData.ListPowerRankingsMessages)] = "TEAM",
                [nameof(PellamData.ListPositionPlayersYearTitles)] = "",
                [nameof(PellamData.ListPositionPlayersYearMessages)] = "BATTERS",
            },
            "PLAYER PLAYERS TEAM COACH CITY BATTERS HOMETEAM VISITORTEAM " + SoccerAllStarTokens,
            NotSoccerWords()),
    };

    /// <summary>
    /// Sport names serve as the cases, so a new entry in Sports enters the theories below without
    /// further wiring.
    /// </summary>
    public static TheoryData<string> SportsWithTexts => new(Sports.Keys);

    /// <summary>
    /// Taken from the raw JSON keys, so a shared list that the sport does not write makes no case
    /// and owes no floor.
    /// </summary>
    public static TheoryData<string, string> SportInboxListNames => Pairs(sport => Sports[sport].PostmanJson.Value.Select(entry => entry.Key));

    public static TheoryData<string, string> SportFeedListNames => Pairs(sport => Sports[sport].FeedLists());

    /// <summary>
    /// Works on raw keys because the typed objects can only show members they declare, which would
    /// hide a misspelt list. The later tests find members by reflection with these same names, so
    /// an unknown name would end there in a null reference instead of a readable failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(SportsWithTexts))]
    public void Every_list_of_a_sports_texts_is_a_list_of_the_shared_format(string sport)
    {
        var texts = Sports[sport];

        Assert.All(texts.PostmanJson.Value, entry => Assert.Contains(entry.Key, Members(typeof(PostmanData))));
        Assert.All(texts.PersonaJson.Value, entry => Assert.Contains(entry.Key, Members(typeof(PersonaData))));
        Assert.All(texts.PellamJson.Value, entry => Assert.Contains(entry.Key, Members(typeof(PellamData))));
    }

    [Theory]
    [MemberData(nameof(SportInboxListNames))]
    public void Every_inbox_list_of_a_sport_is_completed_by_its_sender_and_varied_enough(string sport, string list)
    {
        // From here on the sport's own token string wins over the shared table. For soccer,
        // ListBestBattersWorldRankingMessages is checked against "PLAYERS", while another sport
        // writing that list would get the entry in PostmanLists. A list found in neither table
        // throws on the lookup.
        var texts = Sports[sport];
        var templates = (List<PostmanMessage>)typeof(PostmanData).GetProperty(list)!.GetValue(texts.Postman.Value)!;
        foreach (var template in templates)
        {
            AssertTemplate(list, template.body, texts.PostmanTokens.GetValueOrDefault(list) ?? PostmanLists[list]);
            // Sender and subject are joined so that one check covers both; a list without an entry
            // in PostmanHeaderTokens gets an empty token string.
            AssertTemplate(list, (template.sender ?? string.Empty) + " " + template.subject, PostmanHeaderTokens.GetValueOrDefault(list, string.Empty));
            texts.AssertOwnWords(list, template.subject + " " + template.body);
        }

        // Only bodies are compared, and a missing body counts as empty text, so two templates
        // without one are duplicates. The floor of 6 rises for a weekly series:
        // listPowerRankingsMessages needs max(6, 14) = 14 templates, and its readings must also
        // add up to 14 * 14 = 196.
        AssertVaried(list, templates.Select(template => template.body ?? string.Empty).ToList(), InboxFloor);

        // A weekly series opens with a subject no earlier week of the season used, while there is one.
        Assert.True(!WeeklySeries.TryGetValue(list, out var weeks) || templates.Select(t => t.subject).Distinct().Count() >= weeks, $"{list} has fewer subjects than weeks.");
    }

    [Theory]
    [MemberData(nameof(SportFeedListNames))]
    public void Every_feed_list_of_a_sport_is_completed_by_its_post_and_varied_enough(string sport, string list)
    {
        var texts = Sports[sport];
        // Calls the record's FeedTexts, which reads this sport's resource; the test class has a
        // static method of the same name that reads the shared feed.
        var posts = texts.FeedTexts(list);
        var tokens = texts.PersonaTokens.GetValueOrDefault(list) ?? PersonaLists[list];
        foreach (var text in posts)
        {
            AssertTemplate(list, text, tokens);
            texts.AssertOwnWords(list, text);
        }

        AssertVaried(list, posts, FeedFloor);
    }

    [Theory]
    [MemberData(nameof(SportsWithTexts))]
    public void Every_news_list_of_a_sport_is_completed_and_varied_enough(string sport)
    {
        var texts = Sports[sport];
        // Lists left empty are dropped here, so a sport need not write each news list of the
        // format.
        var written = texts.Pellam.Value.SampleLists().Where(list => list.Samples.Count > 0).ToList();

        // Both sides are sorted, so only the names matter, not their order. It fails in both
        // directions: for a written list with no tokens declared and for a declared list with no
        // samples. The PellamTokens lookup below relies on it and can't miss.
        Assert.Equal(texts.PellamTokens.Keys.Order(StringComparer.Ordinal), written.Select(list => list.Name).Order(StringComparer.Ordinal));
        foreach (var (name, samples) in written)
        {
            var messages = samples.Select(sample => sample.Message).ToList();
            messages.ForEach(text => AssertTemplate(name, text, texts.PellamTokens[name]));
            messages.ForEach(text => texts.AssertOwnWords(name, text));
            AssertVaried(name, messages, NewsFloor);
        }
    }

    [Theory]
    [MemberData(nameof(SportsWithTexts))]
    public void No_choice_group_of_a_sport_holds_a_token_and_the_feed_has_its_own_voices(string sport)
    {
        var texts = Sports[sport];
        var gender = Gender.Split(' ').ToHashSet(StringComparer.Ordinal);
        // Pairs each text of the inbox, the feed and the news with its list name, so that a
        // failure can say where the text stands.
        var all = texts.PostmanJson.Value.Select(entry => entry.Key)
            .SelectMany(list => ((List<PostmanMessage>)typeof(PostmanData).GetProperty(list)!.GetValue(texts.Postman.Value)!).Select(t => (list, t.body ?? string.Empty)))
            .Concat(texts.FeedLists().SelectMany(list => texts.FeedTexts(list).Select(text => (list, text))))
            .Concat(texts.Pellam.Value.SampleLists().SelectMany(list => list.Samples.Select(sample => (list.Name, sample.Message))));

        Assert.All(all, entry =>
        {
            // Gender words may stand inside a group; another token there is reported, as with TEAM
            // in "{TEAM wins|A win}". Each brace match is examined here, whether or not it offers
            // alternatives.
            var filled = Brace().Matches(entry.Item2).Select(match => match.Value)
                .Where(group => Token().Matches(group).Any(token => !gender.Contains(token.Value))).ToList();
            Assert.True(filled.Count == 0, $"{entry.Item1}: \"{entry.Item2}\" puts a token inside {string.Join(", ", filled)}.");
        });
        // FeedLists leaves these two lists out because they hold voices and not posts, so their
        // number and id prefixes are checked here.
        var persona = texts.Persona.Value;
        Assert.True(persona.listJournalists.Count >= 4 && persona.listCommentators.Count >= 4, $"The {sport} feed needs its own journalists and commentators.");
        Assert.All(persona.listJournalists, j => Assert.StartsWith(PersonaSample.JOURNALIST_ID, j.id, StringComparison.Ordinal));
        Assert.All(persona.listCommentators, c => Assert.StartsWith(PersonaSample.COMMENTATOR_ID, c.id, StringComparison.Ordinal));
    }

    [Fact]
    public void The_soccer_commentary_speaks_of_soccer_only_and_no_club_opens_a_sentence()
    {
        var lines = JsonConverter.FromResFile<SoccerInGameMessages>("Data/soccer_messages").ListMessages.Select(line => line.Content).ToList();

        // Tokens are cut out first, since the word pattern ignores case and would take a token
        // such as BATTERS for a batter.
        Assert.All(lines, line => Assert.False(NotSoccerWords().IsMatch(Token().Replace(line, string.Empty)), $"\"{line}\" speaks of another sport."));
        // TEAM2 needs its own pattern: TeamOpensSentence ends in a word boundary, and there is
        // none between the M and the 2.
        Assert.All(lines, line => Assert.False(TeamOpensSentence().IsMatch(line) || Regex.IsMatch(line, @"(^|[.!?]\s+)TEAM2\b"), $"\"{line}\" opens a sentence with a club, which may read \"the\"."));
    }

    private static TheoryData<string, string> Pairs(Func<string, IEnumerable<string>> lists)
    {
        var data = new TheoryData<string, string>();
        foreach (var sport in Sports.Keys)
        {
            foreach (var list in lists(sport))
            {
                data.Add(sport, list);
            }
        }

        return data;
    }

    /// <summary>
    /// Gender words are accepted in the texts of each sport, so OwnTokens does not have to repeat
    /// them.
    /// </summary>
    private static readonly HashSet<string> GenderTokens = new(Gender.Split(' '), StringComparer.Ordinal);

    /// <summary>
    /// Matches TEAM at the very start of the text or after a full stop, exclamation or question
    /// mark followed by space. "Tonight TEAM won" passes, "A win. TEAM celebrates" does not.
    /// </summary>
    [GeneratedRegex(@"(^|[.!?]\s+)TEAM\b")]
    private static partial Regex TeamOpensSentence();

    /// <summary>
    /// Word boundaries decide how far a term reaches. `\byards?\b` spares "courtyard", `\bkick`
    /// also catches "kicker", and a bare "puck" matches inside longer words.
    /// </summary>
    [GeneratedRegex(@"touchdown|quarterback|gridiron|\byards?\b|\bsnaps?\b|field goal|end zone|linebacker|football|\bkick|puck|\bgoalie|home run|\binnings?\b|pitcher|\bbatter|ballpark|\bstrikeouts?\b", RegexOptions.IgnoreCase)]
    private static partial Regex NotBasketballWords();

    /// <summary>
    /// "basket" has no boundaries and so catches "basketball" too, while `\bcourt\b` and
    /// `\bpaint\b` match only the whole word.
    /// </summary>
    [GeneratedRegex(@"touchdown|quarterback|gridiron|\byards?\b|\bsnaps?\b|field goal|end zone|linebacker|football|\bkick|\bdunks?\b|three-pointer|\bhoops?\b|basket|\bcourt\b|free throw|layup|\bpaint\b|home run|\binnings?\b|pitcher|\bbatter|ballpark|\bstrikeouts?\b", RegexOptions.IgnoreCase)]
    private static partial Regex NotHockeyWords();

    /// <summary>
    /// Unlike the two patterns above, this one lets "football" and "kick" through, and it adds
    /// "playoff" and "trade".
    /// </summary>
    [GeneratedRegex(@"touchdown|quarterback|gridiron|\byards?\b|\bsnaps?\b|field goal|end zone|linebacker|puck|\brink\b|home run|\binnings?\b|pitcher|\bbatter|ballpark|\bstrikeouts?\b|\bdunks?\b|three-pointer|rebound|\bcourt\b|\bhoops?\b|playoff|\btrade\b", RegexOptions.IgnoreCase)]
    private static partial Regex NotSoccerWords();

    /// <summary>One sport's own text resources, the tokens its senders fill where football's table does not say, and the words of other sports.</summary>
    private sealed record SportTexts(
        string PostmanResource,
        string PersonaResource,
        string PellamResource,
        Dictionary<string, string> PostmanTokens,
        Dictionary<string, string> PersonaTokens,
        Dictionary<string, string> PellamTokens,
        string OwnTokens,
        Regex OtherSportsWords)
    {
        /// <summary>
        /// Each resource is loaded on first use and then shared by the test cases, since Sports is
        /// static; tests must therefore not change what they read. A failed load is remembered as
        /// well, and its exception is thrown again on each later access.
        /// </summary>
        public Lazy<JsonObject> PostmanJson { get; } = new(() => RawResource(PostmanResource));

        public Lazy<JsonObject> PersonaJson { get; } = new(() => RawResource(PersonaResource));

        public Lazy<JsonObject> PellamJson { get; } = new(() => RawResource(PellamResource));

        /// <summary>
        /// Holds the sport's own resource alone, not merged with the shared texts, so the floors
        /// have to be met by the sport's own templates.
        /// </summary>
        public Lazy<PostmanData> Postman { get; } = new(() => JsonConverter.FromResFile<PostmanData>(PostmanResource));

        public Lazy<PersonaData> Persona { get; } = new(() => JsonConverter.FromResFile<PersonaData>(PersonaResource));

        public Lazy<PellamData> Pellam { get; } = new(() => JsonConverter.FromResFile<PellamData>(PellamResource));

        public IEnumerable<string> FeedLists() =>
            PersonaJson.Value.Select(entry => entry.Key).Where(name => name is not ("listJournalists" or "listCommentators"));

        // A plain list of posts, or the summaries' messages.
        public List<string> FeedTexts(string list) => typeof(PersonaData).GetField(list)!.GetValue(Persona.Value) switch
        {
            List<string> texts => texts,
            List<PersonaSummarySample> summaries => summaries.Select(summary => summary.message).ToList(),
            var other => throw new InvalidOperationException($"{list} is a {other?.GetType().Name}, not a list of posts."),
        };

        // Words of another sport's field, upper-case words a season's scan would take for a token left over, and a
        // sentence opened by the team, whose name is filled in lower case ("the city name").
        public void AssertOwnWords(string list, string text)
        {
            Assert.False(TeamOpensSentence().IsMatch(text), $"{list}: \"{text}\" opens a sentence with TEAM, which reads \"the\".");
            // All three sports list BATTERS among their tokens, and `\bbatter` would match it, so
            // tokens are removed before the search.
            Assert.False(OtherSportsWords.IsMatch(Token().Replace(text, string.Empty)), $"{list}: \"{text}\" speaks of another sport.");
            // One set covers the sport's inbox, feed and news, which makes it looser than the
            // list-by-list check of AssertTemplate. A token newly allowed for a list has to be
            // added to OwnTokens too, or the text passes there and fails here.
            var tokens = OwnTokens.Split(' ').ToHashSet(StringComparer.Ordinal);
            // Matches of one or two characters pass. Longer ones must be known: HOMETEAM is
            // accepted in a soccer text but fails in a basketball one, whose OwnTokens lacks it.
            Assert.True(Token().Matches(text).All(token => token.Value.Length < 3 || tokens.Contains(token.Value) || GenderTokens.Contains(token.Value)), $"{list}: \"{text}\" holds an upper-case word that reads as a token.");
        }
    }
}
