using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

// Only the coach-biography side is built: the draft and in-season scouts, their reports and their season end
// come with the front-office engines.
/// <summary>The scouting engine: holds the scouting asset and writes the coaches' biographies from it.</summary>
public sealed class ScoutingEngine
{
    private const char AlternativeSeparator = '|';

    private static readonly Lazy<ScoutingEngine> LazyInstance = new(() => new ScoutingEngine(), LazyThreadSafetyMode.ExecutionAndPublication);

    private static readonly ScoutingMetadata NoMetadata = new();

    private ScoutingEngine()
    {
    }

    /// <summary>The scouting asset handed over at start-up; none before.</summary>
    public ScoutingMetadata? ScoutingMetadata { get; private set; }

    public static ScoutingEngine GetInstance() => LazyInstance.Value;

    public void InitMetadata(ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        ScoutingMetadata = metadata;
    }

    /// <summary>
    /// Fills a coach biography: the age, the asset's word tokens, the coach's gender tokens, the "{a|b}"
    /// alternatives, then "NICKNAME", "FNAME" (first name, or name without one) and "NAME".
    /// </summary>
    // "NICKNAME" and "FNAME" go before "NAME", which both hold. Without the asset the word tokens come out empty,
    // so texts written for that case use only the coach's own tokens.
    public string GenerateCoachBio(MinorCoach coach, string bio)
    {
        ArgumentNullException.ThrowIfNull(coach);
        var metadata = ScoutingMetadata ?? NoMetadata;
        var text = MinorCoach.FillAge(bio, coach.Age);
        text = FillWordTokens(text, metadata);
        text = BaseProceduralTextEngine.ReplaceGenderTexts(text, coach);
        text = DataContainer.Instance.ProceduralTextEngine.ReplaceAlternativeTexts(text, AlternativeSeparator);
        text = Replace(text, "NICKNAME", Draw(metadata.ListNicknames));
        text = Replace(text, "FNAME", coach.GetFirstNameOrName() ?? string.Empty);
        return Replace(text, "NAME", coach.Name ?? string.Empty);
    }

    /// <summary>Back to the state of a fresh process, between tests.</summary>
    internal void ResetForTests() => ScoutingMetadata = null;

    // The lists are drawn in a fixed order; the composed titles only when the text asks for them.
    private static string FillWordTokens(string text, ScoutingMetadata metadata)
    {
        text = Replace(text, "JOB", Draw(metadata.ListJobs));
        text = Replace(text, "TEAMSIZE", Draw(metadata.ListTeamSizes));
        text = Replace(text, "COMPANY", Draw(metadata.ListCompanies));
        if (text.Contains("NEWSPAPER", StringComparison.Ordinal))
        {
            text = Replace(text, "NEWSPAPER", "The " + Draw(metadata.ListFirstNewspapers) + " " + Draw(metadata.ListSecondNewspapers));
        }

        if (text.Contains("BOOK", StringComparison.Ordinal))
        {
            text = Replace(text, "BOOK", Draw(metadata.ListFirstBooks).UcFirst() + " " + Draw(metadata.ListSecondBooks));
        }

        if (text.Contains("FAKETEAM", StringComparison.Ordinal))
        {
            text = Replace(text, "FAKETEAM", "the " + Draw(metadata.ListFirstFakeTeams) + " " + Draw(metadata.ListSecondFakeTeams));
        }

        var epithet = Draw(metadata.ListEpithets).ToLowerInvariant();
        return Replace(text, "EPITHET", BaseProceduralTextEngine.GetArticleForEpithet(epithet) + epithet);
    }

    private static string Draw(List<string> list) => RandomExtension.GetRandomElementOfList(list) ?? string.Empty;

    private static string Replace(string text, string token, string value) => text.Replace(token, value, StringComparison.Ordinal);
}
