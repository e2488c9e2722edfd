/*
 * Holds the shipped inbox, feed and flavour texts against tables kept here by hand, which map a
 * list's name to the tokens its writer fills. The tables' keys drive the checks: a name is looked
 * up by reflection on the loaded data, and the texts found go one by one to AssertTemplate. That
 * helper splits the token string, adds FillerTokens and applies the regular expressions at the end
 * of the class. Further tests check amounts, flags, ids and plain words. The inbox and feed data
 * are loaded once and shared, so a test must only read them.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using ZorEngine20;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;

namespace Game.Tests.Content;

/// <summary>
/// The inbox, feed and flavour templates a save can reach: every list is filled, every token is one its
/// writer fills, every "{a|b}" group is one the filler resolves, and the only markup is bold and line breaks, so
/// names put in by the writers cannot break it.
/// </summary>
public sealed partial class NarrativeTemplateLintTests
{
    /// <summary>
    /// Appended to a table entry after a trailing space, since AssertTemplate splits on spaces:
    /// "COACH TEAM " + Gender gives the six tokens COACH, TEAM, UHEA, HEA, OWN and HER. Without
    /// that space the last token would fuse with UHEA and neither would be allowed.
    /// </summary>
    private const string Gender = "UHEA HEA OWN HER";

    // Each reachable list of "Data/postman" with the tokens its sender fills (the gender words where it runs the gender pass).
    private static readonly Dictionary<string, string> PostmanLists = new(StringComparer.Ordinal)
    {
        ["listAcceptanceMessagesForContractExtension"] = "CITY COACH TEAM PLAYER " + Gender,
        ["listAcceptanceMessagesForFreeAgent"] = "CITY COACH TEAM PLAYER " + Gender,
        ["listRefusalMessagesForContractExtension"] = "PRICE_BUMP BEST_OFFER_CITY PRICE CITY COACH TEAM PLAYER " + Gender,
        ["listRefusalMessagesForFreeAgent"] = "PRICE_BUMP BEST_OFFER_CITY PRICE CITY COACH TEAM PLAYER " + Gender,
        ["listContractExpiringMessages"] = "TEAM CITY COACH PLAYER",
        ["listFreeAgencyTeam"] = "CITY COACH",
        ["ListBiggestFaSignedMessages"] = "",
        ["listPowerRankingsMessages"] = "TEAM COACH",
        ["listPlayoffsMessages"] = "",
        ["listSpringTrainingBeginningMessages"] = "",
        ["listSpringTrainingEndMessages"] = "",
        ["ListInjuryReportMessages"] = "COACH DAYS PLAYER " + Gender,
        ["listNicknameMessages"] = "PLAYER NICKNAME TEXT " + Gender,
        ["listKwCoverMessages"] = "PLAYER COACH " + Gender,
        ["listLegendsContestMessage"] = "",
        ["listPositionPlayersYearMessage"] = "",
        ["ListCupMvpMessages"] = "PLAYER TEAM",
        ["listCoachOfTheYearMessages"] = "COACH TEAM " + Gender,
        ["listDravelAwardMessages"] = "COACH TEAM",
        ["listJoskarAwardMessages"] = "COACH TEAM",
        ["ListWorldCupEndMessages"] = "TEAM",
        ["listRetiringPlayersMessages"] = "COACH PLAYERS",
        ["listHofMessages"] = "COACH PLAYER CITY",
        ["listDraftBeginningMessages"] = "SCOUT COACH",
        ["ListDraftHofChildMessages"] = "PLAYER CHILD",
        ["ListDraftLotteryMessages"] = "TEAMS FIRSTTEAMCITY",
        ["ListCollegeCoachDraftedPlayersMessages"] = "CITY COACH",
        ["listUniversityBestPlayerMessages"] = "UNIVERSITY PLAYER " + Gender,
        ["ListUniversityNudgeMessages"] = "",
        ["ListMinorTeamLevelUpMessages"] = "MINORTEAMCOACH MINORTEAM COACH TEAM",
        ["ListMinorCoachRetiresMessages"] = "NAME TEAM",
        ["listTutorialMessages"] = "ASSISTANT TEAM COACH",
        ["listAngryPlayerMessages"] = "COACH TEAM CITY",
        ["listHappyPlayerMessages"] = "COACH TEAM CITY",
        ["listFreeAgencyOpening"] = "",
        ["ListOffenseYearTeamMessages"] = "",
        ["listDefenderYearMessages"] = "",
        ["ListMyPlayerLegacyNudgeMessages"] = "PLAYER COACH CITY",
        ["ListMyPlayerBenchedMessages"] = "STARTER_RATING STARTER RATING PLAYER COACH CITY",
        ["ListMyPlayerStarterMessages"] = "STARTER_RATING STARTER RATING PLAYER COACH CITY",
        ["listPostDraftRankingArticles"] = "PLAYER UNIVERSITY TEAM RANKING",
        ["listPostDraftRankingMessages"] = "",
        ["ListScoutLevelUpMessages"] = "SCOUT",
        ["ListScoutRetiringMessages"] = "SCOUT AGE",
        ["ListScoutOfYearMessages"] = "SCOUT TEAM COACH",
        ["ListPostDraftScoutingReportPositiveMessages"] = "REPORTRATING COACH SCOUT RATING",
        ["ListPostDraftScoutingReportNegativeMessages"] = "REPORTRATING COACH SCOUT RATING",
        ["listStadiumBeginningMessage"] = "COACH PARK DIRECTOR",
        ["listStadiumExtensionsMessages"] = "PARK DIRECTOR",
        ["listStadiumAwardsMessages"] = "",
        ["listStadiumAfterEventMessages"] = "PARK DIRECTOR EVENT ATTENDANCE",
        ["ListStadiumSpecialGuestMessages"] = "PARK FNAME NAME " + Gender,
        ["ListStadiumChefRetiringMessages"] = "FNAME NAME CRESTAURANT",
        ["listLegendsContestCityMessages"] = "CITY",
        ["listUniversitiesRankingMessages"] = "WINNERCOACH WINNER DEMOTE1 DEMOTE2 PROMOTE1 PROMOTE2 RANKINGS1 RANKINGS2",
        ["listUniversityBestFriendFiredMessages"] = "COACH UNIVERSITY SENDER",
        ["ListMyUniversityHiringMessages"] = "COACH UNIVERSITY",
        ["ListMyUniversityFiredMessages"] = "",
        ["ListDraftProjectionMessages"] = "",
        ["ListDraftFirstProspectMessages"] = "",
        ["listTradeDeadlineMessages"] = "COACH",
        ["listSoonRetiringPlayerMessages"] = "COACH PLAYER",
        ["listMinorTeamReportMessages"] = "MINORTEAMCOACH MINORTEAM COACH TEAM WINS LOSSES",
        ["ListChangedCoachTeamInCareerMode"] = "COACH OLD_TEAM TEAM",
        ["ListNewCoachWelcomeCareerMode"] = "RNAME COACH TEAM",
        ["listFreeAgencyFromWatchlistMessages"] = "CITY COACH",
        ["ListYearProjectionMessages"] = "",
        ["ListJeuxParisMessages"] = "BATTER1 BATTER2 PITCHER1 PITCHER2",
        ["ListCupChampionMessages"] = "TEAM PLAYER COACH",
        ["ListInternationalBestMessages"] = "PLAYER TEAM",
        ["ListBestPlayerOfAllTimeMessages"] = "PLAYER",
        ["ListHofNewPlayersMessages"] = "PLAYERS",
        ["ListCollegePreDraftMessages"] = "CITY COACH",
        ["listRateAppMessages"] = "",
        ["ListMyUniversityReminderMessages"] = "COACH UNIVERSITY",
        ["ListCoachRetiresMessages"] = "NAME",
        ["ListStadiumRenewMenuMessages"] = "FNAME NAME COACH PARK",
        ["ListMyPlayerEndSeasonCoachMessages"] = "COACH CITY PLAYER",
        ["ListMyPlayerAllBadgesUnlockedMessages"] = "PLAYER BADGE REWARD",
        ["ListMyPlayerSponsorUnlockedMessages"] = "PLAYER SPONSOR",
        ["ListMyPlayerHofTradedAwayMessages"] = "PLAYER COACH CITY2 CITY",
        ["ListProdigyNudgeMessages"] = "COACH",
        ["ListHighSchoolStartNudgeMessages"] = "COACH",
        ["ListHighSchoolGraduatingMessages"] = "PLAYERS",
        ["ListHighSchoolSeasonEndMessages"] = "COACH COUNT RECORD",
        ["ListSuperstarGoalAchieved"] = "PLAYER COACH " + Gender,
        ["ListOndrayaWinMessages"] = "COACH TEAM",
        ["ListOndrayaLossMessages"] = "COACH TEAM",
        ["ListUnlockedSecretMessages"] = "COACH TEAM",
    };

    // The senders and subjects some senders fill.
    private static readonly Dictionary<string, string> PostmanHeaderTokens = new(StringComparer.Ordinal)
    {
        ["listFreeAgencyTeam"] = "CITY",
        ["listRetiringPlayersMessages"] = "TEAM",
        ["listDraftBeginningMessages"] = "TEAM",
        ["ListCollegeCoachDraftedPlayersMessages"] = "CITY",
        ["listUniversityBestPlayerMessages"] = "UNIVERSITY CITY",
        ["listAngryPlayerMessages"] = "COACH TEAM CITY",
        ["listHappyPlayerMessages"] = "COACH TEAM CITY",
        ["listStadiumExtensionsMessages"] = "PARK",
        ["listTradeDeadlineMessages"] = "CITY",
        ["listFreeAgencyFromWatchlistMessages"] = "CITY",
        ["ListCollegePreDraftMessages"] = "CITY",
    };

    /// <summary>
    /// Keys are the exact, case-sensitive names of public fields of PersonaData, where the inbox
    /// table names properties. An empty value still demands a filled list, but lets its texts use
    /// no token beyond FillerTokens. The order of the tokens does not matter here, as they end up
    /// in a set.
    /// </summary>
    private static readonly Dictionary<string, string> PersonaLists = new(StringComparer.Ordinal)
    {
        ["listMessagesFan"] = "PLAYER2 PLAYER COACH TEAM2 TEAM " + Gender,
        ["listMessagesEndSummary"] = "WINNER LOSER ADJSCORE SCORE",
        ["listMessagesPlayoffsEndSummary"] = "WINNER LOSER ADJSCORE SCORE",
        ["listTeamMessages"] = "HOMENAME AWAYNAME HOMESCORE AWAYSCORE NAME COACH UCITY CITY",
        ["listPlayersWeekMessages"] = "PLAYER TEAM",
        ["listPlayersMonthMessages"] = "PLAYER TEAM",
        ["listMvpMessages"] = "PLAYER TEAM",
        ["listRookiePlayerYearMessages"] = "PLAYER TEAM",
        ["listEndSeasonMessages"] = "",
        ["listOffseasonMessages"] = "",
        ["listEndOffseasonMessages"] = "",
        ["ListAlumniCupMessages"] = "",
        ["ListTrainingMessages"] = "PLAYER COACH TEAM",
        ["ListRetiringPlayerMessages"] = "PLAYER COACH TEAM",
        ["ListHofMessages"] = "PLAYER COACH TEAM",
        ["ListInternationalBestMessages"] = "PLAYER COACH TEAM",
        ["ListWorldCupEndMessages"] = "TEAM",
        ["listTradeMessages"] = "COACH_PLAYERS TEAM2_PLAYERS TEAM2 TEAM",
        ["ListTradeRumorMessages"] = "PLAYER TEAM2 TEAM",
        ["ListMyUniversityCoachFiredMessages"] = "UCOACH COACH UNIVERSITY",
        ["ListMyUniversityJoinMessages"] = "COACH UNIVERSITY",
        ["ListScoutingRumors"] = "PLAYER SCOUT TEAM",
        ["ListMinorCoachHiredMessages"] = "COACH MINOR TEAM",
    };

    /// <summary>
    /// These keys come from nameof, so renaming a property breaks the build instead of failing at
    /// run time. They name properties that hold plain strings, and one test walks them in a loop.
    /// </summary>
    private static readonly Dictionary<string, string> FlavorLists = new(StringComparer.Ordinal)
    {
        [nameof(PersonaFlavorData.ListMilestoneWinsMessages)] = "COACH WINS",
        [nameof(PersonaFlavorData.ListGameMvpReporterMessages)] = "PLAYER POINTS COACH " + Gender,
        [nameof(PersonaFlavorData.ListGameMvpFanMessages)] = "PLAYER POINTS COACH " + Gender,
    };

    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test case; the resource is
    /// parsed on first use and then shared. If loading throws, Lazy keeps the exception and each
    /// test that reads the value fails with it.
    /// </summary>
    private static readonly Lazy<PostmanData> Postman = new(() => JsonConverter.FromResFile<PostmanData>(FootballPostmanEngine.PostmanResource));

    /// <summary>
    /// Shared between the theory cases and the test of authors and fans in the same way as the
    /// inbox data.
    /// </summary>
    private static readonly Lazy<PersonaData> Persona = new(() => JsonConverter.FromResFile<PersonaData>(BasePersonaEngine.PersonaResource));

    /// <summary>
    /// Gives one test case per key, so a failure names its list and the other lists still run.
    /// Adding an entry to the table is enough to have a new list checked. MemberData needs this
    /// member to be public and static.
    /// </summary>
    public static TheoryData<string> PostmanListNames => new(PostmanLists.Keys);

    /// <summary>
    /// Only the keys travel as test data; the test looks the tokens up again by name.
    /// </summary>
    public static TheoryData<string> PersonaListNames => new(PersonaLists.Keys);

    /// <summary>
    /// Checks the body against the list's own tokens, and the sender and subject against
    /// PostmanHeaderTokens, because the two are filled with different sets. For
    /// "listFreeAgencyTeam" the body may use CITY and COACH, but the header only CITY.
    /// </summary>
    [Theory]
    [MemberData(nameof(PostmanListNames))]
    public void Every_reachable_inbox_list_is_filled_with_templates_its_sender_completes(string list)
    {
        // A key that matches no public property gives null here and fails the case, so a misspelt
        // or renamed list cannot pass unnoticed.
        var templates = (IEnumerable<PostmanMessage>?)typeof(PostmanData).GetProperty(list)!.GetValue(Postman.Value);

        // Needed before the next check, since Assert.All passes on an empty collection. A null
        // list is turned into an empty one and fails here with a clear message.
        Assert.NotEmpty(templates ?? []);
        // Assert.All goes through the whole list and reports the failing templates together,
        // instead of stopping at the first.
        Assert.All(templates!, template =>
        {
            AssertTemplate(list, template.body, PostmanLists[list]);
            // The space keeps the last word of the sender apart from the first of the subject;
            // fused, a token would lose its word boundary and escape the check. A list without a
            // header entry falls back to an empty string, so its sender and subject may hold no
            // token of the writer's.
            AssertTemplate(list, (template.sender ?? string.Empty) + " " + template.subject, PostmanHeaderTokens.GetValueOrDefault(list, string.Empty));
        });
    }

    /// <summary>
    /// Two separate rules: the refusals must hold at least one message for each of the four
    /// combinations of the two flags, and each entry of the scouting lists named below must state a
    /// potential.
    /// </summary>
    [Fact]
    public void Free_agent_refusals_cover_every_pair_of_flags_and_draft_scouting_lists_carry_a_potential()
    {
        var refusals = Postman.Value.listRefusalMessagesForFreeAgent!;
        foreach (var preferring in new[] { false, true })
        {
            foreach (var negotiating in new[] { false, true })
            {
                // One match is enough per pair; the inner loop makes the pairs (false, false),
                // (false, true), (true, false) and (true, true).
                Assert.Contains(refusals, r => r.isPreferringAnotherOffer == preferring && r.isNegociating == negotiating);
            }
        }

        // Reads the JSON tree instead of the typed data, because a typed object can hide a
        // left-out key behind a default value. In the tree, a missing "potential" and one written
        // as null both come back as null and fail.
        var raw = JsonNode.Parse(JsonConverter.LoadResourceTextfile(FootballPostmanEngine.PostmanResource))!;
        foreach (var list in new[] { "listDraftScoutingMessages", "ListPostDraftScoutingReportPositiveMessages", "ListPostDraftScoutingReportNegativeMessages", "ListDraftHofChildMessages" })
        {
            var entries = raw[list]!.AsArray();
            // An empty array would satisfy the check on the next line, so it is ruled out first.
            Assert.NotEmpty(entries);
            Assert.All(entries, entry => Assert.NotNull(entry!["potential"]));
        }
    }

    /// <summary>
    /// Feed lists come in two shapes, plain strings and samples that carry a message. Both are
    /// reduced to a list of texts before the templates are checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(PersonaListNames))]
    public void Every_reachable_feed_list_is_filled_with_templates_its_post_completes(string list)
    {
        var field = typeof(PersonaData).GetField(list)!.GetValue(Persona.Value);
        // The order of the cases matters: List<string> is also an IEnumerable, and in the second
        // case its strings would fail the cast to PersonaSample. A null field, or a value of
        // another kind, becomes an empty list and is caught by the check that follows.
        var texts = field switch
        {
            List<string> plain => plain,
            System.Collections.IEnumerable samples => samples.Cast<PersonaSample>().Select(sample => sample.message).ToList(),
            _ => [],
        };

        Assert.NotEmpty(texts);
        Assert.All(texts, text => AssertTemplate(list, text, PersonaLists[list]));
    }

    /// <summary>
    /// Sets minimum amounts for the feed's material and checks the links between ids, kinds and
    /// texts that a token check alone does not see.
    /// </summary>
    [Fact]
    public void The_feed_has_its_authors_fans_samples_and_nicknames()
    {
        var data = Persona.Value;

        // This and the next check pass on empty lists, which is why both lists are also required
        // to be filled.
        Assert.All(data.listCommentators, c => Assert.StartsWith(PersonaSample.COMMENTATOR_ID, c.id, StringComparison.Ordinal));
        Assert.All(data.listJournalists, j => Assert.StartsWith(PersonaSample.JOURNALIST_ID, j.id, StringComparison.Ordinal));
        Assert.NotEmpty(data.listCommentators);
        Assert.NotEmpty(data.listJournalists);
        // Duplicates are dropped before counting, so repeating a fan does not help to reach 40.
        Assert.True(data.listFans.Distinct().Count() >= 40);
        // The two sides are counted apart, so 40 samples from winners alone would fail. A sample
        // with both flags set counts for both.
        Assert.True(data.listMessagesFan.Count(s => s.fromWinner) >= 20 && data.listMessagesFan.Count(s => s.fromLoser) >= 20);
        Assert.True(data.listMessagesEndSummary.Count >= 10 && data.listMessagesPlayoffsEndSummary.Count >= 5);
        // The minimum of eight holds for wins and for losses separately, not for their sum.
        Assert.All(new[] { PersonaTeamSample.TYPE_WIN, PersonaTeamSample.TYPE_LOSS }, type => Assert.True(data.listTeamMessages.Count(s => s.type == type) >= 8));
        // A poll needs both choices to have text; samples that are not polls are left out of the
        // check.
        Assert.All(data.listTeamMessages.Where(s => s.IsPoll), poll => Assert.False(string.IsNullOrWhiteSpace(poll.Choice1) || string.IsNullOrWhiteSpace(poll.Choice2)));
        // Category 0 has to exist and hold nicknames; another category may be empty as far as this
        // test goes.
        Assert.Contains(data.listNicknameCategories, category => category.id == 0 && category.listNicknames.Count > 0);
        // Name and text are checked as one string with PLAYER as the writer's only token, and the
        // space between them keeps their edge words apart.
        Assert.All(data.listNicknameCategories.SelectMany(category => category.listNicknames), nickname =>
        {
            Assert.False(string.IsNullOrWhiteSpace(nickname.name));
            AssertTemplate("nicknames", nickname.name + " " + nickname.text, "PLAYER");
        });
    }

    /// <summary>
    /// The number of texts must equal the engine's constant exactly, so adding or removing a secret
    /// means changing both. The comparison for duplicates is by exact text.
    /// </summary>
    [Fact]
    public void The_rivalry_has_one_plain_text_for_each_secret_the_antagonist_gives_away()
    {
        var secrets = ShippedContent.Strings.GetStringArray("rivalry_secrets");

        Assert.Equal(FootballNeverendingEngine.VORTHAL_SECRETS_COUNT, secrets.Length);
        Assert.All(secrets, secret => Assert.False(string.IsNullOrWhiteSpace(secret)));
        Assert.Equal(secrets.Length, secrets.Distinct().Count());
    }

    /// <summary>
    /// Loads its own copy of the flavour data through JsonGameAssets.
    /// </summary>
    [Fact]
    public void The_flavour_lists_of_the_feed_are_filled_and_completed()
    {
        var flavor = new JsonGameAssets().Load<PersonaFlavorData>(nameof(PersonaFlavorData));

        // Both ends are allowed: 1 and 100 pass, while 0, which is also what a missing number
        // would leave in an int, fails.
        Assert.InRange(flavor.ProbabilityPostGameMvpMessage, 1, 100);
        // Unlike the theories above, this loop ends at the first list that fails, so later lists
        // are not reported in that run.
        foreach (var (list, tokens) in FlavorLists)
        {
            var texts = (List<string>)typeof(PersonaFlavorData).GetProperty(list)!.GetValue(flavor)!;
            Assert.NotEmpty(texts);
            Assert.All(texts, text => AssertTemplate(list, text, tokens));
        }
    }

    /// <summary>
    /// Words from these lists must not look like tokens themselves, and each list needs enough
    /// different entries where a minimum is set.
    /// </summary>
    [Fact]
    public void Every_word_list_is_filled_with_plain_words()
    {
        var metadata = new JsonGameAssets().Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata));
        // The lists are found by their type, so a new property of type ProceduralTextSample is
        // covered without a change here.
        var samples = typeof(ProceduralTextMetadata).GetProperties().Where(p => p.PropertyType == typeof(ProceduralTextSample)).ToList();

        Assert.All(samples, property =>
        {
            var sample = (ProceduralTextSample)property.GetValue(metadata)!;
            // The pattern fails for a null list as well as an empty one, and the message names the
            // property.
            Assert.True(sample.ListWords is { Count: > 0 }, property.Name + " is empty.");
            // The second list is optional, so null counts as no words; words that are there follow
            // the same rules as the first list.
            Assert.All(sample.ListWords.Concat(sample.ListSecondWords ?? []), word =>
            {
                Assert.False(string.IsNullOrWhiteSpace(word), property.Name + " has a blank word.");
                // Refuses a whole word of two or more capitals: "USA" fails, while "Al" and a
                // single "A" pass.
                Assert.DoesNotMatch(@"\b[A-Z]{2,}\b", word);
            });
        });
        // Counts distinct words, so repeated names do not raise the total.
        Assert.True(metadata.ListLastNames.ListWords!.Distinct().Count() >= 200);
        Assert.True(metadata.ListFirstNamesMale.ListWords!.Distinct().Count() >= 100 && metadata.ListFirstNamesFemale.ListWords!.Distinct().Count() >= 100);
        Assert.True(metadata.ListCities.ListWords!.Distinct().Count() >= 50);
        // Synonym tokens must be lower case already, which keeps them apart from the capital
        // tokens that Token() finds: "home" passes and "Home" fails.
        Assert.All(metadata.ListSynonyms, entry => Assert.Equal(entry.Token.ToLowerInvariant(), entry.Token));
    }

    // Tokens beyond the writer's own: the filler's word-list tokens and the sport.
    private static readonly HashSet<string> FillerTokens =
        typeof(BaseProceduralTextEngine).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string) && (field.Name.StartsWith("RANDOM_", StringComparison.Ordinal) || IsNamesPassToken(field.Name)))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Append(BaseProceduralTextEngine.SPORTS_TOKEN)
            .ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Takes the name of the constant, not its value; the value is what enters FillerTokens. A
    /// filler constant whose name does not start with "RANDOM_" has to be added here, or templates
    /// that use its token are reported as unfilled.
    /// </summary>
    private static bool IsNamesPassToken(string constant) =>
        constant is "UNIVERSITY_TOKEN" or "ITEM_SUFFIX_TOKEN" or "COMPANY_TOKEN" or "FASHION_BRAND_TOKEN" or "MOVIE_TOKEN" or "MOVIE_COMPLEX_TOKEN"
            or "BOOK_TOKEN" or "SPORTS_TEAM_TOKEN" or "BAND_TOKEN" or "RESTAURANT_TOKEN" or "HOTEL_TOKEN" or "GREETINGS_TOKEN" or "NEWSPAPER_TOKEN"
            or "MAGAZINE_TOKEN" or "COUNTRY_TOKEN" or "JOB_TOKEN" or "EPITHET_TOKEN" or "VISITPLACE_TOKEN" or "ACTIVITY_TOKEN";

    /// <summary>
    /// The shared check behind the inbox, feed, flavour and nickname tests. The list name serves
    /// only the failure messages, and a null text is treated as empty and passes.
    /// </summary>
    private static void AssertTemplate(string list, string? text, string tokens)
    {
        // Removing empty entries makes an empty token string give an empty set.
        var allowed = tokens.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
        text ??= string.Empty;
        // Tokens are compared whole, so allowing PLAYER does not allow PLAYER2. With "PLAYER TEAM"
        // allowed, "PLAYER joins TEAM2" leaves TEAM2 as unknown. An ordinary word in capitals is
        // reported too unless it is in one of the two sets.
        var unknown = Token().Matches(text).Select(match => match.Value).Where(token => !allowed.Contains(token) && !FillerTokens.Contains(token)).ToList();
        Assert.True(unknown.Count == 0, $"{list}: \"{text}\" uses {string.Join(", ", unknown)}, which its writer does not fill.");
        // Brace() finds the groups and Alternatives() judges each one; a text without groups
        // passes.
        Assert.True(Brace().Matches(text).All(group => Alternatives().IsMatch(group.Value)), $"{list}: \"{text}\" holds a group the filler leaves as written.");
        var markup = Tag().Matches(text).Select(match => match.Value).ToList();
        // The tags are compared letter for letter, so "<br>" and "<B>" are refused along with
        // other markup.
        Assert.True(markup.All(tag => tag is "<br/>" or "<b>" or "</b>"), $"{list}: \"{text}\" holds markup other than bold and line breaks.");
        Assert.True(markup.Count(tag => tag == "<b>") == markup.Count(tag => tag == "</b>"), $"{list}: \"{text}\" leaves a bold mark open.");
    }

    /// <summary>
    /// A capital followed by at least one more capital, digit or underscore, so "I" and "A" are not
    /// taken for tokens. The word boundaries find CITY in "CITY's" and read COACH_PLAYERS as one
    /// token.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]+\b")]
    private static partial Regex Token();

    /// <summary>
    /// Excludes braces inside the group, so a nested group yields only its innermost pair.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Brace();

    /// <summary>
    /// Anchored at both ends, so one character outside the set spoils the group: "{great|good}"
    /// passes and "{great!|good}" does not.
    /// </summary>
    [GeneratedRegex(@"^\{[0-9a-zA-Z,&|'\- ]*\}$")]
    private static partial Regex Alternatives();

    /// <summary>
    /// The closing bracket is optional so that a stray "&lt;" is caught as well: in "a &lt; b" the
    /// match is "&lt; b", which is not an allowed tag.
    /// </summary>
    [GeneratedRegex(@"<[^>]*>?")]
    private static partial Regex Tag();
}
