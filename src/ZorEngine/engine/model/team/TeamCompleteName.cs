namespace ZorEngine20.Models.Game;

/// <summary>
/// The complete name of a team, "The Boise Sunspots" ("the …" in the middle of a sentence), from its city and name
/// as they are stored, typed by the user or not: each part trimmed, single spaces, and one article only. A city (or,
/// without a city, a name) that brings its own article ("The Hague") takes none more, and a name's own article reads
/// after the city as the team's ("The Austin Rooks" for "The Rooks" of Austin); a school's team without a city reads
/// as the school ("Thornfield University"). What is stored is left as it is.
/// </summary>
public static class TeamCompleteName
{
    private const string Article = "The";
    private const string LowerArticle = "the";

    // A school's team is named as the school is, without an article: "Thornfield University", "Saint Alder College".
    private static readonly string[] SchoolWords = ["University", "College", "Institute", "Academy"];

    public static string Compose(string? city, string? name, bool startsWithLowerCase)
    {
        var place = Tidy(city);
        var club = Tidy(name);
        if (place.Length > 0 && StartsWithArticle(club))
        {
            club = club[(Article.Length + 1)..];
        }

        var phrase = place.Length == 0 ? club : club.Length == 0 ? place : place + " " + club;
        if (phrase.Length == 0 || StartsWithArticle(phrase) || (place.Length == 0 && IsSchool(club)))
        {
            return phrase;
        }

        return (startsWithLowerCase ? LowerArticle : Article) + " " + phrase;
    }

    /// <summary>A team's name alone as a text brings it after its own article ("the TEAM"): without the article the user may have typed, trimmed, single spaces.</summary>
    public static string Bare(string? name)
    {
        var club = Tidy(name);
        return StartsWithArticle(club) ? club[(Article.Length + 1)..] : club;
    }

    /// <summary>The team as the play-by-play names it ("Boise take over"): its city as it reads, or its name without one.</summary>
    public static string Spoken(string? city, string? name) => Tidy(string.IsNullOrWhiteSpace(city) ? name : city);

    /// <summary>A typed city or name as a text shows it: trimmed, with single spaces.</summary>
    public static string Tidy(string? text) =>
        string.IsNullOrWhiteSpace(text) ? string.Empty : string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private static bool IsSchool(string club) =>
        club.Split(' ').Any(word => SchoolWords.Any(school => string.Equals(word, school, StringComparison.OrdinalIgnoreCase)));

    // Only an article followed by a word counts: a team called "Theorists" or just "The" keeps its name whole.
    private static bool StartsWithArticle(string words) =>
        words.Length > Article.Length + 1 && words.StartsWith(Article + " ", StringComparison.OrdinalIgnoreCase);
}
