using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>
/// The template filler of every writer: after a writer has put in its own tokens, it draws the random names,
/// places and numbers of the word lists, resolves the "{a|b}" alternatives and the "[syn:word]" synonyms and
/// names the sport; the gender pass then fits the pronouns to the person the text is about.
/// </summary>
// Tokens are plain, case-sensitive upper-case words without delimiters: a longer token always goes before the
// shorter one it holds. The filler keeps no state but the word lists, set at start-up before any text is made.
public partial class BaseProceduralTextEngine
{
    public const string COACH_TOKEN = "COACH";
    public const string NAME_TOKEN = "NAME";
    public const string FIRST_NAME_TOKEN = "FNAME";
    public const string NICKNAME_TOKEN = "NICKNAME";
    public const string AGE_TOKEN = "AGE";
    public const string RANDOM_FIRST_NAME_TOKEN = "RFNAME";
    public const string RANDOM_FIRST_NAME_FEMALE_TOKEN = "RFFNAME";
    public const string RANDOM_FIRST_NAME_MALE_TOKEN = "RFMNAME";
    public const string RANDOM_NAME_TOKEN = "RNAME";
    public const string UNIVERSITY_TOKEN = "UNIVERSITY";
    public const string ITEM_SUFFIX_TOKEN = "ISUFFIX";
    public const string COMPANY_TOKEN = "COMPANY";
    public const string FASHION_BRAND_TOKEN = "FASHION";
    public const string MOVIE_TOKEN = "MOVIE";
    public const string MOVIE_COMPLEX_TOKEN = "MOVIEC";
    public const string BOOK_TOKEN = "BOOK";
    public const string SPORTS_TEAM_TOKEN = "RTEAM";
    public const string BAND_TOKEN = "BAND";
    public const string RESTAURANT_TOKEN = "RESTAURANT";
    public const string HOTEL_TOKEN = "HOTEL";
    public const string RANDOM_CITY_TOKEN = "RCITY";
    public const string GREETINGS_TOKEN = "GREETINGS";
    public const string NEWSPAPER_TOKEN = "NEWSPAPER";
    public const string MAGAZINE_TOKEN = "MAGAZINE";
    public const string COUNTRY_TOKEN = "COUNTRY";
    public const string JOB_TOKEN = "JOB";
    public const string RANDOM_NUMBER_10 = "RN10";
    public const string RANDOM_NUMBER_50 = "RN50";
    public const string RANDOM_NUMBER_100 = "RN100";
    public const string EPITHET_TOKEN = "EPITHET";
    public const string VISITPLACE_TOKEN = "VISITPLACE";
    public const string ACTIVITY_TOKEN = "ACTIVITY";
    public const string GENDER_ARTICLE_UPPER_TOKEN = "UHEA";
    public const string GENDER_ARTICLE_TOKEN = "HEA";
    public const string GENDER_QUALIFIER_TOKEN = "HER";
    public const string GENDER_OWNING_TOKEN = "OWN";
    public const string SPORTS_TOKEN = "SPORTS";

    private const char DefaultSeparator = '|';
    private const string AlternativesCharacters = "0-9a-zA-Z,&|'\\- ";

