using System.Text.RegularExpressions;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Scouting;

/// <summary>
/// Every authored biography of a scout, a former player turned scout and a farm coach, filled with every word of
/// every list it draws from in turn (the other lists at their first word): the words meet their neighbours as
/// English has them, whichever is drawn.
/// </summary>
public sealed class BiographyWordsTests : IDisposable
{
    private static readonly string[] WordLists =
    [
        nameof(ScoutingMetadata.ListJobs), nameof(ScoutingMetadata.ListEpithets), nameof(ScoutingMetadata.ListTeamSizes),
        nameof(ScoutingMetadata.ListCompanies), nameof(ScoutingMetadata.ListFirstNewspapers), nameof(ScoutingMetadata.ListSecondNewspapers),
        nameof(ScoutingMetadata.ListFirstBooks), nameof(ScoutingMetadata.ListSecondBooks), nameof(ScoutingMetadata.ListFirstFakeTeams),
        nameof(ScoutingMetadata.ListSecondFakeTeams), nameof(ScoutingMetadata.ListNicknames),
    ];

    // An article, or a word that already stands for one ("a former"), meeting another article: "A former a crossing
    // guard", "the old \"The Professor\"". Then "a" before a vowel and "an" before a consonant, and a doubled word.
    private static readonly Regex[] Faults =
    [
        new(@"(?i)\b(a|an|the|former|the old)\s+""?(a|an|the)\b"),
        new(@"\b[Aa] [aeioAEIO]|\b[Aa]n [^aeiouAEIOU\W]"),
        new(@"(?i)\b(\w+)\s+""?\1\b"),
    ];

    private readonly AuthoredCoachAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    public static TheoryData<string> Families => new() { "scout", "former player", "coach" };

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_biography_reads_right_with_every_word_its_lists_can_give(string family)
    {
        var shipped = _assets.Scouting;
        var templates = family switch
        {
            "scout" => shipped.ListScoutBios,
            "former player" => shipped.ListRetiredPlayerScoutBios,
            _ => [.. shipped.ListCoachBios, .. MinorCoachBios.BuiltInCoachBios, shipped.SilkaBio, shipped.QuorvelBio],
        };
        var faults = new List<string>();
        foreach (var template in templates)
        {
            foreach (var (list, word) in WordLists.SelectMany(list => Words(shipped, list, family).Select(word => (list, word))))
            {
                // The "{a|b}" parts are drawn: a few draws see most of them.
                for (var seed = 1; seed <= 3; seed++)
                {
                    RandomExtension.Seed(seed);
                    var bio = Fill(family, template, OnlyWord(shipped, list, word), list == nameof(ScoutingMetadata.ListNicknames) ? word : shipped.ListNicknames[0]);
                    faults.AddRange(Faults.Where(fault => fault.IsMatch(bio)).Select(fault => fault.Match(bio).Value + " in: " + bio));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(10)));
    }

    // A former player brings the nickname of his playing days, written by the feed's nickname lists ("The General").
    private static IEnumerable<string> Words(ScoutingMetadata shipped, string list, string family)
    {
        var words = Get(shipped, list);
        if (family != "former player" || list != nameof(ScoutingMetadata.ListNicknames))
        {
            return words;
        }

        var feed = JsonConverter.FromResFile<PersonaData>(BasePersonaEngine.PersonaResource);
        return words.Concat(feed.listNicknameCategories.SelectMany(category => category.listNicknames).Select(nickname => nickname.name));
    }

    private static string Fill(string family, string template, ScoutingMetadata words, string nickname)
    {
        var engine = EngineSession.Current.Scouting;
        engine.InitMetadata(words);
        if (family == "coach")
        {
            var coach = new MinorCoach { Gender = MinorCoach.GENDER_FEMALE, FirstName = "Mara", Name = "Quill", Age = 41 };
            return engine.GenerateCoachBio(coach, template);
        }

        var scout = new DraftScout("Ashcombe", 2, 50, "Ketterby") { FirstName = "Tobias", Gender = Scout.GENDER_MALE };
        return engine.GenerateScoutBio(scout, template, nickname);
    }

    // The shipped asset with one word in each list: the given one in its list, the first of the others.
    private static ScoutingMetadata OnlyWord(ScoutingMetadata shipped, string list, string word)
    {
        var words = new ScoutingMetadata();
        foreach (var name in WordLists)
        {
            typeof(ScoutingMetadata).GetProperty(name)!.SetValue(words, new List<string> { name == list ? word : Get(shipped, name)[0] });
        }

        return words;
    }

    private static List<string> Get(ScoutingMetadata metadata, string list) => (List<string>)typeof(ScoutingMetadata).GetProperty(list)!.GetValue(metadata)!;
}
