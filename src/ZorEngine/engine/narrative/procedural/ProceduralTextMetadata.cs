namespace ZorEngine20.Narrative;

/// <summary>The authored word lists behind the procedural texts: names, places, brands, synonyms and plot pieces.</summary>
public sealed class ProceduralTextMetadata
{
    public ProceduralTextSample ListUniversities { get; set; } = new();

    public ProceduralTextSample ListSportsTeamNames { get; set; } = new();

    public ProceduralTextSample ListFirstNames { get; set; } = new();

    public ProceduralTextSample ListFirstNamesMale { get; set; } = new();

    public ProceduralTextSample ListFirstNamesFemale { get; set; } = new();

    public ProceduralTextSample ListLastNames { get; set; } = new();

    public ProceduralTextSample ListSimpleMovies { get; set; } = new();

    public ProceduralTextSample ListComplexMovies { get; set; } = new();

    public ProceduralTextSample ListItemEpithets { get; set; } = new();

    public ProceduralTextSample ListItemSuffixes { get; set; } = new();

    public ProceduralTextSample ListBooks { get; set; } = new();

    public ProceduralTextSample ListBands { get; set; } = new();

    public ProceduralTextSample ListRestaurants { get; set; } = new();

    public ProceduralTextSample ListCities { get; set; } = new();

    public ProceduralTextSample ListGreetings { get; set; } = new();

    /// <summary>Newspapers, and magazines too: there is no list of magazines.</summary>
    public ProceduralTextSample ListNewspapers { get; set; } = new();

    public ProceduralTextSample ListCompanies { get; set; } = new();

    public ProceduralTextSample ListHotels { get; set; } = new();

    public ProceduralTextSample ListCountries { get; set; } = new();

    public ProceduralTextSample ListPlacesToVisit { get; set; } = new();

    public ProceduralTextSample ListFashionBrands { get; set; } = new();

    public ProceduralTextSample ListJobs { get; set; } = new();

    /// <summary>Not drawn by the text filler; the career mode reads it.</summary>
    public ProceduralTextSample ListCompleteJobs { get; set; } = new();

    public List<ProceduralTextSynonym> ListSynonyms { get; set; } = [];

    public List<string> ListPlotNpcGoals { get; set; } = [];

    public List<string> ListPlotNemesisGoals { get; set; } = [];

    public List<string> ListPlotNpcRelationship { get; set; } = [];

    public List<string> ListPlotPlaces { get; set; } = [];

    public List<string> ListPlotGoalTransitions { get; set; } = [];

    public List<string> ListPlotTimePeriods { get; set; } = [];

    public List<string> ListPlotActivities { get; set; } = [];

    /// <summary>The first synonym entry whose token is the given one, lower-cased; none when there is no such entry.</summary>
    public ProceduralTextSynonym? GetSynonymForToken(string token)
    {
        var lowered = token.ToLowerInvariant();
        return ListSynonyms.FirstOrDefault(entry => entry.Token == lowered);
    }
}
