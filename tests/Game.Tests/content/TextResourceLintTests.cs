/*
 * Checks the text resources and the string table for blank, repeated or badly punctuated lines and
 * for tokens that stay unfilled. ResourceLists maps a resource's name to a delegate that loads it
 * and returns its named lists together with the tokens allowed in them; Resources hands those
 * names to the theories, which run the delegate afresh for each case. TokensOf collects the
 * allowed tokens by reflection from the string constants of the engine types, so a new token
 * constant is accepted without a change here. The tests on the string table reuse
 * HasDoubledPunctuation on ShippedContent.Strings, and the one on shops loads its own data.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Football;

namespace Game.Tests.Content;

/// <summary>
/// The text lists a football save draws from: each is non-empty, has no blank entry, and uses as tokens (words in
/// capitals of four letters or more) only those the code that draws from it fills in. A new resource goes into
/// the table with its tokens.
/// </summary>
public sealed partial class TextResourceLintTests
{
    /// <summary>
    /// Used both as the key in the table, and so as the name of the test case, and as the path the
    /// loader reads.
    /// </summary>
    private const string SampleRosterResource = "Data/Rosters/SampleCustomRoster";

    /// <summary>
    /// Must stay a computed property: static fields are initialised in the order they are written,
    /// so a field here would read ResourceLists while it is still null. Only the names are handed
    /// out, so listing the cases loads no resource.
    /// </summary>
    public static TheoryData<string> Resources => new(ResourceLists.Keys);

    // Each resource's lists, and the tokens its engine replaces.
    private static readonly Dictionary<string, Func<(IEnumerable<(string Name, IReadOnlyList<string> Texts)> Lists, IReadOnlySet<string> Tokens)>> ResourceLists = new(StringComparer.Ordinal)
    {
        [FootballFieldPersonaEngine.ResourceName] = () => (
            JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName).AllLists()
                .Select(list => (list.Name, (IReadOnlyList<string>)list.Samples.Select(sample => sample.message).ToList())),
            TokensOf(typeof(FootballFieldPersonaEngine))),
        ["ProceduralTextMetadata"] = () =>
        {
            // Names are printed as they stand, so the token set is empty and a word of four or
            // more capitals in them fails. A list counts as empty only when WordsOf finds neither
            // first nor second words.
            var metadata = new JsonGameAssets().Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata));
            return (
                [
                    (nameof(metadata.ListFirstNamesMale), WordsOf(metadata.ListFirstNamesMale)),
                    (nameof(metadata.ListFirstNamesFemale), WordsOf(metadata.ListFirstNamesFemale)),
                    (nameof(metadata.ListLastNames), WordsOf(metadata.ListLastNames)),
                    (nameof(metadata.ListCities), WordsOf(metadata.ListCities)),
                    (nameof(metadata.ListRestaurants), WordsOf(metadata.ListRestaurants)),
                ],
                new HashSet<string>());
        },
        [nameof(StadiumData)] = () =>
        {
            // A shop without a post is turned into an empty text instead of being skipped, so the
            // blank check reports it.
            var stadium = new JsonGameAssets().Load<StadiumData>(nameof(StadiumData));
            // The tourist group has to be in the data: without it the delegate throws before a
            // single list of this resource is checked.
            var tourists = stadium.GetPopulationMetaById(StadiumPopulationMetadata.POPULATION_TOURIST_ID)!;
            // Each event gets a list of its own, named by its id, so an event with no posts fails
            // by name instead of being hidden by the posts of the others.
            return (
                [
                    ("shop fan posts", stadium.ListShops.Select(shop => shop.PersonaText ?? string.Empty).ToList()),
                    .. stadium.ListEvents.Select(e => ("event " + e.Id + " fan posts", (IReadOnlyList<string>)e.personaTexts)),
                    (nameof(tourists.ListMessagesMissingChef), tourists.ListMessagesMissingChef),
                    (nameof(tourists.ListMessagesFoodMissing), tourists.ListMessagesFoodMissing),
                    (nameof(tourists.ListMessagesMemorabiliaMissing), tourists.ListMessagesMemorabiliaMissing),
                    (nameof(tourists.ListMessagesMonumentsMissing), tourists.ListMessagesMonumentsMissing),
                    (nameof(tourists.ListMessagesEventsMissing), tourists.ListMessagesEventsMissing),
                    (nameof(tourists.ListMessagesAllNeedsFilled), tourists.ListMessagesAllNeedsFilled),
                ],
                TokensOf(typeof(Stadium)));
        },
        [nameof(StadiumChefData)] = () => (
            [(nameof(StadiumChefData.ListChefBios), new JsonGameAssets().Load<StadiumChefData>(nameof(StadiumChefData)).ListChefBios)],
            TokensOf(typeof(StadiumEngine)).Union(TokensOf(typeof(BaseProceduralTextEngine))).ToHashSet(StringComparer.Ordinal)),
        [nameof(PellamData)] = () =>
        {
            // Two shapes are brought to one: samples, of which only the Message is checked, and
            // plain lists of texts. The base engines are named beside the football one because the
            // reflection in TokensOf does not return constants that a type inherits.
            var pellam = new JsonGameAssets().Load<PellamData>(nameof(PellamData));
            return (
                [
                    .. pellam.SampleLists().Select(list => (list.Name, (IReadOnlyList<string>)list.Samples.Select(sample => sample.Message).ToList())),
                    .. pellam.TextLists().Select(list => (list.Name, (IReadOnlyList<string>)list.Texts)),
                ],
                TokensOf(typeof(FootballPellamEngine)).Union(TokensOf(typeof(BasePellamEngine))).Union(TokensOf(typeof(BaseProceduralTextEngine))).ToHashSet(StringComparer.Ordinal));
        },
        [nameof(ChallengeModels)] = () => ChallengeTexts(nameof(ChallengeModels)),
        ["StarterChallengeModels"] = () => ChallengeTexts("StarterChallengeModels"),
        [nameof(Achievements)] = () =>
        {
            // Missing names and descriptions become empty texts, so an achievement lacking either
            // fails as a blank entry. No token is allowed, since the set is empty.
            var achievements = new JsonGameAssets().Load<Achievements>(nameof(Achievements)).ListAchievements;
            return (
                [
                    ("names", achievements.Select(achievement => achievement.Name ?? string.Empty).ToList()),
                    ("descriptions", achievements.Select(achievement => achievement.Description ?? string.Empty).ToList()),
                ],
                new HashSet<string>());
        },
        [nameof(NeverendingData)] = () =>
        {
            // The story's messages are split into bodies and subjects, so a failure says which of
            // the two holds the bad text.
            var story = new JsonGameAssets().Load<NeverendingData>(nameof(NeverendingData));
            // The hidden plot, rival, arrival and first-year mails are checked as one list, so the
            // check for emptiness holds for them together and not for each alone.
            List<NeverendingPlotMessage> mails = [.. story.listHiddenPlotMessages, .. story.listRivalMessages, .. story.listVorthalArrivalMessages, .. story.listVorthalFirstYearMessages];
            return (
                [
                    ("mails", mails.Select(mail => mail.message).ToList()),
                    ("mail subjects", mails.Select(mail => mail.subject).ToList()),
                    ("taunts", story.listVorthalTauntMessages.Select(taunt => taunt.message).ToList()),
                    ("taunt subjects", story.listVorthalTauntMessages.Select(taunt => taunt.subject).ToList()),
                ],
                TokensOf(typeof(NeverendingStoryEngine)).Union(TokensOf(typeof(BaseProceduralTextEngine))).ToHashSet(StringComparer.Ordinal));
        },
        [BaseballNeverendingEngine.StoryResource] = () =>
        {
            // Same model as the football story but read from its own resource; it adds the start
            // messages, the first dialog and the challenge events, and allows the baseball
            // engine's tokens as well.
            var story = JsonConverter.FromResFile<NeverendingData>(BaseballNeverendingEngine.StoryResource);
            // The start messages join the mails here, so their bodies and subjects pass the same
            // checks as the rest.
            List<NeverendingPlotMessage> mails = [.. story.listHiddenPlotMessages, .. story.listRivalMessages, .. story.listVorthalArrivalMessages, .. story.listVorthalFirstYearMessages, .. story.ListOndrayaStartMessages];
            // A challenge event is flattened to its title, its text, then the text and consequence
            // of each choice: two choices give 2 + 2 × 2 = 6 entries. If the events are missing
            // altogether the list is empty, and the test fails on that instead of throwing.
            return (
                [
                    ("mails", mails.Select(mail => mail.message).ToList()),
                    ("mail subjects", mails.Select(mail => mail.subject).ToList()),
                    ("taunts", story.listVorthalTauntMessages.Select(taunt => taunt.message).ToList()),
                    ("taunt subjects", story.listVorthalTauntMessages.Select(taunt => taunt.subject).ToList()),
                    ("first dialog", [story.OndrayaFirstDialog]),
                    ("challenge events", (story.OndrayaRandomEvents?.ListEvents ?? []).SelectMany(e => e.ListChoices.SelectMany(c => new[] { c.Text ?? string.Empty, c.Consequence ?? string.Empty }).Prepend(e.Text ?? string.Empty).Prepend(e.Title ?? string.Empty)).ToList()),
                ],
                TokensOf(typeof(NeverendingStoryEngine)).Union(TokensOf(typeof(BaseballNeverendingEngine))).Union(TokensOf(typeof(BaseProceduralTextEngine))).ToHashSet(StringComparer.Ordinal));
        },
        [ContractNegotiationMetadatas.AssetName] = () =>
        {
            // The allowed tokens come from the screen's own constants and the base text engine's.
            // The agent line is a single text, so it is wrapped as a list of one to pass through
            // the same checks.
            var talk = new JsonGameAssets().Load<ContractNegotiationMetadatas>(ContractNegotiationMetadatas.AssetName);
            return (
                talk.AllLists().Select(list => (list.Name, (IReadOnlyList<string>)list.Texts)).Append(("agent line", [talk.AgentNameFormatter])),
                TokensOf(typeof(Assets.Scripts.UI.Screens.ContractNegotiationScreen)).Union(TokensOf(typeof(BaseProceduralTextEngine))).ToHashSet(StringComparer.Ordinal));
        },
        [BaseballPlayerGoalMetadatas.AssetName] = () =>
        {
            // Goals allow no tokens, so a word of four or more capitals in a name, description or
            // success text fails.
            var goals = new JsonGameAssets().Load<BaseballPlayerGoalMetadatas>(BaseballPlayerGoalMetadatas.AssetName).ListMetadatas;
            return (
                [
                    ("names", goals.Select(goal => goal.Name).ToList()),
                    ("descriptions", goals.Select(goal => goal.Description).ToList()),
                    ("success texts", goals.Select(goal => goal.SuccessText).ToList()),
                ],
                new HashSet<string>());
        },
        [SampleRosterResource] = () =>
        {
            // Batters and pitchers of all teams form one list. A team without one of the two
            // groups adds nothing for it, while a player without a name adds an empty text and
            // fails.
            var teams = JsonConverter.FromResFile<BaseballCustomRoster>(SampleRosterResource).ListTeams;
            return (
                [
                    ("cities", teams.Select(team => team.City ?? string.Empty).ToList()),
                    ("team names", teams.Select(team => team.Name ?? string.Empty).ToList()),
                    ("players", teams.SelectMany(team => (team.ListBatters ?? []).Concat(team.ListPitchers ?? [])).Select(player => player.Name ?? string.Empty).ToList()),
                ],
                new HashSet<string>());
        },
        ["Data/lastnames"] = () => ([("names", JsonConverter.FromResFile<List<string>>("Data/lastnames"))], new HashSet<string>()),
    };

    // Only a player-bound template's texts hold tokens; the target is the single capital X.
    private static (IEnumerable<(string Name, IReadOnlyList<string> Texts)> Lists, IReadOnlySet<string> Tokens) ChallengeTexts(string asset)
    {
        // The asset is a parameter because two resources share this model.
        var models = new JsonGameAssets().Load<ChallengeModels>(asset).ListChallengeModels;
        // Titles are checked for every model, descriptions only for those not bound to a player,
        // because the token set is empty and a token in a player-bound description would be
        // reported. The X of a target passes, as a token needs at least four capitals.
        return (
            [
                ("titles", models.Select(model => model.Title ?? string.Empty).ToList()),
                ("descriptions", models.Where(model => !model.IsEligibleForPlayerProcedural).Select(model => model.Description ?? string.Empty).ToList()),
            ],
            new HashSet<string>());
    }

    /// <summary>
    /// Runs once for each key of ResourceLists, so a resource added to the table is covered without
    /// a new test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Resources))]
    public void Every_list_has_texts_and_uses_only_the_tokens_its_code_fills(string resource)
    {
        // Running the delegate loads the resource now, so a file that is missing or unreadable
        // fails only its own case.
        var (lists, tokens) = ResourceLists[resource]();
        // Counts the lists walked, because a loop over no lists would pass without having checked
        // anything.
        var checkedLists = 0;

        foreach (var (name, texts) in lists)
        {
            checkedLists++;
            // Asserted apart from the entries, since Assert.All has nothing to fail on in an empty
            // list.
            Assert.True(texts.Count > 0, $"{resource}: {name} is empty.");
            Assert.All(texts, text =>
            {
                // Comes before the token search, which cannot take a null text.
                Assert.False(string.IsNullOrWhiteSpace(text), $"{resource}: {name} has a blank entry.");
                // Tokens are compared whole and by exact case. With only PLAYER allowed, "PLAYER
                // joins TEAM on TV" reports TEAM; TV is too short to count as a token.
                var unknown = Token().Matches(text).Select(match => match.Value).Where(token => !tokens.Contains(token)).ToList();
                Assert.True(unknown.Count == 0, $"{resource}: {name} uses {string.Join(", ", unknown)}, which no code fills, in \"{text}\".");
            });
        }

        Assert.True(checkedLists > 0, resource + " has no lists.");
    }

    // A line the game joins to others must not end in a mark that the joining doubles, nor double one itself.
    [Theory]
    [MemberData(nameof(Resources))]
    public void No_text_doubles_its_punctuation(string resource)
    {
        // The tokens are not needed here: the texts are checked as written, before anything is
        // filled in.
        var (lists, _) = ResourceLists[resource]();
        // Gathers all offending texts of the resource first, so one run shows them together
        // instead of stopping at the first.
        var doubled = lists.SelectMany(list => list.Texts.Where(HasDoubledPunctuation).Select(text => $"{list.Name}: \"{text}\"")).ToList();

        Assert.True(doubled.Count == 0, $"{resource} doubles its punctuation in:\n{string.Join('\n', doubled)}");
    }

    /// <summary>
    /// Compares the number of distinct texts with the number of shops, so one repeated text makes
    /// the counts differ: 12 shops with one pair alike give 11. Two shops with no text at all count
    /// as alike too.
    /// </summary>
    [Fact]
    public void Every_stadium_shop_has_its_own_description_and_fan_post()
    {
        var shops = new JsonGameAssets().Load<StadiumData>(nameof(StadiumData)).ListShops;

        Assert.Equal(shops.Count, shops.Select(shop => shop.Description).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(shops.Count, shops.Select(shop => shop.PersonaText).Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// Extends the punctuation rule from the resources to the string table, single strings and
    /// array items alike; an array item is reported under the key of its array.
    /// </summary>
    [Fact]
    public void No_string_of_the_table_doubles_its_punctuation()
    {
        // This table is parsed once and shared with the other lint tests, unlike the resources,
        // which are loaded for each case.
        var strings = ShippedContent.Strings;
        var doubled = strings.StringKeys.Select(key => (key, text: strings.GetString(key)))
            .Concat(strings.ArrayKeys.SelectMany(key => strings.GetStringArray(key).Select(text => (key, text))))
            .Where(entry => HasDoubledPunctuation(entry.text))
            .Select(entry => $"{entry.key}: \"{entry.text}\"")
            .ToList();

        Assert.True(doubled.Count == 0, "The string table doubles its punctuation in:\n" + string.Join('\n', doubled));
    }

    /// <summary>
    /// Fixes what the helper counts as doubled, so a change to its pattern shows here before it
    /// shows as odd results in the lints. A colon followed by words and a lone closing mark are
    /// fine; "!." and ",," are not.
    /// </summary>
    [Theory]
    [InlineData("and it's good!.", true)]
    [InlineData("end zone!. Next", true)]
    [InlineData("Third down: two to go.", false)]
    [InlineData("A pause... then the kick.", false)]
    [InlineData("Fourth and one, they go for it!", false)]
    [InlineData("Gain of 4,, then a stop", true)]
    public void Doubled_punctuation_is_two_marks_in_a_row_but_an_ellipsis_is_one(string text, bool doubled) =>
        Assert.Equal(doubled, HasDoubledPunctuation(text));

    /// <summary>
    /// Three dots are first folded into the single ellipsis character, which the pattern does not
    /// list as a mark. "pause... then" therefore passes, while "wait....." leaves two dots after
    /// the ellipsis and is caught.
    /// </summary>
    private static bool HasDoubledPunctuation(string text) => DoubledPunctuation().IsMatch(text.Replace("...", "\u2026", StringComparison.Ordinal));

    /// <summary>
    /// Joins both word lists of a sample and takes a missing one as empty, so a sample with only
    /// first words is valid.
    /// </summary>
    private static IReadOnlyList<string> WordsOf(ProceduralTextSample sample) => [.. sample.ListWords ?? [], .. sample.ListSecondWords ?? []];

    // The engine's token constants, public or not.
    private static HashSet<string> TokensOf(Type engine) =>
        engine.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string) && field.Name.EndsWith("Token", StringComparison.OrdinalIgnoreCase))
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Finds runs of four or more capitals standing as a whole word: TEAM in "TEAM's" matches, but
    /// TEAM in "TEAMs" or "TEAM_A" does not, because a letter, digit or underscore beside it leaves
    /// no word boundary.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z]{4,}\b")]
    private static partial Regex Token();

    /// <summary>
    /// Blanks and line breaks between the marks are allowed for, so "good! ." is caught like
    /// "good!.". Different marks count as well, which makes "?!" a match.
    /// </summary>
    [GeneratedRegex(@"[.,;:!?]\s*[.,;:!?]")]
    private static partial Regex DoubledPunctuation();
}