    // The names pass, in its fixed order; each token gets one value for all its occurrences. The numbers go
    // in the order given too, so "RN10" is replaced inside "RN100": templates use "RN10" and "RN50" only.
    private static readonly (string Token, Func<ProceduralTextMetadata, string> Draw)[] NameTokens =
    [
        (ACTIVITY_TOKEN, m => m.ListPlotActivities.Sample() ?? string.Empty),
        (UNIVERSITY_TOKEN, m => m.ListUniversities.GenerateText()),
        (MOVIE_COMPLEX_TOKEN, m => m.ListComplexMovies.GenerateText().UcFirst()),
        (MOVIE_TOKEN, m => m.ListSimpleMovies.GenerateText().UcFirst()),
        (BOOK_TOKEN, m => m.ListBooks.GenerateText().UcFirst()),
        (EPITHET_TOKEN, m => m.ListItemEpithets.GenerateText()),
        (RANDOM_NAME_TOKEN, m => m.ListLastNames.GenerateText()),
        (RANDOM_FIRST_NAME_TOKEN, m => m.ListFirstNames.GenerateText()),
        (RANDOM_FIRST_NAME_FEMALE_TOKEN, m => m.ListFirstNamesFemale.GenerateText()),
        (RANDOM_FIRST_NAME_MALE_TOKEN, m => m.ListFirstNamesMale.GenerateText()),
        (SPORTS_TEAM_TOKEN, m => m.ListSportsTeamNames.GenerateText()),
        (ITEM_SUFFIX_TOKEN, m => m.ListItemSuffixes.GenerateText()),
        (BAND_TOKEN, m => m.ListBands.GenerateText()),
        (RESTAURANT_TOKEN, m => m.ListRestaurants.GenerateText()),
        (RANDOM_CITY_TOKEN, m => m.ListCities.GenerateText()),
        (GREETINGS_TOKEN, m => m.ListGreetings.GenerateText()),
        (NEWSPAPER_TOKEN, m => m.ListNewspapers.GenerateText()),
        (MAGAZINE_TOKEN, m => m.ListNewspapers.GenerateText()),
        (COMPANY_TOKEN, m => m.ListCompanies.GenerateText()),
        (HOTEL_TOKEN, m => m.ListHotels.GenerateText()),
        (COUNTRY_TOKEN, m => m.ListCountries.GenerateText()),
        (JOB_TOKEN, m => m.ListJobs.GenerateText()),
        (FASHION_BRAND_TOKEN, m => m.ListFashionBrands.GenerateText()),
        (RANDOM_NUMBER_10, _ => ((RandomExtension.RollGaussianD100() / 10) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        (RANDOM_NUMBER_50, _ => ((RandomExtension.RollGaussianD100() / 2) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        (RANDOM_NUMBER_100, _ => (RandomExtension.RollGaussianD100() + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)),
    ];

    // The words SPORTS becomes; every game type not listed reads "baseball".
    /// <summary>A filler of the session whose sport names "SPORTS".</summary>
    public BaseProceduralTextEngine(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        Session = session;
    }

    /// <summary>The session the filler and the writers built on it work for.</summary>
    protected internal EngineSession Session { get; }

    private EngineAsset<ProceduralTextMetadata>? _metadata;

    /// <summary>The word lists, handed over at start-up and read on first use; a filler without them leaves names and synonyms unfilled.</summary>
    public ProceduralTextMetadata? Metadata => Volatile.Read(ref _metadata)?.Value;

    /// <summary>Stores the word lists used by the procedural tokens.</summary>
    public void InitMetadata(EngineAsset<ProceduralTextMetadata> metadata) => Volatile.Write(ref _metadata, metadata ?? throw new ArgumentNullException(nameof(metadata)));

    /// <summary>The full pass: names, then alternatives, then synonyms, then the sport's word for "SPORTS".</summary>
    public string ReplaceAllProceduralText(string? text)
    {
        var result = ReplaceProceduralNames(text ?? string.Empty);
        result = ReplaceAlternativeTexts(result, DefaultSeparator);
        result = ReplaceSynonyms(result);
        return result.Replace(SPORTS_TOKEN, Session.Sport.Word, StringComparison.Ordinal);
    }

    /// <summary>The names pass alone: every word-list token gets one drawn value, in the fixed order.</summary>
    public string ReplaceProceduralNames(string text)
    {
        if (Metadata is not { } metadata)
        {
            return text;
        }

        foreach (var (token, draw) in NameTokens)
        {
            text = text.Replace(token, draw(metadata), StringComparison.Ordinal);
        }

        if (text.Contains(VISITPLACE_TOKEN, StringComparison.Ordinal))
        {
            text = text.Replace(VISITPLACE_TOKEN, DrawPlaceToVisit(metadata), StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// Replaces each brace group of letters, digits, blanks and ",&amp;'-" (and the separator) by one of its parts,
    /// drawn uniformly; identical groups get the same part. A group holding any other character stays as written.
    /// </summary>
    public string ReplaceAlternativeTexts(string text, char separator)
    {
        if (!text.Contains('{', StringComparison.Ordinal))
        {
            return text;
        }

        foreach (var group in AlternativesRegex(separator).Matches(text).Select(match => match.Value).Distinct(StringComparer.Ordinal).ToList())
        {
            var parts = group[1..^1].Split(separator);
            text = text.Replace(group, parts[RandomExtension.NextInt(0, parts.Length - 1)], StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// Replaces each "[syn:word]" by a synonym of the word's entry (upper-cased first letter when the word was
    /// written so), or by the bare word when there is no entry.
    /// </summary>
    public string ReplaceSynonyms(string text)
    {
        if (!text.Contains('[', StringComparison.Ordinal))
        {
            return text;
        }

        foreach (var marker in SynonymRegex().Matches(text).Select(match => match.Value).Distinct(StringComparer.Ordinal).ToList())
        {
            text = text.Replace(marker, Synonym(marker[5..^1]), StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>Fills the gender tokens for the person: "UHEA" He/She, "HEA" he/she, "OWN" his/her, "HER" him/her.</summary>
    // Without a person the text comes back as it is: an empty text would throw a whole mail body away.
    public static string ReplaceGenderTexts(string? text, INpc? person) =>
        person == null ? text ?? string.Empty : ReplaceGenderWords(text, person.GetGenderArticle(), person.GetGenderOwning(), person.GetGenderQualifier());

    /// <summary>The same tokens for a player; the text unchanged without one.</summary>
    public static string ReplaceGenderTexts(string? text, SportsPlayer? player) =>
        player == null ? text ?? string.Empty : ReplaceGenderWords(text, player.GetGenderArticle(), player.GetGenderOwning(), player.GetGenderQualifier());

    /// <summary>A tappable link to the player, "&lt;link=player/ID&gt;name&lt;/link&gt;", in bold when asked; the name is escaped.</summary>
    public static string MakePlayerLink(SportsPlayer player, bool isBold)
    {
        ArgumentNullException.ThrowIfNull(player);
        var link = "<link=player/" + player.Id + ">" + MarkupText.Escape(player.Name) + "</link>";
        return isBold ? link.Bold() : link;
    }

    /// <summary>The bold link to the player's card, named so that a namesake in the league is told apart.</summary>
    protected internal string Link(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return ("<link=player/" + player.Id + ">" + MarkupText.Escape(TextName(player)) + "</link>").Bold();
    }

    /// <summary>The player's name as a text gives it: with his position and club where another league player shares it.</summary>
    protected internal string TextName(SportsPlayer player) =>
        NamesakeNaming.TextName(Session.Sport.LoadedSeason(Session), player, Session.Data.StringProvider);

    /// <summary>"an " before a word that starts with a vowel, else "a ".</summary>
    public static string GetArticleForEpithet(string word) =>
        word.Length > 0 && "AEIOU".Contains(char.ToUpperInvariant(word[0]), StringComparison.Ordinal) ? "an " : "a ";

    /// <summary>A plot sentence about the character and a drawn nemesis: a time, the character's goal, a turn and the nemesis's goal.</summary>
    public string GeneratePlot(string npcName, string npcFirstName)
    {
        var metadata = Metadata ?? new ProceduralTextMetadata();
        var nemesis = new GenericNpc(RandomExtension.GenerateId()) { Name = metadata.ListLastNames.GenerateText() };
        nemesis.GenerateFirstNameFromGender(metadata);
        var relationship = metadata.ListPlotNpcRelationship.Sample() ?? string.Empty;
        var npcGoal = metadata.ListPlotNpcGoals.Sample() ?? string.Empty;
        var nemesisGoal = metadata.ListPlotNemesisGoals.Sample() ?? string.Empty;
        var place = metadata.ListPlotPlaces.Sample() ?? string.Empty;
        var sentence = (metadata.ListPlotTimePeriods.Sample() ?? string.Empty) + ", " + npcGoal + " "
            + (metadata.ListPlotGoalTransitions.Sample() ?? string.Empty) + " " + nemesisGoal;
        sentence = sentence
            .Replace("FNEMESIS", nemesis.FirstName ?? string.Empty, StringComparison.Ordinal)
            .Replace("NEMESIS_REL", relationship, StringComparison.Ordinal)
            .Replace("NEMESIS", nemesis.Name ?? string.Empty, StringComparison.Ordinal)
            .Replace("PLACE", place, StringComparison.Ordinal)
            .Replace(FIRST_NAME_TOKEN, string.IsNullOrEmpty(npcFirstName) ? npcName : npcFirstName, StringComparison.Ordinal)
            .Replace(NAME_TOKEN, npcName, StringComparison.Ordinal);
        return ReplaceGenderTexts(ReplaceAllProceduralText(sentence), nemesis);
    }

    // "UHEA" goes before "HEA", which it holds; the lower-case words put in never match an upper-case token.
    private static string ReplaceGenderWords(string? text, string article, string owning, string qualifier) => (text ?? string.Empty)
        .Replace(GENDER_ARTICLE_UPPER_TOKEN, article.UcFirst(), StringComparison.Ordinal)
        .Replace(GENDER_ARTICLE_TOKEN, article, StringComparison.Ordinal)
        .Replace(GENDER_OWNING_TOKEN, owning, StringComparison.Ordinal)
        .Replace(GENDER_QUALIFIER_TOKEN, qualifier, StringComparison.Ordinal);

    // Without places there is no first letter to choose the article from: the token goes with nothing.
    private static string DrawPlaceToVisit(ProceduralTextMetadata metadata)
    {
        var place = metadata.ListPlacesToVisit.GenerateText();
        return place.Length == 0 ? string.Empty : GetArticleForEpithet(place) + place;
    }

    private string Synonym(string token)
    {
        if (Metadata?.GetSynonymForToken(token) is not { } entry)
        {
            return token;
        }

        var pick = entry.GetTokenOrSynonym();
        return char.IsUpper(token[0]) ? pick.UcFirst() : pick;
    }

    private static Regex AlternativesRegex(char separator) =>
        separator == DefaultSeparator
            ? PipeAlternativesRegex()
            : new Regex("{[" + AlternativesCharacters + Regex.Escape(separator.ToString()) + "]*}", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    [GeneratedRegex("{[" + AlternativesCharacters + "]*}", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex PipeAlternativesRegex();

    [GeneratedRegex(@"\[syn:[a-zA-Z0-9]+\]", RegexOptions.CultureInvariant)]
    private static partial Regex SynonymRegex();
}
