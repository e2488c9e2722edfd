/*
 * Checks basketball's mail, feed and news texts with the same steps as baseball's: list names come
 * from the raw JSON, texts from the typed data, and tokens from the tables. Mails use the shared
 * token tables directly, the feed has a small table of its own before the shared one, and the news
 * has only its own. AssertBasketballWords adds checks on sentence openings and stray upper-case
 * words. The lazies are shared by the tests and filled on first use, with RawResource and Members
 * taken from the baseball part of the class.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using ZorEngine20;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;

namespace Game.Tests.Content;

/// <summary>
/// Basketball's own texts, laid over the shared ones: every list names a member of the shared format, its tokens are
/// the ones its basketball sender fills, no group holds a token, every list has its floor of different templates (the
/// weekly series more, with their readings), and none reads as another sport's.
/// </summary>
public sealed partial class NarrativeTemplateLintTests
{
    /// <summary>
    /// Also feeds AllTokens, so a token added here is accepted by the upper-case word check in
    /// every basketball text, as well as by the all-star lists.
    /// </summary>
    private const string BasketballAllStarTokens = "WEST EAST WCAPTAIN ECAPTAIN COACH1 COACH2 SCORE WINNER";

    // Basketball's feed lists that football's table has no sender for.
    private static readonly Dictionary<string, string> BasketballPersonaTokens = new(StringComparer.Ordinal)
    {
        ["listDpoyMessages"] = "PLAYER TEAM",
    };

    /// <summary>
    /// The keys are also the exact set of news lists that must have samples: the news test fails if
    /// a list is written without an entry or an entry has no written list.
    /// </summary>
    private static readonly Dictionary<string, string> BasketballPellamTokens = new(StringComparer.Ordinal)
    {
        [nameof(PellamData.ListAllStarTitles)] = BasketballAllStarTokens,
        [nameof(PellamData.ListAllStarMessages)] = BasketballAllStarTokens,
        [nameof(PellamData.ListPowerRankingsTitles)] = "CITY",
        [nameof(PellamData.ListPowerRankingsMessages)] = "TEAM",
        [nameof(PellamData.ListPositionPlayersYearTitles)] = "",
        [nameof(PellamData.ListPositionPlayersYearMessages)] = "BATTERS",
    };

    /// <summary>
    /// Supplies the theory's list names and the choice group test, so both follow the resource's
    /// keys.
    /// </summary>
    private static readonly Lazy<JsonObject> BasketballPostmanJson = new(() => RawResource(BasketballTexts.PostmanResource));

    private static readonly Lazy<JsonObject> BasketballPersonaJson = new(() => RawResource(BasketballTexts.PersonaResource));

    private static readonly Lazy<JsonObject> BasketballPellamJson = new(() => RawResource(BasketballTexts.PellamResource));

    private static readonly Lazy<PostmanData> BasketballPostman = new(() => JsonConverter.FromResFile<PostmanData>(BasketballTexts.PostmanResource));

    private static readonly Lazy<PersonaData> BasketballPersona = new(() => JsonConverter.FromResFile<PersonaData>(BasketballTexts.PersonaResource));

    private static readonly Lazy<PellamData> BasketballPellam = new(() => JsonConverter.FromResFile<PellamData>(BasketballTexts.PellamResource));

    public static TheoryData<string> BasketballInboxListNames => new(BasketballPostmanJson.Value.Select(entry => entry.Key));

    public static TheoryData<string> BasketballFeedListNames => new(BasketballFeedLists());

    [Fact]
    public void Every_list_of_basketballs_texts_is_a_list_of_the_shared_format()
    {
        // Basketball has no mail type of its own here, so its keys are checked against PostmanData
        // alone.
        Assert.All(BasketballPostmanJson.Value, entry => Assert.Contains(entry.Key, Members(typeof(PostmanData))));
        Assert.All(BasketballPersonaJson.Value, entry => Assert.Contains(entry.Key, Members(typeof(PersonaData))));
        Assert.All(BasketballPellamJson.Value, entry => Assert.Contains(entry.Key, Members(typeof(PellamData))));
    }

    [Theory]
    [MemberData(nameof(BasketballInboxListNames))]
    public void Every_basketball_inbox_list_is_completed_by_its_sender_and_varied_enough(string list)
    {
        // The name comes from the resource, so a key that is no property of PostmanData fails here
        // with a NullReferenceException; the shared format test names such a key plainly.
        var templates = (List<PostmanMessage>)typeof(PostmanData).GetProperty(list)!.GetValue(BasketballPostman.Value)!;
        foreach (var template in templates)
        {
            // There is no basketball table to ask first: a mail list must use the tokens
            // PostmanLists gives it.
            AssertTemplate(list, template.body, PostmanLists[list]);
            AssertTemplate(list, (template.sender ?? string.Empty) + " " + template.subject, PostmanHeaderTokens.GetValueOrDefault(list, string.Empty));
            AssertBasketballWords(list, template.subject + " " + template.body);
        }

        // Calls AssertVaried directly, so no basketball list is exempt from the floor as a dormant
        // baseball list is.
        AssertVaried(list, templates.Select(template => template.body ?? string.Empty).ToList(), InboxFloor);

        // A weekly series opens with a subject no earlier week of the season used, while there is one.
        Assert.True(!WeeklySeries.TryGetValue(list, out var weeks) || templates.Select(t => t.subject).Distinct().Count() >= weeks, $"{list} has fewer subjects than weeks.");
    }

    [Theory]
    [MemberData(nameof(BasketballFeedListNames))]
    public void Every_basketball_feed_list_is_completed_by_its_post_and_varied_enough(string list)
    {
        // The cast expects plain strings. A feed list made of PersonaSample entries would throw
        // here, unlike in BaseballFeed, which reads both forms.
        var texts = (List<string>)typeof(PersonaData).GetField(list)!.GetValue(BasketballPersona.Value)!;
        var tokens = BasketballPersonaTokens.GetValueOrDefault(list) ?? PersonaLists[list];
        foreach (var text in texts)
        {
            AssertTemplate(list, text, tokens);
            AssertBasketballWords(list, text);
        }

        AssertVaried(list, texts, FeedFloor);
    }

    [Fact]
    public void Every_basketball_news_list_is_completed_and_varied_enough()
    {
        var written = BasketballPellam.Value.SampleLists().Where(list => list.Samples.Count > 0).ToList();

        // Both sides are sorted, so the order of the table and of the data does not matter. This
        // runs before the loop, which can then look up each name without a missing key.
        Assert.Equal(BasketballPellamTokens.Keys.Order(StringComparer.Ordinal), written.Select(list => list.Name).Order(StringComparer.Ordinal));
        foreach (var (name, samples) in written)
        {
            var texts = samples.Select(sample => sample.Message).ToList();
            texts.ForEach(text => AssertTemplate(name, text, BasketballPellamTokens[name]));
            texts.ForEach(text => AssertBasketballWords(name, text));
            // The floor is applied to each list by itself, so a long list does not make up for a
            // short one.
            AssertVaried(name, texts, NewsFloor);
        }
    }

    [Fact]
    public void No_basketball_choice_group_holds_a_token_and_the_feed_has_its_own_voices()
    {
        var gender = Gender.Split(' ').ToHashSet(StringComparer.Ordinal);
        // Mails, feed and news become pairs of list name and text, so the group check below treats
        // them alike and can name the list at fault.
        var texts = BasketballPostmanJson.Value.Select(entry => entry.Key)
            .SelectMany(list => ((List<PostmanMessage>)typeof(PostmanData).GetProperty(list)!.GetValue(BasketballPostman.Value)!).Select(t => (list, t.body ?? string.Empty)))
            .Concat(BasketballFeedLists().SelectMany(list => ((List<string>)typeof(PersonaData).GetField(list)!.GetValue(BasketballPersona.Value)!).Select(text => (list, text))))
            .Concat(BasketballPellam.Value.SampleLists().SelectMany(list => list.Samples.Select(sample => (list.Name, sample.Message))));

        Assert.All(texts, entry =>
        {
            // Gender's tokens are taken out of the search, so a group is reported only if it holds
            // some other token, such as PLAYER.
            var filled = Brace().Matches(entry.Item2).Select(match => match.Value)
                .Where(group => Token().Matches(group).Any(token => !gender.Contains(token.Value))).ToList();
            Assert.True(filled.Count == 0, $"{entry.Item1}: \"{entry.Item2}\" puts a token inside {string.Join(", ", filled)}.");
        });
        var persona = BasketballPersona.Value;
        // The counts are checked apart from the ids, because Assert.All accepts an empty list.
        Assert.True(persona.listJournalists.Count >= 4 && persona.listCommentators.Count >= 4, "Basketball's feed needs its own journalists and commentators.");
        Assert.All(persona.listJournalists, j => Assert.StartsWith(PersonaSample.JOURNALIST_ID, j.id, StringComparison.Ordinal));
        Assert.All(persona.listCommentators, c => Assert.StartsWith(PersonaSample.COMMENTATOR_ID, c.id, StringComparison.Ordinal));
    }

    /// <summary>
    /// The names left out are lists of people, not texts. Nickname categories are not excluded
    /// here, so if the resource gains them they must be added, or the cast to List&lt;string&gt;
    /// fails.
    /// </summary>
    private static IEnumerable<string> BasketballFeedLists() =>
        BasketballPersonaJson.Value.Select(entry => entry.Key).Where(name => name is not ("listJournalists" or "listCommentators"));

    // Words of another sport's field, upper-case words a season's scan would take for a token left over, and a
    // sentence opened by the team, whose name is filled in lower case ("the city name").
    private static void AssertBasketballWords(string list, string text)
    {
        Assert.False(TeamOpensSentence().IsMatch(text), $"{list}: \"{text}\" opens a sentence with TEAM, which reads \"the\".");
        // Tokens are removed before the search: BATTERS is a valid token of the year's position
        // players, yet the pattern ignores case and would take it for "batter".
        Assert.False(NotBasketballWords().IsMatch(Token().Replace(text, string.Empty)), $"{list}: \"{text}\" speaks of another sport.");
        // Matches of one or two characters pass. Longer ones must be in AllTokens, whichever list
        // they stand in; whether a token fits this list is left to AssertTemplate.
        Assert.True(Token().Matches(text).All(token => token.Value.Length < 3 || AllTokens.Contains(token.Value)), $"{list}: \"{text}\" holds an upper-case word that reads as a token.");
    }

    /// <summary>
    /// Joins the tokens of the mails, feed and news into one set. A token new to basketball must be
    /// added here as well as in its table, or texts using it fail as holding a stray upper-case
    /// word.
    /// </summary>
    private static readonly HashSet<string> AllTokens = new(
        "PLAYER TEAM COACH CITY BATTERS".Split(' ').Concat(BasketballAllStarTokens.Split(' ')).Concat(Gender.Split(' ')), StringComparer.Ordinal);

    /// <summary>
    /// Matches "TEAM won" at the start of a text and "A rout. TEAM won" after a full stop, but not
    /// "fans of TEAM". The closing word boundary leaves TEAM2 alone, and case counts, so "Team"
    /// passes.
    /// </summary>
    [GeneratedRegex(@"(^|[.!?]\s+)TEAM\b")]
    private static partial Regex TeamOpensSentence();

    /// <summary>
    /// Differs from the baseball pattern by naming baseball's own words. Boundaries keep "backyard"
    /// out, while "batter" is caught at a word's start, so "batters" fails too.
    /// </summary>
    [GeneratedRegex(@"touchdown|quarterback|gridiron|\byards?\b|\bsnaps?\b|field goal|end zone|linebacker|football|\bkick|puck|\bgoalie|home run|\binnings?\b|pitcher|\bbatter|ballpark|\bstrikeouts?\b", RegexOptions.IgnoreCase)]
    private static partial Regex NotBasketballWords();
}
